using BrideStudio.Engine.Graphics;

namespace BrideStudio.Game.Promo;

/// <summary>Checks and decodes downloaded icons: the PNG header is read first and oversized images never reach the decoder.</summary>
public static class PromoImages
{
    /// <summary>Largest icon file accepted.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>Largest icon width or height accepted.</summary>
    public const int MaxSide = 1024;

    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>The running game's decoder; the composition root installs one before the first scene.</summary>
    public static IImageDecoder? Decoder
    {
        get => State.RunningGame.Current.Singles.Decoder;
        set => State.RunningGame.Current.Singles.Decoder = value;
    }

    /// <summary>Width and height from the IHDR chunk, or false when the bytes do not start like a PNG.</summary>
    public static bool TryReadHeader(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        if (bytes.Length < 24 || !bytes[..8].SequenceEqual(Signature)) return false;
        if (ReadInt(bytes[8..]) != 13 || !bytes[12..16].SequenceEqual("IHDR"u8)) return false;
        width = ReadInt(bytes[16..]);
        height = ReadInt(bytes[20..]);
        return true;
    }

    /// <summary>Decodes an icon, or gives the reason it is refused.</summary>
    public static PixelImage? TryDecode(byte[] bytes, out string error)
    {
        error = "";
        if (bytes.Length > MaxBytes) error = $"{bytes.Length} bytes is more than an icon may have";
        else if (!TryReadHeader(bytes, out var w, out var h)) error = "it is not a PNG image";
        else if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide) error = $"{w} x {h} pixels is larger than an icon may be";
        else if (Decoder == null) error = "no image decoder is registered";
        else
        {
            try
            {
                var image = Decoder.Decode(bytes);
                if (image.Width == w && image.Height == h) return image;
                error = "the decoded size differs from its header";
            }
            catch (Exception e)
            {
                error = e.Message;
            }
        }
        return null;
    }

    private static int ReadInt(ReadOnlySpan<byte> b) => (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(b);
}
