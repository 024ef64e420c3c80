/*
 * Stands in for banner, interstitial, rewarded and app-open ads with one class, so a single object
 * can serve whichever interface the manager asked for. Calls from the manager only change counters
 * or flags, and nothing is raised in response; a test has to call a method such as Loaded or
 * Closed to play the network's part. Each raise does nothing when no handler is subscribed.
 */
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>One fake Admob ad of any format: it counts its requests and the test raises its notifications.</summary>
public sealed class FakeAdmobAd : IAdmobBanner, IAdmobInterstitial, IAdmobRewarded, IAdmobAppOpenAd
{
    private readonly FakeAdmobKit kit;

    public FakeAdmobAd(string adUnitId, FakeAdmobKit kit)
    {
        AdUnitId = adUnitId;
        this.kit = kit;
    }

    public string AdUnitId { get; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public int Hides { get; private set; }

    public bool Destroyed { get; private set; }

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

    public void LoadAd(AdmobAdRequest request)
    {
        // Requests go to the kit's list, shared by the ads it created, while Loads counts this ad
        // alone.
        kit.Requests.Add(request);
        Loads++;
    }

    /// <summary>
    /// Counts the call whether or not an ad was loaded, so a test sees exactly what the manager
    /// asked for.
    /// </summary>
    public void Show() => Shows++;

    public void Hide() => Hides++;

    /// <summary>
    /// Only sets the flag: handlers stay subscribed, and notifications can still be raised
    /// afterwards.
    /// </summary>
    public void Destroy() => Destroyed = true;

    public void BannerLoaded() => OnBannerAdLoaded?.Invoke();

    public void BannerFailed() => OnBannerAdLoadFailed?.Invoke(new AdError(3, "NoFill", "No fill"));

    public void Loaded() => OnAdLoaded?.Invoke();

    public void Closed() => OnAdClosed?.Invoke();

    public void EarnedReward() => OnUserEarnedReward?.Invoke();

    public void Dismissed() => OnAdDidDismissFullScreenContent?.Invoke(this, EventArgs.Empty);

    public void FailedToPresent(string message) => OnAdFailedToPresentFullScreenContent?.Invoke(this, new AdError(0, "", message));

    public void Presented() => OnAdDidPresentFullScreenContent?.Invoke(this, EventArgs.Empty);

    public void Impression() => OnAdDidRecordImpression?.Invoke(this, EventArgs.Empty);

    public void Paid(string currency, long value) => OnPaidEvent?.Invoke(this, new AdmobAdValue(currency, value));
}
