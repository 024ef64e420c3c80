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

    private static string? cacheFolder;
    private static IFileSystem? cacheFiles;

    private static BrideStudio.Content.Audio.SoundLibrary? sounds;

    /// <summary>
    /// Keeps painted pixels (and the music) in this folder between runs, read and written through this file layer. The
    /// composition root calls it once, before the first scene; without it the art is painted in memory only.
    /// </summary>
    public static void UseCache(string folder, IFileSystem files)
    {
        lock (Gate)
        {
            cacheFolder = folder;
            cacheFiles = files;
        }
    }

    /// <summary>The synthesised sounds and music, each made on first use; the music is kept beside the art cache.</summary>
    public static BrideStudio.Content.Audio.SoundLibrary Sounds
    {
        get
        {
            lock (Gate)
                return sounds ??= new(string.IsNullOrEmpty(cacheFolder) ? null : new BrideStudio.Content.Audio.MusicCache(cacheFolder, cacheFiles));
        }
    }

    /// <summary>The art library.</summary>
    public static ArtLibrary Art
    {
        get
        {
            lock (Gate) return art ??= new ArtLibrary(ArtSeed, cacheFolder, cacheFiles);
        }
    }
}
