using System.Text.RegularExpressions;

namespace BrideStudio.Desktop.Tests.Automation;

/// <summary>The grown-ups' gate over several launches of the app, as a player starts it: a new sum each launch unless --seed is given.</summary>
public class GateQuestionLaunchTests
{
    private static readonly Regex Asked = new("A grown-up is asked before the grown-ups' area is opened: \"(What is \\d+ \\+ \\d+\\?)\"");
    private static readonly Regex Seeded = new(@"Random numbers seeded with (-?\d+)");

    /// <summary>One launch on a data folder of its own that opens the gate on the main menu; the question it asked and the seed.</summary>
    private static (string Question, string Seed) Launch(string dir, params string[] seed)
    {
        var data = Path.Combine(dir, "data-" + Guid.NewGuid().ToString("N"));
        var script = Path.Combine(dir, "gate.txt");
        File.WriteAllText(script, "wait 1\nclick btn-GrownUps\nexpect shown grownup-gate\nquit\n");
        string[] args = ["--headless", "--fixed-dt", "0.0166667", "--scene", "MyMainMenu", "--language", "en", "--data-dir", data, "--script", script, .. seed];
        var (code, output) = AppProcess.RunWithoutSeed(TimeSpan.FromSeconds(90), args);
        Assert.True(code == 0, output);
        var log = File.ReadAllText(Path.Combine(data, "player.log"));
        return (Asked.Match(log).Groups[1].Value, Seeded.Match(log).Groups[1].Value);
    }

    [Fact]
    public void Each_launch_without_a_seed_asks_its_own_question_and_a_given_seed_asks_the_same_again()
    {
        var dir = AppProcess.TempFolder();
        try
        {
            var unseeded = Enumerable.Range(0, 3).Select(_ => Launch(dir)).ToList();
            var seeded = Enumerable.Range(0, 2).Select(_ => Launch(dir, "--seed", "7")).ToList();

            Assert.All(unseeded.Concat(seeded), l => Assert.Matches(@"^What is \d+ \+ \d+\?$", l.Question));
            // Three seeds drawn from the system's entropy; the sums they give could match by chance, not all three.
            Assert.Equal(3, unseeded.Select(l => l.Seed).Distinct().Count());
            Assert.True(unseeded.Select(l => l.Question).Distinct().Count() > 1, string.Join(" / ", unseeded.Select(l => l.Question)));
            Assert.Equal(seeded[0], seeded[1]);
            Assert.Equal("7", seeded[0].Seed);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
