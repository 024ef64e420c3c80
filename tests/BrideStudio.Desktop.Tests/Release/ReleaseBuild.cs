using BrideStudio.Engine.Tests.Support;
namespace BrideStudio.Desktop.Tests.Release;

/// <summary>One linux-x64 player build made by ./release.sh into a temporary folder, shared by the release tests.</summary>
public sealed class ReleaseBuild : IDisposable
{
    public ReleaseBuild()
    {
        Root = TempPaths.New("release");
        Directory.CreateDirectory(Root);
        var (code, output) = Tool.Run(TimeSpan.FromMinutes(10), Repo, new Dictionary<string, string?> { ["BRIDESTUDIO_RELEASE_DIR"] = Root },
            "bash", Path.Combine(Repo, "release.sh"), "linux-x64");
        if (code != 0) throw new InvalidOperationException($"release.sh linux-x64 exited {code}:\n{output}");
        Folder = Path.Combine(Root, "linux-x64");
    }

    /// <summary>The checkout the tests run from.</summary>
    public static string Repo
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "release.sh"))) dir = dir.Parent;
            return dir?.FullName ?? throw new InvalidOperationException("release.sh is not above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>Where release.sh put its builds.</summary>
    public string Root { get; }

    /// <summary>The linux-x64 build's folder.</summary>
    public string Folder { get; }

    /// <summary>The build's executable.</summary>
    public string Executable => Path.Combine(Folder, "BrideStudio");

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is no failure of the game.
        }
    }
}
