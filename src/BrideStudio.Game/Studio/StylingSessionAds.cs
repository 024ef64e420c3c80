using System.Collections;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Studio;

/// <summary>The ad steps both styling sessions run alike: paced interstitials behind a notice, and the rewarded-video check.</summary>
internal static class StylingSessionAds
{
    /// <summary>Seconds between two paced interstitials, and from the session's start to the first.</summary>
    public const float Pause = 45f;

    /// <summary>Seconds the notice stays up before a paced interstitial.</summary>
    public const float NoticeSeconds = 2f;

    /// <summary>True when an ad manager has an interstitial loaded and the pacing lets it be shown.</summary>
    public static bool Allows(bool canShowInterstitial) =>
        MyAdsManager.Instance is { } ads && ads.IsInterstitialAvailable() && canShowInterstitial;

    /// <summary>Waits the given game seconds, then calls back; the session flips its pacing flag there.</summary>
    public static IEnumerator Delay(float seconds, Action elapsed)
    {
        yield return Wait.Seconds(seconds);
        elapsed();
    }

    /// <summary>Shows the notice for two seconds, when the scene has one, and then the interstitial.</summary>
    public static IEnumerator ShowAfterNotice(Func<SceneObject?> notice)
    {
        if (notice() is { } panel)
        {
            panel.Show();
            yield return Wait.Seconds(NoticeSeconds);
            panel.Hide();
        }
        Show();
    }

    /// <summary>Asks the ad manager, if there is one, for an interstitial at once.</summary>
    public static void Show() => MyAdsManager.Instance?.ShowInterstitialAds();

    /// <summary>Shows a rewarded video, or the panel that says none is available.</summary>
    public static void ShowRewardedOr(SceneObject? notAvailable)
    {
        if (MyAdsManager.Instance is { } ads && ads.IsRewardedAvailable()) ads.ShowRewardedVideos();
        else notAvailable?.Show();
    }
}
