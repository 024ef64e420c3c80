using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Bench;

/// <summary>
/// Start-up to the first presented frame, each in a fresh process: a bare raylib window that loads the game font's
/// three weights and draws a line, and the app itself on its game build.
/// </summary>
public static class FrameBenchStartup
{
    /// <summary>Set in a child process: it runs the bare window and prints its start-up time.</summary>
    public const string BareVariable = "BRIDESTUDIO_BENCH_BARE_WINDOW";

    private const string Marker = "first-frame-ms=";

    /// <summary>The bare window, in the child process.</summary>
    public static int RunBareWindow()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(540, 960, "bare");
        var fonts = new List<Font>();
        foreach (var file in new[] { "Baloo2_400Regular.ttf", "Baloo2_700Bold.ttf", "Baloo2_800ExtraBold.ttf" })
        {
            var font = Rl.LoadFontFromMemory(".ttf", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", file)), 96, null!, 0);
            Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts.Add(font);
        }
        Rl.BeginDrawing();
        Rl.ClearBackground(Color.DarkPurple);
        Rl.DrawTextEx(fonts[1], "BrideStudio", new Vector2(40, 400), 64, 0, Color.White);
        Rl.EndDrawing();
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(Marker + (DateTime.Now - self.StartTime).TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));
        foreach (var f in fonts) Rl.UnloadFont(f);
        Rl.CloseWindow();
        return 0;
    }

    /// <summary>Milliseconds to the first frame of the bare window in a fresh process.</summary>
    public static double Bare()
    {
        var start = Child(Environment.GetCommandLineArgs().Skip(1));
        start.Environment[BareVariable] = "1";
        var output = RunToEnd(start);
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(Marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException("The bare window printed no time: " + output);
        return double.Parse(line[Marker.Length..].Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Milliseconds to the first frame of the game build (its own --stats figure) and of the bare window, each launch
    /// in a fresh process and each game launch right after a bare one, so that both see the same moments of a shared
    /// machine: first launches, each on an empty data folder (the art is painted and cached), then later launches on
    /// the folder the first one filled.
    /// </summary>
    public static (List<double> Bare, List<double> FirstLaunches, List<double> Later) SideBySide(int runs, int firstLaunches = 1)
    {
        var bare = new List<double>();
        var first = new List<double>();
        var later = new List<double>();
        var dir = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var quit = Path.Combine(dir, "quit.txt");
        File.WriteAllText(quit, "quit\n");
        try
        {
            for (var i = 0; i < Math.Max(1, firstLaunches); i++)
            {
                bare.Add(Bare());
                first.Add(AppStats(Path.Combine(dir, "data" + i), quit, dir).GetProperty("startupMs").GetDouble());
            }
            for (var i = 0; i < runs; i++)
            {
                bare.Add(Bare());
                later.Add(AppStats(Path.Combine(dir, "data0"), quit, dir).GetProperty("startupMs").GetDouble());
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
        return (bare, first, later);
    }

    /// <summary>Runs the app (<see cref="AppUnderTest"/>, game build, 540×960 window) on a data folder with a script and returns its --stats figures.</summary>
    public static JsonElement AppStats(string dataDir, string script, string workDir, params string[] extra) =>
        AppStatsOf(null, dataDir, script, workDir, extra);

    /// <summary>The same for another published executable of the app (none: <see cref="AppUnderTest"/>).</summary>
    public static JsonElement AppStatsOf(string? exe, string dataDir, string script, string workDir, params string[] extra)
    {
        var stats = Path.Combine(workDir, "stats.json");
        var start = AppUnderTest.Start(new[] { "--window", "540x960", "--data-dir", dataDir, "--stats", stats, "--script", script }.Concat(extra), exe);
        File.Delete(stats);
        RunToEnd(start);
        using var json = JsonDocument.Parse(File.ReadAllText(stats));
        return json.RootElement.Clone();
    }

    /// <summary>Runs this benchmark again as a child process with an environment variable set; returns what it printed.</summary>
    public static string RunChild(string variable, string value)
    {
        var start = Child(Environment.GetCommandLineArgs().Skip(1));
        start.Environment[variable] = value;
        return RunToEnd(start);
    }

    private static ProcessStartInfo Child(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(System.Reflection.Assembly.GetEntryAssembly()!.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }

    private static string RunToEnd(ProcessStartInfo start)
    {
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var p = Process.Start(start) ?? throw new InvalidOperationException("A child process did not start.");
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(300000)) p.Kill(true);
        err.Wait();
        return output;
    }
}
