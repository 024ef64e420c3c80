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

    /// <summary>The window's drawing area in pixels now; none when there is no window.</summary>
    (int Width, int Height)? Size => null;

    /// <summary>Asks for a new size of the drawing area, as the player dragging its border would; nothing without a window.</summary>
    void Resize(int width, int height)
    {
    }

    /// <summary>Waits as needed to hold the target frame rate (no wait when headless).</summary>
    void WaitForNextFrame();
}
