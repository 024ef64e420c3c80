using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// A glyph's outline read by HarfBuzz from the game's own font file, added to a Skia path. Painting the outline
/// needs no Skia typeface, whose making would have Skia read every font file of the system first.
/// </summary>
public static unsafe partial class GlyphOutline
{
    private const string Library = "libHarfBuzzSharp";

    // One set of callbacks for every glyph; HarfBuzz only reads it, from any thread.
    private static readonly IntPtr Funcs = MakeFuncs();

    /// <summary>
    /// Adds the outline of <paramref name="glyph"/> to <paramref name="path"/>: font units times <paramref name="scale"/>,
    /// y turned downwards, the glyph's origin at (<paramref name="x"/>, <paramref name="y"/>).
    /// </summary>
    public static void Add(Font font, uint glyph, SKPathBuilder path, float x, float y, float scale)
    {
        var pen = new Pen(path, x, y, scale);
        var handle = GCHandle.Alloc(pen);
        try
        {
            hb_font_draw_glyph(font.Handle, glyph, Funcs, GCHandle.ToIntPtr(handle));
        }
        finally
        {
            handle.Free();
        }
    }

    private static IntPtr MakeFuncs()
    {
        var funcs = hb_draw_funcs_create();
        hb_draw_funcs_set_move_to_func(funcs, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, IntPtr, void>)&MoveTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_line_to_func(funcs, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, IntPtr, void>)&LineTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_quadratic_to_func(funcs, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, float, float, IntPtr, void>)&QuadTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_cubic_to_func(funcs, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, float, float, float, float, float, float, IntPtr, void>)&CubicTo, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_set_close_path_func(funcs, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, IntPtr, void>)&Close, IntPtr.Zero, IntPtr.Zero);
        hb_draw_funcs_make_immutable(funcs);
        return funcs;
    }

    private static Pen PenOf(IntPtr data) => (Pen)GCHandle.FromIntPtr(data).Target!;

    // The callbacks' other arguments (the funcs, HarfBuzz's pen state, no user data) are not needed here.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void MoveTo(IntPtr _, IntPtr data, IntPtr _1, float x, float y, IntPtr _2) => PenOf(data).MoveTo(x, y);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void LineTo(IntPtr _, IntPtr data, IntPtr _1, float x, float y, IntPtr _2) => PenOf(data).LineTo(x, y);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void QuadTo(IntPtr _, IntPtr data, IntPtr _1, float cx, float cy, float x, float y, IntPtr _2) =>
        PenOf(data).QuadTo(cx, cy, x, y);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void CubicTo(IntPtr _, IntPtr data, IntPtr _1, float c1x, float c1y, float c2x, float c2y, float x, float y, IntPtr _2) =>
        PenOf(data).CubicTo(c1x, c1y, c2x, c2y, x, y);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Close(IntPtr _, IntPtr data, IntPtr _1, IntPtr _2) => PenOf(data).Close();

    [LibraryImport(Library)]
    private static partial IntPtr hb_draw_funcs_create();

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_move_to_func(IntPtr funcs, IntPtr func, IntPtr userData, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_line_to_func(IntPtr funcs, IntPtr func, IntPtr userData, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_quadratic_to_func(IntPtr funcs, IntPtr func, IntPtr userData, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_cubic_to_func(IntPtr funcs, IntPtr func, IntPtr userData, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_set_close_path_func(IntPtr funcs, IntPtr func, IntPtr userData, IntPtr destroy);

    [LibraryImport(Library)]
    private static partial void hb_draw_funcs_make_immutable(IntPtr funcs);

    [LibraryImport(Library)]
    private static partial void hb_font_draw_glyph(IntPtr font, uint glyph, IntPtr funcs, IntPtr drawData);

    /// <summary>Where one glyph is drawn: the path it goes into and the place and scale it goes there at.</summary>
    private sealed class Pen(SKPathBuilder path, float x, float y, float scale)
    {
        public void MoveTo(float px, float py) => path.MoveTo(X(px), Y(py));

        public void LineTo(float px, float py) => path.LineTo(X(px), Y(py));

        public void QuadTo(float cx, float cy, float px, float py) => path.QuadTo(X(cx), Y(cy), X(px), Y(py));

        public void CubicTo(float c1x, float c1y, float c2x, float c2y, float px, float py) =>
            path.CubicTo(X(c1x), Y(c1y), X(c2x), Y(c2y), X(px), Y(py));

        public void Close() => path.Close();

        private float X(float fx) => x + fx * scale;

        private float Y(float fy) => y - fy * scale;
    }
}
