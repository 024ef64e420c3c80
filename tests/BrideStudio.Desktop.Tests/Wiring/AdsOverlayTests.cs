/*
 * Drives the ad overlay directly and checks what appears on screen and which callbacks run. Each
 * test makes its own StandInRun, asks the overlay for an ad, runs a frame, and then looks objects
 * up by name. The rewarded test also plays a small script of waits and button presses, counting
 * the reward and close callbacks separately, since an ad closed early must report its closing
 * without a reward.
 */
using BrideStudio.Desktop.Tests.Ads;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>What the overlay puts on screen for each kind of ad, and what a rewarded video pays.</summary>
public sealed class AdsOverlayTests
{
    /// <summary>
    /// The last value is the expected sign of the ad's vertical position: 0 is centred and -1 is
    /// below the centre. Both banners expect -1, so a banner asked for at the top must still sit at
    /// the bottom.
    /// </summary>
    public static TheoryData<string, Action<StandInRun>, string, float> Kinds() => new()
    {
        { "interstitial", r => r.Overlay.PresentInterstitial("Admob", () => { }), "ad-interstitial", 0 },
        { "rewarded", r => r.Overlay.PresentRewarded("Applovin", () => { }, () => { }), "ad-rewarded", 0 },
        { "top banner", r => r.Overlay.SetView("ad-banner", "top", true), "ad-banner", -1 },
        { "bottom banner", r => r.Overlay.SetView("ad-banner", "bottom", true), "ad-banner", -1 },
        { "medium rectangle", r => r.Overlay.SetView("ad-mrec", "centre", true), "ad-mrec", 0 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_own_object_marked_ad(string kind, Action<StandInRun> show, string shown, float side)
    {
        using var run = new StandInRun();
        show(run);
        run.Frame();

        var ad = run.Find(shown) as ImageView;
        Assert.True(ad is { ShownInHierarchy: true, BlocksPointer: true }, kind);
        var badge = ad!.Find("ad-badge");
        Assert.True(badge is { ShownInHierarchy: true });
        Assert.Equal("Ad", badge!.DescendantsAndSelf().OfType<TextLabel>().Single().Text);
        Assert.Equal(side, MathF.Sign(ad.LocalPosition.Y));
        // A banner, wherever its network anchors it, fills exactly the band the screens keep clear of controls.
        if (shown == "ad-banner")
        {
            // Position is the centre of the ad, so half the height down gives its lower edge and
            // half up its upper edge.
            Assert.Equal(-960f, ad.LocalPosition.Y - ad.Size.Y / 2, 0.01f);
            Assert.Equal(BrideStudio.Content.Scenes.Pieces.AdBand.Top, ad.LocalPosition.Y + ad.Size.Y / 2, 0.01f);
        }
        var others = new[] { "ad-interstitial", "ad-rewarded", "ad-banner", "ad-mrec" }.Where(n => n != shown);
        // The other ads must be absent altogether; one that exists but is hidden would fail here.
        Assert.All(others, n => Assert.Null(run.Find(n)));
    }

    [Theory]
    [InlineData("ad-banner", "bottom")]
    [InlineData("ad-mrec", "centre")]
    public void A_view_hides_and_comes_back_as_one(string view, string place)
    {
        using var run = new StandInRun();
        run.Overlay.SetView(view, place, true);
        run.Frame();
        run.Overlay.SetView(view, place, false);
        run.Frame();
        Assert.False(run.Shown(view));

        run.Overlay.SetView(view, place, true);
        run.Frame();
        Assert.True(run.Shown(view));
        // Counting the children catches a second show that adds another object of the same name,
        // which a lookup by name would not reveal.
        Assert.Single(run.Host.Scenes.KeptScene.Root.Find("ads-overlay")!.Children, c => c.Name == view);
    }

    // Each step: "wait S", or a button pressed; the video lasts five seconds.
    [Theory]
    [InlineData("wait 5.1|ad-close", 1, false)]
    [InlineData("wait 1|ad-close|ad-confirm-yes|wait 6", 0, false)]
    [InlineData("wait 1|ad-close|ad-confirm-no|wait 4.1|ad-close", 1, false)]
    [InlineData("wait 1|ad-close|ad-confirm-no|wait 1", 0, true)]
    [InlineData("wait 5.1|wait 10", 1, true)]
    public void A_rewarded_video_pays_once_when_watched_to_its_end_and_nothing_when_closed_early(string steps, int paid, bool stillOpen)
    {
        using var run = new StandInRun(closeAfter: 0);
        var earned = 0;
        var closed = 0;
        run.Overlay.PresentRewarded("Applovin", () => earned++, () => closed++);
        run.Frame();

        foreach (var step in steps.Split('|'))
        {
            // The number starts after the five characters of "wait ", and the invariant culture
            // keeps "5.1" readable on machines that use a decimal comma.
            if (step.StartsWith("wait ", StringComparison.Ordinal)) run.Run(double.Parse(step[5..], System.Globalization.CultureInfo.InvariantCulture));
            else run.Press(step);
            // The count is read after the press, so only a close before the reward must raise the
            // question. In the third row, 1 s and 4.1 s of watching add up to 5.1 s, past the
            // video's five, so its second close needs no question.
            if (step == "ad-close" && earned == 0) Assert.True(run.Shown("ad-confirm"), "closing early asks first");
        }

        Assert.Equal(paid, earned);
        // Exactly one close is expected once the ad is gone, paid or not, and none while it is
        // still open.
        Assert.Equal(stillOpen ? 0 : 1, closed);
        Assert.Equal(stillOpen, run.Shown("ad-rewarded"));
        if (paid == 1 && stillOpen) Assert.Equal("Reward earned", ((TextLabel)run.Find("ad-countdown")!).Text);
    }
}
