using System.Numerics;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Maps canvas units (origin at the centre, y up) to the pixels of a drawing target (origin top-left, y down):
/// the canvas is scaled to fit and centred; what is left over shows the backdrop's surround (bars where there is none).
/// </summary>
public readonly record struct CanvasTransform(float Scale, Vector2 Origin, PixelRect CanvasRect, int TargetWidth, int TargetHeight)
{
    /// <summary>The letterboxed fit of the canvas in a target of the given pixel size.</summary>
    public static CanvasTransform Fit(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        var scale = MathF.Min(width / Canvas.Width, height / Canvas.Height);
        var origin = new Vector2(width / 2f, height / 2f);
        // Whole pixels for the canvas area, so the bars and the scissor agree to the pixel.
        var left = (int)MathF.Round(origin.X - Canvas.Width * scale / 2f);
        var top = (int)MathF.Round(origin.Y - Canvas.Height * scale / 2f);
        var right = (int)MathF.Round(origin.X + Canvas.Width * scale / 2f);
        var bottom = (int)MathF.Round(origin.Y + Canvas.Height * scale / 2f);
        return new CanvasTransform(scale, origin, new PixelRect(left, top, right - left, bottom - top), width, height);
    }

    /// <summary>The canvas at its own size: one pixel per canvas unit.</summary>
    public static CanvasTransform FullSize => Fit((int)Canvas.Width, (int)Canvas.Height);

    /// <summary>True when the target is wider or taller than the canvas, so there is room around it.</summary>
    public bool ReachesBeyondCanvas => CanvasRect.X > 0 || CanvasRect.Y > 0 || CanvasRect.Right < TargetWidth || CanvasRect.Bottom < TargetHeight;

    /// <summary>A canvas point in target pixels.</summary>
    public Vector2 ToPixels(Vector2 canvas) => new(Origin.X + canvas.X * Scale, Origin.Y - canvas.Y * Scale);

    /// <summary>A target pixel position in canvas units, or none when it lies outside the canvas area.</summary>
    public Vector2? ToCanvas(Vector2 pixels)
    {
        if (!CanvasRect.Contains(pixels)) return null;
        return new Vector2((pixels.X - Origin.X) / Scale, (Origin.Y - pixels.Y) / Scale);
    }

    /// <summary>An axis-aligned canvas rectangle (centre, size) in whole target pixels.</summary>
    public PixelRect ToPixelRect(Vector2 center, Vector2 size)
    {
        var a = ToPixels(center - size / 2f);
        var b = ToPixels(center + size / 2f);
        var left = (int)MathF.Round(MathF.Min(a.X, b.X));
        var right = (int)MathF.Round(MathF.Max(a.X, b.X));
        var top = (int)MathF.Round(MathF.Min(a.Y, b.Y));
        var bottom = (int)MathF.Round(MathF.Max(a.Y, b.Y));
        return new PixelRect(left, top, right - left, bottom - top);
    }
}
