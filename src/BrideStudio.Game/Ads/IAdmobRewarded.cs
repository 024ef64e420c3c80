namespace BrideStudio.Game.Ads;

/// <summary>The Admob rewarded-video object; one is reused for every load.</summary>
public interface IAdmobRewarded
{
    /// <summary>A rewarded video has loaded.</summary>
    event Action? OnAdLoaded;

    /// <summary>The rewarded video was closed.</summary>
    event Action? OnAdClosed;

    /// <summary>The player watched it to the reward.</summary>
    event Action? OnUserEarnedReward;

    /// <summary>The ad could not be put on screen.</summary>
    event Action<object, AdError>? OnAdFailedToPresentFullScreenContent;

    /// <summary>Starts loading with a request.</summary>
    void LoadAd(AdmobAdRequest request);

    /// <summary>Shows the loaded rewarded video.</summary>
    void Show();
}
