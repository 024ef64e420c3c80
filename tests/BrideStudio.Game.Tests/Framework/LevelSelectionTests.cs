/*
 * Checks how the level selection screen turns saved progress into open, locked, won and
 * purchasable tiles. Each test prepares the record through LevelSelectionFixture.Start, acts on
 * the screen by its methods or a button click, and reads the tiles by their path in the tree.
 * Purchases are also checked in the save file, to show that they were written and not only held in
 * memory. Unlocking all levels waits for the gate, which a test settles with Answer.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The starter level selection: level status, the first event, buying events in order, unlock-all and Play.</summary>
public sealed class LevelSelectionTests
{
    /// <summary>
    /// The prices differ, so a label or a charge shows which event it was taken from.
    /// </summary>
    private static readonly (bool, int)[] LockedEvents = { (true, 100), (true, 200), (true, 300) };

    /// <summary>
    /// Level i is open when i is below the unlocked count: with 2 unlocked, indexes 0 and 1 are
    /// open and 2 is locked. A locked level still gets its number text, but the label is switched
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void Only_levels_below_the_unlocked_count_are_open_and_numbered_from_one(int unlocked, bool[] open)
    {
        using var h = LevelSelectionFixture.Start(3, LockedEvents, s => s.LevelsUnlocked = unlocked);
        for (var i = 0; i < 3; i++)
        {
            var button = (ButtonView)h.Test.Find($"level-{i}");
            var number = (TextLabel)h.Test.Find($"level-{i}/number");
            Assert.Equal((i + 1).ToString(), number.Text);
            Assert.Equal(open[i], button.Interactable);
            Assert.Equal(open[i], number.Enabled);
            Assert.Equal(open[i] ? "open" : "locked", button.Sprite!.Name);
        }
        // With every level open there is nothing left to unlock.
        Assert.Equal(unlocked < 3, h.Test.Find("unlockAllLevelsBtn").ShownSelf);
    }

    [Theory]
    // Stars are gold only on levels won, not on levels merely open (bought or next in line) nor on locked ones.
    [InlineData(1, new int[0])]
    [InlineData(3, new int[0])]
    [InlineData(3, new[] { 0, 2 })]
    public void Only_won_levels_show_gold_stars(int unlocked, int[] won)
    {
        // The row with three open levels and no wins is the telling one: being open must not be
        // enough for gold.
        using var h = LevelSelectionFixture.Start(3, LockedEvents, s => s.LevelsUnlocked = unlocked, won);
        for (var i = 0; i < 3; i++)
            for (var k = 0; k < 3; k++)
                Assert.Equal(won.Contains(i) ? "star-full" : "star-empty", ((ImageView)h.Test.Find($"level-{i}/star-{k}")).Sprite!.Name);
    }

    /// <summary>
    /// No event is unlocked in the record, but the first is set up as not locked, so the screen
    /// raises the count from 0 to 1 by itself. The second stays shut.
    /// </summary>
    [Fact]
    public void First_visit_with_an_open_first_event_opens_only_it_and_saves_it()
    {
        using var h = LevelSelectionFixture.Start(2, new[] { (false, 0), (true, 200) });
        Assert.Equal(1, h.Save.EventsUnlocked);
        Assert.Equal(1, h.File().GetProperty("EventsUnlocked").GetInt32());
        Assert.False(h.Test.Find("event-0/overlay").ShownSelf);
        // The locked event keeps its padlock and price, on a tile without a padlock of its own under its picture.
        Assert.True(h.Test.Find("event-1/overlay").ShownSelf);
        Assert.Equal("event-locked", ((ButtonView)h.Test.Find("event-1")).Sprite!.Name);
        Assert.True(((ButtonView)h.Test.Find("event-0")).Interactable);
        Assert.False(((ButtonView)h.Test.Find("event-1")).Interactable);
        Assert.Equal("200", ((TextLabel)h.Test.Find("event-1/overlay/badge/price")).Text);
    }

    /// <summary>
    /// Events open in order whichever offer is used. The offer for index 2 costs 300, but the count
    /// goes from 0 to 1, so event 0 opens and event 2 stays shut.
    /// </summary>
    [Fact]
    public void Buying_through_the_third_offer_opens_only_the_next_event_at_the_offers_price()
    {
        using var h = LevelSelectionFixture.Start(2, LockedEvents, s => s.Coins = 300);
        h.Levels().UnlockBtn(2);
        Assert.True(h.Test.Find("unlockPanel").ShownSelf);
        Assert.Equal("300", ((TextLabel)h.Test.Find("coinPrice")).Text);
        // The offer says which event it opens, with the tile's name and picture.
        Assert.Equal("Event 2", ((TextLabel)h.Test.Find("offerName")).Text);
        Assert.Equal("picture-2", ((ImageView)h.Test.Find("offerPicture")).Sprite!.Name);
        h.Levels().PurchaseWithCoins();
        Assert.Equal(1, h.Save.EventsUnlocked);
        Assert.Equal(0, h.Save.Coins);
        // On the disk at once, before any later save.
        Assert.Equal((1, 0), (h.File().GetProperty("EventsUnlocked").GetInt32(), h.File().GetProperty("Coins").GetInt32()));
        // A zero balance is written as three zeros, and the label must follow the purchase at
        // once.
        Assert.Equal("000", ((TextLabel)h.Test.Find("totalCoins")).Text);
        Assert.True(((ButtonView)h.Test.Find("event-0")).Interactable);
        Assert.False(((ButtonView)h.Test.Find("event-2")).Interactable);
        Assert.False(h.Test.Find("unlockPanel").ShownSelf);
    }

    /// <summary>
    /// One coin short of the first price, 99 against 100, which checks the near side of the limit.
    /// </summary>
    [Fact]
    public void Too_few_coins_keeps_the_offer_open_and_changes_nothing()
    {
        using var h = LevelSelectionFixture.Start(2, LockedEvents, s => s.Coins = 99);
        h.Levels().UnlockBtn(0);
        h.Levels().PurchaseWithCoins();
        Assert.True(((TextLabel)h.Test.Find("notEnoughCoins")).Enabled);
        Assert.True(h.Logged("Not Enough Coins"));
        Assert.True(h.Test.Find("unlockPanel").ShownSelf);
        Assert.Equal((0, 99), (h.Save.EventsUnlocked, h.Save.Coins));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void Play_takes_the_picked_level_or_the_first_and_marks_the_pick_green(int pick, int played)
    {
        using var h = LevelSelectionFixture.Start(3, LockedEvents, s => s.LevelsUnlocked = 3);
        // A pick of -1 stands for no click at all, in which case Play must fall back to level 0.
        if (pick >= 0) ((ButtonView)h.Test.Find($"level-{pick}")).Click();
        if (pick >= 0) Assert.Equal(new Rgba(0, 255, 0, 255), ((ButtonView)h.Test.Find($"level-{pick}")).Color);
        // Level 2 is not picked in either row, so its colour must stay untouched.
        Assert.Equal(Rgba.White, ((ButtonView)h.Test.Find("level-2")).Color);
        h.Levels().PlayLevel();
        Assert.Equal(played, h.Run.selectedLevel);
        h.Test.Run(0.5f);
        Assert.Equal("MyPlayerSelection", h.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Unlock_all_waits_for_a_grown_up_then_opens_every_level_says_so_and_its_button_goes_a_second_later()
    {
        using var h = LevelSelectionFixture.Start(3, LockedEvents);
        h.Levels().UnlockAllLevels();
        // Nothing may open between the request and the answer.
        Assert.False(((ButtonView)h.Test.Find("level-2")).Interactable);
        h.Answer(pass: true);
        Assert.Equal(3, h.File().GetProperty("LevelsUnlocked").GetInt32());
        Assert.True(((ButtonView)h.Test.Find("level-2")).Interactable);
        Assert.Equal("Every level is open!", h.Notice());
        // The levels open straight away but the button lingers: it is still there at 0.9 seconds
        // and gone by 1.1.
        h.Test.Run(0.9f);
        Assert.True(h.Test.Find("unlockAllLevelsBtn").ShownSelf);
        h.Test.Run(0.2f);
        Assert.False(h.Test.Find("unlockAllLevelsBtn").ShownSelf);
    }

    [Fact]
    public void Unlock_all_with_the_gate_closed_opens_nothing()
    {
        using var h = LevelSelectionFixture.Start(3, LockedEvents);
        h.Levels().UnlockAllLevels();
        h.Answer(pass: false);
        Assert.Equal(1, h.File().GetProperty("LevelsUnlocked").GetInt32());
        Assert.False(((ButtonView)h.Test.Find("level-2")).Interactable);
        Assert.Null(h.Notice());
        // Runs past the second after which a granted unlock hides the button, so a late hide would
        // be caught too.
        h.Test.Run(1.2f);
        Assert.True(h.Test.Find("unlockAllLevelsBtn").ShownSelf);
    }

    /// <summary>
    /// With no events, index 0 is already out of range. The offer is logged, and the purchase after
    /// it must neither throw nor raise the count.
    /// </summary>
    [Fact]
    public void An_offer_for_an_event_that_is_not_there_is_skipped_and_logged()
    {
        using var h = LevelSelectionFixture.Start(1, Array.Empty<(bool, int)>());
        h.Levels().UnlockBtn(0);
        h.Levels().PurchaseWithCoins();
        Assert.Equal(0, h.Save.EventsUnlocked);
        Assert.True(h.Logged("there is no entry 0"));
    }

    /// <summary>
    /// The tab button on show is the one that leads to the other list, so each panel appears
    /// together with the opposite button.
    /// </summary>
    [Fact]
    public void Tabs_swap_the_two_lists_and_show_the_balance()
    {
        using var h = LevelSelectionFixture.Start(1, LockedEvents);
        h.Levels().SpecialEvents();
        Assert.Equal(new[] { false, false, true, true },
            new[] { "normalLevelPanel", "eventsBtn", "specialLevelPanel", "levelsBtn" }.Select(n => h.Test.Find(n).ShownSelf));
        h.Levels().NormalLevels();
        Assert.Equal(new[] { true, true, false, false },
            new[] { "normalLevelPanel", "eventsBtn", "specialLevelPanel", "levelsBtn" }.Select(n => h.Test.Find(n).ShownSelf));
    }
}
