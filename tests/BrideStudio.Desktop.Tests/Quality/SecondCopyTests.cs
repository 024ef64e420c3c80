using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>A second copy of the game on a folder that a running copy uses does not play: it says so and exits, touching nothing there.</summary>
public sealed class SecondCopyTests
{
    [Theory]
    [InlineData("game")]
    [InlineData("starter")]
    public void A_second_copy_says_the_game_is_open_and_leaves_the_folder_alone(string build)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        var script = Path.Combine(dir, "s.txt");
        // Were it to play, this script would buy nothing but still save on quitting.
        File.WriteAllText(script, "wait 2\nquit\n");
        try
        {
            // The first copy: this process, holding the folder, with two saves (so a backup), a kept look and settings.
            using (var first = new TestHost(TestHost.OneScene((_, _) => { }, "Empty"), dataDir: data, start: false))
            {
                var log = first.Log;
                Brix_SaveLoad.LoadProgress();
                SaveData.Instance.Coins = 4321;
                Brix_SaveLoad.SaveProgress();
                LookBook.Keep(new KeptLook([new KeptItem(0, 1, null)]));
                first.Host.Prefs.SetInt("IsFirstTime", 1);
                var before = Snapshot(data);

                var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), "--headless", "--fixed-dt", "0.0166667", "--build", build, "--data-dir", data, "--script", script);

                Assert.True(code == 4, $"exit {code}: {output}");
                var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
                Assert.Equal($"BrideStudio is already open: another copy is using the data folder {data}.", line.Trim());
                Assert.Contains(line.Trim(), File.ReadAllText(Path.Combine(data, "player.log")));
                // Not a byte of the first copy's save, backup, looks or settings changed, and nothing new appeared.
                Assert.Equal(before, Snapshot(data));
                Assert.False(log.Lines.Any(l => l.Level != LogLevel.Info), string.Join("\n", log.Lines.Select(l => l.Text)));
                // The first copy still saves.
                SaveData.Instance.Coins = 4400;
                Brix_SaveLoad.SaveProgress();
                Assert.Contains("\"Coins\": 4400", File.ReadAllText(Path.Combine(data, "SavedGame.json")));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // Everything but the log, which the second copy adds its one line to, and the lock, which the first copy holds.
    private static Dictionary<string, string> Snapshot(string data) =>
        Directory.GetFiles(data).Where(f => Path.GetFileName(f) is not ("player.log" or "folder.lock"))
            .ToDictionary(f => Path.GetFileName(f)!, f => Convert.ToBase64String(File.ReadAllBytes(f)));
}
