using System.Buffers.Binary;
using System.Security.Cryptography;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// What a macOS binary says of itself: the processor of each slice (one, or several in a universal file) and whether
/// the slice carries a code signature whose page hashes match its bytes, as macOS checks them when it maps the pages.
/// </summary>
public static class MachOFile
{
    public const int Arm64 = 0x0100000C;
    public const int X86_64 = 0x01000007;

    private const uint Magic64 = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint CodeSignatureCommand = 0x1D;
    private const uint CodeDirectoryMagic = 0xFADE0C02;

    /// <summary>Whether the file starts as a 64-bit or a universal Mach-O file.</summary>
    public static bool Is(string path)
    {
        Span<byte> head = stackalloc byte[4];
        using var file = File.OpenRead(path);
        if (file.Read(head) < 4) return false;
        return BinaryPrimitives.ReadUInt32LittleEndian(head) == Magic64 || BinaryPrimitives.ReadUInt32BigEndian(head) == UniversalMagic;
    }

    /// <summary>Each slice's processor type, and why its signature does not hold (null when it does).</summary>
    public static IReadOnlyList<(int CpuType, string? SignatureFault)> Slices(byte[] file)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != UniversalMagic) return [Slice(file)];
        var slices = new List<(int, string?)>();
        for (var i = 0; i < BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)); i++)
        {
            var offset = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + i * 20 + 8));
            var size = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + i * 20 + 12));
            slices.Add(Slice(file.AsSpan(offset, size)));
        }
        return slices;
    }

    private static (int, string?) Slice(ReadOnlySpan<byte> slice)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(slice) != Magic64) return (0, "not a 64-bit Mach-O slice");
        var cpu = BinaryPrimitives.ReadInt32LittleEndian(slice[4..]);
        var at = 32;
        for (var i = 0; i < BinaryPrimitives.ReadInt32LittleEndian(slice[16..]); i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(slice[at..]) == CodeSignatureCommand)
                return (cpu, SignatureFault(slice, BinaryPrimitives.ReadInt32LittleEndian(slice[(at + 8)..]), BinaryPrimitives.ReadInt32LittleEndian(slice[(at + 12)..])));
            at += BinaryPrimitives.ReadInt32LittleEndian(slice[(at + 4)..]);
        }
        return (cpu, "no LC_CODE_SIGNATURE");
    }

    // The signature is a big-endian super blob; its code directory lists one hash per page up to the code limit.
    private static string? SignatureFault(ReadOnlySpan<byte> slice, int offset, int size)
    {
        if (offset + size > slice.Length) return "the signature runs past the end of the file";
        var blob = slice.Slice(offset, size);
        for (var i = 0; i < BinaryPrimitives.ReadInt32BigEndian(blob[8..]); i++)
        {
            var directory = blob[BinaryPrimitives.ReadInt32BigEndian(blob[(16 + i * 8)..])..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) != CodeDirectoryMagic) continue;
            var hashOffset = BinaryPrimitives.ReadInt32BigEndian(directory[16..]);
            var pages = BinaryPrimitives.ReadInt32BigEndian(directory[28..]);
            var codeLimit = BinaryPrimitives.ReadInt32BigEndian(directory[32..]);
            var (hashSize, hashType, pageSize) = (directory[36], directory[37], 1 << directory[39]);
            if (codeLimit > offset || pages != (codeLimit + pageSize - 1) / pageSize) return "the code directory does not cover the code";
            Span<byte> hash = stackalloc byte[32];
            for (var page = 0; page < pages; page++)
            {
                var bytes = slice.Slice(page * pageSize, Math.Min(pageSize, codeLimit - page * pageSize));
                var written = hashType switch { 1 => SHA1.HashData(bytes, hash), 2 => SHA256.HashData(bytes, hash), _ => 0 };
                if (written == 0 || written != hashSize) return $"hash type {hashType} of {hashSize} bytes";
                if (!hash[..written].SequenceEqual(directory.Slice(hashOffset + page * hashSize, hashSize))) return $"page {page} does not match its hash";
            }
            return null;
        }
        return "no code directory";
    }
}
