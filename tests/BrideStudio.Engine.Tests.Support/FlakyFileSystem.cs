namespace BrideStudio.Engine.Tests.Support;

/// <summary>The real file system, except that chosen operations fail, and it counts the saves that land.</summary>
public sealed class FlakyFileSystem : PassThroughFileSystem
{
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

    public override byte[] ReadAllBytes(string path, long maxBytes)
    {
        Fail(nameof(ReadAllBytes), path);
        return base.ReadAllBytes(path, maxBytes);
    }

    public override Stream OpenRead(string path, long maxBytes)
    {
        Fail(nameof(OpenRead), path);
        return base.OpenRead(path, maxBytes);
    }

    public override void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        Fail(nameof(WriteAndFlush), path);
        base.WriteAndFlush(path, bytes);
    }

    /// <summary>A failing write leaves the first half of the bytes behind, as a full disk does.</summary>
    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Fails(nameof(Write), path))
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw Failure;
        }
        base.Write(path, bytes);
    }

    /// <summary>A failing write leaves the first half of the bytes behind here too.</summary>
    public override void Write(string path, IReadOnlyList<ReadOnlyMemory<byte>> parts)
    {
        if (Fails(nameof(Write), path))
        {
            var all = parts.SelectMany(p => p.ToArray()).ToArray();
            base.Write(path, all.AsSpan(0, all.Length / 2));
            throw Failure;
        }
        base.Write(path, parts);
    }

    public override Stream OpenAppend(string path)
    {
        Fail(nameof(OpenAppend), path);
        return base.OpenAppend(path);
    }

    public override IDisposable LockExclusive(string path, bool readOnly)
    {
        Fail(nameof(LockExclusive), path);
        return base.LockExclusive(path, readOnly);
    }

    public override void Replace(string source, string destination)
    {
        Fail(nameof(Replace), destination);
        base.Replace(source, destination);
        replaced.Add(destination);
    }

    public override void DeleteDirectory(string directory)
    {
        Fail(nameof(DeleteDirectory), directory);
        base.DeleteDirectory(directory);
    }

    public override DateTime LastWriteTimeUtc(string path)
    {
        Fail(nameof(LastWriteTimeUtc), path);
        return base.LastWriteTimeUtc(path);
    }

    public override void CreateDirectory(string directory)
    {
        Fail(nameof(CreateDirectory), directory);
        base.CreateDirectory(directory);
    }

    private void Fail(string operation, string path)
    {
        if (Fails(operation, path)) throw Failure;
    }

    private bool Fails(string operation, string path) =>
        FailOn == operation && (FailPath == null || FailPath == path)
        && (FailUnder == null || Path.GetFullPath(path).StartsWith(Path.GetFullPath(FailUnder) + Path.DirectorySeparatorChar, StringComparison.Ordinal));
}
