/*
 * Checks the manager's choice between the two ad networks through its public calls, with fakes
 * that count what they are asked. Each test sets which network is ready, asks the manager to show,
 * then compares the counts, the sound and the reloads. Admob wins when it is ready, and Applovin
 * is the fall-back.
 */
namespace BrideStudio.Game.Tests.Ads;

/// <summary>Which network serves a request, what the sound does, and which reload starts.</summary>
public sealed class AdFacadeTests
{
    [Theory]
    [InlineData(true, true, "admob")]
    [InlineData(true, false, "admob")]
    [InlineData(false, true, "applovin")]
    [InlineData(false, false, "none")]
    public void An_interstitial_comes_from_admob_first_then_applovin_and_a_fall_back_requests_admob_again(bool admobReady, bool applovinReady, string shown)
    {
        using var f = new AdsFixture();
        // Kept in a variable because a fall-back requests another ad, and the fixture's property
        // would then return that newer one.
        var first = f.Interstitial;
        if (admobReady) first.Loaded();
        f.Applovin.InterstitialReady = applovinReady;

        Assert.Equal(shown != "none", f.Manager.IsInterstitialAvailable());
        f.Manager.ShowInterstitialAds();

        Assert.Equal(shown == "admob" ? 1 : 0, first.Shows);
        Assert.Equal(shown == "applovin" ? 1 : 0, f.Applovin.Count("ShowInterstitial"));
        Assert.Equal(shown != "none", f.Muted);
        // Initialization already created one interstitial. Showing it adds none until it closes,
        // while any miss on Admob requests a second at once, even when Applovin has nothing to
        // show.
        Assert.Equal(shown == "admob" ? 1 : 2, f.Admob.Interstitials.Count);
    }

    [Theory]
    [InlineData(true, true, "admob")]
    [InlineData(false, true, "applovin")]
    [InlineData(false, false, "none")]
    public void A_rewarded_video_comes_from_admob_first_then_applovin_and_a_fall_back_reloads_admob(bool admobReady, bool applovinReady, string shown)
    {
        using var f = new AdsFixture();
        if (admobReady) f.Rewarded.Loaded();
        f.Applovin.RewardedReady = applovinReady;
        var called = 0;

        Assert.Equal(shown != "none", f.Manager.IsRewardedAvailable());
        f.Manager.ShowRewardedVideos(() => called++);

        Assert.Equal(shown == "admob" ? 1 : 0, f.Rewarded.Shows);
        Assert.Equal(shown == "applovin" ? 1 : 0, f.Applovin.Count("ShowRewardedAd"));
        Assert.Equal(shown != "none", f.Muted);
        // Unlike interstitials, the rewarded ad is loaded again on the same object, so the count
        // of loads rises and not the count of ads.
        Assert.Equal(shown == "admob" ? 1 : 2, f.Rewarded.Loads);
        Assert.Equal(shown != "none", f.Manager.rewardedAction != null);

        if (shown == "admob") f.Rewarded.EarnedReward();
        if (shown == "applovin") f.Applovin.Rewarded.RaiseRewardReceived("x", new("coins", 1), f.Applovin.Info("x"));
        // Paid once the video is closed, not behind it.
        f.Test.Run(0.6f);
        // 0.6 s is longer than the half-second pay delay, so a timer started by the reward itself
        // would have paid by now.
        Assert.Equal(0, called);
        if (shown == "admob") f.Rewarded.Closed();
        if (shown == "applovin") f.Applovin.Rewarded.RaiseHidden("x", f.Applovin.Info("x"));
        f.Test.Run(0.6f);
        Assert.Equal(shown != "none" ? 1 : 0, called);
        // The callback given to the show call takes the reward, so the listening screen hears
        // nothing.
        Assert.Empty(f.Heard);
        Assert.Null(f.Manager.rewardedAction);
    }

    [Fact]
    public void The_banner_goes_to_admob_while_its_banner_is_loaded_and_to_applovin_otherwise()
    {
        using var f = new AdsFixture();

        f.Manager.ShowBanner();
        f.Manager.HideBanner();
        Assert.Equal((1, 1), (f.Applovin.Count("ShowBanner"), f.Applovin.Count("HideBanner")));

        f.Admob.Banners[^1].BannerLoaded();
        f.Manager.ShowBanner();
        f.Manager.HideBanner();
        Assert.Equal((1, 1), (f.Admob.Banners[^1].Shows, f.Admob.Banners[^1].Hides));
        // Applovin's counts are unchanged from the first round, so the second pair of calls
        // reached Admob alone.
        Assert.Equal((1, 1), (f.Applovin.Count("ShowBanner"), f.Applovin.Count("HideBanner")));
    }
}
