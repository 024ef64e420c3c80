namespace BrideStudio.Engine.Audio;

/// <summary>The game's view of sound: global pause and volume, and separate switches for music and effects.</summary>
public sealed class AudioService
{
    private readonly IAudioBackend backend;
    private readonly List<(IAudioVoice Voice, bool Music)> musicVoices = new();

    public AudioService(IAudioBackend backend)
    {
        this.backend = backend;
    }

    /// <summary>True when sound is really heard.</summary>
    public bool DeviceReady => backend.IsReady;

    /// <summary>Global pause of every sound (used while a full-screen ad covers the game).</summary>
    public bool Paused
    {
        get => backend.Paused;
        set => backend.Paused = value;
    }

    /// <summary>Global volume 0..1.</summary>
    public float MasterVolume
    {
        get => backend.MasterVolume;
        set => backend.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False silences music cues.</summary>
    public bool MusicOn { get; set; } = true;

    /// <summary>False silences sound effects.</summary>
    public bool SoundOn { get; set; } = true;

    /// <summary>Plays a clip unless its kind is switched off.</summary>
    public IAudioVoice? Play(SoundClip clip, float volume, bool loop, bool isMusic)
    {
        if (isMusic ? !MusicOn : !SoundOn) return null;
        var voice = backend.Play(clip, volume, loop);
        if (isMusic) musicVoices.Add((voice, true));
        return voice;
    }

    /// <summary>Stops every playing music voice (when music is switched off).</summary>
    public void StopMusic()
    {
        foreach (var (voice, _) in musicVoices) voice.Stop();
        musicVoices.Clear();
    }

    internal void Update()
    {
        musicVoices.RemoveAll(v => !v.Voice.IsPlaying);
        backend.Update();
    }
}
