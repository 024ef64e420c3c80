using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.SaveLoop;

/// <summary>
/// Loads the saved game in a data folder, says what it found, then saves forever with a growing coin count until it is
/// killed. The kill tests start it, kill it at random moments and look at what the next start loads.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: BrideStudio.SaveLoop DATA_DIR");
            return 2;
        }
        using var host = new TestHost(TestHost.OneScene((_, _) => { }, "Empty"), dataDir: args[0], start: false);
        var log = host.Log;
        Brix_SaveLoad.LoadProgress();
        var record = SaveData.Instance;
        var files = string.Join(",", Directory.GetFiles(args[0]).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var errors = log.Lines.Where(l => l.Level != LogLevel.Info).Select(l => l.Text.ReplaceLineEndings(" "));
        // One line the test parses: the coins loaded, the folder's files after loading, and any complaint of the load.
        Console.WriteLine($"loaded {record.Coins} files={files} problems={string.Join(" | ", errors)}");
        // A test that died without killing it must not leave it running: it stops by itself after a while.
        var stopAt = Environment.TickCount64 + 30_000;
        for (var coins = record.Coins + 1; Environment.TickCount64 < stopAt; coins++)
        {
            record.Coins = coins;
            // The file's length changes from save to save, so that a torn write could not pass for a whole one.
            record.ProfileName = new string('b', coins % 97);
            record.mode1.sarilock.Add(coins % 2 == 0);
            if (record.mode1.sarilock.Count > 40) record.mode1.sarilock.Clear();
            Brix_SaveLoad.SaveProgress();
            Console.WriteLine($"saved {coins}");
        }
        return 0;
    }
}
