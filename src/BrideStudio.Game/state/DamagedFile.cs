using System.Globalization;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>Moves a file the game cannot use out of its way, under a name stamped with the time the damage was found.</summary>
internal static class DamagedFile
{
    /// <summary>Moves the file to a free ".corrupt-&lt;UTC time&gt;" name beside it; returns that name, or null (and logs why) when the move fails.</summary>
    public static string? MoveAside(DataDirectory data, string path, GameLog log)
    {
        try
        {
            var stamp = TimeOfDamage(data.Files, path).ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            var target = data.Durable.FreeNameBeside(path, $".corrupt-{stamp}");
            data.Files.Replace(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The damaged file {path} could not be moved aside ({e.Message}).");
            return null;
        }
    }

    // A file whose time cannot be read is still moved out of the way; the free name keeps it apart from others.
    private static DateTime TimeOfDamage(IFileSystem files, string path)
    {
        try
        {
            return GameStatics.TimeOfDamage(files, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DateTime.UnixEpoch;
        }
    }
}
