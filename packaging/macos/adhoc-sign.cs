// Gives every thin 64-bit Mach-O file in a folder that has no code signature an ad-hoc one, in place:
// dotnet run adhoc-sign.cs -- DIR. A universal file without a signature in every slice stops it (exit 1).
// The macOS builds are made on Linux, where Apple's codesign does not exist; the SDK signs its own executable but not
// the libraries the packages bring, and one of them (raylib for Intel Macs) comes unsigned. The signature is laid
// out as the SDK lays its own: a code directory of SHA-256 page hashes, an empty requirement set and an empty
// signature wrapper, appended to the end of __LINKEDIT and named by a new LC_CODE_SIGNATURE load command.
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

// Compared with a little-endian read, so a thin file begins CF FA ED FE on disk; the universal
// magic below is compared with a big-endian read and begins CA FE BA BE.
const uint MachMagic64 = 0xFEEDFACF;
const uint UniversalMagic = 0xCAFEBABE;
const uint SegmentCommand64 = 0x19;
const uint CodeSignatureCommand = 0x1D;
// Pages of 1 << 12 = 4096 bytes. The same constant drives the hashing loop and is written into the
// code directory, so the two cannot disagree.
const int PageShift = 12;
const int HashSize = 32;

if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("adhoc-sign: name the folder whose Mach-O files are to be signed.");
    return 2;
}
// Sorting reads the whole listing before the first file is handled, so the temporary files Sign
// creates don't turn up in the walk; ordinal order keeps the sequence independent of culture.
foreach (var path in Directory.EnumerateFiles(args[0], "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    try
    {
        var file = File.ReadAllBytes(path);
        // Too short to hold a magic number: the reads below would throw an exception the catch
        // does not handle.
        if (file.Length < 4) continue;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic == UniversalMagic)
        {
            if (!EverySliceSigned(file)) throw new InvalidDataException("a universal file with an unsigned slice (sign its slices before joining them)");
            continue;
        }
        // The magic is tested first because IsSigned throws on anything that is not a 64-bit
        // Mach-O. Signed files are skipped, so a second run leaves them as they are.
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) != MachMagic64 || IsSigned(file)) continue;
        Sign(path, file);
        Console.WriteLine($"adhoc-sign: signed {path}");
    }
    catch (InvalidDataException e)
    {
        // The first failure ends the run; files signed before it stay signed.
        Console.Error.WriteLine($"adhoc-sign: {path}: {e.Message}");
        return 1;
    }
}
return 0;

static bool EverySliceSigned(byte[] file)
{
    var slices = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
    for (var i = 0; i < slices; i++)
    {
        // The universal header is big-endian: 8 bytes, then 20 bytes per slice with the offset at
        // 8 and the size at 12. Slice 1's entry starts at 28, so its offset is read at 36 and its
        // size at 40.
        var offset = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + i * 20 + 8));
        var size = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + i * 20 + 12));
        if (!IsSigned(file.AsSpan(offset, size).ToArray())) return false;
    }
    return true;
}

static bool IsSigned(byte[] file)
{
    if (BinaryPrimitives.ReadUInt32LittleEndian(file) != MachMagic64) throw new InvalidDataException("a slice that is not a 64-bit Mach-O");
    var commandCount = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16));
    var at = 32;
    for (var i = 0; i < commandCount; i++)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) == CodeSignatureCommand) return true;
        // A command's size counts its own type and size fields, so adding it lands on the next
        // command.
        at += BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
    }
    return false;
}

// Expects a thin 64-bit Mach-O without a signature, as the caller has checked. Every layout check
// throws before anything is written, so a refused file stays untouched.
static void Sign(string path, byte[] file)
{
    if (file.Length < 32) throw new InvalidDataException("too short for a Mach-O file");
    var commandCount = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16));
    var commandsSize = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(20));
    var fileType = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(12));
    int linkEdit = -1, text = -1;
    var firstSection = long.MaxValue;
    var at = 32;
    for (var i = 0; i < commandCount; i++)
    {
        var command = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));
        var size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
        if (command == SegmentCommand64)
        {
            var name = Encoding.ASCII.GetString(file, at + 8, 16).TrimEnd('\0');
            if (name == "__LINKEDIT") linkEdit = at;
            if (name == "__TEXT") text = at;
            var sections = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 64));
            for (var s = 0; s < sections; s++)
            {
                // Section records of 80 bytes follow the 72-byte segment command, each with its
                // file offset at 48.
                var offset = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 72 + s * 80 + 48));
                // A zero offset marks a section with no bytes in the file; counting it would make
                // the room check below fail every time.
                if (offset != 0) firstSection = Math.Min(firstSection, offset);
            }
        }
        at += size;
    }
    if (linkEdit < 0 || text < 0) throw new InvalidDataException("no __TEXT or __LINKEDIT segment");
    // The new load command takes 16 bytes of the padding between the load commands and the first section.
    if (32 + commandsSize + 16 > firstSection) throw new InvalidDataException("no room for another load command");
    var linkEditOffset = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(linkEdit + 40));
    var linkEditSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(linkEdit + 48));
    // The signature is appended to the file and __LINKEDIT is stretched over it, which works only
    // if that segment is last.
    if (linkEditOffset + linkEditSize != file.Length) throw new InvalidDataException("__LINKEDIT does not end the file");

    var identifier = Encoding.UTF8.GetBytes(Path.GetFileName(path) + "\0");
    // Rounded up to 16, where the signature starts: a file of 100,001 bytes gives 100,016, hence
    // 25 pages, the last holding 1,712 bytes. The zero padding is hashed too.
    var codeLimit = (file.Length + 15) & ~15;
    var pages = (codeLimit + (1 << PageShift) - 1) >> PageShift;
    byte[] requirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    byte[] wrapper = [0xFA, 0xDE, 0x0B, 0x01, 0, 0, 0, 8];
    const int directoryHeader = 88;
    const int specialSlots = 2;
    // Points at the hash of page 0; the two special slots lie just before it and are addressed
    // backwards from here.
    var hashOffset = directoryHeader + identifier.Length + specialSlots * HashSize;
    var directoryLength = hashOffset + pages * HashSize;
    const int superHeader = 12 + 3 * 8;
    var signatureLength = superHeader + directoryLength + requirements.Length + wrapper.Length;
    var reserved = (signatureLength + 15) & ~15;

    // The headers first: the page hashes cover them as they will be.
    var signed = new byte[codeLimit + reserved];
    file.CopyTo(signed, 0);
    var loadCommand = 32 + commandsSize;
    BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(loadCommand), CodeSignatureCommand);
    BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(loadCommand + 4), 16);
    BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(loadCommand + 8), (uint)codeLimit);
    BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(loadCommand + 12), (uint)reserved);
    BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(16), commandCount + 1);
    BinaryPrimitives.WriteInt32LittleEndian(signed.AsSpan(20), commandsSize + 16);
    var newLinkEditSize = (ulong)(signed.Length - linkEditOffset);
    // 0x0100000C is the ARM64 processor type, whose segments align to 16 KB; others here get 4 KB.
    // A file size of 0x5010 becomes a memory size of 0x8000 or 0x6000, while the file size itself
    // stays exact.
    var segmentAlignment = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4)) == 0x0100000C ? 0x4000UL : 0x1000UL;
    BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(linkEdit + 32), (newLinkEditSize + segmentAlignment - 1) & ~(segmentAlignment - 1));
    BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(linkEdit + 48), newLinkEditSize);

    var directory = new byte[directoryLength];
    var d = directory.AsSpan();
    // Signature structures are big-endian, unlike the Mach-O header and load commands.
    BinaryPrimitives.WriteUInt32BigEndian(d, 0xFADE0C02);
    BinaryPrimitives.WriteInt32BigEndian(d[4..], directoryLength);
    // This version of the directory has the executable-segment fields at 64 to 87, which is why
    // its header is 88 bytes long.
    BinaryPrimitives.WriteUInt32BigEndian(d[8..], 0x20400);
    BinaryPrimitives.WriteUInt32BigEndian(d[12..], 0x2); // ad hoc
    BinaryPrimitives.WriteInt32BigEndian(d[16..], hashOffset);
    BinaryPrimitives.WriteInt32BigEndian(d[20..], directoryHeader);
    BinaryPrimitives.WriteInt32BigEndian(d[24..], specialSlots);
    BinaryPrimitives.WriteInt32BigEndian(d[28..], pages);
    BinaryPrimitives.WriteInt32BigEndian(d[32..], codeLimit);
    d[36] = HashSize;
    d[37] = 2; // SHA-256
    d[39] = PageShift;
    var textOffset = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(text + 40));
    var textSize = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(text + 48));
    BinaryPrimitives.WriteUInt64BigEndian(d[64..], textOffset);
    BinaryPrimitives.WriteUInt64BigEndian(d[72..], textSize);
    BinaryPrimitives.WriteUInt64BigEndian(d[80..], fileType == 2 ? 1UL : 0UL); // the main binary of a process
    identifier.CopyTo(d[directoryHeader..]);
    // Slot -2 is the requirement set; slot -1, the Info.plist, stays empty.
    SHA256.HashData(requirements).CopyTo(d[(hashOffset - 2 * HashSize)..]);
    // Hashing stops at codeLimit, so the signature does not cover itself; the changed headers are
    // covered and must not be altered after this loop.
    for (var page = 0; page < pages; page++)
    {
        var start = page << PageShift;
        SHA256.HashData(signed.AsSpan(start, Math.Min(1 << PageShift, codeLimit - start))).CopyTo(d[(hashOffset + page * HashSize)..]);
    }

    var blob = signed.AsSpan(codeLimit);
    BinaryPrimitives.WriteUInt32BigEndian(blob, 0xFADE0CC0);
    BinaryPrimitives.WriteInt32BigEndian(blob[4..], signatureLength);
    BinaryPrimitives.WriteInt32BigEndian(blob[8..], 3);
    (uint Slot, int Offset)[] index = [(0, superHeader), (2, superHeader + directoryLength), (0x10000, superHeader + directoryLength + requirements.Length)];
    // Each 8-byte entry pairs a slot with an offset counted from the start of the blob; the three
    // entries sit at 12, 20 and 28, and the directory follows at 36.
    for (var i = 0; i < index.Length; i++)
    {
        BinaryPrimitives.WriteUInt32BigEndian(blob[(12 + i * 8)..], index[i].Slot);
        BinaryPrimitives.WriteInt32BigEndian(blob[(16 + i * 8)..], index[i].Offset);
    }
    directory.CopyTo(blob[superHeader..]);
    requirements.CopyTo(blob[(superHeader + directoryLength)..]);
    wrapper.CopyTo(blob[(superHeader + directoryLength + requirements.Length)..]);

    // Written beside the target and then moved over it, so an interrupted write leaves the
    // existing file whole.
    var temporary = path + ".signing";
    File.WriteAllBytes(temporary, signed);
    // The new file has default permissions; without this an executable would lose its execute bit.
    if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temporary, File.GetUnixFileMode(path));
    File.Move(temporary, path, overwrite: true);
}
