using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>
/// Plays one group of committed scripts through the app, headless at a fixed step, on one fresh data folder, with the
/// bride framed on every settled screen it passes.
/// </summary>
public static class CommittedScriptRun
{
    // Scripts that still pass screens where a part of the bride is hidden, and the parts checked meanwhile. Remove an
    // entry once its screens are framed; every committed script is framed now.
    private static readonly Dictionary<string, string> FramingStillChecked = new();

    /// <summary>The groups to play at a fill: those whose every script is meant for it.</summary>
    public static IEnumerable<object[]> At(AdFill fill) =>
        CommittedScript.Groups().Where(g => g.All(s => s.Fills.Contains(fill))).Select(g => new object[] { g.Key });

    /// <summary>Plays the group's scripts in order through the development build; each must reach its end.</summary>
    public static void Play(string group, AdFill fill) => Play(group, fill, args => AppProcess.Run(TimeSpan.FromMinutes(4), args), path => path);

    /// <summary>
    /// Plays the group's scripts in order through a launcher of some build of the app (its exit code and output), with
    /// the data folder and script paths in the form that build reads them; each must reach its end.
    /// </summary>
    public static void Play(string group, AdFill fill, Func<string[], (int ExitCode, string Output)> run, Func<string, string> appPath)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        try
        {
            foreach (var script in CommittedScript.Groups().Single(g => g.Key == group))
            {
                script.LayFixture(data);
                // English unless the script asks for Hindi, whatever this machine's locale; every label must fit its box;
                // the same random numbers at every run (on every system) unless the script gives its own seed.
                var args = new List<string> { "--headless", "--fixed-dt", "0.0166667", "--seed", "1", "--data-dir", appPath(data), "--script", appPath(script.Path), "--language", "en", "--check-labels" };
                var framing = FramingStillChecked.GetValueOrDefault(Path.GetFileName(script.Path), "head,shoes");
                if (framing.Length > 0) args.AddRange(["--check-framing", framing]);
                args.AddRange(script.ArgsAt(fill));
                var (code, output) = run(args.ToArray());
                Assert.True(code == 0, $"{Path.GetFileName(script.Path)} at the {fill} fill exited {code}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
