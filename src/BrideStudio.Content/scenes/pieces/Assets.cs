using BrideStudio.Content.Art;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The painted art shared by every scene of a run, painted lazily and cached in the data folder.</summary>
public static class Assets
{
    /// <summary>The art's own seed: the look never changes with the run's --seed.</summary>
    public const int ArtSeed = 1;

    private static readonly object Gate = new();
    private static ArtLibrary? art;

    /// <summary>Where painted pixels are cached between runs; set by the composition root before the first scene.</summary>
    public static string? CacheFolder { get; set; }

    /// <summary>The synthesised sounds and music, each made on first use.</summary>
    public static BrideStudio.Content.Audio.SoundLibrary Sounds { get; } = new();

    /// <summary>The art library.</summary>
    public static ArtLibrary Art
    {
        get
        {
            lock (Gate) return art ??= new ArtLibrary(ArtSeed, CacheFolder);
        }
    }
}
