using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// Makes sure the window tests have an X display: the one in DISPLAY, or an Xvfb server started on a free display
/// number (Xvfb picks it) and stopped when the tests are done. The fixture holds a connection to the server it
/// started, and the server ends when its last client goes: a test run that is killed leaves no server behind.
/// </summary>
public sealed partial class XvfbDisplay : IDisposable
{
    /// <summary>The screen a started Xvfb server offers.</summary>
    public const string Screen = "1280x1024x24";

    private readonly Process? server;
    private IntPtr connection;

    public XvfbDisplay()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // -displayfd 1: Xvfb takes the first free display number and prints it once it accepts clients.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp", "-terminate" }) start.ArgumentList.Add(a);
        try
        {
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("The window tests need an X display: install Xvfb (apt-get install xvfb) or set DISPLAY.", e);
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(line.Result, out var number))
        {
            Stop();
            throw new InvalidOperationException("Xvfb did not report a display number.");
        }
        Name = ":" + number;
        connection = XOpenDisplay(Name);
        if (connection == IntPtr.Zero)
        {
            Stop();
            throw new InvalidOperationException($"The Xvfb display {Name} does not accept connections.");
        }
        NativeEnvironment.Set("DISPLAY", Name);
    }

    /// <summary>The display, e.g. ":1", for this process and for child processes.</summary>
    public string Name { get; }

    /// <summary>True when this fixture started the server.</summary>
    public bool Started => server != null;

    private void Stop()
    {
        if (server == null) return;
        try
        {
            if (!server.HasExited)
            {
                server.Kill();
                server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }
        server.Dispose();
    }

    public void Dispose()
    {
        if (server == null) return;
        NativeEnvironment.Set("DISPLAY", null);
        if (connection != IntPtr.Zero) XCloseDisplay(connection);
        connection = IntPtr.Zero;
        Stop();
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
