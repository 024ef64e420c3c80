using BrideStudio.Engine.Audio;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The sounds of the first screens, while the game's sound library has none to give.</summary>
public static class FlowSounds
{
    /// <summary>The background music of the first screens.</summary>
    public static SoundClip? Music() => Pieces.Assets.Sounds.Get(Audio.SoundKeys.MusicMenu);

    /// <summary>The purchase sound.</summary>
    public static SoundClip? Purchase() => Pieces.Assets.Sounds.Get(Audio.SoundKeys.Purchase);
}
