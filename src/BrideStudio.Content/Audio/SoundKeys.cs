namespace BrideStudio.Content.Audio;

/// <summary>The names of every sound and music piece in the <see cref="SoundLibrary"/>.</summary>
public static class SoundKeys
{
    /// <summary>An item is put on the bride.</summary>
    public const string ItemSelect = "item-select";

    /// <summary>Coins are spent on an item.</summary>
    public const string Purchase = "purchase";

    /// <summary>Another category of items slides in.</summary>
    public const string CategorySwish = "category-swish";

    /// <summary>The look is finished and shown off.</summary>
    public const string FinalFanfare = "final-fanfare";

    /// <summary>One coin counted up; short enough to repeat quickly.</summary>
    public const string CoinCount = "coin-count";

    /// <summary>One blip while an opponent is searched for.</summary>
    public const string SearchBlip = "search-blip";

    /// <summary>A button is pressed.</summary>
    public const string ButtonClick = "button-click";

    /// <summary>A short happy phrase for a win.</summary>
    public const string Win = "win";

    /// <summary>A short gentle phrase for a loss.</summary>
    public const string Lose = "lose";

    /// <summary>One second of a countdown.</summary>
    public const string CountdownTick = "countdown-tick";

    /// <summary>The soft twinkle where an item goes on the bride.</summary>
    public const string Sparkle = "item-sparkle";

    /// <summary>Looping music of the menus.</summary>
    public const string MusicMenu = "music-menu";

    /// <summary>Looping music while dressing the bride.</summary>
    public const string MusicDressUp = "music-dress-up";

    /// <summary>Looping music of the versus match.</summary>
    public const string MusicVersus = "music-versus";

    /// <summary>The looping music pieces.</summary>
    public static IReadOnlyList<string> Music { get; } = [MusicMenu, MusicDressUp, MusicVersus];

    /// <summary>The sound effects, played once.</summary>
    public static IReadOnlyList<string> Effects { get; } =
        [ItemSelect, Purchase, CategorySwish, FinalFanfare, CoinCount, SearchBlip, ButtonClick, Win, Lose, CountdownTick, Sparkle];

    /// <summary>Every key.</summary>
    public static IReadOnlyList<string> All { get; } = [.. Effects, .. Music];
}
