using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Logging;

/// <summary>The real disk with only <see cref="Free"/> bytes left for appends; files opened for appending fill it as a full disk does.</summary>
public sealed class SmallDiskFileSystem : PassThroughFileSystem
{
    /// <summary>Bytes an append may still take; set it again to free room.</summary>
    public long Free { get; set; }

    /// <summary>When set, moving a file to another name fails.</summary>
    public bool RenamesFail { get; init; }

    public override Stream OpenAppend(string path) => new SmallDiskStream(base.OpenAppend(path), this);

    public override void Replace(string source, string destination)
    {
        if (RenamesFail) throw new IOException("Permission denied");
        base.Replace(source, destination);
    }
}
