using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Backend;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>A headless backend whose sound device remembers every voice, so a test can hear what plays.</summary>
public sealed class SplashRecordingBackend : IBackend, IAudioBackend
{
    /// <summary>Every voice started, in order.</summary>
    public List<Voice> Voices { get; } = new();

    public IRenderer Renderer { get; } = new HeadlessRenderer();

    public IInputBackend Input { get; } = new NoInput();

    public IAudioBackend Audio => this;

    public IWindow Window { get; } = new HeadlessWindow();

    public bool IsHeadless => true;

    public bool IsReady => true;

    public bool Paused { get; set; }

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice Play(SoundClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip.Name);
        Voices.Add(voice);
        return voice;
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>A voice that plays until stopped.</summary>
    public sealed class Voice(string clip) : IAudioVoice
    {
        public string Clip { get; } = clip;

        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;
    }
}
