using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Studio;

/// <summary>The contest's ready sequence and leaving the contest behind the loading bar.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The dress-up scene that <see cref="screen"/> leads to.</summary>
    public const string DressUpScene = Screens.SceneNames.DressUp;

    private protected override IEnumerator sheIsReadywithDelay()
    {
        var u = uIElements;
        PutDressingAway();
        yield return Wait.Seconds(3f);
        StartRoutine(AddCoins(0.1f, WinCoins));
        yield return Wait.Seconds(5f);
        u.CoinSlot?.Hide();
        u.VideoSlot?.Hide();
        u.sheIsReady?.Hide();
        u.unEquip?.Hide();
        MoveCharacter(new Vector3(0, -8000, 0), ViewMoveSeconds);
        yield return Wait.Seconds(1f);
        MoveCharacter(new Vector3(0, -800, 1000), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveCharacter(new Vector3(0, -800, 1000), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveCharacter(new Vector3(0, -8000, 0), ViewMoveSeconds);
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(1f);
        StartRoutine(AddCoins(2f, WinCoins));
        yield return Wait.Seconds(5f);
        u.CoinSlot?.Hide();
    }

    /// <summary>Leaves for the dress-up mode behind the loading bar.</summary>
    public void screen() => LeaveFor(DressUpScene);

    /// <summary>Leaves for the named scene behind the loading bar, after asking for an interstitial.</summary>
    public void play(string str)
    {
        ShowInterStitial();
        LeaveFor(str);
    }
}
