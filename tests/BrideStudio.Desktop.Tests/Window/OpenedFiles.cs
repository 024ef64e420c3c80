using System.Diagnostics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// Runs the app (the build beside the tests) under strace, which lists every file any of its threads opens; the
/// tests that use it are skipped, saying why, where strace is not installed.
/// </summary>
public static class OpenedFiles
{
    /// <summary>Why the files opened cannot be listed here, or null when they can.</summary>
    public static string? WhyNot { get; } = Which("strace") ? null : "strace is not installed (apt-get install strace)";

    /// <summary>Runs the app with arguments to its end; returns its exit code, what it printed, and the paths opened.</summary>
    public static (int ExitCode, string Output, IReadOnlyList<string> Paths) Run(TimeSpan limit, string traceFile, params string[] args)
    {
        var start = new ProcessStartInfo("strace") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-f", "-qq", "-e", "trace=open,openat,openat2", "-o", traceFile, "dotnet", Automation.AppProcess.AppDll, "--seed", "1" }.Concat(args))
            start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException("strace did not start.");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app ran past {limit}.");
        }
        // A line reads: PID openat(AT_FDCWD, "PATH", FLAGS) = FD; the path is the first quoted string.
        var paths = File.ReadLines(traceFile)
            .Select(l => l.IndexOf('"') is var a and >= 0 && l.IndexOf('"', a + 1) is var b and > 0 ? l[(a + 1)..b] : null)
            .OfType<string>().ToList();
        return (p.ExitCode, stdout.Result + stderr.Result, paths);
    }

    private static bool Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, tool)));
}
