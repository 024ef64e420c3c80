/*
 * Turns straight RGBA rows into a complete PNG in memory: signature, IHDR, the IDAT chunks, then
 * IEND. Pixel rows pass through a zlib compressor into PngDataChunks, which calls back into Chunk
 * for each full buffer, so compressed data reaches the output already framed. Chunk adds the
 * length and a table-driven CRC to what it writes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Graphics;

/// <summary>Writes a PixelImage as an 8-bit RGBA PNG file.</summary>
public static class PngEncoder
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    // Room for an icon's file, so that the stream's buffer need not grow onto the large-object heap.
    private const int InitialCapacity = 80 * 1024;

    /// <summary>The PNG bytes of an image.</summary>
    public static byte[] Encode(PixelImage image) => Encode(image.Width, image.Height, image.Rgba);

    /// <summary>The PNG bytes of width × height straight RGBA pixels.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != checked(width * height * 4)) throw new ArgumentException("The pixels do not match the size.", nameof(rgba));
        using var output = new MemoryStream(InitialCapacity);
        output.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // The last three bytes stay zero: deflate compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 6; // RGBA
        Chunk(output, "IHDR", header);
        // Disposal runs in reverse order: the compressor first pushes its tail into the chunk
        // stream, which then writes its last partial chunk. Both must finish before IEND is
        // written.
        using (var data = new PngDataChunks(output, (s, chunk) => Chunk(s, "IDAT", chunk.Span)))
        using (var z = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = width * 4;
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes follow unfiltered.
                z.WriteByte(0);
                z.Write(rgba.Slice(y * stride, stride));
            }
        }
        Chunk(output, "IEND", ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    /// <summary>Writes the PNG file through a file layer, creating its folder.</summary>
    public static void Write(PixelImage image, string path, IFileSystem files)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) files.CreateDirectory(dir);
        files.Write(path, Encode(image));
    }

    private static void Chunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The checksum covers type and data but not the length. The inner call's uninverted result
        // seeds the outer one, as if both were one run of bytes.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(len, crc);
        s.Write(len);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // For n = 128, seven plain shifts give 1, and the eighth yields 0xEDB88320.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
