using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>The finishing presentation and award, the alternative ending, and leaving the session.</summary>
public sealed partial class IndianDressUp
{
    private const int FinishCoins = 2000;

    /// <summary>Writes the finished look's stars and words on the card before it shows; the award stays the same.</summary>
    public FinishRating? finishRating;

    private protected override IEnumerator sheIsReadywithDelay()
    {
        var u = uIElements;
        PutDressingAway();
        u.CoinSlot?.Hide();
        MoveCharacter(FullBodyView, 0.5f);
        yield return Wait.Seconds(1f);
        MoveCharacter(new Vector3(0, -300, -1000), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveCharacter(new Vector3(0, 200, -1000), 0.7f);
        yield return Wait.Seconds(0.71f);
        MoveCharacter(FullBodyView, 0.5f);
        yield return Wait.Seconds(0.5f);
        Play(categorySFX);
        // She turns to show the look before it is paid for.
        brideLife?.Pose();
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(1f);
        yield return null;
        u.CoinSlot?.Show();
        StartRoutine(AddCoins(0.1f, FinishCoins));
        yield return null;
        Play(finalSFX);
        finalparticals?.Play();
        yield return Wait.Seconds(2f);
        finishRating?.Rate();
        u.levelcomplete?.Show();
        yield return Wait.Seconds(2f);
        u.CoinSlot?.Hide();
    }

    /// <summary>The alternative ending: the character mirrored at the side and one more level unlocked in memory.</summary>
    public void Submit()
    {
        var u = uIElements;
        u.CoinSlot?.Hide();
        u.VideoSlot?.Hide();
        u.allScrollers?.Hide();
        u.sheIsReady?.Hide();
        u.unEquip?.Hide();
        MoveCharacter(new Vector3(-10, 0, 0), 0.5f);
        if (CharactorMover != null) CharactorMover.Owner.LocalScale = new Vector3(-1, 1, 1);
        SaveData.Instance.LevelsUnlocked += 1;
    }

    /// <summary>Leaves for the named scene behind the 3-second loading bar, after asking for an interstitial.</summary>
    public void plya(string str)
    {
        ShowInterStitial();
        LeaveFor(str);
    }
}
