using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>Plays every committed script through the app, headless at a fixed step, as a player would; each must reach its end.</summary>
public class CommittedScriptTests
{
    public static IEnumerable<object[]> Groups() => CommittedScript.Groups().Select(g => new object[] { g.Key });

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_script_plays_to_its_end(string group)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        try
        {
            foreach (var script in CommittedScript.Groups().Single(g => g.Key == group))
            {
                script.LayFixture(data);
                var args = new List<string> { "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", script.Path };
                args.AddRange(script.Args);
                var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(4), args.ToArray());
                Assert.True(code == 0, $"{Path.GetFileName(script.Path)} exited {code}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
