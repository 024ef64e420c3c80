namespace BrideStudio.Engine.Storage;

/// <summary>The file operations saving needs, behind a seam so that tests can make any step fail.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    byte[] ReadAllBytes(string path);

    long Length(string path);

    /// <summary>Creates (or truncates) a file, writes the bytes, and flushes them to the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames over an existing file in one step.</summary>
    void Replace(string source, string destination);

    void Copy(string source, string destination);

    void Delete(string path);

    /// <summary>Flushes a folder's entries (new names) to the disk where the platform allows it.</summary>
    void FlushDirectory(string directory);

    IEnumerable<string> Files(string directory, string pattern);

    void CreateDirectory(string directory);
}
