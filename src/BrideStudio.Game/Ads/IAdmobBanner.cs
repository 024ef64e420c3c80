namespace BrideStudio.Game.Ads;

/// <summary>An Admob banner created by the manager.</summary>
public interface IAdmobBanner
{
    /// <summary>The banner has loaded.</summary>
    event Action? OnBannerAdLoaded;

    /// <summary>The banner failed to load.</summary>
    event Action<AdError>? OnBannerAdLoadFailed;

    /// <summary>Starts loading with a request.</summary>
    void LoadAd(AdmobAdRequest request);

    /// <summary>Shows the banner.</summary>
    void Show();

    /// <summary>Hides the banner.</summary>
    void Hide();

    /// <summary>Releases the banner.</summary>
    void Destroy();
}
