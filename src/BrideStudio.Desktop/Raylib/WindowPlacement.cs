namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Where the window's drawing area lies on the desktop and its size, in screen pixels, and whether it is full screen
/// (then the place is the one it goes back to).
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen = false);
