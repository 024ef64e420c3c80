using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Screens;

/// <summary>The game's main menu: Play behind a 3-second loading bar, and link buttons that appear after 3 seconds.</summary>
public sealed class MainMenu : Component
{
    private const float LinksDelay = 3f;
    private const float LoadingTime = 3f;

    /// <summary>The loading screen laid over the menu; hidden until Play.</summary>
    public SceneObject? loadingPanel;

    /// <summary>Opens the maker's developer page; shown 3 seconds after the menu starts.</summary>
    public SceneObject? MoreGamebtn;

    /// <summary>Opens this game's store page; shown with the others.</summary>
    public SceneObject? Ratesusbtn;

    /// <summary>Opens the privacy policy; shown with the others.</summary>
    public SceneObject? privacypoilc;

    /// <summary>The loading screen's bar.</summary>
    public ImageView? fillBar;

    protected override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        SessionStart.Guard();
        StartRoutine(ShowLinksLater());
    }

    /// <summary>Shows the loading screen and loads the scene named on the button once the bar is full.</summary>
    public void Play(string str)
    {
        if (loadingPanel != null) loadingPanel.Show();
        else Host.Log.Warning("MainMenu has no loadingPanel; loading without a loading screen.");
        var bar = fillBar;
        if (bar == null)
        {
            // Keep the same 3 seconds even without a bar to look at.
            Host.Log.Warning("MainMenu has no fillBar; the loading time runs on an unseen bar.");
            bar = new ImageView("fillBar");
        }
        StartRoutine(LoadingBars.Timed(Host, bar, LoadingTime, str));
    }

    private IEnumerator ShowLinksLater()
    {
        // Held back so that a child's first taps land on Play, not on a link out of the game.
        yield return Wait.Seconds(LinksDelay);
        ShowButton(MoreGamebtn, nameof(MoreGamebtn));
        ShowButton(Ratesusbtn, nameof(Ratesusbtn));
        ShowButton(privacypoilc, nameof(privacypoilc));
    }

    private void ShowButton(SceneObject? button, string field)
    {
        if (button != null) button.Show();
        else Host.Log.Warning($"MainMenu has no {field}; that link button is skipped.");
    }
}
