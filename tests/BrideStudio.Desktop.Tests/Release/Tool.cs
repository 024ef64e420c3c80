using System.Diagnostics;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>Runs a program to its end with a time limit and a changed environment; gives its exit code and what it printed.</summary>
public static class Tool
{
    /// <summary>Runs it; stdout and stderr come back together.</summary>
    public static (int ExitCode, string Output) Run(TimeSpan limit, string workingDirectory, IReadOnlyDictionary<string, string?> environment,
        string program, params string[] args)
    {
        var (code, stdout, stderr) = RunApart(limit, workingDirectory, environment, program, args);
        return (code, stdout + stderr);
    }

    /// <summary>Runs it; stdout and stderr come back apart.</summary>
    public static (int ExitCode, string Stdout, string Stderr) RunApart(TimeSpan limit, string workingDirectory,
        IReadOnlyDictionary<string, string?> environment, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment)
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        using var p = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} ran past {limit}.");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
