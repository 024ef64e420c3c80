namespace BrideStudio.Game.Studio;

/// <summary>The colour family an item reads as on the bride, for judging whether a look's colours go together.</summary>
public enum ItemTone
{
    /// <summary>Gold, silver, pearl, ivory or a skin tone: goes with anything.</summary>
    Neutral = 0,

    /// <summary>Reds, pinks, oranges and yellows.</summary>
    Warm = 1,

    /// <summary>Greens, blues and purples.</summary>
    Cool = 2,
}
