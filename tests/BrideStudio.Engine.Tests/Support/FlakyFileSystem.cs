using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>The real file system, except that chosen operations fail, and it counts the saves that land.</summary>
public sealed class FlakyFileSystem : IFileSystem
{
    private readonly RealFileSystem real = RealFileSystem.Instance;
    private readonly List<string> replaced = new();

    /// <summary>The operation to fail (the name of any member that takes a path, e.g. "WriteAndFlush", "Replace"), or none.</summary>
    public string? FailOn { get; set; }

    /// <summary>When set, the operation fails only for this path.</summary>
    public string? FailPath { get; set; }

    /// <summary>When set, the operation fails only for paths inside this folder.</summary>
    public string? FailUnder { get; set; }

    /// <summary>What the failing operation throws.</summary>
    public Exception Failure { get; set; } = new IOException("No space left on device");

    /// <summary>Renames that put a new file in place of a file with this name.</summary>
    public int ReplacesOf(string fileName) => replaced.Count(p => Path.GetFileName(p) == fileName);

    public bool FileExists(string path) => real.FileExists(path);

    public EntryKind Kind(string path) => real.Kind(path);

    public byte[] ReadAllBytes(string path, long maxBytes)
    {
        Fail(nameof(ReadAllBytes), path);
        return real.ReadAllBytes(path, maxBytes);
    }

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        Fail(nameof(WriteAndFlush), path);
        real.WriteAndFlush(path, bytes);
    }

    /// <summary>A failing write leaves the first half of the bytes behind, as a full disk does.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Fails(nameof(Write), path))
        {
            real.Write(path, bytes[..(bytes.Length / 2)]);
            throw Failure;
        }
        real.Write(path, bytes);
    }

    public Stream OpenAppend(string path)
    {
        Fail(nameof(OpenAppend), path);
        return real.OpenAppend(path);
    }

    public IDisposable LockExclusive(string path, bool readOnly)
    {
        Fail(nameof(LockExclusive), path);
        return real.LockExclusive(path, readOnly);
    }

    public void Replace(string source, string destination)
    {
        Fail(nameof(Replace), destination);
        real.Replace(source, destination);
        replaced.Add(destination);
    }

    public void Copy(string source, string destination) => real.Copy(source, destination);

    public void Delete(string path) => real.Delete(path);

    public void DeleteDirectory(string directory)
    {
        Fail(nameof(DeleteDirectory), directory);
        real.DeleteDirectory(directory);
    }

    public DateTime LastWriteTimeUtc(string path)
    {
        Fail(nameof(LastWriteTimeUtc), path);
        return real.LastWriteTimeUtc(path);
    }

    public void FlushDirectory(string directory) => real.FlushDirectory(directory);

    public IEnumerable<string> Files(string directory, string pattern) => real.Files(directory, pattern);

    public IEnumerable<string> Directories(string directory, string pattern) => real.Directories(directory, pattern);

    public void CreateDirectory(string directory)
    {
        Fail(nameof(CreateDirectory), directory);
        real.CreateDirectory(directory);
    }

    private void Fail(string operation, string path)
    {
        if (Fails(operation, path)) throw Failure;
    }

    private bool Fails(string operation, string path) =>
        FailOn == operation && (FailPath == null || FailPath == path)
        && (FailUnder == null || Path.GetFullPath(path).StartsWith(Path.GetFullPath(FailUnder) + Path.DirectorySeparatorChar, StringComparison.Ordinal));
}
