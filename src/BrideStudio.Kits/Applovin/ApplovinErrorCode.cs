namespace BrideStudio.Kits.Applovin;

/// <summary>The Applovin network's error codes.</summary>
public enum ApplovinErrorCode
{
    /// <summary>Something went wrong.</summary>
    Unspecified = -1,

    /// <summary>No ad to serve.</summary>
    NoFill = 204,

    /// <summary>The load failed.</summary>
    AdLoadFailed = -5001,

    /// <summary>The network took too long.</summary>
    NetworkTimeout = -1001,

    /// <summary>No connection.</summary>
    NoNetwork = -1009,

    /// <summary>Another full-screen ad is on screen.</summary>
    FullscreenAdAlreadyShowing = -23,

    /// <summary>Show was asked before the ad was ready.</summary>
    FullscreenAdNotReady = -24,
}
