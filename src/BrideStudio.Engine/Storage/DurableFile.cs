using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>
/// Atomic, durable replacement of a small file: the new bytes go to a temporary file in the same folder,
/// are flushed, and renamed over the old one; the old content is kept as a ".bak" beside it.
/// </summary>
public sealed class DurableFile
{
    /// <summary>Largest old file copied to the backup; a bigger one was not written by us and is moved aside instead.</summary>
    public const long MaxBackupBytes = 16L << 20;

    private readonly IFileSystem fs;
    private readonly GameLog? log;

    public DurableFile(IFileSystem fs, GameLog? log = null)
    {
        this.fs = fs;
        this.log = log;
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
        var backup = BackupPathOf(path);
        var backupTemp = backup + ".tmp";
        try
        {
            ClearWay(temp);
            fs.WriteAndFlush(temp, bytes);
            if (keepBackup) KeepBackup(path, backup, backupTemp);
            ClearWay(path);
            fs.Replace(temp, path);
            fs.FlushDirectory(directory);
        }
        catch
        {
            TryDelete(temp);
            TryDelete(backupTemp);
            throw;
        }
    }

    /// <summary>
    /// Puts good bytes back in place of a damaged or missing file: the good copy is on the disk before the damaged file
    /// leaves its place (<paramref name="moveAside"/> takes it away), so a crash at any point leaves one or the other.
    /// </summary>
    public void Restore(string path, ReadOnlySpan<byte> good, Action<string> moveAside)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var temp = TempPathOf(path);
        try
        {
            ClearWay(temp);
            fs.WriteAndFlush(temp, good);
            if (fs.Kind(path) != EntryKind.Missing) moveAside(path);
            fs.Replace(temp, path);
            fs.FlushDirectory(directory);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Removes temporary files that an interrupted write left behind.</summary>
    public void RemoveLeftovers(string path)
    {
        TryDelete(TempPathOf(path));
        TryDelete(BackupPathOf(path) + ".tmp");
    }

    /// <summary>A free name beside <paramref name="path"/> for something moved out of its way.</summary>
    public string FreeNameBeside(string path, string suffix)
    {
        var target = path + suffix;
        for (var n = 2; fs.Kind(target) != EntryKind.Missing; n++) target = $"{path}{suffix}-{n}";
        return target;
    }

    private void KeepBackup(string path, string backup, string backupTemp)
    {
        if (fs.Kind(path) != EntryKind.File) return;
        byte[] old;
        try
        {
            old = fs.ReadAllBytes(path, MaxBackupBytes);
        }
        catch (IOException e)
        {
            // What cannot be read is no good save to keep: it goes aside and the older backup stays.
            var aside = FreeNameBeside(path, ".unreadable");
            fs.Replace(path, aside);
            log?.Warning($"{path} could not be read for the backup ({e.Message}); it was moved to {aside}.");
            return;
        }
        // The backup is written the same careful way, so that it is never half a file either.
        ClearWay(backupTemp);
        fs.WriteAndFlush(backupTemp, old);
        ClearWay(backup);
        fs.Replace(backupTemp, backup);
    }

    // A folder or special file left where a file of ours goes would fail every save of the run: it is moved aside.
    private void ClearWay(string path)
    {
        var kind = fs.Kind(path);
        if (kind is EntryKind.Missing or EntryKind.File) return;
        var aside = FreeNameBeside(path, ".in-the-way");
        fs.Replace(path, aside);
        log?.Warning($"A {(kind == EntryKind.Directory ? "folder" : "special file")} stood at {path}; it was moved to {aside} so the save could go on.");
    }

    private void TryDelete(string path)
    {
        try
        {
            if (fs.Kind(path) == EntryKind.File) fs.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Best effort: a leftover is removed on the next start.
        }
    }
}
