using System.Diagnostics.CodeAnalysis;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Randomness;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Kits.Applovin;

/// <summary>An in-process stand-in of the Applovin mediation network: seeded loads that fill or fail, ads shown through a presenter.</summary>
public sealed class ApplovinKit
{
    private readonly HostServices host;
    private readonly StandInSettings settings;
    private readonly IAdPresenter presenter;
    private readonly SeededRandom draws;
    private readonly HashSet<(ApplovinFormat, string)> ready = new();
    private readonly HashSet<(ApplovinFormat, string)> loading = new();
    private readonly Dictionary<string, string> views = new();
    private readonly HashSet<string> filledViews = new();
    private readonly HashSet<string> viewsAskedFor = new();
    private bool showing;

    public ApplovinKit(HostServices host, StandInSettings settings, IAdPresenter presenter)
    {
        this.host = host;
        this.settings = settings;
        this.presenter = presenter;
        draws = new SeededRandom(settings.Seed * 7919 + 1);
    }

    /// <summary>Sent once after <see cref="InitializeSdk"/>.</summary>
    public event Action? SdkInitialized;

    /// <summary>Every notification about an ad.</summary>
    public event Action<ApplovinNotice>? Notified;

    /// <summary>True once an SDK key was given; the key itself is never kept in the clear or logged.</summary>
    public bool HasSdkKey { get; private set; }

    private GameLog Log => host.Log;

    private Scheduler Clock => host.Scheduler;

    /// <summary>Takes the SDK key.</summary>
    public void SetSdkKey(string key) => HasSdkKey = key.Length > 0;

    /// <summary>Takes the user id.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The network's request, taken as the manager makes it; the stand-in has no users to tell apart.")]
    public void SetUserId(string userId)
    {
    }

    /// <summary>Starts the SDK; it reports back after a short latency.</summary>
    public void InitializeSdk()
    {
        if (!HasSdkKey) Log.Warning("The Applovin stand-in started without an SDK key.");
        Clock.After(Delay(), () => SdkInitialized?.Invoke(), Timeline.Real, name: "the Applovin start");
    }

    /// <summary>Starts loading a full-screen ad of a format.</summary>
    public void Load(ApplovinFormat format, string adUnitId)
    {
        var key = (format, adUnitId);
        if (ready.Contains(key) || !loading.Add(key)) return;
        Clock.After(Delay(), () =>
        {
            loading.Remove(key);
            if (draws.NextDouble() < settings.Fill)
            {
                ready.Add(key);
                Notify(format, ApplovinEvent.Loaded, adUnitId);
            }
            else
            {
                Notify(format, ApplovinEvent.LoadFailed, adUnitId, (int)ApplovinErrorCode.NoFill);
            }
        }, Timeline.Real, name: "an Applovin load");
    }

    /// <summary>True when a full-screen ad of the format is loaded and may be shown now.</summary>
    public bool IsReady(ApplovinFormat format, string adUnitId) =>
        ready.Contains((format, adUnitId)) && !showing && host.Time.RealTime >= settings.Grace;

    /// <summary>Shows a loaded full-screen ad.</summary>
    public void Show(ApplovinFormat format, string adUnitId)
    {
        if (!IsReady(format, adUnitId))
        {
            var code = showing ? ApplovinErrorCode.FullscreenAdAlreadyShowing : ApplovinErrorCode.FullscreenAdNotReady;
            Notify(format, ApplovinEvent.DisplayFailed, adUnitId, (int)code);
            return;
        }
        ready.Remove((format, adUnitId));
        showing = true;
        Notify(format, ApplovinEvent.Displayed, adUnitId);
        Notify(format, ApplovinEvent.RevenuePaid, adUnitId);
        void Closed()
        {
            showing = false;
            Notify(format, ApplovinEvent.Hidden, adUnitId);
        }
        if (format == ApplovinFormat.Interstitial) presenter.PresentInterstitial("Applovin", Closed);
        else presenter.PresentRewarded("Applovin", () => Notify(format, ApplovinEvent.RewardReceived, adUnitId), Closed);
    }

    /// <summary>Creates a hidden banner or medium rectangle; it loads at once.</summary>
    public void CreateView(ApplovinFormat format, string adUnitId, string place)
    {
        views[adUnitId] = place;
        Clock.After(Delay(), () =>
        {
            if (draws.NextDouble() < settings.Fill)
            {
                filledViews.Add(adUnitId);
                Notify(format, ApplovinEvent.Loaded, adUnitId);
                // A view asked for before its ad arrived appears now, as a real one would.
                if (viewsAskedFor.Contains(adUnitId)) presenter.SetView(ViewName(format), views[adUnitId], true);
            }
            else
            {
                Notify(format, ApplovinEvent.LoadFailed, adUnitId, (int)ApplovinErrorCode.NoFill);
            }
        }, Timeline.Real, name: "an Applovin view load");
    }

    /// <summary>Shows or hides a banner or medium rectangle; a view whose ad never filled shows nothing.</summary>
    public void SetViewShown(ApplovinFormat format, string adUnitId, bool shown)
    {
        if (shown) viewsAskedFor.Add(adUnitId);
        else viewsAskedFor.Remove(adUnitId);
        if (shown && !filledViews.Contains(adUnitId)) return;
        presenter.SetView(ViewName(format), views.GetValueOrDefault(adUnitId, "bottom"), shown);
    }

    private static string ViewName(ApplovinFormat format) => format == ApplovinFormat.MRec ? "ad-mrec" : "ad-banner";

    private double Delay() => settings.Latency <= 0 ? 0 : draws.NextDouble() * settings.Latency;

    private void Notify(ApplovinFormat format, ApplovinEvent what, string adUnitId, int code = 0) =>
        Notified?.Invoke(new ApplovinNotice(format, what, adUnitId, code));
}
