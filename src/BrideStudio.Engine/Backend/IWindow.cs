namespace BrideStudio.Engine.Backend;

/// <summary>The app's window, or none when headless.</summary>
public interface IWindow : IDisposable
{
    /// <summary>True when the user asked to close it.</summary>
    bool CloseRequested { get; }

    /// <summary>True while minimised or hidden.</summary>
    bool IsMinimised { get; }

    /// <summary>Switches between windowed and full screen.</summary>
    void ToggleFullscreen();

    /// <summary>Waits as needed to hold the target frame rate (no wait when headless).</summary>
    void WaitForNextFrame();
}
