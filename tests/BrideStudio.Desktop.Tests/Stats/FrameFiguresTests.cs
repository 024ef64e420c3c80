namespace BrideStudio.Desktop.Tests.Stats;

/// <summary>
/// A monkey's run of frames through the stats tally: its memory stays where the first visits left it, and its percentiles
/// stay within a bucket of the ones taken from every frame kept and sorted.
/// </summary>
public sealed class FrameFiguresTests
{
    private static readonly string[] SceneNames = ["MySplashScreen", "MyMainMenu", "MyLevelSelection", "MyPlayerSelection", "MyGamePlay"];

    [Fact]
    public void Millions_of_frames_over_thousands_of_scene_openings_take_no_more_memory_and_keep_their_percentiles()
    {
        const int frames = 3_000_000;
        const int framesAVisit = 97;
        var figures = new FrameFigures();
        // Every frame is also kept here, in arrays made before the run, so that the measure counts only the tally's.
        var kept = new double[frames];
        var sceneOf = new byte[frames];
        var opening = new bool[frames];
        var random = 63u;
        double Next()
        {
            // Frame times as a run has them: mostly near 16 ms, a tail of slow ones, now and then a frame of 0.
            random = random * 1664525u + 1013904223u;
            var u = (random >> 8) / (double)(1 << 24);
            return u < 0.01 ? 0 : u < 0.97 ? 14 + 4 * u : 20 + 400 * (u - 0.97);
        }

        figures.AddFirst(1, 2);
        long allocatedBefore = 0;
        for (var i = 0; i < frames; i++)
        {
            // The first pass over every scene makes its table; what follows is the steady run measured.
            if (i == SceneNames.Length * framesAVisit) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            sceneOf[i] = (byte)(i / framesAVisit % SceneNames.Length);
            opening[i] = i % framesAVisit < SceneFrameTimes.OpeningFrames;
            var ms = kept[i] = Next();
            figures.Add(SceneNames[sceneOf[i]], ms, ms / 4, ms / 2, (long)(ms * 100));
        }
        var allocatedSteady = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var bySceneWithin = SceneNames.Select((_, k) => Enumerable.Range(0, frames).Where(i => sceneOf[i] == k && !opening[i]).Select(i => kept[i]).Order().ToArray()).ToArray();
        var bySceneOpening = SceneNames.Select((_, k) => Enumerable.Range(0, frames).Where(i => sceneOf[i] == k && opening[i]).Max(i => kept[i])).ToArray();
        Assert.Equal(SceneNames, figures.ByScene.Scenes().Select(s => s.Scene));
        Assert.Equal(frames + 1, figures.Frames);
        var slowest = Array.IndexOf(kept, kept.Max());
        Assert.Equal(kept.Take(slowest + 1).Sum() / 1000, figures.SlowestFrameEndSeconds, 6);
        Array.Sort(kept);
        foreach (var q in new[] { 0.5, 0.95, 0.99 })
            AssertWithinABucket(Nearest(kept, q), figures.FrameMs.Percentile(q), $"p{q * 100}");
        Assert.Equal(kept[^1], figures.FrameMs.Max);
        Assert.Equal(kept.Average(), figures.FrameMs.Mean, 6);
        AssertWithinABucket(Nearest(kept, 0.99) * 100, figures.AllocatedBytes.Percentile(0.99), "allocated p99");
        foreach (var s in figures.ByScene.Scenes())
        {
            var k = Array.IndexOf(SceneNames, s.Scene);
            Assert.Equal(bySceneWithin[k].Length, s.Frames);
            AssertWithinABucket(Nearest(bySceneWithin[k], 0.99), s.P99Ms, $"{s.Scene} p99");
            Assert.Equal(bySceneWithin[k][^1], s.MaxMs);
            Assert.Equal(bySceneOpening[k], s.OpeningMaxMs);
        }
        // Keeping even one number a frame would be 24 MB here; the few kilobytes allowed are the runtime's own (its
        // profiling of hot code allocates on the thread that runs it).
        Assert.True(allocatedSteady < 64 << 10, $"the tally allocated {allocatedSteady} bytes over {frames} frames");
    }

    private static double Nearest(double[] sorted, double q) => sorted[(int)Math.Floor(q * (sorted.Length - 1) + 0.5)];

    private static void AssertWithinABucket(double expected, double actual, string what) =>
        Assert.True(Math.Abs(actual - expected) <= expected * FrameHistogram.Precision + 1e-3, $"{what}: {actual}, taken from every frame {expected}");
}
