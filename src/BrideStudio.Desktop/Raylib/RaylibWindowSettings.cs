namespace BrideStudio.Desktop.Raylib;

/// <summary>How the game window opens: its size (none fits the screen's height at 9:16), full screen, title, frame rate and vsync.</summary>
public sealed record RaylibWindowSettings
{
    /// <summary>The window's client size in pixels, or none for the kept placement or else a first window (<see cref="WindowPlacer"/>).</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Where the player left the window last time, used when no size is given.</summary>
    public WindowPlacement? Kept { get; init; }

    /// <summary>Opens full screen (a borderless window over the whole monitor), whatever was kept.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>The window title.</summary>
    public string Title { get; init; } = "BrideStudio";

    /// <summary>Frames a second the window holds; 0 runs unthrottled.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Waits for the screen's refresh when presenting.</summary>
    public bool VSync { get; init; } = true;
}
