using System.Buffers.Binary;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The vertical metrics of a TrueType file that raylib sizes and places its fonts by (the hhea ascender and descender).</summary>
public static class TrueTypeMetrics
{
    /// <summary>
    /// (ascender − descender) ÷ units per em: raylib rasterises a font "at N pixels" as that whole height, so an em is
    /// N divided by this. 1 when the tables cannot be read.
    /// </summary>
    public static float HeightInEms(ReadOnlySpan<byte> ttf) =>
        Read(ttf, out var unitsPerEm, out var ascender, out var descender) && ascender - descender > 0
            ? (ascender - descender) / (float)unitsPerEm
            : 1f;

    /// <summary>The hhea ascender ÷ units per em: where raylib puts the baseline below the top of its line; 0.8 when unreadable.</summary>
    public static float AscenderInEms(ReadOnlySpan<byte> ttf) =>
        Read(ttf, out var unitsPerEm, out var ascender, out var descender) && ascender - descender > 0
            ? ascender / (float)unitsPerEm
            : 0.8f;

    private static bool Read(ReadOnlySpan<byte> ttf, out int unitsPerEm, out int ascender, out int descender)
    {
        unitsPerEm = ascender = descender = 0;
        if (ttf.Length < 12) return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(ttf[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables && 12 + 16 * (i + 1) <= ttf.Length; i++)
        {
            var entry = ttf.Slice(12 + 16 * i, 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            if (entry[..4].SequenceEqual("head"u8)) head = offset;
            else if (entry[..4].SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > ttf.Length || hhea + 8 > ttf.Length) return false;
        unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(ttf[(head + 18)..]);
        ascender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 4)..]);
        descender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 6)..]);
        return unitsPerEm != 0;
    }
}
