/*
 * Starts the app twice in child processes on one data folder, so the second script meets whatever
 * the first run saved. RunApp builds the command line, gathers the output and enforces the time
 * limit. The test only compares exit codes, with the app's output as the failure message.
 */
using System.Diagnostics;

namespace BrideStudio.Content.Tests.Scripts;

/// <summary>Runs the flow scripts through the app, headless, as CI does: the first run and a second run on the same data.</summary>
public sealed class FlowScriptTests
{
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BrideStudio.sln"))) return dir.FullName;
        throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }

    private static (int Code, string Output) RunApp(string root, string dataDir, string script)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "run", "--project", Path.Combine(root, "src", "BrideStudio.Desktop"), "--", "--headless", "--fixed-dt", "0.0166",
                     "--data-dir", dataDir, "--script", Path.Combine(root, "tests", "BrideStudio.Content.Tests", "Scripts", script) })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            // The app runs as a child of the dotnet command, so killing that process alone could
            // leave the app running.
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{script} ran too long.");
        }
        // Result waits until each stream has been read to its end, so output written just before
        // the exit is kept.
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    [Fact]
    public void FirstRunReachesTheModeSelectionAndTheSecondSkipsTheConsent()
    {
        var root = RepoRoot();
        // The folder is only named here and not created, so the first run starts without one.
        var dataDir = Path.Combine(Path.GetTempPath(), "bride-flow-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = RunApp(root, dataDir, "flow-first-run.txt");
            Assert.True(first.Code == 0, first.Output);
            var second = RunApp(root, dataDir, "flow-second-run.txt");
            Assert.True(second.Code == 0, second.Output);
        }
        finally
        {
            // A run may fail before the folder exists, and Delete throws on a missing folder,
            // which would hide the first failure.
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
