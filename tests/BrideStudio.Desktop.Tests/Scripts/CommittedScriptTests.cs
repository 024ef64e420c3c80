using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>Plays every committed script through the app, headless at a fixed step, as a player would; each must reach its end, at both ad fills.</summary>
public class CommittedScriptTests
{
    // A group sharing a data folder is played at a fill only when every one of its scripts is meant for it.
    public static IEnumerable<object[]> Runs() =>
        from g in CommittedScript.Groups()
        from fill in CommittedScript.BothFills
        where g.All(s => s.Fills.Contains(fill))
        select new object[] { g.Key, fill };

    [Fact]
    public void EveryScriptIsPlayedAtLeastOnce()
    {
        var played = Runs().Select(r => (string)r[0]).ToHashSet();
        Assert.All(CommittedScript.Groups(), g => Assert.Contains(g.Key, played));
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_script_plays_to_its_end(string group, AdFill fill)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        try
        {
            foreach (var script in CommittedScript.Groups().Single(g => g.Key == group))
            {
                var args = new List<string> { "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", script.Path };
                args.AddRange(script.ArgsAt(fill));
                var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(4), args.ToArray());
                Assert.True(code == 0, $"{Path.GetFileName(script.Path)} at {fill} fill exited {code}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
