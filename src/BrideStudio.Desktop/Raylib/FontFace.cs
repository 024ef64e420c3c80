using System.Numerics;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One weight of the game font: atlases at a few pixel sizes (the nearest one at or above the drawn size is used, so
/// small and large text both stay crisp) and one set of advances, so that measuring and drawing agree at every size.
/// A size is the font's em, as in every layout tool; the line box of that height holds the glyphs' full ascender to
/// descender height centred in it, so capitals sit in its middle.
/// </summary>
public sealed class FontFace : IDisposable
{
    /// <summary>Pixel sizes the atlases are rasterised at; the metrics come from <see cref="MetricSize"/>.</summary>
    public static readonly int[] AtlasSizes = { 24, 48, 96, 208 };

    /// <summary>The atlas size the advances are taken from.</summary>
    public const int MetricSize = 96;

    // The font file, kept (and freed) with the face for the sizes rasterised later.
    private readonly NativeBytes? ttf;
    private readonly int[] codepoints;
    private readonly FontAtlas?[] atlases;
    private readonly bool[] tried;
    // Sizes rasterised ahead on a worker thread, uploaded when first drawn.
    private readonly FontRaster?[] ahead;
    private readonly float[] advances;
    private readonly int[] latin = new int[256];
    private readonly Dictionary<int, int> others = new();
    private readonly int fallbackIndex;
    private readonly float spacing;
    private readonly float ems;
    private readonly GameLog log;

    private FontFace(NativeBytes? ttf, int[] codepoints, FontAtlas metric, int metricSlot, float spacing, GameLog log, FontRaster?[]? ahead = null)
    {
        this.ttf = ttf;
        this.ahead = ahead ?? new FontRaster?[AtlasSizes.Length];
        ems = ttf == null ? 1f : TrueTypeMetrics.HeightInEms(ttf.Span);
        this.codepoints = codepoints;
        this.spacing = spacing;
        this.log = log;
        atlases = new FontAtlas?[ttf == null ? 1 : AtlasSizes.Length];
        atlases[metricSlot] = metric;
        tried = new bool[atlases.Length];
        tried[metricSlot] = true;
        var font = metric.Font;
        advances = new float[font.GlyphCount];
        Array.Fill(latin, -1);
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var g = font.Glyphs[i];
                var advance = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
                advances[i] = advance / font.BaseSize + spacing;
                if (g.Value is >= 0 and < 256) latin[g.Value] = i;
                else others[g.Value] = i;
            }
        }
        fallbackIndex = Math.Max(0, IndexOf('?'));
    }

    /// <summary>True when this is raylib's built-in font standing in for a missing file.</summary>
    public bool IsFallback => ttf == null;

    /// <summary>
    /// Loads a weight from a TrueType file in memory, using the sizes already rasterised (by slot of
    /// <see cref="AtlasSizes"/>) where there are some; none when it cannot be read. The face owns the file's bytes from then on.
    /// </summary>
    public static FontFace? Load(NativeBytes ttf, int[] codepoints, GameLog log, FontRaster?[]? ahead = null)
    {
        var slot = Array.IndexOf(AtlasSizes, MetricSize);
        var metric = ahead?[slot] is { } raster ? FontAtlas.Upload(raster, MetricSize, log) : FontAtlas.FromTrueType(ttf.Span, MetricSize, codepoints, log);
        if (ahead != null) ahead[slot] = null;
        if (metric == null)
        {
            if (ahead != null) foreach (var r in ahead) r?.Free();
            ttf.Dispose();
            return null;
        }
        return new FontFace(ttf, codepoints, metric, slot, 0f, log, ahead);
    }

    /// <summary>raylib's built-in font, spaced as raylib spaces it.</summary>
    public static FontFace Fallback(GameLog log) => new(null, Array.Empty<int>(), FontAtlas.Default(), 0, 0.1f, log);

    /// <summary>Width of a line at a size, in the units of the size.</summary>
    public float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += advances[IndexOf(rune.Value, fallbackIndex)];
        return width * size * ems;
    }

    /// <summary>
    /// Draws a line of glyphs of an em of <paramref name="pixelSize"/>: <paramref name="topLeft"/> (its line box) and
    /// <paramref name="pivot"/> in target pixels, rotation in raylib's sense.
    /// </summary>
    public void Draw(string text, float pixelSize, Vector2 topLeft, Vector2 pivot, float rotation, Color color)
    {
        // raylib's sizes are the whole ascender-to-descender height; it overhangs the em box equally above and below.
        var rasterSize = pixelSize * ems;
        topLeft.Y -= (rasterSize - pixelSize) / 2f;
        var atlas = AtlasFor(rasterSize);
        var font = atlas.Font;
        var k = rasterSize / font.BaseSize;
        var pad = font.GlyphPadding;
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            var index = IndexOf(rune.Value, fallbackIndex);
            if (rune.Value != ' ')
            {
                GlyphInfo g;
                Rectangle rec;
                unsafe
                {
                    g = font.Glyphs[index];
                    rec = font.Recs[index];
                }
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                var corner = topLeft + new Vector2(pen + (g.OffsetX - pad) * k, (g.OffsetY - pad) * k);
                var dest = new Rectangle(pivot.X, pivot.Y, source.Width * k, source.Height * k);
                Rl.DrawTexturePro(font.Texture, source, dest, pivot - corner, rotation, color);
            }
            pen += advances[index] * rasterSize;
        }
    }

    private int IndexOf(int codepoint, int missing = -1)
    {
        if (codepoint is >= 0 and < 256) return latin[codepoint] >= 0 ? latin[codepoint] : missing;
        return others.TryGetValue(codepoint, out var i) ? i : missing;
    }

    private FontAtlas AtlasFor(float pixelSize)
    {
        if (ttf == null) return atlases[0]!;
        var slot = AtlasSizes.Length - 1;
        for (var i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= pixelSize)
            {
                slot = i;
                break;
            }
        if (!tried[slot])
        {
            tried[slot] = true;
            atlases[slot] = ahead[slot] is { } raster ? FontAtlas.Upload(raster, AtlasSizes[slot], log) : FontAtlas.FromTrueType(ttf.Span, AtlasSizes[slot], codepoints, log);
            ahead[slot] = null;
        }
        // A size that cannot be rasterised borrows the metric atlas, scaled.
        return atlases[slot] ?? atlases[Array.IndexOf(AtlasSizes, MetricSize)]!;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases) atlas?.Dispose();
        foreach (var raster in ahead) raster?.Free();
        ttf?.Dispose();
    }
}
