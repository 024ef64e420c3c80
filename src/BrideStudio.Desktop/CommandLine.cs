using System.Globalization;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop;

/// <summary>The app's command line, parsed into settings; a bad option is reported with the usage.</summary>
public sealed class CommandLine
{
    public const string Usage =
        "usage: BrideStudio [--build game|starter] [--scene NAME] [--data-dir DIR] [--script FILE] [--headless]\n" +
        "       [--fixed-dt S] [--seed N] [--stats FILE] [--window WxH] [--fullscreen] [--art-sheet FILE]\n" +
        "       [--ads-fill R] [--ads-latency S] [--ads-grace S] [--ads-close-after S] [--feed-url U] [--icon-url U]\n" +
        "       [--monkey MINUTES] [--pictures-dir DIR] [--app-icon DIR] [--check-framing head,shoes] [--gallery DIR]\n" +
        "       [--language en|hi] [--check-labels]";

    private static readonly HashSet<string> Flags = new() { "headless", "fullscreen", "check-labels" };

    private static readonly HashSet<string> Valued = new()
    {
        "build", "scene", "data-dir", "script", "fixed-dt", "seed", "stats", "window", "art-sheet",
        "ads-fill", "ads-latency", "ads-grace", "ads-close-after", "feed-url", "icon-url", "monkey", "pictures-dir",
        "app-icon", "check-framing", "gallery", "language",
    };

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>Parses the arguments; throws ArgumentException with a clear message on a bad one.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException($"unexpected argument \"{a}\"");
            var name = a[2..];
            if (Flags.Contains(name)) line.values[name] = "true";
            else if (Valued.Contains(name))
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"--{name} needs a value");
                line.values[name] = args[++i];
            }
            else throw new ArgumentException($"unknown option --{name}");
        }
        line.Validate();
        return line;
    }

    /// <summary>All settings given, by name without the dashes.</summary>
    public IReadOnlyDictionary<string, string> Values => values;

    public string Build => Get("build") ?? "game";

    public string? Scene => Get("scene");

    public string? DataDir => Get("data-dir");

    public string? Script => Get("script");

    public bool Headless => values.ContainsKey("headless");

    public bool Fullscreen => values.ContainsKey("fullscreen");

    /// <summary>True when a script run fails on the first frame a shown label's text overflows its box.</summary>
    public bool CheckLabels => values.ContainsKey("check-labels");

    /// <summary>
    /// The parts of the bride a script run keeps uncovered on every settled screen ("head", "shoes", or both, comma
    /// separated), or none.
    /// </summary>
    public IReadOnlyList<string>? CheckFraming => Get("check-framing")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public float? FixedDt => Get("fixed-dt") is { } s ? ParseFloat("fixed-dt", s) : null;

    public int Seed => Get("seed") is { } s ? int.Parse(s, CultureInfo.InvariantCulture) : 1;

    public string? Stats => Get("stats");

    public string? ArtSheet => Get("art-sheet");

    /// <summary>The folder to write the application icon's PNGs into, one folder per size.</summary>
    public string? AppIcon => Get("app-icon");

    /// <summary>The language asked for this run ("en" or "hi"), or none to use the kept or the system's one.</summary>
    public Language? Language => LanguageCode.Parse(Get("language"));

    /// <summary>The folder the gallery of every screen is written to, or none.</summary>
    public string? Gallery => Get("gallery");

    public float? Monkey => Get("monkey") is { } s ? ParseFloat("monkey", s) : null;

    /// <summary>The window size asked for, or none.</summary>
    public (int Width, int Height)? Window
    {
        get
        {
            if (Get("window") is not { } s) return null;
            var parts = s.ToLowerInvariant().Split('x');
            return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    public string? Get(string name) => values.TryGetValue(name, out var v) ? v : null;

    private void Validate()
    {
        if (Build is not ("game" or "starter")) throw new ArgumentException($"--build must be game or starter, not \"{Build}\"");
        if (Get("seed") is { } seed && !int.TryParse(seed, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new ArgumentException($"--seed must be an integer, not \"{seed}\"");
        if (Get("language") is { } language && LanguageCode.Parse(language) == null)
            throw new ArgumentException($"--language must be en or hi, not \"{language}\"");
        if (FixedDt is <= 0 or > 1) throw new ArgumentException("--fixed-dt must be above 0 and at most 1 second");
        if (Get("window") is { } w)
        {
            var parts = w.ToLowerInvariant().Split('x');
            if (parts.Length != 2 || !int.TryParse(parts[0], out var ww) || !int.TryParse(parts[1], out var hh) || ww < 100 || hh < 100 || ww > 10000 || hh > 10000)
                throw new ArgumentException($"--window must look like 540x960, not \"{w}\"");
        }
        if (CheckFraming is { } named && (named.Count == 0 || named.Any(p => p is not ("head" or "shoes"))))
            throw new ArgumentException($"--check-framing takes head, shoes or head,shoes, not \"{Get("check-framing")}\"");
        foreach (var name in new[] { "ads-fill", "ads-latency", "ads-grace", "ads-close-after", "monkey" })
            if (Get(name) is { } v) ParseFloat(name, v);
    }

    private static float ParseFloat(string name, string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new ArgumentException($"--{name} must be a number, not \"{s}\"");
}
