using System.Globalization;
using System.Reflection;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Exporters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace BrideStudio.Bench;

/// <summary>
/// Runs the benchmarks named on the command line: table (the default: the saved game and the whole app against their
/// references), save, app, idle, frame, art, audio, or all.
/// </summary>
public static class Program
{
    // Benchmarks of other parts of the game, run when their class is in this project.
    private static readonly string[] Others = { "app:AppBench", "idle:IdleBench", "frame:FrameBench", "art:ArtBench", "audio:AudioBench" };

    public static int Main(string[] args)
    {
        // This benchmark started again as its own reference: a bare window or a bare loop.
        if (Environment.GetEnvironmentVariable(FrameBenchStartup.BareVariable) == "1") return FrameBenchStartup.RunBareWindow();
        if (Environment.GetEnvironmentVariable(BareLoop.Variable) is { Length: > 0 } loop)
            return BareLoop.Run(double.Parse(loop, CultureInfo.InvariantCulture));
        var what = args.Length > 0 ? args[0] : "table";
        var rest = args.Length > 1 ? args[1..] : Array.Empty<string>();
        Console.WriteLine($"BrideStudio benchmarks, {DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture)}, {Environment.ProcessorCount} cores, .NET {Environment.Version}");
        var code = 0;
        if (what is "save" or "all" or "table") RunSave();
        foreach (var other in Others)
        {
            var (name, type) = (other.Split(':')[0], other.Split(':')[1]);
            if (what != name && what != "all" && !(what == "table" && name == "app")) continue;
            // Run(string[]) gets the remaining arguments; a Run whose parameters all have defaults runs with them.
            var runs = typeof(Program).Assembly.GetType("BrideStudio.Bench." + type)?.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(m => m.Name == "Run").ToList() ?? new();
            var withArgs = runs.FirstOrDefault(m => m.GetParameters() is [{ ParameterType: var p }] && p == typeof(string[]));
            var withDefaults = runs.FirstOrDefault(m => m.GetParameters().All(p => p.HasDefaultValue));
            if (withArgs == null && withDefaults == null)
            {
                Console.WriteLine($"{type} is not in this build of the benchmarks; skipped.");
                continue;
            }
            var result = withArgs != null
                ? withArgs.Invoke(null, new object[] { rest })
                : withDefaults!.Invoke(null, withDefaults.GetParameters().Select(p => p.DefaultValue).ToArray());
            code = Math.Max(code, result is int c ? c : 0);
        }
        if (what is not ("save" or "all" or "table") && !Others.Any(o => o.StartsWith(what + ":", StringComparison.Ordinal)))
        {
            Console.Error.WriteLine($"usage: bench.sh [table|save|app|idle|frame|art|audio|all] (not \"{what}\")");
            return 2;
        }
        return code;
    }

    private static void RunSave()
    {
        // In-process: no separate build of a benchmark project, so the default run stays within a couple of minutes.
        var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithLaunchCount(1).WithWarmupCount(5).WithIterationCount(21).WithId("side-by-side");
        var config = ManualConfig.CreateEmpty()
            .AddJob(job)
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .AddColumn(StatisticColumn.Median, StatisticColumn.P95)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddLogger(ConsoleLogger.Default)
            .AddExporter(MarkdownExporter.GitHub)
            .WithArtifactsPath(Path.Combine(Path.GetTempPath(), "bride-bench-artifacts"))
            .WithOptions(ConfigOptions.DisableLogFile);
        var summary = BenchmarkRunner.Run<SaveBench>(config);
        // BenchmarkDotNet's Ratio is a mean of ratios; the table we quote is the ratio of the medians.
        var medians = summary.Reports.Where(r => r.ResultStatistics != null)
            .ToDictionary(r => r.BenchmarkCase.Descriptor.WorkloadMethod.Name, r => r.ResultStatistics!.Median / 1000.0);
        if (!medians.TryGetValue(nameof(SaveBench.DurableFloorWrite), out var floor)) return;
        Console.WriteLine();
        Console.WriteLine("| Benchmark | Median (µs) | Median ÷ durable floor |");
        Console.WriteLine("|---|---:|---:|");
        foreach (var (name, median) in medians)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {name} | {median:F1} | {median / floor:F2}× |"));
        SaveSideBySide.Run();
    }
}
