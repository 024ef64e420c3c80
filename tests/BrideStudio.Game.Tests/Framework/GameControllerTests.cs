/*
 * Drives the gameplay controller through whole levels and pins its timer, payouts, unlocking and
 * panels. Each test builds a fresh scene with Start, moves the clock with Test.Run, calls the
 * controller's methods directly instead of clicking, and then reads labels, panels, the live
 * record and the save file. The fixture sets both end-of-level delays to 0.5 seconds, so a run of
 * 0.6 is enough to bring up a result panel. The chosen level and character live in
 * GameManager.Instance and must be set before the scene starts.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.State;
using static BrideStudio.Game.Tests.Framework.GameplayFixture;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The starter gameplay controller: the timer, rewards, unlocking, completion, failure, pause and leaving.</summary>
public sealed class GameControllerTests
{
    /// <summary>
    /// At exactly 60 seconds left the label reads "00 : 00", then "00 : 59". Six ticks take 65 down
    /// to 59 and 58 more leave 1. The last tick sets showStats at once, but the fail panel and the
    /// frozen time scale come only after the delay.
    /// </summary>
    [Fact]
    public void Sixty_five_seconds_count_down_through_the_minute_boundary_to_time_up()
    {
        using var h = Start(new[] { Level(65, failOnTimeUp: true) });
        var seen = new List<string> { h.Timer() };
        for (var tick = 0; tick < 6; tick++)
        {
            h.Test.Run(1f);
            seen.Add(h.Timer());
        }
        Assert.Equal(new[] { "01 : 05", "01 : 04", "01 : 03", "01 : 02", "01 : 01", "00 : 00", "00 : 59" }, seen);
        h.Test.Run(58f);
        Assert.Equal("00 : 01", h.Timer());
        Assert.False(h.Run.showStats);
        h.Test.Run(1f);
        Assert.Equal("00 : 00", h.Timer());
        Assert.True(h.Run.showStats);
        h.Test.Run(0.6f);
        Assert.True(h.Shown("levelFailPanel"));
        Assert.Equal(0f, h.Host.Time.TimeScale);
    }

    /// <summary>
    /// A whole number of minutes shows one minute less, so 120 reads "01 : 00" and the next second
    /// reads "01 : 59". Below a minute the seconds show as they are.
    /// </summary>
    [Theory]
    [InlineData(120, "01 : 00", "01 : 59")]
    [InlineData(9, "00 : 09", "00 : 08")]
    public void Timer_shows_the_lower_minute_at_a_boundary(int seconds, string first, string second)
    {
        using var h = Start(new[] { Level(seconds) });
        Assert.Equal(first, h.Timer());
        h.Test.Run(1f);
        Assert.Equal(second, h.Timer());
    }

    /// <summary>
    /// Of the 14 coins, 5 are the win reward and 9 are for the time left; with the 100 saved
    /// before, that makes 114. The live record, the total, the label and the file must agree.
    /// </summary>
    [Fact]
    public void Completing_with_ten_of_thirty_seconds_left_pays_nine_for_time_plus_the_win()
    {
        using var h = Start(new[] { Level(30, timeReward: 30, winReward: 5), Level() }, save: s => s.Coins = 100);
        h.Test.Run(20f);
        Assert.Equal("00 : 10", h.Timer());
        h.Controller().LevelComplete();
        Assert.Equal(114, h.Save.Coins);
        Assert.Equal(14, h.Controller().TotalReward);
        Assert.Equal("14", ((TextLabel)h.Test.Find("levelCompleteCoins")).Text);
        Assert.Equal(114, h.File().GetProperty("Coins").GetInt32());
    }

    /// <summary>
    /// Two whole ticks fit in 2.5 seconds, so the label stands at 1 when the level is won. Running
    /// 5 seconds more would pass the 3 second limit if the countdown went on, yet the label must
    /// not move.
    /// </summary>
    [Fact]
    public void A_completed_timed_level_no_longer_fails_behind_its_panel()
    {
        using var h = Start(new[] { Level(3, failOnTimeUp: true), Level() });
        h.Test.Run(2.5f);
        h.Controller().LevelComplete();
        Assert.True(h.Run.showStats);
        h.Test.Run(5f);
        Assert.True(h.Shown("levelCompletePanel"));
        Assert.False(h.Shown("levelFailPanel"));
        Assert.Equal("00 : 01", h.Timer());
    }

    [Theory]
    // Completing the newest open level opens the next; an older one leaves the count; the last shows the game panel.
    // Every win is kept among the levels won (level 0 was won before), once.
    [InlineData(1, 2, 3, "levelCompletePanel", new[] { 0, 1 })]
    [InlineData(0, 2, 2, "levelCompletePanel", new[] { 0 })]
    [InlineData(2, 3, 3, "gameCompletePanel", new[] { 0, 2 })]
    public void Completion_unlocks_only_from_the_newest_level(int level, int unlockedBefore, int unlockedAfter, string panel, int[] won)
    {
        using var h = Start(new[] { Level(), Level(), Level() }, selectedLevel: level, save: s => s.LevelsUnlocked = unlockedBefore);
        // Seeds an earlier win, so the row that completes level 0 wins it a second time and must
        // still count it once.
        WonLevels.Add(h.Host.Prefs, 0);
        h.Controller().LevelComplete();
        // The panel waits for the win delay, so it must be absent right after completion and
        // present 0.6 seconds later.
        Assert.False(h.Shown(panel));
        h.Test.Run(0.6f);
        Assert.True(h.Shown(panel));
        Assert.Equal(unlockedAfter, h.Save.LevelsUnlocked);
        Assert.Equal(unlockedAfter, h.File().GetProperty("LevelsUnlocked").GetInt32());
        // The stored number has one bit per level won: levels 0 and 2 give 1 + 4 = 5. It is
        // checked through a new PrefsStore, which has to read the data folder again.
        Assert.Equal(won, Enumerable.Range(0, 3).Where(i => WonLevels.Has(h.Host.Prefs, i)));
        // Kept on the disk, not only in memory.
        Assert.Equal(won.Sum(i => 1 << i), new PrefsStore(h.Host.Data, h.Host.Log).GetInt(WonLevels.PrefsKey));
        Assert.Equal(0f, h.Host.Time.TimeScale);
    }

    /// <summary>
    /// Completion pays 40 and each doubling pays 40 more, so the balance ends at 120. The label
    /// stays at 80 and TotalReward at 40, since neither grows with the second call.
    /// </summary>
    [Fact]
    public void Doubling_twice_pays_twice_and_shows_the_same_figure_and_its_button_goes_at_the_first()
    {
        using var h = Start(new[] { Level(winReward: 40), Level() }, save: s => s.Coins = 0);
        h.Controller().LevelComplete();
        Assert.True(h.Shown("doubleRewardBtn"));
        h.Controller().DoubleYourReward();
        Assert.False(h.Shown("doubleRewardBtn"));
        h.Controller().DoubleYourReward();
        Assert.Equal(120, h.Save.Coins);
        Assert.Equal("80", ((TextLabel)h.Test.Find("levelCompleteCoins")).Text);
        Assert.Equal(40, h.Controller().TotalReward);
    }

    [Fact]
    public void Failure_pays_what_was_earned_and_the_consolation_then_zeroes_the_rates()
    {
        using var h = Start(new[] { Level(), Level() }, save: s => s.Coins = 10);
        // The controller holds this same object, so rates changed after the scene has started
        // still count at failure: 10 + 4 kills * 3 + 2 for losing = 24.
        var level = h.Controller().gameplay_Level_Props[0];
        level.isKillingIncluded = true;
        level.perKillReward = 3;
        level.loseReward = 2;
        h.Run.totalKills = 4;
        h.Controller().LevelFailed();
        Assert.Equal(24, h.Save.Coins);
        Assert.Equal(0, level.perKillReward);
        // A completion after the failure adds nothing, which shows that the rates were zeroed and
        // can't be paid twice.
        h.Controller().LevelComplete();
        Assert.Equal(24, h.Save.Coins);
    }

    /// <summary>
    /// PauseGame flips TimerPaused instead of setting it, so the second press lets the timer run,
    /// 30 down to 28, while the panel stays up.
    /// </summary>
    [Fact]
    public void Pause_pressed_twice_lets_the_countdown_run_behind_the_panel()
    {
        using var h = Start(new[] { Level(30) });
        h.Controller().PauseGame();
        Assert.True(h.Controller().TimerPaused);
        h.Test.Run(2f);
        Assert.Equal("00 : 30", h.Timer());
        h.Controller().PauseGame();
        Assert.False(h.Controller().TimerPaused);
        Assert.True(h.Shown("pausePanel"));
        h.Test.Run(2f);
        Assert.Equal("00 : 28", h.Timer());
        h.Controller().ResumeGame();
        Assert.Equal(1f, h.Host.Time.TimeScale);
        Assert.True(h.Controller().TimerPaused);
    }

    /// <summary>
    /// On the last of three levels, index 2, the selection stays at 2 instead of passing the end of
    /// the list. The scene changes between 0.9 and 1.9 seconds after the call, behind the loading
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Next_level_moves_on_except_on_the_last(int level, int next)
    {
        using var h = Start(new[] { Level(), Level(), Level() }, selectedLevel: level);
        h.Controller().NextLevel();
        Assert.Equal(next, h.Run.selectedLevel);
        Assert.True(h.Shown("loadingPanel"));
        h.Test.Run(0.9f);
        Assert.Equal("Test", h.Host.Scenes.ActiveSceneName);
        h.Test.Run(1f);
        Assert.Equal("MyGamePlay", h.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Set_up_shows_the_chosen_level_and_character_and_drops_the_others()
    {
        // The character is picked in the save callback because that runs before the scene starts,
        // when the controller has yet to read it. The level label counts from one, so index 1
        // shows "2".
        using var h = Start(new[] { Level(), Level(20) }, selectedLevel: 1, save: _ => Game.State.GameManager.Instance.selectedPlayer = 1);
        h.Test.Frame();
        Assert.Null(h.Host.Scenes.Find("level-0"));
        Assert.Null(h.Host.Scenes.Find("player-0"));
        Assert.True(h.Shown("player-1"));
        Assert.True(h.Shown("pauseBtn"));
        Assert.Equal("2", ((TextLabel)h.Test.Find("gameLevel")).Text);
    }

    /// <summary>
    /// The time scale is 0 here, so text that followed game time would stay empty. The countdown
    /// holds at 10 until StartPlaying, and then one second takes it to 9.
    /// </summary>
    [Fact]
    public void Instruction_is_typed_in_real_time_while_the_game_stands()
    {
        using var h = Start(new[] { Level(10, instruction: "Go!") });
        Assert.Equal(0f, h.Host.Time.TimeScale);
        Assert.True(h.Shown("instructionPanel"));
        h.Test.Run(0.1f);
        Assert.Equal("Go!", ((TextLabel)h.Test.Find("startInstruction")).Text);
        h.Test.Run(2f);
        Assert.Equal("00 : 10", h.Timer());
        h.Controller().StartPlaying();
        h.Test.Run(1f);
        Assert.Equal("00 : 09", h.Timer());
        Assert.False(h.Shown("instructionPanel"));
    }

    /// <summary>
    /// An empty character list is only logged, and with no levels at all a completion still ends in
    /// the game complete panel.
    /// </summary>
    [Fact]
    public void Without_characters_or_levels_the_controller_skips_and_logs()
    {
        using (var h = Start(new[] { Level() }, players: 0))
            Assert.True(h.Logged("The gameplay's character: there is no entry 0"));
        using (var h = Start(Array.Empty<Game.Starter.Gameplay_Level_Props>()))
        {
            h.Controller().LevelComplete();
            h.Test.Run(0.6f);
            Assert.True(h.Shown("gameCompletePanel"));
        }
    }
}
