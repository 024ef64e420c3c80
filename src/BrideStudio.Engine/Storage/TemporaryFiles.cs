namespace BrideStudio.Engine.Storage;

/// <summary>
/// Temporary names for files written whole and then renamed into place, and the clearing of those a killed run left
/// behind: they are never read, but they would stay in the data folder for good.
/// </summary>
public static class TemporaryFiles
{
    /// <summary>The suffix of a temporary file: unique to this process and thread, so two writers never share one.</summary>
    public static string Suffix() => $".{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";

    /// <summary>Deletes the temporary files in a folder that this process did not make; false when the folder could not be read or cleared.</summary>
    public static bool ClearOthers(IFileSystem files, string folder, Action<string>? log)
    {
        try
        {
            var ours = $".{Environment.ProcessId}-";
            foreach (var file in files.Files(folder, "*.tmp").ToArray())
                if (!Path.GetFileName(file).Contains(ours, StringComparison.Ordinal)) files.Delete(file);
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Could not clear unfinished files in {folder}: {e.Message}");
            return false;
        }
    }
}
