using System.Text.Json;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>Small integer settings by key, kept in prefs.json in the data folder and written at once on change.</summary>
public sealed class PrefsStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "prefs.json";

    private const int MaxBytes = 64 * 1024;
    private readonly DataDirectory data;
    private readonly GameLog log;
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    public PrefsStore(DataDirectory data, GameLog log)
    {
        this.data = data;
        this.log = log;
        Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    /// <summary>Writes the settings; a failed write is logged and the values stay in memory.</summary>
    public void Save()
    {
        try
        {
            data.WriteAllText(FileName, JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Settings could not be written to {data.PathOf(FileName)}: {e.Message}");
        }
    }

    private void Load()
    {
        var path = data.PathOf(FileName);
        data.Durable.RemoveLeftovers(path);
        if (!data.Exists(FileName)) return;
        try
        {
            var bytes = data.Files.ReadAllBytes(path, MaxBytes);
            // An editor may put a byte-order mark before the JSON; the settings after it are still good.
            var start = bytes.AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }) ? 3 : 0;
            using var doc = JsonDocument.Parse(bytes.AsMemory(start));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) values[p.Name] = v;
        }
        // InvalidOperationException: a member name that is not valid UTF-8 only shows when it is read.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException or InvalidOperationException)
        {
            log.Error($"Settings in {path} could not be read ({e.Message}); starting with defaults.");
            values.Clear();
        }
    }
}
