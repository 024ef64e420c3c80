using System.Numerics;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One weight of the game font for text that needs shaping (Devanagari: conjuncts, vowel signs placed before or above
/// their consonant), shaped by HarfBuzz and painted by Skia from the glyphs' own outlines. Only the game's file is
/// read: no Skia typeface is made, so Skia never looks through the system's fonts. Sizes and the baseline follow
/// raylib's drawing of the same file, so a shaped line sits in its line box exactly as a Latin one does.
/// </summary>
public sealed class ShapedFace : IDisposable
{
    /// <summary>The size lines are shaped at to be measured; widths scale linearly from it.</summary>
    public const float MeasureSize = 96f;

    private const int MaxRememberedWidths = 4096;

    private readonly Blob blob;
    private readonly Face face;
    private readonly Font font;
    private readonly float unitsPerEm;
    private readonly Dictionary<string, float> widths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> advances = new(StringComparer.Ordinal);
    private readonly Lock gate = new();

    private ShapedFace(Blob blob, Face face, float heightInEms, float ascenderInEms)
    {
        this.blob = blob;
        this.face = face;
        font = new Font(face);
        unitsPerEm = face.UnitsPerEm;
        HeightInEms = heightInEms;
        AscenderInEms = ascenderInEms;
    }

    /// <summary>The font's ascender-to-descender height per em, as raylib sizes it.</summary>
    public float HeightInEms { get; }

    /// <summary>The font's ascender per em: the baseline's depth below the top of that height.</summary>
    public float AscenderInEms { get; }

    /// <summary>Reads a weight from a font file into native memory, outside the managed heap; none when it cannot.</summary>
    public static ShapedFace? LoadFile(string path)
    {
        var blob = Blob.FromFile(path);
        var ttf = blob.AsSpan();
        var face = new Face(blob, 0);
        if (ttf.Length == 0 || face.GlyphCount == 0 || face.UnitsPerEm <= 0)
        {
            face.Dispose();
            blob.Dispose();
            return null;
        }
        return new ShapedFace(blob, face, TrueTypeMetrics.HeightInEms(ttf), TrueTypeMetrics.AscenderInEms(ttf));
    }

    /// <summary>The glyphs of a line at an em of <paramref name="size"/> pixels, in the order they are drawn.</summary>
    public ShapedLine Shape(string text, float size)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        var scale = size / unitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new uint[infos.Length];
        var positions = new Vector2[infos.Length];
        var x = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = infos[i].Codepoint;
            positions[i] = new Vector2(x + places[i].XOffset * scale, -places[i].YOffset * scale);
            x += places[i].XAdvance * scale;
        }
        return new ShapedLine(glyphs, positions, x);
    }

    /// <summary>The glyph the font maps one character to on its own (0 when it has none).</summary>
    public uint GlyphOf(int codepoint) => font.TryGetNominalGlyph(codepoint, out var glyph) ? glyph : 0;

    /// <summary>Width of a shaped line at a size, in the units of the size.</summary>
    public float Measure(string text, float size)
    {
        float width;
        lock (gate)
        {
            if (!widths.TryGetValue(text, out width))
            {
                // Labels are few and mostly fixed; a screen that makes texts without end must not grow this without end.
                if (widths.Count >= MaxRememberedWidths) widths.Clear();
                width = Shape(text, MeasureSize).Width;
                widths[text] = width;
            }
        }
        return width * size / MeasureSize;
    }

    /// <summary>Width of a line as raylib lays out Latin text, one advance after another, unshaped, in the units of the size.</summary>
    public float Advance(string text, float size)
    {
        float width;
        lock (gate)
        {
            if (!advances.TryGetValue(text, out width))
            {
                if (advances.Count >= MaxRememberedWidths) advances.Clear();
                var units = 0;
                foreach (var rune in text.EnumerateRunes()) units += font.GetHorizontalGlyphAdvance(GlyphOf(rune.Value));
                width = units * MeasureSize / unitsPerEm;
                advances[text] = width;
            }
        }
        return width * size / MeasureSize;
    }

    /// <summary>
    /// Paints a line white on transparent (premultiplied) at an em of <paramref name="px"/> pixels. The picture's
    /// top-left is <paramref name="origin"/> pixels left of the pen start and above the top of the ascender-to-descender
    /// band, a margin for glyphs that overhang their advance.
    /// </summary>
    public SKBitmap Paint(string text, int px, out SKPointI origin)
    {
        var margin = (int)MathF.Ceiling(px * 0.3f);
        var line = Shape(text, px);
        var width = (int)MathF.Ceiling(line.Width) + 2 * margin;
        var height = (int)MathF.Ceiling(px * HeightInEms) + 2 * margin;
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var baseline = margin + px * AscenderInEms;
        using var outline = new SKPathBuilder();
        for (var i = 0; i < line.Glyphs.Length; i++)
            GlyphOutline.Add(font, line.Glyphs[i], outline, margin + line.Positions[i].X, baseline + line.Positions[i].Y, px / unitsPerEm);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        origin = new SKPointI(margin, margin);
        return bitmap;
    }

    public void Dispose()
    {
        font.Dispose();
        face.Dispose();
        blob.Dispose();
    }
}
