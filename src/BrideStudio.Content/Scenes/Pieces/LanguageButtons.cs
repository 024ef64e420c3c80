using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The row that switches the game's language: a caption and one button per language, named in that language.</summary>
public static class LanguageButtons
{
    /// <summary>Adds the row centred at a point of a panel; its buttons are btn-SetLanguage-0 (English) and btn-SetLanguage-1 (Hindi).</summary>
    public static LanguageSwitch Add(SceneObject parent, Vector2 at, float width = 640)
    {
        var caption = Ui.Label(parent, "language-caption", "Language", at + new Vector2(0, 95), new Vector2(width, 64), 44, Palette.Gold);
        if (Ui.IsPaleCard(parent)) caption.InInk();
        var languageSwitch = parent.AddComponent(new LanguageSwitch
        {
            chosenSprite = Assets.Art.Sprite(ArtKeys.ButtonGreen),
            otherSprite = Assets.Art.Sprite(ArtKeys.Button),
        });
        var size = new Vector2((width - 30) / 2, 120);
        languageSwitch.choices = LanguageCode.All.Select((l, i) =>
        {
            var x = (i - (LanguageCode.All.Count - 1) / 2f) * (size.X + 30);
            var button = Ui.Button(parent, $"btn-SetLanguage-{(int)l.Language}", l.Name, at + new Vector2(x, 0), size, ArtKeys.Button, 50);
            button.AddListener(() => languageSwitch.SetLanguage((int)l.Language));
            return button;
        }).ToArray();
        return languageSwitch;
    }
}
