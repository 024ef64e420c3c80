using System.Diagnostics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Real mouse and keyboard events for the test display, sent through xdotool (the X test extension).</summary>
public static class Xdotool
{
    /// <summary>Runs xdotool with arguments and waits for it; throws with its output when it fails.</summary>
    public static void Run(params string[] args) => RunWhile(null, args);

    /// <summary>Runs xdotool, calling <paramref name="meanwhile"/> over and over until it ends (so frames go on while it types).</summary>
    public static void RunWhile(Action? meanwhile, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY");
        Process p;
        try
        {
            p = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("The input tests need xdotool (apt-get install xdotool).", e);
        }
        using (p)
        {
            var err = p.StandardError.ReadToEndAsync();
            var output = p.StandardOutput.ReadToEndAsync();
            var limit = DateTime.UtcNow.AddSeconds(10);
            while (!p.HasExited && DateTime.UtcNow < limit) meanwhile?.Invoke();
            if (!p.WaitForExit(10000)) p.Kill();
            output.Wait();
            if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {err.Result}");
        }
    }
}
