using System.Collections;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>Rewarded videos for coins and unlocks, and interstitials paced 45 seconds apart, in the contest.</summary>
public sealed partial class ComparsionMode
{
    private const float InterstitialPause = 45f;
    private const float AdNoticeSeconds = 2f;
    private const int VideoCoins = 2000;

    /// <summary>Offers a rewarded video for 2000 coins; the argument is not used.</summary>
    public void GetRewardedCoins(int index)
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    /// <summary>Shows a rewarded video, or the panel that says none is available.</summary>
    public void CheckVideoStatus()
    {
        if (MyAdsManager.Instance is { } ads && ads.IsRewardedAvailable()) ads.ShowRewardedVideos();
        else uIElements.videonotavailable?.Show();
    }

    /// <summary>Grants what the last request asked for once a rewarded video was watched to its end.</summary>
    public void OnRewardedVideoComplete()
    {
        if (rewardType == RewardType.Coins)
        {
            SaveData.Instance.Coins += VideoCoins;
            ShowCoins();
            Brix_SaveLoad.SaveProgress();
        }
        else if (rewardType == RewardType.SelectionItem)
        {
            if (tempItem != null) tempItem.isLocked = false;
            UnlockSingleItem();
            SelectItem(selectedIndex);
        }
        GetItemsInfo();
        rewardType = RewardType.none;
    }

    /// <summary>Asks for an interstitial at once, outside the pacing.</summary>
    public void ShowInterStitial() => ShowInterstitial();

    private void ShowInterstitial() => MyAdsManager.Instance?.ShowInterstitialAds();

    private void CheckInterstitialAD()
    {
        if (MyAdsManager.Instance is not { } ads || !ads.IsInterstitialAvailable() || !canShowInterstitial) return;
        canShowInterstitial = false;
        StartRoutine(AdDelay(InterstitialPause));
        StartRoutine(ShowInterstitialAD());
    }

    private IEnumerator AdDelay(float _Delay)
    {
        yield return Wait.Seconds(_Delay);
        canShowInterstitial = !canShowInterstitial;
    }

    private IEnumerator ShowInterstitialAD()
    {
        if (uIElements.AdPenl is { } notice)
        {
            notice.Show();
            yield return Wait.Seconds(AdNoticeSeconds);
            notice.Hide();
        }
        ShowInterstitial();
    }
}
