using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Screens;

/// <summary>The mode selection: one card per mode, each mode's lock kept in the save, coin and video unlocks, free coins and links.</summary>
public sealed class SelectionLevel : Component
{
    /// <summary>What the next completed rewarded video pays on this screen.</summary>
    public enum RewardType
    {
        /// <summary>Nothing pending.</summary>
        none = 0,

        /// <summary>2000 coins.</summary>
        Coins = 1,

        /// <summary>The chosen mode, opened for this visit and started.</summary>
        SelectionItem = 2,
    }

    /// <summary>A mode index as the name of its scene.</summary>
    public enum LoadLevel
    {
        /// <summary>The single dress-up mode.</summary>
        Modeone = 0,

        /// <summary>The versus mode.</summary>
        vsmode = 1,
    }

    private const float LoadingTime = 6f;
    private const float WaitBeforeLoading = 1f;

    // The running game's live selection screen.
    private static SelectionLevel? instance
    {
        get => RunningGame.Current.Singles.SelectionLevel;
        set => RunningGame.Current.Singles.SelectionLevel = value;
    }

    /// <summary>The loading screen.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The scene the back button returns to.</summary>
    public string menuScene = SceneNames.MyMainMenu;

    /// <summary>Shown when the coins do not cover a mode's price.</summary>
    public SceneObject? notEnoughPanel;

    /// <summary>Shown when no rewarded video can be played.</summary>
    public SceneObject? videoNotAvalible;

    /// <summary>The mode buttons; the index is the mode index.</summary>
    public ItemInfo[] itemInfo = Array.Empty<ItemInfo>();

    /// <summary>The coin balance.</summary>
    public TextLabel? totalCoins;

    /// <summary>The loading bar.</summary>
    public ImageView? fillBar;

    /// <summary>Played after a coin purchase and after every completed rewarded video; optional.</summary>
    public SoundCue? purchaseSFX;

    private int selectedIndex;
    private bool leaving;
    private ItemInfo? tempItem;
    private RewardType rewardType = RewardType.none;
    private LoadLevel loadLevel;
    private MyAdsManager? attachedTo;

    /// <summary>The registered screen, or none.</summary>
    public static SelectionLevel? Instance => instance;

    /// <summary>The mode whose scene is being loaded.</summary>
    public LoadLevel LoadingMode => loadLevel;

    /// <summary>The reward the next completed video pays.</summary>
    public RewardType PendingReward => rewardType;

    /// <summary>The maker's store page of the first promoted game.</summary>
    public string cpOneUrl => GameLinks.Of(Host).CpOneUrl;

    /// <summary>The store page of the second promoted game.</summary>
    public string cpThreeUrl => GameLinks.Of(Host).CpThreeUrl;

    /// <summary>The store page of the third promoted game.</summary>
    public string cpFourUrl => GameLinks.Of(Host).CpFourUrl;

    /// <summary>The maker's developer page.</summary>
    public string moreGameUrl => GameLinks.Of(Host).MoreGamesUrl;

    protected override void OnCreated()
    {
        // A screen of an earlier visit is gone with its scene; only a live one counts as registered.
        if (instance == null || instance.IsDestroyed || !instance.IsAttached || instance.Host != Host) instance = this;
    }

    protected override void OnEnabled()
    {
        var ads = MyAdsManager.Instance;
        if (ads == null) return;
        ads.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
        attachedTo = ads;
    }

    protected override void OnDisabled()
    {
        // Detach from the manager it was attached to, even if another has become the instance since.
        var ads = attachedTo ?? MyAdsManager.Instance;
        if (ads != null) ads.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
        attachedTo = null;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        var loadsHere = !GameManager.Instance.Initialized;
        SessionStart.Guard();
        if (loadsHere) ShowCoins();
        SetupModes();
        RefreshButtons();
        ShowCoins();
    }

    private void SetupModes()
    {
        var saved = SaveData.Instance.ModeProps;
        // Entries are only ever added: a longer saved list (a mode this build does not show) is kept as it is.
        for (var i = saved.Count; i < itemInfo.Length; i++) saved.Add(new Modesprops { isLocked = itemInfo[i].isLocked });
        for (var i = 0; i < itemInfo.Length; i++)
        {
            var info = itemInfo[i];
            info.isLocked = saved[i].isLocked;
            var index = i;
            if (info.itemBtn != null)
                info.itemBtn.AddListener(() =>
                {
                    selectedIndex = index;
                    SelectItem(index);
                });
            else Host.Log.Warning($"Mode {i} of the mode selection has no button; it cannot be chosen.");
        }
        Brix_SaveLoad.SaveProgress();
    }

    private void RefreshButtons()
    {
        foreach (var info in itemInfo)
        {
            if (info.isLocked)
            {
                info.LockIcon?.Show();
                if (info.coinsUnlock && info.coinSlot != null)
                {
                    info.coinSlot.Show();
                    if (info.unlockCoins != null) info.unlockCoins.Text = info.requiredCoins.ToString(CultureInfo.InvariantCulture);
                }
            }
            else
            {
                info.LockIcon?.Hide();
                info.coinSlot?.Hide();
            }
        }
    }

    private void SelectItem(int selectedIndex)
    {
        if (selectedIndex < 0 || selectedIndex >= itemInfo.Length) return;
        var info = itemInfo[selectedIndex];
        rewardType = RewardType.SelectionItem;
        tempItem = info;
        if (!info.isLocked)
        {
            GameManager.Instance.selectedLevel = selectedIndex;
            loadLevel = (LoadLevel)selectedIndex;
            StartRoutine(Loading(SceneOf(selectedIndex)));
        }
        else if (info.coinsUnlock)
        {
            var save = SaveData.Instance;
            if (save.Coins < info.requiredCoins)
            {
                if (notEnoughPanel != null) notEnoughPanel.Show();
                else Host.Log.Warning("SelectionLevel has no notEnoughPanel to show.");
            }
            else
            {
                info.isLocked = false;
                save.ModeProps[selectedIndex].isLocked = false;
                save.TakeCoins(info.requiredCoins);
                Brix_SaveLoad.SaveProgress();
                purchaseSFX?.Play();
            }
        }
        ShowCoins();
        RefreshButtons();
    }

    private string SceneOf(int mode)
    {
        if (Enum.IsDefined(typeof(LoadLevel), mode)) return ((LoadLevel)mode).ToString();
        // A mode past the named ones has no scene of its own; the dress-up mode is the safe place to go.
        Host.Log.Warning($"Mode {mode} has no scene name; the dress-up mode is opened instead.");
        return LoadLevel.Modeone.ToString();
    }

    /// <summary>Goes back to the main menu behind the loading screen.</summary>
    public void Back()
    {
        if (leaving) return;
        leaving = true;
        StartRoutine(LoadingBack());
    }

    // Back to the menu is no new start: no interstitial on the way, only the loading screen.
    private IEnumerator LoadingBack()
    {
        loadingPanel?.Show();
        yield return LoadingBars.Timed(Host, fillBar ?? new ImageView("fillBar"), LoadingTime, menuScene);
    }

    private IEnumerator Loading(string sceneName)
    {
        ShowInterstitial();
        yield return Wait.Seconds(WaitBeforeLoading);
        if (loadingPanel != null) loadingPanel.Show();
        else Host.Log.Warning("SelectionLevel has no loadingPanel; loading without a loading screen.");
        var bar = fillBar;
        if (bar == null)
        {
            Host.Log.Warning("SelectionLevel has no fillBar; the loading time runs on an unseen bar.");
            bar = new ImageView("fillBar");
        }
        yield return LoadingBars.Timed(Host, bar, LoadingTime, sceneName);
    }

    /// <summary>The free-coins button: a rewarded video for 2000 coins.</summary>
    public void GetRewardedCoins()
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    /// <summary>
    /// The video sign on a locked mode's card: makes that mode the reward of the next video and offers the video.
    /// Unlike a tap on the card it never spends coins, so a child who taps the sign gets a video, not a purchase.
    /// </summary>
    public void SelectForVideo(int index)
    {
        if (itemInfo == null || index < 0 || index >= itemInfo.Length)
        {
            Host.Log.Warning($"SelectionLevel has no mode button {index} for a video.");
            return;
        }
        selectedIndex = index;
        rewardType = RewardType.SelectionItem;
        tempItem = itemInfo[index];
        CheckVideoStatus();
    }

    /// <summary>Plays a rewarded video if one is ready; otherwise says there is none.</summary>
    public void CheckVideoStatus()
    {
        var ads = MyAdsManager.Instance;
        if (ads != null && ads.IsRewardedAvailable())
        {
            ads.ShowRewardedVideos();
            return;
        }
        if (videoNotAvalible != null) videoNotAvalible.Show();
        else Host.Log.Warning("SelectionLevel has no videoNotAvalible panel to show.");
    }

    /// <summary>Pays what the last request asked for once a rewarded video has been watched.</summary>
    public void OnRewardedVideoComplete()
    {
        // A mode is opened for this visit only: the saved lock stays, so it is locked again next time.
        VideoReward.Pay(rewardType == RewardType.Coins, rewardType == RewardType.SelectionItem, tempItem, ShowCoins, () => SelectItem(selectedIndex));
        RefreshButtons();
        rewardType = RewardType.none;
        purchaseSFX?.Play();
    }

    /// <summary>Asks the ad manager for an interstitial.</summary>
    public void ShowInterstitial() => MyAdsManager.Instance?.ShowInterstitialAds();

    /// <summary>Opens the first promoted game.</summary>
    public void CpOne() => Host.OpenUrl(cpOneUrl);

    /// <summary>Opens the second promoted game.</summary>
    public void CpThree() => Host.OpenUrl(cpThreeUrl);

    /// <summary>Opens the third promoted game.</summary>
    public void CpFour() => Host.OpenUrl(cpFourUrl);

    /// <summary>Opens the maker's developer page.</summary>
    public void MoreGame() => Host.OpenUrl(moreGameUrl);

    /// <summary>Opens the maker's developer page, where this game can be rated.</summary>
    public void Rateus() => Host.OpenUrl(moreGameUrl);

    private void ShowCoins()
    {
        if (totalCoins != null) totalCoins.Text = SaveData.Instance.Coins.ToString(CultureInfo.InvariantCulture);
    }
}
