using System.Diagnostics;
using System.Text.Json;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop;

/// <summary>
/// Collects frame times, update and draw times, start-up time, peak memory, managed allocations per frame and garbage
/// collections, and writes them as JSON.
/// </summary>
public sealed class StatsRecorder
{
    private readonly GameEngine engine;
    private readonly List<double> frameMs = new();
    private readonly List<double> updateMs = new();
    private readonly List<double> drawMs = new();
    private readonly List<double> allocatedBytes = new();
    private readonly Stopwatch sinceFrame = new();
    private readonly SceneFrameTimes byScene = new();
    private double? startupMs;
    private long allocatedAtLastFrame;
    private int fullCollectionsAtFirstFrame;
    private int collectionsAtFirstFrame;
    private TimeSpan cpuAtFirstFrame;
    private long methodsCompiledAtFirstFrame;
    private TimeSpan compileTimeAtFirstFrame;
    private TimeSpan mainThreadCompileTimeAtFirstFrame;
    private readonly Stopwatch sinceFirstFrame = new();

    public StatsRecorder(GameEngine engine)
    {
        this.engine = engine;
        // Room for a measured run (over two minutes at 60 fps) up front, so the recorder's own lists do not grow in the
        // frames it measures; kept below the large-object size, whose allocations would bring on the full collections
        // these runs count.
        frameMs.Capacity = updateMs.Capacity = drawMs.Capacity = allocatedBytes.Capacity = 1 << 13;
        engine.FrameEnded += OnFrame;
    }

    private void OnFrame()
    {
        if (startupMs == null)
        {
            using var self = Process.GetCurrentProcess();
            startupMs = (DateTime.Now - self.StartTime).TotalMilliseconds;
            cpuAtFirstFrame = self.TotalProcessorTime;
            methodsCompiledAtFirstFrame = System.Runtime.JitInfo.GetCompiledMethodCount();
            compileTimeAtFirstFrame = System.Runtime.JitInfo.GetCompilationTime();
            mainThreadCompileTimeAtFirstFrame = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            sinceFirstFrame.Restart();
            sinceFrame.Restart();
            fullCollectionsAtFirstFrame = GC.CollectionCount(2);
            collectionsAtFirstFrame = GC.CollectionCount(0);
        }
        else
        {
            var ms = sinceFrame.Elapsed.TotalMilliseconds;
            frameMs.Add(ms);
            sinceFrame.Restart();
            allocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedAtLastFrame);
            byScene.Add(engine.Host.Scenes.Active?.Name ?? "", ms);
        }
        allocatedAtLastFrame = GC.GetAllocatedBytesForCurrentThread();
        updateMs.Add(engine.LastFrameMs.Update);
        drawMs.Add(engine.LastFrameMs.Draw);
    }

    /// <summary>Collections (all, full) that a checker forced during the run, written beside the totals so readers can take them off.</summary>
    public (int All, int Full) ForcedCollections { get; set; }

    /// <summary>Writes the figures to a JSON file.</summary>
    public void Write(string path)
    {
        using var proc = Process.GetCurrentProcess();
        var fullCollections = GC.CollectionCount(2) - fullCollectionsAtFirstFrame;
        var collections = GC.CollectionCount(0) - collectionsAtFirstFrame;
        var presented = (engine.Backend as RaylibBackend)?.RaylibRenderer;
        var stats = new
        {
            frames = updateMs.Count,
            frameMs = Summary(frameMs),
            // When the slowest frame ended, in seconds after the first frame, and what the first frames of each scene
            // (built and first drawn) took apart from the frames within it.
            frameMaxAtSeconds = SlowestFrameEnd(),
            frameMsByScene = byScene.Scenes().Select(f => new { scene = f.Scene, frames = f.Frames, p99 = f.P99Ms, max = f.MaxMs, openingMax = f.OpeningMaxMs }).ToArray(),
            updateMs = Summary(updateMs),
            drawMs = Summary(drawMs),
            startupMs = startupMs ?? 0,
            // What the just-in-time compiler did before the first frame (ready-to-run code is not counted).
            methodsCompiledBeforeFirstFrame = methodsCompiledAtFirstFrame,
            compileMsBeforeFirstFrame = compileTimeAtFirstFrame.TotalMilliseconds,
            mainThreadCompileMsBeforeFirstFrame = mainThreadCompileTimeAtFirstFrame.TotalMilliseconds,
            peakWorkingSetMB = proc.PeakWorkingSet64 / (1024.0 * 1024.0),
            // Processor time of every thread (the software renderer's too) from the first frame to now.
            cpuSecondsAfterFirstFrame = startupMs == null ? 0 : (proc.TotalProcessorTime - cpuAtFirstFrame).TotalSeconds,
            secondsAfterFirstFrame = sinceFirstFrame.Elapsed.TotalSeconds,
            framesPresented = presented?.FramesPresented ?? 0,
            framesUnchanged = presented?.FramesUnchanged ?? 0,
            framesPresentedInPart = presented?.FramesPresentedInPart ?? 0,
            // Managed bytes the main thread allocated between one frame's end and the next's.
            allocatedBytesPerFrame = Summary(allocatedBytes),
            collectionsAfterFirstFrame = collections,
            fullCollectionsAfterFirstFrame = fullCollections,
            collectionsForcedByChecks = ForcedCollections.All,
            fullCollectionsForcedByChecks = ForcedCollections.Full,
            managedHeapAfterCollectionMB = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0),
        };
        engine.Host.Data.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(stats, new JsonSerializerOptions { WriteIndented = true }));
    }

    private double SlowestFrameEnd()
    {
        var (end, slowest, at) = (0.0, -1.0, 0.0);
        foreach (var ms in frameMs)
        {
            end += ms;
            if (ms > slowest) (slowest, at) = (ms, end);
        }
        return at / 1000;
    }

    private static object Summary(List<double> values)
    {
        if (values.Count == 0) return new { p50 = 0.0, p95 = 0.0, p99 = 0.0, max = 0.0, mean = 0.0 };
        var sorted = values.OrderBy(v => v).ToArray();
        double At(double q) => FramePercentile.Of(sorted, q);
        return new { p50 = At(0.5), p95 = At(0.95), p99 = At(0.99), max = sorted[^1], mean = values.Average() };
    }
}
