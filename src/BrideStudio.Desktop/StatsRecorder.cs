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
        var stats = new StatsFile
        {
            Frames = updateMs.Count,
            FrameMs = Summary(frameMs),
            FrameMaxAtSeconds = SlowestFrameEnd(),
            FrameMsByScene = byScene.Scenes().Select(f => new SceneStats(f.Scene, f.Frames, f.P99Ms, f.MaxMs, f.OpeningMaxMs)).ToArray(),
            UpdateMs = Summary(updateMs),
            DrawMs = Summary(drawMs),
            StartupMs = startupMs ?? 0,
            MethodsCompiledBeforeFirstFrame = methodsCompiledAtFirstFrame,
            CompileMsBeforeFirstFrame = compileTimeAtFirstFrame.TotalMilliseconds,
            MainThreadCompileMsBeforeFirstFrame = mainThreadCompileTimeAtFirstFrame.TotalMilliseconds,
            PeakWorkingSetMB = proc.PeakWorkingSet64 / (1024.0 * 1024.0),
            CpuSecondsAfterFirstFrame = startupMs == null ? 0 : (proc.TotalProcessorTime - cpuAtFirstFrame).TotalSeconds,
            SecondsAfterFirstFrame = sinceFirstFrame.Elapsed.TotalSeconds,
            FramesPresented = presented?.FramesPresented ?? 0,
            FramesUnchanged = presented?.FramesUnchanged ?? 0,
            FramesPresentedInPart = presented?.FramesPresentedInPart ?? 0,
            AllocatedBytesPerFrame = Summary(allocatedBytes),
            CollectionsAfterFirstFrame = collections,
            FullCollectionsAfterFirstFrame = fullCollections,
            CollectionsForcedByChecks = ForcedCollections.All,
            FullCollectionsForcedByChecks = ForcedCollections.Full,
            ManagedHeapAfterCollectionMB = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0),
        };
        engine.Host.Data.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(stats, StatsJson.Default.StatsFile));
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

    private static StatsSummary Summary(List<double> values)
    {
        if (values.Count == 0) return new StatsSummary(0, 0, 0, 0, 0);
        var sorted = values.OrderBy(v => v).ToArray();
        double At(double q) => FramePercentile.Of(sorted, q);
        return new StatsSummary(At(0.5), At(0.95), At(0.99), sorted[^1], values.Average());
    }
}
