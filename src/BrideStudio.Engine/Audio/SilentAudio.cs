namespace BrideStudio.Engine.Audio;

/// <summary>The audio device used when there is none: every sound reports itself finished at once.</summary>
public sealed class SilentAudio : IAudioBackend
{
    private sealed class FinishedVoice : IAudioVoice
    {
        public static readonly FinishedVoice Instance = new();

        public bool IsPlaying => false;

        public void Stop()
        {
        }
    }

    public bool IsReady => false;

    public bool Paused { get; set; }

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice Play(SoundClip clip, float volume, bool loop) => FinishedVoice.Instance;

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
