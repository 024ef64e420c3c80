using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Backend;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>An audio device that remembers what it was asked to play; voices play until stopped.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public sealed class Voice : IAudioVoice
    {
        public Voice(SoundClip clip) => Clip = clip;

        public SoundClip Clip { get; }

        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;
    }

    public List<Voice> Voices { get; } = new();

    /// <summary>The names of the clips played, in order.</summary>
    public IReadOnlyList<string> Played => Voices.Select(v => v.Clip.Name).ToList();

    public bool IsReady => true;

    public bool Paused { get; set; }

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice Play(SoundClip clip, float volume, bool loop)
    {
        var v = new Voice(clip);
        Voices.Add(v);
        return v;
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>A headless backend with this device as its sound.</summary>
    public IBackend AsBackend() => new Backend(this);

    private sealed class Backend : IBackend
    {
        private readonly HeadlessBackend inner = new();

        public Backend(IAudioBackend audio) => Audio = audio;

        public IRenderer Renderer => inner.Renderer;

        public IInputBackend Input => inner.Input;

        public IAudioBackend Audio { get; }

        public IWindow Window => inner.Window;

        public bool IsHeadless => true;

        public void Dispose()
        {
        }
    }
}
