/*
 * Runs the app twice on one data folder with the same short script and checks what it leaves on
 * disk. The first run must exit with 0, log a new game and write SavedGame.json, whose starting
 * values are read field by field. The second run must find that file, log a load and leave the
 * coins and the stored hash as they were.
 */
using System.Text.Json;

namespace BrideStudio.Desktop.Tests.Automation;

public class FirstRunTests
{
    [Fact]
    public void A_first_headless_run_writes_the_starting_save_and_a_second_run_loads_it_unchanged()
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        var script = Path.Combine(dir, "s.txt");
        File.WriteAllText(script, "wait 1\nquit\n");
        var limit = TimeSpan.FromSeconds(90);

        var (code, _) = AppProcess.Run(limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", script);
        Assert.Equal(0, code);
        var save = Path.Combine(data, "SavedGame.json");
        // Kept as text because the second run works on the same path, and after it the disk no
        // longer proves what the first run wrote.
        var first = File.ReadAllText(save);
        Assert.Contains("New Game Creation Successful --> " + save, File.ReadAllText(Path.Combine(data, "player.log")));
        using (var doc = JsonDocument.Parse(first))
        {
            var root = doc.RootElement;
            Assert.Equal(1000, root.GetProperty("Coins").GetInt32());
            Assert.Equal(1, root.GetProperty("LevelsUnlocked").GetInt32());
            foreach (var setting in new[] { "isSound", "isMusic", "isVibration", "isRightControls" })
                Assert.True(root.GetProperty(setting).GetBoolean());
            Assert.Equal(0, root.GetProperty("Players").GetArrayLength());
            Assert.Equal(0, root.GetProperty("ModeProps").GetArrayLength());
            // Counts the empty lists, so a single list with an entry lowers the number to 20 and
            // fails the check; a value that is not an array throws.
            Assert.Equal(21, root.GetProperty("mode1").EnumerateObject().Count(p => p.Value.GetArrayLength() == 0));
            Assert.Equal(22, root.GetProperty("mode2").EnumerateObject().Count(p => p.Value.GetArrayLength() == 0));
            Assert.False(root.GetProperty("modesprops").GetProperty("isLocked").GetBoolean());
            Assert.Matches("^[0-9a-f]{64}$", root.GetProperty("hashOfSaveData").GetString());
        }

        (code, _) = AppProcess.Run(limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", script);
        Assert.Equal(0, code);
        Assert.Contains("Game Load Successful --> " + save, File.ReadAllText(Path.Combine(data, "player.log")));
        using var again = JsonDocument.Parse(File.ReadAllText(save));
        using var before = JsonDocument.Parse(first);
        Assert.Equal(before.RootElement.GetProperty("Coins").GetInt32(), again.RootElement.GetProperty("Coins").GetInt32());
        Assert.Equal(before.RootElement.GetProperty("hashOfSaveData").GetString(), again.RootElement.GetProperty("hashOfSaveData").GetString());
    }
}
