using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The last picture each camera wrote, by the file it wrote and the look it showed, kept for the run: a camera on a
/// screen opened again still knows the picture it took before, so the same look is never written twice.
/// </summary>
public static class LastPictures
{
    // The running game's pictures: a new run (or another test's engine) starts knowing none.
    private static Dictionary<string, (string Look, string Path)> Last => RunningGame.Current.Singles.LastPictures;

    /// <summary>The file last written under this name start in this folder for this look, or none.</summary>
    public static string? Find(string folder, string fileName, string look)
    {
        var last = Last;
        lock (last)
            return last.TryGetValue(Key(folder, fileName), out var picture) && picture.Look == look ? picture.Path : null;
    }

    /// <summary>Remembers the picture just written.</summary>
    public static void Wrote(string folder, string fileName, string look, string path)
    {
        var last = Last;
        lock (last) last[Key(folder, fileName)] = (look, path);
    }

    private static string Key(string folder, string fileName) => Path.GetFullPath(folder) + "|" + fileName;
}
