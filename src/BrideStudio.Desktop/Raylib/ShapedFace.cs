using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One weight of the game font for text that needs shaping (Devanagari: conjuncts, vowel signs placed before or above
/// their consonant), shaped by HarfBuzz and painted by Skia. Sizes and the baseline follow raylib's drawing of the same
/// file, so a shaped line sits in its line box exactly as a Latin one does.
/// </summary>
public sealed class ShapedFace : IDisposable
{
    /// <summary>The size lines are shaped at to be measured; widths scale linearly from it.</summary>
    public const float MeasureSize = 96f;

    private const int MaxRememberedWidths = 4096;

    private readonly SKTypeface typeface;
    private readonly SKShaper shaper;
    private readonly Dictionary<string, float> widths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> advances = new(StringComparer.Ordinal);

    private ShapedFace(SKTypeface typeface, float heightInEms, float ascenderInEms)
    {
        this.typeface = typeface;
        shaper = new SKShaper(typeface);
        HeightInEms = heightInEms;
        AscenderInEms = ascenderInEms;
    }

    /// <summary>The font's ascender-to-descender height per em, as raylib sizes it.</summary>
    public float HeightInEms { get; }

    /// <summary>The font's ascender per em: the baseline's depth below the top of that height.</summary>
    public float AscenderInEms { get; }

    /// <summary>Reads a weight from a font file that Skia reads itself, outside the managed heap; none when it cannot.</summary>
    public static ShapedFace? LoadFile(string path) => SKData.Create(path) is { } data ? FromData(data) : null;

    // The typeface holds on to the data.
    private static ShapedFace? FromData(SKData data)
    {
        var typeface = SKTypeface.FromData(data);
        if (typeface == null)
        {
            data.Dispose();
            return null;
        }
        var ttf = data.AsSpan();
        return new ShapedFace(typeface, TrueTypeMetrics.HeightInEms(ttf), TrueTypeMetrics.AscenderInEms(ttf));
    }

    /// <summary>The glyphs of a line at an em of <paramref name="size"/> pixels, in the order they are drawn.</summary>
    public SKShaper.Result Shape(string text, float size)
    {
        using var font = new SKFont(typeface, size);
        return shaper.Shape(text, font);
    }

    /// <summary>The glyph the font maps one character to on its own (0 when it has none).</summary>
    public ushort GlyphOf(int codepoint)
    {
        using var font = new SKFont(typeface, MeasureSize);
        return font.GetGlyph(codepoint);
    }

    /// <summary>Width of a shaped line at a size, in the units of the size.</summary>
    public float Measure(string text, float size)
    {
        if (!widths.TryGetValue(text, out var width))
        {
            // Labels are few and mostly fixed; a screen that makes texts without end must not grow this without end.
            if (widths.Count >= MaxRememberedWidths) widths.Clear();
            width = Shape(text, MeasureSize).Width;
            widths[text] = width;
        }
        return width * size / MeasureSize;
    }

    /// <summary>Width of a line as raylib lays out Latin text, one advance after another, unshaped, in the units of the size.</summary>
    public float Advance(string text, float size)
    {
        if (!advances.TryGetValue(text, out var width))
        {
            if (advances.Count >= MaxRememberedWidths) advances.Clear();
            using var font = new SKFont(typeface, MeasureSize);
            width = font.MeasureText(text);
            advances[text] = width;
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
        var width = (int)MathF.Ceiling(Measure(text, px)) + 2 * margin;
        var height = (int)MathF.Ceiling(px * HeightInEms) + 2 * margin;
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var font = new SKFont(typeface, px) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawShapedText(shaper, text, margin, margin + px * AscenderInEms, SKTextAlign.Left, font, paint);
        origin = new SKPointI(margin, margin);
        return bitmap;
    }

    public void Dispose()
    {
        shaper.Dispose();
        typeface.Dispose();
    }
}
