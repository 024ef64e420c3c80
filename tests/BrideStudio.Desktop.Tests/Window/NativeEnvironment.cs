using System.Runtime.InteropServices;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// Sets environment variables for native code in this process too: .NET keeps its own copy on Unix, and the
/// window and sound libraries read the C library's.
/// </summary>
public static partial class NativeEnvironment
{
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows()) return;
        var result = value == null ? unsetenv(name) : setenv(name, value, 1);
        if (result != 0) throw new InvalidOperationException($"Could not set {name} for native code.");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
