namespace BrideStudio.Kits.Applovin;

/// <summary>The ad formats of the Applovin network.</summary>
public enum ApplovinFormat
{
    /// <summary>Full-screen interstitial.</summary>
    Interstitial,

    /// <summary>Rewarded video.</summary>
    Rewarded,

    /// <summary>Rewarded interstitial.</summary>
    RewardedInterstitial,

    /// <summary>Banner.</summary>
    Banner,

    /// <summary>Medium rectangle.</summary>
    MRec,
}
