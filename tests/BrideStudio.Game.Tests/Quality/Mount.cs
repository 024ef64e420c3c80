using System.Diagnostics;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>A small tmpfs mounted for one test (needs root and a system that allows mounts); unmounted on dispose.</summary>
public sealed class Mount : IDisposable
{
    private Mount(string path)
    {
        Path = path;
    }

    /// <summary>The mount point.</summary>
    public string Path { get; }

    /// <summary>Mounts a tmpfs of the given size, or returns none with the reason.</summary>
    public static Mount? TryTmpfs(string size, out string reason)
    {
        var dir = SaveRun.NewFolder();
        if (!OperatingSystem.IsLinux())
        {
            reason = "tmpfs mounts are tried on Linux only";
            return null;
        }
        var (ok, said) = Run("mount", "-t", "tmpfs", "-o", "size=" + size, "tmpfs", dir);
        if (!ok)
        {
            Directory.Delete(dir);
            reason = "mount -t tmpfs failed: " + said;
            return null;
        }
        reason = "";
        return new Mount(dir);
    }

    /// <summary>Remounts read-only or read-write; throws when the system refuses.</summary>
    public void Remount(bool readOnly)
    {
        var (ok, said) = Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);
        if (!ok) throw new InvalidOperationException($"remount of {Path} failed: {said}");
    }

    public void Dispose()
    {
        Run("umount", Path);
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static (bool Ok, string Said) Run(string program, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            var said = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
            p.WaitForExit();
            return (p.ExitCode == 0, said.Trim());
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (false, e.Message);
        }
    }
}
