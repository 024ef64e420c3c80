/*
 * Each instance wraps a single ad object and serves any of the four format interfaces with it. The
 * constructor subscribes to the ad's notices and raises them again as the events the ad manager
 * listens to, while load, show, hide and destroy calls go straight down to the ad.
 */
using BrideStudio.Game.Ads;
using BrideStudio.Kits.Admob;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Lets the ad manager hold an Admob stand-in ad of any format.</summary>
public sealed class AdmobAdAdapter : IAdmobBanner, IAdmobInterstitial, IAdmobRewarded, IAdmobAppOpenAd
{
    private readonly AdmobAd ad;

    public AdmobAdAdapter(AdmobAd ad)
    {
        this.ad = ad;
        // The wrapper is not told its ad's format, so one load raises both loaded events, the
        // banner's first; an event with no handler is skipped. Handlers are looked up when the
        // notice arrives, so those added after construction are still called.
        ad.Loaded += () =>
        {
            OnBannerAdLoaded?.Invoke();
            OnAdLoaded?.Invoke();
        };
        ad.LoadFailed += code => OnBannerAdLoadFailed?.Invoke(Error(code));
        ad.Closed += () =>
        {
            OnAdClosed?.Invoke();
            OnAdDidDismissFullScreenContent?.Invoke(this, EventArgs.Empty);
        };
        ad.EarnedReward += () => OnUserEarnedReward?.Invoke();
        ad.Presented += () => OnAdDidPresentFullScreenContent?.Invoke(this, EventArgs.Empty);
        ad.FailedToPresent += code => OnAdFailedToPresentFullScreenContent?.Invoke(this, Error(code));
        ad.Impression += () => OnAdDidRecordImpression?.Invoke(this, EventArgs.Empty);
        ad.Paid += (currency, value) => OnPaidEvent?.Invoke(this, new AdmobAdValue(currency, value));
    }

    public event Action? OnBannerAdLoaded;

    public event Action<AdError>? OnBannerAdLoadFailed;

    public event Action? OnAdLoaded;

    public event Action? OnAdClosed;

    public event Action? OnUserEarnedReward;

    public event EventHandler? OnAdDidDismissFullScreenContent;

    public event Action<object, AdError>? OnAdFailedToPresentFullScreenContent;

    public event EventHandler? OnAdDidPresentFullScreenContent;

    public event EventHandler? OnAdDidRecordImpression;

    public event Action<object, AdmobAdValue>? OnPaidEvent;

    /// <summary>The stand-in error as the manager sees it.</summary>
    public static AdError Error(AdmobErrorCode code) => new((int)code, code.ToString(), "Admob stand-in: " + code);

    /// <summary>
    /// Only the request's keywords reach the ad.
    /// </summary>
    public void LoadAd(AdmobAdRequest request) => ad.Load(request.Keywords);

    public void Show() => ad.Show();

    public void Hide() => ad.Hide();

    public void Destroy() => ad.Destroy();
}
