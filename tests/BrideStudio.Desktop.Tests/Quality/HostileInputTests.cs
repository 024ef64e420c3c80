using System.Diagnostics;
using System.Text.Json;
using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>
/// Data folders and feeds no run of ours leaves behind, met by the real app as a player starts it: each start ends in
/// time, keeps the progress that was there, saves, and says what it found in one log line.
/// </summary>
public sealed class HostileInputTests
{
    private const int GoodCoins = 5000;

    // The starter build: splash, then its main menu, where the music switch saves at once.
    private const string ToggleMusic =
        "waitfor btn-PlayBtn 8\nclick btn-settings\nclick btn-AdjustMusic\nexpect save isMusic false\nclick btn-close-settings\nquit\n";

    // Level 1 won as in the committed starter play-through: its reward meets a full purse.
    private static readonly string WinLevelOne =
        "waitfor btn-PlayBtn 8\nclick btn-PlayBtn\nwaitfor btn-PlayLevel 8\nclick level-0\nclick btn-PlayLevel\n" +
        "waitfor btn-RightSeletionBtn 10\nclick btn-PlayLevel\nwaitfor target 10\nclick target\nwaitfor target 5\nclick target\n" +
        "waitfor target 5\nclick target\nwait 0.5\ndrag gift-0 700 50\nwaitfor levelCompletePanel 5\n" +
        $"expect save Coins {int.MaxValue}\nexpect save LevelsUnlocked 2\nquit\n";

    // The game build's first run up to its main menu, where the promotion feed is read.
    private const string ReachGameMenu = "waitfor dialog 2\nclick btn-Yes\nwait 4.5\nexpect scene MyMainMenu\nwait 3\nquit\n";

    /// <summary>One hostile input: how the folder is laid out, the run, and what must hold afterwards.</summary>
    public sealed record Case(string Name, Action<Folder> Lay, string Script, string[] Args, int Coins, string LogLine, Action<Folder>? Also = null)
    {
        public override string ToString() => Name;
    }

    /// <summary>The run's folders and files.</summary>
    public sealed record Folder(string Root)
    {
        public string Data => Path.Combine(Root, "data");

        public string Save => Path.Combine(Data, "SavedGame.json");

        public string Backup => Save + ".bak";

        public string Log => Path.Combine(Data, "player.log");
    }

    private static readonly string[] Starter = { "--build", "starter" };

    private static readonly Dictionary<string, Case> Table = new[]
    {
        new Case("the save is a link to /dev/zero", f => { BackupSave(f, GoodCoins); File.CreateSymbolicLink(f.Save, "/dev/zero"); },
            ToggleMusic, Starter, GoodCoins, "is not a regular file but a special file", f => AsideExists(f, "SavedGame.json.corrupt-*")),
        new Case("the save is a pipe with no writer", f => { BackupSave(f, GoodCoins); MakeFifo(f.Save); },
            ToggleMusic, Starter, GoodCoins, "is not a regular file but a special file", f => AsideExists(f, "SavedGame.json.corrupt-*")),
        new Case("the save is a folder", f => { BackupSave(f, GoodCoins); Directory.CreateDirectory(Path.Combine(f.Save, "inside")); },
            ToggleMusic, Starter, GoodCoins, "is not a regular file but a folder",
            f => Assert.True(Directory.Exists(Path.Combine(AsideExists(f, "SavedGame.json.corrupt-*"), "inside")), "the folder was moved aside whole")),
        new Case("the backup is a folder", f => { MainSave(f, GoodCoins); Directory.CreateDirectory(f.Backup); },
            ToggleMusic, Starter, GoodCoins, "it was moved to", f =>
            {
                Assert.True(File.Exists(f.Backup), "the backup is a file again");
                AsideExists(f, "SavedGame.json.bak.in-the-way*");
            }),
        new Case("the log is a pipe with no reader", f => { MainSave(f, GoodCoins); MakeFifo(f.Log); },
            ToggleMusic, Starter, GoodCoins, "it is a special file, not a regular file); logging to the console only"),
        new Case("a negative balance", f => MainSave(f, -500), ToggleMusic, Starter, 0, "held -500 coins; the balance was set to 0"),
        new Case("a full purse meets an award", f => MainSave(f, int.MaxValue), WinLevelOne, Starter, int.MaxValue, "leaves the range 0 to 2147483647"),
        new Case("a feed with hostile names", Feed, ReachGameMenu, Array.Empty<string>(), 1000, "leaves the icon folder; it is not fetched", f =>
        {
            var log = File.ReadAllText(f.Log);
            Assert.DoesNotContain("\nERROR fake line", log);
            Assert.DoesNotContain('\u001B', log);
            Assert.Contains("B\\nERROR fake line\\u001B[31m", log);
            Assert.Equal(2, log.Split('\n').Count(l => l.Contains("leaves the icon folder", StringComparison.Ordinal)));
            // The feed is logged as a short prefix, never the whole body.
            Assert.DoesNotContain("END-OF-FEED", log);
        }),
    }.ToDictionary(c => c.Name);

    /// <summary>The case names.</summary>
    public static TheoryData<string> Cases() => new(Table.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_app_survives_a_hostile_input_with_nothing_lost(string name)
    {
        var c = Table[name];
        var folder = new Folder(AppProcess.TempFolder());
        Directory.CreateDirectory(folder.Data);
        c.Lay(folder);
        var script = Path.Combine(folder.Root, "s.txt");
        File.WriteAllText(script, c.Script);
        var args = new List<string>(c.Args) { "--headless", "--ads-fill", "0", "--data-dir", folder.Data, "--script", script };
        // The feed arrives on a worker thread in real time, so the game build's run keeps real time;
        // nothing listens on the discard port: an icon that is fetched fails at once, one refused is never asked for.
        if (c.Args.Length == 0) args.AddRange(new[] { "--feed-url", new Uri(Path.Combine(folder.Root, "feed.json")).AbsoluteUri, "--icon-url", "http://127.0.0.1:9/icons/" });
        else args.AddRange(new[] { "--fixed-dt", "0.0166667" });

        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(120), args.ToArray());

        Assert.True(code == 0, $"{name}: exit {code}\n{output[Math.Max(0, output.Length - 3000)..]}");
        using (var save = JsonDocument.Parse(File.ReadAllText(folder.Save)))
            Assert.Equal(c.Coins, save.RootElement.GetProperty("Coins").GetInt32());
        // The console has every line of the log (the log file itself may be the hostile input).
        Assert.True(output.Contains(c.LogLine, StringComparison.Ordinal), $"{name}: no line says \"{c.LogLine}\"");
        Assert.DoesNotContain("could not be saved", output);
        c.Also?.Invoke(folder);
        // A second start finds a good save at once.
        File.WriteAllText(script, "wait 1\nquit\n");
        (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), args.ToArray());
        Assert.Equal(0, code);
        Assert.EndsWith("Game Load Successful --> " + folder.Save, output.Split('\n').Last(l => l.Contains("Game Load", StringComparison.Ordinal)));
        Directory.Delete(folder.Root, recursive: true);
    }

    private static void MainSave(Folder f, int coins) => File.WriteAllText(f.Save, $"{{\"Coins\": {coins}, \"isMusic\": true}}");

    private static void BackupSave(Folder f, int coins) => File.WriteAllText(f.Backup, $"{{\"Coins\": {coins}, \"isMusic\": true}}");

    private static void MakeFifo(string path)
    {
        using var p = Process.Start("mkfifo", new[] { path }) ?? throw new InvalidOperationException("mkfifo did not start");
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    private static string AsideExists(Folder f, string pattern)
    {
        var found = Directory.GetFileSystemEntries(f.Data, pattern);
        Assert.True(found.Length == 1, $"expected one {pattern} beside the save, found {found.Length}");
        return found[0];
    }

    private static void Feed(Folder f)
    {
        // Only the first two games' icons are asked for; both names climb out of the icon folder.
        var games = new[] { "../../etc/passwd", "../B\nERROR fake line\u001B[31m", "Mehndi Party" }
            .Select(n => new Dictionary<string, string> { ["appName"] = n, ["appLink"] = "https://example.org/", ["appVersion"] = "1" });
        var feed = JsonSerializer.Serialize(new { gamesData = games, adsData = new[] { new { canShowCP = true } }, pad = new string(' ', 2000) + "END-OF-FEED" });
        File.WriteAllText(Path.Combine(f.Root, "feed.json"), feed);
    }
}
