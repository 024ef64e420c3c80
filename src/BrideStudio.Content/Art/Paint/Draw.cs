using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Short hands for the fills, strokes and gradients every painter uses.</summary>
public static class Draw
{
    /// <summary>An anti-aliased fill paint of one colour.</summary>
    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    /// <summary>An anti-aliased round-capped stroke paint.</summary>
    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a path with one colour.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor color)
    {
        using var p = FillPaint(color);
        c.DrawPath(path, p);
    }

    /// <summary>Fills a path with a shader (the shader is disposed).</summary>
    public static void Fill(SKCanvas c, SKPath path, SKShader shader)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, p);
        shader.Dispose();
    }

    /// <summary>Strokes a path with round caps.</summary>
    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        c.DrawPath(path, p);
    }

    /// <summary>Fills and outlines a path, the usual cartoon look.</summary>
    public static void FillOutlined(SKCanvas c, SKPath path, SKShader fill, SKColor line, float width)
    {
        Fill(c, path, fill);
        if (width > 0) Stroke(c, path, line, width);
    }

    /// <summary>Fills and outlines a path with flat colours.</summary>
    public static void FillOutlined(SKCanvas c, SKPath path, SKColor fill, SKColor line, float width)
    {
        Fill(c, path, fill);
        if (width > 0) Stroke(c, path, line, width);
    }

    /// <summary>A filled circle.</summary>
    public static void Circle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = FillPaint(color);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>A circle filled with a shader (disposed).</summary>
    public static void Circle(SKCanvas c, float x, float y, float r, SKShader shader)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(x, y, r, p);
        shader.Dispose();
    }

    /// <summary>A stroked circle.</summary>
    public static void Ring(SKCanvas c, float x, float y, float r, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>A straight round-capped line.</summary>
    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>A filled oval by centre and radii.</summary>
    public static void Oval(SKCanvas c, float x, float y, float rx, float ry, SKColor color)
    {
        using var p = FillPaint(color);
        c.DrawOval(x, y, rx, ry, p);
    }

    /// <summary>An oval filled with a shader (disposed).</summary>
    public static void Oval(SKCanvas c, float x, float y, float rx, float ry, SKShader shader)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawOval(x, y, rx, ry, p);
        shader.Dispose();
    }

    /// <summary>A soft glow: an oval fading from a colour to nothing.</summary>
    public static void Glow(SKCanvas c, float x, float y, float rx, float ry, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(1, ry / rx);
        Circle(c, 0, 0, rx, Radial(0, 0, rx, color, color.WithAlpha((byte)(color.Alpha / 2)), color.WithAlpha(0)));
        c.Restore();
    }

    /// <summary>A linear gradient between two points through evenly spaced colours.</summary>
    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, SKShaderTileMode.Clamp);

    /// <summary>A linear gradient with explicit stop positions.</summary>
    public static SKShader LinearStops(float x0, float y0, float x1, float y1, SKColor[] colors, float[] stops, SKShaderTileMode mode = SKShaderTileMode.Clamp) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, stops, mode);

    /// <summary>A radial gradient through evenly spaced colours.</summary>
    public static SKShader Radial(float x, float y, float r, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(r, 0.001f), colors, SKShaderTileMode.Clamp);

    /// <summary>A radial gradient with explicit stops.</summary>
    public static SKShader RadialStops(float x, float y, float r, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), Math.Max(r, 0.001f), colors, stops, SKShaderTileMode.Clamp);

    /// <summary>A sweep (conic) gradient, used for gold rims that catch the light.</summary>
    public static SKShader Sweep(float x, float y, params SKColor[] colors) =>
        SKShader.CreateSweepGradient(new SKPoint(x, y), colors);

    /// <summary>A shiny gold gradient across a box, light at the top.</summary>
    public static SKShader GoldShader(float x0, float y0, float x1, float y1) =>
        LinearStops(x0, y0, x1, y1,
            new[] { ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDark, ArtPalette.Gold, ArtPalette.GoldLight },
            new[] { 0f, 0.3f, 0.55f, 0.8f, 1f });
}
