using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Ads;

/// <summary>The Admob banner, interstitial and rewarded video, and the events their notifications raise.</summary>
public sealed partial class MyAdsManager
{
    /// <summary>An Admob banner is loaded; while true the Applovin banner is left alone.</summary>
    public bool isAdmobBannerLoaded;

    /// <summary>The Admob kit has finished initializing.</summary>
    public bool isAdmobInitialized;

    /// <summary>The current Admob banner, or none.</summary>
    public IAdmobBanner? bannerView;

    /// <summary>The current Admob interstitial, or none.</summary>
    public IAdmobInterstitial? interstitialAd;

    /// <summary>The Admob rewarded-video object, or none.</summary>
    public IAdmobRewarded? rewardedAd;

    /// <summary>Held; never created.</summary>
    public object? rewardedInterstitialAd;

    /// <summary>Raised when the Admob banner has loaded.</summary>
    public SceneEvent OnBannerAdLoadEvent = new();

    /// <summary>Raised when the Admob banner failed to load.</summary>
    public SceneEvent OnBannerAdFailToLoadEvent = new();

    /// <summary>Raised when the Admob interstitial has loaded.</summary>
    public SceneEvent OnAdmobInterstitialLoadedEvent = new();

    /// <summary>Raised when the Admob interstitial was closed.</summary>
    public SceneEvent OnAdmobInterstitialClosedEvent = new();

    /// <summary>Raised when the Admob rewarded video has loaded.</summary>
    public SceneEvent OnRewardedLoadedEvent = new();

    /// <summary>Raised when the player earned the Admob reward.</summary>
    public SceneEvent OnUserEarnedRewardEvent = new();

    /// <summary>Raised when the Admob rewarded video was closed.</summary>
    public SceneEvent OnRewardedClosedEvent = new();

    /// <summary>An Admob rewarded video is loaded.</summary>
    public bool isAdmobRewardedAvailable;

    /// <summary>An Admob interstitial is loaded.</summary>
    public bool isAdmobInterstitialAvailable;

    /// <summary>Admob banner load failures since start; never reset.</summary>
    public int bannerRetryCount;

    // The scene may already have attached them; each listener is attached once.
    private void AttachAdmobListeners()
    {
        Attach(OnBannerAdLoadEvent, OnAdmobBannerAdLoaded);
        Attach(OnBannerAdFailToLoadEvent, OnAdmobBannerAdFailToLoad);
        Attach(OnAdmobInterstitialLoadedEvent, OnInterstitialLoaded);
        Attach(OnAdmobInterstitialClosedEvent, OnInterstitialClosed);
        Attach(OnRewardedLoadedEvent, OnRewardedLoaded);
        Attach(OnUserEarnedRewardEvent, OnRewardEarned);
        Attach(OnRewardedClosedEvent, OnRewardClosed);
    }

    private static void Attach(SceneEvent e, Action listener)
    {
        if (!e.Contains(listener)) e.AddListener(listener);
    }

    // The kit may call this on its own thread: only the hand-over happens here.
    private void HandleInitCompleteAction(string status)
    {
        admob.RunOnMainThread(() =>
        {
            isAdmobInitialized = true;
            RequestInterstitialAds();
            InitializeRewardedAd();
            RequestBannerView();
        });
    }

    private AdmobAdRequest CreateAdRequest()
    {
        var request = new AdmobAdRequest();
        if (adsType == AdsType.TestAds) request.Keywords.Add(TestKeyword);
        return request;
    }

    /// <summary>Replaces the Admob banner with a new one and starts loading it.</summary>
    public void RequestBannerView()
    {
        if (!isAdmobInitialized || !admob.IsAvailable) return;
        bannerView?.Destroy();
        var size = admob.AnchoredAdaptiveBannerSize(1080);
        var banner = admob.CreateBanner(AdmobBannerId ?? "", size, AdmobBannerPosition);
        bannerView = banner;
        banner.OnBannerAdLoaded += () => OnBannerAdLoadEvent.Invoke();
        banner.OnBannerAdLoadFailed += _ => OnBannerAdFailToLoadEvent.Invoke();
        banner.LoadAd(CreateAdRequest());
    }

    /// <summary>The Admob banner has loaded.</summary>
    public void OnAdmobBannerAdLoaded() => isAdmobBannerLoaded = true;

    /// <summary>The Admob banner failed: two more tries, then the banner slot goes to Applovin.</summary>
    public void OnAdmobBannerAdFailToLoad()
    {
        isAdmobBannerLoaded = false;
        bannerRetryCount++;
        if (bannerRetryCount > 2) ShowApplovinBanner();
        else RequestBannerView();
    }

    /// <summary>Releases the Admob banner, leaving the reference and the loaded flag as they are.</summary>
    public void DestroyBannerAd() => bannerView?.Destroy();

    private void RequestInterstitialAds()
    {
        if (!isAdmobInitialized || !admob.IsAvailable) return;
        isAdmobInterstitialAvailable = false;
        interstitialAd?.Destroy();
        var ad = admob.CreateInterstitial(AdmobInterstitialID ?? "");
        interstitialAd = ad;
        ad.OnAdLoaded += () => OnAdmobInterstitialLoadedEvent.Invoke();
        ad.OnAdClosed += () => OnAdmobInterstitialClosedEvent.Invoke();
        ad.OnAdFailedToPresentFullScreenContent += (_, _) => UncoverGame(null);
        ad.LoadAd(CreateAdRequest());
    }

    /// <summary>The Admob interstitial has loaded.</summary>
    public void OnInterstitialLoaded() => isAdmobInterstitialAvailable = true;

    /// <summary>The Admob interstitial was closed: request the next one and give the game and its sound back.</summary>
    public void OnInterstitialClosed()
    {
        isAdmobInterstitialAvailable = false;
        RequestInterstitialAds();
        UncoverGame("interstitial");
    }

    /// <summary>Creates the one Admob rewarded-video object and starts loading it.</summary>
    public void InitializeRewardedAd()
    {
        if (!isAdmobInitialized || !admob.IsAvailable) return;
        isAdmobRewardedAvailable = false;
        var ad = admob.CreateRewarded(AdmobRVId ?? "");
        rewardedAd = ad;
        ad.OnAdLoaded += () => OnRewardedLoadedEvent.Invoke();
        ad.OnAdClosed += () => OnRewardedClosedEvent.Invoke();
        ad.OnUserEarnedReward += () => OnUserEarnedRewardEvent.Invoke();
        ad.OnAdFailedToPresentFullScreenContent += (_, _) => UncoverGame(null);
        RequestRewardedAd();
    }

    /// <summary>Loads the next Admob rewarded video.</summary>
    public void RequestRewardedAd()
    {
        if (!isAdmobInitialized) return;
        isAdmobRewardedAvailable = false;
        rewardedAd?.LoadAd(CreateAdRequest());
    }

    /// <summary>The Admob rewarded video has loaded.</summary>
    public void OnRewardedLoaded() => isAdmobRewardedAvailable = true;

    /// <summary>The player earned the Admob reward; the game gets it half a second later.</summary>
    public void OnRewardEarned() => InvokeLater(nameof(GiveReward), RewardDelay);

    /// <summary>The Admob rewarded video was closed: the next one a second later, and the game and its sound back now.</summary>
    public void OnRewardClosed()
    {
        InvokeLater(nameof(RequestRewardedAd), 1f);
        UncoverGame("rewarded video");
    }
}
