/*
 * Routes each request to an Admob ad that both exists and is flagged as loaded, or else to
 * Applovin. A full-screen request that falls through to Applovin also asks for a new load
 * afterwards. The interstitial cap is not checked here: ShowInterstitialAds applies it before
 * calling the networks.
 */
namespace BrideStudio.Game.Ads;

/// <summary>Which network serves each request: Admob first, Applovin when Admob has nothing loaded.</summary>
public sealed partial class MyAdsManager
{
    internal bool FacadeInterstitialReady() =>
        isAdmobInterstitialAvailable || (applovin.IsAvailable && applovin.IsInterstitialReady(InterstitialAdUnitId));

    internal void FacadeShowInterstitial()
    {
        if (interstitialAd != null && isAdmobInterstitialAvailable)
        {
            CoverGame();
            interstitialAd.Show();
            return;
        }
        ShowApplovinInterstitial();
        RequestInterstitialAds();
    }

    internal bool FacadeRewardedReady() => isAdmobRewardedAvailable || IsApplovinRewardedReady();

    internal void FacadeShowRewarded(Action? beforeShowing)
    {
        if (rewardedAd != null && isAdmobRewardedAvailable)
        {
            // Stores the caller's one-shot reward receiver, so it must run before the ad can pay.
            beforeShowing?.Invoke();
            CoverGame();
            rewardedAd.Show();
            return;
        }
        // Skipped when nothing will show; otherwise the receiver would stay set and take a later
        // video's reward.
        if (IsApplovinRewardedReady()) beforeShowing?.Invoke();
        ShowApplovinRewarded();
        RequestRewardedAd();
    }

    internal void FacadeShowBanner()
    {
        if (bannerView != null && isAdmobBannerLoaded) bannerView.Show();
        else ShowApplovinBanner();
    }

    internal void FacadeHideBanner()
    {
        if (bannerView != null && isAdmobBannerLoaded) bannerView.Hide();
        else HideApplovinBanner();
    }
}
