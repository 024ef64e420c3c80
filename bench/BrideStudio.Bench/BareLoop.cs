using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Bench;

/// <summary>
/// The reference for idle cost and memory: a bare raylib window of the game's size that loads the same three font
/// files and draws one line of text at 60 frames a second, run in a child process of its own.
/// </summary>
public static class BareLoop
{
    /// <summary>Set in a child process to the number of seconds the loop runs.</summary>
    public const string Variable = "BRIDESTUDIO_BENCH_BARE_LOOP";

    /// <summary>
    /// The line the child prints: processor seconds, wall seconds and peak memory of the loop, then its frame times'
    /// p99 and max in milliseconds.
    /// </summary>
    public const string Marker = "bare-loop=";

    /// <summary>Runs the loop in this (child) process and prints its figures.</summary>
    public static int Run(double seconds)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Rl.InitWindow(540, 960, "bare loop");
        Rl.SetTargetFPS(60);
        var fonts = new List<Font>();
        foreach (var file in new[] { "Baloo2_400Regular.ttf", "Baloo2_700Bold.ttf", "Baloo2_800ExtraBold.ttf" })
            fonts.Add(Rl.LoadFontFromMemory(".ttf", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", file)), 96, null!, 0));
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpuAtStart = self.TotalProcessorTime;
        // Frame times are taken as the game's are: the interval from one frame's end to the next's.
        var frames = new FrameTimes("bare loop");
        var clock = Stopwatch.StartNew();
        var lastFrameEnd = TimeSpan.Zero;
        while (clock.Elapsed.TotalSeconds < seconds && !Rl.WindowShouldClose())
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(Color.DarkPurple);
            Rl.DrawTextEx(fonts[1], "BrideStudio", new Vector2(40, 400), 64, 0, Color.White);
            Rl.EndDrawing();
            var now = clock.Elapsed;
            if (lastFrameEnd > TimeSpan.Zero) frames.Add((now - lastFrameEnd).TotalMilliseconds);
            lastFrameEnd = now;
        }
        self.Refresh();
        var cpu = (self.TotalProcessorTime - cpuAtStart).TotalSeconds;
        var wall = clock.Elapsed.TotalSeconds;
        Console.WriteLine(Marker + string.Join(' ', new[] { cpu, wall, self.PeakWorkingSet64 / (1024.0 * 1024.0), frames.Percentile(0.99), frames.Max }
            .Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
        foreach (var f in fonts) Rl.UnloadFont(f);
        Rl.CloseWindow();
        return 0;
    }
}
