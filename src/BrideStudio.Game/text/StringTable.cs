using System.Reflection;
using System.Text.Json;

namespace BrideStudio.Game.Text;

/// <summary>Every text the players see in one language, by key, read from the game's strings.LANG.json.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> texts;

    private StringTable(Language language, Dictionary<string, string> texts)
    {
        Language = language;
        this.texts = texts;
    }

    /// <summary>The language the texts are in.</summary>
    public Language Language { get; }

    /// <summary>The keys, in no particular order.</summary>
    public IEnumerable<string> Keys => texts.Keys;

    /// <summary>The text of a key, or none when the table lacks it.</summary>
    public string? Find(string key) => texts.TryGetValue(key, out var t) ? t : null;

    /// <summary>The table of a language from the resources built into the game.</summary>
    public static StringTable Load(Language language)
    {
        var name = $"text/strings.{LanguageCode.Of(language)}.json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The game has no string table {name}.");
        using var reader = new StreamReader(stream);
        return Parse(language, reader.ReadToEnd());
    }

    /// <summary>Reads a table: one JSON object of key to text; anything else is refused with the key that is wrong.</summary>
    public static StringTable Parse(Language language, string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("A string table must be one JSON object.");
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(p.Value.GetString()))
                throw new InvalidDataException($"The text of \"{p.Name}\" must be a string that is not empty.");
            if (!texts.TryAdd(p.Name, p.Value.GetString()!)) throw new InvalidDataException($"The key \"{p.Name}\" is there twice.");
        }
        return new StringTable(language, texts);
    }
}
