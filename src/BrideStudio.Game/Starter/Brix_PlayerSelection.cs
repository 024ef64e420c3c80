/*
 * Runs the character picker around `playerCounter`, the index that paging, buying and playing
 * share; each change of it is followed by ShowCharacter, which redraws the screen. On start,
 * Synchronise first merges the saved list with the scene's `playerProps`, so that later steps read
 * the player's own lock flags. Coin and price purchases end in Unlock, which opens the character
 * in both lists, saves and redraws. PlayLevel hands the choice to GameManager before the next
 * scene loads.
 */
using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>The starter player selection: page through the characters with stat bars, unlock them, and play.</summary>
public sealed class Brix_PlayerSelection : Component
{
    /// <summary>The screen's sounds.</summary>
    public PlayerSelection_Sounds soundProps = new();

    /// <summary>The screen's elements.</summary>
    public PlayerSelectionUI uIElements = new();

    /// <summary>The statistic bars.</summary>
    public PlayerStats playerStats = new();

    /// <summary>The avatar pictures, indexed by the saved avatar number.</summary>
    public SpriteRef[] playerAvatars = Array.Empty<SpriteRef>();

    /// <summary>The characters in order.</summary>
    public PlayerProperties[] playerProps = Array.Empty<PlayerProperties>();

    /// <summary>The scene Back opens.</summary>
    public Scenes PreviousScene = Scenes.MyLevelSelection;

    /// <summary>The scene Play opens.</summary>
    public Scenes NextScene = Scenes.MyGamePlay;

    /// <summary>The placement number for the ad façade.</summary>
    public int SequenceID = 1;

    /// <summary>The gate and notice of the unlock-everyone purchase.</summary>
    public StandInPurchases? purchases;

    /// <summary>Said once every friend is bought open.</summary>
    public const string FriendsOpenText = "Every friend is open!";

    /// <summary>
    /// Indexes both `playerProps` and the saved Players list, so the two must keep the same order.
    /// Code that needs the character itself goes through Shown, which checks the range.
    /// </summary>
    private int playerCounter;
    /// <summary>
    /// A snapshot set by CountUnlocked, not worked out on reading.
    /// </summary>
    private int unlockCount;

    /// <summary>The character shown.</summary>
    public int PlayerCounter => playerCounter;

    /// <summary>The number of unlocked characters, as last counted.</summary>
    public int UnlockCount => unlockCount;

    protected override void OnStarted()
    {
        // Time scale and audio pause belong to the host, not to this screen, so a pause left by an
        // earlier scene would otherwise carry over.
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        SessionStart.Guard();
        // The counter starts at 0, so there is nothing to the left yet.
        uIElements.leftBtn?.Hide();
        // With a single character there is nowhere to page to.
        if (playerProps.Length <= 1) uIElements.rightBtn?.Hide();
        // Has to come before ShowCharacter and CountUnlocked: until the merge, `playerProps` holds
        // the scene's lock flags and not the player's.
        Synchronise();
        var save = SaveData.Instance;
        var s = soundProps;
        if (!save.isMusic && s.bgMusic != null) s.bgMusic.Enabled = false;
        else s.bgMusic?.Play();
        // The button handlers call Play without looking at `isSound`, so the setting is applied to
        // the cues once, here.
        if (!save.isSound)
            foreach (var cue in new[] { s.defaultBtnSFX, s.nextBtnSFX, s.backBtnSFX, s.selectionBtnSFX, s.purchasingSFX })
                if (cue != null) cue.Enabled = false;
        ShowCharacter();
        CountUnlocked();
        if (uIElements.profileName != null) uIElements.profileName.Text = Brix_MainMenu.ShownName(save.ProfileName);
        // The range check stands first in the condition, so a saved avatar number outside the
        // array leaves the picture unchanged.
        if (Brix_Elements.InRange(Host.Log, playerAvatars, save.SelectedAvatar, "The player selection's avatar") && uIElements.profileImg != null)
            uIElements.profileImg.Sprite = playerAvatars[save.SelectedAvatar];
        Brix_AdsManager.ShowInterstitial(SequenceID, "Player Selection");
        LogEvents.Instance.Event("player_selection_started", "player_selection_started", "started");
    }

    /// <summary>Shows a character by index; the arrows are left as they are.</summary>
    public void ScrollSelect(int selectIndex)
    {
        // Callers must pass an index inside `playerProps`. It is stored as given, and only
        // ShowCharacter checks it afterwards, drawing no character when it is out of range.
        GameManager.Instance.selectedPlayer = selectIndex;
        playerCounter = selectIndex;
        soundProps.selectionBtnSFX?.Play();
        ShowCharacter();
    }

    /// <summary>Pages to the next character.</summary>
    public void RightSeletionBtn()
    {
        soundProps.selectionBtnSFX?.Play();
        var last = playerProps.Length - 1;
        // With three characters `last` is 2: a call at 1 moves to 2 and then hides the right
        // arrow, and another call at 2 moves nothing. With an empty list `last` is -1, so neither
        // branch runs.
        if (playerCounter < last)
        {
            uIElements.leftBtn?.Show();
            playerCounter++;
            ShowCharacter();
        }
        if (playerCounter == last) uIElements.rightBtn?.Hide();
        GameManager.Instance.selectedPlayer = playerCounter;
    }

    /// <summary>Pages to the previous character.</summary>
    public void LeftSelectionBtn()
    {
        soundProps.selectionBtnSFX?.Play();
        // Mirrors the right step: a call at 1 brings the right arrow back, moves to 0 and then
        // hides the left arrow. The edge is tested after the move, so the arrow goes on arrival.
        if (playerCounter > 0)
        {
            uIElements.rightBtn?.Show();
            playerCounter--;
            ShowCharacter();
        }
        if (playerCounter == 0) uIElements.leftBtn?.Hide();
        GameManager.Instance.selectedPlayer = playerCounter;
    }

    /// <summary>Opens the unlock popup for the shown character.</summary>
    public void BuyBtn()
    {
        soundProps.defaultBtnSFX?.Play();
        if (!Shown(out var player)) return;
        if (uIElements.requiredCoins != null) uIElements.requiredCoins.Text = Brix_CoinText.Plain(player.unlockCoins);
        uIElements.buyingPopup?.Show();
    }

    /// <summary>Buys the shown character with coins.</summary>
    public void BuyWithCoins()
    {
        soundProps.defaultBtnSFX?.Play();
        if (!Shown(out var player)) return;
        var save = SaveData.Instance;
        // A balance equal to the price is enough: at a price of 500, 500 coins pass and 499 show
        // the message. This return comes before anything is taken, and the popup stays open.
        if (save.Coins < player.unlockCoins)
        {
            if (uIElements.notEnoughCoins != null) uIElements.notEnoughCoins.Enabled = true;
            return;
        }
        soundProps.purchasingSFX?.Play();
        uIElements.buyingPopup?.Hide();
        // Coins go before Unlock because Unlock ends by saving; its save then runs with both the
        // new balance and the opened character in place.
        save.TakeCoins(player.unlockCoins);
        // Redraws through ShowCharacter, which writes the balance with `Brix_CoinText.Of`. The
        // plain number must therefore be set after this call, or it would be overwritten.
        Unlock(player);
        // Straight after a purchase the balance reads as the plain number, even when it is 0.
        if (uIElements.totalCoins != null) uIElements.totalCoins.Text = Brix_CoinText.Plain(save.Coins);
        CountUnlocked();
    }

    /// <summary>Unlocks the shown character without coins.</summary>
    public void BuyWithPrice()
    {
        soundProps.purchasingSFX?.Play();
        if (uIElements.notEnoughCoins != null) uIElements.notEnoughCoins.Enabled = false;
        uIElements.buyBtn?.Hide();
        if (!Shown(out var player)) return;
        Unlock(player);
        // The popup stays up for one more second, while the character behind it is already redrawn
        // as open.
        StartRoutine(HideLater(uIElements.buyingPopup));
        CountUnlocked();
    }

    /// <summary>Unlocks every character once a grown-up passes the gate, and says so.</summary>
    public void UnlockAllPlayers()
    {
        if (purchases == null)
        {
            Host.Log.Error("The player selection has no purchase gate; the friends stay as they are.");
            return;
        }
        // The unlocking is passed as a callback, so none of it happens unless the gate invokes it.
        purchases.Ask("every friend", () =>
        {
            soundProps.purchasingSFX?.Play();
            Helper.UnlockAllPlayers();
            // ShowCharacter reads the lock flags of this screen's own list, so they are cleared
            // here too before the redraw.
            foreach (var p in playerProps) p.isLocked = false;
            ShowCharacter();
            StartRoutine(HideLater(uIElements.unlockAllPlayersBtn));
        }, FriendsOpenText);
    }

    /// <summary>Plays with the shown character behind the progress loading bar.</summary>
    public void PlayLevel()
    {
        var run = GameManager.Instance;
        run.SessionStatus = 1;
        // Within this screen `selectedPlayer` is otherwise written only on paging or selecting, so
        // this covers Play pressed on the first character straight away.
        run.selectedPlayer = playerCounter;
        // The level dresses the friend as the stage shows her, not in the texture of the same number.
        run.selectedTexture = Shown(out var shown) ? shown.playerTexture : 0;
        uIElements.loadingPanel?.Show();
        StartRoutine(Load());
        LogEvents.Instance.Event("player_selection_to_level_selection", "player_selection_to_level_selection", "completed");
    }

    /// <summary>Goes back at once.</summary>
    public void BackBtn()
    {
        soundProps.backBtnSFX?.Play();
        // The scene is requested by its enum member's name, so renaming a member of Scenes changes
        // which scene is asked for.
        Host.Scenes.LoadScene(PreviousScene.ToString());
        LogEvents.Instance.Event("player_selection_to_main_menu", "player_selection_to_main_menu", "completed");
    }

    /// <summary>Closes the unlock popup.</summary>
    public void CancelPopup()
    {
        soundProps.defaultBtnSFX?.Play();
        if (uIElements.notEnoughCoins != null) uIElements.notEnoughCoins.Enabled = false;
        uIElements.buyingPopup?.Hide();
    }

    /// <summary>Has no effect.</summary>
    public void UpdateStatus()
    {
    }

    /// <summary>
    /// Steps the loading bar's enumerator by hand and passes on each wait it yields, so this
    /// routine ends when the bar does.
    /// </summary>
    private IEnumerator Load()
    {
        soundProps.nextBtnSFX?.Play();
        var bar = LoadingBars.Progress(Host, NextScene.ToString(), uIElements.loadProgressText, uIElements.loadingFillBar, fillFollowsProgress: true);
        while (bar.MoveNext()) yield return bar.Current;
    }

    /// <summary>
    /// Waits first, then hides; a null element only costs the wait.
    /// </summary>
    private static IEnumerator HideLater(SceneObject? obj)
    {
        yield return Wait.Seconds(1f);
        obj?.Hide();
    }

    /// <summary>
    /// The common guard before using the shown character. When it returns false `player` is null
    /// despite its type, so callers must test the result first.
    /// </summary>
    private bool Shown(out PlayerProperties player)
    {
        player = null!;
        if (!Brix_Elements.InRange(Host.Log, playerProps, playerCounter, "The player selection's character")) return false;
        player = playerProps[playerCounter];
        return true;
    }

    /// <summary>
    /// Pass only the character at `playerCounter`: the saved entry is found by that index and the
    /// scene entry by the argument, and both must mean the same character.
    /// </summary>
    private void Unlock(PlayerProperties player)
    {
        var saved = SaveData.Instance.Players;
        if (Brix_Elements.InRange(Host.Log, saved, playerCounter, "The saved character")) saved[playerCounter].isLocked = false;
        player.isLocked = false;
        Brix_SaveLoad.SaveProgress();
        ShowCharacter();
    }

    /// <summary>
    /// Works in two passes: the first brings the save up to the scene's list, the second copies the
    /// save back. With three saved and five characters, entries 3 and 4 are appended with the
    /// scene's lock flags, while 0 to 2 keep their saved ones.
    /// </summary>
    private void Synchronise()
    {
        var saved = SaveData.Instance.Players;
        for (var i = 0; i < playerProps.Length; i++)
        {
            var p = playerProps[i];
            // Characters are matched by position alone, so new ones belong at the end of
            // `playerProps`; inserting one earlier would shift saved locks onto the wrong
            // characters.
            if (i < saved.Count)
            {
                // Without `updateNow` the saved numbers win, and the second pass puts them over
                // the scene's. Edited stats reach existing saves only with this flag set.
                if (!p.updateNow) continue;
                // A redesigned character takes its new name and numbers; what the player bought stays hers.
                saved[i].playerName = p.playerName;
                saved[i].playerRange = p.playerRange;
                saved[i].playerHealth = p.playerHealth;
                saved[i].playerDamage = p.playerDamage;
            }
            else
            {
                saved.Add(new PlayerProps
                {
                    playerName = p.playerName,
                    playerHealth = p.playerHealth,
                    playerDamage = p.playerDamage,
                    playerRange = p.playerRange,
                    isLocked = p.isLocked,
                });
            }
        }
        // Saved entries beyond the scene's list are left untouched.
        for (var i = 0; i < playerProps.Length && i < saved.Count; i++)
        {
            var p = playerProps[i];
            p.playerName = saved[i].playerName;
            p.playerRange = saved[i].playerRange;
            p.playerHealth = saved[i].playerHealth;
            p.playerDamage = saved[i].playerDamage;
            p.isLocked = saved[i].isLocked;
        }
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>
    /// Redraws everything from `playerCounter` and the lock flags. The balance is written before
    /// the range check, so it updates even when no character can be shown.
    /// </summary>
    private void ShowCharacter()
    {
        var ui = uIElements;
        if (ui.totalCoins != null) ui.totalCoins.Text = Brix_CoinText.Of(SaveData.Instance.Coins);
        if (!Shown(out var player)) return;
        for (var i = 0; i < playerProps.Length; i++)
            if (i != playerCounter) playerProps[i].playerObject?.Hide();
        // Stats are on a scale of 0 to 100 and the bars take a fraction: 75 fills 0.75.
        if (playerStats.healthFill != null) playerStats.healthFill.Fill = player.playerHealth / 100f;
        if (playerStats.damageFill != null) playerStats.damageFill.Fill = player.playerDamage / 100f;
        if (playerStats.rangeFill != null) playerStats.rangeFill.Fill = player.playerRange / 100f;
        player.playerObject?.Show();
        // An open character needs no price, so the buying elements give way to the next button and
        // the rest is skipped.
        if (!player.isLocked)
        {
            ui.buyingCoinSlot?.Hide();
            ui.buyBtn?.Hide();
            ui.nextBtn?.Show();
            return;
        }
        switch (player.unlockType)
        {
            case PlayerProperties.UnlockType.withCoins:
                ui.buyingCoinSlot?.Show();
                ui.IAP_priceBtn?.Hide();
                break;
            case PlayerProperties.UnlockType.withPrice:
                ui.buyingCoinSlot?.Hide();
                ui.IAP_coinsBtn?.Hide();
                break;
            // The characters share these buttons, and each of the other two cases hides one, so
            // both are shown again here.
            case PlayerProperties.UnlockType.withBoth:
                ui.IAP_priceBtn?.Show();
                ui.IAP_coinsBtn?.Show();
                ui.buyingCoinSlot?.Show();
                break;
        }
        // The price label is looked up from the badge's first child, so the order of the badge's
        // children matters. If it is not found, the price is left as it was.
        var price = Brix_Elements.Label(Host.Log, Brix_Elements.Child(Host.Log, ui.buyingCoinSlot, 0, "The coin badge's price"), "The coin badge's price");
        if (price != null) price.Text = Brix_CoinText.Plain(player.unlockCoins);
        ui.buyBtn?.Show();
        ui.nextBtn?.Hide();
    }

    /// <summary>
    /// Counts the scene's list, so it has to follow the merge or the unlock it should reflect. When
    /// no lock remains, the unlock-everyone button goes after a second; an empty list also counts
    /// as complete, 0 of 0.
    /// </summary>
    private void CountUnlocked()
    {
        unlockCount = playerProps.Count(p => !p.isLocked);
        if (unlockCount == playerProps.Length) StartRoutine(HideLater(uIElements.unlockAllPlayersBtn));
    }
}
