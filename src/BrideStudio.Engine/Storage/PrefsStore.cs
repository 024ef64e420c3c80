using System.Text.Json;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>Small integer settings by key, kept in prefs.json in the data folder (with a backup) and written at once on change.</summary>
public sealed class PrefsStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = DataFiles.Prefs;

    private const int MaxBytes = 64 * 1024;
    private readonly RecoverableFile file;
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    public PrefsStore(DataDirectory data, GameLog log)
    {
        file = new RecoverableFile(data, FileName, "settings file", MaxBytes, log);
        if (file.Load(Parse).Value is { } loaded)
            foreach (var (key, value) in loaded) values[key] = value;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        values[key] = value;
        Save();
    }

    /// <summary>Sets several values with one write, and none when they are all as kept already.</summary>
    public void SetInts(IEnumerable<KeyValuePair<string, int>> changes)
    {
        var changed = false;
        foreach (var (key, value) in changes)
        {
            if (values.TryGetValue(key, out var old) && old == value) continue;
            values[key] = value;
            changed = true;
        }
        if (changed) Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    /// <summary>Writes the settings; a failed write is logged and the values stay in memory.</summary>
    public void Save() => file.Write(Write(values));

    private static byte[] Write(SortedDictionary<string, int> settings)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, value) in settings) w.WriteNumber(key, value);
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    // Settings the game does not know, or that are not whole numbers, are left out rather than costing the others.
    private static SortedDictionary<string, int> Parse(ReadOnlyMemory<byte> utf8)
    {
        using var doc = JsonDocument.Parse(utf8);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the settings are not an object");
        var read = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) read[p.Name] = v;
        return read;
    }
}
