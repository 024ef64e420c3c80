using System.Runtime.InteropServices;
using System.Text;

namespace BrideStudio.Engine.Automation;

/// <summary>Reads a script from a file: only a regular file, at most <see cref="MaxBytes"/>, whatever length it reports.</summary>
public static class ScriptFile
{
    /// <summary>The largest script read; the committed ones are a few kilobytes.</summary>
    public const int MaxBytes = 1 << 20;

    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    /// <summary>Reads and parses a script; throws <see cref="FormatException"/> or <see cref="IOException"/> with a clear reason.</summary>
    public static List<ScriptStep> Load(string path)
    {
        // A FIFO would block the open for ever and a device such as /dev/zero never ends: only plain files are read.
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        if (!File.Exists(path)) throw new FileNotFoundException("there is no such file");
        if (KindOf(path) is { } kind && kind != RegularFile) throw new IOException("it is not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        var buffer = new byte[MaxBytes + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
        if (total > MaxBytes) throw new IOException($"it is larger than {MaxBytes / 1024} KiB");
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer, 0, total);
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("it is not UTF-8 text");
        }
        return ScriptParser.Parse(text.TrimStart('\uFEFF'));
    }

    // The file type from statx (Linux): its layout is the same on every architecture, unlike stat's. Elsewhere none is
    // known and the plain open decides.
    private static int? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var buffer = new byte[256];
        try
        {
            const int currentFolder = -100;
            const uint typeOnly = 1;
            if (statx(currentFolder, path, 0, typeOnly, buffer) != 0) return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return BitConverter.ToUInt16(buffer, 28) & FileTypeMask;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
