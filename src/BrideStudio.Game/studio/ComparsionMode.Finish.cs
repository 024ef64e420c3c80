using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Studio;

/// <summary>The contest's ready sequence and leaving the contest behind the loading bar.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The dress-up scene that <see cref="screen"/> leads to.</summary>
    public const string DressUpScene = Screens.SceneNames.DressUp;


    /// <summary>Asks for an interstitial, then runs the contest's ready sequence.</summary>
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
        yield return Wait.Seconds(3f);
        StartRoutine(AddCoins(0.1f));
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
    public void screen()
    {
        uIElements.loadingplane?.Show();
        StartRoutine(Loadscen());
    }

    /// <summary>Leaves for the named scene behind the loading bar, after asking for an interstitial.</summary>
    public void play(string str)
    {
        ShowInterStitial();
        uIElements.loadingplane?.Show();
        StartRoutine(Loadscen(str));
    }

    private IEnumerator Loadscen() => Loadscen(DressUpScene);

    private IEnumerator Loadscen(string str) => SessionLoadingBar.Loadscen(this, uIElements.fillbar, str);
}
