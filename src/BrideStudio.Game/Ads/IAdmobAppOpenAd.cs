namespace BrideStudio.Game.Ads;

/// <summary>A loaded Admob app-open ad.</summary>
public interface IAdmobAppOpenAd
{
    /// <summary>The ad was dismissed.</summary>
    event EventHandler? OnAdDidDismissFullScreenContent;

    /// <summary>The ad could not be presented.</summary>
    event Action<object, AdError>? OnAdFailedToPresentFullScreenContent;

    /// <summary>The ad is on screen.</summary>
    event EventHandler? OnAdDidPresentFullScreenContent;

    /// <summary>An impression was recorded.</summary>
    event EventHandler? OnAdDidRecordImpression;

    /// <summary>The ad earned revenue.</summary>
    event Action<object, AdmobAdValue>? OnPaidEvent;

    /// <summary>Shows the ad.</summary>
    void Show();
}
