using System.Runtime.InteropServices;

namespace BrideStudio.Desktop;

/// <summary>
/// Makes the C library's heap give freed memory back to the system. Under a software GL every texture is a block of
/// this heap. glibc raises its threshold for mapping blocks of their own each time such a block is freed, after which
/// textures come from the shared heap and their memory stays with the process when they go: a fixed threshold keeps
/// every large block mapped alone, and a trim after textures are freed hands back the free pages between the small ones.
/// </summary>
public static partial class NativeHeap
{
    // glibc's mallopt option for the size from which a block is mapped on its own.
    private const int MmapThreshold = -3;

    /// <summary>glibc's first threshold: blocks of this size and more are mapped alone.</summary>
    public const int LargeBlockBytes = 128 * 1024;

    // Off until glibc is known to be there; a trim asked for while one runs is that one.
    private static bool glibc;
    private static int trimming;

    /// <summary>Fixes the threshold where the C library is glibc; true when it took.</summary>
    public static bool ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            glibc = mallopt(MmapThreshold, LargeBlockBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
            glibc = false;
        }
        return glibc;
    }

    /// <summary>Hands the heap's free pages back to the system on a worker thread (about a millisecond), once at a time.</summary>
    public static void TrimSoon()
    {
        if (!glibc || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            malloc_trim(0);
            Volatile.Write(ref trimming, 0);
        }, null);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
