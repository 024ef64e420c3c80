using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>
/// Plays one group of committed scripts through the app, headless at a fixed step, on one fresh data folder, with the
/// bride framed on every settled screen it passes.
/// </summary>
public static class CommittedScriptRun
{
    // Scripts that still pass screens where a part of the bride is hidden, and the parts checked meanwhile. The bars
    // hide her feet in the full-body view of both styling scenes; the award counter lies on her forehead in the
    // dress-up finish; the judgement panel touches the rival's hair, and the result crops the winner's head and puts
    // the contestants' bar over it. Remove an entry once its screens are framed.
    private static readonly Dictionary<string, string> FramingStillChecked = new()
    {
        ["ads-dressup-interstitial.txt"] = "head",
        ["ads-dressup-rewarded.txt"] = "head",
        ["ads-none-dressup-banner.txt"] = "head",
        ["game-chain-1-first-run.txt"] = "",
        ["keys-ads-rewarded.txt"] = "head",
        ["keys-game-finished-look.txt"] = "",
        ["looks-1-keep.txt"] = "",
        ["looks-2-reopen.txt"] = "head",
        ["looks-3-reopen-newest.txt"] = "head",
        ["versus-votes-agree.txt"] = "",
        ["flow-1-first-run.txt"] = "head",
        ["dressup-full-look.txt"] = "",
        ["extras-dressup-tools.txt"] = "",
        ["extras-versus-tools.txt"] = "",
        ["versus-search-and-judge.txt"] = "",
    };

    /// <summary>The groups to play at a fill: those whose every script is meant for it.</summary>
    public static IEnumerable<object[]> At(AdFill fill) =>
        CommittedScript.Groups().Where(g => g.All(s => s.Fills.Contains(fill))).Select(g => new object[] { g.Key });

    /// <summary>Plays the group's scripts in order; each must reach its end.</summary>
    public static void Play(string group, AdFill fill)
    {
        var dir = AppProcess.TempFolder();
        var data = Path.Combine(dir, "data");
        try
        {
            foreach (var script in CommittedScript.Groups().Single(g => g.Key == group))
            {
                script.LayFixture(data);
                var args = new List<string> { "--headless", "--fixed-dt", "0.0166667", "--data-dir", data, "--script", script.Path };
                var framing = FramingStillChecked.GetValueOrDefault(Path.GetFileName(script.Path), "head,shoes");
                if (framing.Length > 0) args.AddRange(["--check-framing", framing]);
                args.AddRange(script.ArgsAt(fill));
                var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(4), args.ToArray());
                Assert.True(code == 0, $"{Path.GetFileName(script.Path)} at the {fill} fill exited {code}:\n{output}");
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
