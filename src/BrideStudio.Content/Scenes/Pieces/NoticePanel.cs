using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The notices both styling scenes show, such as "Not enough coins".</summary>
public static class NoticePanel
{
    /// <summary>
    /// A closeable notice, hidden at first: a title, a picture, a line of text and, under them, the button that leads on
    /// (named <paramref name="actionName"/>; it closes the notice, then does <paramref name="action"/> when given).
    /// Returns the object that shows and hides, and the button.
    /// </summary>
    public static (SceneObject Notice, ButtonView Action) Build(SceneObject root, string name, string title, string text, string icon,
        string actionName, string actionCaption, string actionSprite, Action? action = null)
    {
        var card = Ui.Panel(root, name, title, new Vector2(820, 780));
        Ui.Image(card, "icon", icon, new Vector2(0, 160), new Vector2(200, 150));
        Ui.Label(card, "text", text, new Vector2(0, -10), new Vector2(680, 150), 46, wrap: true).InInk();
        var backdrop = card.Parent!;
        var close = Ui.IconButton(card, "btn-close", ArtKeys.IconClose, new Vector2(350, 330), 120);
        close.AddListener(backdrop.Hide);
        var next = Ui.Button(card, actionName, actionCaption, new Vector2(0, -250), new Vector2(540, 130), actionSprite, 50).AsMainAction();
        next.AddListener(backdrop.Hide);
        if (action != null) next.AddListener(action);
        return (backdrop, next);
    }
}
