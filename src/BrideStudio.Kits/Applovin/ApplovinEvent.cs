namespace BrideStudio.Kits.Applovin;

/// <summary>What an Applovin notification reports.</summary>
public enum ApplovinEvent
{
    /// <summary>An ad loaded.</summary>
    Loaded,

    /// <summary>A load failed.</summary>
    LoadFailed,

    /// <summary>A ready ad could not be shown.</summary>
    DisplayFailed,

    /// <summary>The ad is on screen.</summary>
    Displayed,

    /// <summary>The ad was clicked.</summary>
    Clicked,

    /// <summary>The ad was closed.</summary>
    Hidden,

    /// <summary>The ad was watched to its reward.</summary>
    RewardReceived,

    /// <summary>The ad earned revenue.</summary>
    RevenuePaid,
}
