namespace BrideStudio.Engine.Audio;

/// <summary>One playing sound.</summary>
public interface IAudioVoice
{
    /// <summary>True while it is heard (always false without an audio device).</summary>
    bool IsPlaying { get; }

    /// <summary>Stops it.</summary>
    void Stop();
}
