using System.Runtime.InteropServices;

namespace BrideStudio.Bench;

/// <summary>
/// The least a durable save can do, written plainly as the reference for the saved game's write: the bytes to a
/// temporary file and fsync, the old file copied to a backup the same way, both renamed into place, the folder fsynced.
/// </summary>
public static class DurableFloor
{
    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/>, keeping the old content as path.bak.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        WriteSynced(temp, bytes);
        if (File.Exists(path))
        {
            WriteSynced(path + ".bak.tmp", File.ReadAllBytes(path));
            File.Move(path + ".bak.tmp", path + ".bak", overwrite: true);
        }
        File.Move(temp, path, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static void WriteSynced(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var fd = open(folder, 0);
        if (fd < 0) throw new IOException($"The folder {folder} cannot be opened.");
        try
        {
            if (fsync(fd) != 0) throw new IOException($"The folder {folder} cannot be flushed.");
        }
        finally
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc")]
    private static extern int close(int fd);
}
