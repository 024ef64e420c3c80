/*
 * Checks two time limits by stepping the run's clock to just before each limit and then just past
 * it. The grace test drives both kits through load and show; the close button test presents on the
 * overlay directly, with no kit or load involved.
 */
using BrideStudio.Kits.Admob;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Tests.Ads;

/// <summary>The gentle limits of the stand-ins: no full-screen ad in the grace after launch, and every one closeable after the set time.</summary>
public sealed class StandInLimitTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(3.0)]
    [InlineData(30.0)]
    public void No_full_screen_ad_is_ready_or_shown_before_the_grace_ends(double grace)
    {
        using var run = new StandInRun(grace: grace);
        var applovin = run.NewApplovin();
        var displayFailures = new List<int>();
        applovin.Notified += n =>
        {
            if (n.Event == ApplovinEvent.DisplayFailed) displayFailures.Add(n.ErrorCode);
        };
        applovin.Load(ApplovinFormat.Interstitial, "inter");
        var admobAd = run.NewAdmob().Create(AdmobFormat.Interstitial, "inter");
        var admobFailures = new List<AdmobErrorCode>();
        admobAd.FailedToPresent += admobFailures.Add;
        admobAd.Load(Array.Empty<string>());
        // Latency is zero in this run, so one frame is enough for the loads to end when there is
        // no grace.
        run.Frame();

        if (grace > 0)
        {
            // Time already spent is subtracted, so the clock stops two frames short of the grace:
            // for 3 seconds, at about 2.967.
            run.Run(grace - 2 * StandInRun.Step - run.Host.Time.RealTime);
            Assert.False(applovin.IsReady(ApplovinFormat.Interstitial, "inter"));
            applovin.Show(ApplovinFormat.Interstitial, "inter");
            admobAd.Show();
            // Each early show must fail exactly once and at once, as no frame is stepped between
            // the call and this check.
            Assert.Equal(new[] { (int)ApplovinErrorCode.FullscreenAdNotReady }, displayFailures);
            Assert.Equal(new[] { AdmobErrorCode.InternalError }, admobFailures);
            Assert.Null(run.Find("ad-interstitial"));
            // Three frames from two short of the limit end about one frame past it.
            run.Run(3 * StandInRun.Step);
        }

        Assert.True(applovin.IsReady(ApplovinFormat.Interstitial, "inter"));
        Assert.True(admobAd.IsLoaded);
        admobAd.Show();
        Assert.True(run.Shown("ad-interstitial"));
    }

    [Theory]
    [InlineData("interstitial", 0.0, 0.0)]
    [InlineData("interstitial", 3.0, 3.0)]
    [InlineData("interstitial", 8.0, 8.0)]
    [InlineData("rewarded", 0.0, 0.0)]
    [InlineData("rewarded", 3.0, 3.0)]
    // The video's own five seconds end with its close button, whatever the setting.
    [InlineData("rewarded", 8.0, 5.0)]
    public void The_close_button_comes_at_the_set_time(string kind, double closeAfter, double closeable)
    {
        using var run = new StandInRun(closeAfter: closeAfter);
        if (kind == "interstitial") run.Overlay.PresentInterstitial("Applovin", () => { });
        else run.Overlay.PresentRewarded("Applovin", () => { }, () => { });
        var card = "ad-" + kind;

        // With a limit of zero there is no earlier moment to check, so only the final state is
        // tested.
        if (closeable > 0)
        {
            run.Run(closeable - 2 * StandInRun.Step);
            Assert.True(run.Shown(card));
            // Before its time the button must not exist at all, while at the end it must exist and
            // be shown.
            Assert.Null(run.Find(card)!.Find("ad-close"));
        }
        run.Run(3 * StandInRun.Step);

        Assert.True(run.Find(card)!.Find("ad-close") is { ShownInHierarchy: true });
    }
}
