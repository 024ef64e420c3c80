/*
 * Shows which normal levels and special events are open, lets the player pick a normal level or
 * pay coins for an event, and passes the pick on to the next scene. OnStarted applies the saved
 * sound settings, attaches the button handlers once and then paints the buttons from the save
 * record. ShowLevelStatus is that painter, and it runs again after a purchase because the save
 * record, not the buttons, holds what is open. Pressing a normal level only remembers its index;
 * PlayLevel hands it to GameManager and starts loading. UnlockBtn remembers which offer is open,
 * and PurchaseWithCoins charges that offer's price.
 */
using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>The starter level selection: normal levels that open in turn, special events bought with coins, Play and Back.</summary>
public sealed class Brix_LevelSelection : Component
{
    private static readonly Rgba Picked = new(0, 255, 0, 255);

    /// <summary>The screen's sounds.</summary>
    public LevelSelection_Sounds soundProps = new();

    /// <summary>The screen's elements.</summary>
    public LevelSelectionUI levelSelectionUI = new();

    /// <summary>The normal levels in order.</summary>
    public NormalLevelProperties[] normalLevelProps = Array.Empty<NormalLevelProperties>();

    /// <summary>The special levels in order.</summary>
    public SpecialLevelProperties[] specialLevelProps = Array.Empty<SpecialLevelProperties>();

    /// <summary>The scene Back opens.</summary>
    public Scenes PreviousScene = Scenes.MyMainMenu;

    /// <summary>The scene Play opens.</summary>
    public Scenes NextScene = Scenes.MyPlayerSelection;

    /// <summary>The placement number for the ad façade.</summary>
    public int SequenceID = 2;

    /// <summary>Ask for an interstitial before loading.</summary>
    public bool LoadingSequence;

    /// <summary>That interstitial's placement number.</summary>
    public int LoadingSequenceID = 4;

    /// <summary>The gate and notice of the open-all-levels purchase.</summary>
    public StandInPurchases? purchases;

    /// <summary>Said once every level is bought open.</summary>
    public const string LevelsOpenText = "Every level is open!";

    /// <summary>
    /// Index into specialLevelProps of the last offer opened, set by UnlockBtn and left unchanged
    /// when the offer is closed. It decides the price charged, not which event the save record
    /// opens.
    /// </summary>
    private int lockedLevelIndex;
    /// <summary>
    /// Zero-based, and 0 until a level button is pressed, so pressing Play without a pick starts
    /// the first level.
    /// </summary>
    private int selectedLevel;

    /// <summary>The normal level picked.</summary>
    public int SelectedLevel => selectedLevel;

    protected override void OnStarted()
    {
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        SessionStart.Guard();
        var save = SaveData.Instance;
        WriteCoins();
        if (save.LevelsUnlocked == normalLevelProps.Length) levelSelectionUI.unlockAllLevelsBtn?.Hide();
        var s = soundProps;
        if (!save.isMusic && s.bgMusic != null) s.bgMusic.Enabled = false;
        else s.bgMusic?.Play();
        if (!save.isSound)
            foreach (var cue in new[] { s.defaultBtnSFX, s.nextBtnSFX, s.backBtnSFX, s.selectionBtnSFX, s.buyingBtnSFX })
                if (cue != null) cue.Enabled = false;
        // Handlers are attached here and not in ShowLevelStatus, which runs again after each
        // purchase and would attach them a second time.
        AttachHandlers();
        ShowLevelStatus();
        Brix_AdsManager.ShowInterstitial(SequenceID, "Level Selection");
        LogEvents.Instance.Event("level_selection_started", "level_selection_started", "started");
    }

    /// <summary>Shows the special levels.</summary>
    public void SpecialEvents()
    {
        soundProps.defaultBtnSFX?.Play();
        levelSelectionUI.totalCoins?.Parent?.Show();
        WriteCoins();
        levelSelectionUI.normalLevelPanel?.Hide();
        levelSelectionUI.eventsBtn?.Hide();
        levelSelectionUI.specialLevelPanel?.Show();
        levelSelectionUI.levelsBtn?.Show();
    }

    /// <summary>Shows the normal levels.</summary>
    public void NormalLevels()
    {
        soundProps.defaultBtnSFX?.Play();
        levelSelectionUI.normalLevelPanel?.Show();
        levelSelectionUI.eventsBtn?.Show();
        levelSelectionUI.specialLevelPanel?.Hide();
        levelSelectionUI.levelsBtn?.Hide();
    }

    /// <summary>Plays the picked level behind the progress loading bar.</summary>
    public void PlayLevel()
    {
        soundProps.nextBtnSFX?.Play();
        // Brix_GameController reads this value when it starts, so it has to be stored before the
        // loading routine can change the scene.
        GameManager.Instance.selectedLevel = selectedLevel;
        levelSelectionUI.loadingPanel?.Show();
        StartRoutine(Load());
        LogEvents.Instance.Event("level_selection_completed", "level_selection_completed", "completed");
    }

    /// <summary>Goes back at once.</summary>
    public void BackBtn()
    {
        soundProps.backBtnSFX?.Play();
        Host.Scenes.LoadScene(PreviousScene.ToString());
        LogEvents.Instance.Event("level_selection_to_player_selection", "level_selection_to_player_selection", "completed");
    }

    /// <summary>Opens the offer of a locked special level.</summary>
    public void UnlockBtn(int levelIndex)
    {
        soundProps.defaultBtnSFX?.Play();
        if (levelSelectionUI.notEnoughCoins != null) levelSelectionUI.notEnoughCoins.Enabled = false;
        // The check comes before lockedLevelIndex is written, so a bad index opens no panel and
        // leaves the remembered offer as it was.
        if (!Brix_Elements.InRange(Host.Log, specialLevelProps, levelIndex, "Unlocking a special level")) return;
        var level = specialLevelProps[levelIndex];
        var coinOption = CoinOption();
        // An event sold only for a price has no coin way to pay, so that option is taken off the
        // offer panel.
        if (level.unlockType == SpecialLevelProperties.UnlockType.withPrice) coinOption?.Hide();
        lockedLevelIndex = levelIndex;
        if (levelSelectionUI.offerName != null) levelSelectionUI.offerName.Text = level.nameLabel?.Text ?? "";
        if (levelSelectionUI.offerPicture != null) levelSelectionUI.offerPicture.Sprite = level.picture?.Sprite;
        levelSelectionUI.unlockPanel?.Show();
        var price = coinOption == null ? null : Brix_Elements.Label(Host.Log, Brix_Elements.Child(Host.Log, coinOption, 0, "The offer's price"), "The offer's price");
        if (price != null) price.Text = Brix_CoinText.Plain(level.unlockCoins);
    }

    /// <summary>Buys the next special level with the price of the open offer.</summary>
    public void PurchaseWithCoins()
    {
        // Clears the message of an earlier try, so it is visible after this press only if this
        // purchase is refused too.
        if (levelSelectionUI.notEnoughCoins != null) levelSelectionUI.notEnoughCoins.Enabled = false;
        soundProps.buyingBtnSFX?.Play();
        if (!Brix_Elements.InRange(Host.Log, specialLevelProps, lockedLevelIndex, "Buying a special level")) return;
        var save = SaveData.Instance;
        var price = specialLevelProps[lockedLevelIndex].unlockCoins;
        // Having exactly the price is enough: 500 coins buy an event at 500, while 499 are refused
        // before anything in the save record changes.
        if (save.Coins < price)
        {
            if (levelSelectionUI.notEnoughCoins != null) levelSelectionUI.notEnoughCoins.Enabled = true;
            Host.Log.Info("Not Enough Coins");
            return;
        }
        levelSelectionUI.unlockPanel?.Hide();
        // EventsUnlocked is a count, and the events with an index below it are open. Going from 1
        // to 2 therefore opens index 1.
        save.EventsUnlocked++;
        save.TakeCoins(price);
        // Paid for is kept at once: a game closed or killed before the next save must not lose the event.
        Brix_SaveLoad.SaveProgress();
        Host.Log.Info($"Special level {lockedLevelIndex} was bought for {price} coins.");
        WriteCoins();
        ShowLevelStatus();
    }

    /// <summary>Closes the offer.</summary>
    public void CancleBtn()
    {
        soundProps.defaultBtnSFX?.Play();
        levelSelectionUI.unlockPanel?.Hide();
    }

    /// <summary>Opens every normal level once a grown-up passes the gate, and says so.</summary>
    public void UnlockAllLevels()
    {
        if (purchases == null)
        {
            Host.Log.Error("The level selection has no purchase gate; the levels stay as they are.");
            return;
        }
        // The levels are opened inside the callback, so whether and when that happens is up to
        // Ask; this method changes nothing itself.
        purchases.Ask("every level", () =>
        {
            soundProps.buyingBtnSFX?.Play();
            Helper.UnlockAllLevels(normalLevelProps.Length);
            // Repaints from the save record, so it has to come after the levels are opened there.
            ShowLevelStatus();
            StartRoutine(HideUnlockAllLater());
        }, LevelsOpenText);
    }

    /// <summary>Has no effect.</summary>
    public void UpdateStatus()
    {
    }

    /// <summary>
    /// Runs as a routine because the purchase callback cannot wait itself; the button stays for one
    /// second and then goes.
    /// </summary>
    private IEnumerator HideUnlockAllLater()
    {
        yield return Wait.Seconds(1f);
        levelSelectionUI.unlockAllLevelsBtn?.Hide();
    }

    /// <summary>
    /// PlayLevel has already shown the loading panel, so the optional interstitial and its
    /// three-second wait happen with that panel up, before the bar starts.
    /// </summary>
    private IEnumerator Load()
    {
        if (LoadingSequence)
        {
            Brix_AdsManager.ShowInterstitial(LoadingSequenceID, "Loading Screen");
            yield return Wait.Seconds(3f);
        }
        // The bar's routine is stepped by hand and each of its waits is passed on, so this routine
        // ends when the bar's does.
        var bar = LoadingBars.Progress(Host, NextScene.ToString(), levelSelectionUI.loadProgressText, levelSelectionUI.barFill, fillFollowsProgress: false);
        while (bar.MoveNext()) yield return bar.Current;
    }

    /// <summary>
    /// The label does not follow the balance by itself; call this after coins change.
    /// </summary>
    private void WriteCoins()
    {
        if (levelSelectionUI.totalCoins != null) levelSelectionUI.totalCoins.Text = Brix_CoinText.Of(SaveData.Instance.Coins);
    }

    /// <summary>
    /// Finds the option by position: the second child of the unlock panel's first child. Reordering
    /// those children in the scene changes what is hidden and where the price is written. The
    /// result can be null, which callers check.
    /// </summary>
    private SceneObject? CoinOption() =>
        Brix_Elements.Child(Host.Log, Brix_Elements.Child(Host.Log, levelSelectionUI.unlockPanel, 0, "The offer's options"), 1, "The offer's coin option");

    private void AttachHandlers()
    {
        for (var i = 0; i < normalLevelProps.Length; i++)
        {
            // Each handler needs its own copy. A captured loop variable would be shared, and every
            // button would pick normalLevelProps.Length, one past the last level.
            var index = i;
            var button = normalLevelProps[i].gamelLevel;
            if (button == null)
            {
                Host.Log.Warning($"Normal level {i} has no button; it cannot be picked.");
                continue;
            }
            button.AddListener(() =>
            {
                selectedLevel = index;
                MarkPick();
                soundProps.defaultBtnSFX?.Play();
            });
        }
        foreach (var special in specialLevelProps) special.gamelLevel?.AddListener(() => { });
    }

    /// <summary>
    /// Repaints all the buttons rather than just the new pick, which turns the previous one back to
    /// white and leaves a single green one.
    /// </summary>
    private void MarkPick()
    {
        for (var i = 0; i < normalLevelProps.Length; i++)
            if (normalLevelProps[i].gamelLevel is { } button) button.Color = i == selectedLevel ? Picked : Rgba.White;
    }

    private void ShowLevelStatus()
    {
        var save = SaveData.Instance;
        var log = Host.Log;
        for (var i = 0; i < normalLevelProps.Length; i++)
        {
            var button = normalLevelProps[i].gamelLevel;
            if (button == null) continue;
            // LevelsUnlocked is a count compared with a zero-based index: with 3, indexes 0, 1 and
            // 2 are open and index 3 is locked.
            var open = i < save.LevelsUnlocked;
            var number = Brix_Elements.Label(log, Brix_Elements.Child(log, button, 0, $"Normal level {i}'s number"), $"Normal level {i}'s number");
            if (number != null)
            {
                number.Text = Brix_CoinText.Plain(i + 1);
                number.Enabled = open;
            }
            button.Sprite = open ? levelSelectionUI.defaultImage : levelSelectionUI.lockedImage;
            button.Interactable = open;
            // Wins are read from Host.Prefs, apart from the save record. A level is either won or
            // not, so its stars are all full or all empty.
            var won = WonLevels.Has(Host.Prefs, i);
            foreach (var star in normalLevelProps[i].stars) star.Sprite = won ? levelSelectionUI.starFull : levelSelectionUI.starEmpty;
        }
        // The length test comes first so that an empty list is never indexed. This must run before
        // the loop below, which reads EventsUnlocked, and once the count is 1 the condition no
        // longer holds.
        if (specialLevelProps.Length > 0 && save.EventsUnlocked == 0 && !specialLevelProps[0].isLocked)
        {
            // Only the first event opens: the others keep their padlocks and prices, as on every later visit.
            save.EventsUnlocked = 1;
            Brix_SaveLoad.SaveProgress();
        }
        for (var i = 0; i < specialLevelProps.Length; i++)
        {
            var special = specialLevelProps[i];
            var button = special.gamelLevel;
            if (button == null) continue;
            var overlay = Brix_Elements.Child(log, button, 0, $"Special level {i}'s overlay");
            if (i < save.EventsUnlocked)
            {
                button.Sprite = levelSelectionUI.defaultImage;
                button.Interactable = true;
                // Brings the designer's flag in line with the save record, which has the last word
                // on an open event.
                special.isLocked = false;
                overlay?.Hide();
                continue;
            }
            // Without a picture of their own, locked events use the one for locked normal levels.
            button.Sprite = levelSelectionUI.lockedEventImage ?? levelSelectionUI.lockedImage;
            if (special.isLocked)
            {
                // The unlock type decides what the padlock overlay shows: nothing for none, the
                // coin price when coins are accepted, and no coin badge when only a price is.
                switch (special.unlockType)
                {
                    case SpecialLevelProperties.UnlockType.none:
                        overlay?.Hide();
                        break;
                    case SpecialLevelProperties.UnlockType.withCoins:
                    case SpecialLevelProperties.UnlockType.withBoth:
                        var badge = Brix_Elements.Child(log, overlay, 0, $"Special level {i}'s coin badge");
                        var price = Brix_Elements.Label(log, Brix_Elements.Child(log, badge, 0, $"Special level {i}'s price"), $"Special level {i}'s price");
                        if (price != null) price.Text = Brix_CoinText.Plain(special.unlockCoins);
                        break;
                    case SpecialLevelProperties.UnlockType.withPrice:
                        Brix_Elements.Child(log, overlay, 0, $"Special level {i}'s coin badge")?.Hide();
                        break;
                }
            }
            // Reached only by events at or above the count, so one whose isLocked is false still
            // cannot be pressed until the count passes its index.
            button.Interactable = false;
        }
    }
}
