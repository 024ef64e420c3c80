using System.Globalization;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Text;

/// <summary>
/// The texts of the language in use. One language for the whole run, switched only by a grown-up; the screens opened
/// after a switch read the new one. A key the table lacks falls back to English, so a child never sees a blank.
/// </summary>
public static class GameText
{
    private static readonly Lazy<StringTable> English = new(() => StringTable.Load(Language.English));
    private static readonly Lazy<StringTable> Hindi = new(() => StringTable.Load(Language.Hindi));

    /// <summary>The running game's language; English until the composition root or a grown-up chooses.</summary>
    public static Language Current => RunningGame.Current.Singles.Language;

    /// <summary>Uses a language from now on.</summary>
    public static void Use(Language language) => RunningGame.Current.Singles.Language = language;

    /// <summary>The table of a language.</summary>
    public static StringTable Table(Language language) => language == Language.Hindi ? Hindi.Value : English.Value;

    /// <summary>The text of a key in the language in use.</summary>
    public static string Get(string key) => Table(Current).Find(key) ?? English.Value.Find(key) ?? key;

    /// <summary>The text of a key with its {0}, {1}… filled in, numbers written with Western digits.</summary>
    public static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
