namespace BrideStudio.Kits.Admob;

/// <summary>The ad formats of the Admob network.</summary>
public enum AdmobFormat
{
    /// <summary>Banner.</summary>
    Banner,

    /// <summary>Full-screen interstitial.</summary>
    Interstitial,

    /// <summary>Rewarded video.</summary>
    Rewarded,

    /// <summary>App-open ad.</summary>
    AppOpen,
}
