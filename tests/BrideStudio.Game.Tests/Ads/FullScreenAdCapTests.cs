/*
 * Covers the cap at two levels: as plain arithmetic on FullScreenAdCap.WaitLeft, and through the
 * manager, where short step scripts drive fake Applovin formats and the game clock. The scripts
 * raise close and failure events under the manager's own ad unit ids, then compare the number of
 * shows with the pause and mute state. The last test takes a screen's view of the same cap:
 * availability and the log line.
 */
using System.Globalization;
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>The full-screen cap: none in the first seconds, a wait from each close, rewarded videos let through but starting the wait.</summary>
public sealed class FullScreenAdCapTests
{
    /// <summary>
    /// The wait is the larger of afterStart - now and closedAt + between - now, never below zero.
    /// For (60, 60, 50, 1) that is max(10, 11) = 11. A null closedAt leaves only the start to wait
    /// for.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 0, null, 60)]
    [InlineData(60, 60, 59.5, null, 0.5)]
    [InlineData(60, 60, 60, null, 0)]
    [InlineData(60, 60, 100, 70.0, 30)]
    [InlineData(60, 60, 130, 70.0, 0)]
    // A video closed before the start's minute is over: whichever wait ends later holds.
    [InlineData(60, 60, 30, 10.0, 40)]
    [InlineData(60, 60, 50, 1.0, 11)]
    [InlineData(0, 60, 5, null, 0)]
    [InlineData(60, 0, 61, 60.5, 0)]
    [InlineData(0, 0, 0, 0.0, 0)]
    public void The_wait_left_is_the_later_of_the_start_and_the_last_close(double afterStart, double between, double now, double? closedAt, double left)
    {
        Assert.Equal(left, new FullScreenAdCap(afterStart, between).WaitLeft(now, closedAt), 6);
    }

    // Steps on the manager with both Applovin formats always loaded: "wait S", "ad" (an interstitial asked for),
    // "ad-closed", "ad-failed" (it could not be put on screen), "video" (a rewarded video asked for), "video-closed".
    [Theory]
    [InlineData("wait 59|ad", 0, false)]
    [InlineData("wait 61|ad", 1, true)]
    [InlineData("wait 61|ad|ad-closed|wait 59|ad", 1, false)]
    [InlineData("wait 61|ad|ad-closed|wait 61|ad", 2, true)]
    [InlineData("wait 61|ad|wait 30|ad", 1, true)]
    [InlineData("wait 61|ad|ad-failed|ad", 2, true)]
    [InlineData("wait 5|video", 0, true)]
    [InlineData("wait 61|ad|ad-closed|video", 1, true)]
    [InlineData("wait 30|video|video-closed|wait 40|ad", 0, false)]
    [InlineData("wait 30|video|video-closed|wait 61|ad", 1, true)]
    [InlineData("wait 55|video|wait 10|video-closed|ad", 0, false)]
    public void Interstitials_wait_for_the_cap_on_every_request_and_each_close_starts_the_wait(string steps, int interstitials, bool coveredAtEnd)
    {
        using var f = new AdsFixture(m => m.FullScreenCap = FullScreenAdCap.Default);
        var inter = f.Manager.InterstitialAdUnitId;
        var video = f.Manager.RewardedAdUnitId;
        f.Applovin.InterstitialReady = true;
        f.Applovin.RewardedReady = true;

        // In "wait 30|video|video-closed|wait 40|ad" the close at 30 s holds interstitials back
        // until 90 s, so the request at 70 s shows none; with "wait 61" it comes at 91 s and shows
        // one. A failed display starts no wait, so the next request goes straight through.
        foreach (var step in steps.Split('|'))
        {
            switch (step)
            {
                case "ad": f.Manager.ShowInterstitialAds(); break;
                case "ad-closed": f.Applovin.Interstitial.RaiseHidden(inter, f.Applovin.Info(inter)); break;
                case "ad-failed": f.Applovin.Interstitial.RaiseDisplayFailed(inter, new AdError(-24, "NotReady", "not ready"), f.Applovin.Info(inter)); break;
                case "video": f.Manager.ShowRewardedVideos(); break;
                case "video-closed": f.Applovin.Rewarded.RaiseHidden(video, f.Applovin.Info(video)); break;
                default: f.Test.Run(float.Parse(step[5..], CultureInfo.InvariantCulture)); break;
            }
        }

        Assert.Equal(interstitials, f.Applovin.Count("ShowInterstitial"));
        // The game stays paused and muted while an ad is open. In "wait 61|ad|wait 30|ad" the
        // first ad was not closed, so the second request adds no show and the cover remains.
        Assert.Equal(coveredAtEnd, f.Test.Host.Pause.IsHeld);
        Assert.Equal(coveredAtEnd, f.Muted);
    }

    [Fact]
    public void A_held_back_request_says_so_in_the_log_and_the_screens_see_no_interstitial_ready()
    {
        using var f = new AdsFixture(m => m.FullScreenCap = FullScreenAdCap.Default);
        f.Applovin.InterstitialReady = true;
        f.Test.Run(20f);

        Assert.False(f.Manager.IsInterstitialAvailable());
        f.Manager.ShowInterstitialAds();

        Assert.Contains(f.LogTexts, l => l.StartsWith("A full-screen ad was held back by the cap: 40.0 s to go", StringComparison.Ordinal));
        // 20 + 41 = 61 s, one second past the 60 s kept free after the start.
        f.Test.Run(41f);
        Assert.True(f.Manager.IsInterstitialAvailable());
    }
}
