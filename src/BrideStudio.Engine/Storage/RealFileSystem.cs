/*
 * Carries out IFileSystem calls directly on disk, adding a libc fsync for folders. Both capped
 * reads check the entry's kind before opening; ReadAllBytes counts bytes as they arrive, while
 * OpenRead compares only the length found at opening. Replacing a file durably takes three calls
 * in order: WriteAndFlush to a temporary name, Replace onto the final name, then FlushDirectory on
 * the folder. The class holds no state of its own, so Instance can be shared.
 */
using System.Runtime.InteropServices;

namespace BrideStudio.Engine.Storage;

/// <summary>The real file system, with fsync of files and folders.</summary>
public sealed class RealFileSystem : IFileSystem
{
    public static readonly RealFileSystem Instance = new();

    public bool FileExists(string path) => File.Exists(path);

    public EntryKind Kind(string path) => EntryKinds.Of(path);

    public byte[] ReadAllBytes(string path, long maxBytes)
    {
        // The kind is checked before the open because opening a pipe can block until a writer
        // appears.
        var kind = EntryKinds.Of(path);
        if (kind == EntryKind.Missing) throw new FileNotFoundException($"There is no file {path}.", path);
        if (kind != EntryKind.File) throw new IOException($"{path} is not a regular file but a {(kind == EntryKind.Directory ? "folder" : "special file")}.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        // A file of the length it reports is read into one array of that size (a big one goes to the large-object heap,
        // where every extra copy counts towards a full collection). The length only sizes the first buffer, though:
        // a file may grow while it is read, and /proc files report 0.
        var buffer = new byte[(int)Math.Min(Math.Max(stream.Length, 1), maxBytes + 1)];
        // The array never exceeds maxBytes + 1, and that extra byte is what reveals an oversized
        // file: with a cap of 10 and a reported length of 50, 11 bytes are read and refused.
        var filled = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (filled > maxBytes) throw new FileTooLargeException(path, maxBytes);
        // The end came before the array was full, as for an empty file, whose one-byte array
        // yields an empty result.
        if (filled < buffer.Length) return buffer[..filled];
        // A full array does not prove the end was reached. Probing one byte settles it, so a file
        // of its reported length is returned without a copy.
        Span<byte> probe = stackalloc byte[1];
        if (stream.Read(probe) == 0) return buffer;
        // Longer than it said: grow and read on.
        Array.Resize(ref buffer, (int)Math.Min(Math.Max((long)buffer.Length * 2, 4096), maxBytes + 1));
        // The probe already took this byte from the stream, so it must be kept or the content
        // would lose it.
        buffer[filled++] = probe[0];
        while (true)
        {
            if (filled == buffer.Length)
            {
                // Past this check the array is at most maxBytes long, so the resize always gains
                // room. With a cap of 10000 and a reported length of 0, sizes run 1, 4096, 8192,
                // 10001.
                if (filled > maxBytes) throw new FileTooLargeException(path, maxBytes);
                Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length * 2, maxBytes + 1));
            }
            var n = stream.Read(buffer, filled, buffer.Length - filled);
            if (n == 0) break;
            filled += n;
        }
        if (filled > maxBytes) throw new FileTooLargeException(path, maxBytes);
        return buffer[..filled];
    }

    public Stream OpenRead(string path, long maxBytes)
    {
        var kind = EntryKinds.Of(path);
        if (kind == EntryKind.Missing) throw new FileNotFoundException($"There is no file {path}.", path);
        if (kind != EntryKind.File) throw new IOException($"{path} is not a regular file but a {(kind == EntryKind.Directory ? "folder" : "special file")}.");
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (stream.Length <= maxBytes) return stream;
        // The caller never receives this stream, so it is closed here; otherwise the caller must
        // dispose it.
        stream.Dispose();
        throw new FileTooLargeException(path, maxBytes);
    }

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        // FileMode.Create empties an existing file at once, so a failure midway leaves partial
        // content under this name.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Without a flush to disk, the bytes may still sit in the system's cache when this
        // returns.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
    }

    public void Write(string path, IReadOnlyList<ReadOnlyMemory<byte>> parts)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        foreach (var part in parts) stream.Write(part.Span);
    }

    public Stream OpenAppend(string path) => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    // FileShare.None is an exclusive flock on Unix and a sharing lock on Windows.
    public IDisposable LockExclusive(string path, bool readOnly) => readOnly
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None)
        : new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// A file overwrites an existing destination file, whereas a folder move throws if the
    /// destination exists.
    /// </summary>
    public void Replace(string source, string destination)
    {
        // File.Move refuses a folder; moving one aside is a plain rename to a name nothing holds.
        if (EntryKinds.Of(source) == EntryKind.Directory) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite: true);
    }

    public void Copy(string source, string destination) => File.Copy(source, destination, overwrite: true);

    /// <summary>
    /// A missing file is no error, but a missing parent folder throws DirectoryNotFoundException.
    /// </summary>
    public void Delete(string path) => File.Delete(path);

    public void DeleteDirectory(string directory) => Directory.Delete(directory, recursive: true);

    public DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>
    /// The listing is lazy and runs while the caller iterates, so copy it first when deleting along
    /// the way; Directories returns a finished array.
    /// </summary>
    public IEnumerable<string> Files(string directory, string pattern) =>
        Directory.Exists(directory) ? Directory.EnumerateFiles(directory, pattern) : Enumerable.Empty<string>();

    public IEnumerable<string> Directories(string directory, string pattern) =>
        Directory.Exists(directory) ? Directory.GetDirectories(directory, pattern) : [];

    public void CreateDirectory(string directory) => Directory.CreateDirectory(directory);

    public void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return;
        var fd = open(directory, 0);
        if (fd < 0) throw new IOException($"The folder {directory} cannot be opened to flush it (errno {Marshal.GetLastPInvokeError()}).");
        try
        {
            // The message takes errno before the finally block runs close, which would overwrite
            // it.
            if (fsync(fd) != 0) throw new IOException($"The folder {directory} cannot be flushed (errno {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
