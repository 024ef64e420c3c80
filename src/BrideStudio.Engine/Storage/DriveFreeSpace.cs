namespace BrideStudio.Engine.Storage;

/// <summary>The free space the system reports for a folder's disk (statvfs on Unix, the drive's on Windows).</summary>
public sealed class DriveFreeSpace : IFreeSpace
{
    /// <summary>The one instance.</summary>
    public static readonly DriveFreeSpace Instance = new();

    private DriveFreeSpace()
    {
    }

    /// <inheritdoc />
    public long? FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A network share or a folder gone missing: the write itself will tell whether there was room.
            return null;
        }
    }
}
