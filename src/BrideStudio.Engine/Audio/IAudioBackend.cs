namespace BrideStudio.Engine.Audio;

/// <summary>The sound device: plays clips, with a global pause and master volume.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when a real device plays sound.</summary>
    bool IsReady { get; }

    /// <summary>Starts a clip; long clips are streamed.</summary>
    IAudioVoice Play(SoundClip clip, float volume, bool loop);

    /// <summary>Pauses or resumes every sound.</summary>
    bool Paused { get; set; }

    /// <summary>Volume of everything, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Feeds streams; called once a frame.</summary>
    void Update();
}
