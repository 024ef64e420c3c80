using BrideStudio.Engine.Links;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Hosting;

/// <summary>How an engine is set up: its data folder, clock, seed, log and folders; the game's own settings go in the host's features.</summary>
public sealed class EngineOptions
{
    /// <summary>The persistent data folder.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The seed of the host's random numbers.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>When set, every frame advances both clocks by exactly this many seconds, as fast as possible.</summary>
    public float? FixedStep { get; init; }

    /// <summary>The real-time clock; a stopwatch unless a test gives its own.</summary>
    public IClock? Clock { get; init; }

    /// <summary>The file layer under the data folder.</summary>
    public IFileSystem? FileSystem { get; init; }

    /// <summary>The data folder's lock when the app took it before the engine; the engine takes its own when none.</summary>
    public FolderLock? FolderLock { get; init; }

    /// <summary>The log to write to; a new one when none.</summary>
    public GameLog? Log { get; init; }

    /// <summary>What opens the browser.</summary>
    public IUrlLauncher? UrlLauncher { get; init; }

    /// <summary>Longest frame step on the real clock, so a stall does not jump the game ahead.</summary>
    public float MaxStep { get; init; } = 0.25f;

    /// <summary>Where pictures are saved, or none for the user's Pictures folder; a relative one is inside the data folder.</summary>
    public string? PicturesDirectory { get; init; }
}
