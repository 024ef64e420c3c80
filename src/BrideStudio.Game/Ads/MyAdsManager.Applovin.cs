/*
 * Runs the Applovin interstitial and rewarded video as two parallel cycles of load, show and
 * reload. Each initializer subscribes to its format's notifications and requests the first ad;
 * after that the handlers keep the cycle going, requesting another ad after a close, a failed
 * display or a failed load. Showing covers the game, and the hidden or display-failed handler
 * uncovers it. Each format counts its own load failures, and the count sets the delay before the
 * next try.
 */
namespace BrideStudio.Game.Ads;

/// <summary>The Applovin interstitial and rewarded video: loading, showing, and their notifications.</summary>
public sealed partial class MyAdsManager
{
    /// <summary>Consecutive interstitial load failures.</summary>
    public int interstitialRetryAttempt;

    /// <summary>Consecutive rewarded-video load failures.</summary>
    public int rewardedRetryAttempt;

    /// <summary>
    /// Handlers are attached before the first load so that its result cannot be missed. A second
    /// call would attach them again, and one failed load would then count twice and schedule two
    /// retries.
    /// </summary>
    private void InitializeApplovinInterstitial()
    {
        var n = applovin.Interstitial;
        n.Loaded += OnInterstitialLoadedEvent;
        n.LoadFailed += OnInterstitialLoadFailedEvent;
        n.DisplayFailed += OnInterstitialFailedToDisplayEvent;
        n.Hidden += OnInterstitialHiddenEvent;
        n.RevenuePaid += OnInterstitialRevenuePaidEvent;
        LoadApplovinInterstitial();
    }

    private void LoadApplovinInterstitial() => applovin.LoadInterstitial(InterstitialAdUnitId);

    /// <summary>Holds the game still and silent and shows the Applovin interstitial when one is ready; otherwise nothing.</summary>
    public void ShowApplovinInterstitial()
    {
        if (!applovin.IsAvailable || !applovin.IsInterstitialReady(InterstitialAdUnitId)) return;
        // Covering comes first, so that a display failure reported during the show call still
        // uncovers the game afterwards.
        CoverGame();
        applovin.ShowInterstitial(InterstitialAdUnitId);
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo info) => interstitialRetryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdError error)
    {
        // Incremented before the delay is worked out: the first failure passes 1 to RetryDelay, a
        // third in a row passes 3, and a successful load makes the next failure pass 1 again.
        interstitialRetryAttempt++;
        InvokeLater(nameof(LoadApplovinInterstitial), RetryDelay(interstitialRetryAttempt));
    }

    private void OnInterstitialFailedToDisplayEvent(string adUnitId, AdError error, AdInfo info)
    {
        DebugLog("Interstitial failed to display with error code: " + error.CodeText);
        LoadApplovinInterstitial();
        // The game was covered before the show call and no hidden handler has run, so it must be
        // released here. Null is passed where a closed ad passes its name.
        UncoverGame(null);
    }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo info)
    {
        DebugLog("Interstitial dismissed");
        LoadApplovinInterstitial();
        UncoverGame("interstitial");
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo info) => DebugLog("Interstitial revenue paid");

    private void InitializeApplovinRewarded()
    {
        var n = applovin.Rewarded;
        n.Loaded += OnRewardedAdLoadedEvent;
        n.LoadFailed += OnRewardedAdLoadFailedEvent;
        n.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        n.Displayed += OnRewardedAdDisplayedEvent;
        n.Clicked += OnRewardedAdClickedEvent;
        n.Hidden += OnRewardedAdHiddenEvent;
        n.RewardReceived += OnRewardedAdReceivedRewardEvent;
        n.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        LoadApplovinRewarded();
    }

    /// <summary>Asks the Applovin network to load a rewarded video.</summary>
    public void LoadApplovinRewarded() => applovin.LoadRewardedAd(RewardedAdUnitId);

    /// <summary>The Applovin network's readiness answer for the rewarded video.</summary>
    public bool IsApplovinRewardedReady() => applovin.IsAvailable && applovin.IsRewardedAdReady(RewardedAdUnitId);

    /// <summary>Holds the game still and silent and shows the Applovin rewarded video when one is ready; otherwise nothing.</summary>
    public void ShowApplovinRewarded()
    {
        // The readiness check also covers a run without this network, so the game is never covered
        // for a video that cannot start.
        if (!IsApplovinRewardedReady()) return;
        CoverGame();
        applovin.ShowRewardedAd(RewardedAdUnitId);
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo info)
    {
        DebugLog("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        rewardedRetryAttempt++;
        DebugLog("Rewarded ad failed to load with error code: " + error.CodeText);
        InvokeLater(nameof(LoadApplovinRewarded), RetryDelay(rewardedRetryAttempt));
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError error, AdInfo info)
    {
        DebugLog("Rewarded ad failed to display with error code: " + error.CodeText);
        LoadApplovinRewarded();
        UncoverGame(null);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo info) => DebugLog("Rewarded ad displayed");

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo info) => DebugLog("Rewarded ad clicked");

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo info)
    {
        DebugLog("Rewarded ad dismissed");
        // The next video is requested one second after the close, unlike the interstitial, which
        // reloads at once; the game is uncovered without that wait.
        InvokeLater(nameof(LoadApplovinRewarded), 1f);
        UncoverGame("rewarded video");
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo info)
    {
        // The video is still on screen: the game stays still and silent until it is closed.
        DebugLog("Rewarded ad received reward");
        // Only this notification schedules the reward, so a video closed without it pays nothing.
        // The network's label and amount are ignored.
        InvokeLater(nameof(GiveReward), RewardDelay);
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo info) => DebugLog("Rewarded ad revenue paid");
}
