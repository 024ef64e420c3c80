using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Studio;

/// <summary>A notice put on top of the screen for a few seconds; a later showing keeps it up for its own time.</summary>
public sealed class TimedNotice
{
    private int shown;

    /// <summary>Writes the message (in the player's language) and shows the notice above everything, hiding it after <paramref name="seconds"/> of game time.</summary>
    public void Show(Component owner, SceneObject? notice, TextLabel? text, string message, float seconds)
    {
        if (text != null) text.Text = GameText.Get(message);
        if (notice == null) return;
        notice.Show();
        notice.SetAsLastSibling();
        owner.StartRoutine(HideLater(notice, ++shown, seconds));
    }

    private IEnumerator HideLater(SceneObject notice, int showing, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (showing == shown) notice.Hide();
    }
}
