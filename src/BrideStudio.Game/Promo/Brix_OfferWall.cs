using BrideStudio.Engine.Components;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Promo;

/// <summary>The starter framework's watch-a-video-for-a-reward buttons; hidden from start, as the framework's ads never show a video.</summary>
public sealed class Brix_OfferWall : Component
{
    /// <summary>Held, not read.</summary>
    public RewardType rewardType;

    /// <summary>The offer-wall entries.</summary>
    public Rewarded_Videos_Properties[] videosProperties = Array.Empty<Rewarded_Videos_Properties>();

    /// <summary>Passed to the ad façade.</summary>
    public int SequenceID = 5;

    /// <summary>The entry whose video was asked for last.</summary>
    public int rewardIndex;

    protected override void OnStarted()
    {
        SetupOfferWalls();
        DisableOfferWalls();
    }

    /// <summary>Binds each entry's button to its video.</summary>
    public void SetupOfferWalls()
    {
        for (var i = 0; i < videosProperties.Length; i++)
        {
            var entry = i;
            videosProperties[i].AdVideoBtn?.AddListener(() => ShowRewardedVideo(entry));
        }
    }

    /// <summary>Hides every entry.</summary>
    public void DisableOfferWalls() => ShowEntries(false);

    /// <summary>Shows every entry.</summary>
    public void EnableOfferWalls() => ShowEntries(true);

    /// <summary>Asks the framework's ads for the video of entry <paramref name="_Index"/>.</summary>
    public void ShowRewardedVideo(int _Index)
    {
        rewardIndex = _Index;
        Brix_AdsManager.ShowRewardedVideo(SequenceID, "Rewarded Video");
    }

    /// <summary>Grants the reward of the entry asked for last, then hides the wall.</summary>
    public void RewardedVideoCompleted()
    {
        if (rewardIndex >= 0 && rewardIndex < videosProperties.Length)
        {
            switch (videosProperties[rewardIndex].rewardType)
            {
                case VideoRewardType.coinsBoost:
                    Host.Scenes.FindComponent<Brix_GameController>()?.DoubleYourReward();
                    break;
                case VideoRewardType.revivePlayer:
                    Host.Log.Info("Revive Player");
                    break;
                case VideoRewardType.skipLevel:
                    Host.Log.Info("Skip Level");
                    break;
            }
        }
        DisableOfferWalls();
    }

    private void ShowEntries(bool shown)
    {
        foreach (var entry in videosProperties)
        {
            if (entry.rewardPanel != null) entry.rewardPanel.SetShown(shown);
            else entry.AdVideoBtn?.SetShown(shown);
        }
    }
}
