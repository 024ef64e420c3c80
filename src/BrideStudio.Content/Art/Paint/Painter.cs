using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;
using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Runs a drawing on a fresh transparent surface and hands back straight RGBA pixels.</summary>
public static class Painter
{
    /// <summary>Paints a sprite of the given pixel size; the canvas is in pixels, y down.</summary>
    public static PixelImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bytes = new byte[width * height * 4];
        PaintInto(width, height, draw, bytes);
        return new PixelImage(width, height, bytes);
    }

    /// <summary>Paints as <see cref="Paint"/> does, straight into the caller's width × height × 4 bytes.</summary>
    public static void PaintInto(int width, int height, Action<SKCanvas> draw, Span<byte> rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("The buffer does not match the size.", nameof(rgba));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No raster surface of {width}×{height}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        ReadStraight(surface, width, height, rgba);
    }

    /// <summary>Paints a doll region: the canvas is in doll units with y up, cropped to the region.</summary>
    public static PixelImage PaintRegion(DollRegion region, Action<SKCanvas> draw) =>
        Paint(region.PixelWidth, region.PixelHeight, canvas =>
        {
            ApplyRegion(canvas, region, region.PixelWidth, region.PixelHeight);
            draw(canvas);
        });

    /// <summary>Maps doll units of a region onto a pixel box of the given size (y up inside, y down outside).</summary>
    public static void ApplyRegion(SKCanvas canvas, DollRegion region, float pixelWidth, float pixelHeight)
    {
        canvas.Scale(pixelWidth / region.Width, -pixelHeight / region.Height);
        canvas.Translate(-region.Left, -region.Top);
    }

    private static unsafe void ReadStraight(SKSurface surface, int width, int height, Span<byte> rgba)
    {
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = rgba)
        {
            if (!surface.ReadPixels(straight, (IntPtr)p, width * 4, 0, 0))
                throw new InvalidOperationException("Could not read the painted pixels back.");
        }
    }
}
