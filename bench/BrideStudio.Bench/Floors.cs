using System.Diagnostics;
using System.Globalization;

namespace BrideStudio.Bench;

/// <summary>
/// The bare raylib floors that bench.sh publishes from bench/BrideStudio.Floor three ways, each in a folder of its own
/// under the folder named by <see cref="Variable"/>: jit, r2r (self-contained ready-to-run composite) and aot.
/// </summary>
public static class Floors
{
    /// <summary>The folder holding the three published floors.</summary>
    public const string Variable = "BRIDESTUDIO_BENCH_FLOORS";

    /// <summary>The builds, in the order their columns are printed, with their column names.</summary>
    public static readonly (string Build, string Label)[] Builds = { ("jit", "JIT"), ("r2r", "ready-to-run"), ("aot", "NativeAOT") };

    /// <summary>Why the floors cannot be run, or null when all three are there.</summary>
    public static string? WhyMissing => Root is not { } root
        ? $"{Variable} is not set (./bench.sh publishes the floors and sets it)"
        : Builds.Select(b => Exe(b.Build)).FirstOrDefault(e => !File.Exists(e)) is { } missing ? $"{missing} is missing" : null;

    private static string? Root => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } r ? r : null;

    private static string Exe(string build) => Path.Combine(Root ?? "", build, "BrideStudio.Floor");

    /// <summary>Milliseconds from the floor's process start to its first frame.</summary>
    public static double FirstFrame(string build)
    {
        const string marker = "first-frame-ms=";
        var output = Run(build, "first-frame");
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The {build} floor printed no time: {output}");
        return double.Parse(line[marker.Length..].Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>The floor's 60 fps loop for some seconds: processor and wall seconds, peak memory, frame p99 and max.</summary>
    public static BareLoopRun Idle(string build, int seconds)
    {
        var output = Run(build, "idle", seconds.ToString(CultureInfo.InvariantCulture));
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(BareLoop.Marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The {build} floor's loop printed no figures: {output}");
        var v = line[BareLoop.Marker.Length..].Trim().Split(' ').Select(x => double.Parse(x, CultureInfo.InvariantCulture)).ToArray();
        return new BareLoopRun(v[0], v[1], v[2], v[3], v[4]);
    }

    /// <summary>The floor's folder packed as release.sh packs the game's (tar, gzip), in megabytes.</summary>
    public static double PackedMb(string build)
    {
        var archive = Path.Combine(Path.GetTempPath(), $"bride-floor-{build}-{Guid.NewGuid():N}.tar.gz");
        try
        {
            var tar = new ProcessStartInfo("tar") { UseShellExecute = false };
            foreach (var a in new[] { "-czf", archive, "-C", Root!, build }) tar.ArgumentList.Add(a);
            using (var p = Process.Start(tar)!) p.WaitForExit();
            return new FileInfo(archive).Length / (1024.0 * 1024.0);
        }
        finally
        {
            File.Delete(archive);
        }
    }

    private static string Run(string build, params string[] args)
    {
        var start = new ProcessStartInfo(Exe(build)) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"The {build} floor did not start.");
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(300000)) p.Kill(true);
        err.Wait();
        return output;
    }
}
