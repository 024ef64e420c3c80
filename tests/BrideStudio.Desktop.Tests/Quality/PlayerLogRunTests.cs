/*
 * Runs the real app headless on a prepared data folder, then reads the player.log it left. One
 * test seeds logs of different endings and sizes to see what the run keeps, moves and adds. The
 * other points the promotion feed at a local text file and checks that its address and size are
 * logged but not its text.
 */
using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>player.log as the real app leaves it: started on a line of its own, moved aside when it is too big, and never quoting a local file.</summary>
public sealed class PlayerLogRunTests
{
    private const string Starting = "BrideStudio starting the starter build";

    /// <summary>The log a run finds, and whether the run moves it to player.log.1.</summary>
    public static TheoryData<string, string, bool> Earlier => new()
    {
        { "a short log", "an earlier run\n", false },
        { "a run cut short", "an earlier run cut short", false },
        { "a log past 1 MiB", string.Concat(Enumerable.Range(0, 50_000).Select(i => $"an earlier line {i:00000}\n")), true },
    };

    /// <summary>
    /// The oversized case is 50,000 lines of 22 bytes, 1,100,000 in all, which is past the limit of
    /// 1,048,576.
    /// </summary>
    [Theory]
    [MemberData(nameof(Earlier))]
    public void Each_start_adds_whole_lines_to_a_log_of_bounded_size(string name, string earlier, bool movedAside)
    {
        var dir = AppProcess.TempFolder();
        var log = Path.Combine(dir, "player.log");
        File.WriteAllText(log, earlier);
        // A move must replace this older file, and a run that moves nothing must leave it as it
        // was.
        File.WriteAllText(log + ".1", "older still\n");
        var script = Path.Combine(dir, "quit.txt");
        File.WriteAllText(script, "wait 1\nquit\n");

        var (code, _) = AppProcess.Run(TimeSpan.FromSeconds(120),
            "--build", "starter", "--headless", "--fixed-dt", "0.0166667", "--ads-fill", "0", "--data-dir", dir, "--script", script);

        Assert.Equal(0, code);
        var text = File.ReadAllText(log);
        Assert.Equal(movedAside ? earlier : "older still\n", File.ReadAllText(log + ".1"));
        // Trimming and adding the newline gives one expectation for both small logs: the one cut
        // short must have gained the newline it lacked.
        var runStart = movedAside ? "The lines before these are in player.log.1 (moved there at 1048576 bytes).\n" : earlier.TrimEnd('\n') + "\n";
        Assert.True(text.StartsWith(runStart, StringComparison.Ordinal), $"{name}: the log starts \"{text[..Math.Min(200, text.Length)]}\"");
        // Splitting after that prefix makes a starting message glued to other text fail.
        Assert.Contains(text[runStart.Length..].Split('\n'), l => l.StartsWith(Starting, StringComparison.Ordinal));
        Assert.InRange(new FileInfo(log).Length, 1, 1024 * 1024);
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_feed_address_naming_a_local_file_never_copies_it_into_the_log()
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        var diary = Path.Combine(dir, "diary.txt");
        File.WriteAllText(diary, "Dear diary, the code of the safe is 4711.\n");
        var script = Path.Combine(dir, "menu.txt");
        // The feed is read at the main menu, so the last wait leaves it time to arrive before
        // quitting.
        File.WriteAllText(script, "waitfor dialog 2\nclick btn-Yes\nwait 4.5\nexpect scene MyMainMenu\nwait 3\nquit\n");

        // The feed arrives on a worker thread in real time, so this run keeps real time.
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(120),
            "--headless", "--ads-fill", "0", "--data-dir", data, "--script", script, "--feed-url", new Uri(diary).AbsoluteUri);

        Assert.True(code == 0, $"exit {code}\n{output[Math.Max(0, output.Length - 3000)..]}");
        var text = File.ReadAllText(Path.Combine(data, "player.log"));
        Assert.Contains($"The promotion feed {new Uri(diary).AbsoluteUri} was read (42 bytes).", text);
        Assert.Contains("The promotion feed cannot be read: the feed is not JSON (line 1, byte 1)", text);
        // The logged address rightly holds "diary.txt", so that name is removed first; any "diary"
        // still left would point to the file's text.
        Assert.DoesNotContain("diary", text.Replace("diary.txt", ""), StringComparison.OrdinalIgnoreCase);
        // JSON parse errors often quote the character they stop at, here the D of "Dear".
        Assert.DoesNotContain("'D'", text);
        Directory.Delete(dir, recursive: true);
    }
}
