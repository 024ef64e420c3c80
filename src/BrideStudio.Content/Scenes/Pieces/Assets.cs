using BrideStudio.Content.Art;
using BrideStudio.Engine.Storage;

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

    /// <summary>The file layer the cache is read and written through; set with <see cref="CacheFolder"/>, the real disk when none.</summary>
    public static IFileSystem? CacheFiles { get; set; }

    private static BrideStudio.Content.Audio.SoundLibrary? sounds;

    /// <summary>The synthesised sounds and music, each made on first use; the music is kept beside the art cache.</summary>
    public static BrideStudio.Content.Audio.SoundLibrary Sounds
    {
        get
        {
            lock (Gate)
                return sounds ??= new(string.IsNullOrEmpty(CacheFolder) ? null : new BrideStudio.Content.Audio.MusicCache(CacheFolder, CacheFiles));
        }
    }

    /// <summary>The art library.</summary>
    public static ArtLibrary Art
    {
        get
        {
            lock (Gate) return art ??= new ArtLibrary(ArtSeed, CacheFolder, CacheFiles);
        }
    }
}
