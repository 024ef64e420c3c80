namespace BrideStudio.Game.Ads;

/// <summary>The notifications the Applovin network sends about one ad format; the network raises them, the manager subscribes.</summary>
public sealed class ApplovinNotifications
{
    /// <summary>An ad has loaded.</summary>
    public event Action<string, AdInfo>? Loaded;

    /// <summary>A load failed.</summary>
    public event Action<string, AdError>? LoadFailed;

    /// <summary>A ready ad could not be put on screen.</summary>
    public event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>The ad is on screen.</summary>
    public event Action<string, AdInfo>? Displayed;

    /// <summary>The player clicked the ad.</summary>
    public event Action<string, AdInfo>? Clicked;

    /// <summary>The ad was closed.</summary>
    public event Action<string, AdInfo>? Hidden;

    /// <summary>The player watched the ad to its reward.</summary>
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    /// <summary>The ad earned revenue.</summary>
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Number of handlers subscribed across all notifications.</summary>
    public int HandlerCount =>
        Count(Loaded) + Count(LoadFailed) + Count(DisplayFailed) + Count(Displayed) + Count(Clicked) + Count(Hidden) + Count(RewardReceived) + Count(RevenuePaid);

    /// <summary>Sends the loaded notification.</summary>
    public void RaiseLoaded(string adUnitId, AdInfo info) => Loaded?.Invoke(adUnitId, info);

    /// <summary>Sends the load-failed notification.</summary>
    public void RaiseLoadFailed(string adUnitId, AdError error) => LoadFailed?.Invoke(adUnitId, error);

    /// <summary>Sends the failed-to-display notification.</summary>
    public void RaiseDisplayFailed(string adUnitId, AdError error, AdInfo info) => DisplayFailed?.Invoke(adUnitId, error, info);

    /// <summary>Sends the displayed notification.</summary>
    public void RaiseDisplayed(string adUnitId, AdInfo info) => Displayed?.Invoke(adUnitId, info);

    /// <summary>Sends the clicked notification.</summary>
    public void RaiseClicked(string adUnitId, AdInfo info) => Clicked?.Invoke(adUnitId, info);

    /// <summary>Sends the hidden notification.</summary>
    public void RaiseHidden(string adUnitId, AdInfo info) => Hidden?.Invoke(adUnitId, info);

    /// <summary>Sends the reward notification.</summary>
    public void RaiseRewardReceived(string adUnitId, AdReward reward, AdInfo info) => RewardReceived?.Invoke(adUnitId, reward, info);

    /// <summary>Sends the revenue notification.</summary>
    public void RaiseRevenuePaid(string adUnitId, AdInfo info) => RevenuePaid?.Invoke(adUnitId, info);

    private static int Count(Delegate? d) => d?.GetInvocationList().Length ?? 0;
}
