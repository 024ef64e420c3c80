using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The three statistic bars of the shown character.</summary>
public sealed class PlayerStats
{
    /// <summary>Not written by the screen.</summary>
    public TextLabel? playerName;

    /// <summary>The health bar.</summary>
    public ImageView? healthFill;

    /// <summary>The damage bar.</summary>
    public ImageView? damageFill;

    /// <summary>The range bar.</summary>
    public ImageView? rangeFill;
}
