/*
 * Goes through the Windows steps for making an OpenGL context and reports the first that fails as
 * a sentence, or null once a 3.3 core context has been made. Each step depends on the one before:
 * a window gives a device context, which takes a pixel format, which allows a plain context, and
 * only with that current can the driver be asked for the versioned call. Nothing is kept between
 * calls, as nested finally blocks undo the steps in reverse order on each way out.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Asks Windows for the OpenGL 3.3 core context raylib's window will ask for, on a hidden window of its own, before
/// raylib does: given none, raylib goes on without a context and crashes the process inside InitWindow.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WglProbe
{
    private const uint PopupStyle = 0x80000000;
    /// <summary>
    /// Combined into Flags these give 0x4 | 0x20 | 0x1 = 0x25.
    /// </summary>
    private const uint DrawToWindow = 0x4, SupportOpenGl = 0x20, DoubleBuffer = 0x1;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfileMask = 0x9126, CoreProfileBit = 1;

    /// <summary>Why Windows offers no OpenGL 3.3 context here, or null when it does.</summary>
    public static string? Problem()
    {
        // STATIC is a class Windows already registers, so none has to be registered here; without
        // the visible style the 1×1 popup never appears.
        var window = CreateWindowExW(0, "STATIC", "", PopupStyle, 0, 0, 1, 1, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        if (window == IntPtr.Zero) return "The game's window cannot be opened: Windows made no window for it.";
        var dc = GetDC(window);
        try
        {
            var format = new PixelFormat
            {
                Size = (ushort)sizeof(PixelFormat),
                Version = 1,
                Flags = DrawToWindow | SupportOpenGl | DoubleBuffer,
                ColorBits = 32,
                DepthBits = 24,
            };
            var chosen = ChoosePixelFormat(dc, &format);
            // Zero means failure from both calls. The format must be set before wglCreateContext,
            // and a window's format can be set only once, which a throwaway window makes harmless.
            if (chosen == 0 || SetPixelFormat(dc, chosen, &format) == 0)
                return GlxProbe.NoOpenGl("the display has no colour format for OpenGL windows");
            var legacy = wglCreateContext(dc);
            if (legacy == IntPtr.Zero) return GlxProbe.NoOpenGl("the driver makes no OpenGL context at all");
            try
            {
                // wglGetProcAddress finds driver extensions only while a context is current on the
                // calling thread.
                wglMakeCurrent(dc, legacy);
                var create = wglGetProcAddress("wglCreateContextAttribsARB");
                if (create == IntPtr.Zero) return GlxProbe.NoOpenGl("the driver cannot make versioned OpenGL contexts");
                // Name and value pairs ended by a zero: major 3, minor 3, core profile. Without
                // the final zero the driver would read past the array.
                var attributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfileMask, CoreProfileBit, 0 };
                var context = ((delegate* unmanaged[Stdcall]<IntPtr, IntPtr, int*, IntPtr>)create)(dc, IntPtr.Zero, attributes);
                if (context == IntPtr.Zero) return GlxProbe.NoOpenGl("the driver offers an older version");
                // The new context was never made current; being created is proof enough, so it is
                // deleted at once.
                wglMakeCurrent(IntPtr.Zero, IntPtr.Zero);
                wglDeleteContext(context);
                return null;
            }
            finally
            {
                // Also reached by the early returns above, where the plain context is still
                // current; it is let go before being deleted.
                wglMakeCurrent(IntPtr.Zero, IntPtr.Zero);
                wglDeleteContext(legacy);
            }
        }
        finally
        {
            ReleaseDC(window, dc);
            DestroyWindow(window);
        }
    }

    // PIXELFORMATDESCRIPTOR; the fields the probe leaves at zero are named only to keep the layout.
    [StructLayout(LayoutKind.Sequential)]
    private struct PixelFormat
    {
        public ushort Size;
        public ushort Version;
        public uint Flags;
        public byte PixelType;
        public byte ColorBits;
        /// <summary>
        /// Thirteen bytes put DepthBits at offset 23 and bring the whole struct to 40 bytes, the
        /// size Windows expects.
        /// </summary>
        public fixed byte ColorAndAccumulationBits[13];
        public byte DepthBits;
        public byte StencilBits;
        public byte AuxBuffers;
        public byte LayerType;
        public byte Reserved;
        public uint LayerMask;
        public uint VisibleMask;
        public uint DamageMask;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial IntPtr CreateWindowExW(uint exStyle, string className, string title, uint style, int x, int y, int width, int height,
        IntPtr parent, IntPtr menu, IntPtr instance, IntPtr param);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(IntPtr window);

    [LibraryImport("user32.dll")]
    private static partial IntPtr GetDC(IntPtr window);

    [LibraryImport("user32.dll")]
    private static partial int ReleaseDC(IntPtr window, IntPtr dc);

    [LibraryImport("gdi32.dll")]
    private static partial int ChoosePixelFormat(IntPtr dc, PixelFormat* format);

    [LibraryImport("gdi32.dll")]
    private static partial int SetPixelFormat(IntPtr dc, int format, PixelFormat* descriptor);

    [LibraryImport("opengl32.dll")]
    private static partial IntPtr wglCreateContext(IntPtr dc);

    [LibraryImport("opengl32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglMakeCurrent(IntPtr dc, IntPtr context);

    [LibraryImport("opengl32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglDeleteContext(IntPtr context);

    /// <summary>
    /// The export takes single-byte names, so the string is marshalled as ANSI, unlike the UTF-16
    /// of CreateWindowExW.
    /// </summary>
    [LibraryImport("opengl32.dll", StringMarshalling = StringMarshalling.Custom, StringMarshallingCustomType = typeof(System.Runtime.InteropServices.Marshalling.AnsiStringMarshaller))]
    private static partial IntPtr wglGetProcAddress(string name);
}
