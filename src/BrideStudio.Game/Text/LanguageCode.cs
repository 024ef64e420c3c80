namespace BrideStudio.Game.Text;

/// <summary>The two-letter codes of the languages, as the command line and the string table files name them.</summary>
public static class LanguageCode
{
    /// <summary>Every language with its code and its own name for itself (shown alike whatever language is in use), English first.</summary>
    public static readonly IReadOnlyList<(Language Language, string Code, string Name)> All = new[]
    {
        (Language.English, "en", "English"),
        (Language.Hindi, "hi", "हिन्दी"),
    };

    /// <summary>A language's name for itself, as its switch shows it.</summary>
    public static string NameOf(Language language) => All.First(l => l.Language == language).Name;

    /// <summary>The code of a language.</summary>
    public static string Of(Language language) => All.First(l => l.Language == language).Code;

    /// <summary>The language of a code ("en", "hi"), or none for any other.</summary>
    public static Language? Parse(string? code)
    {
        foreach (var (language, c, _) in All)
            if (string.Equals(c, code, StringComparison.OrdinalIgnoreCase)) return language;
        return null;
    }
}
