namespace BrideStudio.Engine.Storage;

/// <summary>Every file operation the running game makes, behind a seam so that tests can make any step fail.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    /// <summary>What the path names (a regular file, a folder, a special file or nothing).</summary>
    EntryKind Kind(string path);

    /// <summary>
    /// Reads a regular file of at most <paramref name="maxBytes"/> bytes, whatever length it reports; throws IOException
    /// for anything else (a folder, a device, a pipe, a longer file: <see cref="FileTooLargeException"/>) without opening
    /// what is not a regular file.
    /// </summary>
    byte[] ReadAllBytes(string path, long maxBytes);

    /// <summary>
    /// Opens a regular file of at most <paramref name="maxBytes"/> bytes for reading, to be read in pieces rather than
    /// whole; refuses what <see cref="ReadAllBytes"/> refuses, the same way.
    /// </summary>
    Stream OpenRead(string path, long maxBytes);

    /// <summary>Creates (or truncates) a file, writes the bytes, and flushes them to the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Creates (or truncates) a file and writes the bytes, leaving the flush to the system: for files that can be made again.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>As <see cref="Write(string, ReadOnlySpan{byte})"/>, with the bytes given in parts, written one after another.</summary>
    void Write(string path, IReadOnlyList<ReadOnlyMemory<byte>> parts);

    /// <summary>Opens a file for appending text to it, creating it when there is none.</summary>
    Stream OpenAppend(string path);

    /// <summary>
    /// Opens a file held exclusively until the handle is disposed (created unless <paramref name="readOnly"/>); the system
    /// lets go when the process dies. Throws IOException when another process holds it.
    /// </summary>
    IDisposable LockExclusive(string path, bool readOnly);

    /// <summary>Renames over an existing file in one step (a folder or special file is renamed to a free name).</summary>
    void Replace(string source, string destination);

    void Copy(string source, string destination);

    void Delete(string path);

    /// <summary>Deletes a folder with everything in it.</summary>
    void DeleteDirectory(string directory);

    /// <summary>When the file was last written, in UTC.</summary>
    DateTime LastWriteTimeUtc(string path);

    /// <summary>Flushes a folder's entries (new names) to the disk where the platform allows it.</summary>
    void FlushDirectory(string directory);

    IEnumerable<string> Files(string directory, string pattern);

    /// <summary>The folders directly inside a folder whose names match the pattern; none when the folder is absent.</summary>
    IEnumerable<string> Directories(string directory, string pattern);

    void CreateDirectory(string directory);
}
