using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>How to paint one sprite: its key, pixel size and drawing (in doll units when it has a region, else in pixels).</summary>
public sealed record SpriteRecipe(string Key, int Width, int Height, Action<SKCanvas, ArtRandom> Draw, DollRegion? Region = null)
{
    /// <summary>A recipe painted in pixels, y down.</summary>
    public static SpriteRecipe Pixels(string key, int width, int height, Action<SKCanvas, ArtRandom> draw) => new(key, width, height, draw);

    /// <summary>A recipe painted in doll units onto a doll region.</summary>
    public static SpriteRecipe OnDoll(string key, DollRegion region, Action<SKCanvas, ArtRandom> draw) =>
        new(key, region.PixelWidth, region.PixelHeight, draw, region);

    /// <summary>A recipe painted in pixels with y up and the origin at the bottom-left, like the doll.</summary>
    public static SpriteRecipe Up(string key, int width, int height, Action<SKCanvas, ArtRandom> draw) =>
        new(key, width, height, (c, r) =>
        {
            c.Translate(0, height);
            c.Scale(1, -1);
            draw(c, r);
        });

    /// <summary>A recipe painted in a square box of side 100 units (y down), scaled to the pixel size.</summary>
    public static SpriteRecipe Unit(string key, int width, int height, Action<SKCanvas, ArtRandom> draw) =>
        new(key, width, height, (c, r) =>
        {
            c.Scale(width / 100f, height / 100f);
            draw(c, r);
        });
}
