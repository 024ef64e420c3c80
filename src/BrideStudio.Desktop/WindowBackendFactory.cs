using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Desktop;

/// <summary>Makes the window backend for a run with a window.</summary>
public static class WindowBackendFactory
{
    /// <summary>
    /// A window as the command line asks, else where it was <paramref name="kept"/>; <paramref name="unthrottled"/>
    /// draws as fast as it can, as a fixed step does.
    /// </summary>
    public static IBackend Create(RunSettings line, GameLog log, bool unthrottled = false, WindowPlacement? kept = null) =>
        new RaylibBackend(new RaylibWindowSettings
        {
            Size = line.Window,
            Kept = kept,
            Fullscreen = line.Fullscreen,
            // A fixed step means "as fast as possible": scripted window runs are not held to 60 frames a second.
            TargetFps = line.FixedDt != null || unthrottled ? 0 : 60,
            VSync = line.FixedDt == null && !unthrottled,
        }, log);
}
