using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Small sprites whose colours tell where each part of them was drawn.</summary>
public static class TestSprites
{
    /// <summary>One colour all over.</summary>
    public static SpriteRef Solid(string name, Rgba color, int size = 16) => Painted(name, size, size, (_, _) => color);

    /// <summary>The top half one colour and the bottom half another.</summary>
    public static SpriteRef TopBottom(string name, Rgba top, Rgba bottom, int size = 16) =>
        Painted(name, size, size, (_, y) => y < size / 2 ? top : bottom);

    /// <summary>The left half one colour and the right half another.</summary>
    public static SpriteRef LeftRight(string name, Rgba left, Rgba right, int size = 16) =>
        Painted(name, size, size, (x, _) => x < size / 2 ? left : right);

    /// <summary>A sprite painted pixel by pixel.</summary>
    public static SpriteRef Painted(string name, int width, int height, Func<int, int, Rgba> paint)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = paint(x, y);
                var i = (y * width + x) * 4;
                rgba[i] = c.R;
                rgba[i + 1] = c.G;
                rgba[i + 2] = c.B;
                rgba[i + 3] = c.A;
            }
        return new SpriteRef(name, new PixelImage(width, height, rgba));
    }
}
