/*
 * Runs a level from the moment its scene is prepared to the moment it is left. SetUpLevel keeps
 * the chosen level and character and destroys the others; play then ends through LevelComplete or
 * LevelFailed, which BeginEnding lets through once. Both pay coins straight away through Reward,
 * then start a routine that waits, shows a panel and freezes game time. The panels' choices go
 * through Leave and Load, which open a scene behind the loading panel. Kills, objectives and the
 * selected level are read from GameManager, coins go to SaveData, and totalReward carries the
 * payout on to the doubling button.
 */
using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>The level's set-up, its end (rewards, panels), pause and leaving.</summary>
public sealed partial class Brix_GameController
{
    /// <summary>Pays the win and the level's rewards, then shows the completion panel.</summary>
    public void LevelComplete()
    {
        // Must come before any payment, since the guard is what keeps a second call from adding
        // coins again.
        if (!BeginEnding("completed")) return;
        HideControls();
        var save = SaveData.Instance;
        var level = Level;
        if (level != null)
        {
            save.AddCoins(level.winReward);
            // Counted here as well as in the save, because DoubleYourReward pays out totalReward
            // and would otherwise leave the win reward out.
            totalReward += level.winReward;
        }
        Reward();
        StartRoutine(Completion());
    }

    /// <summary>Pays what was earned and the consolation, then shows the failure panel.</summary>
    public void LevelFailed()
    {
        if (!BeginEnding("failed")) return;
        // Has to run before the per-item rewards are set to 0 below; after that the kills,
        // objectives and time would pay nothing.
        Reward();
        if (Level is { } level)
        {
            SaveData.Instance.AddCoins(level.loseReward);
            level.timeReward = 0;
            level.perKillReward = 0;
            level.perObjectiveReward = 0;
        }
        HideControls();
        StartRoutine(Failure());
    }

    /// <summary>Pays this level's reward once more at every call and shows it doubled; the doubling button goes, so a level offers it once.</summary>
    public void DoubleYourReward()
    {
        gameplay_UI.doubleRewardBtn?.Hide();
        var save = SaveData.Instance;
        // With a win reward of 100 and 40 earned in play, totalReward grows by 140; this adds
        // another 140 and the label reads 280.
        save.AddCoins(totalReward);
        Brix_SaveLoad.SaveProgress();
        WriteCoins();
        if (gameplay_UI.levelCompleteCoins != null) gameplay_UI.levelCompleteCoins.Text = (2 * totalReward).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Pauses, or un-holds the timer when pressed again without resuming.</summary>
    public void PauseGame()
    {
        timerPaused = !timerPaused;
        Brix_AdsManager.ShowInterstitial(SequenceID, AdLabel);
        Host.Time.TimeScale = 0f;
        Host.Audio.Paused = true;
        gameplay_UI.pausePanel?.Show();
    }

    /// <summary>Resumes the game.</summary>
    public void ResumeGame()
    {
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        gameplay_UI.pausePanel?.Hide();
        // Flips the flag rather than clearing it, so one pause followed by one resume leaves the
        // timer as it was before.
        timerPaused = !timerPaused;
    }

    /// <summary>Plays the level again.</summary>
    public void RetryLevel()
    {
        Leave(Host.Scenes.ActiveSceneName);
        LogEvents.Instance.Event("gameplay_to_replay_level", "gameplay_to_replay_level", "completed");
    }

    /// <summary>Goes on to the next level; on the last level it plays that level again.</summary>
    public void NextLevel()
    {
        var run = GameManager.Instance;
        // Stops at the last index: with five levels, index 3 moves on to 4, and 4 stays 4.
        if (run.selectedLevel < gameplay_Level_Props.Length - 1) run.selectedLevel++;
        Leave(NextScene.ToString());
        LogEvents.Instance.Event("gameplay_to_next_level", "gameplay_to_next_level", "completed");
    }

    /// <summary>Goes back to the menu.</summary>
    public void MainMenu()
    {
        Leave(PreviousScene.ToString());
        LogEvents.Instance.Event("gameplay_to_main_menu", "gameplay_to_main_menu", "completed");
    }

    // The end of a level is final: the countdown stops and a second end (a late tap, a time-up) pays nothing more.
    private bool BeginEnding(string how)
    {
        if (levelEnded)
        {
            Host.Log.Info($"Level {LevelNumber} has already ended; it is not {how} again.");
            return false;
        }
        levelEnded = true;
        GameManager.Instance.showStats = true;
        return true;
    }

    private void HideControls()
    {
        // The index is checked because SetUpLevel lets a level run on with a character index
        // outside the list.
        if (currentPlayer >= 0 && currentPlayer < playerProps.Length) playerProps[currentPlayer].playerControls?.Hide();
    }

    /// <summary>
    /// Adds up the time, kill and objective rewards, pays them, and saves. The win reward is only
    /// included in the text shown; LevelComplete has already paid it.
    /// </summary>
    private void Reward()
    {
        var level = Level;
        var run = GameManager.Instance;
        var save = SaveData.Instance;
        var parts = 0f;
        if (level != null)
        {
            // The share of the clock left, less one second, scales timeReward and is rounded down:
            // 31 seconds left of 60 with a timeReward of 50 gives 30 / 60 * 50 = 25. Requiring at
            // least 1 second keeps the divisor from being zero.
            if (level.isTimeBased && level.timeInSeconds >= 1)
                parts += MathF.Floor((totalMinutes * 60 + totalSeconds - 1) / (float)level.timeInSeconds * 100f * level.timeReward / 100f);
            if (level.isKillingIncluded) parts += level.perKillReward * run.totalKills;
            if (level.isObjecttiveIncluded) parts += level.perObjectiveReward * run.objectivesAchieved;
        }
        var paid = (int)parts;
        save.AddCoins(paid);
        totalReward += paid;
        var shown = (paid + (level?.winReward ?? 0)).ToString(CultureInfo.InvariantCulture);
        if (gameplay_UI.levelCompleteCoins != null) gameplay_UI.levelCompleteCoins.Text = shown;
        if (gameplay_UI.gameCompleteCoins != null) gameplay_UI.gameCompleteCoins.Text = shown;
        Brix_SaveLoad.SaveProgress();
    }

    /// <summary>
    /// The coins were saved before this delay, but the won level and the unlock are only recorded
    /// after it, so leaving the scene during the wait loses those two.
    /// </summary>
    private IEnumerator Completion()
    {
        yield return Wait.Seconds(GameWinDelay);
        soundProps.bgMusic?.Stop();
        soundProps.winSFX?.Play();
        var save = SaveData.Instance;
        WonLevels.Add(Host.Prefs, GameManager.Instance.selectedLevel);
        // The last level has nothing after it to unlock, so it shows the game's completion panel
        // instead. Elsewhere LevelsUnlocked is a count while selectedLevel starts at 0: winning
        // index 2 with 3 open makes it 4, winning index 0 leaves it at 3.
        if (currentLevel >= gameplay_Level_Props.Length - 1)
        {
            gameplay_UI.gameCompletePanel?.Show();
            LogEvents.Instance.Event("gameplay_completed", "gameplay_completed", "started");
        }
        else
        {
            // Only the newest open level opens the next one; replaying an older level still shows its panel.
            if (GameManager.Instance.selectedLevel + 1 == save.LevelsUnlocked) save.LevelsUnlocked++;
            gameplay_UI.levelCompletePanel?.Show();
            LogEvents.Instance.Event("gameplay_" + LevelNumber + "_completed", "gameplay_" + LevelNumber + "_completed", "started");
        }
        WriteCoins();
        // A second save, needed because LevelsUnlocked may have grown since Reward saved.
        Brix_SaveLoad.SaveProgress();
        Host.Time.TimeScale = 0f;
        Brix_AdsManager.ShowInterstitial(SequenceID, AdLabel);
    }

    private IEnumerator Failure()
    {
        yield return Wait.Seconds(GameLooseDelay);
        soundProps.bgMusic?.Stop();
        soundProps.loseSFX?.Play();
        gameplay_UI.levelFailPanel?.Show();
        WriteCoins();
        // Frozen only after the delay above, which runs while the game is still moving.
        Host.Time.TimeScale = 0f;
        Brix_AdsManager.ShowInterstitial(SequenceID, AdLabel);
        LogEvents.Instance.Event("gameplay_" + LevelNumber + "_failed", "gameplay_" + LevelNumber + "_failed", "completed");
    }

    private void Leave(string sceneName)
    {
        gameplay_UI.loadingPanel?.Show();
        StartRoutine(Load(sceneName));
    }

    private IEnumerator Load(string sceneName)
    {
        var ui = gameplay_UI;
        ui.pausePanel?.Hide();
        ui.levelCompletePanel?.Hide();
        ui.levelFailPanel?.Hide();
        ui.gameCompletePanel?.Hide();
        // Real seconds, because the pause and end panels leave TimeScale at 0 and a wait in game
        // time would not finish.
        yield return Wait.RealSeconds(1f);
        var bar = LoadingBars.Progress(Host, sceneName, ui.loadProgressText, ui.loadingBarFill, fillFollowsProgress: true);
        while (bar.MoveNext()) yield return bar.Current;
    }

    /// <summary>
    /// Each level and character entry needs an object of its own: one shared with an unused entry
    /// would be destroyed along with it.
    /// </summary>
    private void SetUpLevel()
    {
        gameplay_UI.pauseBtn?.Show();
        for (var i = 0; i < gameplay_Level_Props.Length; i++)
        {
            var obj = gameplay_Level_Props[i].gameLevel;
            if (obj == null) continue;
            if (i == currentLevel) obj.Show();
            else Host.Scenes.Destroy(obj);
        }
        // With a bad index no character is placed or shown, and none is destroyed either.
        if (!Brix_Elements.InRange(Host.Log, playerProps, currentPlayer, "The gameplay's character"))
            return;
        var chosen = playerProps[currentPlayer];
        chosen.playerCamera?.Show();
        chosen.playerControls?.Show();
        if (chosen.player is { } player)
        {
            if (Level?.spawnPoint is { } spawn)
            {
                player.WorldPosition = spawn.WorldPosition;
                player.LocalRotation = spawn.LocalRotation;
            }
            player.Show();
            var texture = GameManager.Instance.selectedTexture;
            // A character without textures keeps its look silently; a texture index outside a
            // filled list is logged and skipped.
            if (chosen.playerTextures.Length > 0 && Brix_Elements.InRange(Host.Log, chosen.playerTextures, texture, "The character's texture"))
                Helper.SetTextures(player, chosen.playerTextures[texture]);
        }
        for (var i = 0; i < playerProps.Length; i++)
            if (i != currentPlayer && playerProps[i].player is { } other) Host.Scenes.Destroy(other);
    }
}
