using System.Diagnostics;

namespace BrideStudio.Bench;

/// <summary>
/// Which build of the app the benchmarks start: the player build that ./bench.sh makes with release.sh (named by
/// <see cref="Variable"/>), or else the development build beside the benchmark, run through dotnet.
/// </summary>
public static class AppUnderTest
{
    /// <summary>The path of a published BrideStudio executable to benchmark instead of the development build.</summary>
    public const string Variable = "BRIDESTUDIO_BENCH_APP";

    private static string? Published => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? path : null;

    /// <summary>Says which build the figures are for, to print above them.</summary>
    public static string Description => Published is { } path
        ? $"the player build (release.sh, ahead-of-time compiled), {path}"
        : "the development build (dotnet BrideStudio.dll, compiled just in time)";

    /// <summary>A start of the app with these arguments.</summary>
    public static ProcessStartInfo Start(IEnumerable<string> args)
    {
        ProcessStartInfo start;
        if (Published is { } exe) start = new ProcessStartInfo(exe);
        else
        {
            start = new ProcessStartInfo("dotnet");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BrideStudio.dll"));
        }
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}
