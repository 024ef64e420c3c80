namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>Plays every committed script again with nothing filling, as offline (a class of its own, so both fills run side by side).</summary>
public class CommittedScriptNoFillTests
{
    public static IEnumerable<object[]> Groups() => CommittedScriptRun.At(AdFill.None);

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_script_plays_to_its_end_with_no_ad_filling(string group) => CommittedScriptRun.Play(group, AdFill.None);
}
