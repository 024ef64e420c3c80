using BrideStudio.Desktop.Wiring;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;
using BrideStudio.Kits.Admob;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Tests.Ads;

/// <summary>A headless run with the ad stand-ins wired in as the app wires them, stepped at a fixed 60 frames a second.</summary>
public sealed class StandInRun : IDisposable
{
    /// <summary>Length of one frame.</summary>
    public const float Step = TestHost.Step;

    private readonly TestHost test;

    public StandInRun(double fill = 1, double latency = 0, double grace = 0, double closeAfter = 0, int seed = 1, Action<MyAdsManager>? manager = null)
    {
        SceneBuilder scene = (root, _) =>
        {
            if (manager == null) return;
            // Uncapped unless the test's setup sets a cap.
            var m = new MyAdsManager { FullScreenCap = FullScreenAdCap.None };
            manager(m);
            root.Add(new SceneObject("MyAdsManager")).AddComponent(m);
        };
        var run = new RunSettings { Language = Language.English, Ads = new AdsOverrides { Fill = fill, Latency = latency, Grace = grace, CloseAfter = closeAfter } };
        StandInSettings? wired = null;
        test = new TestHost(new GameBuild("ads", "Main").Add("Main", scene), seed: seed, start: false,
            compose: (options, backend, build) => Program.Compose(run, build, options, backend, out wired));
        Settings = wired!;
        Overlay = new AdsOverlay(Host, Settings);
        Engine.Start();
        Frame();
    }

    public GameEngine Engine => test.Engine;

    public HostServices Host => Engine.Host;

    public GameLog Log => test.Log;

    public StandInSettings Settings { get; }

    /// <summary>An overlay of this run's own, for driving a kit or the overlay directly.</summary>
    public AdsOverlay Overlay { get; }

    public MyAdsManager Manager => MyAdsManager.Instance ?? throw new InvalidOperationException("The run has no ad manager.");

    public bool Muted => Host.Audio.Paused && Host.Audio.MasterVolume == 0f;

    public bool SoundOn => !Host.Audio.Paused && Host.Audio.MasterVolume == 1f;

    public ApplovinKit NewApplovin() => new(Host, Settings, Overlay);

    public AdmobKit NewAdmob() => new(Host, Settings, Overlay);

    public SceneObject? Find(string name) => Host.Scenes.Find(name);

    public bool Shown(string name) => Find(name) is { ShownInHierarchy: true };

    /// <summary>Presses a shown button as a completed click does.</summary>
    public void Press(string name)
    {
        var button = Find(name) as ButtonView ?? throw new InvalidOperationException(name + " is not a button");
        Assert.True(button.ShownInHierarchy, name + " is hidden");
        button.Click();
        Frame();
    }

    public void Frame() => Engine.RunFrame(Step);

    /// <summary>Steps frames for a number of seconds of the run's clock.</summary>
    public void Run(double seconds)
    {
        var until = Host.Time.RealTime + seconds - 1e-6;
        while (Host.Time.RealTime < until) Frame();
    }

    /// <summary>Steps frames until the condition holds, letting worker threads run between frames; false if it never did.</summary>
    public bool RunUntil(Func<bool> done, int frames = 600)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            Thread.Sleep(1);
            Frame();
        }
        return done();
    }

    public void Dispose()
    {
        test.Dispose();
    }
}
