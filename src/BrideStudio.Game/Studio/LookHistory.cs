using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Undo for the bride's look: every put-on and take-off of the scene is remembered as the look before it, and Undo puts
/// the last one back. Only the look is touched: coins, unlocks and the saved game stay as they are.
/// </summary>
public sealed class LookHistory : Component
{
    /// <summary>The session whose bride is followed.</summary>
    public ILookSession? session;

    /// <summary>The undo button, dimmed while there is nothing to take back.</summary>
    public ButtonView? undoButton;

    private readonly List<LookSnapshot> steps = new();
    private LookSnapshot? last;

    /// <summary>Number of steps that can be taken back.</summary>
    public int Count => steps.Count;

    protected override void OnStarted()
    {
        if (session == null) Host.Log.Warning($"{this} has no session; undo stays off.");
        Follow();
        Refresh();
    }

    // Following the look itself, rather than the buttons, catches every way it changes: clicks, take-offs, unlocks
    // that put the item on, and surprise looks (one step for the whole look).
    protected override void OnFrame() => Follow();

    /// <summary>Takes back the last change of the look.</summary>
    public void Undo()
    {
        Follow();
        if (steps.Count == 0)
        {
            Host.Log.Info("Undo: nothing to take back.");
            return;
        }
        var back = steps[^1];
        steps.RemoveAt(steps.Count - 1);
        back.Restore();
        session?.LookRestored();
        last = back;
        Refresh();
    }

    private void Follow()
    {
        if (session == null) return;
        var layers = session.LookParts;
        // Asked every frame: a look that did not change is compared in place, not copied.
        if (last != null && last.Matches(layers)) return;
        var now = LookSnapshot.Of(layers);
        if (last != null && !now.SameAs(last))
        {
            steps.Add(last);
            Refresh();
        }
        last = now;
    }

    private void Refresh()
    {
        if (undoButton != null) undoButton.Interactable = steps.Count > 0;
    }
}
