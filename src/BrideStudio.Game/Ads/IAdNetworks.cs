namespace BrideStudio.Game.Ads;

/// <summary>The ad networks behind <see cref="MyAdsManager"/>: readiness, showing, and reporting rewards back.</summary>
public interface IAdNetworks
{
    /// <summary>Called when the networks are handed to a manager; rewards are reported through <see cref="MyAdsManager.RewardEarned"/>.</summary>
    void Attach(MyAdsManager manager);

    /// <summary>True only when <see cref="ShowInterstitial"/>, called now, puts an interstitial on screen.</summary>
    bool IsInterstitialReady();

    /// <summary>Shows an interstitial if one is ready; otherwise shows nothing.</summary>
    void ShowInterstitial();

    /// <summary>True only when <see cref="ShowRewarded"/>, called now, puts a rewarded video on screen.</summary>
    bool IsRewardedReady();

    /// <summary>Shows a rewarded video if one is ready, calling <paramref name="beforeShowing"/> just before it goes on screen.</summary>
    void ShowRewarded(Action? beforeShowing);

    /// <summary>Shows the banner.</summary>
    void ShowBanner();

    /// <summary>Hides the banner.</summary>
    void HideBanner();
}
