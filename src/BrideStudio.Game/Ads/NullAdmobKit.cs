namespace BrideStudio.Game.Ads;

/// <summary>
/// The Admob kit of a run without that network: it never starts, so the manager, which creates ads only once the
/// network has said it is up, never asks it for one.
/// </summary>
public sealed class NullAdmobKit : IAdmobKit
{
    /// <summary>The one shared instance; it holds no state.</summary>
    public static readonly NullAdmobKit Instance = new();

    private NullAdmobKit()
    {
    }

    public bool IsAvailable => false;

    public void Initialize(Action<string> onComplete)
    {
    }

    public void RunOnMainThread(Action callback)
    {
    }

    public void SetiOSAppPauseOnBackground(bool pause)
    {
    }

    public AdmobAdSize AnchoredAdaptiveBannerSize(int width) => new(width, 0);

    public IAdmobBanner CreateBanner(string adUnitId, AdmobAdSize size, AdmobAdPosition position) => throw NotStarted();

    public IAdmobInterstitial CreateInterstitial(string adUnitId) => throw NotStarted();

    public IAdmobRewarded CreateRewarded(string adUnitId) => throw NotStarted();

    public void LoadAppOpenAd(string adUnitId, bool portrait, AdmobAdRequest request, Action<IAdmobAppOpenAd?, AdError?> onComplete)
    {
    }

    private static InvalidOperationException NotStarted() => new("There is no Admob network in this run, and it never started.");
}
