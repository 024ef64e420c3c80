/*
 * Gives the promotion tests an image decoder and the icon bytes to feed it. Icon encodes a uniform
 * square with the engine's encoder, HugeHeader falsifies its size, and Decode turns such bytes
 * back into pixels by joining the IDAT chunks and inflating them.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>Decodes the plain RGBA PNGs the engine writes (filter 0 rows); refuses anything cut short. Counts its calls.</summary>
public sealed class CrossPromotionTestDecoder : IImageDecoder
{
    /// <summary>
    /// Raised before parsing starts, so failed decodes count too.
    /// </summary>
    public int Calls;

    public PixelImage Decode(byte[] png)
    {
        Interlocked.Increment(ref Calls);
        // Width follows the 8-byte signature, 4-byte length and 4-byte type; height comes next.
        var w = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        var h = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        using var idat = new MemoryStream();
        // A chunk takes 12 bytes besides its data, so the 13-byte header chunk moves the position
        // from 8 to 33.
        for (var at = 8; at + 8 <= png.Length;)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (at + 12 + len > png.Length) throw new InvalidDataException("the file is cut short");
            if (type == "IDAT") idat.Write(png, at + 8, len);
            at += 12 + len;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        // Each row starts with a filter byte: 8 x 8 pixels inflate to 264 bytes, of which 256 are
        // kept.
        var rows = new byte[h * (w * 4 + 1)];
        z.ReadExactly(rows);
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++) Array.Copy(rows, y * (w * 4 + 1) + 1, rgba, y * w * 4, w * 4);
        return new PixelImage(w, h, rgba);
    }

    /// <summary>A small valid icon.</summary>
    public static byte[] Icon(int side = 8) => PngEncoder.Encode(new PixelImage(side, side, Enumerable.Repeat((byte)200, side * side * 4).ToArray()));

    /// <summary>A PNG header claiming a huge image, followed by nothing useful.</summary>
    public static byte[] HugeHeader(int side)
    {
        var png = Icon();
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), side);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), side);
        return png;
    }
}
