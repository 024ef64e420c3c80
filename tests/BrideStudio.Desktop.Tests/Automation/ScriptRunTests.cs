/*
 * Runs the app as a separate process and judges it from outside by its exit code, its output and,
 * in some tests, its player.log. The script tests write a script into a temporary folder and pass
 * its path to AppProcess.Run, with a data folder beside it. The exit code tells how far a run got:
 * 0 when the script ran through, 1 when a step failed while running, 2 when the script or the
 * command line was refused.
 */
namespace BrideStudio.Desktop.Tests.Automation;

public class ScriptRunTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("wait 1\nquit\n", 0, "")]
    [InlineData("# a comment\nwait 0.5\nexpect scene NoSuchScene\n", 1, "script line 3")]
    [InlineData("waitfor nothing-called-this 0.5\n", 1, "was not shown")]
    [InlineData("click nothing-called-this\n", 1, "there is no object named")]
    [InlineData("jump 3\n", 2, "unknown step")]
    public void A_headless_script_run_exits_with_the_scripts_verdict(string script, int exitCode, string said)
    {
        var dir = AppProcess.TempFolder();
        var path = Path.Combine(dir, "script.txt");
        File.WriteAllText(path, script);
        var (code, output) = AppProcess.Run(Limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", Path.Combine(dir, "data"), "--script", path);
        Assert.True(exitCode == code, $"exit {code}: {output}");
        Assert.Contains(said, output);
        // The test never creates the data folder, so the app must do so and open its log there
        // even for the script it refuses with code 2.
        Assert.True(File.Exists(Path.Combine(dir, "data", "player.log")));
    }

    /// <summary>
    /// NaN parses as a number, but every ordered comparison with it is false, so a wait measured
    /// against it could not finish. Code 2 rather than 1 shows the refusal comes before any step
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("wait NaN\n", "not a finite number")]
    [InlineData("waitfor btn-PlayBtn -2\n", "cannot be negative")]
    public void A_number_that_would_never_end_a_step_stops_the_run_before_it_starts(string script, string said)
    {
        var dir = AppProcess.TempFolder();
        var path = Path.Combine(dir, "script.txt");
        File.WriteAllText(path, script);
        var (code, output) = AppProcess.Run(Limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", Path.Combine(dir, "data"), "--script", path);
        Assert.True(code == 2, $"exit {code}: {output}");
        Assert.Contains(said, output);
    }

    /// <summary>
    /// The 500 KB name is the odd one out: its script is accepted and fails at its click with code
    /// 1, while the 10 MB line is refused with code 2.
    /// </summary>
    [Theory]
    [InlineData("endless device", 2, "cannot be used")]
    [InlineData("fifo", 2, "cannot be used")]
    [InlineData("folder", 2, "cannot be used")]
    [InlineData("one 10 MB line", 2, "cannot be used")]
    [InlineData("not UTF-8", 2, "cannot be used")]
    [InlineData("missing", 2, "cannot be used")]
    [InlineData("one 500 KB name", 1, "there is no object named")]
    public void A_hostile_script_ends_the_run_with_one_short_log_line(string kind, int exitCode, string said)
    {
        var dir = AppProcess.TempFolder();
        var path = Path.Combine(dir, "script.txt");
        // "missing" has no case on purpose of the row: nothing is created at the path.
        switch (kind)
        {
            case "endless device":
                // /dev/zero has no end, so reading the script to its end would never return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "fifo":
            {
                // Opening a fifo for reading normally blocks until something opens it for writing,
                // and nothing here does. The exit code is checked because a failed mkfifo would
                // leave no file, and the "missing" row's identical message would then pass for
                // this one.
                using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path);
                mkfifo.WaitForExit();
                Assert.Equal(0, mkfifo.ExitCode);
                break;
            }
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "one 10 MB line":
                File.WriteAllText(path, "click " + new string('x', 10 << 20) + "\n");
                break;
            case "one 500 KB name":
                File.WriteAllText(path, "click " + new string('x', 500 << 10) + "\n");
                break;
            case "not UTF-8":
                // Raw bytes are needed, since WriteAllText would encode any string as valid UTF-8.
                File.WriteAllBytes(path, [0x77, 0x61, 0x69, 0x74, 0x20, 0xC3, 0x28, 0x0A]);
                break;
        }
        var data = Path.Combine(dir, "data");
        var (code, output) = AppProcess.Run(Limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", path);
        Assert.True(code == exitCode, $"exit {code}: {output[..Math.Min(output.Length, 2000)]}");
        var log = File.ReadAllLines(Path.Combine(data, "player.log"));
        // Exactly one line may carry the message, and the whole log stays under 2000 characters,
        // so the 512,000-character name cannot have been logged in full.
        Assert.Single(log, l => l.Contains(said, StringComparison.Ordinal));
        Assert.True(log.Sum(l => l.Length) < 2000, $"the log holds {log.Sum(l => l.Length)} characters");
        Directory.Delete(dir, true);
    }

    [Theory]
    // The game moves a save that is a link round in a circle aside at its first load; the check then finds none.
    [InlineData("the save is a link to itself", "expect save Coins 0", "there is no save file")]
    [InlineData("a 3 GB journal", "expect analytics design \"\"", "analytics.jsonl is larger than 256 MiB, more than a script reads")]
    public void A_check_of_a_file_that_cannot_be_read_fails_its_step_with_a_message(string kind, string step, string said)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        // The link's target is relative to its own folder, so it points at itself.
        if (kind == "the save is a link to itself") File.CreateSymbolicLink(Path.Combine(data, "SavedGame.json"), "SavedGame.json");
        else
        {
            // Sparse: it takes no room on the disk, and the game appends its events after the hole.
            using var journal = File.Create(Path.Combine(data, "analytics.jsonl"));
            // The L matters: 3 << 30 overflows an int, while 3L << 30 is 3,221,225,472 bytes,
            // twelve times the 256 MiB a script reads.
            journal.SetLength(3L << 30);
        }
        var path = Path.Combine(dir, "script.txt");
        File.WriteAllText(path, $"wait 0.5\n{step}\nquit\n");

        var (code, output) = AppProcess.Run(Limit, "--headless", "--build", "starter", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", path);

        Assert.True(code == 1, $"{kind}: exit {code}\n{output[Math.Max(0, output.Length - 3000)..]}");
        Assert.Contains($"script line 2: {step}: {said}", output);
        // .NET reports an uncaught exception with this word, so its absence shows that the step
        // failed in an orderly way.
        Assert.DoesNotContain("Unhandled", output);
        Directory.Delete(dir, true);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--build", "neither")]
    [InlineData("--fixed-dt", "-1")]
    [InlineData("--window", "huge")]
    [InlineData("--seed=x")]
    public void A_bad_command_line_is_refused_with_the_usage(params string[] args)
    {
        // Neither --headless nor a data folder is given, so these rows count on the refusal coming
        // before the game starts.
        var (code, output) = AppProcess.Run(Limit, args);
        Assert.Equal(2, code);
        Assert.Contains("Usage:", output);
        // The names come from the parser's own list, so an option added there but left out of the
        // usage fails here.
        Assert.All(CommandLine.OptionNames, name => Assert.Contains(name, output));
    }
}
