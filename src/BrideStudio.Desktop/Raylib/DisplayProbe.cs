using System.Runtime.InteropServices;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Asks whether a window can be opened before raylib tries: a display (X on Linux) and on it the OpenGL 3.3 core context
/// raylib asks for. Given either one missing, raylib crashes the process instead of failing, so the game looks first
/// and can say why it cannot start.
/// </summary>
public sealed unsafe class DisplayProbe : IDisposable
{
    private readonly IntPtr close;
    private IntPtr connection;

    private DisplayProbe(IntPtr connection, IntPtr close)
    {
        this.connection = connection;
        this.close = close;
    }

    /// <summary>
    /// Why no window can be opened here, or null when one can (or the platform is neither Linux nor Windows). A display
    /// that answers stays connected in <paramref name="held"/> until it is disposed: an X server left with no client
    /// resets itself, and the window's own connection would wait for that.
    /// </summary>
    public static string? Problem(out DisplayProbe? held)
    {
        held = null;
        if (OperatingSystem.IsWindows()) return WglProbe.Problem();
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "There is no display to open the game's window on (DISPLAY is not set). Start the game from a desktop session; scripts can run with --headless or under xvfb-run.";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return "The game's window needs the X11 library (libX11.so.6), which is not installed.";
        var connection = ((delegate* unmanaged[Cdecl]<byte*, IntPtr>)open)(null);
        if (connection == IntPtr.Zero)
            return $"The display {name} does not answer, so the game's window cannot be opened. Start the game from a desktop session; scripts can run with --headless or under xvfb-run.";
        var probe = new DisplayProbe(connection, close);
        if (GlxProbe.Problem(connection, x11) is { } noOpenGl)
        {
            probe.Dispose();
            return noOpenGl;
        }
        held = probe;
        return null;
    }

    /// <summary>Closes the probe's connection to the display.</summary>
    public void Dispose()
    {
        if (connection == IntPtr.Zero) return;
        ((delegate* unmanaged[Cdecl]<IntPtr, int>)close)(connection);
        connection = IntPtr.Zero;
    }
}
