namespace BrideStudio.Game.Ads;

/// <summary>Whether the networks' published test ad units or the game's own live ones are used.</summary>
public enum AdsType
{
    /// <summary>The networks' test ad units.</summary>
    TestAds = 0,

    /// <summary>The game's own ad units.</summary>
    LiveAds = 1,
}
