using System.Text.RegularExpressions;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Keeps the cameras' pictures in the data folder (where they go when the player has no Pictures folder) to a few
/// dozen: past that, the oldest go first, but never one that a kept look shows in the book.
/// </summary>
public static partial class PictureBound
{
    /// <summary>The most pictures kept in the data folder; at half a megabyte each, under twenty megabytes.</summary>
    public const int MostKept = 36;

    /// <summary>
    /// Deletes the oldest camera pictures in <paramref name="folder"/> beyond <paramref name="most"/>, sparing the files
    /// named in <paramref name="kept"/>; returns how many went. A file that cannot be deleted is left for the next time.
    /// </summary>
    public static int Trim(IFileSystem files, string folder, IReadOnlyCollection<string> kept, GameLog log, int most = MostKept)
    {
        List<string> pictures;
        try
        {
            pictures = files.Files(folder, "*.png").Where(p => CameraName().IsMatch(Path.GetFileName(p))).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The pictures in {folder} could not be counted ({e.Message}); none were deleted.");
            return 0;
        }
        var over = pictures.Count - most;
        if (over <= 0) return 0;
        var deleted = 0;
        foreach (var picture in pictures.Where(p => !kept.Contains(Path.GetFileName(p))).OrderBy(p => WrittenAt(files, p)).ThenBy(Number).ThenBy(p => p, StringComparer.Ordinal))
        {
            if (deleted == over) break;
            try
            {
                files.Delete(picture);
                deleted++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"The old picture {picture} could not be deleted: {e.Message}");
            }
        }
        log.Info($"{deleted} old picture{(deleted == 1 ? "" : "s")} deleted from {folder}, to keep at most {most}.");
        return deleted;
    }

    private static DateTime WrittenAt(IFileSystem files, string path)
    {
        try
        {
            return files.LastWriteTimeUtc(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }

    private static long Number(string path) =>
        long.TryParse(CameraName().Match(Path.GetFileName(path)).Groups["n"].ValueSpan, out var n) ? n : 0;

    // The names the cameras give, e.g. "BrideStudio-bride-001.png" and "BrideStudio-contest-012.png"; nothing else is touched.
    [GeneratedRegex(@"^BrideStudio-[A-Za-z]+-(?<n>\d{1,9})\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex CameraName();
}
