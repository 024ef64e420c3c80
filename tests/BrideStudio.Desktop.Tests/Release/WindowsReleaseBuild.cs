using BrideStudio.Engine.Tests.Support;
namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// One win-x64 player build made by ./release.sh into a temporary folder, and, for the tests that start it, a Wine
/// prefix of its own beside it (made by wineboot on first use, one server kept up for all its runs).
/// </summary>
public sealed class WindowsReleaseBuild : IDisposable
{
    private readonly Lazy<string> prefix;

    public WindowsReleaseBuild()
    {
        Root = TempPaths.New("release-win");
        Directory.CreateDirectory(Root);
        var (code, output) = Tool.Run(TimeSpan.FromMinutes(10), ReleaseBuild.Repo, new Dictionary<string, string?> { ["BRIDESTUDIO_RELEASE_DIR"] = Root },
            "bash", Path.Combine(ReleaseBuild.Repo, "release.sh"), "win-x64");
        if (code != 0) throw new InvalidOperationException($"release.sh win-x64 exited {code}:\n{output}");
        Folder = Path.Combine(Root, "win-x64");
        prefix = new Lazy<string>(MakePrefix);
    }

    /// <summary>Where release.sh put its build.</summary>
    public string Root { get; }

    /// <summary>The win-x64 build's folder.</summary>
    public string Folder { get; }

    /// <summary>The build's executable.</summary>
    public string Executable => Path.Combine(Folder, "BrideStudio.exe");

    /// <summary>The Wine prefix the build runs in (its C: drive is drive_c inside it).</summary>
    public string WinePrefix => prefix.Value;

    /// <summary>
    /// Runs the executable under Wine with these arguments (paths in Windows form, see <see cref="Wine.WindowsPath"/>),
    /// at the seed 1 as every test run of the app is (an argument's own --seed comes later and wins), so that the
    /// scripts meet the same grown-ups' questions as on Linux; the exit code is what a Linux parent sees, the Windows
    /// status modulo 256.
    /// </summary>
    public (int ExitCode, string Stdout, string Stderr) RunUnderWine(TimeSpan limit, params string[] args) =>
        RunUnderWine(limit, new Dictionary<string, string?>(), args);

    /// <summary>The same, with these variables set (or, when null, removed) for Wine and the program.</summary>
    public (int ExitCode, string Stdout, string Stderr) RunUnderWine(TimeSpan limit, IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        RunInPrefix(limit, prefix.Value, ["wine", Executable, "--seed", "1", .. args], environment);

    // Wine's server and the services wineboot starts outlive the program and would hold a pipe open to its end:
    // what it prints goes to files, read once it has exited.
    private (int ExitCode, string Stdout, string Stderr) RunInPrefix(TimeSpan limit, string winePrefix, string[] command,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        var said = Path.Combine(Root, "said-" + Guid.NewGuid().ToString("N"));
        var env = new Dictionary<string, string?>
        {
            ["WINEPREFIX"] = winePrefix,
            ["WINEDEBUG"] = "-all",
            // No offer to fetch Wine's own .NET Framework and browser stand-ins, and no debugger on a crash: a dialog
            // nobody answers would hang the run.
            ["WINEDLLOVERRIDES"] = "mscoree=;mshtml=;winedbg.exe=d",
            ["BRIDE_STDOUT"] = said + ".out",
            ["BRIDE_STDERR"] = said + ".err",
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) env[name] = value;
        var (code, _, _) = Tool.RunApart(limit, Folder, env, "sh",
            ["-c", "exec \"$@\" >\"$BRIDE_STDOUT\" 2>\"$BRIDE_STDERR\" </dev/null", "sh", .. command]);
        return (code, ReadAndDelete(said + ".out"), ReadAndDelete(said + ".err"));
    }

    private static string ReadAndDelete(string file)
    {
        if (!File.Exists(file)) return "";
        var text = File.ReadAllText(file);
        File.Delete(file);
        return text;
    }

    private string MakePrefix()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Root, "wine-prefix")).FullName;
        // One server for every run of the tests (stopped in Dispose), rather than one started and ended around each.
        var (served, _, serverSaid) = RunInPrefix(TimeSpan.FromSeconds(30), folder, ["wineserver", "-p"]);
        if (served != 0) throw new InvalidOperationException($"wineserver -p exited {served}:\n{serverSaid}");
        var (code, stdout, stderr) = RunInPrefix(TimeSpan.FromMinutes(3), folder, ["wine", "wineboot", "--init"]);
        if (code != 0) throw new InvalidOperationException($"wineboot --init exited {code}:\n{stdout}{stderr}");
        return folder;
    }

    public void Dispose()
    {
        if (prefix.IsValueCreated)
        {
            try
            {
                // Ends the server and every process of the prefix with it.
                RunInPrefix(TimeSpan.FromSeconds(30), prefix.Value, ["wineserver", "-k"]);
            }
            catch (TimeoutException)
            {
                // A server left behind ends by itself once idle; it is no failure of the game.
            }
        }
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
