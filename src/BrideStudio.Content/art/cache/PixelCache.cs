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
        SweepTemporaries();
        var path = PathOf(key);
        try
        {
            if (!files.FileExists(path)) return null;
            // The cache sits in the data folder: only a regular file of the size these pixels need is read.
            var bytes = files.ReadAllBytes(path, MaxBytesFor(width, height));
            var image = Decode(bytes, width, height);
            if (image is null) log?.Invoke($"Art cache: ignoring the damaged file {path}");
            return image;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log?.Invoke($"Art cache: could not read {path}: {e.Message}");
            return null;
        }
    }

    private static long MaxBytesFor(int width, int height) => (long)Math.Max(width, 1) * Math.Max(height, 1) * 4 + 4096;

    /// <summary>Stores pixels for a key; failures are logged and otherwise ignored, the art is simply painted next time.</summary>
    public void Write(string key, PixelImage image)
    {
        SweepTemporaries();
        var path = PathOf(key);
        var temp = path + TemporarySuffix();
        try
        {
            files.CreateDirectory(Folder);
            SweepOldVersions();
            // Pixels can always be painted again: no flush to the disk, only a whole file or none.
            files.Write(temp, Encode(image));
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
        using var ms = new MemoryStream();
        ms.Write(new byte[HeaderSize]);
        using (var z = new DeflateStream(ms, CompressionLevel.Fastest, leaveOpen: true)) z.Write(image.Rgba);
        var bytes = ms.ToArray();
        var h = bytes.AsSpan(0, HeaderSize);
        BinaryPrimitives.WriteUInt32LittleEndian(h[0..], Magic);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(h[8..], artVersion);
        BinaryPrimitives.WriteInt32LittleEndian(h[12..], seed);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(h[20..], image.Height);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], bytes.Length - HeaderSize);
        BinaryPrimitives.WriteUInt64LittleEndian(h[28..], Checksum(image.Rgba));
        return bytes;
    }

    /// <summary>The image in file bytes, or null unless every field and the checksum agree.</summary>
    public PixelImage? Decode(byte[] bytes, int width, int height)
    {
        if (bytes.Length < HeaderSize) return null;
        var h = bytes.AsSpan(0, HeaderSize);
        if (BinaryPrimitives.ReadUInt32LittleEndian(h[0..]) != Magic
            || BinaryPrimitives.ReadInt32LittleEndian(h[4..]) != FormatVersion
            || BinaryPrimitives.ReadInt32LittleEndian(h[8..]) != artVersion
            || BinaryPrimitives.ReadInt32LittleEndian(h[12..]) != seed
            || BinaryPrimitives.ReadInt32LittleEndian(h[16..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(h[20..]) != height
            || BinaryPrimitives.ReadInt32LittleEndian(h[24..]) != bytes.Length - HeaderSize)
            return null;
        var rgba = new byte[width * height * 4];
        using (var z = new DeflateStream(new MemoryStream(bytes, HeaderSize, bytes.Length - HeaderSize), CompressionMode.Decompress))
        {
            var read = 0;
            while (read < rgba.Length)
            {
                var n = z.Read(rgba, read, rgba.Length - read);
                if (n == 0) return null;
                read += n;
            }
            if (z.ReadByte() != -1) return null;
        }
        return Checksum(rgba) == BinaryPrimitives.ReadUInt64LittleEndian(h[28..]) ? new PixelImage(width, height, rgba) : null;
    }

    private static ulong Checksum(byte[] data)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(data.AsSpan(0, data.Length / 8 * 8));
        ulong a = 0x9E3779B97F4A7C15UL, b = (ulong)data.Length;
        foreach (var w in words)
        {
            a = (a ^ w) * 0x100000001B3UL;
            b = ulong.RotateLeft(b + w, 23);
        }
        for (var i = words.Length * 8; i < data.Length; i++) a = (a ^ data[i]) * 0x100000001B3UL;
        return a ^ (b * 0xC2B2AE3D27D4EB4FUL);
    }

    // Unique to this process and thread, so that two writers never share a half-written file.
    private static string TemporarySuffix() => $".{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";

    private void SweepTemporaries()
    {
        // A run killed while it painted leaves its half-written files under temporary names, which are never read:
        // the pictures they were meant to hold are simply missing and painted again. Clear them once per run.
        if (Interlocked.Exchange(ref sweptTemporaries, 1) == 1) return;
        try
        {
            var ours = $".{Environment.ProcessId}-";
            foreach (var file in files.Files(Folder, "*.tmp").ToArray())
                if (!Path.GetFileName(file).Contains(ours, StringComparison.Ordinal)) files.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Art cache: could not clear unfinished files: {e.Message}");
        }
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
