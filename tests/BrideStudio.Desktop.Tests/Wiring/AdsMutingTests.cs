using BrideStudio.Desktop.Tests.Ads;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>The ad manager on the stand-in networks: the game is silent and still while a full-screen ad covers it, and rewards reach the screens once, after it.</summary>
public sealed class AdsMutingTests
{
    // Steps after the ad is up: "wait S" or a button pressed. Admob is asked first; the "applovin" runs
    // take its ads off the shelf so the fallback serves.
    [Theory]
    [InlineData("admob", "interstitial", "ad-close", 0)]
    [InlineData("applovin", "interstitial", "ad-close", 0)]
    [InlineData("admob", "rewarded", "wait 5.6|ad-close", 1)]
    [InlineData("applovin", "rewarded", "wait 5.6|ad-close", 1)]
    [InlineData("admob", "rewarded", "wait 1|ad-close|ad-confirm-yes|wait 6", 0)]
    [InlineData("applovin", "rewarded", "wait 2|ad-close|ad-confirm-yes|wait 6", 0)]
    public void The_game_is_muted_and_still_while_a_full_screen_ad_shows_and_both_come_back_after(string network, string kind, string steps, int rewards)
    {
        using var run = new StandInRun(manager: _ => { });
        var manager = run.Manager;
        var heard = 0;
        manager.onRewardedVideoAdCompletedEvent += () => heard++;
        Assert.True(run.RunUntil(() => manager.isAdmobInterstitialAvailable && manager.isAdmobRewardedAvailable && manager.IsApplovinRewardedReady()));
        if (network == "applovin")
        {
            manager.isAdmobInterstitialAvailable = false;
            manager.isAdmobRewardedAvailable = false;
        }
        Assert.True(run.SoundOn);

        if (kind == "interstitial") manager.ShowInterstitialAds();
        else manager.ShowRewardedVideos();
        run.Frame();
        Assert.True(run.Shown("ad-" + kind));
        Assert.Contains(network == "admob" ? "Admob" : "Applovin", ((TextLabel)run.Find("ad-" + kind)!.Find("network")!).Text);
        Assert.True(run.Muted);
        var gameTime = run.Host.Time.Time;
        run.Run(1);
        Assert.True(run.Muted);
        Assert.Equal(gameTime, run.Host.Time.Time);

        foreach (var step in steps.Split('|'))
        {
            if (run.Shown("ad-" + kind)) Assert.Equal(gameTime, run.Host.Time.Time);
            if (step.StartsWith("wait ", StringComparison.Ordinal)) run.Run(double.Parse(step[5..], System.Globalization.CultureInfo.InvariantCulture));
            else run.Press(step);
        }

        Assert.False(run.Shown("ad-" + kind));
        Assert.True(run.SoundOn);
        // The reward comes half a second of game time after the close, not behind the video.
        Assert.Equal(0, heard);
        run.Run(0.6);
        Assert.Equal(rewards, heard);
        Assert.True(run.Host.Time.Time > gameTime + 0.5);
    }
}
