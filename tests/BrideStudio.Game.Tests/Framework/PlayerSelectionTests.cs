/*
 * Checks the starter player selection from its start to the handover to the gameplay. A test makes
 * designed characters, starts the screen through the fixture and calls the methods behind its
 * buttons. The outcome is read from the objects on screen, the save in memory (h.Save), the
 * written file (h.File) and the run record (h.Run), which carries the selection to the gameplay.
 * Designed and saved characters are matched by their index, so entry 1 is the same character in
 * both lists.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;
using static BrideStudio.Game.Tests.Framework.PlayerSelectionFixture;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The starter player selection: the saved list kept in step, paging, buying and the unlock-all button.</summary>
public sealed class PlayerSelectionTests
{
    /// <summary>
    /// Makes new entries on each call, because the screen writes into them. Ava is open, Bo costs
    /// 150 and Cy 400.
    /// </summary>
    private static PlayerProperties[] Three() => new[] { Character("Ava", false, stat: 80), Character("Bo", true, 150), Character("Cy", true, 400) };

    [Fact]
    public void First_start_writes_one_saved_entry_per_character_from_the_design()
    {
        using var h = Start(Three());
        var saved = h.File().GetProperty("Players");
        Assert.Equal(3, saved.GetArrayLength());
        Assert.Equal("Bo", saved[1].GetProperty("playerName").GetString());
        Assert.True(saved[1].GetProperty("isLocked").GetBoolean());
        // A bar shows its value as a share of 100: Ava's health of 80 fills 0.8, and her damage,
        // which the fixture sets to half of that, fills 0.4.
        Assert.Equal(0.8f, ((ImageView)h.Test.Find("healthFill")).Fill, 3);
        Assert.Equal(0.4f, ((ImageView)h.Test.Find("damageFill")).Fill, 3);
    }

    [Theory]
    // updateNow brings the designed name and numbers; the saved lock always stays the player's.
    [InlineData(true, "Ava", 80)]
    [InlineData(false, "Old", 10)]
    public void Saved_list_is_synchronised_with_update_now(bool updateNow, string name, int health)
    {
        var design = Three();
        // The design says locked and the save says open, so the result shows which side decides
        // the lock.
        design[0] = Character("Ava", true, stat: 80, updateNow: updateNow);
        using var h = Start(design, s => s.Players.Add(new PlayerProps { playerName = "Old", playerHealth = 10, isLocked = false }));
        // The save began with one entry; the two missing characters were added from the design.
        Assert.Equal(3, h.Save.Players.Count);
        Assert.Equal(name, h.Save.Players[0].playerName);
        Assert.Equal(health, h.Save.Players[0].playerHealth);
        Assert.False(h.Save.Players[0].isLocked);
        // Synchronising also writes back: the saved name and lock end up in the designed entry.
        // That is why the next button shows for a character the design has locked.
        Assert.Equal(name, design[0].playerName);
        Assert.False(design[0].isLocked);
        Assert.True(h.Test.Find("nextBtn").ShownSelf);
    }

    [Fact]
    public void Paging_stops_at_both_ends_and_hides_the_arrow_there()
    {
        using var h = Start(Three());
        var p = h.Players();
        Assert.False(h.Test.Find("leftBtn").ShownSelf);
        p.RightSeletionBtn();
        p.RightSeletionBtn();
        Assert.False(h.Test.Find("rightBtn").ShownSelf);
        // A value that no selection has, to show that a press at the right end still records the
        // selection as 2 although the counter does not move.
        h.Run.selectedPlayer = -1;
        p.RightSeletionBtn();
        Assert.Equal((2, 2), (p.PlayerCounter, h.Run.selectedPlayer));
        Assert.True(h.Test.Find("player-2").ShownSelf);
        Assert.False(h.Test.Find("player-1").ShownSelf);
        // Three presses from index 2 are one more than needed, so the last has to stop at 0.
        p.LeftSelectionBtn();
        p.LeftSelectionBtn();
        p.LeftSelectionBtn();
        Assert.Equal(0, p.PlayerCounter);
        Assert.False(h.Test.Find("leftBtn").ShownSelf);
        Assert.True(h.Test.Find("rightBtn").ShownSelf);
    }

    [Fact]
    public void Scroll_select_to_the_last_leaves_the_right_arrow_and_shows_the_offer()
    {
        using var h = Start(Three());
        h.Players().ScrollSelect(2);
        Assert.True(h.Test.Find("rightBtn").ShownSelf);
        Assert.Equal(2, h.Run.selectedPlayer);
        // Cy is locked, so the buy button takes the place of the next button and the slot shows
        // the price of 400.
        Assert.True(h.Test.Find("buyBtn").ShownSelf);
        Assert.False(h.Test.Find("nextBtn").ShownSelf);
        Assert.Equal("400", ((TextLabel)h.Test.Find("buyingCoinSlot/price")).Text);
    }

    /// <summary>
    /// Bo costs 150. Exactly 150 coins are enough and leave 0; with 149 nothing is taken, the lock
    /// stays, and the popup stays open with the shortage label switched on.
    /// </summary>
    [Theory]
    [InlineData(150, true, "0")]
    [InlineData(149, false, "149")]
    public void Buying_with_coins_needs_the_price_and_shows_the_plain_balance(int coins, bool bought, string shown)
    {
        using var h = Start(Three(), s => s.Coins = coins);
        var p = h.Players();
        p.RightSeletionBtn();
        // Fills in the price the popup asks for; the coins are only spent by BuyWithCoins below.
        p.BuyBtn();
        Assert.Equal("150", ((TextLabel)h.Test.Find("requiredCoins")).Text);
        p.BuyWithCoins();
        Assert.Equal(!bought, h.Save.Players[1].isLocked);
        // The file is read as well as the memory, so an unlock that was never written to disk
        // fails here.
        Assert.Equal(!bought, h.File().GetProperty("Players")[1].GetProperty("isLocked").GetBoolean());
        Assert.Equal(!bought, ((TextLabel)h.Test.Find("notEnoughCoins")).Enabled);
        Assert.Equal(!bought, h.Test.Find("buyingPopup").ShownSelf);
        Assert.Equal(shown, ((TextLabel)h.Test.Find("totalCoins")).Text);
    }

    [Fact]
    public void With_every_character_open_the_unlock_all_button_goes_a_second_after_start()
    {
        using var h = Start(new[] { Character("A", false), Character("B", false) });
        // Still shown at 0.9 s and gone by 1.1 s: the two checks enclose the delay of one second.
        h.Test.Run(0.9f);
        Assert.True(h.Test.Find("unlockAllPlayersBtn").ShownSelf);
        h.Test.Run(0.2f);
        Assert.False(h.Test.Find("unlockAllPlayersBtn").ShownSelf);
    }

    [Fact]
    public void Play_hands_the_shown_character_and_the_texture_it_stands_in_on_the_stage_to_the_gameplay()
    {
        var design = Three();
        // Set before Start, because the screen reads the design while it starts. The cleared save
        // below keeps a saved lock from overriding the open one given here.
        design[1].playerTexture = 2;
        design[1].isLocked = false;
        using var h = Start(design, s => s.Players.Clear());
        h.Players().ScrollSelect(1);
        h.Players().PlayLevel();
        // Character 1, texture 2 and session status 1 are in the run record as soon as PlayLevel
        // returns, before the gameplay scene becomes active.
        Assert.Equal((1, 2, 1), (h.Run.selectedPlayer, h.Run.selectedTexture, h.Run.SessionStatus));
        h.Test.Run(0.5f);
        Assert.Equal("MyGamePlay", h.Host.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, "Every friend is open!")]
    [InlineData(false, null)]
    public void Unlock_everyone_is_bought_only_past_the_grown_up_gate_and_says_so(bool pass, string? notice)
    {
        using var h = Start(Three(), s => s.Players.Clear());
        h.Players().UnlockAllPlayers();
        // Asking opens nothing by itself: the characters stay locked until the gate has been
        // answered.
        Assert.True(h.Save.Players[2].isLocked);
        // Also asserts that the gate is asking, so a purchase that went round the gate would fail
        // at this call.
        h.Answer(pass);
        Assert.Equal(!pass, h.File().GetProperty("Players")[2].GetProperty("isLocked").GetBoolean());
        Assert.Equal(!pass, h.Players().playerProps[2].isLocked);
        Assert.Equal(notice, h.Notice());
    }

    [Fact]
    public void Without_characters_the_screen_skips_and_logs_instead_of_failing()
    {
        using var h = Start(Array.Empty<PlayerProperties>());
        // Both calls need a current character. Index 0 does not exist in the empty list, so they
        // log that and return without a change.
        h.Players().BuyBtn();
        h.Players().BuyWithCoins();
        Assert.True(h.Logged("The player selection's character: there is no entry 0"));
        Assert.Empty(h.Save.Players);
    }
}
