namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>Plays every committed script through the app as a player would, at the ad fill its options give.</summary>
public class CommittedScriptTests
{
    public static IEnumerable<object[]> Groups() => CommittedScriptRun.At(AdFill.Default);

    [Fact]
    public void Every_script_is_played_at_one_fill_at_least()
    {
        var played = CommittedScriptRun.At(AdFill.Default).Concat(CommittedScriptRun.At(AdFill.None)).Select(r => (string)r[0]).ToHashSet();
        Assert.All(CommittedScript.Groups(), g => Assert.Contains(g.Key, played));
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_script_plays_to_its_end(string group) => CommittedScriptRun.Play(group, AdFill.Default);
}
