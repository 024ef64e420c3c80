using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The styling scenes' way home. A look left unfinished is lost, so the home button (and Escape) asks first: "Yes"
/// goes to the main menu behind the loading screen, "No" closes the question and the look stays as it was.
/// </summary>
public sealed class LeaveLookQuestion : Component
{
    /// <summary>The session whose look would be left.</summary>
    public StyleSession? session;

    /// <summary>The question, hidden until the home button is pressed.</summary>
    public SceneObject? leavePanel;

    /// <summary>The scene "Yes" goes to.</summary>
    public string menuScene = SceneNames.MyMainMenu;

    private bool leaving;

    /// <summary>Asks whether to leave the look; once on the way out, asks no more.</summary>
    public void AskToLeave()
    {
        if (!leaving) leavePanel?.Show();
    }

    /// <summary>Closes the question; the look is untouched.</summary>
    public void Stay() => leavePanel?.Hide();

    /// <summary>Leaves the look for the main menu.</summary>
    public void Leave()
    {
        if (leaving || session == null) return;
        leaving = true;
        leavePanel?.Hide();
        session.LeaveLook(menuScene);
    }
}
