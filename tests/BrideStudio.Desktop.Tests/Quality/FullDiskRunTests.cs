using System.Diagnostics;
using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>
/// The app started as a player would with its data folder on a real full disk (a small tmpfs): saves and log lines are
/// lost, the run ends as asked; once there is room, the next run's log lines are whole, each on a line of its own.
/// </summary>
public sealed class FullDiskRunTests
{
    // The starter's splash saves a new game at once; the game build stops at its consent dialog. A log of 4000 bytes
    // leaves the rest of its page free, so that the run's first line is cut where the disk runs out. The console may
    // be sent to a file on the same disk.
    [TmpfsTheory]
    [InlineData("starter", 0, false)]
    [InlineData("game", 0, false)]
    [InlineData("starter", 4000, false)]
    [InlineData("game", 0, true)]
    public void A_full_disk_loses_log_lines_but_never_the_run(string build, int logBytes, bool outputOnDisk)
    {
        using var disk = TmpfsMount.Mount("2m");
        var data = Path.Combine(disk.Path, "data");
        var log = Path.Combine(data, "player.log");
        Directory.CreateDirectory(data);
        var earlier = string.Concat(Enumerable.Range(0, 400).Select(i => $"an earlier line {i:000}\n"))[..logBytes];
        File.WriteAllText(log, earlier);
        var script = Path.Combine(AppProcess.TempFolder(), "quit.txt");
        File.WriteAllText(script, "wait 1\nquit\n");
        string[] args = ["--build", build, "--headless", "--fixed-dt", "0.0166667", "--ads-fill", "0", "--data-dir", data, "--script", script];
        var outputFile = outputOnDisk ? Path.Combine(disk.Path, "output.txt") : null;
        disk.FillLeaving(0);

        var (code, output) = Run(args, outputFile);

        Assert.True(code == 0, $"exit {code}\n{output[Math.Max(0, output.Length - 3000)..]}");
        // What the app printed went to the full disk too, and is lost.
        if (outputFile == null) Assert.Contains("No space left on device", output);

        disk.Empty();
        (code, output) = Run(args, outputFile);
        Assert.Equal(0, code);
        var text = File.ReadAllText(log);
        Assert.StartsWith(earlier, text, StringComparison.Ordinal);
        // Every line the second run printed is in the log whole, none glued to what the full disk cut short.
        var lines = text.Split('\n').ToHashSet();
        var printed = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(printed, l => l.StartsWith($"BrideStudio starting the {build} build", StringComparison.Ordinal));
        Assert.All(printed, l => Assert.Contains(l, lines));
        Directory.Delete(Path.GetDirectoryName(script)!, recursive: true);
    }

    // As a launcher may: the console into a file rather than a pipe.
    private static (int Code, string Output) Run(string[] args, string? outputFile)
    {
        if (outputFile == null) return AppProcess.Run(TimeSpan.FromSeconds(120), args);
        var start = new ProcessStartInfo("sh") { UseShellExecute = false };
        foreach (var a in new[] { "-c", "exec dotnet \"$0\" \"$@\" > \"$APP_OUTPUT\" 2>&1", AppProcess.AppDll }.Concat(args)) start.ArgumentList.Add(a);
        start.Environment["APP_OUTPUT"] = outputFile;
        using var app = Process.Start(start) ?? throw new InvalidOperationException("sh did not start.");
        if (!app.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            app.Kill(entireProcessTree: true);
            throw new TimeoutException("The app ran past 120 s.");
        }
        return (app.ExitCode, File.ReadAllText(outputFile));
    }
}
