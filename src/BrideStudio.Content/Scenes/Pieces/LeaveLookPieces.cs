using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The styling scenes' home buttons and the "Leave this look?" question they open.</summary>
public static class LeaveLookPieces
{
    /// <summary>Diameter of the home buttons: smaller than the tools, it is a way out and not a thing to play with.</summary>
    public const float HomeSize = 120f;

    /// <summary>The question's component, on an object of its own; its panel comes later (<see cref="Question"/>).</summary>
    public static LeaveLookQuestion Attach(SceneObject root, StyleSession session) =>
        root.Add(new SceneObject("leaveLook")).AddComponent(new LeaveLookQuestion { session = session });

    /// <summary>A round home button that asks before leaving; Escape presses it.</summary>
    public static ButtonView Home(SceneObject parent, Vector2 at, LeaveLookQuestion question)
    {
        var home = Ui.IconButton(parent, "btn-AskToLeave", ArtKeys.IconHome, at, HomeSize).AsBackAction();
        home.AddListener(question.AskToLeave);
        return home;
    }

    /// <summary>
    /// The question, hidden at first. Build it after every other control of the scene (only the loading screen later),
    /// so its backdrop lies over them and Escape, which presses the last back button shown, answers "No".
    /// </summary>
    public static void Question(SceneObject root, LeaveLookQuestion question)
    {
        var card = Ui.Panel(root, "leavePanel", "Leave this look?", new Vector2(900, 440), ArtKeys.PanelWide);
        var yes = Ui.Button(card, "btn-Leave", "Yes", new Vector2(-210, -55), new Vector2(340, 150), ArtKeys.Button, 60);
        yes.AddListener(question.Leave);
        // "No" is where focus starts and what Escape presses: the safe answer for a stray key.
        var no = Ui.Button(card, "btn-Stay", "No", new Vector2(210, -55), new Vector2(340, 150), ArtKeys.ButtonGreen, 60).AsMainAction().AsBackAction();
        no.AddListener(question.Stay);
        question.leavePanel = card.Parent;
    }
}
