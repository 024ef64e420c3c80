using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.Text;

/// <summary>Which language a run uses: the command line's for that run, else the one kept in the preferences, else the system's on a first run (then kept).</summary>
public static class LanguagePreference
{
    /// <summary>The preferences key; 0 is English, 1 is Hindi.</summary>
    public const string Key = "Language";

    /// <summary>Chooses the run's language and starts using it.</summary>
    public static Language Apply(PrefsStore prefs, Language? forThisRun, Language system)
    {
        var language = forThisRun ?? Kept(prefs) ?? Keep(prefs, system);
        GameText.Use(language);
        return language;
    }

    /// <summary>A grown-up's choice: kept for the next runs and used from now on.</summary>
    public static void Choose(PrefsStore prefs, Language language)
    {
        Keep(prefs, language);
        GameText.Use(language);
    }

    private static Language? Kept(PrefsStore prefs)
    {
        if (!prefs.HasKey(Key)) return null;
        var value = prefs.GetInt(Key);
        // A value this game never writes reads as the system's choice again.
        return Enum.IsDefined(typeof(Language), value) ? (Language)value : null;
    }

    private static Language Keep(PrefsStore prefs, Language language)
    {
        prefs.SetInt(Key, (int)language);
        return language;
    }
}
