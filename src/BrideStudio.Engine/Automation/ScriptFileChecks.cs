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
    public const string JournalFile = Storage.DataFiles.Journal;

    /// <summary>The player log.</summary>
    public const string LogFile = Storage.DataFiles.Log;

    // A monkey's log runs to a few megabytes; a script never checks one this long.
    private const long MaxSharedBytes = 256L << 20;

    // The game writes short lines; a longer one is not its writing.
    private const int MaxLineChars = 1 << 20;

    private static readonly string[] Kinds = ["analytics", "log", "nolog", "prefs", "file", "nofile", "files"];

    /// <summary>True for the expectations checked here.</summary>
    public static bool Knows(string kind) => Kinds.Contains(kind);

    /// <summary>Checks one expectation (its words after "expect"); returns the reason it fails, or none.</summary>
    public static string? Check(DataDirectory data, IReadOnlyList<string> a)
    {
        var file = a[0] switch { "analytics" => JournalFile, "log" or "nolog" => LogFile, "prefs" => PrefsStore.FileName, _ => a[1] };
        try
        {
            return CheckFile(data, a);
        }
        catch (FileTooLargeException)
        {
            return $"{file} is larger than {MaxSharedBytes >> 20} MiB, more than a script reads";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{file} cannot be read: {e.Message}";
        }
    }

    private static string? CheckFile(DataDirectory data, IReadOnlyList<string> a)
    {
        if (a[0] == "file") return data.Exists(a[1]) ? null : $"there is no {a[1]} in the data folder";
        if (a[0] == "nofile") return data.Exists(a[1]) ? $"the data folder holds {a[1]}" : null;
        if (a[0] is "log" or "nolog")
        {
            var logged = ReadShared(data, LogFile).Any(l => l.Contains(a[1], StringComparison.Ordinal));
            if (a[0] == "log") return logged ? null : $"{LogFile} has no line with \"{a[1]}\"";
            return logged ? $"{LogFile} has a line with \"{a[1]}\"" : null;
        }
        if (a.Count < 3) return $"expect {a[0]} needs two more words";
        return a[0] switch
        {
            "analytics" => Journal(data, a[1], a[2]),
            "files" => Count(data, a[1], a[2]),
            _ => Prefs(data, a[1], a[2]),
        };
    }

    // The names of every line of one kind, in order, must be exactly the expected ones ("|" between them, "" for none):
    // so a screen that reports twice, or not at all, fails.
    private static string? Journal(DataDirectory data, string kind, string expected)
    {
        var names = new List<string>();
        foreach (var line in ReadShared(data, JournalFile))
        {
            if (line.Length == 0) continue;
            try
            {
                using var doc = JsonDocument.Parse(line);
                var root = doc.RootElement;
                if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("kind", out var k) && k.GetString() == kind &&
                    root.TryGetProperty("name", out var n)) names.Add(n.GetString() ?? "");
            }
            catch (JsonException)
            {
                return $"{JournalFile} has a line that is not JSON: {ScriptParser.Echo(line)}";
            }
        }
        var want = expected.Length == 0 ? [] : expected.Split('|');
        return names.SequenceEqual(want) ? null : $"{JournalFile} holds {kind} \"{string.Join('|', names)}\"";
    }

    // How many files of the data folder (or a folder in it) match a name with wildcards ("BrideStudio-bride-*.png",
    // "pictures/*.png"): so a step that should
    // write one file, and not one more, can be checked.
    private static string? Count(DataDirectory data, string pattern, string expected)
    {
        if (!int.TryParse(expected, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var want))
            return $"expect files needs a count, not \"{expected}\"";
        var folder = Path.Combine(data.Path, Path.GetDirectoryName(pattern) ?? "");
        var found = data.Files.Files(folder, Path.GetFileName(pattern)).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToList();
        return found.Count == want ? null : $"the data folder holds {found.Count} files named {pattern}: {string.Join(", ", found)}";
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

    // The log and the journal stay open for appending while the game runs; the reader shares them. No file holds no
    // lines; something else in their place (a folder, a link round in a circle) cannot be read, which the check says.
    private static IEnumerable<string> ReadShared(DataDirectory data, string file) =>
        data.Files.Kind(data.PathOf(file)) == EntryKind.Missing ? [] : CappedLines.Read(data.Files, data.PathOf(file), MaxSharedBytes, MaxLineChars);
}
