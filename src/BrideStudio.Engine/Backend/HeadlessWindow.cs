namespace BrideStudio.Engine.Backend;

/// <summary>No window: frames run back to back.</summary>
public sealed class HeadlessWindow : IWindow
{
    public bool CloseRequested => false;

    public bool IsMinimised => false;

    public void ToggleFullscreen()
    {
    }

    public void WaitForNextFrame()
    {
    }

    public void Dispose()
    {
    }
}
