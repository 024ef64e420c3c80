using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Floor;

/// <summary>
/// "first-frame": opens the window, loads the three font files, draws one frame, prints the milliseconds since the
/// process started and exits. "idle SECONDS": draws a line of text at 60 frames a second and prints its processor
/// and wall seconds, peak memory, and its frame times' p99 and max.
/// </summary>
public static class Program
{
    private static readonly string[] FontFiles = { "Baloo2_400Regular.ttf", "Baloo2_700Bold.ttf", "Baloo2_800ExtraBold.ttf" };

    public static int Main(string[] args)
    {
        var idle = args is ["idle", var s] ? double.Parse(s, CultureInfo.InvariantCulture) : 0;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(idle > 0 ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow);
        Rl.InitWindow(540, 960, "floor");
        if (idle > 0) Rl.SetTargetFPS(60);
        var fonts = new List<Font>();
        foreach (var file in FontFiles)
        {
            var font = Rl.LoadFontFromMemory(".ttf", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", file)), 96, null!, 0);
            Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts.Add(font);
        }
        using var self = Process.GetCurrentProcess();
        if (idle > 0) Loop(self, fonts[1], idle);
        else
        {
            Frame(fonts[1]);
            Console.WriteLine("first-frame-ms=" + (DateTime.Now - self.StartTime).TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));
        }
        foreach (var f in fonts) Rl.UnloadFont(f);
        Rl.CloseWindow();
        return 0;
    }

    private static void Frame(Font font)
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(Color.DarkPurple);
        Rl.DrawTextEx(font, "BrideStudio", new Vector2(40, 400), 64, 0, Color.White);
        Rl.EndDrawing();
    }

    private static void Loop(Process self, Font font, double seconds)
    {
        self.Refresh();
        var cpuAtStart = self.TotalProcessorTime;
        // Frame times as the game takes them: from one frame's end to the next's.
        var frames = new List<double>();
        var clock = Stopwatch.StartNew();
        var lastEnd = TimeSpan.Zero;
        while (clock.Elapsed.TotalSeconds < seconds && !Rl.WindowShouldClose())
        {
            Frame(font);
            var now = clock.Elapsed;
            if (lastEnd > TimeSpan.Zero) frames.Add((now - lastEnd).TotalMilliseconds);
            lastEnd = now;
        }
        self.Refresh();
        frames.Sort();
        var p99 = frames.Count == 0 ? 0 : frames[Math.Min(frames.Count - 1, (int)Math.Ceiling(0.99 * frames.Count) - 1)];
        var max = frames.Count == 0 ? 0 : frames[^1];
        var figures = new[] { (self.TotalProcessorTime - cpuAtStart).TotalSeconds, clock.Elapsed.TotalSeconds, self.PeakWorkingSet64 / (1024.0 * 1024.0), p99, max };
        Console.WriteLine("bare-loop=" + string.Join(' ', figures.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
    }
}
