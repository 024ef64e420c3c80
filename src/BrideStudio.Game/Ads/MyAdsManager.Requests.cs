namespace BrideStudio.Game.Ads;

/// <summary>The requests the screens make, and the way a reward comes back to them.</summary>
public sealed partial class MyAdsManager
{
    private const float RewardDelay = 0.5f;

    /// <summary>One-shot receiver of the next reward; while set, the reward event is not raised.</summary>
    public actionRewardedCompleted? rewardedAction;

    /// <summary>Raised once for every rewarded video watched to its reward, in subscription order.</summary>
    public event actionRewardedCompleted? onRewardedVideoAdCompletedEvent;

    /// <summary>True only when an interstitial would be shown now: the full-screen cap allows one and one is ready.</summary>
    public bool IsInterstitialAvailable() => CapWaitLeft() <= 0 && networks.IsInterstitialReady();

    /// <summary>Shows an interstitial if the full-screen cap allows one and one is ready; otherwise nothing.</summary>
    public void ShowInterstitialAds()
    {
        if (HeldBackByCap()) return;
        networks.ShowInterstitial();
    }

    /// <summary>True only when a rewarded video would be shown now.</summary>
    public bool IsRewardedAvailable() => networks.IsRewardedReady();

    /// <summary>Shows a rewarded video if one is ready; its reward raises the reward event.</summary>
    public void ShowRewardedVideos() => networks.ShowRewarded(null);

    /// <summary>Shows a rewarded video if one is ready; its reward goes to <paramref name="actionToCall"/> instead of the event.</summary>
    public void ShowRewardedVideos(actionRewardedCompleted actionToCall) => networks.ShowRewarded(() => rewardedAction = actionToCall);

    /// <summary>Shows the banner.</summary>
    public void ShowBanner() => networks.ShowBanner();

    /// <summary>Hides the banner.</summary>
    public void HideBanner() => networks.HideBanner();

    /// <summary>A network reports that the player earned a rewarded video's reward; the game gets it half a second later.</summary>
    public void RewardEarned() => InvokeLater(nameof(GiveReward), RewardDelay);

    private void GiveReward()
    {
        if (rewardedAction != null) rewardedAction();
        else onRewardedVideoAdCompletedEvent?.Invoke();
        rewardedAction = null;
    }
}
