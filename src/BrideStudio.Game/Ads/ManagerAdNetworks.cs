/*
 * Forwards readiness checks, shows and banner calls straight to the manager's Facade methods,
 * holding no state but the manager given to the constructor. Attach ignores its argument, so
 * handing over a different manager does not redirect the calls.
 */
namespace BrideStudio.Game.Ads;

/// <summary>The manager's own two networks, used unless something else is attached.</summary>
internal sealed class ManagerAdNetworks : IAdNetworks
{
    private readonly MyAdsManager manager;

    public ManagerAdNetworks(MyAdsManager manager)
    {
        this.manager = manager;
    }

    public void Attach(MyAdsManager attachedTo)
    {
    }

    public bool IsInterstitialReady() => manager.FacadeInterstitialReady();

    public void ShowInterstitial() => manager.FacadeShowInterstitial();

    public bool IsRewardedReady() => manager.FacadeRewardedReady();

    public void ShowRewarded(Action? beforeShowing) => manager.FacadeShowRewarded(beforeShowing);

    public void ShowBanner() => manager.FacadeShowBanner();

    public void HideBanner() => manager.FacadeHideBanner();
}
