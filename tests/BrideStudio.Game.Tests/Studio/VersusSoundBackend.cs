/*
 * Serves as both backend and audio device, so that tests can check which sounds the game started
 * without playing any.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Backend;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>A headless backend whose sound device writes down the name of every clip it is asked to play.</summary>
public sealed class VersusSoundBackend : IBackend, IAudioBackend
{
    /// <summary>
    /// Stays playing until Stop is called, as no clip length is tracked.
    /// </summary>
    private sealed class Voice : IAudioVoice
    {
        public bool IsPlaying { get; private set; } = true;

        public void Stop() => IsPlaying = false;
    }

    /// <summary>
    /// Names are kept in call order, repeats included.
    /// </summary>
    public List<string> Played { get; } = new();

    public IRenderer Renderer { get; } = new HeadlessRenderer();

    public IInputBackend Input { get; } = new NoInput();

    public IAudioBackend Audio => this;

    public IWindow Window { get; } = new HeadlessWindow();

    public bool IsHeadless => true;

    public bool IsReady => true;

    public bool Paused { get; set; }

    public float MasterVolume { get; set; } = 1f;

    /// <summary>
    /// Volume and loop are ignored; each call gets its own voice.
    /// </summary>
    public IAudioVoice Play(SoundClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return new Voice();
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
