using System.Globalization;
using System.Text.Json;

namespace BrideStudio.Bench;

/// <summary>
/// The whole app against bare raylib, each in fresh processes of its own, side by side in one run: start-up (first and
/// later launches), processor use and peak memory while a screen stands idle, frame times, managed allocations and
/// collections, and the managed heap after a headless monkey. Options: --idle-seconds N (30), --startup-runs N (5),
/// --first-launches N (3), --monkey-minutes N (1).
/// </summary>
public static class AppBench
{
    private static readonly (string Scene, string Label)[] IdleScenes =
    {
        ("MyMainMenu", "main menu"), ("Modeone", "dress-up"), ("vsmode", "versus"),
    };

    public static int Run(string[] args)
    {
        var idle = Option(args, "--idle-seconds", 30);
        var startupRuns = Option(args, "--startup-runs", 5);
        var firstLaunches = Option(args, "--first-launches", 3);
        var monkeyMinutes = Option(args, "--monkey-minutes", 1);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The app benchmark needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        var work = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            var (bareStart, first, later) = FrameBenchStartup.SideBySide(startupRuns, firstLaunches);
            var data = Path.Combine(work, "data");
            var settle = Path.Combine(work, "settle.txt");
            File.WriteAllText(settle, "wait 2\nquit\n");
            var idleScript = Path.Combine(work, "idle.txt");
            File.WriteAllText(idleScript, string.Create(CultureInfo.InvariantCulture, $"wait {idle}\nquit\n"));
            var scenes = new List<IdleRun>();
            foreach (var (scene, label) in IdleScenes)
            {
                // A first visit paints and caches the scene's art, as any later launch finds it.
                FrameBenchStartup.AppStats(data, settle, work, "--scene", scene);
                // The bare loop runs just before each idle scene, so both meet the same minutes of the shared machine.
                var bare = BareLoopFigures(idle);
                scenes.Add(new IdleRun(scene, label, FrameBenchStartup.AppStats(data, idleScript, work, "--scene", scene), bare));
            }
            var monkey = FrameBenchStartup.AppStats(data, settle, work, "--headless", "--monkey", monkeyMinutes.ToString(CultureInfo.InvariantCulture), "--seed", "12");
            var plays = MinuteOfPlay.Run(work);
            Print(idle, bareStart, first, later, scenes, monkey, monkeyMinutes, plays);
            return 0;
        }
        finally
        {
            Directory.Delete(work, true);
        }
    }

    private static BareLoopRun BareLoopFigures(int seconds)
    {
        var output = FrameBenchStartup.RunChild(BareLoop.Variable, seconds.ToString(CultureInfo.InvariantCulture));
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(BareLoop.Marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException("The bare loop printed no figures: " + output);
        var v = line[BareLoop.Marker.Length..].Trim().Split(' ').Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
        return new BareLoopRun(v[0], v[1], v[2], v[3], v[4]);
    }

    /// <summary>What a bare loop run printed: processor and wall seconds, peak memory, and its frame times' p99 and max.</summary>
    private sealed record BareLoopRun(double Cpu, double Wall, double PeakMb, double P99Ms, double MaxMs)
    {
        public double CpuPercent => 100 * Cpu / Wall;
    }

    /// <summary>One idle scene's stats, with the bare loop run just before it.</summary>
    private sealed record IdleRun(string Scene, string Label, JsonElement Stats, BareLoopRun Bare);

    private static void Print(int idle, List<double> bareStart, List<double> first, List<double> later,
        List<IdleRun> scenes, JsonElement monkey, int monkeyMinutes,
        (MinuteOfPlay.Figures? FirstDay, MinuteOfPlay.Figures? LaterDay) plays)
    {
        string F(double v, string format = "0") => v.ToString(format, CultureInfo.InvariantCulture);
        string Ratio(double a, double b) => b > 0 ? F(a / b, "0.00") + "×" : "–";
        var bareStartMedian = Median(bareStart);
        Console.WriteLine();
        Console.WriteLine($"The app against bare raylib, 540×960 window, fresh processes (medians; all runs in brackets)");
        Console.WriteLine($"App: {AppUnderTest.Description}; load average before the run {LoadAverage}.");
        Console.WriteLine();
        Console.WriteLine("| measure | game | reference | ratio |");
        Console.WriteLine("|---|---:|---:|---:|");
        Console.WriteLine($"| start-up to the first frame, later launch | {F(Median(later))} ms [{Runs(later)}] | bare window + the three font files, {F(bareStartMedian)} ms [{Runs(bareStart)}] | {Ratio(Median(later), bareStartMedian)} |");
        Console.WriteLine($"| the same, first launch (no art cache) | {F(Median(first))} ms [{Runs(first)}] | {F(bareStartMedian)} ms | {Ratio(Median(first), bareStartMedian)} |");
        foreach (var run in scenes)
        {
            var s = run.Stats;
            var cpu = 100 * s.GetProperty("cpuSecondsAfterFirstFrame").GetDouble() / s.GetProperty("secondsAfterFirstFrame").GetDouble();
            Console.WriteLine($"| CPU while idle on the {run.Label}, {idle} s | {F(cpu)} % | bare 60 fps loop just before, {F(run.Bare.CpuPercent)} % | {Ratio(cpu, run.Bare.CpuPercent)} |");
        }
        foreach (var run in scenes)
        {
            var peak = run.Stats.GetProperty("peakWorkingSetMB").GetDouble();
            Console.WriteLine($"| peak memory, {run.Label} | {F(peak)} MB | bare loop, {F(run.Bare.PeakMb)} MB | {Ratio(peak, run.Bare.PeakMb)} |");
        }
        Console.WriteLine($"| managed heap after a collection, game build monkey ({monkeyMinutes} game min, headless) | {F(monkey.GetProperty("managedHeapAfterCollectionMB").GetDouble())} MB | | |");
        foreach (var row in MinuteOfPlay.Rows(plays)) Console.WriteLine(row);
        Console.WriteLine();
        // Frame time is the interval from one frame's end to the next's. A slow frame on a shared machine is often the
        // machine's: the bare loop of the same minutes shows how slow its frames got there, beside the game's.
        Console.WriteLine($"| scene, idle {idle} s | frames | presented | allocated a frame, median (max) | collections (full) | frame p99 | frame max (when) | max ÷ p99 | after the scene's first {BrideStudio.Desktop.SceneFrameTimes.OpeningFrames} frames: max ÷ p99 | bare loop just before: p99 / max | bare max ÷ p99 |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var (label, s, bare, scene) in scenes.Select(r => (r.Label, r.Stats, (BareLoopRun?)r.Bare, r.Scene)).Append(("monkey (headless, no drawing)", monkey, null, "")))
        {
            var frame = s.GetProperty("frameMs");
            var alloc = s.GetProperty("allocatedBytesPerFrame");
            var p99 = frame.GetProperty("p99").GetDouble();
            var max = frame.GetProperty("max").GetDouble();
            var within = bare == null ? "" : Within(s, scene) is { } w ? $"{F(w.Max, "0.0")} ÷ {F(w.P99, "0.0")} ms = {Ratio(w.Max, w.P99)}" : "–";
            var bareCells = bare == null ? " | " : $"{F(bare.P99Ms, "0.0")} / {F(bare.MaxMs, "0.0")} ms | {Ratio(bare.MaxMs, bare.P99Ms)}";
            Console.WriteLine($"| {label} | {s.GetProperty("frames").GetInt32()} | {s.GetProperty("framesPresented").GetInt64()} | "
                + $"{F(alloc.GetProperty("p50").GetDouble())} B ({F(alloc.GetProperty("max").GetDouble() / 1024)} KB) | "
                + $"{Collections(s)} | "
                + $"{F(p99, "0.0")} ms | {F(max, "0.0")} ms ({F(s.GetProperty("frameMaxAtSeconds").GetDouble(), "0.0")} s) | {Ratio(max, p99)} | {within} | {bareCells} |");
        }
    }

    private static (double P99, double Max)? Within(JsonElement stats, string scene)
    {
        foreach (var f in stats.GetProperty("frameMsByScene").EnumerateArray())
            if (f.GetProperty("scene").GetString() == scene && f.GetProperty("frames").GetInt32() > 0)
                return (f.GetProperty("p99").GetDouble(), f.GetProperty("max").GetDouble());
        return null;
    }

    // The monkey's memory checks force full collections; what the game collected by itself is shown apart from them.
    private static string Collections(JsonElement s)
    {
        var (all, full) = (s.GetProperty("collectionsAfterFirstFrame").GetInt32(), s.GetProperty("fullCollectionsAfterFirstFrame").GetInt32());
        var (forcedAll, forcedFull) = (s.GetProperty("collectionsForcedByChecks").GetInt32(), s.GetProperty("fullCollectionsForcedByChecks").GetInt32());
        return forcedAll == 0 ? $"{all} ({full})" : $"{all - forcedAll} ({full - forcedFull}), besides {forcedAll} ({forcedFull}) forced by its checks";
    }

    private static readonly string LoadAverage = File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    private static string Runs(List<double> v) => string.Join(", ", v.Select(x => x.ToString("0", CultureInfo.InvariantCulture)));

    private static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToArray();
        return s.Length == 0 ? 0 : s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
