/*
 * Drives the manager through the Admob fake by raising the callbacks a real ad would raise, then
 * checks flags, counts, sound and log lines. Most tests start from the fixture's finished
 * initialization, which leaves one interstitial, one rewarded ad and one banner requested. Banners
 * and interstitials are replaced by new objects, while the rewarded ad is loaded again in place.
 * Timed steps advance the game's clock through the fixture, so the delays are checked just before
 * and just after they fall due.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>The Admob side of the manager: initialization handed to the main thread, banner fall-back, rewarded timing and app-open ads.</summary>
public sealed class AdmobNetworkTests
{
    [Fact]
    public void Initialization_from_another_thread_takes_effect_on_the_main_thread_and_requests_the_three_formats()
    {
        using var f = new AdsFixture(initialize: false);
        // Requests made before initialization must create nothing.
        f.Manager.RequestBannerView();
        f.Manager.InitializeRewardedAd();
        f.Manager.RequestRewardedAd();
        Assert.Empty(f.Admob.Banners);
        Assert.Empty(f.Admob.RewardedAds);

        f.Admob.CompleteInitializationOnAnotherThread();
        // The completion came on another thread, so the flag may change only when the main
        // thread's queue is pumped.
        Assert.False(f.Manager.isAdmobInitialized);
        f.Admob.PumpMainThread();

        Assert.True(f.Manager.isAdmobInitialized);
        Assert.Equal((1, 1, 1), (f.Admob.Interstitials.Count, f.Admob.RewardedAds.Count, f.Admob.Banners.Count));
        Assert.Equal(1, f.Interstitial.Loads);
        Assert.Equal(1, f.Rewarded.Loads);
        // App-open ads are not part of start-up; they load only when asked for.
        Assert.Empty(f.Admob.AppOpenLoads);
    }

    /// <summary>
    /// Traced from the one banner made at start-up: failures 1 and 2 each create a replacement,
    /// giving 2 and then 3. Failure 3 creates none and shows Applovin's banner. Failure 4 still
    /// raises the retry count, but neither creates a banner nor shows Applovin's again.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, true)]
    public void Banner_failures_request_again_twice_then_hand_the_slot_to_applovin(int failures, int bannersCreated, bool applovinShown)
    {
        using var f = new AdsFixture();
        // Loading first sets the loaded flag, so the check that it is false afterwards proves that
        // a failure clears it.
        f.Admob.Banners[0].BannerLoaded();

        for (var i = 0; i < failures; i++) f.Admob.Banners[^1].BannerFailed();

        Assert.Equal(bannersCreated, f.Admob.Banners.Count);
        // Each replaced banner must be destroyed. The last is left out because it has no
        // successor.
        Assert.All(f.Admob.Banners.SkipLast(1), b => Assert.True(b.Destroyed));
        Assert.Equal(failures, f.Manager.bannerRetryCount);
        Assert.False(f.Manager.isAdmobBannerLoaded);
        Assert.Equal(applovinShown ? 1 : 0, f.Applovin.Count("ShowBanner"));
    }

    [Fact]
    public void An_earned_and_closed_admob_video_pays_half_a_second_after_the_reward_and_reloads_a_second_after_the_close()
    {
        using var f = new AdsFixture();
        f.Rewarded.Loaded();
        Assert.True(f.Manager.IsRewardedAvailable());

        // No callback is given, so the reward goes to the listening screen, which records
        // "screen".
        f.Manager.ShowRewardedVideos();
        Assert.True(f.Muted);
        f.Rewarded.EarnedReward();
        f.Rewarded.Closed();
        Assert.True(f.SoundOn);

        // Reward and close came at the same moment, so both delays run from here. The checks fall
        // at 0.45 s (nothing), 0.55 s (paid), 0.95 s (not reloaded) and 1.05 s (reloaded).
        f.Test.Run(0.45f);
        Assert.Empty(f.Heard);
        Assert.Equal(1, f.Rewarded.Loads);
        f.Test.Run(0.1f);
        Assert.Equal(new[] { "screen" }, f.Heard);
        f.Test.Run(0.4f);
        Assert.Equal(1, f.Rewarded.Loads);
        f.Test.Run(0.1f);
        Assert.Equal(2, f.Rewarded.Loads);
        Assert.Single(f.Admob.RewardedAds);
    }

    [Fact]
    public void Closing_the_admob_interstitial_restores_the_sound_and_requests_a_new_one_at_once()
    {
        using var f = new AdsFixture();
        var first = f.Interstitial;
        first.Loaded();

        f.Manager.ShowInterstitialAds();
        Assert.True(f.Muted);
        Assert.Equal(1, first.Shows);
        first.Closed();

        Assert.True(f.SoundOn);
        Assert.True(first.Destroyed);
        Assert.Equal(2, f.Admob.Interstitials.Count);
        // The replacement has been requested but has not reported itself loaded, so nothing is
        // available yet.
        Assert.False(f.Manager.isAdmobInterstitialAvailable);
    }

    [Theory]
    [InlineData(AdsType.TestAds, true)]
    [InlineData(AdsType.LiveAds, false)]
    public void Test_mode_uses_the_networks_test_ids_and_keyword_live_mode_the_scenes_ids(AdsType type, bool test)
    {
        // The fixture applies these values before the manager joins the scene, so start-up already
        // sees them.
        using var f = new AdsFixture(m =>
        {
            m.adsType = type;
            m.AdmobBannerId = "live-banner";
            m.AdmobInterstitialID = "live-inter";
            m.AdmobRVId = "live-rv";
            m.AdmobAppOpenId = "live-open";
            m.InterstitialAdUnitId = "max-inter";
            m.RewardedAdUnitId = "max-rv";
            m.BannerAdUnitId = "max-banner";
            m.MRecAdUnitId = "max-mrec";
            m.RewardedInterstitialAdUnitId = "max-ri";
        });
        // Nothing loads an app-open ad by itself, so this call adds the fourth Admob request
        // counted below, after the interstitial, the rewarded ad and the banner.
        f.Manager.LoadAppOpenAd();
        var m = f.Manager;

        var ids = new[] { m.AdmobBannerId, m.AdmobInterstitialID, m.AdmobRVId, m.InterstitialAdUnitId, m.RewardedAdUnitId, m.BannerAdUnitId, m.MRecAdUnitId, m.RewardedInterstitialAdUnitId };
        var expected = test
            ? new[] { "ca-app-pub-3940256099942544/6300978111", "ca-app-pub-3940256099942544/1033173712", "ca-app-pub-3940256099942544/5224354917", MyAdsManager.InterstitialPlaceholder, MyAdsManager.RewardedPlaceholder, MyAdsManager.BannerPlaceholder, MyAdsManager.MRecPlaceholder, MyAdsManager.RewardedInterstitialPlaceholder }
            : new[] { "live-banner", "live-inter", "live-rv", "max-inter", "max-rv", "max-banner", "max-mrec", "max-ri" };
        Assert.Equal(expected, ids);
        // The app-open id keeps the scene's value in both modes.
        Assert.Equal("live-open", m.AdmobAppOpenId);
        Assert.Equal(test ? "ca-app-pub-3940256099942544~3347511713" : null, m.AdmobAppId);
        // The manager's fields could be right while the networks were given something else, so one
        // id for each network is checked where it arrives: entry 1 for Admob, entry 4 for
        // Applovin.
        Assert.Equal(expected[1], f.Interstitial.AdUnitId);
        Assert.Contains("LoadRewardedAd " + expected[4], f.Applovin.Requests);
        Assert.Equal(4, f.Admob.Requests.Count);
        Assert.All(f.Admob.Requests, r => Assert.Equal(test ? new[] { MyAdsManager.TestKeyword } : Array.Empty<string>(), r.Keywords));
    }

    [Fact]
    public void An_app_open_ad_goes_from_loaded_to_showing_to_dismissed_and_loads_again()
    {
        using var f = new AdsFixture();
        // Remembers how much start-up logged, so that the next check compares only the lines
        // written after it.
        var lines = f.Test.Log.Lines.Count;

        f.Manager.ShowAppOpenAdIfAvailable();
        Assert.Equal(new[] { "<color=#ffc62b><b>Show app open enter. </b></color>" }, f.LogTexts.Skip(lines));

        f.Manager.LoadAppOpenAd();
        var (ad, done) = f.Admob.AppOpenLoads[0];
        // A load ends with either an ad or an error. The error leaves nothing available and starts
        // no retry, so the test asks for the second load itself.
        done(null, new AdError(3, "NoFill", "no fill"));
        Assert.False(f.Manager.isAppOpenAdAvailable);
        Assert.Contains("Failed to load the ad. (reason: no fill)", f.LogTexts);
        f.Manager.LoadAppOpenAd();
        (ad, done) = f.Admob.AppOpenLoads[1];
        done(ad, null);
        Assert.True(f.Manager.isAppOpenAdAvailable);

        f.Manager.ShowAppOpenAdIfAvailable();
        ad.Presented();
        ad.Impression();
        ad.Paid("USD", 1200);
        Assert.True(f.Manager.isShowingAppOpenAd);
        Assert.True(f.Muted);
        // A second request while the ad is showing must be ignored, so the ad's count stays at 1.
        f.Manager.ShowAppOpenAdIfAvailable();
        Assert.Equal(1, ad.Shows);

        ad.Dismissed();
        Assert.True(f.SoundOn);
        Assert.False(f.Manager.isAppOpenAdAvailable);
        Assert.False(f.Manager.isShowingAppOpenAd);
        Assert.Null(f.Manager.appOpenAd);
        // The three loads are the failed one, the one that was shown and the one started by the
        // dismissal. The last has not completed, hence the cleared flag and reference above.
        Assert.Equal(3, f.Admob.AppOpenLoads.Count);
        // The log is a sequence of strings, so each text must equal a whole line and not just part
        // of one.
        foreach (var line in new[] { "<color=#ffc62b><b>App Open Showed. </b></color>", "Displayed app open ad", "Recorded ad impression", "Received paid event. (currency: USD, value: 1200", "Closed app open ad" })
            Assert.Contains(line, f.LogTexts);
    }

    [Fact]
    public void An_app_open_ad_that_fails_to_present_is_released_and_reloaded_at_once()
    {
        using var f = new AdsFixture();
        f.Manager.LoadAppOpenAd();
        var (ad, done) = f.Admob.AppOpenLoads[0];
        done(ad, null);

        f.Manager.ShowAppOpenAdIfAvailable();
        ad.FailedToPresent("busy");

        Assert.False(f.Manager.isAppOpenAdAvailable);
        Assert.Null(f.Manager.appOpenAd);
        // The failed presentation starts the second load without any time passing.
        Assert.Equal(2, f.Admob.AppOpenLoads.Count);
        Assert.Contains("Failed to present the ad (reason: busy)", f.LogTexts);
    }

    [Fact]
    public void A_duplicate_manager_is_destroyed_and_the_first_keeps_its_ads_and_starts_once()
    {
        using var f = new AdsFixture(secondScene: (root, _) => root.Add(new SceneObject("ads-copy")).AddComponent(new MyAdsManager()));
        // This loaded ad and the retry count of 3 mark the first manager's state, so a reset by
        // the duplicate would show.
        f.Rewarded.Loaded();
        f.Manager.interstitialRetryAttempt = 3;

        // The second scene adds its own manager. The first must outlive the scene change, and the
        // frames run next let the copy start and be removed.
        f.Test.Host.Scenes.LoadScene("Second");
        f.Test.Run(0.1f);

        Assert.Same(f.Manager, MyAdsManager.Instance);
        Assert.Null(f.Test.Host.Scenes.Find("ads-copy"));
        Assert.True(f.Manager.IsRewardedAvailable());
        Assert.Equal(3, f.Manager.interstitialRetryAttempt);
        // One call in total means the duplicate never started the SDK.
        Assert.Equal(1, f.Applovin.Count("InitializeSdk"));
    }
}
