/*
 * Times the painting of sprites and their loading from a cache folder, and prints the figures to
 * the console. Run passes each case as a delegate to Report, which repeats it and prints the
 * median and the extremes. Each of these delegates builds a new ArtLibrary, so no round starts
 * from a library an earlier one has used. The cache cases share one temporary folder that has to
 * be filled before them, and Slowest closes with a ranking of single sprites.
 */
using System.Diagnostics;
using BrideStudio.Content.Art;
using BrideStudio.Game.Studio;

namespace BrideStudio.Bench;

/// <summary>Measures how long the art takes: painting everything (one thread and all threads), and loading it from the cache.</summary>
public static class ArtBench
{
    /// <summary>Runs each measurement a few times and prints the medians in milliseconds.</summary>
    public static void Run(int rounds = 5)
    {
        // One warm-up so the JIT and Skia's first-use costs do not land in the first round.
        new ArtLibrary(1).PaintAll();
        Console.WriteLine($"Art: {Count()} sprites, art version {ArtLibrary.ArtVersion}");
        Report("paint everything, one thread", rounds, () => new ArtLibrary(1).PaintAll(1));
        Report($"paint everything, {Environment.ProcessorCount} threads", rounds, () => new ArtLibrary(1).PaintAll());
        Report("paint the dress-up scene's items (240), all threads", rounds, () => Items(new ArtLibrary(1)));

        var folder = Path.Combine(Path.GetTempPath(), "bride-art-bench-" + Environment.ProcessId);
        try
        {
            // Fills the folder outside the timing; the two reports below open new libraries on it,
            // so their figures are loading times only if this has run first.
            new ArtLibrary(1, folder).PaintAll();
            Report("load everything from the cache, all threads", rounds, () => new ArtLibrary(1, folder).PaintAll());
            Report("load everything from the cache, one thread", rounds, () => new ArtLibrary(1, folder).PaintAll(1));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        Slowest(8);
    }

    private static int Count() => SpriteCatalog.Keys.Count + BrideLayout.Categories.Sum(SpriteCatalog.ItemCount);

    private static void Items(ArtLibrary art) =>
        Parallel.ForEach(BrideLayout.Categories, c => { foreach (var s in art.Items(c)) _ = s.Width; });

    private static void Report(string what, int rounds, Action run)
    {
        var times = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            var sw = Stopwatch.StartNew();
            run();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        // In the sorted list, index Count / 2 is the middle for odd counts and the upper of the
        // two middle values for even ones: 5 and 4 rounds both give index 2. With zero rounds the
        // list is empty and the indexing throws.
        times.Sort();
        Console.WriteLine($"  {what}: median {times[times.Count / 2]:0} ms (min {times[0]:0}, max {times[^1]:0}, {rounds} rounds)");
    }

    private static void Slowest(int n)
    {
        var art = new ArtLibrary(1);
        var keys = SpriteCatalog.Keys.Concat(BrideLayout.Categories.SelectMany(c =>
            Enumerable.Range(0, SpriteCatalog.ItemCount(c)).Select(i => ArtKeys.Item(c, i))));
        // The query is lazy: the painting happens on this thread once string.Join enumerates it.
        // Each key is painted once, so a figure here is one sample, not a median.
        var timed = keys.Select(k =>
        {
            var sw = Stopwatch.StartNew();
            art.PaintFresh(k);
            return (Key: k, Ms: sw.Elapsed.TotalMilliseconds);
        }).OrderByDescending(t => t.Ms).Take(n);
        Console.WriteLine("  slowest sprites: " + string.Join(", ", timed.Select(t => $"{t.Key} {t.Ms:0.0} ms")));
    }
}
