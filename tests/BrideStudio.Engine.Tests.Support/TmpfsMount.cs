using System.Diagnostics;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>A small tmpfs mounted for one test, to give the code a real full disk or read-only folder; unmounted on dispose.</summary>
public sealed class TmpfsMount : IDisposable
{
    private static readonly Lazy<string?> Refusal = new(Probe);

    private TmpfsMount(string path)
    {
        Path = path;
    }

    /// <summary>The mount point.</summary>
    public string Path { get; }

    /// <summary>Why this machine cannot mount one (it needs root on Linux, in a system that allows mounts), or none.</summary>
    public static string? Unavailable => Refusal.Value;

    /// <summary>Mounts a tmpfs of the given size (as mount's size option writes it).</summary>
    public static TmpfsMount Mount(string size)
    {
        var dir = Directory.CreateDirectory(TempPaths.New("tmpfs")).FullName;
        var (ok, said) = Run("mount", "-t", "tmpfs", "-o", "size=" + size, "tmpfs", dir);
        if (!ok) throw new InvalidOperationException($"mount -t tmpfs on {dir} failed: {said}");
        return new TmpfsMount(dir);
    }

    /// <summary>Fills the disk with one file, then gives back about <paramref name="free"/> bytes of it.</summary>
    public void FillLeaving(long free)
    {
        var filler = System.IO.Path.Combine(Path, "filler");
        // Unbuffered, so that the refusal comes from the write itself and not from closing the file.
        using (var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            var block = new byte[1024];
            try
            {
                while (true) stream.Write(block);
            }
            catch (IOException)
            {
                // No space left: the disk is full.
            }
        }
        using var shrink = new FileStream(filler, FileMode.Open, FileAccess.Write);
        shrink.SetLength(Math.Max(0, shrink.Length - free));
    }

    /// <summary>Frees the room the filler took.</summary>
    public void Empty() => File.Delete(System.IO.Path.Combine(Path, "filler"));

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
            // Still mounted (something held a file open): the system's temporary folder is cleaned in time.
        }
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "a tmpfs is mounted on Linux only";
        var dir = Directory.CreateDirectory(TempPaths.New("tmpfs-probe")).FullName;
        try
        {
            var (ok, said) = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir);
            if (!ok) return $"this machine cannot mount a tmpfs (it needs root and a system that allows mounts): {said}";
            Run("umount", dir);
            return null;
        }
        finally
        {
            Directory.Delete(dir);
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
            return (false, $"{program} cannot be started: {e.Message}");
        }
    }
}
