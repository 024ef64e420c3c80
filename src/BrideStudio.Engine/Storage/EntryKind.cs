namespace BrideStudio.Engine.Storage;

/// <summary>What a path names, following symbolic links.</summary>
public enum EntryKind
{
    /// <summary>Nothing is there (or a link that points nowhere).</summary>
    Missing,

    /// <summary>A regular file: the only kind the game reads or replaces.</summary>
    File,

    /// <summary>A folder.</summary>
    Directory,

    /// <summary>A device, a pipe, a socket: never opened, a pipe would block the start for ever.</summary>
    Special,
}
