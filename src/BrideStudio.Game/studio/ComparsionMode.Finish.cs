using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Studio;

/// <summary>The contest's ready sequence and leaving the contest behind the loading bar.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The dress-up scene that <see cref="screen"/> leads to.</summary>
    public const string DressUpScene = "dress Up";

    private const float LoadingBarSeconds = 3f;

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

    private IEnumerator Loadscen(string str)
    {
        if (uIElements.fillbar is { } bar) return LoadingBars.Timed(Host, bar, LoadingBarSeconds, str, exactEnd: true);
        Host.Log.Warning($"{this}: the loading bar has no fill; \"{str}\" loads after {LoadingBarSeconds} s without it.");
        return LoadWithoutBar(str);
    }

    private IEnumerator LoadWithoutBar(string str)
    {
        yield return Wait.Seconds(LoadingBarSeconds);
        Host.Scenes.LoadScene(str);
    }
}
