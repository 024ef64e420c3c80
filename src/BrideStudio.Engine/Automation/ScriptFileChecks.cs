using System.Text;
using System.Text.Json;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Automation;

/// <summary>
/// The script expectations about files of the data folder other than the save: the analytics journal, the player log
/// and the settings. Each check returns why it failed, or none when it holds.
/// </summary>
public static class ScriptFileChecks
{
    /// <summary>The analytics journal: one JSON object a line, with a "kind" and a "name".</summary>
    public const string JournalFile = "analytics.jsonl";

    /// <summary>The player log.</summary>
    public const string LogFile = "player.log";

    // A monkey's log runs to a few megabytes; a script never checks one this long.
    private const long MaxSharedBytes = 256L << 20;

    private static readonly string[] Kinds = ["analytics", "log", "nolog", "prefs", "file", "nofile"];

    /// <summary>True for the expectations checked here.</summary>
    public static bool Knows(string kind) => Kinds.Contains(kind);

    /// <summary>Checks one expectation (its words after "expect"); returns the reason it fails, or none.</summary>
    public static string? Check(DataDirectory data, IReadOnlyList<string> a)
    {
        if (a[0] == "file") return data.Exists(a[1]) ? null : $"there is no {a[1]} in the data folder";
        if (a[0] == "nofile") return data.Exists(a[1]) ? $"the data folder holds {a[1]}" : null;
        if (a[0] is "log" or "nolog")
        {
            var logged = ReadShared(data, LogFile).Split('\n').Any(l => l.Contains(a[1], StringComparison.Ordinal));
            if (a[0] == "log") return logged ? null : $"{LogFile} has no line with \"{a[1]}\"";
            return logged ? $"{LogFile} has a line with \"{a[1]}\"" : null;
        }
        if (a.Count < 3) return $"expect {a[0]} needs two more words";
        return a[0] == "analytics" ? Journal(data, a[1], a[2]) : Prefs(data, a[1], a[2]);
    }

    // The names of every line of one kind, in order, must be exactly the expected ones ("|" between them, "" for none):
    // so a screen that reports twice, or not at all, fails.
    private static string? Journal(DataDirectory data, string kind, string expected)
    {
        var names = new List<string>();
        foreach (var line in ReadShared(data, JournalFile).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                using var doc = JsonDocument.Parse(line);
                var root = doc.RootElement;
                if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("kind", out var k) && k.GetString() == kind &&
                    root.TryGetProperty("name", out var n)) names.Add(n.GetString() ?? "");
            }
            catch (JsonException)
            {
                return $"{JournalFile} has a line that is not JSON: {line}";
            }
        }
        var want = expected.Length == 0 ? [] : expected.Split('|');
        return names.SequenceEqual(want) ? null : $"{JournalFile} holds {kind} \"{string.Join('|', names)}\"";
    }

    private static string? Prefs(DataDirectory data, string key, string expected)
    {
        const string file = PrefsStore.FileName;
        if (!data.Exists(file)) return $"there is no {file}";
        try
        {
            using var doc = JsonDocument.Parse(data.ReadAllText(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(key, out var value)) return $"{file} has no {key}";
            return value.GetRawText() == expected ? null : $"{file} holds {key} = {value.GetRawText()}";
        }
        catch (JsonException e)
        {
            return $"{file} is not JSON: {e.Message}";
        }
    }

    // The log and the journal stay open for appending while the game runs; the reader shares them. Something other
    // than a file in their place holds no lines.
    private static string ReadShared(DataDirectory data, string file) =>
        data.Files.Kind(data.PathOf(file)) == EntryKind.File ? Encoding.UTF8.GetString(data.Files.ReadAllBytes(data.PathOf(file), MaxSharedBytes)) : "";
}
