/*
 * Drives the manager through the Applovin fake by raising the notifications its SDK would send,
 * then counts the requests that come back. The fixture has completed initialization unless a test
 * asks it not to, so first loads are already counted and tests compare against a count taken
 * beforehand. Time moves only when a test runs frames, which makes the retry, pay and reload
 * delays exact to within a frame or so.
 */
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>The Applovin side of the manager: set-up, back-off, the rewarded video's notifications, banners and logging.</summary>
public sealed class ApplovinNetworkTests
{
    private static readonly AdError NoFill = new(204, "NoFill", "No fill");

    public static TheoryData<string, string> Formats => new()
    {
        { "interstitial", "LoadInterstitial" },
        { "rewarded", "LoadRewardedAd" },
    };

    /// <summary>
    /// Picks the set of notifications to raise, so that one test body can serve both formats.
    /// </summary>
    private static ApplovinNotifications Of(AdsFixture f, string format) => format == "interstitial" ? f.Applovin.Interstitial : f.Applovin.Rewarded;

    [Theory]
    [MemberData(nameof(Formats))]
    public void Failed_loads_back_off_from_two_to_sixty_four_seconds_and_a_success_starts_again_at_two(string format, string load)
    {
        using var f = new AdsFixture();
        var n = Of(f, format);
        var id = format == "interstitial" ? f.Manager.InterstitialAdUnitId : f.Manager.RewardedAdUnitId;

        // Fails one load, then steps the game by 0.05 s until the manager asks for another, and
        // returns the seconds that took. The limit of 200 s is far above the longest expected
        // delay, so a retry that never comes ends in a failed comparison and not an endless loop.
        float WaitForRetry()
        {
            var before = f.Applovin.Count(load);
            n.RaiseLoadFailed(id, NoFill);
            var waited = 0f;
            while (f.Applovin.Count(load) == before && waited < 200f)
            {
                f.Test.Frame(0.05f);
                waited += 0.05f;
            }
            // Rounding removes the overshoot of a frame and the error of adding 0.05 many times:
            // about 2.05 becomes 2.
            return MathF.Round(waited);
        }

        // Seven failures in a row double the delay from 2 to 64 and show that it then stays there.
        // ToArray runs them all now, before the success below resets the delay.
        var delays = Enumerable.Range(0, 7).Select(_ => WaitForRetry()).ToArray();
        n.RaiseLoaded(id, f.Applovin.Info(id));
        var afterSuccess = WaitForRetry();

        Assert.Equal(new[] { 2f, 4f, 8f, 16f, 32f, 64f, 64f }, delays);
        Assert.Equal(2f, afterSuccess);
    }

    [Fact]
    public void A_watched_rewarded_video_pays_half_a_second_after_it_closes_and_reloads_a_second_after_the_close()
    {
        using var f = new AdsFixture();
        var id = f.Manager.RewardedAdUnitId;
        f.Applovin.RewardedReady = true;

        f.Manager.ShowRewardedVideos();
        Assert.True(f.Muted);
        Assert.Equal(1, f.Applovin.Count("ShowRewardedAd"));

        f.Applovin.Rewarded.RaiseRewardReceived(id, new AdReward("coins", 1), f.Applovin.Info(id));
        // The video still covers the game: it stays silent and still, and the reward waits for the close.
        f.Test.Run(2f);
        // Two seconds is well past the half-second pay delay, so the reward alone starts no timer.
        Assert.True(f.Muted);
        Assert.Empty(f.Heard);
        // Taken before the close, so that only the reload caused by closing is counted.
        var loads = f.Applovin.Count("LoadRewardedAd");
        f.Applovin.Rewarded.RaiseHidden(id, f.Applovin.Info(id));
        Assert.True(f.SoundOn);

        // Measured from the close, the checks fall at 0.45 s (unpaid), 0.55 s (paid), 0.95 s (not
        // reloaded) and 1.05 s (reloaded once).
        f.Test.Run(0.45f);
        Assert.Empty(f.Heard);
        f.Test.Run(0.1f);
        Assert.Equal(new[] { "screen" }, f.Heard);
        f.Test.Run(0.4f);
        Assert.Equal(loads, f.Applovin.Count("LoadRewardedAd"));
        f.Test.Run(0.1f);
        Assert.Equal(loads + 1, f.Applovin.Count("LoadRewardedAd"));
    }

    [Fact]
    public void A_video_closed_before_its_reward_pays_nothing()
    {
        using var f = new AdsFixture();
        var id = f.Manager.RewardedAdUnitId;
        f.Applovin.RewardedReady = true;

        f.Manager.ShowRewardedVideos();
        f.Applovin.Rewarded.RaiseHidden(id, f.Applovin.Info(id));
        // Long enough for a wrongly started payment to arrive.
        f.Test.Run(2f);

        Assert.Empty(f.Heard);
        Assert.True(f.SoundOn);
    }

    /// <summary>
    /// A rewarded video that is hidden is missing here because its reload waits a second; the test
    /// of a watched video covers it.
    /// </summary>
    [Theory]
    [InlineData("interstitial", "hidden")]
    [InlineData("interstitial", "display failed")]
    [InlineData("rewarded", "display failed")]
    public void Closing_or_failing_to_display_reloads_at_once_and_restores_the_sound(string format, string notification)
    {
        using var f = new AdsFixture();
        f.Applovin.InterstitialReady = f.Applovin.RewardedReady = true;
        var n = Of(f, format);
        var load = format == "interstitial" ? "LoadInterstitial" : "LoadRewardedAd";
        if (format == "interstitial") f.Manager.ShowApplovinInterstitial();
        else f.Manager.ShowApplovinRewarded();
        Assert.True(f.Muted);
        var loads = f.Applovin.Count(load);

        // The id matches no ad unit, so the handlers must react to the notification whatever id it
        // carries.
        if (notification == "hidden") n.RaiseHidden("x", f.Applovin.Info("x"));
        else n.RaiseDisplayFailed("x", NoFill, f.Applovin.Info("x"));

        Assert.Equal(loads + 1, f.Applovin.Count(load));
        Assert.True(f.SoundOn);
        f.Test.Run(2f);
        // Matters most for the rewarded case: a video that could not be displayed must not pay,
        // even after the usual delay.
        Assert.Empty(f.Heard);
    }

    [Fact]
    public void Showing_an_interstitial_that_is_not_ready_leaves_the_sound_and_shows_nothing()
    {
        using var f = new AdsFixture();

        f.Manager.ShowApplovinInterstitial();

        Assert.True(f.SoundOn);
        Assert.Equal(0, f.Applovin.Count("ShowInterstitial"));
    }

    [Fact]
    public void Start_up_gives_the_key_and_user_and_sets_up_three_formats_once_the_sdk_is_up()
    {
        // Without initialization the test can see what start-up alone does before the SDK answers.
        using var f = new AdsFixture(m => m.MaxSdkKey = "key-from-settings", initialize: false);
        Assert.Equal("key-from-settings", f.Applovin.SdkKey);
        // The order is checked too: the user id must be set before the SDK is initialized.
        Assert.Equal(new[] { "SetUserId USER_ID", "InitializeSdk" }, f.Applovin.Requests);
        Assert.True(f.Admob.PauseOnBackground);

        f.Applovin.ReportSdkInitialized();

        Assert.Equal((5, 8, 4), (f.Applovin.Interstitial.HandlerCount, f.Applovin.Rewarded.HandlerCount, f.Applovin.Banner.HandlerCount));
        // Rewarded interstitials and MRecs get no handlers, so only three formats are live.
        Assert.Equal((0, 0), (f.Applovin.RewardedInterstitial.HandlerCount, f.Applovin.MRec.HandlerCount));
        // Skips the two start-up requests checked above, leaving exactly what the SDK's answer set
        // off, in order.
        Assert.Equal(new[]
        {
            "LoadInterstitial " + MyAdsManager.InterstitialPlaceholder,
            "LoadRewardedAd " + MyAdsManager.RewardedPlaceholder,
            "CreateBanner " + MyAdsManager.BannerPlaceholder + " TopCenter",
            "SetBannerBackgroundColor " + MyAdsManager.BannerPlaceholder + " 0 0 0 0.5",
        }, f.Applovin.Requests.Skip(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Max_sdk_initialized_is_logged_whatever_the_debug_switch_and_handler_lines_only_with_it(bool debug)
    {
        using var f = new AdsFixture(m => m.isDebugLog = debug);
        var id = f.Manager.RewardedAdUnitId;

        f.Applovin.Rewarded.RaiseLoadFailed(id, NoFill);
        // This error has no name, so the log line falls back to its number, -5603; the one before
        // is logged by its name.
        f.Applovin.Rewarded.RaiseLoadFailed(id, new AdError(-5603, "", "unknown"));
        f.Applovin.Banner.RaiseClicked(id, f.Applovin.Info(id));

        Assert.Single(f.LogTexts, t => t == "MAX SDK Initialized");
        var expected = new[] { "Rewarded ad failed to load with error code: NoFill", "Rewarded ad failed to load with error code: -5603", "Banner ad clicked" };
        // Other log lines are filtered out first, so the comparison covers only the handlers'
        // lines and their order.
        Assert.Equal(debug ? expected : Array.Empty<string>(), f.LogTexts.Where(t => expected.Contains(t)));
    }

    [Fact]
    public void The_applovin_banner_is_shown_once_hidden_only_after_a_show_and_left_alone_while_an_admob_banner_is_loaded()
    {
        using var f = new AdsFixture();

        // Nothing has been shown yet, so this must not reach the network; nor must the second show
        // below.
        f.Manager.HideApplovinBanner();
        f.Manager.ShowApplovinBanner();
        f.Manager.ShowApplovinBanner();
        Assert.Equal((1, 0), (f.Applovin.Count("ShowBanner"), f.Applovin.Count("HideBanner")));
        f.Manager.HideApplovinBanner();
        Assert.Equal(1, f.Applovin.Count("HideBanner"));

        f.Admob.Banners[^1].BannerLoaded();
        f.Manager.ShowApplovinBanner();
        f.Manager.HideApplovinBanner();
        // Same counts as before the Admob banner loaded, so neither of the last two calls reached
        // Applovin.
        Assert.Equal((1, 1), (f.Applovin.Count("ShowBanner"), f.Applovin.Count("HideBanner")));
        Assert.False(f.Manager.isBannerShowing);
    }
}
