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
    private readonly FrameFigures figures = new();
    // Measurement, not game time: the stats are wall-clock milliseconds, whatever clock drives the game.
    private readonly Stopwatch sinceFrame = new();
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
        // The figures are tallied in fixed tables, made here: recording allocates nothing in the frames it measures,
        // and a monkey's hours of frames take no more memory than a minute's.
        this.engine = engine;
        engine.FrameEnded += OnFrame;
    }

    private void OnFrame()
    {
        var (update, draw) = (engine.LastFrameMs.Update, engine.LastFrameMs.Draw);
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
            figures.AddFirst(update, draw);
        }
        else
        {
            var ms = sinceFrame.Elapsed.TotalMilliseconds;
            sinceFrame.Restart();
            figures.Add(engine.Host.Scenes.Active?.Name ?? "", ms, update, draw, GC.GetAllocatedBytesForCurrentThread() - allocatedAtLastFrame);
        }
        allocatedAtLastFrame = GC.GetAllocatedBytesForCurrentThread();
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
            Frames = figures.Frames,
            FrameMs = figures.FrameMs.Summary(),
            // When the slowest frame ended, in seconds after the first frame, and what the first frames of each scene
            // (built and first drawn) took apart from the frames within it.
            FrameMaxAtSeconds = figures.SlowestFrameEndSeconds,
            FrameMsByScene = figures.ByScene.Scenes().Select(f => new SceneStats(f.Scene, f.Frames, f.P99Ms, f.MaxMs, f.OpeningMaxMs)).ToArray(),
            UpdateMs = figures.UpdateMs.Summary(),
            DrawMs = figures.DrawMs.Summary(),
            StartupMs = startupMs ?? 0,
            // What the just-in-time compiler did before the first frame (ready-to-run code is not counted).
            MethodsCompiledBeforeFirstFrame = methodsCompiledAtFirstFrame,
            CompileMsBeforeFirstFrame = compileTimeAtFirstFrame.TotalMilliseconds,
            MainThreadCompileMsBeforeFirstFrame = mainThreadCompileTimeAtFirstFrame.TotalMilliseconds,
            PeakWorkingSetMB = proc.PeakWorkingSet64 / (1024.0 * 1024.0),
            // Processor time of every thread (the software renderer's too) from the first frame to now.
            CpuSecondsAfterFirstFrame = startupMs == null ? 0 : (proc.TotalProcessorTime - cpuAtFirstFrame).TotalSeconds,
            SecondsAfterFirstFrame = sinceFirstFrame.Elapsed.TotalSeconds,
            FramesPresented = presented?.FramesPresented ?? 0,
            FramesUnchanged = presented?.FramesUnchanged ?? 0,
            FramesPresentedInPart = presented?.FramesPresentedInPart ?? 0,
            StaticLayerBuilds = presented?.StaticLayerBuilds ?? 0,
            StaticLayerPatches = presented?.StaticLayerPatches.Times ?? 0,
            StaticLayerPatchedPixels = presented?.StaticLayerPatches.Pixels ?? 0,
            // Managed bytes the main thread allocated between one frame's end and the next's.
            AllocatedBytesPerFrame = figures.AllocatedBytes.Summary(),
            CollectionsAfterFirstFrame = collections,
            FullCollectionsAfterFirstFrame = fullCollections,
            CollectionsForcedByChecks = ForcedCollections.All,
            FullCollectionsForcedByChecks = ForcedCollections.Full,
            ManagedHeapAfterCollectionMB = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0),
        };
        engine.Host.Data.Files.Write(path, JsonSerializer.SerializeToUtf8Bytes(stats, StatsJson.Default.StatsFile));
    }
}
