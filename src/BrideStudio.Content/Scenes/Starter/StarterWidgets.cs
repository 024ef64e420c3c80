using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>Widgets shared by the starter screens: a stat bar, a settings row with its on/off signs, a header.</summary>
public static class StarterWidgets
{
    /// <summary>A labelled bar; returns its fill.</summary>
    public static ImageView StatBar(SceneObject parent, string caption, string fillName, Vector2 at, Rgba tint)
    {
        Ui.Label(parent, caption.ToLowerInvariant() + "-caption", caption, at + new Vector2(-285, 0), new Vector2(240, 70), 46, align: TextAlign.Left);
        var frame = Ui.Image(parent, caption.ToLowerInvariant() + "-frame", ArtKeys.BarFrame, at + new Vector2(110, 0), new Vector2(560, 64), preserveAspect: false);
        return frame.Add(new ImageView(fillName, Assets.Art.Sprite(ArtKeys.BarFill))
        {
            Size = new Vector2(530, 40),
            FillMethod = FillMethod.Horizontal,
            FillKeepsEnds = true,
            Color = tint,
            Fill = 0.5f,
        });
    }

    /// <summary>A settings row: an icon, a caption and a toggle button with its on and off signs.</summary>
    public static (SceneObject On, SceneObject Off) ToggleRow(SceneObject parent, string icon, string caption, string button, string onName, string offName, float y, Action click)
    {
        Ui.Image(parent, caption.ToLowerInvariant() + "-icon", icon, new Vector2(-300, y), new Vector2(100, 100));
        Ui.Label(parent, caption.ToLowerInvariant() + "-caption", caption, new Vector2(-60, y), new Vector2(320, 90), 52, align: TextAlign.Left);
        var b = parent.Add(new ButtonView(button) { Size = new Vector2(200, 100), LocalPosition = new Vector3(250, y, 0), DrawWhenEmpty = false });
        var on = b.Add(new ImageView(onName, Assets.Art.Sprite(ArtKeys.Toggle)) { Size = new Vector2(200, 100), PreserveAspect = true });
        var off = b.Add(new ImageView(offName, Assets.Art.Sprite(ArtKeys.ToggleOff)) { Size = new Vector2(200, 100), PreserveAspect = true });
        b.AddListener(click);
        return (on, off);
    }

    /// <summary>A title ribbon at the top of a screen.</summary>
    public static void Header(SceneObject parent, string title, float y = 760)
    {
        Ui.Image(parent, "header", ArtKeys.Ribbon, new Vector2(0, y), new Vector2(820, 200));
        Ui.Label(parent, "title", title, new Vector2(0, y + 10), new Vector2(700, 120), 76, Palette.Cream, Palette.DeepMaroon);
    }
}
