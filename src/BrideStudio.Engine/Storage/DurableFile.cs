namespace BrideStudio.Engine.Storage;

/// <summary>
/// Atomic, durable replacement of a small file: the new bytes go to a temporary file in the same folder,
/// are flushed, and renamed over the old one; the old content is kept as a ".bak" beside it.
/// </summary>
public sealed class DurableFile
{
    private readonly IFileSystem fs;

    public DurableFile(IFileSystem fs)
    {
        this.fs = fs;
    }

    /// <summary>The temporary file's name for a target.</summary>
    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>The backup's name for a target.</summary>
    public static string BackupPathOf(string path) => path + ".bak";

    /// <summary>Writes the bytes durably; throws on any failure, leaving the last good file (or its backup) intact.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var temp = TempPathOf(path);
        try
        {
            fs.WriteAndFlush(temp, bytes);
            if (keepBackup && fs.FileExists(path))
            {
                // The backup is written the same careful way, so that it is never half a file either.
                var backupTemp = BackupPathOf(path) + ".tmp";
                fs.WriteAndFlush(backupTemp, fs.ReadAllBytes(path));
                fs.Replace(backupTemp, BackupPathOf(path));
            }
            fs.Replace(temp, path);
            fs.FlushDirectory(directory);
        }
        catch
        {
            TryDelete(temp);
            TryDelete(BackupPathOf(path) + ".tmp");
            throw;
        }
    }

    /// <summary>Removes temporary files that an interrupted write left behind.</summary>
    public void RemoveLeftovers(string path)
    {
        TryDelete(TempPathOf(path));
        TryDelete(BackupPathOf(path) + ".tmp");
    }

    private void TryDelete(string path)
    {
        try
        {
            if (fs.FileExists(path)) fs.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Best effort: a leftover is removed on the next start.
        }
    }
}
