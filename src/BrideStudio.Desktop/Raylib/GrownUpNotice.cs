using System.Runtime.InteropServices;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// On Windows, says why the game cannot start in a message box a grown-up can read: the Windows build has no console,
/// so its stderr line reaches no one who double-clicked it. Elsewhere the stderr line and the log say it.
/// </summary>
public static partial class GrownUpNotice
{
    private const uint OkWithWarningIcon = 0x30;

    /// <summary>Shows the reason and where the log is, and waits for OK; does nothing off Windows.</summary>
    public static void Show(string reason, string logPath)
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            MessageBoxW(IntPtr.Zero, $"Bride Studio cannot start on this computer.\n\n{reason}\n\nThe game's log is in {logPath}.", "Bride Studio", OkWithWarningIcon);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the box the log still says it.
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(IntPtr owner, string text, string caption, uint type);
}
