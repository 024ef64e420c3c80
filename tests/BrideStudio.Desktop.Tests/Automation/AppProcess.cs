using System.Diagnostics;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Automation;

/// <summary>
/// Runs the built app in a child process, as a user or CI would, and captures what it prints. Every run is given the
/// seed 1 first (an argument's own --seed comes later and wins), so that what a test sees is the same each time; a
/// player's launch draws a new seed, which only <see cref="RunWithoutSeed"/> leaves it to do.
/// </summary>
public static class AppProcess
{
    private static readonly string[] FixedSeed = ["--seed", "1"];

    /// <summary>The app's entry assembly, copied beside the tests by the project reference.</summary>
    public static string AppDll => Path.Combine(AppContext.BaseDirectory, "BrideStudio.dll");

    /// <summary>Runs the app with arguments, at the fixed seed unless they give one; returns its exit code and output.</summary>
    public static (int ExitCode, string Output) Run(TimeSpan limit, params string[] args) => RunWithoutSeed(limit, [.. FixedSeed, .. args]);

    /// <summary>Runs the app with exactly these arguments, as a player launches it; returns its exit code and output.</summary>
    public static (int ExitCode, string Output) RunWithoutSeed(TimeSpan limit, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(AppDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app ran past {limit}.");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Runs the app in <paramref name="workFolder"/> with some environment variables set (or, given null, removed);
    /// returns its exit code and what it wrote on stdout and on stderr, apart.
    /// </summary>
    public static (int ExitCode, string Stdout, string Stderr) RunApart(TimeSpan limit, string workFolder, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = workFolder };
        start.ArgumentList.Add(AppDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var p = Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app ran past {limit}.");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>
    /// Starts the app with arguments, at the fixed seed unless they give one, and leaves it running; what it prints is gathered as it comes (so that it never
    /// waits on a full pipe) into the builder, which is locked while written.
    /// </summary>
    public static (Process App, System.Text.StringBuilder Output) Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(AppDll);
        foreach (var a in FixedSeed.Concat(args)) start.ArgumentList.Add(a);
        var app = Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
        var said = new System.Text.StringBuilder();
        app.OutputDataReceived += (_, e) => { lock (said) said.AppendLine(e.Data); };
        app.ErrorDataReceived += (_, e) => { lock (said) said.AppendLine(e.Data); };
        app.BeginOutputReadLine();
        app.BeginErrorReadLine();
        return (app, said);
    }

    /// <summary>A fresh folder for one run's data and scripts.</summary>
    public static string TempFolder()
    {
        var dir = TempPaths.New("app");
        Directory.CreateDirectory(dir);
        return dir;
    }
}
