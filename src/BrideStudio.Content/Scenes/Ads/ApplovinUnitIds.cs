namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The "applovin" block of data/ads.json: the ad unit ids, named as the manager's fields.</summary>
public sealed record ApplovinUnitIds(
    string BannerAdUnitId,
    string InterstitialAdUnitId,
    string RewardedAdUnitId,
    string RewardedInterstitialAdUnitId,
    string MRecAdUnitId);
