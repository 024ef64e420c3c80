namespace BrideStudio.Engine.Graphics;

/// <summary>An image held as straight (non-premultiplied) RGBA bytes, row by row from the top.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        if (rgba.Length != width * height * 4) throw new ArgumentException("The pixel buffer does not match the size.", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, four bytes each: red, green, blue, alpha.</summary>
    public byte[] Rgba { get; }

    /// <summary>Alpha of the pixel at (x, y), 0 outside the image.</summary>
    public byte AlphaAt(int x, int y) =>
        x < 0 || y < 0 || x >= Width || y >= Height ? (byte)0 : Rgba[(y * Width + x) * 4 + 3];
}
