/*
 * Calls go down to a single kit, with the ad format added as an argument, and notices come back up
 * through one handler. Forward picks the notification set by the notice's format, then the event
 * to raise on it by the notice's kind. The manager therefore subscribes per format, while the kit
 * has just one notice stream.
 */
using BrideStudio.Game.Ads;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Lets the ad manager talk to the Applovin stand-in, turning its notices into the manager's notifications.</summary>
public sealed class ApplovinKitAdapter : IApplovinKit
{
    private readonly ApplovinKit kit;

    public ApplovinKitAdapter(ApplovinKit kit)
    {
        this.kit = kit;
        // The lambda reads the event when the kit raises its own, so a handler added after
        // construction is still called.
        kit.SdkInitialized += () => SdkInitialized?.Invoke();
        kit.Notified += Forward;
    }

    public event Action? SdkInitialized;

    /// <summary>
    /// Created once with the adapter and never replaced, so subscriptions made on a set last as
    /// long as the adapter does.
    /// </summary>
    public ApplovinNotifications Interstitial { get; } = new();

    public ApplovinNotifications Rewarded { get; } = new();

    public ApplovinNotifications RewardedInterstitial { get; } = new();

    public ApplovinNotifications Banner { get; } = new();

    public ApplovinNotifications MRec { get; } = new();

    public void SetSdkKey(string sdkKey) => kit.SetSdkKey(sdkKey);

    public void SetUserId(string userId) => kit.SetUserId(userId);

    public void InitializeSdk() => kit.InitializeSdk();

    public void LoadInterstitial(string adUnitId) => kit.Load(ApplovinFormat.Interstitial, adUnitId);

    public bool IsInterstitialReady(string adUnitId) => kit.IsReady(ApplovinFormat.Interstitial, adUnitId);

    public void ShowInterstitial(string adUnitId) => kit.Show(ApplovinFormat.Interstitial, adUnitId);

    public void LoadRewardedAd(string adUnitId) => kit.Load(ApplovinFormat.Rewarded, adUnitId);

    public bool IsRewardedAdReady(string adUnitId) => kit.IsReady(ApplovinFormat.Rewarded, adUnitId);

    public void ShowRewardedAd(string adUnitId) => kit.Show(ApplovinFormat.Rewarded, adUnitId);

    public void LoadRewardedInterstitialAd(string adUnitId) => kit.Load(ApplovinFormat.RewardedInterstitial, adUnitId);

    public bool IsRewardedInterstitialAdReady(string adUnitId) => kit.IsReady(ApplovinFormat.RewardedInterstitial, adUnitId);

    public void ShowRewardedInterstitialAd(string adUnitId) => kit.Show(ApplovinFormat.RewardedInterstitial, adUnitId);

    /// <summary>
    /// The position enum is reduced to a plain anchor word through its member name, so renaming a
    /// member can move the banner.
    /// </summary>
    public void CreateBanner(string adUnitId, ApplovinBannerPosition position) => kit.CreateView(ApplovinFormat.Banner, adUnitId, Place(position.ToString()));

    public void SetBannerBackgroundColor(string adUnitId, float red, float green, float blue, float alpha)
    {
    }

    public void ShowBanner(string adUnitId) => kit.SetViewShown(ApplovinFormat.Banner, adUnitId, true);

    public void HideBanner(string adUnitId) => kit.SetViewShown(ApplovinFormat.Banner, adUnitId, false);

    public void CreateMRec(string adUnitId, ApplovinAdViewPosition position) => kit.CreateView(ApplovinFormat.MRec, adUnitId, Place(position.ToString()));

    public void ShowMRec(string adUnitId) => kit.SetViewShown(ApplovinFormat.MRec, adUnitId, true);

    public void HideMRec(string adUnitId) => kit.SetViewShown(ApplovinFormat.MRec, adUnitId, false);

    /// <summary>
    /// Looks at the start of the name only, case-sensitively: "TopLeft" would give "top", and a
    /// name with neither prefix gives "centre".
    /// </summary>
    private static string Place(string position) => position.StartsWith("Top", StringComparison.Ordinal) ? "top" : position.StartsWith("Bottom", StringComparison.Ordinal) ? "bottom" : "centre";

    /// <summary>
    /// Runs inside the kit's Notified call, so the manager's handlers finish before the kit carries
    /// on.
    /// </summary>
    private void Forward(ApplovinNotice n)
    {
        // The last arm takes MRec and any format not listed above it, so a new format needs its
        // own arm or its notices reach the MRec listeners.
        var to = n.Format switch
        {
            ApplovinFormat.Interstitial => Interstitial,
            ApplovinFormat.Rewarded => Rewarded,
            ApplovinFormat.RewardedInterstitial => RewardedInterstitial,
            ApplovinFormat.Banner => Banner,
            _ => MRec,
        };
        // Only the ad unit id comes from the notice; the other two values are the same for all
        // formats.
        var info = new AdInfo(n.AdUnitId, "Applovin stand-in", 0.001);
        // Built for each notice, though only the two failure events pass it on. A code the enum
        // does not define gets an empty name, where ToString alone would have given its digits.
        var error = new AdError(n.ErrorCode, Enum.IsDefined(typeof(ApplovinErrorCode), n.ErrorCode) ? ((ApplovinErrorCode)n.ErrorCode).ToString() : "", "Applovin stand-in error");
        // An event with no case here is dropped without a trace.
        switch (n.Event)
        {
            case ApplovinEvent.Loaded: to.RaiseLoaded(n.AdUnitId, info); break;
            case ApplovinEvent.LoadFailed: to.RaiseLoadFailed(n.AdUnitId, error); break;
            case ApplovinEvent.DisplayFailed: to.RaiseDisplayFailed(n.AdUnitId, error, info); break;
            case ApplovinEvent.Displayed: to.RaiseDisplayed(n.AdUnitId, info); break;
            case ApplovinEvent.Clicked: to.RaiseClicked(n.AdUnitId, info); break;
            case ApplovinEvent.Hidden: to.RaiseHidden(n.AdUnitId, info); break;
            // The reward is fixed at 1 "coins", whatever the format or ad unit.
            case ApplovinEvent.RewardReceived: to.RaiseRewardReceived(n.AdUnitId, new AdReward("coins", 1), info); break;
            case ApplovinEvent.RevenuePaid: to.RaiseRevenuePaid(n.AdUnitId, info); break;
        }
    }
}
