using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Art.Cache;

/// <summary>Keeps painted pixels on disk, one small compressed file per sprite, keyed by art version and seed.</summary>
/// <remarks>Files are written to a temporary name and renamed, so a crash leaves either the old file or none;
/// a file that is short, damaged or from other art is ignored and the sprite is painted again.</remarks>
public sealed class PixelCache
{
    private const uint Magic = 0x58505342; // "BSPX"
    private const int FormatVersion = 1;
    private const int HeaderSize = 36;
    private readonly int artVersion;
    private readonly int seed;
    private readonly IFileSystem files;
    private readonly Action<string>? log;
    private int swept;
    private int sweptTemporaries;

    /// <summary>A cache in a folder (created when first written), on the real disk unless another file layer is given.</summary>
    public PixelCache(string folder, int artVersion, int seed, IFileSystem? files = null, Action<string>? log = null)
    {
        this.artVersion = artVersion;
        this.seed = seed;
        this.files = files ?? RealFileSystem.Instance;
        this.log = log;
        Folder = Path.Combine(folder, $"art-v{artVersion}-s{seed}");
    }

    /// <summary>The folder holding this version's and seed's files.</summary>
    public string Folder { get; }

    /// <summary>The file a key is kept in.</summary>
    public string PathOf(string key) => Path.Combine(Folder, key.Replace('/', '_') + ".px");

    /// <summary>True when a file is kept for the key (whether it can be trusted shows when it is read).</summary>
    public bool Contains(string key)
    {
        SweepTemporaries();
        return files.FileExists(PathOf(key));
    }

    /// <summary>The cached pixels of a key, or null when there are none that can be trusted.</summary>
    public PixelImage? TryRead(string key, int width, int height)
    {
        if (!files.FileExists(PathOf(key))) return null;
        var rgba = new byte[width * height * 4];
        return TryReadInto(key, width, height, rgba) ? new PixelImage(width, height, rgba) : null;
    }

    /// <summary>
    /// Writes the cached pixels of a key (width × height × 4 bytes) into <paramref name="rgba"/>; false, with the bytes
    /// left undefined, when there are none that can be trusted.
    /// </summary>
    public bool TryReadInto(string key, int width, int height, Span<byte> rgba)
    {
        SweepTemporaries();
        var path = PathOf(key);
        try
        {
            if (!files.FileExists(path)) return false;
            // The cache sits in the data folder: only a regular file of the size these pixels need is read, and it is
            // inflated straight into the caller's buffer, with no copy of the file in memory.
            using var stream = files.OpenRead(path, MaxBytesFor(width, height));
            var good = DecodeInto(stream, width, height, rgba);
            if (!good) log?.Invoke($"Art cache: ignoring the damaged file {path}");
            return good;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log?.Invoke($"Art cache: could not read {path}: {e.Message}");
            return false;
        }
    }

    private static long MaxBytesFor(int width, int height) => (long)Math.Max(width, 1) * Math.Max(height, 1) * 4 + 4096;

    /// <summary>Stores pixels for a key; failures are logged and otherwise ignored, the art is simply painted next time.</summary>
    public void Write(string key, PixelImage image) => Write(key, image.Width, image.Height, image.Rgba);

    /// <summary>Stores width × height straight RGBA pixels for a key, as <see cref="Write(string, PixelImage)"/> does.</summary>
    public void Write(string key, int width, int height, ReadOnlySpan<byte> rgba)
    {
        SweepTemporaries();
        var path = PathOf(key);
        var temp = path + TemporaryFiles.Suffix();
        try
        {
            files.CreateDirectory(Folder);
            SweepOldVersions();
            // Pixels can always be painted again: no flush to the disk, only a whole file or none.
            files.Write(temp, EncodeParts(width, height, rgba));
            files.Replace(temp, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Art cache: could not write {path}: {e.Message}");
            try { files.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The file bytes for an image.</summary>
    public byte[] Encode(PixelImage image)
    {
        using var whole = new MemoryStream();
        foreach (var part in EncodeParts(image.Width, image.Height, image.Rgba)) whole.Write(part.Span);
        return whole.ToArray();
    }

    // The file in parts: the header, then the deflated pixels in chunks, so that no array holds the whole file (for a
    // big picture it would be garbage on the large-object heap).
    private IReadOnlyList<ReadOnlyMemory<byte>> EncodeParts(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("The pixels do not match the size.", nameof(rgba));
        var body = new ChunkedBuffer();
        using (var z = new DeflateStream(body, CompressionLevel.Fastest, leaveOpen: true)) z.Write(rgba);
        var h = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(0), Magic);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(8), artVersion);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(12), seed);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(16), width);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(20), height);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(24), checked((int)body.Length));
        BinaryPrimitives.WriteUInt64LittleEndian(h.AsSpan(28), Checksum(rgba));
        return [h, .. body.Parts];
    }

    /// <summary>The image in file bytes, or null unless every field and the checksum agree.</summary>
    public PixelImage? Decode(byte[] bytes, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        using var stream = new MemoryStream(bytes, writable: false);
        return DecodeInto(stream, width, height, rgba) ? new PixelImage(width, height, rgba) : null;
    }

    // True when the stream holds a file of these pixels whose every field and checksum agree, inflated into rgba.
    private bool DecodeInto(Stream stream, int width, int height, Span<byte> rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("The buffer does not match the size.", nameof(rgba));
        Span<byte> h = stackalloc byte[HeaderSize];
        if (stream.ReadAtLeast(h, HeaderSize, throwOnEndOfStream: false) < HeaderSize) return false;
        if (BinaryPrimitives.ReadUInt32LittleEndian(h[0..]) != Magic
            || BinaryPrimitives.ReadInt32LittleEndian(h[4..]) != FormatVersion
            || BinaryPrimitives.ReadInt32LittleEndian(h[8..]) != artVersion
            || BinaryPrimitives.ReadInt32LittleEndian(h[12..]) != seed
            || BinaryPrimitives.ReadInt32LittleEndian(h[16..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(h[20..]) != height
            || BinaryPrimitives.ReadInt32LittleEndian(h[24..]) != stream.Length - HeaderSize)
            return false;
        using (var z = new DeflateStream(stream, CompressionMode.Decompress, leaveOpen: true))
        {
            if (z.ReadAtLeast(rgba, rgba.Length, throwOnEndOfStream: false) < rgba.Length) return false;
            if (z.ReadByte() != -1) return false;
        }
        return Checksum(rgba) == BinaryPrimitives.ReadUInt64LittleEndian(h[28..]);
    }

    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(data[..(data.Length / 8 * 8)]);
        ulong a = 0x9E3779B97F4A7C15UL, b = (ulong)data.Length;
        foreach (var w in words)
        {
            a = (a ^ w) * 0x100000001B3UL;
            b = ulong.RotateLeft(b + w, 23);
        }
        for (var i = words.Length * 8; i < data.Length; i++) a = (a ^ data[i]) * 0x100000001B3UL;
        return a ^ (b * 0xC2B2AE3D27D4EB4FUL);
    }

    private void SweepTemporaries()
    {
        // A run killed while it painted leaves its half-written files under temporary names, which are never read:
        // the pictures they were meant to hold are simply missing and painted again. Clear them once per run.
        if (Interlocked.Exchange(ref sweptTemporaries, 1) == 1) return;
        TemporaryFiles.ClearOthers(files, Folder, log is null ? null : line => log("Art cache: " + line));
    }

    private void SweepOldVersions()
    {
        // Art of older versions is never read again; drop it once per run so the data folder does not grow.
        if (Interlocked.Exchange(ref swept, 1) == 1) return;
        try
        {
            var parent = Path.GetDirectoryName(Folder)!;
            foreach (var dir in files.Directories(parent, "art-v*"))
            {
                var name = Path.GetFileName(dir);
                var dash = name.IndexOf('-', 5);
                if (dash > 5 && int.TryParse(name.AsSpan(5, dash - 5), out var v) && v < artVersion) files.DeleteDirectory(dir);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Art cache: could not remove old art: {e.Message}");
        }
    }
}
