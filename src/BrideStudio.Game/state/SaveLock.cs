using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>An exclusive lock on the data folder, held for the run, so that two copies of the game never write one save.</summary>
internal sealed class SaveLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "SavedGame.lock";

    private IDisposable? held;

    private SaveLock(IDisposable? held, bool heldByAnother)
    {
        this.held = held;
        HeldByAnother = heldByAnother;
    }

    /// <summary>True when another process holds the folder: this run must not write there.</summary>
    public bool HeldByAnother { get; }

    /// <summary>Takes the lock on a folder. A folder that cannot hold a lock file (read-only, missing) is not another copy's: saving goes on and reports its own failures.</summary>
    public static SaveLock Take(IFileSystem files, string folder, GameLog log)
    {
        var path = Path.Combine(folder, FileName);
        Exception? failure = null;
        // Read-write creates the file; a read-only folder that already has one can still be locked through a read.
        foreach (var readOnly in new[] { false, true })
        {
            try
            {
                return new SaveLock(files.LockExclusive(path, readOnly), heldByAnother: false);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                log.Warning($"Another copy of the game is using {folder}; this one will not save.");
                return new SaveLock(null, heldByAnother: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e;
            }
        }
        log.Warning($"The data folder {folder} cannot be locked ({failure?.Message}); saving goes on without a lock.");
        return new SaveLock(null, heldByAnother: false);
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }

    // EWOULDBLOCK from flock (11 on Linux, 35 on macOS); sharing and lock violations on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) && (e.HResult is 11 or 35 || ((e.HResult & 0xFFFF) is 32 or 33 && OperatingSystem.IsWindows()));
}
