using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>Ad networks for tests: readiness is set by the test, shows are counted, and a watched video pays on request.</summary>
public sealed class FakeAdNetworks : IAdNetworks
{
    public MyAdsManager? Manager { get; private set; }

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    public int InterstitialsShown { get; private set; }

    public int RewardedShown { get; private set; }

    public int BannerShows { get; private set; }

    public int BannerHides { get; private set; }

    /// <summary>Number of calls of any kind after attaching.</summary>
    public int Calls { get; private set; }

    public void Attach(MyAdsManager manager) => Manager = manager;

    public bool IsInterstitialReady()
    {
        Calls++;
        return InterstitialReady;
    }

    public void ShowInterstitial()
    {
        Calls++;
        if (InterstitialReady) InterstitialsShown++;
    }

    public bool IsRewardedReady()
    {
        Calls++;
        return RewardedReady;
    }

    public void ShowRewarded(Action? beforeShowing)
    {
        Calls++;
        if (!RewardedReady) return;
        beforeShowing?.Invoke();
        RewardedShown++;
    }

    public void ShowBanner()
    {
        Calls++;
        BannerShows++;
    }

    public void HideBanner()
    {
        Calls++;
        BannerHides++;
    }

    /// <summary>The player watched the video to its end: the network reports the reward.</summary>
    public void PayReward() => (Manager ?? throw new InvalidOperationException("Not attached to a manager.")).RewardEarned();
}
