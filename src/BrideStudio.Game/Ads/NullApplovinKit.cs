namespace BrideStudio.Game.Ads;

/// <summary>The Applovin kit of a run without that network: it never starts, nothing is ever ready, nothing is shown.</summary>
public sealed class NullApplovinKit : IApplovinKit
{
    /// <summary>The one shared instance; it holds no state.</summary>
    public static readonly NullApplovinKit Instance = new();

    private NullApplovinKit()
    {
    }

    public bool IsAvailable => false;

    // Never raised, so a handler is not kept.
    public event Action? SdkInitialized
    {
        add { }
        remove { }
    }

    // A fresh set each time: nothing raises them, and the shared kit keeps no handler of any manager.
    public ApplovinNotifications Interstitial => new();

    public ApplovinNotifications Rewarded => new();

    public ApplovinNotifications RewardedInterstitial => new();

    public ApplovinNotifications Banner => new();

    public ApplovinNotifications MRec => new();

    public void SetSdkKey(string sdkKey)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void InitializeSdk()
    {
    }

    public void LoadInterstitial(string adUnitId)
    {
    }

    public bool IsInterstitialReady(string adUnitId) => false;

    public void ShowInterstitial(string adUnitId)
    {
    }

    public void LoadRewardedAd(string adUnitId)
    {
    }

    public bool IsRewardedAdReady(string adUnitId) => false;

    public void ShowRewardedAd(string adUnitId)
    {
    }

    public void LoadRewardedInterstitialAd(string adUnitId)
    {
    }

    public bool IsRewardedInterstitialAdReady(string adUnitId) => false;

    public void ShowRewardedInterstitialAd(string adUnitId)
    {
    }

    public void CreateBanner(string adUnitId, ApplovinBannerPosition position)
    {
    }

    public void SetBannerBackgroundColor(string adUnitId, float red, float green, float blue, float alpha)
    {
    }

    public void ShowBanner(string adUnitId)
    {
    }

    public void HideBanner(string adUnitId)
    {
    }

    public void CreateMRec(string adUnitId, ApplovinAdViewPosition position)
    {
    }

    public void ShowMRec(string adUnitId)
    {
    }

    public void HideMRec(string adUnitId)
    {
    }
}
