/*
 * Compares the cost of one busy frame drawn through the engine with the same frame drawn directly
 * in raylib. Run reads the options, MeasureFrames collects the times and Print writes the table
 * with the ratios. Both variants share one FrameBenchScene and one window, which the backend owns,
 * and take turns in short blocks on the same thread. The engine has to be started before the raw
 * loop is built, and both are disposed before the temporary data folder is deleted.
 */
using System.Diagnostics;
using System.Globalization;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Bench;

/// <summary>
/// Frame times of a busy frame through the engine and the raylib backend against the same frame drawn by a raw raylib
/// loop in the same window, in alternating blocks. (Start-up is in the app table, AppBench.)
/// Options: --frames N (per variant, 1200), --window WxH (540x960), --quads N (300), --texts N (40).
/// </summary>
public static class FrameBench
{
    public static int Run(string[] args)
    {
        var frames = Option(args, "--frames", 1200);
        var quads = Option(args, "--quads", 300);
        var texts = Option(args, "--texts", 40);
        // "--window 800x600" gives (800, 600). A missing option, or a value that does not split at
        // a lower-case x into exactly two parts, gives 540×960; two parts that are not integers
        // make int.Parse throw.
        var size = args.SkipWhile(a => a != "--window").Skip(1).FirstOrDefault()?.Split('x') is [var w, var h]
            ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
            : (540, 960);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The frame benchmark needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }

        var (ours, raw, update) = MeasureFrames(size, frames, quads, texts);
        Print(size, quads, texts, ours, raw, update);
        return 0;
    }

    private static (FrameTimes Ours, FrameTimes Raw, FrameTimes Update) MeasureFrames((int W, int H) size, int frames, int quads, int texts)
    {
        var log = new GameLog { ToConsole = false };
        var scene = new FrameBenchScene(quads, texts);
        var ours = new FrameTimes("BrideStudio engine + backend");
        var update = new FrameTimes("  of which the engine's update");
        var raw = new FrameTimes("raw raylib loop");
        var dataDir = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        // With no frame cap and no vsync, the intervals show the work of a frame instead of the
        // wait for the next refresh.
        using (var backend = new RaylibBackend(new RaylibWindowSettings { Size = size, TargetFps = 0, VSync = false }, log))
        {
            var build = new GameBuild("bench", "Busy");
            build.Add("Busy", scene.Build);
            using var engine = new GameEngine(new EngineOptions { DataDirectory = dataDir, FixedStep = 1f / 60f, Log = log }, backend, build);
            engine.Start();
            var ttf = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", GameFonts.Files[BrideStudio.Engine.Elements.FontWeight.Bold]));
            // Uploading textures and a font needs an open window, so this comes after the backend
            // and the engine's start. The using declarations dispose in reverse order, which frees
            // these resources while the window still exists.
            using var rawLoop = new FrameBenchRaw(scene, ttf);
            var seconds = 0.0;
            var counting = false;
            void Ours()
            {
                engine.RunFrame();
                if (counting) update.Add(engine.LastFrameMs.Update);
            }
            // The raw clock moves by 1/60 s a frame however long the frame took, the same step as
            // the engine's FixedStep, so the speed of drawing does not change how far the quads
            // turn.
            void Raw() => rawLoop.DrawFrame(seconds += 1 / 60.0);
            // Warm up both (textures, atlases, JIT), then alternate short blocks, so that whatever else the machine
            // is doing hits both alike; the first frame of a block (after the switch) is not counted.
            Block(Ours, 120, null);
            Block(Raw, 120, null);
            counting = true;
            const int block = 10;
            // Each round counts block - 1 = 9 frames of each variant, so the default 1200 gives
            // 133 rounds and 1197 counted frames. Fewer than 9 requested frames give no round at
            // all.
            for (var r = 0; r < frames / (block - 1); r++)
            {
                Block(Ours, 1, null);
                Block(Ours, block - 1, ours);
                Block(Raw, 1, null);
                Block(Raw, block - 1, raw);
            }
            if (backend.RaylibRenderer.UsesFallbackFont) Console.Error.WriteLine("Warning: the game font is missing; the engine drew with raylib's font.");
        }
        // The deletion waits until the using block has closed the engine. An IOException, which
        // includes a folder that was not found, is swallowed so that a failed clean-up does not
        // lose the measured times.
        try
        {
            Directory.Delete(dataDir, true);
        }
        catch (IOException)
        {
        }
        return (ours, raw, update);
    }

    /// <summary>
    /// Runs the frame count times and records the interval from one frame's end to the next, the
    /// first measured from the block's own start. A null target runs the frames without recording
    /// them, as the warm-up and the first frame after a switch need.
    /// </summary>
    private static void Block(Action frame, int count, FrameTimes? into)
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed.TotalMilliseconds;
        for (var i = 0; i < count; i++)
        {
            frame();
            var now = watch.Elapsed.TotalMilliseconds;
            into?.Add(now - last);
            last = now;
        }
    }

    private static void Print((int W, int H) size, int quads, int texts, FrameTimes ours, FrameTimes raw, FrameTimes update)
    {
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture).PadLeft(9);
        Console.WriteLine();
        Console.WriteLine($"Frame times, {size.W}×{size.H} window, {quads} rotating textured quads + {texts} text lines (half outlined), unthrottled, {ours.Count} frames each");
        Console.WriteLine($"{"variant",-30} {"median",9} {"p95",9} {"p99",9} {"max",9}  (ms)");
        foreach (var t in new[] { raw, ours, update })
            Console.WriteLine($"{t.Name,-30} {F(t.Median)} {F(t.Percentile(0.95))} {F(t.Percentile(0.99))} {F(t.Max)}");
        // Each ratio divides the two variants' values at the same percentile: 6 ms against 4 ms
        // prints 1.50, so above 1 the engine is slower.
        Console.WriteLine($"{"ratio ours / raw",-30} {F(ours.Median / raw.Median)} {F(ours.Percentile(0.95) / raw.Percentile(0.95))} {F(ours.Percentile(0.99) / raw.Percentile(0.99))}");
    }

    /// <summary>
    /// Returns the fallback when the name is absent, is the last argument or is followed by
    /// something that is not an integer. Negative numbers and zero are accepted as given.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
