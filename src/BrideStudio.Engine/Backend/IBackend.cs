using BrideStudio.Engine.Audio;

namespace BrideStudio.Engine.Backend;

/// <summary>Everything the engine needs of a device: drawing, input, sound and the window.</summary>
public interface IBackend : IDisposable
{
    IRenderer Renderer { get; }

    IInputBackend Input { get; }

    IAudioBackend Audio { get; }

    IWindow Window { get; }

    /// <summary>True when nothing is shown (tests, scripted runs).</summary>
    bool IsHeadless { get; }
}
