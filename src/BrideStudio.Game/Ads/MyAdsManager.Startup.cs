using System.Diagnostics.CodeAnalysis;

namespace BrideStudio.Game.Ads;

/// <summary>Start-up: ids, then both networks started side by side.</summary>
public sealed partial class MyAdsManager
{
    private IApplovinKit applovin = NullApplovinKit.Instance;
    private IAdmobKit admob = NullAdmobKit.Instance;

    protected override void OnStarted()
    {
        if (adsType == AdsType.TestAds) UseTestIds();
        Host.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Full-screen ads: no interstitial in the first {FullScreenCap.SecondsAfterStart} s, then {FullScreenCap.SecondsBetween} s from each close to the next."));
        AttachAdmobListeners();
        applovin = AdKits.Applovin;
        admob = AdKits.Admob;
        if (!applovin.IsAvailable && !admob.IsAvailable)
        {
            Host.Log.Info("MyAdsManager started without ad networks; no ads will be shown.");
            return;
        }
        if (applovin.IsAvailable)
        {
            applovin.SdkInitialized += OnSdkInitialized;
            applovin.SetSdkKey(MaxSdkKey);
            applovin.SetUserId("USER_ID");
            applovin.InitializeSdk();
        }
        if (admob.IsAvailable)
        {
            admob.SetiOSAppPauseOnBackground(true);
            admob.Initialize(HandleInitCompleteAction);
        }
    }

    private void OnSdkInitialized()
    {
        // Written whatever isDebugLog says: it is the one line that shows the network came up.
        Host.Log.Info("MAX SDK Initialized");
        InitializeApplovinInterstitial();
        InitializeApplovinRewarded();
        InitializeApplovinBanner();
    }

    /// <summary>Called by the host when the app is paused or resumed; ads need nothing then.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The host's pause call; ads do nothing on pause or resume.")]
    public void OnApplicationPause(bool paused)
    {
    }

    protected override void OnAppPaused(bool paused) => OnApplicationPause(paused);

    private static float RetryDelay(int attempt) => MathF.Pow(2, Math.Min(6, attempt));
}
