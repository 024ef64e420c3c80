using System.Buffers.Binary;

namespace BrideStudio.Content.Art;

/// <summary>
/// A macOS icon file: the magic "icns" and its length, then one entry per size, each a four-letter type, its length and
/// a PNG (every length big-endian and counting its own eight-byte header).
/// </summary>
public static class IcnsFile
{
    /// <summary>The entry type of each square size the Finder and the Dock use.</summary>
    public static readonly IReadOnlyList<(string Type, int Size)> Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>Packs PNG images, one per entry type, into the bytes of an icon file.</summary>
    public static byte[] Pack(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var length = 8 + images.Sum(i => 8 + i.Png.Length);
        var file = new byte[length];
        Header(file.AsSpan(0, 8), "icns", length);
        var at = 8;
        foreach (var (type, png) in images)
        {
            if (type.Length != 4) throw new ArgumentException($"An icon entry's type has four letters, not \"{type}\".", nameof(images));
            Header(file.AsSpan(at, 8), type, 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }

    private static void Header(Span<byte> into, string type, int length)
    {
        for (var i = 0; i < 4; i++) into[i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
    }
}
