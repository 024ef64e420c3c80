using System.Runtime.InteropServices;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Shows a part of the window's back buffer on screen (GLX's MESA copy-sub-buffer) instead of swapping the whole
/// buffer. On a software renderer every swap is a full-window copy by the processor, so a frame where only a button
/// pulses costs as much as a new screen; copying just the changed part costs about that part. The back buffer is never
/// swapped while this is in use, so it always holds the whole last frame, and a changed part drawn over it completes
/// the next. The driver sizes the back buffer to the window only when it is swapped: the renderer swaps whenever the
/// window's size changed and draws the next frame whole. Used only on software renderers, where it was measured; a graphics card swaps a whole window for nothing.
/// </summary>
public sealed unsafe partial class SubBufferPresent
{
    private const string Gl = "libGL.so.1";
    private const int GlRenderer = 0x1F01;
    private const int GlxWidth = 0x801D;
    private const int GlxHeight = 0x801E;
    private static readonly string[] SoftwareRenderers = { "llvmpipe", "softpipe", "swrast" };

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;

    private SubBufferPresent(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>The name of the OpenGL renderer of the current context, as the driver gives it.</summary>
    public string Renderer { get; private init; } = "";

    /// <summary>
    /// A copier for the window whose OpenGL context is current on this thread; none where the window is not a GLX one,
    /// the extension is missing or the renderer is a graphics card's.
    /// </summary>
    public static SubBufferPresent? Open(GameLog log)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0) return null;
            var renderer = Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? "";
            if (!SoftwareRenderers.Any(s => renderer.Contains(s, StringComparison.OrdinalIgnoreCase))) return null;
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return null;
            var copy = glXGetProcAddressARB("glXCopySubBufferMESA");
            if (copy == 0) return null;
            return new SubBufferPresent(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy) { Renderer = renderer };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"Frames are swapped whole: {e.Message}");
            return null;
        }
    }

    /// <summary>Shows a rectangle of the back buffer (top-left origin, window pixels) in the window.</summary>
    public void Copy(PixelRect r, int windowHeight)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // GLX counts rows from the bottom.
        copySubBuffer(display, drawable, r.X, windowHeight - r.Bottom, r.Width, r.Height);
    }

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Gl)]
    private static partial nint glGetString(int name);

    /// <summary>The window's size as the display has it now (the back buffer follows it only after a swap).</summary>
    public (int Width, int Height) WindowSize()
    {
        glXQueryDrawable(display, drawable, GlxWidth, out var width);
        glXQueryDrawable(display, drawable, GlxHeight, out var height);
        return ((int)width, (int)height);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Gl)]
    private static partial void glXQueryDrawable(nint display, nint drawable, int attribute, out uint value);
}
