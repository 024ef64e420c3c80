namespace BrideStudio.Game.Ads;

/// <summary>Admob app-open ads: loaded and shown only when the scene asks.</summary>
public sealed partial class MyAdsManager
{
    /// <summary>The loaded app-open ad, or none.</summary>
    public IAdmobAppOpenAd? appOpenAd;

    /// <summary>An app-open ad is on screen.</summary>
    public bool isShowingAppOpenAd;

    /// <summary>An app-open ad is loaded and held.</summary>
    public bool isAppOpenAdAvailable;

    /// <summary>Starts loading an app-open ad.</summary>
    public void LoadAppOpenAd()
    {
        if (!admob.IsAvailable) return;
        admob.LoadAppOpenAd(AdmobAppOpenId ?? "", portrait: true, CreateAdRequest(), (ad, error) =>
        {
            if (error != null || ad == null)
            {
                Host.Log.Info($"Failed to load the ad. (reason: {error?.Message})");
                return;
            }
            appOpenAd = ad;
            isAppOpenAdAvailable = true;
        });
    }

    /// <summary>Shows the loaded app-open ad unless none is loaded, one is already on screen or the full-screen cap holds it back.</summary>
    public void ShowAppOpenAdIfAvailable()
    {
        Host.Log.Info("<color=#ffc62b><b>Show app open enter. </b></color>");
        if (!isAppOpenAdAvailable || isShowingAppOpenAd || appOpenAd == null || HeldBackByCap()) return;
        appOpenAd.OnAdDidDismissFullScreenContent += HandleAdDidDismissFullScreenContent;
        appOpenAd.OnAdFailedToPresentFullScreenContent += HandleAdFailedToPresentFullScreenContent;
        appOpenAd.OnAdDidPresentFullScreenContent += HandleAdDidPresentFullScreenContent;
        appOpenAd.OnAdDidRecordImpression += HandleAdDidRecordImpression;
        appOpenAd.OnPaidEvent += HandlePaidEvent;
        Host.Log.Info("<color=#ffc62b><b>App Open Showed. </b></color>");
        CoverGame();
        appOpenAd.Show();
    }

    private void HandleAdDidDismissFullScreenContent(object? sender, EventArgs args)
    {
        Host.Log.Info("Closed app open ad");
        appOpenAd = null;
        isAppOpenAdAvailable = false;
        isShowingAppOpenAd = false;
        UncoverGame("app-open ad");
        LoadAppOpenAd();
    }

    private void HandleAdFailedToPresentFullScreenContent(object sender, AdError error)
    {
        Host.Log.Info($"Failed to present the ad (reason: {error.Message})");
        appOpenAd = null;
        isAppOpenAdAvailable = false;
        UncoverGame(null);
        LoadAppOpenAd();
    }

    private void HandleAdDidPresentFullScreenContent(object? sender, EventArgs args)
    {
        Host.Log.Info("Displayed app open ad");
        isShowingAppOpenAd = true;
    }

    private void HandleAdDidRecordImpression(object? sender, EventArgs args) => Host.Log.Info("Recorded ad impression");

    private void HandlePaidEvent(object sender, AdmobAdValue value) =>
        Host.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", value.CurrencyCode, value.Value));
}
