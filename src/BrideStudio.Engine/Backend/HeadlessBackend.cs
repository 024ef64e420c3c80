using BrideStudio.Engine.Audio;

namespace BrideStudio.Engine.Backend;

/// <summary>The backend of tests and scripted headless runs: no window, no sound, no devices.</summary>
public sealed class HeadlessBackend : IBackend
{
    public IRenderer Renderer { get; } = new HeadlessRenderer();

    public IInputBackend Input { get; } = new NoInput();

    public IAudioBackend Audio { get; } = new SilentAudio();

    public IWindow Window { get; } = new HeadlessWindow();

    public bool IsHeadless => true;

    public void Dispose()
    {
    }
}
