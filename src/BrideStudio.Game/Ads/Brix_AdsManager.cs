using System.Diagnostics.CodeAnalysis;

namespace BrideStudio.Game.Ads;

/// <summary>The starter framework's ad façade; its screens call it at their ad points and nothing happens.</summary>
[SuppressMessage("Style", "IDE0060", Justification = "The framework's screens pass their sequence and scene to these fixed calls; the façade ignores them.")]
public static class Brix_AdsManager
{
    /// <summary>Does nothing.</summary>
    public static void ShowInterstitial(int sequenceID, string SceneName)
    {
    }

    /// <summary>Does nothing; no reward follows.</summary>
    public static void ShowRewardedVideo(int sequenceID, string SceneName)
    {
    }

    /// <summary>Does nothing.</summary>
    public static void ShowBanner(int sequenceID, string SceneName)
    {
    }

    /// <summary>Does nothing.</summary>
    public static void HideBanner()
    {
    }

    /// <summary>Does nothing.</summary>
    public static void RemoveAdvertisements()
    {
    }
}
