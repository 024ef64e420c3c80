namespace BrideStudio.Game.Ads;

/// <summary>The requests the ad manager makes of the Admob network.</summary>
public interface IAdmobKit
{
    /// <summary>False for the kit of a run without this network (<see cref="NullAdmobKit"/>).</summary>
    bool IsAvailable => true;

    /// <summary>Starts the kit; <paramref name="onComplete"/> may be called on another thread, with a status text.</summary>
    void Initialize(Action<string> onComplete);

    /// <summary>Runs a callback on the host's main thread at the next frame; safe to call from any thread.</summary>
    void RunOnMainThread(Action callback);

    /// <summary>The iOS-only option that pauses the app while an ad is in the background.</summary>
    void SetiOSAppPauseOnBackground(bool pause);

    /// <summary>The anchored adaptive banner size for the current orientation at a width.</summary>
    AdmobAdSize AnchoredAdaptiveBannerSize(int width);

    /// <summary>Creates a banner.</summary>
    IAdmobBanner CreateBanner(string adUnitId, AdmobAdSize size, AdmobAdPosition position);

    /// <summary>Creates an interstitial.</summary>
    IAdmobInterstitial CreateInterstitial(string adUnitId);

    /// <summary>Creates the rewarded-video object.</summary>
    IAdmobRewarded CreateRewarded(string adUnitId);

    /// <summary>Loads an app-open ad; the completion gets the ad, or none and the error.</summary>
    void LoadAppOpenAd(string adUnitId, bool portrait, AdmobAdRequest request, Action<IAdmobAppOpenAd?, AdError?> onComplete);
}
