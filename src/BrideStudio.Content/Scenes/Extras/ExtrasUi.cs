using System.Numerics;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>The small round tool buttons of the look tools and settings, each with its name written under it.</summary>
public static class ExtrasUi
{
    /// <summary>Diameter of a tool button.</summary>
    public const float ToolSize = 120f;

    /// <summary>
    /// A round icon button with a caption below, calling the action; in a row of buttons closer than the caption's
    /// usual width, <paramref name="captionWidth"/> keeps each caption to its own button's share of the row.
    /// </summary>
    public static ButtonView Tool(SceneObject parent, string name, string icon, string caption, Vector2 at, Action click, float size = ToolSize,
        float captionWidth = 240)
    {
        var button = Ui.IconButton(parent, name, icon, at, size);
        var label = Ui.Label(button, "caption", caption, new Vector2(0, -size / 2f - 26), new Vector2(captionWidth, 46), 32);
        // The caption is drawn under the button, on what the button stands on.
        if (Ui.IsPaleCard(parent)) label.InInk();
        button.AddListener(click);
        return button;
    }

    /// <summary>Writes a tool's caption in ink, for a tool standing on a pale ground.</summary>
    public static ButtonView OnPaleGround(this ButtonView tool)
    {
        ((TextLabel)tool.Find("caption")!).InInk();
        return tool;
    }

    /// <summary>The icon image of a tool button.</summary>
    public static ImageView IconOf(ButtonView button) => (ImageView)button.Find("icon")!;
}
