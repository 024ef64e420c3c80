/*
 * Makes a trial OpenGL context on an already open X display and turns the outcome into a message,
 * or null when raylib can go ahead. Problem looks up the GLX and Xlib functions at run time, so a
 * missing library becomes an answer and not a load failure. It then checks GLX, a framebuffer
 * format and context creation in turn, and the first that fails ends the probe with NoOpenGl's
 * sentence. CountError and the static xErrors carry X errors from the native callback back to
 * Problem.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Asks the X display for the OpenGL 3.3 core context raylib's window will ask for, before raylib does: given none,
/// raylib goes on without a context and crashes the process inside InitWindow.
/// </summary>
internal static unsafe class GlxProbe
{
    private const int GlxDrawableType = 0x8010, GlxWindowBit = 1, GlxRenderType = 0x8011, GlxRgbaBit = 1, GlxDoubleBuffer = 5;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 1;

    /// <summary>
    /// Static because Xlib hands an error handler no user data; zeroed before each trial.
    /// </summary>
    private static int xErrors;

    /// <summary>Why the display offers no OpenGL 3.3 context, or null when it does.</summary>
    public static string? Problem(IntPtr display, IntPtr x11)
    {
        // Every entry point is resolved before the first native call, so one missing name ends the
        // probe with nothing to undo.
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var queryExtension)
            || !NativeLibrary.TryGetExport(gl, "glXChooseFBConfig", out var chooseConfig)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProc)
            || !NativeLibrary.TryGetExport(gl, "glXDestroyContext", out var destroyContext)
            || !NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x11, "XSync", out var sync)
            || !NativeLibrary.TryGetExport(x11, "XFree", out var free))
            return NoOpenGl("the OpenGL library (libGL.so.1) is not installed");
        int errorBase, eventBase;
        if (((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int>)queryExtension)(display, &errorBase, &eventBase) == 0)
            return NoOpenGl("the display offers no OpenGL (GLX) at all");
        var screen = ((delegate* unmanaged[Cdecl]<IntPtr, int>)defaultScreen)(display);
        // Name and value pairs, closed by a single 0: window-drawable, RGBA, double-buffered.
        var wanted = stackalloc int[] { GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0 };
        int count;
        // GLX allocates this array, so each path from here on must release it with XFree.
        var configs = ((delegate* unmanaged[Cdecl]<IntPtr, int, int*, int*, IntPtr*>)chooseConfig)(display, screen, wanted, &count);
        if (configs == null || count == 0)
        {
            if (configs != null) ((delegate* unmanaged[Cdecl]<void*, int>)free)(configs);
            return NoOpenGl("the display has no double-buffered colour format for OpenGL windows");
        }
        // The function pointer lookup takes a C string, hence the explicit terminating zero.
        var createName = "glXCreateContextAttribsARB\0"u8;
        IntPtr create;
        fixed (byte* name = createName) create = ((delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProc)(name);
        if (create == IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<void*, int>)free)(configs);
            return NoOpenGl("its driver cannot make versioned OpenGL contexts");
        }
        // A refused context is an X error, whose default handler ends the process: counted here instead.
        xErrors = 0;
        // The handler is process-wide, so the earlier one is kept and put back after the trial.
        var previous = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)setErrorHandler)(&CountError);
        var attributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfileMask, CoreProfileBit, 0 };
        // Uses the first matching format, no shared context, and direct rendering. Errors arrive
        // asynchronously: the XSync that follows must run before the handler is restored, or a
        // refusal would reach the earlier handler uncounted.
        var context = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)create)(display, configs[0], IntPtr.Zero, 1, attributes);
        ((delegate* unmanaged[Cdecl]<IntPtr, int, int>)sync)(display, 0);
        ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)setErrorHandler)(previous);
        ((delegate* unmanaged[Cdecl]<void*, int>)free)(configs);
        if (context != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)destroyContext)(display, context);
        // Either sign counts as refusal: a non-zero context with xErrors at 1 still gives the
        // message.
        return context == IntPtr.Zero || xErrors > 0 ? NoOpenGl("its driver offers an older version") : null;
    }

    /// <summary>The one line said when the graphics fall short, with what was found.</summary>
    public static string NoOpenGl(string found) =>
        $"The game's window needs OpenGL 3.3, and this computer's graphics do not offer it ({found}). Updating the graphics driver usually brings it.";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CountError(IntPtr display, IntPtr error)
    {
        // Returning lets Xlib carry on; it ignores the value.
        xErrors++;
        return 0;
    }
}
