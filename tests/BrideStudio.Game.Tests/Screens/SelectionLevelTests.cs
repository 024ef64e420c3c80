/*
 * Exercises the mode selection screen through SelectionFixture, from the first locks to the load
 * of a mode. Tests click buttons or call the screen's methods, let the fake ad network pay a
 * reward where one is due, and run game time past the screen's delays. They then compare three
 * places that can differ: what is shown, the SaveData record in memory and the save file. Starting
 * a mode takes about seven seconds, one of waiting and six of filling, and most run times here are
 * chosen around that figure.
 */
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The mode selection: saved locks, coin and video unlocks, free coins and the loading that leads into a mode.</summary>
public sealed class SelectionLevelTests
{
    [Fact]
    public void First_start_takes_the_designed_locks_and_saves_them_at_once()
    {
        using var f = new SelectionFixture();
        Assert.Equal(new[] { false, true }, f.SavedLocks);
        // Nothing has been clicked yet, so the file can hold the locks only if the screen saved
        // them as it opened.
        Assert.Contains("ModeProps", File.ReadAllText(Path.Combine(f.Test.DataDir, "SavedGame.json")));
        Assert.False(f.Shown("mode-0/LockIcon"));
        Assert.True(f.Shown("mode-1/LockIcon"));
        Assert.True(f.Shown("mode-1/coinSlot"));
        Assert.Equal("1500", f.Text("mode-1/unlockCoins"));
        Assert.Equal("1000", f.Text("totalCoins"));
    }

    [Theory]
    // Exactly the price buys the mode and leaves nothing; one coin short buys nothing.
    [InlineData(1500, true, 0)]
    [InlineData(1499, false, 1499)]
    public void Buying_takes_exactly_the_price_and_does_not_start_the_mode(int coins, bool bought, int left)
    {
        using var f = new SelectionFixture(coins: coins);
        f.Test.Click("mode-1");
        // Eight seconds outlast the seven a start needs, so still being on this screen shows that
        // the purchase did not also start the mode.
        f.Test.Run(8f);
        Assert.Equal("SelectionLevel", f.Scene);
        Assert.Equal(left, SaveData.Instance.Coins);
        Assert.Equal(left.ToString(), f.Text("totalCoins"));
        Assert.Equal(!bought, f.Shown("notEnoughPanel"));
        Assert.Equal(!bought, f.Shown("mode-1/LockIcon"));
        Assert.Equal(new[] { false, !bought }, f.SavedLocks);
        // The file is checked apart from the record, since a change kept only in memory would be
        // lost with the run.
        Assert.Contains($"\"Coins\": {left}", File.ReadAllText(Path.Combine(f.Test.DataDir, "SavedGame.json")));
    }

    [Fact]
    public void The_tap_after_buying_starts_the_mode_after_the_loading_bar()
    {
        using var f = new SelectionFixture(coins: 1500);
        // The first click spends the 1500 coins and opens the lock; the second finds the mode open
        // and starts it.
        f.Test.Click("mode-1");
        f.Test.Click("mode-1");
        // One second before the loading screen, then a six-second bar.
        f.Test.Run(0.9f);
        Assert.False(f.Shown("loadingPanel"));
        f.Test.Run(0.2f);
        Assert.True(f.Shown("loadingPanel"));
        // The runs add up to 0.9, 1.1, 6.6 and 7.2 seconds, which bracket first the end of the
        // wait and then the end of the bar.
        f.Test.Run(5.5f);
        Assert.Equal("SelectionLevel", f.Scene);
        f.Test.Run(0.6f);
        Assert.Equal("vsmode", f.Scene);
        Assert.Equal(1, GameManager.Instance.selectedLevel);
    }

    [Fact]
    public void Two_quick_taps_run_two_bars_on_one_fill_and_load_once()
    {
        using var f = new SelectionFixture();
        // The selection scene's own load is already counted, so later counts are compared with
        // this one.
        var opened = f.Test.Host.Scenes.LoadsCompleted;
        f.Test.Click("mode-0");
        f.Test.Click("mode-0");
        // Two routines add to the same bar, so it fills in about half the time.
        f.Test.Run(4.5f);
        Assert.Equal("Modeone", f.Scene);
        Assert.Equal(opened + 1, f.Test.Host.Scenes.LoadsCompleted);
        // This brings the total to 7.5 seconds, past the time one routine would need alone, so a
        // late second load would show.
        f.Test.Run(3f);
        Assert.Equal(opened + 1, f.Test.Host.Scenes.LoadsCompleted);
    }

    /// <summary>
    /// The price is 1500, so one case cannot afford the mode and the other can. Neither may spend
    /// coins or see the not-enough panel, because the video path ignores the balance.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(3000)]
    public void The_video_sign_of_a_coin_mode_spends_nothing_and_the_watched_video_starts_the_mode(int coins)
    {
        using var f = new SelectionFixture(coins: coins);
        f.Ads.RewardedReady = true;
        f.Screen.SelectForVideo(1);
        Assert.Equal(1, f.Ads.RewardedShown);
        Assert.Equal(SelectionLevel.RewardType.SelectionItem, f.Screen.PendingReward);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.False(f.Shown("notEnoughPanel"));
        f.Ads.PayReward();
        f.Test.Run(0.6f);
        Assert.Equal(coins, SaveData.Instance.Coins);
        // The watched video lets the player in once; the saved lock stays closed.
        Assert.Equal(new[] { false, true }, f.SavedLocks);
        f.Test.Run(7.2f);
        Assert.Equal("vsmode", f.Scene);
    }

    [Fact]
    public void A_mode_opened_by_video_starts_at_once_and_is_locked_again_next_visit()
    {
        using var f = new SelectionFixture(new[] { new SelectionFixture.Mode(false), new SelectionFixture.Mode(true) });
        f.Test.Click("mode-1");
        // No video is ready, so the click only leaves the reward pending. Two seconds are past the
        // one-second wait, so the hidden loading panel shows that nothing was started.
        f.Test.Run(2f);
        Assert.Equal(SelectionLevel.RewardType.SelectionItem, f.Screen.PendingReward);
        Assert.False(f.Shown("loadingPanel"));

        f.Ads.RewardedReady = true;
        // The pending reward is kept until a video can be shown, and this call tries again now
        // that one is ready.
        f.Screen.CheckVideoStatus();
        Assert.Equal(1, f.Ads.RewardedShown);
        f.Ads.PayReward();
        f.Test.Run(0.6f);
        Assert.Equal(SelectionLevel.RewardType.none, f.Screen.PendingReward);
        // The icon disappears on this visit while the saved lock stays true, which is why the
        // revisit below finds the mode locked again.
        Assert.False(f.Shown("mode-1/LockIcon"));
        Assert.Equal(new[] { false, true }, f.SavedLocks);
        f.Test.Run(7.2f);
        Assert.Equal("vsmode", f.Scene);

        f.Revisit();
        Assert.Equal("SelectionLevel", f.Scene);
        Assert.True(f.Shown("mode-1/LockIcon"));
        Assert.True(f.Screen.itemInfo[1].isLocked);
    }

    [Theory]
    // Free coins: 2000 once the video is watched; with no video the panel says so and the reward waits.
    [InlineData(true, 3000, false)]
    [InlineData(false, 1000, true)]
    public void Free_coins_pay_two_thousand_after_the_video(bool videoReady, int coins, bool noVideoPanel)
    {
        using var f = new SelectionFixture();
        f.Ads.RewardedReady = videoReady;
        // The default 1000 coins do not cover the price of 1500, so this tap buys nothing and the
        // balance is still 1000 when free coins are asked for.
        f.Test.Click("mode-1");
        f.Screen.GetRewardedCoins();
        Assert.Equal(noVideoPanel, f.Shown("videoNotAvalible"));
        if (videoReady) f.Ads.PayReward();
        f.Test.Run(0.6f);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(coins.ToString(), f.Text("totalCoins"));
        // Only a paid reward clears the pending one; without a video it stays set to Coins.
        Assert.Equal(videoReady ? SelectionLevel.RewardType.none : SelectionLevel.RewardType.Coins, f.Screen.PendingReward);
    }

    [Fact]
    public void A_video_with_nothing_pending_changes_nothing()
    {
        using var f = new SelectionFixture();
        // The completion call arrives with no reward asked for, so it must neither pay coins, open
        // a lock nor start a mode within the eight seconds.
        f.Screen.OnRewardedVideoComplete();
        f.Test.Run(8f);
        Assert.Equal("SelectionLevel", f.Scene);
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.Equal(new[] { false, true }, f.SavedLocks);
    }

    [Fact]
    public void A_longer_saved_list_is_kept_and_only_its_first_entries_are_used()
    {
        // Three saved entries meet two designed modes. The second is saved as open although its
        // design is locked, so the saved value must win, and the third must stay in the list.
        var saved = new List<Modesprops> { new() { isLocked = false }, new() { isLocked = false }, new() { isLocked = true } };
        using var f = new SelectionFixture(saved: saved);
        Assert.Equal(new[] { false, false, true }, f.SavedLocks);
        Assert.False(f.Shown("mode-1/LockIcon"));
        Assert.False(f.Shown("mode-1/coinSlot"));
    }

    [Fact]
    public void Promoted_game_links_go_to_the_host()
    {
        using var f = new SelectionFixture();
        f.Screen.CpOne();
        f.Screen.CpThree();
        f.Screen.CpFour();
        f.Screen.MoreGame();
        f.Screen.Rateus();
        // The host records requests in the order they were made, so this list has to follow the
        // order of the calls above.
        Assert.Equal(
            new[] { GameLinks.Defaults.CpOneUrl, GameLinks.Defaults.CpThreeUrl, GameLinks.Defaults.CpFourUrl, GameLinks.Defaults.MoreGamesUrl, GameLinks.Defaults.MoreGamesUrl },
            f.Test.Host.Links.Requested);
    }
}
