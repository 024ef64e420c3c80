using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.Tests.State;

/// <summary>The real file system, except that chosen operations fail, and it counts the saves that land.</summary>
public sealed class FlakyFileSystem : IFileSystem
{
    private readonly RealFileSystem real = RealFileSystem.Instance;
    private readonly List<string> replaced = new();

    /// <summary>The operation to fail ("WriteAndFlush", "Replace", "ReadAllBytes"), or none.</summary>
    public string? FailOn { get; set; }

    /// <summary>When set, the operation fails only for this path.</summary>
    public string? FailPath { get; set; }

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

    public void Replace(string source, string destination)
    {
        Fail(nameof(Replace), destination);
        real.Replace(source, destination);
        replaced.Add(destination);
    }

    public void Copy(string source, string destination) => real.Copy(source, destination);

    public void Delete(string path) => real.Delete(path);

    public void FlushDirectory(string directory) => real.FlushDirectory(directory);

    public IEnumerable<string> Files(string directory, string pattern) => real.Files(directory, pattern);

    public void CreateDirectory(string directory) => real.CreateDirectory(directory);

    private void Fail(string operation, string path)
    {
        if (FailOn == operation && (FailPath == null || FailPath == path)) throw Failure;
    }
}
