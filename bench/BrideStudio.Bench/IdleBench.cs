using System.Globalization;
using System.Text.Json;

namespace BrideStudio.Bench;

/// <summary>
/// Processor use while the dress-up and the versus screens stand idle with their brides alive (blinking, breathing,
/// glancing), each run right after the NativeAOT floor's bare 60 fps loop, in rounds, so that game and floor meet the
/// same minutes of a shared machine; medians of the rounds and of the pair ratios. With --against PATH a second
/// published build of the game (the build before a change) runs in turn with the first, beside the same floor runs.
/// Also the cost of the window's input polling between frames. Options: --seconds N (20), --rounds N (5), --against PATH.
/// </summary>
public static class IdleBench
{
    private static readonly (string Scene, string Label, double Goal)[] Scenes =
    {
        ("Modeone", "dress-up", 0.15), ("vsmode", "versus", 0.2),
    };

    private sealed record IdleRun(double Cpu, double Floor, JsonElement Stats)
    {
        public double Ratio => Cpu / Floor;
    }

    public static int Run(string[] args)
    {
        var seconds = AppBench.Option(args, "--seconds", 20);
        var rounds = AppBench.Option(args, "--rounds", 5);
        var against = args.SkipWhile(a => a != "--against").Skip(1).FirstOrDefault();
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The idle benchmark needs a display: run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        if (Floors.WhyMissing is { } why)
        {
            Console.Error.WriteLine("The idle benchmark needs the bare floors: " + why + ".");
            return 2;
        }
        if (against != null && !File.Exists(against))
        {
            Console.Error.WriteLine($"--against names no file: {against}");
            return 2;
        }
        var builds = new List<(string Label, string? Exe)> { ("game", null) };
        if (against != null) builds.Add(("against", against));
        var work = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            var settle = Path.Combine(work, "settle.txt");
            File.WriteAllText(settle, "wait 2\nquit\n");
            var idle = Path.Combine(work, "idle.txt");
            File.WriteAllText(idle, string.Create(CultureInfo.InvariantCulture, $"wait {seconds}\nquit\n"));
            var runs = new Dictionary<(string Scene, string Build), List<IdleRun>>();
            foreach (var (scene, _, _) in Scenes)
                foreach (var (label, exe) in builds)
                {
                    // A first visit paints and caches the scene's art, as any later launch finds it.
                    FrameBenchStartup.AppStatsOf(exe, DataFolder(work, label), settle, work, "--scene", scene);
                    runs[(scene, label)] = new();
                }
            for (var round = 0; round < rounds; round++)
                foreach (var (scene, _, _) in Scenes)
                    foreach (var (label, exe) in builds)
                    {
                        var floor = Floors.Idle("aot", seconds).CpuPercent;
                        var stats = FrameBenchStartup.AppStatsOf(exe, DataFolder(work, label), idle, work, "--scene", scene, "--seed", "7");
                        var cpu = 100 * stats.GetProperty("cpuSecondsAfterFirstFrame").GetDouble() / stats.GetProperty("secondsAfterFirstFrame").GetDouble();
                        runs[(scene, label)].Add(new IdleRun(cpu, floor, stats));
                    }
            Print(seconds, rounds, builds, runs, against);
            PollingCost.Print();
            return 0;
        }
        finally
        {
            Directory.Delete(work, true);
        }
    }

    private static string DataFolder(string work, string build) => Path.Combine(work, "data-" + build);

    private static void Print(int seconds, int rounds, List<(string Label, string? Exe)> builds, Dictionary<(string, string), List<IdleRun>> runs, string? against)
    {
        Console.WriteLine();
        Console.WriteLine($"Idle with the brides alive, {seconds} s a run, {rounds} rounds; each run follows a run of the NativeAOT floor's bare 60 fps loop (540×960).");
        Console.WriteLine($"game: {AppUnderTest.Description}" + (against == null ? "" : $"; against: {against}"));
        Console.WriteLine();
        Console.WriteLine("| scene | build | CPU, median [runs] | floor just before, median | game ÷ floor, median of the pairs [pairs] | goal | still layer drawn whole / in part (pixels), median | frames presented, median | allocated a frame, median / max of the runs | collections (full), most in a run |");
        Console.WriteLine("|---|---|---:|---:|---:|---|---:|---:|---:|---:|");
        foreach (var (scene, label, goal) in Scenes)
            foreach (var (build, _) in builds)
            {
                var r = runs[(scene, build)];
                var ratios = r.Select(x => x.Ratio).ToList();
                var ratio = AppBench.Median(ratios);
                long Long(JsonElement s, string name) => s.TryGetProperty(name, out var v) ? v.GetInt64() : -1;
                double Med(Func<JsonElement, double> f) => AppBench.Median(r.Select(x => f(x.Stats)).ToList());
                var whole = Med(s => Long(s, "staticLayerBuilds"));
                var part = Med(s => Long(s, "staticLayerPatches"));
                var pixels = Med(s => Long(s, "staticLayerPatchedPixels"));
                // A build from before the still layer counted its drawings writes no such figure.
                var layer = whole < 0 ? "(not counted)" : $"{F(whole)} / {F(part)} ({F(pixels / 1e6, "0.0")} M)";
                var allocated = $"{F(Med(s => s.GetProperty("allocatedBytesPerFrame").GetProperty("p50").GetDouble()))} B / {F(r.Max(x => x.Stats.GetProperty("allocatedBytesPerFrame").GetProperty("max").GetDouble()) / 1024)} KB";
                var collections = $"{r.Max(x => x.Stats.GetProperty("collectionsAfterFirstFrame").GetInt32())} ({r.Max(x => x.Stats.GetProperty("fullCollectionsAfterFirstFrame").GetInt32())})";
                var verdict = $"≤ {F(goal, "0.00")}: {(ratio <= goal ? "met" : "**not met**")}";
                Console.WriteLine($"| {label} | {build} | {F(AppBench.Median(r.Select(x => x.Cpu).ToList()), "0.0")} % [{string.Join(", ", r.Select(x => F(x.Cpu, "0.0")))}] | "
                    + $"{F(AppBench.Median(r.Select(x => x.Floor).ToList()), "0.0")} % | {F(ratio, "0.000")}× [{string.Join(", ", ratios.Select(x => F(x, "0.000")))}] | {verdict} | {layer} | "
                    + $"{F(Med(s => s.GetProperty("framesPresented").GetInt64()))} | {allocated} | {collections} |");
            }
    }

    private static string F(double v, string format = "0") => v.ToString(format, CultureInfo.InvariantCulture);
}
