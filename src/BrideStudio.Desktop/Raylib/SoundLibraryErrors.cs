using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Takes ALSA's own error messages, which it would print to stderr, so that the game can log them as one line:
/// on a machine without a sound card opening the device prints dozens of them, all harmless.
/// </summary>
public static unsafe partial class SoundLibraryErrors
{
    private static readonly object Gate = new();
    private static bool? installed;
    private static int count;
    private static string? first;

    /// <summary>Sets ALSA's error handler once per process; false where there is no ALSA (Windows, macOS) or it refused.</summary>
    public static bool Install()
    {
        lock (Gate) return installed ??= SetHandler();
    }

    private static bool SetHandler()
    {
        // The same soname raylib's sound code opens, so the handler is set in the library it uses.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return false;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
        // The library stays loaded for the life of the process, so the handler it holds stays valid.
        return setHandler(&OnError) == 0;
    }

    /// <summary>One line about the messages caught since the last call, or null when there were none.</summary>
    public static string? TakeSummary(string during)
    {
        lock (Gate)
        {
            if (count == 0) return null;
            var line = count == 1
                ? $"The sound library reported one error while {during}: {first}."
                : $"The sound library reported {count} errors while {during}; the first: {first}.";
            count = 0;
            first = null;
            return line;
        }
    }

    // ALSA's handler is variadic; only the fixed arguments are read, which every ABI we ship on passes alike.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(byte* file, int line, byte* function, int err, byte* format)
    {
        try
        {
            lock (Gate)
            {
                count++;
                if (first != null) return;
                var text = PrintfPlaceholder().Replace(Marshal.PtrToStringUTF8((IntPtr)format) ?? "", "…");
                var where = Path.GetFileName(Marshal.PtrToStringUTF8((IntPtr)file) ?? "?");
                var name = Marshal.PtrToStringUTF8((IntPtr)function) ?? "?";
                first = $"{text} ({name}, {where}:{line}{(err != 0 ? $", error {err}" : "")})";
            }
        }
        catch
        {
            // Nothing may escape into the native caller; a message lost here costs nothing.
        }
    }

    [GeneratedRegex(@"%[-+ #0-9.*]*(hh|h|ll|l|z|j|t|L)?[diouxXeEfgGcsp]")]
    private static partial Regex PrintfPlaceholder();
}
