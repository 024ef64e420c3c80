using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The phase, take-off and finish buttons both styling scenes lay out alike.</summary>
public static class StyleButtons
{
    /// <summary>The "Make-up" and "Dress Up" buttons on one spot, the second hidden until the first is pressed.</summary>
    public static void Phases(SceneObject parent, Vector2 at, StyleUIElements ui, Action makeUp, Action dressUp)
    {
        ui.makeUpBtn = Phase(parent, "makeUpBtn", ArtKeys.IconMakeUp, "Make-up", at, makeUp);
        ui.dressUpBtn = Phase(parent, "dressUpBtn", ArtKeys.IconDressUp, "Dress Up", at, dressUp);
        ui.dressUpBtn.Hide();
    }

    private static ButtonView Phase(SceneObject parent, string name, string icon, string caption, Vector2 at, Action press)
    {
        var button = Ui.IconButton(parent, name, icon, at, 170);
        Ui.Label(button, "caption", caption, new Vector2(0, -104), new Vector2(220, 56), 38);
        button.AddListener(press);
        return button;
    }

    /// <summary>The round "Take off" button, named for the sessions' `unEquip` field.</summary>
    public static ButtonView TakeOff(SceneObject parent, Vector2 at, Action takeOff)
    {
        var button = Ui.IconButton(parent, "unEquip", ArtKeys.IconUndo, at, 140);
        Ui.Label(button, "caption", "Take off", new Vector2(0, -90), new Vector2(220, 50), 34);
        button.AddListener(takeOff);
        return button;
    }

    /// <summary>The glowing, pulsing finish button, hidden until the look may be finished; returns its holder.</summary>
    public static SceneObject Ready(SceneObject root, Vector2 at, string buttonName, string caption, float width, float fontSize, Action finish)
    {
        var holder = root.Add(new SceneObject("sheIsReady") { LocalPosition = new Vector3(at, 0) });
        holder.Add(new ImageView("glow", Assets.Art.Sprite(ArtKeys.Glow)) { Size = new Vector2(width + 100, 260) });
        Ui.Button(holder, buttonName, caption, Vector2.Zero, new Vector2(width, 150), ArtKeys.ButtonGreen, fontSize).AddListener(finish);
        holder.AddComponent(new Pulse());
        holder.Hide();
        return holder;
    }
}
