using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>A second copy of the game on a folder that a running copy uses plays on, says so, and writes no save there.</summary>
[Collection("GameStatics")]
public sealed class SecondCopyTests
{
    [Theory]
    [InlineData("game")]
    [InlineData("starter")]
    public void ASecondCopyRunsWithoutSaving(string build)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        var script = Path.Combine(dir, "s.txt");
        File.WriteAllText(script, "wait 2\nquit\n");
        GameStatics.Reset();
        try
        {
            // The first copy: this process, holding the folder, with two saves (so a backup) on disk.
            using (var first = new TestHost(TestHost.OneScene((_, _) => { }, "Empty"), dataDir: data, start: false))
            {
                var log = first.Log;
                Brix_SaveLoad.LoadProgress();
                SaveData.Instance.Coins = 4321;
                Brix_SaveLoad.SaveProgress();
                var before = Snapshot(data);

                var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), "--headless", "--fixed-dt", "0.0166667", "--build", build, "--data-dir", data, "--script", script);

                Assert.True(code == 0, output);
                var said = File.ReadAllText(Path.Combine(data, "player.log"));
                Assert.Contains($"Another copy of the game is using {data}; this one will not save.", said);
                Assert.Contains("Game Load Successful --> " + Path.Combine(data, "SavedGame.json"), said);
                Assert.DoesNotContain("ERROR", said);
                // Not a byte of the first copy's save, its backup or its leftovers changed, though the second copy quit (which saves).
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
            GameStatics.Reset();
            Directory.Delete(dir, recursive: true);
        }
    }

    private static Dictionary<string, string> Snapshot(string data) =>
        Directory.GetFiles(data, "SavedGame.json*").ToDictionary(f => Path.GetFileName(f)!, f => Convert.ToBase64String(File.ReadAllBytes(f)));
}
