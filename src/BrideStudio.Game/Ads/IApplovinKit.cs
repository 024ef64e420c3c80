namespace BrideStudio.Game.Ads;

/// <summary>The requests the ad manager makes of the Applovin mediation network, and its notifications.</summary>
public interface IApplovinKit
{
    /// <summary>False for the kit of a run without this network (<see cref="NullApplovinKit"/>).</summary>
    bool IsAvailable => true;

    /// <summary>Sent once when the SDK has initialized.</summary>
    event Action? SdkInitialized;

    /// <summary>Interstitial notifications.</summary>
    ApplovinNotifications Interstitial { get; }

    /// <summary>Rewarded-video notifications.</summary>
    ApplovinNotifications Rewarded { get; }

    /// <summary>Rewarded-interstitial notifications.</summary>
    ApplovinNotifications RewardedInterstitial { get; }

    /// <summary>Banner notifications.</summary>
    ApplovinNotifications Banner { get; }

    /// <summary>Medium-rectangle notifications.</summary>
    ApplovinNotifications MRec { get; }

    /// <summary>Sets the SDK key.</summary>
    void SetSdkKey(string sdkKey);

    /// <summary>Sets the user id.</summary>
    void SetUserId(string userId);

    /// <summary>Starts the SDK; it reports <see cref="SdkInitialized"/> when done.</summary>
    void InitializeSdk();

    /// <summary>Starts loading an interstitial.</summary>
    void LoadInterstitial(string adUnitId);

    /// <summary>True when an interstitial is ready to show.</summary>
    bool IsInterstitialReady(string adUnitId);

    /// <summary>Shows a ready interstitial.</summary>
    void ShowInterstitial(string adUnitId);

    /// <summary>Starts loading a rewarded video.</summary>
    void LoadRewardedAd(string adUnitId);

    /// <summary>True when a rewarded video is ready to show.</summary>
    bool IsRewardedAdReady(string adUnitId);

    /// <summary>Shows a ready rewarded video.</summary>
    void ShowRewardedAd(string adUnitId);

    /// <summary>Starts loading a rewarded interstitial.</summary>
    void LoadRewardedInterstitialAd(string adUnitId);

    /// <summary>True when a rewarded interstitial is ready to show.</summary>
    bool IsRewardedInterstitialAdReady(string adUnitId);

    /// <summary>Shows a ready rewarded interstitial.</summary>
    void ShowRewardedInterstitialAd(string adUnitId);

    /// <summary>Creates a hidden banner at a position; it starts loading.</summary>
    void CreateBanner(string adUnitId, ApplovinBannerPosition position);

    /// <summary>Sets a banner's background colour (components 0..1).</summary>
    void SetBannerBackgroundColor(string adUnitId, float red, float green, float blue, float alpha);

    /// <summary>Shows the banner.</summary>
    void ShowBanner(string adUnitId);

    /// <summary>Hides the banner.</summary>
    void HideBanner(string adUnitId);

    /// <summary>Creates a hidden medium rectangle at a position; it starts loading.</summary>
    void CreateMRec(string adUnitId, ApplovinAdViewPosition position);

    /// <summary>Shows the medium rectangle.</summary>
    void ShowMRec(string adUnitId);

    /// <summary>Hides the medium rectangle.</summary>
    void HideMRec(string adUnitId);
}
