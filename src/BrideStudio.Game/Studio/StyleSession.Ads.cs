using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace BrideStudio.Game.Studio;

/// <summary>Rewarded videos for coins and unlocks, and interstitials paced 45 seconds apart.</summary>
public abstract partial class StyleSession
{
    private const float InterstitialPause = StylingSessionAds.Pause;

    /// <summary>Offers a rewarded video for 2000 coins; the argument is not used.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The video buttons pass their slot number; every slot pays the same.")]
    public void GetRewardedCoins(int index)
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    /// <summary>Shows a rewarded video, or the panel that says none is available.</summary>
    public void CheckVideoStatus() => StylingSessionAds.ShowRewardedOr(Elements.videonotavailable);

    /// <summary>Grants what the last request asked for once a rewarded video was watched to its end.</summary>
    public void OnRewardedVideoComplete()
    {
        VideoReward.Pay(rewardType == RewardType.Coins, rewardType == RewardType.SelectionItem, tempItem, ShowCoins, () =>
        {
            UnlockSingleItem();
            SelectItem(selectedIndex);
        });
        GetItemsInfo();
        rewardType = RewardType.none;
        Play(UnlockSound);
    }

    /// <summary>Asks for an interstitial at once, outside the pacing.</summary>
    public void ShowInterStitial() => StylingSessionAds.Show();

    private void CheckInterstitialAD()
    {
        if (!StylingSessionAds.Allows(canShowInterstitial)) return;
        canShowInterstitial = false;
        StartRoutine(AdDelay(InterstitialPause));
        StartRoutine(ShowInterstitialAD());
    }

    private IEnumerator AdDelay(float _Delay) => StylingSessionAds.Delay(_Delay, () => canShowInterstitial = !canShowInterstitial);

    private IEnumerator ShowInterstitialAD() => StylingSessionAds.ShowAfterNotice(() => Elements.AdPenl);
}
