using BrideStudio.Engine.Audio;

namespace BrideStudio.Engine.Elements;

/// <summary>A sound placed in a scene: play, stop, loop and volume; silent when no audio device exists.</summary>
public class SoundCue : SceneObject
{
    private IAudioVoice? voice;

    public SoundCue(string name, SoundClip? clip = null) : base(name)
    {
        Clip = clip;
        Size = default;
    }

    /// <summary>The clip played.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Volume 0..1 of this cue.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Repeats until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>False makes Play do nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Plays once the scene opens (music).</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Marks music, which the music setting mutes, rather than a sound effect.</summary>
    public bool IsMusic { get; set; }

    /// <summary>True while the sound is heard.</summary>
    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (!Enabled || Clip == null || IsDestroyed) return;
        var audio = Scene?.Host?.Audio;
        if (audio == null) return;
        voice?.Stop();
        voice = audio.Play(Clip, Volume, Loop, IsMusic);
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }
}
