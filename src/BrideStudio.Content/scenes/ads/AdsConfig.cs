using System.Text.Json;
using BrideStudio.Game.Ads;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The ad settings of the build, read from data/ads.json and checked.</summary>
public sealed class AdsConfig
{
    /// <summary>The resource name of the file.</summary>
    public const string Resource = "data/ads.json";

    private readonly Dictionary<string, string> admob;
    private readonly Dictionary<string, string> applovin;

    private AdsConfig(JsonElement root)
    {
        AdsType = Enum.Parse<AdsType>(Text(root, "adsType"));
        IsDebugLog = root.GetProperty("isDebugLog").GetBoolean();
        AdmobBannerPosition = Enum.Parse<AdmobAdPosition>(Text(root, "AdmobBannerPosition"));
        ApplovinBannerPosition = Enum.Parse<ApplovinBannerPosition>(Text(root, "applovinBannerPosition"));
        MaxSdkKey = Text(root, "MaxSdkKey");
        admob = Strings(root.GetProperty("admob"));
        applovin = Strings(root.GetProperty("applovin"));
        var s = root.GetProperty("standIns");
        Fill = s.GetProperty("fill").GetDouble();
        Latency = s.GetProperty("latency").GetDouble();
        Grace = s.GetProperty("grace").GetDouble();
        CloseAfter = s.GetProperty("closeAfter").GetDouble();
        if (Fill is < 0 or > 1) throw new InvalidDataException($"{Resource}: standIns.fill must be between 0 and 1.");
        if (Latency < 0 || Grace < 0 || CloseAfter < 0) throw new InvalidDataException($"{Resource}: the stand-ins' times cannot be negative.");
    }

    /// <summary>Test or live ad units.</summary>
    public AdsType AdsType { get; }

    /// <summary>Whether the Applovin handlers log.</summary>
    public bool IsDebugLog { get; }

    /// <summary>Where the Admob banner sits.</summary>
    public AdmobAdPosition AdmobBannerPosition { get; }

    /// <summary>Where the Applovin banner sits.</summary>
    public ApplovinBannerPosition ApplovinBannerPosition { get; }

    /// <summary>The Applovin SDK key (never logged).</summary>
    public string MaxSdkKey { get; }

    /// <summary>Share of stand-in loads that succeed.</summary>
    public double Fill { get; }

    /// <summary>Longest stand-in load time in seconds.</summary>
    public double Latency { get; }

    /// <summary>Seconds after launch without full-screen ads.</summary>
    public double Grace { get; }

    /// <summary>Seconds after which a full-screen ad can be closed.</summary>
    public double CloseAfter { get; }

    /// <summary>Reads the build's file; a broken file fails loudly with what is wrong.</summary>
    public static AdsConfig Load()
    {
        using var stream = typeof(AdsConfig).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidDataException($"The resource {Resource} is missing from the build.");
        return Parse(stream);
    }

    /// <summary>Parses and checks an ads file.</summary>
    public static AdsConfig Parse(Stream json)
    {
        using var doc = JsonDocument.Parse(json);
        try
        {
            return new AdsConfig(doc.RootElement.Clone());
        }
        catch (Exception e) when (e is KeyNotFoundException or ArgumentException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{Resource}: {e.Message}", e);
        }
    }

    /// <summary>Sets the scene designer's values on a manager.</summary>
    public void ApplyTo(MyAdsManager m)
    {
        m.adsType = AdsType;
        m.isDebugLog = IsDebugLog;
        m.AdmobBannerPosition = AdmobBannerPosition;
        m.applovinBannerPosition = ApplovinBannerPosition;
        m.MaxSdkKey = MaxSdkKey;
        m.AdmobAppId = admob["AdmobAppId"];
        m.AdmobBannerId = admob["AdmobBannerId"];
        m.AdmobInterstitialID = admob["AdmobInterstitialID"];
        m.AdmobRVId = admob["AdmobRVId"];
        m.AdmobNativeId = admob["AdmobNativeId"];
        m.AdmobAppOpenId = admob["AdmobAppOpenId"];
        m.BannerAdUnitId = applovin["BannerAdUnitId"];
        m.InterstitialAdUnitId = applovin["InterstitialAdUnitId"];
        m.RewardedAdUnitId = applovin["RewardedAdUnitId"];
        m.RewardedInterstitialAdUnitId = applovin["RewardedInterstitialAdUnitId"];
        m.MRecAdUnitId = applovin["MRecAdUnitId"];
    }

    private static string Text(JsonElement e, string name) =>
        e.GetProperty(name).GetString() ?? throw new InvalidDataException($"{Resource}: {name} must be text.");

    private static Dictionary<string, string> Strings(JsonElement e) =>
        e.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString() ?? "");
}
