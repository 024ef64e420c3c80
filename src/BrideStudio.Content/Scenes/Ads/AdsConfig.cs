using BrideStudio.Engine.Resources;
using BrideStudio.Game.Ads;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The ad settings of the build, read from data/ads.json and checked.</summary>
/// <param name="AdsType">Test or live ad units.</param>
/// <param name="IsDebugLog">Whether the Applovin handlers log.</param>
/// <param name="AdmobBannerPosition">Where the Admob banner sits.</param>
/// <param name="ApplovinBannerPosition">Where the Applovin banner sits.</param>
/// <param name="MaxSdkKey">The Applovin SDK key (never logged).</param>
/// <param name="Admob">The Admob ad unit ids.</param>
/// <param name="Applovin">The Applovin ad unit ids.</param>
/// <param name="StandIns">How the stand-in networks behave.</param>
/// <param name="FullScreenCap">How often full-screen ads may show.</param>
public sealed record AdsConfig(
    AdsType AdsType,
    bool IsDebugLog,
    AdmobAdPosition AdmobBannerPosition,
    ApplovinBannerPosition ApplovinBannerPosition,
    string MaxSdkKey,
    AdmobUnitIds Admob,
    ApplovinUnitIds Applovin,
    StandInTimes StandIns,
    FullScreenCapTimes FullScreenCap) : IDataFile
{
    /// <summary>The resource name of the file.</summary>
    public const string Resource = "data/ads.json";

    /// <summary>Share of stand-in loads that succeed.</summary>
    public double Fill => StandIns.Fill;

    /// <summary>Longest stand-in load time in seconds.</summary>
    public double Latency => StandIns.Latency;

    /// <summary>Seconds after launch without full-screen ads.</summary>
    public double Grace => StandIns.Grace;

    /// <summary>Seconds after which a full-screen ad can be closed.</summary>
    public double CloseAfter => StandIns.CloseAfter;

    /// <summary>Reads the build's file; a broken file fails loudly with what is wrong.</summary>
    public static AdsConfig Load() => EmbeddedData.Read(Resource, ContentDataJson.Strict.AdsConfig);

    /// <inheritdoc />
    public void Validate()
    {
        EmbeddedData.ValidatePart("standIns", StandIns);
        EmbeddedData.ValidatePart("fullScreenCap", FullScreenCap);
    }

    /// <summary>Sets the scene designer's values on a manager.</summary>
    public void ApplyTo(MyAdsManager m)
    {
        m.adsType = AdsType;
        m.isDebugLog = IsDebugLog;
        m.AdmobBannerPosition = AdmobBannerPosition;
        m.applovinBannerPosition = ApplovinBannerPosition;
        m.MaxSdkKey = MaxSdkKey;
        m.AdmobAppId = Admob.AdmobAppId;
        m.AdmobBannerId = Admob.AdmobBannerId;
        m.AdmobInterstitialID = Admob.AdmobInterstitialID;
        m.AdmobRVId = Admob.AdmobRVId;
        m.AdmobNativeId = Admob.AdmobNativeId;
        m.AdmobAppOpenId = Admob.AdmobAppOpenId;
        m.BannerAdUnitId = Applovin.BannerAdUnitId;
        m.InterstitialAdUnitId = Applovin.InterstitialAdUnitId;
        m.RewardedAdUnitId = Applovin.RewardedAdUnitId;
        m.RewardedInterstitialAdUnitId = Applovin.RewardedInterstitialAdUnitId;
        m.MRecAdUnitId = Applovin.MRecAdUnitId;
        m.FullScreenCap = FullScreenCap.ToCap();
    }
}
