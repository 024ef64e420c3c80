using System.Text.RegularExpressions;
using BrideStudio.Content.Scenes;
using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>Five minutes of game time of random play on each build, through the app's own --monkey option.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData("game", 12)]
    [InlineData("starter", 12)]
    public void Five_minutes_of_random_play_hold_every_invariant(string build, int seed)
    {
        var dir = AppProcess.TempFolder();
        var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(10), "--headless", "--build", build, "--monkey", "5", "--seed", seed.ToString(), "--data-dir", Path.Combine(dir, "data"));

        var summary = output.Split('\n').LastOrDefault(l => l.StartsWith("Monkey: ", StringComparison.Ordinal)) ?? "";
        Assert.True(code == 0, $"exit {code}: {summary}\n{output[Math.Max(0, output.Length - 4000)..]}");
        Assert.Contains("every invariant held", summary);
        Assert.Matches(@"18000 steps, \d+ actions", summary);
        // Every scene of the build was played.
        foreach (var scene in GameBuilds.Create(build).SceneNames)
            Assert.Matches(new Regex($@"scenes visited: .*\b{Regex.Escape(scene)} [1-9]"), summary);
        Directory.Delete(dir, recursive: true);
    }
}
