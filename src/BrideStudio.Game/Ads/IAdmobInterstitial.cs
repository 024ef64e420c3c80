namespace BrideStudio.Game.Ads;

/// <summary>An Admob interstitial created by the manager.</summary>
public interface IAdmobInterstitial
{
    /// <summary>The interstitial has loaded.</summary>
    event Action? OnAdLoaded;

    /// <summary>The interstitial was closed.</summary>
    event Action? OnAdClosed;

    /// <summary>The ad could not be put on screen.</summary>
    event Action<object, AdError>? OnAdFailedToPresentFullScreenContent;

    /// <summary>Starts loading with a request.</summary>
    void LoadAd(AdmobAdRequest request);

    /// <summary>Shows the loaded interstitial.</summary>
    void Show();

    /// <summary>Releases the interstitial.</summary>
    void Destroy();
}
