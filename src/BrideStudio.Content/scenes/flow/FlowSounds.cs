using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The sounds of the first screens, while the game's sound library has none to give.</summary>
public static class FlowSounds
{
    /// <summary>The background music, or none (logged) until the library has it.</summary>
    public static SoundClip? Music(HostServices host)
    {
        host.Log.Info("The splash has no music clip yet; it stays silent.");
        return null;
    }

    /// <summary>The purchase sound, or none.</summary>
    public static SoundClip? Purchase(HostServices host) => null;

    /// <summary>The button click, or none.</summary>
    public static SoundClip? Click(HostServices host) => null;
}
