namespace BrideStudio.Content.Scenes.Ads;

/// <summary>The "admob" block of data/ads.json: the app and ad unit ids, named as the manager's fields.</summary>
public sealed record AdmobUnitIds(
    string AdmobAppId,
    string AdmobBannerId,
    string AdmobInterstitialID,
    string AdmobRVId,
    string AdmobNativeId,
    string AdmobAppOpenId);
