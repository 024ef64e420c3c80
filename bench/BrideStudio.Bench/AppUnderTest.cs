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
        ? $"the player build (release.sh: {Kind(Path.GetDirectoryName(path)!)}), {path}"
        : "the development build (dotnet BrideStudio.dll, compiled just in time)";

    /// <summary>The packed archive release.sh wrote beside the player build's folder, or none (the development build).</summary>
    public static FileInfo? Packed => Published is { } path && Path.GetDirectoryName(Path.GetDirectoryName(path)) is { } root
        ? new DirectoryInfo(root).GetFiles("BrideStudio-*-linux-x64.tar.gz").OrderByDescending(f => f.LastWriteTimeUtc).FirstOrDefault()
        : null;

    // What the folder holds says how it was built: the runtime's own library beside the game, or none at all.
    private static string Kind(string folder) =>
        File.Exists(Path.Combine(folder, "libcoreclr.so"))
            ? Directory.GetFiles(folder, "*.r2r.dll").Length > 0 ? "self-contained, ready-to-run composite" : "self-contained .NET runtime"
            : File.Exists(Path.Combine(folder, "BrideStudio.dll")) ? "framework-dependent" : "NativeAOT, one native executable";

    /// <summary>A start of the app with these arguments; of another published executable when one is named.</summary>
    public static ProcessStartInfo Start(IEnumerable<string> args, string? other = null)
    {
        ProcessStartInfo start;
        if ((other ?? Published) is { } exe) start = new ProcessStartInfo(exe);
        else
        {
            start = new ProcessStartInfo("dotnet");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BrideStudio.dll"));
        }
        foreach (var a in args) start.ArgumentList.Add(a);
        return start;
    }
}
