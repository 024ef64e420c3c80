using System.Globalization;
using System.Text;

namespace BrideStudio.Engine.Automation;

/// <summary>Reads scripts: one step a line, '#' starts a comment, arguments split on spaces with "quoted text" kept whole.</summary>
public static class ScriptParser
{
    // How many arguments each step takes, which of them are numbers, and whether those numbers are lengths of time.
    private static readonly Dictionary<string, (int Min, int Max, int[] Numbers, bool Duration)> Shapes = new()
    {
        ["wait"] = (1, 1, [0], true),
        ["waitfor"] = (1, 2, [1], true),
        ["click"] = (1, 1, [], false),
        ["tap"] = (1, 1, [], false),
        ["drag"] = (3, 3, [1, 2], false),
        ["scroll"] = (2, 2, [1], false),
        ["key"] = (1, 1, [], false),
        ["expect"] = (2, 3, [], false),
        ["shot"] = (1, 1, [], false),
        ["quit"] = (0, 0, [], false),
        ["pad"] = (1, 1, [], false),
        ["hold"] = (2, 2, [1], true),
        ["window"] = (1, 1, [], false),
        ["windowshot"] = (1, 1, [], false),
    };

    /// <summary>Largest window side a script may ask for, in pixels.</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>A window size written WxH ("1920x1080"), or none when it is not one.</summary>
    public static (int Width, int Height)? WindowSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return null;
        if (w < 1 || h < 1 || w > MaxWindowSide || h > MaxWindowSide) return null;
        return (w, h);
    }

    /// <summary>The longest piece of a script line a message repeats.</summary>
    public const int EchoLength = 120;

    /// <summary>A prefix of outside text short enough to repeat in a message.</summary>
    public static string Echo(string text) => text.Length <= EchoLength ? text : text[..EchoLength] + "…";

    /// <summary>Parses a whole script; a bad line throws with its number.</summary>
    public static List<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Replace("\r", "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = StripComment(lines[i]).Trim();
            if (line.Length == 0) continue;
            var words = Split(line, i + 1);
            var verb = words[0].ToLowerInvariant();
            var args = words.Skip(1).ToList();
            if (!Shapes.TryGetValue(verb, out var shape))
                throw new FormatException($"line {i + 1}: unknown step \"{Echo(words[0])}\"");
            if (args.Count < shape.Min || args.Count > shape.Max)
                throw new FormatException($"line {i + 1}: \"{verb}\" takes {shape.Min}..{shape.Max} arguments");
            foreach (var n in shape.Numbers.Where(n => n < args.Count))
                CheckNumber(args[n], shape.Duration, i + 1);
            if (verb == "window" && WindowSize(args[0]) == null)
                throw new FormatException($"line {i + 1}: {Echo(args[0])} is not a window size WxH of 1 to {MaxWindowSide} pixels a side");
            steps.Add(new ScriptStep(i + 1, Echo(lines[i].Trim()), verb, args));
        }
        return steps;
    }

    // A wait of NaN or minus a second would never end (or end at once by accident): both are refused.
    private static void CheckNumber(string text, bool duration, int line)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
            throw new FormatException($"line {line}: {Echo(text)} is not a finite number");
        if (duration && v < 0) throw new FormatException($"line {line}: a length of time cannot be negative ({Echo(text)})");
    }

    private static string StripComment(string line)
    {
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') inQuotes = !inQuotes;
            else if (line[i] == '#' && !inQuotes) return line[..i];
        }
        return line;
    }

    private static List<string> Split(string line, int number)
    {
        var words = new List<string>();
        var current = new StringBuilder();
        var inQuotes = false;
        var quoted = false;
        foreach (var ch in line)
        {
            if (ch == '"')
            {
                inQuotes = !inQuotes;
                quoted = true;
                continue;
            }
            if (ch == ' ' && !inQuotes)
            {
                if (current.Length > 0 || quoted) words.Add(current.ToString());
                current.Clear();
                quoted = false;
                continue;
            }
            current.Append(ch);
        }
        if (inQuotes) throw new FormatException($"line {number}: unclosed quote");
        if (current.Length > 0 || quoted) words.Add(current.ToString());
        return words;
    }
}
