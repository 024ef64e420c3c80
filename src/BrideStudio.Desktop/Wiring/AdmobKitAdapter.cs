/*
 * Creation calls build an ad in the kit and return it wrapped in an AdmobAdAdapter, so the manager
 * only ever holds its own interfaces; the remaining calls pass to the kit.
 */
using BrideStudio.Game.Ads;
using BrideStudio.Kits.Admob;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Lets the ad manager talk to the Admob stand-in.</summary>
public sealed class AdmobKitAdapter : IAdmobKit
{
    private readonly AdmobKit kit;

    public AdmobKitAdapter(AdmobKit kit)
    {
        this.kit = kit;
    }

    public void Initialize(Action<string> onComplete) => kit.Initialize(onComplete);

    public void RunOnMainThread(Action callback) => kit.RunOnMainThread(callback);

    public void SetiOSAppPauseOnBackground(bool pause) => kit.PauseOnBackground = pause;

    /// <summary>
    /// Multiplies before the whole-number division, which drops the fraction: width 320 gives
    /// height 50, and 360 gives 18000 / 320 = 56.
    /// </summary>
    public AdmobAdSize AnchoredAdaptiveBannerSize(int width) => new(width, width * 50 / 320);

    public IAdmobBanner CreateBanner(string adUnitId, AdmobAdSize size, AdmobAdPosition position) =>
        new AdmobAdAdapter(kit.Create(AdmobFormat.Banner, adUnitId, position.ToString().StartsWith("Bottom", StringComparison.Ordinal) ? "bottom" : position == AdmobAdPosition.Center ? "centre" : "top"));

    public IAdmobInterstitial CreateInterstitial(string adUnitId) => new AdmobAdAdapter(kit.Create(AdmobFormat.Interstitial, adUnitId));

    public IAdmobRewarded CreateRewarded(string adUnitId) => new AdmobAdAdapter(kit.Create(AdmobFormat.Rewarded, adUnitId));

    /// <summary>
    /// The ad and the error are converted separately, each staying null when absent. The wrapper
    /// subscribes to the ad before onComplete receives it.
    /// </summary>
    public void LoadAppOpenAd(string adUnitId, bool portrait, AdmobAdRequest request, Action<IAdmobAppOpenAd?, AdError?> onComplete) =>
        kit.LoadAppOpen(adUnitId, request.Keywords, (ad, code) => onComplete(ad == null ? null : new AdmobAdAdapter(ad), code is { } c ? AdmobAdAdapter.Error(c) : null));
}
