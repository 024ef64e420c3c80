using System.Xml.Linq;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>The game's one version, as Directory.Build.props sets it for every project and release.sh reads it.</summary>
public static class GameVersionFile
{
    public static string Version =>
        XDocument.Load(Path.Combine(ReleaseBuild.Repo, "Directory.Build.props")).Descendants("Version").Single().Value;

    /// <summary>Checks the packed builds in a release folder against its list of SHA-256 sums.</summary>
    public static void AssertSumsHold(string root, string archive)
    {
        var sums = Path.Combine(root, $"BrideStudio-{Version}-SHA256SUMS");
        Assert.True(File.Exists(sums), "no list of SHA-256 sums");
        Assert.Contains(File.ReadAllLines(sums), l => l.EndsWith("  " + archive, StringComparison.Ordinal));
        var (code, output) = Tool.Run(TimeSpan.FromSeconds(60), root, new Dictionary<string, string?>(), "sha256sum", "-c", Path.GetFileName(sums));
        Assert.True(code == 0, output);
    }
}
