using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>An exclusive lock on the data folder, held for the run, so that two copies of the game never write one file.</summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = DataFiles.Lock;

    // The lock belongs to the process, as the system's does: engines of one process (the gallery's tours, tests)
    // share it, and the file is let go when the last of them is done.
    private static readonly Dictionary<string, (IDisposable Handle, int Users)> HeldHere = new(StringComparer.Ordinal);

    private string? heldPath;

    private FolderLock(string? heldPath, bool heldByAnother)
    {
        this.heldPath = heldPath;
        HeldByAnother = heldByAnother;
    }

    /// <summary>True when another process holds the folder: this run must not write there.</summary>
    public bool HeldByAnother { get; }

    /// <summary>
    /// Takes the lock on a folder. A folder that cannot hold a lock file (read-only, missing) is not another copy's:
    /// writing goes on and reports its own failures.
    /// </summary>
    public static FolderLock Take(IFileSystem files, string folder, GameLog log)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        lock (HeldHere)
        {
            if (HeldHere.TryGetValue(path, out var shared))
            {
                HeldHere[path] = (shared.Handle, shared.Users + 1);
                return new FolderLock(path, heldByAnother: false);
            }
            return TakeFile(files, folder, path, log);
        }
    }

    private static FolderLock TakeFile(IFileSystem files, string folder, string path, GameLog log)
    {
        Exception? failure = null;
        // Read-write creates the file; a read-only folder that already has one can still be locked through a read.
        foreach (var readOnly in new[] { false, true })
        {
            try
            {
                HeldHere[path] = (files.LockExclusive(path, readOnly), 1);
                return new FolderLock(path, heldByAnother: false);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                return new FolderLock(null, heldByAnother: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e;
            }
        }
        log.Warning($"The data folder {folder} cannot be locked ({failure?.Message}); saving goes on without a lock.");
        return new FolderLock(null, heldByAnother: false);
    }

    /// <summary>Lets go of the folder; the next copy may take it.</summary>
    public void Dispose()
    {
        if (heldPath == null) return;
        lock (HeldHere)
        {
            var (handle, users) = HeldHere[heldPath];
            if (users > 1) HeldHere[heldPath] = (handle, users - 1);
            else
            {
                HeldHere.Remove(heldPath);
                handle.Dispose();
            }
        }
        heldPath = null;
    }

    // EWOULDBLOCK from flock (11 on Linux, 35 on macOS); sharing and lock violations on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) && (e.HResult is 11 or 35 || ((e.HResult & 0xFFFF) is 32 or 33 && OperatingSystem.IsWindows()));
}
