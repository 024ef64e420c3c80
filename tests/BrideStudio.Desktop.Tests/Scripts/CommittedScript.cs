namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>
/// A play-through script kept in tests/scripts. Its header comments say how it runs:
/// "# args: ..." adds command-line options, "# data: NAME" shares one data folder with the other scripts of that name,
/// run in file-name order, "# ads: filled" or "# ads: unfilled" keeps it to one of the two ad fills it is played at,
/// and "# fixture: NAME" starts its data folder as a copy of tests/scripts/fixtures/NAME (a folder as a player's machine
/// may hold it, damaged or edited by hand) instead of empty.
/// </summary>
public sealed record CommittedScript(string Path, IReadOnlyList<string> Args, string DataGroup, IReadOnlyList<AdFill> Fills, string? Fixture = null)
{
    /// <summary>Both fills: every script runs at both unless its header says why not.</summary>
    public static readonly IReadOnlyList<AdFill> BothFills = [AdFill.Default, AdFill.None];

    /// <summary>The folder of the committed scripts.</summary>
    public static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "BrideStudio.sln")))
                return System.IO.Path.Combine(dir.FullName, "tests", "scripts");
        throw new DirectoryNotFoundException("The repository root is not above " + AppContext.BaseDirectory);
    }

    /// <summary>Reads a script's header.</summary>
    public static CommittedScript Read(string path)
    {
        var args = new List<string>();
        var group = System.IO.Path.GetFileNameWithoutExtension(path);
        var fills = BothFills;
        string? fixture = null;
        foreach (var line in File.ReadLines(path).TakeWhile(l => l.StartsWith('#')))
        {
            if (line.StartsWith("# args:", StringComparison.Ordinal))
                args.AddRange(line["# args:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            else if (line.StartsWith("# data:", StringComparison.Ordinal))
                group = line["# data:".Length..].Trim();
            else if (line.StartsWith("# fixture:", StringComparison.Ordinal))
                fixture = line["# fixture:".Length..].Trim();
            else if (line.StartsWith("# ads:", StringComparison.Ordinal))
                fills = line["# ads:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() switch
                {
                    "filled" => [AdFill.Default],
                    "unfilled" => [AdFill.None],
                    var other => throw new FormatException($"{path}: \"# ads:\" takes filled or unfilled, not \"{other}\""),
                };
        }
        return new CommittedScript(path, args, group, fills, fixture);
    }

    /// <summary>Copies the script's fixture, if it names one, into a data folder: files, and folders with what they hold.</summary>
    public void LayFixture(string dataDir)
    {
        if (Fixture == null) return;
        var from = System.IO.Path.Combine(Folder(), "fixtures", Fixture);
        if (!Directory.Exists(from)) throw new DirectoryNotFoundException($"{System.IO.Path.GetFileName(Path)} names the fixture {Fixture}, which is not in {from}");
        Directory.CreateDirectory(dataDir);
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(System.IO.Path.Combine(dataDir, System.IO.Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = System.IO.Path.Combine(dataDir, System.IO.Path.GetRelativePath(from, file));
            // A link (one that leads nowhere, or round in a circle) is laid as the same link, not as what it names.
            if (new FileInfo(file).LinkTarget is { } target) File.CreateSymbolicLink(to, target);
            else File.Copy(file, to, overwrite: true);
        }
    }

    /// <summary>Every committed script, grouped by the data folder they share.</summary>
    public static IEnumerable<IGrouping<string, CommittedScript>> Groups() =>
        Directory.EnumerateFiles(Folder(), "*.txt").Order(StringComparer.Ordinal).Select(Read).GroupBy(s => s.DataGroup);

    /// <summary>The command-line options of one run at a fill: the no-fill run's option comes last, so it wins.</summary>
    public IReadOnlyList<string> ArgsAt(AdFill fill) => fill == AdFill.None ? [.. Args, "--ads-fill", "0"] : Args;
}
