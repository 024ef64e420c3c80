namespace BrideStudio.Engine.Storage;

/// <summary>
/// The names of the files the engine and the kits keep in the data folder, in one place. The game's own files are
/// named in the game (GameFiles), since the engine knows nothing of them.
/// </summary>
public static class DataFiles
{
    /// <summary>The log of the run (with one older part beside it, ".1").</summary>
    public const string Log = "player.log";

    /// <summary>The small settings.</summary>
    public const string Prefs = "prefs.json";

    /// <summary>The lock a running copy holds on the folder.</summary>
    public const string Lock = "folder.lock";

    /// <summary>The analytics events, one JSON object a line, once a grown-up said yes.</summary>
    public const string Journal = "analytics.jsonl";
}
