using System.Diagnostics;
using System.Globalization;

namespace BrideStudio.Bench;

/// <summary>
/// The saved game's write and the durable floor taken in turn, pair by pair: on a shared disk the cost of an fsync
/// drifts from one second to the next, so each save is compared with the floor write just before it.
/// </summary>
public static class SaveSideBySide
{
    /// <summary>Runs the pairs and prints the medians and the median of the pair ratios.</summary>
    public static void Run(int pairs = 200)
    {
        var bench = new SaveBench();
        bench.Setup();
        try
        {
            var floor = new List<double>();
            var save = new List<double>();
            var ratios = new List<double>();
            for (var i = 0; i < pairs + 10; i++)
            {
                var f = Time(bench.DurableFloorWrite);
                var s = Time(bench.SaveProgress);
                // The first pairs warm up the code and the disk's caches.
                if (i < 10) continue;
                floor.Add(f);
                save.Add(s);
                ratios.Add(s / f);
            }
            Console.WriteLine();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Taken in turn, {pairs} pairs: SaveProgress {Median(save):F1} µs, durable floor {Median(floor):F1} µs, median of the pair ratios {Median(ratios):F2}×"));
        }
        finally
        {
            bench.Cleanup();
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static double Median(List<double> values)
    {
        var s = values.OrderBy(v => v).ToArray();
        return s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
