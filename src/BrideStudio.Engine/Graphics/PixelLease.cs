using System.Buffers;

namespace BrideStudio.Engine.Graphics;

/// <summary>
/// Straight RGBA pixels in a pooled buffer with one owner: whoever holds the lease reads and writes them until it
/// disposes it, which gives the buffer back to the pool; after that every read throws.
/// </summary>
/// <remarks>
/// Pictures are read again and again (a texture upload, a thumbnail's crop) and most are big enough for the
/// large-object heap: fresh arrays each time would be garbage that only a full collection takes back.
/// </remarks>
public sealed class PixelLease : IDisposable
{
    private byte[]? buffer;

    /// <summary>A lease of width × height pixels; their bytes are whatever the pool held, until the owner writes them.</summary>
    public PixelLease(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Width = width;
        Height = height;
        Length = checked(width * height * 4);
        buffer = ArrayPool<byte>.Shared.Rent(Length);
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bytes of pixels: width × height × 4.</summary>
    public int Length { get; }

    /// <summary>The pixels, four bytes each (red, green, blue, alpha), row by row from the top.</summary>
    public Span<byte> Rgba => (buffer ?? throw new ObjectDisposedException(nameof(PixelLease))).AsSpan(0, Length);

    /// <summary>Gives the buffer back to the pool; a second call does nothing.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref buffer, null) is { } returned) ArrayPool<byte>.Shared.Return(returned);
    }
}
