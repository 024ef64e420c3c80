/*
 * Launches the game and the three floor builds as separate processes, collects their figures and
 * prints two Markdown tables. Run reads the options, refuses to start without a display or the
 * floors, and then measures in a set order: start-up launches, idle scenes, packed sizes, the
 * monkey and the play figures. The order matters because the start-up step fills the data folder
 * that the idle scenes and the monkey reuse. Print starts no process; it turns the collected
 * lists, records and JSON into medians, ratios and goals. The measured files live in one temporary
 * folder, deleted at the end even when a step throws.
 */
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
    /// <summary>
    /// Scene is the name passed to --scene, and it must equal the scene name in the app's
    /// statistics, where Within looks it up. Print also compares it with "vsmode" to pick the row
    /// that carries a processor goal, so a rename has to reach both places. Label is only printed.
    /// </summary>
    private static readonly (string Scene, string Label)[] IdleScenes =
    {
        ("MyMainMenu", "main menu"), ("Modeone", "dress-up"), ("vsmode", "versus"),
    };

    public static int Run(string[] args)
    {
        // Each option falls back to the number given here when it is absent or unreadable.
        var idle = Option(args, "--idle-seconds", 30);
        var startupRuns = Option(args, "--startup-runs", 5);
        // Each cold round starts every floor and the game once, dropping the cache before each, so
        // one more round adds four launches.
        var coldRuns = Option(args, "--cold-runs", 3);
        var firstLaunches = Option(args, "--first-launches", 3);
        var monkeyMinutes = Option(args, "--monkey-minutes", 1);
        // Both checks return 2 before the temporary folder is made, so an early exit leaves
        // nothing to delete. The display variable is looked at on Linux only.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The app benchmark needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        if (Floors.WhyMissing is { } why)
        {
            Console.Error.WriteLine("The app benchmark needs the bare floors: " + why + ".");
            return 2;
        }
        // The random part of the name keeps two benchmarks running at once out of each other's
        // data.
        var work = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            // This has to come before the scenes: its first launch creates data0 and the art
            // cached there, which the runs below open again.
            var starts = StartupSideBySide(work, startupRuns, coldRuns, firstLaunches);
            var data = Path.Combine(work, "data0");
            var settle = Path.Combine(work, "settle.txt");
            // This script ends the app after two seconds. It serves the unmeasured first visits
            // and the monkey, while the idle script holds the scene for the measured time.
            File.WriteAllText(settle, "wait 2\nquit\n");
            var idleScript = Path.Combine(work, "idle.txt");
            File.WriteAllText(idleScript, string.Create(CultureInfo.InvariantCulture, $"wait {idle}\nquit\n"));
            var scenes = new List<IdleRun>();
            foreach (var (scene, label) in IdleScenes)
            {
                // A first visit paints and caches the scene's art, as any later launch finds it.
                FrameBenchStartup.AppStats(data, settle, work, "--scene", scene);
                // The floors' loops run just before each idle scene, so all meet the same minutes of the shared machine.
                var bare = Floors.Builds.ToDictionary(b => b.Build, b => Floors.Idle(b.Build, idle));
                // This second visit to the scene is the measured one; the statistics of the first
                // are thrown away.
                scenes.Add(new IdleRun(scene, label, FrameBenchStartup.AppStats(data, idleScript, work, "--scene", scene), bare));
            }
            var packed = Floors.Builds.ToDictionary(b => b.Build, b => Floors.PackedMb(b.Build));
            var monkey = FrameBenchStartup.AppStats(data, settle, work, "--headless", "--monkey", monkeyMinutes.ToString(CultureInfo.InvariantCulture), "--seed", "12");
            var plays = MinuteOfPlay.Run(work);
            Print(idle, starts, scenes, packed, monkey, monkeyMinutes, plays);
            return 0;
        }
        finally
        {
            // The recursive delete takes the scripts and the data folders together, after a
            // failure as well as after a full run.
            Directory.Delete(work, true);
        }
    }

    /// <summary>Start-up to the first frame: each floor's and the game's, in turn, warm and then with the page cache dropped.</summary>
    private sealed record Starts(List<double> First, List<double> Warm, List<double> Cold, Dictionary<string, List<double>> FloorWarm, Dictionary<string, List<double>> FloorCold);

    /// <summary>
    /// Collects raw times only; the medians are taken in Print. At least one first launch is made
    /// even when zero is asked for, because the warm and cold launches need data0 to exist.
    /// </summary>
    private static Starts StartupSideBySide(string work, int warmRuns, int coldRuns, int firstLaunches)
    {
        var quit = Path.Combine(work, "quit.txt");
        File.WriteAllText(quit, "quit\n");
        var s = new Starts(new(), new(), new(), Floors.Builds.ToDictionary(b => b.Build, _ => new List<double>()), Floors.Builds.ToDictionary(b => b.Build, _ => new List<double>()));
        // The app runs a script that only quits, and the time is the startupMs it reports itself.
        // The name picks the data folder: a new one makes a first launch, a used one a later
        // launch.
        double Launch(string data) => FrameBenchStartup.AppStats(Path.Combine(work, data), quit, work).GetProperty("startupMs").GetDouble();
        // A first launch paints and caches the art; it has no floor of its own beyond the warm ones.
        for (var i = 0; i < Math.Max(1, firstLaunches); i++) s.First.Add(Launch("data" + i));
        // Floors and game take turns within a round, so a slow spell of the machine falls on all
        // of them instead of on one column.
        for (var i = 0; i < warmRuns; i++)
        {
            foreach (var (build, _) in Floors.Builds) s.FloorWarm[build].Add(Floors.FirstFrame(build));
            s.Warm.Add(Launch("data0"));
        }
        for (var i = 0; i < coldRuns; i++)
        {
            foreach (var (build, _) in Floors.Builds)
            {
                // The drop is repeated before each launch because the launch before it has filled
                // the cache again, possibly with files the next one shares. Where dropping is not
                // possible, Drop returns at once and the printed "Cold:" line gives the reason.
                ColdCache.Drop();
                s.FloorCold[build].Add(Floors.FirstFrame(build));
            }
            ColdCache.Drop();
            s.Cold.Add(Launch("data0"));
        }
        return s;
    }

    /// <summary>One idle scene's stats, with the floors' loops run just before it.</summary>
    private sealed record IdleRun(string Scene, string Label, JsonElement Stats, Dictionary<string, BareLoopRun> Bare)
    {
        /// <summary>
        /// Processor time over wall time, both counted from the first frame, so start-up work stays
        /// out: 1.5 processor seconds in 30 seconds is 5 %. Several busy threads can take it above
        /// 100.
        /// </summary>
        public double CpuPercent => 100 * Stats.GetProperty("cpuSecondsAfterFirstFrame").GetDouble() / Stats.GetProperty("secondsAfterFirstFrame").GetDouble();

        public double PeakMb => Stats.GetProperty("peakWorkingSetMB").GetDouble();
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark, whatever the machine's language.
    /// </summary>
    private static string F(double v, string format = "0") => v.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// A floor without runs has a median of 0, and then a dash is printed in place of a division by
    /// zero. Otherwise 300 against 200 gives 1.50×.
    /// </summary>
    private static string Ratio(double a, double b) => b > 0 ? F(a / b, "0.00") + "×" : "–";

    // A goal beside its figure: the ratio (or size) it must not pass, and whether this run met it.
    private static string Goal(double value, double limit, string what) => $"{what} ≤ {F(limit, "0.##")}: {(value <= limit ? "met" : "**not met**")} ({F(value, "0.00")})";

    /// <summary>
    /// The first table sets the game beside the floors, and the second gives frame times,
    /// allocations and collections by scene. The number of cells in a row must match its header,
    /// which is why rows without a goal or floor still print empty cells.
    /// </summary>
    private static void Print(int idle, Starts starts, List<IdleRun> scenes, Dictionary<string, double> packed, JsonElement monkey, int monkeyMinutes,
        (MinuteOfPlay.Figures? FirstDay, MinuteOfPlay.Figures? LaterDay) plays)
    {
        Console.WriteLine();
        Console.WriteLine("The app against the bare raylib floor (a 540×960 window, the three font files, nothing else) built three ways, fresh processes, side by side (medians; each cell: the figure, then the game ÷ that figure)");
        Console.WriteLine($"App: {AppUnderTest.Description}; load average before the run {LoadAverage}.");
        Console.WriteLine("Cold: " + (ColdCache.WhyNot ?? "the page cache dropped (sync; echo 3 > /proc/sys/vm/drop_caches) before every cold launch, the floors' and the game's") + ".");
        Console.WriteLine();
        Console.WriteLine("| measure | game | floor JIT | floor ready-to-run | floor NativeAOT | goal (against NativeAOT) |");
        Console.WriteLine("|---|---:|---:|---:|---:|---|");
        // Builds one cell for each floor in the order of Floors.Builds, which must match the
        // header's columns. With the game at 300 ms and a floor at 200 ms the cell reads "200 ms
        // (1.50×)".
        string Cells(double game, Func<string, double> floor, string unit, string format = "0") =>
            string.Join(" | ", Floors.Builds.Select(b => $"{F(floor(b.Build), format)} {unit} ({Ratio(game, floor(b.Build))})"));
        var warm = Median(starts.Warm);
        var cold = Median(starts.Cold);
        var aotWarm = Median(starts.FloorWarm["aot"]);
        var aotCold = Median(starts.FloorCold["aot"]);
        Console.WriteLine($"| start-up to the first frame, warm (a later launch) | {F(warm)} ms [{Runs(starts.Warm)}] | {Cells(warm, b => Median(starts.FloorWarm[b]), "ms")} | {Goal(warm / aotWarm, 1.25, "ratio")} |");
        Console.WriteLine($"| start-up to the first frame, cold | {F(cold)} ms [{Runs(starts.Cold)}] | {Cells(cold, b => Median(starts.FloorCold[b]), "ms")} | {Goal(cold / aotCold, 1.6, "ratio")} |");
        var first = Median(starts.First);
        Console.WriteLine($"| the same, first launch (no art cache; against the warm floors) | {F(first)} ms [{Runs(starts.First)}] | {Cells(first, b => Median(starts.FloorWarm[b]), "ms")} | |");
        foreach (var run in scenes)
        {
            // Only the versus scene has a processor goal; the other scenes leave the last cell
            // empty.
            var goal = run.Scene == "vsmode" ? Goal(run.CpuPercent / run.Bare["aot"].CpuPercent, 0.2, "ratio") : "";
            Console.WriteLine($"| CPU while idle on the {run.Label}, {idle} s (floors: a bare 60 fps loop just before) | {F(run.CpuPercent)} % | {Cells(run.CpuPercent, b => run.Bare[b].CpuPercent, "%")} | {goal} |");
        }
        foreach (var run in scenes)
            Console.WriteLine($"| peak memory idle, {run.Label} (floors: their loop) | {F(run.PeakMb)} MB | {Cells(run.PeakMb, b => run.Bare[b].PeakMb, "MB")} | {Goal(run.PeakMb / run.Bare["aot"].PeakMb, 1.3, "ratio")} |");
        if (AppUnderTest.Packed is { } archive)
        {
            // The divisor is the one Floors.PackedMb uses, so the sizes compare directly. The goal
            // here limits the size itself, not a ratio to a floor.
            var mb = archive.Length / (1024.0 * 1024.0);
            Console.WriteLine($"| download, {archive.Name} (floors: their folder, tar.gz) | {F(mb, "0.0")} MB | {Cells(mb, b => packed[b], "MB", "0.0")} | {Goal(mb, 25, "MB")} |");
        }
        else Console.WriteLine("| download | (the development build has no packed archive) | | | | |");
        Console.WriteLine($"| managed heap after a collection, game build monkey ({monkeyMinutes} game min, headless) | {F(monkey.GetProperty("managedHeapAfterCollectionMB").GetDouble())} MB | | | | |");
        // Cuts the closing bar from the row, then closes its last cell again and adds two empty
        // ones to fill this table's width.
        foreach (var row in MinuteOfPlay.Rows(plays)) Console.WriteLine(row.TrimEnd().TrimEnd('|') + " | | |");
        Console.WriteLine();
        // Frame time is the interval from one frame's end to the next's. A slow frame on a shared machine is often the
        // machine's: the bare JIT loop of the same minutes shows how slow its frames got there, beside the game's.
        Console.WriteLine($"| scene, idle {idle} s | frames | presented | allocated a frame, median (max) | collections (full) | frame p99 | frame max (when) | max ÷ p99 | after the scene's first {BrideStudio.Desktop.SceneFrameTimes.OpeningFrames} frames: max ÷ p99 | bare loop just before: p99 / max | bare max ÷ p99 |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        // The monkey is appended as a last row without a bare loop. Its null there blanks the
        // three comparison cells below, and Within is not called for it.
        foreach (var (label, s, bare, scene) in scenes.Select(r => (r.Label, r.Stats, (BareLoopRun?)r.Bare["jit"], r.Scene)).Append(("monkey (headless, no drawing)", monkey, null, "")))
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

    /// <summary>
    /// Finds the scene's own frame figures. A missing entry and one with no frames both give null,
    /// which the caller prints as a dash.
    /// </summary>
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
        // With 12 collections, 5 of them full, and 4 full ones forced, the text is "8 (1), besides
        // 4 (4) forced by its checks".
        var (all, full) = (s.GetProperty("collectionsAfterFirstFrame").GetInt32(), s.GetProperty("fullCollectionsAfterFirstFrame").GetInt32());
        var (forcedAll, forcedFull) = (s.GetProperty("collectionsForcedByChecks").GetInt32(), s.GetProperty("fullCollectionsForcedByChecks").GetInt32());
        return forcedAll == 0 ? $"{all} ({full})" : $"{all - forcedAll} ({full - forcedFull}), besides {forcedAll} ({forcedFull}) forced by its checks";
    }

    /// <summary>
    /// Keeps the first three fields, the averages over 1, 5 and 15 minutes; systems without that
    /// file print "unknown".
    /// </summary>
    private static readonly string LoadAverage = File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>
    /// Shows the times in the order they were run, so a drift or a single outlier behind the median
    /// stays visible.
    /// </summary>
    private static string Runs(List<double> v) => string.Join(", ", v.Select(x => x.ToString("0", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its run order. An even count averages the middle
    /// two, as 4, 6, 8 and 20 give 7, and an empty list gives 0.
    /// </summary>
    internal static double Median(List<double> v)
    {
        var s = v.OrderBy(x => x).ToArray();
        return s.Length == 0 ? 0 : s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }

    /// <summary>
    /// Takes the argument after the first match of the name. A name that comes last, or is followed
    /// by something other than a whole number, yields the fallback; zero and negative numbers are
    /// passed on to the caller.
    /// </summary>
    internal static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }
}
