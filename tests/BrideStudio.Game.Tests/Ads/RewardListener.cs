using BrideStudio.Engine.Components;
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>A screen that listens for rewards the way the sessions do: subscribed while enabled.</summary>
public sealed class RewardListener : Component
{
    public List<string>? heard;

    public string label = "";

    protected override void OnEnabled()
    {
        if (MyAdsManager.Instance != null) MyAdsManager.Instance.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
    }

    protected override void OnDisabled()
    {
        if (MyAdsManager.Instance != null) MyAdsManager.Instance.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
    }

    public void OnRewardedVideoComplete() => heard?.Add(label);
}
