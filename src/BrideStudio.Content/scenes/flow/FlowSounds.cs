using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The sounds of the first screens, while the game's sound library has none to give.</summary>
public static class FlowSounds
{
    /// <summary>The background music of the first screens.</summary>
    public static SoundClip? Music(HostServices host) => Pieces.Assets.Sounds.Get(Audio.SoundKeys.MusicMenu);

    /// <summary>The purchase sound.</summary>
    public static SoundClip? Purchase(HostServices host) => Pieces.Assets.Sounds.Get(Audio.SoundKeys.Purchase);

    /// <summary>The button click.</summary>
    public static SoundClip? Click(HostServices host) => Pieces.Assets.Sounds.Get(Audio.SoundKeys.ButtonClick);
}
