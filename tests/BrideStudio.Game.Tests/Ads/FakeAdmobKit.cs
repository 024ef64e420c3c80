using System.Collections.Concurrent;
using BrideStudio.Game.Ads;

namespace BrideStudio.Game.Tests.Ads;

/// <summary>An Admob network for tests: it keeps what it created, the test completes initialization (on any thread) and raises notifications.</summary>
public sealed class FakeAdmobKit : IAdmobKit
{
    private readonly ConcurrentQueue<Action> mainThread = new();
    private Action<string>? onInitialized;

    public List<FakeAdmobAd> Banners { get; } = new();

    public List<FakeAdmobAd> Interstitials { get; } = new();

    public List<FakeAdmobAd> RewardedAds { get; } = new();

    public List<(FakeAdmobAd Ad, Action<IAdmobAppOpenAd?, AdError?> Done)> AppOpenLoads { get; } = new();

    public bool PauseOnBackground { get; private set; }

    /// <summary>Every request built by the manager and handed to a load.</summary>
    public List<AdmobAdRequest> Requests { get; } = new();

    public void Initialize(Action<string> onComplete) => onInitialized = onComplete;

    /// <summary>Reports initialization from a worker thread, as the real kit may.</summary>
    public void CompleteInitializationOnAnotherThread()
    {
        var t = new Thread(() => onInitialized?.Invoke("ready"));
        t.Start();
        t.Join();
    }

    /// <summary>Runs what was handed to the main thread; the test calls it from the main thread, as the kit's frame hook would.</summary>
    public void PumpMainThread()
    {
        while (mainThread.TryDequeue(out var a)) a();
    }

    public void RunOnMainThread(Action callback) => mainThread.Enqueue(callback);

    public void SetiOSAppPauseOnBackground(bool pause) => PauseOnBackground = pause;

    public AdmobAdSize AnchoredAdaptiveBannerSize(int width) => new(width, 150);

    public IAdmobBanner CreateBanner(string adUnitId, AdmobAdSize size, AdmobAdPosition position) => Keep(Banners, adUnitId);

    public IAdmobInterstitial CreateInterstitial(string adUnitId) => Keep(Interstitials, adUnitId);

    public IAdmobRewarded CreateRewarded(string adUnitId) => Keep(RewardedAds, adUnitId);

    public void LoadAppOpenAd(string adUnitId, bool portrait, AdmobAdRequest request, Action<IAdmobAppOpenAd?, AdError?> onComplete)
    {
        Requests.Add(request);
        AppOpenLoads.Add((new FakeAdmobAd(adUnitId, this), onComplete));
    }

    private FakeAdmobAd Keep(List<FakeAdmobAd> list, string id)
    {
        var ad = new FakeAdmobAd(id, this);
        list.Add(ad);
        return ad;
    }
}
