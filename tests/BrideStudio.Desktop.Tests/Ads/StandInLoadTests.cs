/*
 * Drives loads and shows through the raw kits, the adapters and the manager, and checks how each
 * one ends. StartLoad hides the difference between the networks, so the fill and latency tests
 * share one body. Every load gets a fresh run with its own seed, and times are measured on the
 * run's simulated clock, not the wall clock.
 */
using BrideStudio.Desktop.Wiring;
using BrideStudio.Game.Ads;
using BrideStudio.Kits.Admob;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Tests.Ads;

/// <summary>The stand-ins' seeded loads: the fill rate decides, the latency bounds the wait, and failures carry the networks' code names.</summary>
public sealed class StandInLoadTests
{
    /// <summary>
    /// Number of seeds tried for each case, so the outcome cannot rest on one lucky draw.
    /// </summary>
    private const int Loads = 12;

    /// <summary>Starts one load on a fresh ad of the network and reports (loaded, error code name, run time) when it ends.</summary>
    private static void StartLoad(StandInRun run, string network, Action<bool, string, double> done)
    {
        double Now() => run.Host.Time.RealTime;
        if (network == "Applovin")
        {
            var kit = run.NewApplovin();
            // Subscribed before Load is called, so the end of the load cannot be missed.
            kit.Notified += n =>
            {
                // Readiness is asked of the kit rather than assumed from the event, so an event
                // without a ready ad is reported as not loaded.
                if (n.Event == ApplovinEvent.Loaded) done(kit.IsReady(n.Format, n.AdUnitId), "", Now());
                // The notification carries a bare integer; the cast turns it into the enum name
                // that the tests compare.
                if (n.Event == ApplovinEvent.LoadFailed) done(false, ((ApplovinErrorCode)n.ErrorCode).ToString(), Now());
            };
            kit.Load(ApplovinFormat.Rewarded, "reward");
            return;
        }
        var ad = run.NewAdmob().Create(AdmobFormat.Interstitial, "inter");
        ad.Loaded += () => done(ad.IsLoaded, "", Now());
        ad.LoadFailed += code => done(false, code.ToString(), Now());
        ad.Load(Array.Empty<string>());
    }

    [Theory]
    [InlineData("Applovin", 0.0, 0.0, false, "NoFill")]
    [InlineData("Applovin", 0.0, 2.0, false, "NoFill")]
    [InlineData("Applovin", 1.0, 0.0, true, "")]
    [InlineData("Applovin", 1.0, 2.0, true, "")]
    [InlineData("Admob", 0.0, 0.0, false, "NoFill")]
    [InlineData("Admob", 1.0, 2.0, true, "")]
    public void Every_load_ends_within_the_latency_as_the_fill_rate_says(string network, double fill, double latency, bool loads, string code)
    {
        for (var seed = 1; seed <= Loads; seed++)
        {
            using var run = new StandInRun(fill, latency, seed: seed);
            var start = run.Host.Time.RealTime;
            var ends = new List<(bool Loaded, string Code, double At)>();
            StartLoad(run, network, (ok, c, at) => ends.Add((ok, c, at)));
            run.Run(latency + 0.1);

            // Exactly one end is allowed: a load that never finishes, or reports twice, fails
            // here.
            var end = Assert.Single(ends);
            Assert.Equal(loads, end.Loaded);
            Assert.Equal(code, end.Code);
            // Two frames of slack cover the stepping: a latency of 2 seconds may end up to about
            // 2.033 after the start.
            Assert.InRange(end.At - start, 0, latency + 2 * StandInRun.Step);
        }
    }

    [Theory]
    [InlineData("Applovin")]
    [InlineData("Admob")]
    public void The_same_seed_draws_the_same_latency_and_another_seed_another(string network)
    {
        double LoadTime(int seed)
        {
            using var run = new StandInRun(1, 5, seed: seed);
            var start = run.Host.Time.RealTime;
            // Stays NaN if the load never ends. Distinct treats NaN values as equal, so four
            // unfinished loads would fail the last assertion.
            var at = double.NaN;
            StartLoad(run, network, (_, _, t) => at = t - start);
            // Slightly longer than the 5 second latency, so the slowest draw still finishes.
            run.Run(5.1);
            return at;
        }

        var times = Enumerable.Range(1, 4).Select(LoadTime).ToList();
        Assert.Equal(times[0], LoadTime(1));
        // Only two differing times among the four are needed, so some seeds may coincide.
        Assert.True(times.Distinct().Count() > 1, "four seeds drew the same latency: " + string.Join(", ", times));
    }

    [Fact]
    public void A_show_that_cannot_happen_names_the_applovin_reason()
    {
        using var run = new StandInRun();
        var kit = run.NewApplovin();
        var adapter = new ApplovinKitAdapter(kit);
        var failures = new List<string>();
        // Both formats write to one list, so the final comparison also checks the order of the
        // failures.
        adapter.Interstitial.DisplayFailed += (_, e, _) => failures.Add(e.CodeText);
        adapter.Rewarded.DisplayFailed += (_, e, _) => failures.Add(e.CodeText);

        // Nothing has been loaded yet, which gives the first reason, FullscreenAdNotReady.
        adapter.ShowInterstitial("inter");
        adapter.LoadInterstitial("inter");
        adapter.LoadRewardedAd("reward");
        run.Frame();
        adapter.ShowRewardedAd("reward");
        // This ad is loaded by now, but the rewarded one is on screen, which gives the second
        // reason.
        adapter.ShowInterstitial("inter");

        Assert.Equal(new[] { "FullscreenAdNotReady", "FullscreenAdAlreadyShowing" }, failures);
        Assert.True(run.Shown("ad-rewarded"));
        Assert.False(run.Shown("ad-interstitial"));
    }

    [Fact]
    public void The_manager_logs_a_failed_load_by_the_codes_name()
    {
        // The setup runs before the manager joins the scene, so debug logging is on from its
        // start.
        using var run = new StandInRun(fill: 0, manager: m => m.isDebugLog = true);
        Assert.True(run.RunUntil(() => run.Log.Contains("MAX SDK Initialized")));
        // With no latency and a fill of zero, the load fails within this frame.
        run.Frame();

        Assert.True(run.Log.Contains("Rewarded ad failed to load with error code: NoFill"));
    }

    [Fact]
    public void An_admob_banner_failure_reaches_the_manager_by_the_codes_name()
    {
        using var run = new StandInRun(fill: 0);
        var banner = new AdmobKitAdapter(run.NewAdmob()).CreateBanner("banner", new AdmobAdSize(320, 50), AdmobAdPosition.Top);
        var failures = new List<(int, string)>();
        // Number and name are kept together, so the adapter must pass on both.
        banner.OnBannerAdLoadFailed += e => failures.Add((e.Code, e.CodeText));
        banner.LoadAd(new AdmobAdRequest());
        run.Frame();

        Assert.Equal(new[] { ((int)AdmobErrorCode.NoFill, "NoFill") }, failures);
    }
}
