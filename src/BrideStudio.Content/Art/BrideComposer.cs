using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Graphics;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>Lays the doll's layers on top of each other as the game's ImageViews would, for previews and the contact sheet.</summary>
public static class BrideComposer
{
    /// <summary>Canvas width in units; the output image is scaled from it.</summary>
    public const float CanvasWidth = 1080;

    /// <summary>Composes a look seen through a view into an image of the given size (portrait canvas aspect).</summary>
    public static PixelImage Compose(ArtLibrary art, BrideLook look, DollView view, int width, int height, SKColor? background = null) =>
        Painter.Paint(width, height, c =>
        {
            if (background is { } bg) c.Clear(bg);
            DrawLook(c, art, look, view, width, height);
        });

    /// <summary>Draws the layers onto a pixel canvas of the given size.</summary>
    public static void DrawLook(SKCanvas c, ArtLibrary art, BrideLook look, DollView view, int width, int height)
    {
        var unit = width / CanvasWidth;
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var layer in BrideLayout.DrawOrder)
        {
            var image = LayerImage(art, look, layer);
            if (image is null) continue;
            var r = layer.Region;
            float X(float dollX) => width / 2f + (dollX - view.CenterX) * view.Zoom * unit;
            float Y(float dollY) => height / 2f - (dollY - view.CenterY) * view.Zoom * unit;
            var dest = new SKRect(X(r.Left), Y(r.Top), X(r.Right), Y(r.Bottom));
            using var sk = ToSkImage(image);
            c.DrawImage(sk, dest, sampling, paint);
        }
    }

    private static PixelImage? LayerImage(ArtLibrary art, BrideLook look, DollLayer layer)
    {
        if (layer.SpriteKey is { } key)
        {
            if (key == ArtKeys.CoverDress && look.WearsGarment) return null;
            return art.Sprite(key).Image;
        }
        return layer.Category is { } cat && look[cat] is int i && i < art.ItemCount(cat) ? art.Item(cat, i).Image : null;
    }

    /// <summary>Wraps straight RGBA pixels as a Skia image for drawing.</summary>
    public static SKImage ToSkImage(PixelImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, image.Rgba, image.Width * 4) ?? throw new InvalidOperationException("Could not wrap pixels.");
    }
}
