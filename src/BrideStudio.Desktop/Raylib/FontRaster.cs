using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One weight rasterised at one pixel size in memory only: its glyphs, their places and the premultiplied atlas image,
/// made exactly as raylib's own font loader makes them but without the window, so it can run on a worker thread while
/// the window opens. <see cref="FontAtlas.Upload"/> turns it into a texture.
/// </summary>
public sealed unsafe class FontRaster
{
    // raylib's padding around each glyph of a TrueType atlas.
    private const int GlyphPadding = 4;

    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;

    private FontRaster(int pixelSize, int glyphCount, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        PixelSize = pixelSize;
        GlyphCount = glyphCount;
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int PixelSize { get; }

    /// <summary>How many glyphs there are, one for each codepoint asked for.</summary>
    public int GlyphCount { get; }

    /// <summary>Rasterises a TrueType file held in memory; none when it is not a font raylib can read.</summary>
    public static FontRaster? Rasterise(ReadOnlySpan<byte> ttf, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* cps = codepoints)
            glyphs = Rl.LoadFontData(data, ttf.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixelSize, GlyphPadding, 0);
        if (atlas.Data == null || recs == null)
        {
            Rl.UnloadFontData(glyphs, codepoints.Length);
            if (atlas.Data != null) Rl.UnloadImage(atlas);
            if (recs != null) Rl.MemFree(recs);
            return null;
        }
        Premultiply(atlas);
        return new FontRaster(pixelSize, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>
    /// Hands the glyphs and their places over to a raylib font with the atlas uploaded as its texture (needs the window);
    /// from then on the font owns them and <c>UnloadFont</c> frees them.
    /// </summary>
    public Font ToFont()
    {
        if (glyphs == null) throw new InvalidOperationException("This rasterised font was already handed over.");
        var font = new Font
        {
            BaseSize = PixelSize,
            GlyphCount = GlyphCount,
            GlyphPadding = GlyphPadding,
            Texture = Rl.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        Rl.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    /// <summary>Frees what was not handed over.</summary>
    public void Free()
    {
        if (glyphs == null) return;
        Rl.UnloadFontData(glyphs, GlyphCount);
        Rl.MemFree(recs);
        Rl.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
    }

    // The atlas is white with coverage in alpha; the renderer blends premultiplied colour.
    private static void Premultiply(Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha) return;
        var p = (byte*)image.Data;
        var n = image.Width * image.Height;
        for (var i = 0; i < n; i++) p[2 * i] = (byte)((p[2 * i] * p[2 * i + 1] + 127) / 255);
    }
}
