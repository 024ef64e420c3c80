using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Text;

/// <summary>
/// A grown-up's choice of language, in the grown-ups' area and the starter's settings: one button per language, the one
/// in use marked. A choice is kept in the preferences and the open screen is built again in the new language.
/// </summary>
public sealed class LanguageSwitch : Component
{
    /// <summary>The button of each language, in the order of <see cref="Language"/>.</summary>
    public ButtonView[] choices = [];

    /// <summary>The look of the button of the language in use.</summary>
    public SpriteRef? chosenSprite;

    /// <summary>The look of the other buttons.</summary>
    public SpriteRef? otherSprite;

    protected override void OnStarted()
    {
        for (var i = 0; i < choices.Length; i++)
            choices[i].Sprite = i == (int)GameText.Current ? chosenSprite ?? choices[i].Sprite : otherSprite ?? choices[i].Sprite;
    }

    /// <summary>Speaks the language of that number from now on and opens the screen again in it.</summary>
    public void SetLanguage(int language)
    {
        if (!Enum.IsDefined(typeof(Language), language))
        {
            Host.Log.Warning($"The language switch was asked for language {language}, which the game does not have.");
            return;
        }
        var chosen = (Language)language;
        if (chosen == GameText.Current) return;
        LanguagePreference.Choose(Host.Prefs, chosen);
        Host.Log.Info($"The language is now {LanguageCode.Of(chosen)}, chosen by a grown-up.");
        // Every label takes its text when its screen is built: building the screen again shows it all in the new language.
        Host.Scenes.LoadScene(Host.Scenes.ActiveSceneName);
    }
}
