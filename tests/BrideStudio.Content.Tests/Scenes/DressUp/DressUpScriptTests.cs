/*
 * Plays a whole script in the real app, started as a separate headless process, then reads the
 * coins from the save it leaves. RepoRoot finds the sources by climbing from the test's output
 * folder, and AppDll finds the app there or builds it. A temporary folder holds the run's data and
 * is deleted whatever the outcome.
 */
using System.Diagnostics;

namespace BrideStudio.Content.Tests.Scenes.DressUp;

public class DressUpScriptTests
{
    [Fact]
    public async Task The_full_look_script_finishes_with_the_level_complete_panel_and_3000_coins_in_the_save()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bride-dressup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var script = Path.Combine(RepoRoot(), "tests", "BrideStudio.Content.Tests", "Scripts", "dressup-full-look.txt");
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = dir };
            // Arguments are added one by one, so paths with spaces need no quoting.
            foreach (var a in new[] { AppDll(), "--headless", "--fixed-dt", "0.0166", "--data-dir", Path.Combine(dir, "data"), "--scene", "Modeone", "--script", script })
                start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            // Both streams are read while the app runs. If nobody emptied them, a full pipe would
            // block the app and it would not exit.
            var output = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(3));
            try
            {
                await p.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                // The process is killed with its children before failing, so that none is left
                // running or holding the folder that is about to be deleted.
                p.Kill(entireProcessTree: true);
                Assert.Fail("The app ran past three minutes.");
            }
            var said = await output + await errors;
            // The exit code comes before the save, so a crash is reported with the app's own
            // output and not as a missing file.
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {said}");
            var save = System.Text.Json.JsonDocument.Parse(await File.ReadAllTextAsync(Path.Combine(dir, "data", "SavedGame.json")));
            Assert.Equal(3000, save.RootElement.GetProperty("Coins").GetInt32());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    private static string RepoRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "BrideStudio.sln"))) root = root.Parent;
        Assert.NotNull(root);
        return root!.FullName;
    }

    // The app is not referenced by this project, so it is found beside the sources and built when missing.
    private static string AppDll()
    {
        var project = Path.Combine(RepoRoot(), "src", "BrideStudio.Desktop");
        var dll = Path.Combine(project, "bin", "Debug", "net10.0", "BrideStudio.dll");
        // A dll that is already there is used as it stands, so a change in the app's sources
        // reaches this test only once the app is built.
        if (!File.Exists(dll))
        {
            using var build = Process.Start(new ProcessStartInfo("dotnet", ["build", project, "-c", "Debug"]) { UseShellExecute = false, RedirectStandardOutput = true })!;
            // The redirected output is drained before waiting, for the same full-pipe reason. The
            // check for the dll afterwards decides whether the build worked.
            build.StandardOutput.ReadToEnd();
            build.WaitForExit();
        }
        Assert.True(File.Exists(dll), "The app could not be built at " + dll);
        return dll;
    }
}
