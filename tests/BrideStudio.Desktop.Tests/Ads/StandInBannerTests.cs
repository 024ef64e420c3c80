using BrideStudio.Kits.Admob;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Tests.Ads;

/// <summary>Banners of the stand-ins: a slot that nothing filled shows nothing; one asked for early appears when its ad arrives.</summary>
public sealed class StandInBannerTests
{
    /// <summary>Creates and loads a banner of the network; returns the call that asks for it to be shown or hidden.</summary>
    private static Action<bool> Banner(StandInRun run, string network)
    {
        if (network == "Applovin")
        {
            var kit = run.NewApplovin();
            kit.CreateView(ApplovinFormat.Banner, "banner", "bottom");
            return shown => kit.SetViewShown(ApplovinFormat.Banner, "banner", shown);
        }
        var ad = run.NewAdmob().Create(AdmobFormat.Banner, "banner", "bottom");
        ad.Load(Array.Empty<string>());
        return shown =>
        {
            if (shown) ad.Show();
            else ad.Hide();
        };
    }

    [Theory]
    [InlineData("Applovin", 0.0, false)]
    [InlineData("Applovin", 1.0, true)]
    [InlineData("Admob", 0.0, false)]
    [InlineData("Admob", 1.0, true)]
    public void A_banner_asked_for_before_its_ad_arrives_shows_only_when_it_fills(string network, double fill, bool appears)
    {
        using var run = new StandInRun(fill, latency: 1);
        var show = Banner(run, network);
        show(true);
        run.Frame();
        Assert.False(run.Shown("ad-banner"));

        run.Run(1.2);
        Assert.Equal(appears, run.Shown("ad-banner"));

        show(false);
        run.Frame();
        Assert.False(run.Shown("ad-banner"));
        // Asked again with nothing filled, the slot stays empty for good.
        run.Run(3);
        show(true);
        run.Frame();
        Assert.Equal(appears, run.Shown("ad-banner"));
    }

    [Theory]
    [InlineData("Applovin")]
    [InlineData("Admob")]
    public void A_banner_hidden_before_its_ad_arrives_stays_hidden(string network)
    {
        using var run = new StandInRun(fill: 1, latency: 1);
        var show = Banner(run, network);
        show(true);
        show(false);
        run.Run(1.5);
        Assert.False(run.Shown("ad-banner"));
    }
}
