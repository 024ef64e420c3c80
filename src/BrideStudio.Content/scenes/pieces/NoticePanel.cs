using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The notices both styling scenes show, such as "Not enough coins".</summary>
public static class NoticePanel
{
    /// <summary>A closeable notice, hidden at first: a title, a picture and a line of text; returns the object that shows and hides.</summary>
    public static SceneObject Build(SceneObject root, string name, string title, string text, string icon)
    {
        var card = Ui.Panel(root, name, title, new Vector2(820, 640));
        Ui.Image(card, "icon", icon, new Vector2(0, 60), new Vector2(200, 160));
        Ui.Label(card, "text", text, new Vector2(0, -120), new Vector2(680, 170), 46, wrap: true);
        var backdrop = card.Parent!;
        var close = Ui.IconButton(card, "btn-close", ArtKeys.IconClose, new Vector2(350, 260), 120);
        close.AddListener(backdrop.Hide);
        return backdrop;
    }
}
