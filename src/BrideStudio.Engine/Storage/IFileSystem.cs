namespace BrideStudio.Engine.Storage;

/// <summary>The file operations saving needs, behind a seam so that tests can make any step fail.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    /// <summary>What the path names (a regular file, a folder, a special file or nothing).</summary>
    EntryKind Kind(string path);

    /// <summary>
    /// Reads a regular file of at most <paramref name="maxBytes"/> bytes, whatever length it reports; throws IOException
    /// for anything else (a folder, a device, a pipe, a longer file) without opening what is not a regular file.
    /// </summary>
    byte[] ReadAllBytes(string path, long maxBytes);

    /// <summary>Creates (or truncates) a file, writes the bytes, and flushes them to the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames over an existing file in one step (a folder or special file is renamed to a free name).</summary>
    void Replace(string source, string destination);

    void Copy(string source, string destination);

    void Delete(string path);

    /// <summary>Flushes a folder's entries (new names) to the disk where the platform allows it.</summary>
    void FlushDirectory(string directory);

    IEnumerable<string> Files(string directory, string pattern);

    void CreateDirectory(string directory);
}
