using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The last picture each camera wrote, by the file it wrote and the look it showed, kept for the run: a camera on a
/// screen opened again still knows the picture it took before, so the same look is never written twice.
/// </summary>
public static class LastPictures
{
    private static readonly object gate = new();
    private static readonly Dictionary<string, (string Look, string Path)> last = new();

    static LastPictures() => GameStatics.Register(Reset);

    /// <summary>The file last written under this name start in this folder for this look, or none.</summary>
    public static string? Find(string folder, string fileName, string look)
    {
        lock (gate)
            return last.TryGetValue(Key(folder, fileName), out var picture) && picture.Look == look ? picture.Path : null;
    }

    /// <summary>Remembers the picture just written.</summary>
    public static void Wrote(string folder, string fileName, string look, string path)
    {
        lock (gate) last[Key(folder, fileName)] = (look, path);
    }

    private static void Reset()
    {
        lock (gate) last.Clear();
    }

    private static string Key(string folder, string fileName) => Path.GetFullPath(folder) + "|" + fileName;
}
