using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>A passing notice ("Saved!"): a flat dark strip with a small picture and a line, hidden at first.</summary>
public static class Toast
{
    /// <summary>The strip's width on the canvas, unless a screen has less room.</summary>
    public const float Width = 500f;

    private const float Height = 104f;

    /// <summary>Builds the notice and its text label; it takes no presses, so what lies under it still can.</summary>
    public static (ImageView Notice, TextLabel Text) Build(SceneObject parent, string name, string textName, string text, string icon, Vector2 at,
        float width = Width)
    {
        var size = new Vector2(width, Height);
        var notice = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.Toast)) { Size = size, LocalPosition = new Vector3(at, 0) });
        Ui.Image(notice, "icon", icon, new Vector2(-size.X / 2 + 56, 0), new Vector2(64, 64));
        var label = Ui.Label(notice, textName, text, new Vector2(36, 3), new Vector2(size.X - 140, size.Y - 24), 44);
        // The texts are short, but a language with longer words is drawn smaller rather than past the strip.
        label.ShrinkToFit = true;
        notice.Hide();
        return (notice, label);
    }
}
