using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Game.Tests.State;

/// <summary>The real file system, except that chosen operations fail, and it counts the saves that land.</summary>
public sealed class FlakyFileSystem : PassThroughFileSystem
{
    private readonly List<string> replaced = new();

    /// <summary>The operation to fail ("WriteAndFlush", "Replace", "ReadAllBytes"), or none.</summary>
    public string? FailOn { get; set; }

    /// <summary>When set, the operation fails only for this path.</summary>
    public string? FailPath { get; set; }

    /// <summary>What the failing operation throws.</summary>
    public Exception Failure { get; set; } = new IOException("No space left on device");

    /// <summary>Renames that put a new file in place of a file with this name.</summary>
    public int ReplacesOf(string fileName) => replaced.Count(p => Path.GetFileName(p) == fileName);

    public override byte[] ReadAllBytes(string path, long maxBytes)
    {
        Fail(nameof(ReadAllBytes), path);
        return base.ReadAllBytes(path, maxBytes);
    }

    public override void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        Fail(nameof(WriteAndFlush), path);
        base.WriteAndFlush(path, bytes);
    }

    public override void Replace(string source, string destination)
    {
        Fail(nameof(Replace), destination);
        base.Replace(source, destination);
        replaced.Add(destination);
    }

    private void Fail(string operation, string path)
    {
        if (FailOn == operation && (FailPath == null || FailPath == path)) throw Failure;
    }
}
