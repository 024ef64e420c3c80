using BrideStudio.Engine.Tests.Support;
namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// The osx-arm64 and osx-x64 bundles made by ./release.sh, each into a temporary folder of its own, the two side by
/// side (they share nothing but the sources), for the tests that read their files.
/// </summary>
public sealed class MacReleaseBuild : IDisposable
{
    public static readonly string[] Runtimes = ["osx-arm64", "osx-x64"];

    private readonly Dictionary<string, string> roots;

    public MacReleaseBuild()
    {
        roots = Runtimes.ToDictionary(rid => rid, rid => Directory.CreateDirectory(TempPaths.New($"release-{rid}")).FullName);
        var runs = Runtimes.Select(rid => Task.Run(() => Tool.Run(TimeSpan.FromMinutes(10), ReleaseBuild.Repo,
            new Dictionary<string, string?> { ["BRIDESTUDIO_RELEASE_DIR"] = roots[rid] }, "bash", Path.Combine(ReleaseBuild.Repo, "release.sh"), rid))).ToArray();
        Task.WaitAll(runs);
        for (var i = 0; i < runs.Length; i++)
            if (runs[i].Result.ExitCode != 0) throw new InvalidOperationException($"release.sh {Runtimes[i]} exited {runs[i].Result.ExitCode}:\n{runs[i].Result.Output}");
    }

    /// <summary>Where release.sh put this runtime's build and its archive.</summary>
    public string Root(string rid) => roots[rid];

    /// <summary>This runtime's application bundle.</summary>
    public string Bundle(string rid) => Path.Combine(roots[rid], rid, "BrideStudio.app");

    public void Dispose()
    {
        foreach (var root in roots.Values)
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is no failure of the game.
            }
        }
    }
}
