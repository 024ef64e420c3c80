/*
 * Drives three Applovin formats through the shared kit: rewarded interstitial, banner and medium
 * rectangle. Each set-up method returns at once when the kit is unavailable; otherwise it attaches
 * its handlers before it loads or creates the ad, so the first result is heard. The rewarded
 * interstitial restocks itself, because a failed load schedules another, and a closed or
 * undisplayable ad is replaced straight away. The banner and the rectangle are created first, then
 * shown or hidden by ad unit id, with a flag each holding the last choice.
 */
using System.Diagnostics.CodeAnalysis;

namespace BrideStudio.Game.Ads;

/// <summary>The Applovin rewarded interstitial, banner and medium rectangle.</summary>
public sealed partial class MyAdsManager
{
    /// <summary>Consecutive rewarded-interstitial load failures.</summary>
    public int rewardedInterstitialRetryAttempt;

    /// <summary>True while the Applovin banner is shown.</summary>
    public bool isBannerShowing;

    /// <summary>True while the Applovin medium rectangle is shown.</summary>
    public bool isMRecShowing;

    [SuppressMessage("Style", "IDE0051", Justification = "Part of the manager as designed; the game never sets this format up, so it stays idle.")]
    private void InitializeApplovinRewardedInterstitial()
    {
        if (!applovin.IsAvailable) return;
        var n = applovin.RewardedInterstitial;
        n.Loaded += OnRewardedInterstitialAdLoadedEvent;
        n.LoadFailed += OnRewardedInterstitialAdLoadFailedEvent;
        n.DisplayFailed += OnRewardedInterstitialAdFailedToDisplayEvent;
        n.Displayed += (_, _) => DebugLog("Rewarded interstitial ad displayed");
        n.Clicked += (_, _) => DebugLog("Rewarded interstitial ad clicked");
        n.Hidden += OnRewardedInterstitialAdHiddenEvent;
        // This format gives the player nothing: only the rewarded video pays.
        n.RewardReceived += (_, _, _) => DebugLog("Rewarded interstitial ad received reward");
        n.RevenuePaid += (_, _) => DebugLog("Rewarded interstitial ad revenue paid");
        LoadApplovinRewardedInterstitial();
    }

    private void LoadApplovinRewardedInterstitial() => applovin.LoadRewardedInterstitialAd(RewardedInterstitialAdUnitId);

    /// <summary>
    /// Does nothing when no ad is ready; it starts no load itself, since the load, failure and
    /// hidden handlers keep one coming.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "Part of the manager as designed; the game never sets this format up, so it stays idle.")]
    private void ShowRewardedInterstitialAd()
    {
        if (!applovin.IsAvailable || !applovin.IsRewardedInterstitialAdReady(RewardedInterstitialAdUnitId)) return;
        applovin.ShowRewardedInterstitialAd(RewardedInterstitialAdUnitId);
    }

    private void OnRewardedInterstitialAdLoadedEvent(string adUnitId, AdInfo info)
    {
        DebugLog("Rewarded interstitial ad loaded");
        // A success ends the run of failures, so the next failure waits the shortest delay again.
        rewardedInterstitialRetryAttempt = 0;
    }

    private void OnRewardedInterstitialAdLoadFailedEvent(string adUnitId, AdError error)
    {
        // Counted before the delay is worked out, so the first failure passes 1, not 0.
        rewardedInterstitialRetryAttempt++;
        DebugLog("Rewarded interstitial ad failed to load with error code: " + error.CodeText);
        // The delay doubles with each failure and stops growing at the sixth: 2, 4, 8, 16, 32,
        // then 64 seconds. The load is scheduled by name, so that name must stay registered in the
        // constructor.
        InvokeLater(nameof(LoadApplovinRewardedInterstitial), RetryDelay(rewardedInterstitialRetryAttempt));
    }

    private void OnRewardedInterstitialAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo info)
    {
        DebugLog("Rewarded interstitial ad failed to display with error code: " + error.CodeText);
        // Loads again without delay and leaves the retry counter alone, since only failed loads
        // count towards the back-off.
        LoadApplovinRewardedInterstitial();
    }

    private void OnRewardedInterstitialAdHiddenEvent(string adUnitId, AdInfo info)
    {
        DebugLog("Rewarded interstitial ad dismissed");
        LoadApplovinRewardedInterstitial();
    }

    /// <summary>
    /// Runs from OnSdkInitialized, once the SDK has reported itself up. It only creates the banner;
    /// ShowApplovinBanner asks for it to be shown. A failed load is just logged here, with no retry
    /// scheduled.
    /// </summary>
    private void InitializeApplovinBanner()
    {
        if (!applovin.IsAvailable) return;
        var n = applovin.Banner;
        n.Loaded += (_, _) => DebugLog("Banner ad loaded");
        n.LoadFailed += (_, e) => DebugLog("Banner ad failed to load with error code: " + e.CodeText);
        n.Clicked += (_, _) => DebugLog("Banner ad clicked");
        n.RevenuePaid += (_, _) => DebugLog("Banner ad revenue paid");
        applovin.CreateBanner(BannerAdUnitId, applovinBannerPosition);
        // Black at half opacity.
        applovin.SetBannerBackgroundColor(BannerAdUnitId, 0f, 0f, 0f, 0.5f);
    }

    /// <summary>Shows the Applovin banner unless an Admob banner holds the slot or it is already shown.</summary>
    public void ShowApplovinBanner()
    {
        // The flag records the request rather than a loaded banner, and it makes repeated calls
        // harmless.
        if (isAdmobBannerLoaded || isBannerShowing) return;
        isBannerShowing = true;
        applovin.ShowBanner(BannerAdUnitId);
    }

    /// <summary>Hides the Applovin banner when it is shown, unless an Admob banner holds the slot.</summary>
    public void HideApplovinBanner()
    {
        if (isAdmobBannerLoaded || !isBannerShowing) return;
        isBannerShowing = false;
        applovin.HideBanner(BannerAdUnitId);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Part of the manager as designed; the game never sets this format up, so it stays idle.")]
    private void InitializeMRecAds()
    {
        if (!applovin.IsAvailable) return;
        var n = applovin.MRec;
        n.Loaded += (_, _) => DebugLog("MRec ad loaded");
        n.LoadFailed += (_, e) => DebugLog("MRec ad failed to load with error code: " + e.CodeText);
        n.Clicked += (_, _) => DebugLog("MRec ad clicked");
        n.RevenuePaid += (_, _) => DebugLog("MRec ad revenue paid");
        applovin.CreateMRec(MRecAdUnitId, ApplovinAdViewPosition.BottomCenter);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Part of the manager as designed; the game never sets this format up, so it stays idle.")]
    private void ToggleMRecVisibility()
    {
        if (isMRecShowing) applovin.HideMRec(MRecAdUnitId);
        else applovin.ShowMRec(MRecAdUnitId);
        // Flipped after either branch; it starts false, so the first call shows the rectangle and
        // the second hides it.
        isMRecShowing = !isMRecShowing;
    }
}
