using System.Diagnostics;
using System.Text.Json;

namespace BrideStudio.Desktop.Tests.Automation;

/// <summary>The starter killed straight after an event is bought: what was paid for is already on the disk.</summary>
public sealed class KilledAfterPurchaseTests
{
    [Fact]
    public void An_event_bought_with_coins_is_in_the_save_when_the_game_is_killed_right_after()
    {
        var dir = AppProcess.TempFolder();
        try
        {
            var data = Path.Combine(dir, "data");
            var script = Path.Combine(dir, "buy.txt");
            // The long wait keeps the game running after the purchase, so only the kill ends it: no quit, no save on quitting.
            File.WriteAllText(script, string.Join('\n',
                "waitfor btn-PlayBtn 8", "click btn-PlayBtn", "waitfor btn-PlayLevel 8", "click btn-SpecialEvents",
                // The first visit opens the first event; the next one offers the second.
                "click btn-BackBtn-back", "waitfor btn-PlayBtn 8", "click btn-PlayBtn", "waitfor btn-PlayLevel 8", "click btn-SpecialEvents",
                "click btn-UnlockBtn-1", "click btn-PurchaseWithCoins", "wait 600", "quit", ""));
            var log = Path.Combine(data, "player.log");
            var (app, said) = AppProcess.Start("--build", "starter", "--headless", "--data-dir", data, "--script", script);
            using (app)
            {
                var limit = Stopwatch.StartNew();
                while (!app.HasExited && limit.Elapsed < TimeSpan.FromSeconds(90) && !Logged(log, "was bought for 300 coins")) Thread.Sleep(2);
                Assert.False(app.HasExited, "the game ended before the event was bought: " + said);
                app.Kill(entireProcessTree: true);
                app.WaitForExit();
            }
            using var save = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "SavedGame.json")));
            Assert.Equal(2, save.RootElement.GetProperty("EventsUnlocked").GetInt32());
            Assert.Equal(700, save.RootElement.GetProperty("Coins").GetInt32());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static bool Logged(string log, string text)
    {
        if (!File.Exists(log)) return false;
        // The game has the log open for writing; it is read without getting in its way.
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
