using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// The grown-ups' area of the main menu, behind the grown-up gate: the privacy policy and terms (read by the
/// <see cref="PolicyReader"/>), the sound settings and starting the saved game over after a confirmation.
/// </summary>
public sealed class GrownUpsArea : Component
{
    /// <summary>What the gate says while it guards the area instead of a web page.</summary>
    public const string GateHint = "This opens the grown-ups' area.";

    /// <summary>Said in the area once the game has been started over.</summary>
    public const string ResetDone = "The game has been started over.";

    /// <summary>The area's panel, hidden until a grown-up passes the gate.</summary>
    public SceneObject? area;

    /// <summary>The panel that asks before the saved game is started over.</summary>
    public SceneObject? resetConfirm;

    /// <summary>A line in the area saying what was just done.</summary>
    public TextLabel? status;

    protected override void OnCreated()
    {
        area?.Hide();
        resetConfirm?.Hide();
    }

    /// <summary>Asks a grown-up through the gate, then opens the area.</summary>
    public void GrownUps()
    {
        if (Host.Links.Gate is not { } gate)
        {
            // Without a gate the area stays closed: it holds the reset, which a child must not reach.
            Host.Log.Error("There is no grown-up gate; the grown-ups' area stays closed.");
            return;
        }
        if (gate is GrownUpGate ours) ours.Ask("the grown-ups' area", GateHint, Open);
        else gate.Ask("the grown-ups' area", Open);
    }

    /// <summary>Closes the area.</summary>
    public void CloseGrownUps()
    {
        resetConfirm?.Hide();
        area?.Hide();
    }

    /// <summary>Asks whether to start the saved game over.</summary>
    public void ResetGame()
    {
        if (resetConfirm != null)
        {
            resetConfirm.Show();
            // In front of the area, which was brought to the front when it opened.
            resetConfirm.SetAsLastSibling();
        }
        else Host.Log.Warning("The grown-ups' area has no confirmation panel; the game was not reset.");
    }

    /// <summary>Starts the saved game over: the file is deleted and a new game is created and written.</summary>
    public void ConfirmReset()
    {
        Brix_SaveLoad.DeleteProgress();
        Brix_SaveLoad.LoadProgress();
        resetConfirm?.Hide();
        if (status != null) status.Text = GameText.Get(ResetDone);
        Host.Log.Info("The saved game was started over from the grown-ups' area.");
    }

    /// <summary>Keeps the saved game.</summary>
    public void CancelReset() => resetConfirm?.Hide();

    private void Open()
    {
        if (status != null) status.Text = "";
        if (area == null)
        {
            Host.Log.Warning("The grown-ups' area has no panel to show.");
            return;
        }
        area.Show();
        area.SetAsLastSibling();
    }
}
