using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Options;

/// <summary>
/// A run that cannot start, as a player or a script starts it: it ends with its exit code and one line on stderr that
/// says why, before a window, a data folder or a log is made.
/// </summary>
public sealed class RefusedStartTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    // Each case runs in a fresh folder holding a regular file "afile"; DATA stands for a data folder that does not exist yet.
    // HOME is left as it is unless given. Those that a fault would let play get a short monkey, so they end on their own.
    public static TheoryData<string, string[], string?, int, string> Cases => new()
    {
        { "fill above one", ["--ads-fill", "1.5", "--data-dir", "DATA", "--monkey", "0.01"], null, 2, "--ads-fill must be from 0 to 1, not 1.5" },
        { "negative fill", ["--ads-fill", "-1", "--data-dir", "DATA", "--monkey", "0.01"], null, 2, "--ads-fill must be from 0 to 1, not -1" },
        { "negative close time", ["--ads-close-after", "-5", "--data-dir", "DATA", "--monkey", "0.01"], null, 2, "--ads-close-after must be from 0 to 600, not -5" },
        { "negative monkey", ["--monkey", "-1", "--data-dir", "DATA"], null, 2, "--monkey must be above 0 game minutes, not -1" },
        { "unknown option", ["--colour", "red", "--data-dir", "DATA"], null, 2, "--colour" },
        { "scene of no build", ["--scene", "Nowhere", "--data-dir", "DATA"], null, 2, "the game build has no scene named \"Nowhere\"" },
        { "scene of the other build", ["--build", "starter", "--scene", "Modeone", "--data-dir", "DATA"], null, 2, "the starter build has no scene named \"Modeone\"" },
        { "data folder is a file", ["--data-dir", "afile", "--monkey", "0.01"], null, 2, "afile is a file, not a folder" },
        { "data folder under a file", ["--data-dir", "afile/data", "--monkey", "0.01"], null, 2, "afile is a file, not a folder" },
        { "data folder cannot be made", ["--data-dir", "/proc/self/bride-data", "--monkey", "0.01"], null, 2, "/proc/self/bride-data cannot be made" },
        { "empty data folder", ["--data-dir", "", "--monkey", "0.01"], null, 2, "--data-dir needs a folder" },
        { "relative home", ["--monkey", "0.01"], "nowhere-in-particular", 3, "HOME is \"nowhere-in-particular\", not an absolute path" },
        { "home is a file", ["--monkey", "0.01"], "/etc/hostname", 3, "/etc/hostname is a file, not a folder" },
        { "home cannot hold folders", ["--monkey", "0.01"], "/proc/self", 3, "/proc/self/.local/share/BrideStudio cannot be made" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_run_that_cannot_start_says_why_in_one_line_and_exits(string name, string[] args, string? home, int exitCode, string said)
    {
        var dir = AppProcess.TempFolder();
        try
        {
            File.WriteAllText(Path.Combine(dir, "afile"), "not a folder");
            var data = Path.Combine(dir, "data");
            var given = args.Select(a => a == "DATA" ? data : a).Prepend("--headless").ToArray();
            var environment = new Dictionary<string, string?>();
            if (home != null)
            {
                environment["HOME"] = home;
                environment["XDG_DATA_HOME"] = null;
            }

            var (code, stdout, stderr) = AppProcess.RunApart(Limit, dir, environment, given);

            var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.True(code == exitCode && lines.Length == 1, $"{name}: exit {code}\nstderr:\n{stderr}\nstdout:\n{stdout[..Math.Min(stdout.Length, 2000)]}");
            Assert.Contains(said, lines[0]);
            Assert.DoesNotContain("Unhandled", stderr + stdout);
            Assert.DoesNotContain("   at ", stderr + stdout);
            // Nothing was made: no data folder, and no relative one under the folder the app was started in.
            Assert.False(Directory.Exists(data), $"{name}: the data folder was made");
            var relativeHome = home != null && !Path.IsPathRooted(home) && Directory.Exists(Path.Combine(dir, home));
            Assert.False(Directory.Exists(Path.Combine(dir, ".local")) || relativeHome, $"{name}: a data folder was made under the working folder");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
