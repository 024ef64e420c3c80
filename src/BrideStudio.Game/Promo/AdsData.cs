namespace BrideStudio.Game.Promo;

/// <summary>The feed's promotion switch.</summary>
public sealed class AdsData
{
    /// <summary>False means no icon is downloaded or shown.</summary>
    public bool canShowCP;
}
