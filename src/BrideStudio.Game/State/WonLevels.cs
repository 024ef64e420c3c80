using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>
/// The starter levels won at least once, one bit a level, kept in the settings file beside the saved game (whose fields
/// stay as they are): a level opened by a purchase is open but not won, and shows no gold stars.
/// </summary>
public static class WonLevels
{
    /// <summary>The settings key.</summary>
    public const string PrefsKey = "StarterLevelsWon";

    // The bits of one int: the sample game has five levels, far fewer than this.
    private const int MaxLevels = 31;

    /// <summary>True when the level (by index) was won.</summary>
    public static bool Has(PrefsStore prefs, int level) => level is >= 0 and < MaxLevels && (prefs.GetInt(PrefsKey) & (1 << level)) != 0;

    /// <summary>Keeps a win; a level beyond what the key can hold is not kept.</summary>
    public static void Add(PrefsStore prefs, int level)
    {
        if (level is < 0 or >= MaxLevels) return;
        var before = prefs.GetInt(PrefsKey);
        var after = before | (1 << level);
        if (after != before) prefs.SetInt(PrefsKey, after);
    }

    /// <summary>Forgets every win, as a reset of the saved game does.</summary>
    public static void Forget(PrefsStore prefs) => prefs.DeleteKey(PrefsKey);
}
