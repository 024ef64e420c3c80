namespace BrideStudio.Game.Ads;

/// <summary>The ad configuration the scene sets: test or live, ad unit ids, positions, logging.</summary>
public sealed partial class MyAdsManager
{
    /// <summary>The placeholder the Applovin banner id has until the build gives a real one.</summary>
    public const string BannerPlaceholder = "ENTER_BANNER_AD_UNIT_ID_HERE";

    /// <summary>The placeholder of the Applovin interstitial id.</summary>
    public const string InterstitialPlaceholder = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";

    /// <summary>The placeholder of the Applovin rewarded-video id.</summary>
    public const string RewardedPlaceholder = "ENTER_REWARD_AD_UNIT_ID_HERE";

    /// <summary>The placeholder of the Applovin rewarded-interstitial id.</summary>
    public const string RewardedInterstitialPlaceholder = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";

    /// <summary>The placeholder of the Applovin medium-rectangle id.</summary>
    public const string MRecPlaceholder = "ENTER_MREC_AD_UNIT_ID_HERE";

    /// <summary>The keyword every Admob request carries in test mode.</summary>
    public const string TestKeyword = "bride-studio-test";

    /// <summary>Test or live ad unit ids.</summary>
    public AdsType adsType = AdsType.TestAds;

    /// <summary>Where the Admob banner is anchored.</summary>
    public AdmobAdPosition AdmobBannerPosition = AdmobAdPosition.Top;

    /// <summary>The Admob application id.</summary>
    public string? AdmobAppId;

    /// <summary>Admob banner ad unit id.</summary>
    public string? AdmobBannerId;

    /// <summary>Admob interstitial ad unit id.</summary>
    public string? AdmobInterstitialID;

    /// <summary>Admob rewarded-video ad unit id.</summary>
    public string? AdmobRVId;

    /// <summary>Admob native ad unit id.</summary>
    public string? AdmobNativeId;

    /// <summary>Admob app-open ad unit id.</summary>
    public string? AdmobAppOpenId;

    /// <summary>Where the Applovin banner is created.</summary>
    public ApplovinBannerPosition applovinBannerPosition = ApplovinBannerPosition.TopCenter;

    /// <summary>The Applovin SDK key; the scene fills it from the build's settings.</summary>
    public string MaxSdkKey = "";

    /// <summary>Applovin banner ad unit id.</summary>
    public string BannerAdUnitId = BannerPlaceholder;

    /// <summary>Applovin interstitial ad unit id.</summary>
    public string InterstitialAdUnitId = InterstitialPlaceholder;

    /// <summary>Applovin rewarded-video ad unit id.</summary>
    public string RewardedAdUnitId = RewardedPlaceholder;

    /// <summary>Applovin rewarded-interstitial ad unit id.</summary>
    public string RewardedInterstitialAdUnitId = RewardedInterstitialPlaceholder;

    /// <summary>Applovin medium-rectangle ad unit id.</summary>
    public string MRecAdUnitId = MRecPlaceholder;

    /// <summary>When on, the Applovin handlers write their log lines.</summary>
    public bool isDebugLog;

    /// <summary>Held; nothing reads or writes it.</summary>
    public bool isNativeLoaded;

    private void UseTestIds()
    {
        AdmobAppId = "ca-app-pub-3940256099942544~3347511713";
        AdmobBannerId = "ca-app-pub-3940256099942544/6300978111";
        AdmobInterstitialID = "ca-app-pub-3940256099942544/1033173712";
        AdmobRVId = "ca-app-pub-3940256099942544/5224354917";
        AdmobNativeId = "ca-app-pub-3940256099942544/2247696110";
        InterstitialAdUnitId = InterstitialPlaceholder;
        RewardedAdUnitId = RewardedPlaceholder;
        RewardedInterstitialAdUnitId = RewardedInterstitialPlaceholder;
        BannerAdUnitId = BannerPlaceholder;
        MRecAdUnitId = MRecPlaceholder;
    }

    private void DebugLog(string line)
    {
        if (isDebugLog) Host.Log.Info(line);
    }
}
