using System.Runtime.InteropServices;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop;

/// <summary>
/// The language of the player's desktop. The app runs with invariant globalization, so CultureInfo says nothing: on
/// Unix the locale variables are read as gettext reads them, on Windows the user's display language is asked.
/// </summary>
public static partial class SystemLanguage
{
    // The primary language id of Hindi in a Windows LANGID.
    private const int WindowsHindi = 0x39;

    /// <summary>The desktop's language when it is one the game speaks, else English.</summary>
    public static Language Detect()
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return (GetUserDefaultUILanguage() & 0x3FF) == WindowsHindi ? Language.Hindi : Language.English;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return Language.English;
            }
        }
        return FromLocale(Environment.GetEnvironmentVariable("LC_ALL"), Environment.GetEnvironmentVariable("LC_MESSAGES"),
            Environment.GetEnvironmentVariable("LANG"), Environment.GetEnvironmentVariable("LANGUAGE"));
    }

    /// <summary>
    /// The language of the Unix locale variables: the first set of LC_ALL, LC_MESSAGES and LANG decides; unless it is
    /// the C locale, LANGUAGE's list of preferences (e.g. "hi:en") comes before it, first one the game speaks winning.
    /// </summary>
    public static Language FromLocale(string? lcAll, string? lcMessages, string? lang, string? languageList)
    {
        var locale = new[] { lcAll, lcMessages, lang }.FirstOrDefault(v => !string.IsNullOrEmpty(v));
        if (locale == null || locale is "C" || locale is "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal)) return Language.English;
        var wishes = (languageList ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Append(locale);
        foreach (var wish in wishes)
            if (LanguageCode.Parse(LanguagePart(wish)) is { } language) return language;
        return Language.English;
    }

    // "hi_IN.UTF-8@devanagari" → "hi".
    private static string LanguagePart(string locale) => locale.Split('_', '.', '@', '-')[0];

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
