using BrideStudio.Engine.Resources;

namespace BrideStudio.Game.Text;

/// <summary>Every text the players see in one language, by key, read from the game's strings.LANG.json.</summary>
public sealed class StringTable
{
    private readonly StringTexts texts;

    private StringTable(Language language, StringTexts texts)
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

    /// <summary>The resource name of a language's table.</summary>
    public static string Resource(Language language) => $"text/strings.{LanguageCode.Of(language)}.json";

    /// <summary>The table of a language from the resources built into the game.</summary>
    public static StringTable Load(Language language) => new(language, EmbeddedData.Read(Resource(language), TextJson.Strict.StringTexts));
}
