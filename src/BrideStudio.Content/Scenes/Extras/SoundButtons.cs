using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Extras;

/// <summary>Lays out the music and sound switches of a screen and the component that keeps them.</summary>
public static class SoundButtons
{
    /// <summary>Adds the settings component under a parent, with no buttons yet.</summary>
    public static SoundSettings Install(SceneObject root) =>
        root.AddComponent(new SoundSettings
        {
            musicOnSprite = Assets.Art.Sprite(ArtKeys.IconMusicOn),
            musicOffSprite = Assets.Art.Sprite(ArtKeys.IconMusicOff),
            soundOnSprite = Assets.Art.Sprite(ArtKeys.IconSoundOn),
            soundOffSprite = Assets.Art.Sprite(ArtKeys.IconSoundOff),
        });

    /// <summary>Adds a music and a sound button at two places, wired to the settings; returns them.</summary>
    public static (ButtonView Music, ButtonView Sound) Add(SoundSettings settings, SceneObject parent, Vector2 music, Vector2 sound, float size = ExtrasUi.ToolSize)
    {
        var m = ExtrasUi.Tool(parent, "btn-ToggleMusic", ArtKeys.IconMusicOn, "Music", music, settings.ToggleMusic, size);
        var s = ExtrasUi.Tool(parent, "btn-ToggleSound", ArtKeys.IconSoundOn, "Sound", sound, settings.ToggleSound, size);
        settings.musicIcons = [.. settings.musicIcons, ExtrasUi.IconOf(m)];
        settings.soundIcons = [.. settings.soundIcons, ExtrasUi.IconOf(s)];
        return (m, s);
    }
}
