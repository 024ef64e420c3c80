using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>Finishing the look with its presentation and award, the alternative ending, and leaving the session.</summary>
public sealed partial class IndianDressUp
{
    private const int FinishCoins = 2000;

    /// <summary>Finishes the look: an interstitial, then the presentation, the award and the level-complete panel.</summary>
    public void SheIsReady()
    {
        ShowInterStitial();
        StartRoutine(sheIsReadywithDelay());
    }

    private IEnumerator sheIsReadywithDelay()
    {
        var u = uIElements;
        u.allScrollers?.Hide();
        u.VideoSlot?.Hide();
        u.sheIsReady?.Hide();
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
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(1f);
        yield return null;
        u.CoinSlot?.Show();
        StartRoutine(AddCoins(0.1f, FinishCoins));
        yield return null;
        Play(finalSFX);
        finalparticals?.Play();
        yield return Wait.Seconds(2f);
        u.levelcomplete?.Show();
        yield return Wait.Seconds(2f);
        u.CoinSlot?.Hide();
    }

    private IEnumerator AddCoins(float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        if (coinsAdder == null) yield break;
        coinsAdder.addCoins = coins;
        coinsAdder.addNow = true;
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
        uIElements.loadingplane?.Show();
        StartRoutine(Loadscen(str));
    }

    private IEnumerator Loadscen(string str) => SessionLoadingBar.Loadscen(this, uIElements.fillbar, str);
}
