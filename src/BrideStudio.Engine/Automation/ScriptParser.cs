using System.Text;

namespace BrideStudio.Engine.Automation;

/// <summary>Reads scripts: one step a line, '#' starts a comment, arguments split on spaces with "quoted text" kept whole.</summary>
public static class ScriptParser
{
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new()
    {
        ["wait"] = (1, 1), ["waitfor"] = (1, 2), ["click"] = (1, 1), ["drag"] = (3, 3), ["scroll"] = (2, 2),
        ["key"] = (1, 1), ["expect"] = (2, 3), ["shot"] = (1, 1), ["quit"] = (0, 0),
        ["pad"] = (1, 1), ["hold"] = (2, 2),
    };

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
            if (!Arity.TryGetValue(verb, out var arity))
                throw new FormatException($"line {i + 1}: unknown step \"{words[0]}\"");
            if (args.Count < arity.Min || args.Count > arity.Max)
                throw new FormatException($"line {i + 1}: \"{verb}\" takes {arity.Min}..{arity.Max} arguments");
            steps.Add(new ScriptStep(i + 1, lines[i].Trim(), verb, args));
        }
        return steps;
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
