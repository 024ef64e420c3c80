namespace BrideStudio.Bench;

/// <summary>Empties the system's page cache before a cold start, where this process may (root on Linux).</summary>
public static class ColdCache
{
    private const string Control = "/proc/sys/vm/drop_caches";

    /// <summary>Why the cache cannot be emptied here, or null when it can.</summary>
    public static string? WhyNot { get; } = Probe();

    /// <summary>Writes what is dirty to disk and drops the clean pages, so the next start reads its files from disk.</summary>
    public static void Drop()
    {
        if (WhyNot != null) return;
        using (var sync = System.Diagnostics.Process.Start("sync")) sync?.WaitForExit();
        File.WriteAllText(Control, "3\n");
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "not Linux";
        if (Environment.UserName != "root") return "not root, so the page cache cannot be dropped: the cold figures are of warm files";
        try
        {
            File.WriteAllText(Control, "3\n");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{Control} refused ({e.Message}): the cold figures are of warm files";
        }
    }
}
