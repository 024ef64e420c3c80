/*
 * Drives MyAdsManager through a TestHost, from being found by Instance to requests and rewards. A
 * test composes its scenes from WithManager, WithListeners and Both, hands them to Start and then
 * calls the manager as a screen would. FakeAdNetworks takes the place of the ad side, and its
 * PayReward reports a finished video back to the manager. RewardListener components write their
 * labels into the heard list, so its content and order tell who received a reward.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Screens;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>The ad manager as the screens see it: finding it, asking for ads, and rewards coming back.</summary>
public sealed class MyAdsManagerTests : IDisposable
{
    private readonly List<TestHost> hosts = new();
    /// <summary>
    /// Shared by the listeners of one test; xunit creates a new instance of the class for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> heard = new();

    public void Dispose()
    {
        foreach (var h in hosts) h.Dispose();
    }

    private TestHost Start(params (string, SceneBuilder)[] scenes)
    {
        var test = new TestHost(Builds.Of(scenes));
        // Registered before the first frame runs, so Dispose releases the host even if that frame
        // throws.
        hosts.Add(test);
        test.Frame();
        return test;
    }

    private static SceneBuilder WithManager(IAdNetworks? networks = null, string name = "ads") => (root, _) =>
    {
        // The cap is off because these tests ask for interstitials right after the first frame,
        // and the default cap would hold those back for the first 60 seconds.
        var manager = new MyAdsManager { FullScreenCap = FullScreenAdCap.None };
        if (networks != null) manager.Networks = networks;
        root.Add(new SceneObject(name)).AddComponent(manager);
    };

    private SceneBuilder WithListeners(params string[] labels) => (root, _) =>
    {
        // Listeners are added in label order, and the reward test expects them to be called in
        // that order.
        foreach (var label in labels) root.Add(new SceneObject(label)).AddComponent(new RewardListener { heard = heard, label = label });
    };

    private static SceneBuilder Both(SceneBuilder a, SceneBuilder b) => (root, host) =>
    {
        // The order counts: tests with listeners pass the manager as a, since a listener
        // subscribes only if Instance is not null at the moment it is enabled.
        a(root, host);
        b(root, host);
    };

    [Fact]
    public void No_manager_in_any_scene_means_none()
    {
        Start(("Menu", Builds.Empty), ("Next", Builds.Empty));

        Assert.Null(MyAdsManager.Instance);
    }

    [Fact]
    public void The_manager_is_found_when_the_slot_is_empty_and_survives_scene_loads()
    {
        var test = Start(("Menu", WithManager()), ("Next", Builds.Empty));
        var first = MyAdsManager.Instance;
        Assert.NotNull(first);

        // Empties the static slot while the manager still lives in the scene, so the next read of
        // Instance has to search the scene and refill the slot.
        MyAdsManager.instance = null;
        Assert.Same(first, MyAdsManager.Instance);
        test.Host.Scenes.LoadScene("Next");
        test.Frame();

        Assert.Same(first, MyAdsManager.Instance);
        Assert.False(first!.IsDestroyed);
        Assert.True(first.Owner.KeptAcrossLoads);
    }

    [Fact]
    public void A_second_manager_brought_by_a_later_scene_destroys_itself()
    {
        // Only the first manager's networks have a video ready, so IsRewardedAvailable being true
        // after the load shows that the survivor kept its own networks and did not take over the
        // copy's.
        var fake = new FakeAdNetworks { RewardedReady = true };
        var test = Start(("Menu", WithManager(fake)), ("Next", WithManager(new FakeAdNetworks(), "ads-copy")));
        var first = MyAdsManager.Instance!;

        test.Host.Scenes.LoadScene("Next");
        test.Frame();
        test.Frame();

        Assert.Same(first, MyAdsManager.Instance);
        Assert.True(first.IsRewardedAvailable());
        Assert.Null(test.Host.Scenes.Find("ads-copy"));
        // Hidden objects are searched too, so a copy that was merely hidden instead of destroyed
        // would fail here.
        Assert.Single(test.Host.Scenes.FindComponents<MyAdsManager>(includeHidden: true));
        // Every scene's layout brings one: the expected copy goes without a line.
        Assert.DoesNotContain(test.Log.Lines, l => l.Text.Contains("second MyAdsManager", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_managers_in_one_scene_keep_the_first_and_say_so()
    {
        var test = Start(("Menu", Both(WithManager(), WithManager(name: "ads-copy"))));
        var first = MyAdsManager.Instance!;
        test.Frame();

        Assert.Equal("ads", first.Owner.Name);
        Assert.Null(test.Host.Scenes.Find("ads-copy"));
        // Unlike a copy brought by a later scene, which goes silently, a duplicate within one
        // scene is a layout mistake and is logged as a warning with the path of the object that
        // was destroyed.
        Assert.Single(test.Log.Lines, l => l.Level == Engine.Logging.LogLevel.Warning
            && l.Text == "The scene Menu places a second MyAdsManager (Menu/ads-copy); it was destroyed and the first one stays.");
    }

    [Fact]
    public void Without_networks_nothing_is_ready_shown_or_rewarded()
    {
        var test = Start(("Menu", Both(WithManager(), WithListeners("screen"))));
        var ads = MyAdsManager.Instance!;
        var called = false;
        var audio = (test.Host.Audio.Paused, test.Host.Audio.MasterVolume);

        Assert.False(ads.IsInterstitialAvailable());
        Assert.False(ads.IsRewardedAvailable());
        ads.ShowInterstitialAds();
        ads.ShowRewardedVideos();
        // With no video to show, the callback must be neither run nor kept.
        ads.ShowRewardedVideos(() => called = true);
        ads.ShowBanner();
        ads.HideBanner();
        test.Run(3f);

        Assert.Empty(heard);
        Assert.False(called);
        Assert.Null(ads.rewardedAction);
        Assert.Equal(audio, (test.Host.Audio.Paused, test.Host.Audio.MasterVolume));
    }

    [Fact]
    public void An_earned_reward_reaches_every_subscriber_in_order_half_a_second_later()
    {
        var fake = new FakeAdNetworks { RewardedReady = true };
        var test = Start(("Menu", Both(WithManager(fake), WithListeners("first", "second"))));

        MyAdsManager.Instance!.ShowRewardedVideos();
        fake.PayReward();
        // The reward is delivered with a delay: nothing is heard at 0.45 s, and another 0.1 s
        // brings the time to 0.55 s, past the half second.
        test.Run(0.45f);
        Assert.Empty(heard);
        test.Run(0.1f);

        Assert.Equal(1, fake.RewardedShown);
        Assert.Equal(new[] { "first", "second" }, heard);
    }

    [Fact]
    public void A_screen_disabled_and_enabled_again_is_subscribed_once_and_hears_nothing_while_disabled()
    {
        var fake = new FakeAdNetworks { RewardedReady = true };
        var test = Start(("Menu", Both(WithManager(fake), WithListeners("screen"))));
        var screen = test.Find("screen");

        // Hiding the owner disables the listener, which unsubscribes it. The reward paid meanwhile
        // is not saved up: after the screen returns, only the later one is heard.
        screen.Hide();
        fake.PayReward();
        test.Run(1f);
        Assert.Empty(heard);

        screen.Show();
        // One more round of off and on. If OnDisabled failed to unsubscribe, the handler would sit
        // in the event twice and heard would hold "screen" two times.
        screen.GetComponent<RewardListener>()!.Enabled = false;
        screen.GetComponent<RewardListener>()!.Enabled = true;
        fake.PayReward();
        test.Run(1f);

        Assert.Equal(new[] { "screen" }, heard);
    }

    [Fact]
    public void A_callback_takes_the_reward_instead_of_the_event()
    {
        var fake = new FakeAdNetworks { RewardedReady = true };
        var test = Start(("Menu", Both(WithManager(fake), WithListeners("screen"))));
        var ads = MyAdsManager.Instance!;
        var calls = 0;

        ads.ShowRewardedVideos(() => calls++);
        fake.PayReward();
        test.Run(1f);
        Assert.Equal(1, calls);
        Assert.Empty(heard);
        Assert.Null(ads.rewardedAction);

        // The first reward ran the callback and cleared rewardedAction, so this second one finds
        // none waiting and goes to the event, while calls stays at 1.
        fake.PayReward();
        test.Run(1f);
        Assert.Equal(1, calls);
        Assert.Equal(new[] { "screen" }, heard);
    }

    [Fact]
    public void A_callback_of_a_video_closed_early_runs_at_the_next_reward()
    {
        var fake = new FakeAdNetworks { RewardedReady = true };
        var test = Start(("Menu", Both(WithManager(fake), WithListeners("screen"))));
        var ads = MyAdsManager.Instance!;
        var calls = 0;

        ads.ShowRewardedVideos(() => calls++);
        // No reward is paid for the first video, so its callback stays stored. The next request
        // brings no callback and does not clear the old one, which therefore takes the reward in
        // place of the event.
        test.Run(1f);
        ads.ShowRewardedVideos();
        fake.PayReward();
        test.Run(1f);

        Assert.Equal(1, calls);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_callback_is_not_stored_when_no_video_is_shown()
    {
        var fake = new FakeAdNetworks();
        Start(("Menu", WithManager(fake)));
        var ads = MyAdsManager.Instance!;

        // RewardedReady is false in this fake, so no video starts. A callback stored here would
        // wrongly take the reward of some later video.
        ads.ShowRewardedVideos(() => { });

        Assert.Null(ads.rewardedAction);
        Assert.Equal(0, fake.RewardedShown);
    }

    [Fact]
    public void Requests_go_to_the_attached_networks()
    {
        // One kind is ready and the other is not, so swapped readiness answers would be noticed.
        var fake = new FakeAdNetworks { InterstitialReady = true };
        Start(("Menu", WithManager(fake)));
        var ads = MyAdsManager.Instance!;

        Assert.True(ads.IsInterstitialAvailable());
        Assert.False(ads.IsRewardedAvailable());
        ads.ShowInterstitialAds();
        ads.ShowBanner();
        ads.HideBanner();

        Assert.Same(ads, fake.Manager);
        Assert.Equal((1, 1, 1), (fake.InterstitialsShown, fake.BannerShows, fake.BannerHides));
    }

    [Fact]
    public void With_no_network_registered_the_manager_says_so_once_and_every_request_does_nothing()
    {
        var test = Start(("Menu", WithManager()));
        var ads = MyAdsManager.Instance!;

        // What the screens and the manager's own start-up ask for; with a network each would load, show or create an ad.
        ads.ShowInterstitialAds();
        ads.ShowRewardedVideos();
        ads.ShowBanner();
        ads.HideBanner();
        ads.LoadAppOpenAd();
        ads.ShowAppOpenAdIfAvailable();
        ads.RequestBannerView();
        ads.InitializeRewardedAd();
        ads.RequestRewardedAd();
        ads.LoadApplovinRewarded();
        // Gives work that a request may have put off two seconds to appear before the checks.
        test.Run(2f);

        Assert.False(ads.IsInterstitialAvailable() || ads.IsRewardedAvailable() || ads.IsApplovinRewardedReady());
        Assert.False(ads.isAdmobInitialized || ads.isAppOpenAdAvailable || ads.isBannerShowing);
        Assert.False(test.Host.Pause.IsHeld);
        // Ten requests were made, yet the missing networks are mentioned in a single line, and the
        // next check allows no level but Info.
        Assert.Single(test.Log.Lines, l => l.Text.Contains("without ad networks", StringComparison.Ordinal));
        Assert.DoesNotContain(test.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
