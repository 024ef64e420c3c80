/*
 * Replaces the Applovin SDK with a recorder: most operations append a line of text to Requests,
 * which tests count or compare in order. Nothing happens by itself, so a test sets the readiness
 * flags and raises SDK start-up or a format's notifications when it wants the manager to react.
 * Loading an ad does not make it ready, and showing one does not clear the flag.
 */
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>An Applovin network for tests: it records every request, readiness is set by the test, notifications are raised by it.</summary>
public sealed class FakeApplovinKit : IApplovinKit
{
    public event Action? SdkInitialized;

    public ApplovinNotifications Interstitial { get; } = new();

    public ApplovinNotifications Rewarded { get; } = new();

    public ApplovinNotifications RewardedInterstitial { get; } = new();

    public ApplovinNotifications Banner { get; } = new();

    public ApplovinNotifications MRec { get; } = new();

    /// <summary>Every request, as "Operation id" text, in order.</summary>
    public List<string> Requests { get; } = new();

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    public string? SdkKey { get; private set; }

    public AdInfo Info(string id) => new(id, "fake", 0);

    /// <summary>
    /// Subscribers run synchronously, so the requests they make are already in the list when this
    /// returns.
    /// </summary>
    public void ReportSdkInitialized() => SdkInitialized?.Invoke();

    /// <summary>
    /// Matches a whole request or one that continues after a space, so Count("ShowBanner") finds
    /// "ShowBanner abc", while Count("ShowBanner a") does not. The equality test covers requests
    /// without an argument, such as InitializeSdk.
    /// </summary>
    public int Count(string request) => Requests.Count(r => r == request || r.StartsWith(request + " ", StringComparison.Ordinal));

    /// <summary>
    /// Kept apart from Requests, so a test reads the key from SdkKey and does not expect it among
    /// the recorded lines.
    /// </summary>
    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void SetUserId(string userId) => Requests.Add("SetUserId " + userId);

    public void InitializeSdk() => Requests.Add("InitializeSdk");

    public void LoadInterstitial(string adUnitId) => Requests.Add("LoadInterstitial " + adUnitId);

    public bool IsInterstitialReady(string adUnitId) => InterstitialReady;

    /// <summary>
    /// Recorded even when InterstitialReady is false, so a count of zero proves that the manager
    /// checked readiness first.
    /// </summary>
    public void ShowInterstitial(string adUnitId) => Requests.Add("ShowInterstitial " + adUnitId);

    public void LoadRewardedAd(string adUnitId) => Requests.Add("LoadRewardedAd " + adUnitId);

    public bool IsRewardedAdReady(string adUnitId) => RewardedReady;

    public void ShowRewardedAd(string adUnitId) => Requests.Add("ShowRewardedAd " + adUnitId);

    public void LoadRewardedInterstitialAd(string adUnitId) => Requests.Add("LoadRewardedInterstitialAd " + adUnitId);

    public bool IsRewardedInterstitialAdReady(string adUnitId) => false;

    public void ShowRewardedInterstitialAd(string adUnitId) => Requests.Add("ShowRewardedInterstitialAd " + adUnitId);

    public void CreateBanner(string adUnitId, ApplovinBannerPosition position) => Requests.Add($"CreateBanner {adUnitId} {position}");

    /// <summary>
    /// The colour parts follow the id, separated by spaces, as in "SetBannerBackgroundColor id 0 0
    /// 0 0.5".
    /// </summary>
    public void SetBannerBackgroundColor(string adUnitId, float red, float green, float blue, float alpha) =>
        Requests.Add($"SetBannerBackgroundColor {adUnitId} {red} {green} {blue} {alpha}");

    public void ShowBanner(string adUnitId) => Requests.Add("ShowBanner " + adUnitId);

    public void HideBanner(string adUnitId) => Requests.Add("HideBanner " + adUnitId);

    public void CreateMRec(string adUnitId, ApplovinAdViewPosition position) => Requests.Add($"CreateMRec {adUnitId} {position}");

    public void ShowMRec(string adUnitId) => Requests.Add("ShowMRec " + adUnitId);

    public void HideMRec(string adUnitId) => Requests.Add("HideMRec " + adUnitId);
}
