namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// Whether this machine can run Windows programs through Wine (test.sh installs it as root). Asked once, by its
/// version: the prefix it runs in is made by the Windows build's fixture, only when a test needs it.
/// </summary>
public static class Wine
{
    private static readonly Lazy<string?> Missing = new(FindWhyMissing);

    /// <summary>Why the Wine tests cannot run here, or null when they can.</summary>
    public static string? WhyMissing => Missing.Value;

    /// <summary>A Linux path as a Windows program under Wine sees it (Wine maps the whole file system as Z:).</summary>
    public static string WindowsPath(string unixPath) => "Z:" + Path.GetFullPath(unixPath).Replace('/', '\\');

    private static string? FindWhyMissing()
    {
        if (!OperatingSystem.IsLinux()) return "the Wine tests run on Linux only";
        try
        {
            var (code, output) = Tool.Run(TimeSpan.FromSeconds(30), Path.GetTempPath(), new Dictionary<string, string?>(), "wine", "--version");
            return code == 0 ? null : $"wine --version exited {code}: {output.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "Wine is not installed here (as root, test.sh installs it: apt-get install -y wine wine64)";
        }
        catch (TimeoutException)
        {
            return "wine --version did not answer within 30 s";
        }
    }
}
