using System.Runtime.InteropServices;

namespace BrideStudio.Engine.Storage;

/// <summary>Tells regular files from folders and special files without opening them.</summary>
public static class EntryKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int LinkLoop = 40;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>The kind of entry at <paramref name="path"/>; throws IOException when the path cannot be examined.</summary>
    public static EntryKind Of(string path)
    {
        if (OperatingSystem.IsLinux()) return OfLinux(path);
        // Elsewhere .NET tells only files from folders; the capped read still bounds what a device can give.
        if (Directory.Exists(path)) return EntryKind.Directory;
        if (!File.Exists(path)) return EntryKind.Missing;
        return OperatingSystem.IsWindows() && File.GetAttributes(path).HasFlag(FileAttributes.Device) ? EntryKind.Special : EntryKind.File;
    }

    // statx has one layout on every Linux architecture, unlike stat: the mode is the 16 bits at byte 28.
    private static unsafe EntryKind OfLinux(string path)
    {
        var buffer = stackalloc byte[256];
        if (statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is NoEntry or NotAFolder) return EntryKind.Missing;
            // A link that leads round in a circle is something in a file's place that cannot be read, not an absence.
            if (errno == LinkLoop) return EntryKind.Special;
            throw new IOException($"{path} cannot be examined (errno {errno}).");
        }
        var mode = *(ushort*)(buffer + 28) & TypeMask;
        return mode switch
        {
            RegularType => EntryKind.File,
            FolderType => EntryKind.Directory,
            _ => EntryKind.Special,
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern unsafe int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);
}
