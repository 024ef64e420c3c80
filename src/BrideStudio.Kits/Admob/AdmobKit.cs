using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Randomness;
using BrideStudio.Engine.Routines;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Kits.Admob;

/// <summary>An in-process stand-in of the Admob network: it reports its start from a worker thread, and its loads fill or fail by a seeded draw.</summary>
public sealed class AdmobKit
{
    private readonly HostServices host;
    private readonly StandInSettings settings;
    private readonly SeededRandom draws;

    public AdmobKit(HostServices host, StandInSettings settings, IAdPresenter presenter)
    {
        this.host = host;
        this.settings = settings;
        Presenter = presenter;
        draws = new SeededRandom(settings.Seed * 104729 + 3);
    }

    internal IAdPresenter Presenter { get; }

    internal bool FullScreenShowing { get; set; }

    internal bool MayShowFullScreen => !FullScreenShowing && host.Time.RealTime >= settings.Grace;

    /// <summary>True after the app-pause option was switched on.</summary>
    public bool PauseOnBackground { get; set; }

    /// <summary>Starts the kit; the completion comes from a worker thread, as the real network's does.</summary>
    public void Initialize(Action<string> onComplete)
    {
        var worker = new Thread(() => onComplete("Admob stand-in ready")) { IsBackground = true, Name = "admob-init" };
        worker.Start();
    }

    /// <summary>Runs a callback on the main thread at the next frame; safe from any thread.</summary>
    public void RunOnMainThread(Action callback) => host.Scheduler.NextFrame(callback, name: "an Admob callback");

    /// <summary>Creates an ad of a format.</summary>
    public AdmobAd Create(AdmobFormat format, string adUnitId, string place = "top") => new(this, format, adUnitId, place);

    /// <summary>Loads an app-open ad; the completion gets the ad or the error code.</summary>
    public void LoadAppOpen(string adUnitId, IReadOnlyList<string> keywords, Action<AdmobAd?, AdmobErrorCode?> done)
    {
        var ad = Create(AdmobFormat.AppOpen, adUnitId);
        ad.Loaded += () => done(ad, null);
        ad.LoadFailed += code => done(null, code);
        ad.Load(keywords);
    }

    internal void StartLoad(Action<bool> finished)
    {
        var delay = settings.Latency <= 0 ? 0 : draws.NextDouble() * settings.Latency;
        host.Scheduler.After(delay, () => finished(draws.NextDouble() < settings.Fill), Timeline.Real, name: "an Admob load");
    }
}
