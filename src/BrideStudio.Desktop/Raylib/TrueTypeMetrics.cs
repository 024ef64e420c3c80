using System.Buffers.Binary;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The vertical metrics of a TrueType file that raylib sizes its fonts by (the hhea ascender and descender).</summary>
public static class TrueTypeMetrics
{
    /// <summary>
    /// (ascender − descender) ÷ units per em: raylib rasterises a font "at N pixels" as that whole height, so an em is
    /// N divided by this. 1 when the tables cannot be read.
    /// </summary>
    public static float HeightInEms(ReadOnlySpan<byte> ttf)
    {
        if (ttf.Length < 12) return 1f;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(ttf[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables && 12 + 16 * (i + 1) <= ttf.Length; i++)
        {
            var entry = ttf.Slice(12 + 16 * i, 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            if (entry[..4].SequenceEqual("head"u8)) head = offset;
            else if (entry[..4].SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > ttf.Length || hhea + 8 > ttf.Length) return 1f;
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(ttf[(head + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 6)..]);
        var height = ascender - descender;
        return unitsPerEm == 0 || height <= 0 ? 1f : height / (float)unitsPerEm;
    }
}
