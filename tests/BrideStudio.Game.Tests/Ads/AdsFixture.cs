/*
 * Starts a headless host whose first scene holds an ads manager and a reward listener, with fakes
 * in place of both ad networks. The constructor builds the scene, runs a frame and, unless told
 * otherwise, completes both networks' initialization, so tests begin with the first loads
 * requested.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Screens;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>A manager on both fake networks in a running headless host, with a screen that records the rewards it hears.</summary>
public sealed class AdsFixture : IDisposable
{
    public AdsFixture(Action<MyAdsManager>? configure = null, bool initialize = true, SceneBuilder? secondScene = null)
    {
        SceneBuilder first = (root, _) =>
        {
            // Uncapped unless a test sets a cap: most of these pin what the networks do when asked.
            var manager = new MyAdsManager { FullScreenCap = FullScreenAdCap.None };
            // Runs after the default cap is set and before the manager joins the scene, so a test
            // can override either.
            configure?.Invoke(manager);
            root.Add(new SceneObject("ads")).AddComponent(manager);
            root.Add(new SceneObject("screen")).AddComponent(new RewardListener { heard = Heard, label = "screen" });
        };
        Test = new TestHost(Builds.Of(("First", first), ("Second", secondScene ?? Builds.Empty)), install: _ => AdKits.Register(Admob, Applovin));
        // The manager's static instance is read next, so the scene must have run first.
        Test.Frame();
        Manager = MyAdsManager.Instance!;
        if (!initialize) return;
        Applovin.ReportSdkInitialized();
        Admob.CompleteInitializationOnAnotherThread();
        Admob.PumpMainThread();
    }

    public FakeAdmobKit Admob { get; } = new();

    public FakeApplovinKit Applovin { get; } = new();

    public TestHost Test { get; }

    public MyAdsManager Manager { get; }

    public List<string> Heard { get; } = new();

    /// <summary>
    /// Needs both pause and zero volume. A half-restored state is neither Muted nor SoundOn.
    /// </summary>
    public bool Muted => Test.Host.Audio.Paused && Test.Host.Audio.MasterVolume == 0f;

    public bool SoundOn => !Test.Host.Audio.Paused && Test.Host.Audio.MasterVolume == 1f;

    public IEnumerable<string> LogTexts => Test.Log.Lines.Select(l => l.Text);

    /// <summary>
    /// The newest one; with none requested yet, this throws.
    /// </summary>
    public FakeAdmobAd Interstitial => Admob.Interstitials[^1];

    public FakeAdmobAd Rewarded => Admob.RewardedAds[^1];

    public void Dispose()
    {
        Test.Dispose();
    }
}
