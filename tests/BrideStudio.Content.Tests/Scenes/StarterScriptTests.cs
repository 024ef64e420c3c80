/*
 * Launches the desktop project in a child process with the starter build and a script, then judges
 * the run from outside, by its exit code and the save file it leaves. The repository root is found
 * first, because both the project and the script are addressed from it. A temp folder with a fresh
 * GUID serves as data and working folder, so the save read at the end can only come from this run.
 */
using System.Diagnostics;

namespace BrideStudio.Content.Tests.Scenes;

/// <summary>Runs the starter build's committed script through the app, headless: level 1 is won and level 2 lost.</summary>
public sealed class StarterScriptTests
{
    private static string RepoRoot()
    {
        // Climbs from the test binaries; Parent is null above the drive's root, which ends the
        // loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BrideStudio.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root (BrideStudio.sln) is not above the test folder.");
    }

    [Fact]
    public void WinAndFailScriptRunsToItsEnd()
    {
        var root = RepoRoot();
        var script = Path.Combine(root, "tests", "BrideStudio.Content.Tests", "Scripts", "starter-win-and-fail.txt");
        var data = Path.Combine(Path.GetTempPath(), "bride-starter-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = data };
        foreach (var a in new[] { "run", "--project", Path.Combine(root, "src", "BrideStudio.Desktop"), "--", "--build", "starter", "--headless",
                     "--fixed-dt", "0.0166", "--data-dir", data, "--script", script })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Both pipes are drained while the app runs, since an app blocked on a full pipe would
        // never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("The starter script ran past five minutes.");
        }
        Assert.True(p.ExitCode == 0, output.Result + errors.Result);
        var save = File.ReadAllText(Path.Combine(data, "SavedGame.json"));
        Assert.Contains("\"LevelsUnlocked\": 2", save);
        Directory.Delete(data, true);
    }
}
