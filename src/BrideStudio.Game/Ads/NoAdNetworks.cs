namespace BrideStudio.Game.Ads;

/// <summary>No network attached: nothing is ever ready, nothing is shown, no reward comes.</summary>
public sealed class NoAdNetworks : IAdNetworks
{
    /// <summary>The one shared instance; it holds no state.</summary>
    public static readonly NoAdNetworks Instance = new();

    private NoAdNetworks()
    {
    }

    public void Attach(MyAdsManager manager)
    {
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial()
    {
    }

    public bool IsRewardedReady() => false;

    public void ShowRewarded(Action? beforeShowing)
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
