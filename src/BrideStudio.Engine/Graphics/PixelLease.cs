using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Graphics;

/// <summary>
/// Straight RGBA pixels in native memory with one owner: whoever holds the lease reads and writes them until it
/// disposes it, which frees the memory at once; after that every read throws.
/// </summary>
/// <remarks>
/// Pictures are read again and again (a texture upload, a thumbnail's crop) and most are big enough for the
/// large-object heap, where even pooled arrays count towards the budget that starts a full collection. Keep the lease
/// in a using block for as long as its pixels are read.
/// </remarks>
public sealed class PixelLease : IDisposable
{
    private readonly NativeBytes pixels;

    /// <summary>A lease of width × height pixels; their bytes are undefined until the owner writes them.</summary>
    public PixelLease(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Width = width;
        Height = height;
        Length = checked(width * height * 4);
        pixels = new NativeBytes(Length);
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bytes of pixels: width × height × 4.</summary>
    public int Length { get; }

    /// <summary>The pixels, four bytes each (red, green, blue, alpha), row by row from the top.</summary>
    public Span<byte> Rgba
    {
        get
        {
            try
            {
                return pixels.Span;
            }
            catch (ObjectDisposedException)
            {
                throw new ObjectDisposedException(nameof(PixelLease));
            }
        }
    }

    /// <summary>Frees the pixels; a second call does nothing.</summary>
    public void Dispose() => pixels.Dispose();
}
