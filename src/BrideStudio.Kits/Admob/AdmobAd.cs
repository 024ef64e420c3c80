using BrideStudio.Kits.Applovin;

namespace BrideStudio.Kits.Admob;

/// <summary>One Admob stand-in ad of any format: loads, shows and reports through its events.</summary>
public sealed class AdmobAd
{
    private readonly AdmobKit kit;
    private bool loaded;
    private bool bannerAskedFor;

    internal AdmobAd(AdmobKit kit, AdmobFormat format, string adUnitId, string place)
    {
        this.kit = kit;
        Format = format;
        AdUnitId = adUnitId;
        Place = place;
    }

    /// <summary>The ad's format.</summary>
    public AdmobFormat Format { get; }

    /// <summary>The ad unit it belongs to.</summary>
    public string AdUnitId { get; }

    /// <summary>Where a banner sits.</summary>
    public string Place { get; }

    /// <summary>The keywords of the last request.</summary>
    public IReadOnlyList<string> Keywords { get; private set; } = Array.Empty<string>();

    /// <summary>True once released.</summary>
    public bool Destroyed { get; private set; }

    /// <summary>It loaded.</summary>
    public event Action? Loaded;

    /// <summary>It failed to load, with the error code.</summary>
    public event Action<AdmobErrorCode>? LoadFailed;

    /// <summary>It is on screen.</summary>
    public event Action? Presented;

    /// <summary>It could not be shown.</summary>
    public event Action<AdmobErrorCode>? FailedToPresent;

    /// <summary>An impression was counted.</summary>
    public event Action? Impression;

    /// <summary>It earned money: currency and value in micros.</summary>
    public event Action<string, long>? Paid;

    /// <summary>The player watched it to the reward.</summary>
    public event Action? EarnedReward;

    /// <summary>It was closed.</summary>
    public event Action? Closed;

    /// <summary>True when loaded and not shown yet.</summary>
    public bool IsLoaded => loaded && !Destroyed;

    /// <summary>Starts loading with a request's keywords.</summary>
    public void Load(IReadOnlyList<string> keywords)
    {
        Keywords = keywords.ToArray();
        loaded = false;
        kit.StartLoad(ok =>
        {
            if (Destroyed) return;
            loaded = ok;
            if (ok) Loaded?.Invoke();
            else LoadFailed?.Invoke(AdmobErrorCode.NoFill);
            // A banner asked for before its ad arrived appears now, as a real one would.
            if (ok && Format == AdmobFormat.Banner && bannerAskedFor) kit.Presenter.SetView("ad-banner", Place, true);
        });
    }

    /// <summary>Shows the ad.</summary>
    public void Show()
    {
        if (Format == AdmobFormat.Banner)
        {
            // An empty banner slot shows nothing: the player sees a banner only when an ad filled it.
            bannerAskedFor = true;
            if (loaded && !Destroyed) kit.Presenter.SetView("ad-banner", Place, true);
            return;
        }
        if (!IsLoaded || !kit.MayShowFullScreen)
        {
            FailedToPresent?.Invoke(AdmobErrorCode.InternalError);
            return;
        }
        loaded = false;
        kit.FullScreenShowing = true;
        Presented?.Invoke();
        Impression?.Invoke();
        Paid?.Invoke("USD", 1500);
        void Close()
        {
            kit.FullScreenShowing = false;
            Closed?.Invoke();
        }
        if (Format == AdmobFormat.Rewarded) kit.Presenter.PresentRewarded("Admob", () => EarnedReward?.Invoke(), Close);
        else kit.Presenter.PresentInterstitial("Admob", Close);
    }

    /// <summary>Hides a banner.</summary>
    public void Hide()
    {
        if (Format != AdmobFormat.Banner) return;
        bannerAskedFor = false;
        kit.Presenter.SetView("ad-banner", Place, false);
    }

    /// <summary>Releases the ad.</summary>
    public void Destroy()
    {
        if (Format == AdmobFormat.Banner && loaded) kit.Presenter.SetView("ad-banner", Place, false);
        Destroyed = true;
    }
}
