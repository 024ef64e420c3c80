using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Starter;

/// <summary>Runs one starter level: its objects and character, the instruction, the countdown, rewards, pause and leaving.</summary>
public sealed partial class Brix_GameController : Component
{
    private const string _Zero = "0";
    private const string _Colon = " : ";

    /// <summary>The level's sounds.</summary>
    public GamePlay_Sounds soundProps = new();

    /// <summary>The level's panels and labels.</summary>
    public Gameplay_UI gameplay_UI = new();

    /// <summary>The playable characters in order.</summary>
    public Gameplay_PlayerProps[] playerProps = Array.Empty<Gameplay_PlayerProps>();

    /// <summary>The levels in order.</summary>
    public Gameplay_Level_Props[] gameplay_Level_Props = Array.Empty<Gameplay_Level_Props>();

    /// <summary>Take the level, character and texture from the 1-based test numbers below.</summary>
    public bool isDebug;

    /// <summary>Test level number (1-based).</summary>
    public int playLevel = 1;

    /// <summary>Test character number (1-based); the character being played once started.</summary>
    public int currentPlayer = 1;

    /// <summary>Test texture number (1-based).</summary>
    public int currentTexture = 1;

    /// <summary>The scene of the main-menu button.</summary>
    public Scenes PreviousScene = Scenes.MyMainMenu;

    /// <summary>The scene of the next-level button.</summary>
    public Scenes NextScene = Scenes.MyGamePlay;

    /// <summary>Game seconds before the completion panel.</summary>
    public float GameWinDelay = 1f;

    /// <summary>Game seconds before the failure panel.</summary>
    public float GameLooseDelay = 1f;

    /// <summary>The placement number for the ad façade.</summary>
    public int SequenceID = 3;

    private int totalMinutes;
    private int totalSeconds;
    private string levelTime = "";
    private string _Minutes = "";
    private string _Seconds = "";
    private bool timerPaused;
    private int currentLevel;
    private int totalReward;
    private bool levelEnded;

    /// <summary>The level being played (0-based).</summary>
    public int CurrentLevel => currentLevel;

    /// <summary>Coins paid for this level so far.</summary>
    public int TotalReward => totalReward;

    /// <summary>True while the countdown is held by the pause button.</summary>
    public bool TimerPaused => timerPaused;

    /// <summary>The last timer text.</summary>
    public string LevelTimeText => levelTime;

    /// <summary>The level's settings, or none when the designer's list has no such level.</summary>
    public Gameplay_Level_Props? Level =>
        currentLevel >= 0 && currentLevel < gameplay_Level_Props.Length ? gameplay_Level_Props[currentLevel] : null;

    protected override void OnStarted()
    {
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        var run = GameManager.Instance;
        run.totalKills = 0;
        run.objectivesAchieved = 0;
        run.stopPlaying = false;
        run.showStats = false;
        gameplay_UI.pauseBtn?.Hide();
        SessionStart.Guard();
        if (isDebug)
        {
            run.selectedLevel = playLevel - 1;
            run.selectedPlayer = currentPlayer - 1;
            run.selectedTexture = currentTexture - 1;
        }
        currentLevel = run.selectedLevel;
        currentPlayer = run.selectedPlayer;
        if (gameplay_UI.gameLevel != null) gameplay_UI.gameLevel.Text = (currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        WriteCoins();
        var level = Level;
        if (gameplay_Level_Props.Length > 0 && level == null)
            Host.Log.Warning($"There is no level {currentLevel} among the {gameplay_Level_Props.Length} designed; the level is not set up.");
        if (level != null)
        {
            totalMinutes = level.timeInSeconds / 60;
            totalSeconds = level.timeInSeconds % 60;
            ShowTime();
            // Every level shows its own objects and the chosen character, whatever starts it.
            SetUpLevel();
            if (level.showInstruction) StartRoutine(Instruction(level.levelInstruction));
            else if (level.isTimeBased) StartRoutine(Countdown());
            if (!level.isTimeBased) gameplay_UI.levelTime?.Parent?.Hide();
        }
        var save = SaveData.Instance;
        var s = soundProps;
        if (!save.isMusic && s.bgMusic != null) s.bgMusic.Enabled = false;
        else s.bgMusic?.Play();
        if (!save.isSound)
            foreach (var cue in new[] { s.countDownSFX, s.defaultBtnSFX, s.gameCompleteSFX, s.loseSFX, s.winSFX })
                if (cue != null) cue.Enabled = false;
        LogEvents.Instance.Event("gameplay_" + LevelNumber + "_started", "gameplay_" + LevelNumber + "_started", "started");
    }

    /// <summary>Closes the instruction and starts the level.</summary>
    public void StartPlaying()
    {
        Host.Time.TimeScale = 1f;
        gameplay_UI.instructionPanel?.Hide();
        if (Level is { isTimeBased: true }) StartRoutine(Countdown());
    }

    /// <summary>Has no effect.</summary>
    public void CheckLevelStatus()
    {
    }

    private string LevelNumber => (currentLevel + 1).ToString(CultureInfo.InvariantCulture);

    private string AdLabel => "Game Play - Level : " + LevelNumber;

    private void WriteCoins()
    {
        if (gameplay_UI.totalCoins != null) gameplay_UI.totalCoins.Text = SaveData.Instance.Coins.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator Instruction(string text)
    {
        Host.Time.TimeScale = 0f;
        gameplay_UI.instructionPanel?.Show();
        var label = gameplay_UI.startInstruction;
        if (label == null)
        {
            Host.Log.Warning("The level's instruction has no label to be typed into.");
            yield break;
        }
        label.Text = "";
        foreach (var ch in text)
        {
            label.Text += ch;
            yield return Wait.RealSeconds(0.01f);
        }
    }

    private void ShowTime()
    {
        if (totalSeconds == 0 && totalMinutes > 0)
        {
            totalMinutes--;
            totalSeconds = 60;
        }
        _Minutes = totalMinutes <= 9 ? _Zero + totalMinutes.ToString(CultureInfo.InvariantCulture) : totalMinutes.ToString(CultureInfo.InvariantCulture);
        _Seconds = totalSeconds == 60 ? _Zero + _Zero
            : totalSeconds <= 9 ? _Zero + totalSeconds.ToString(CultureInfo.InvariantCulture)
            : totalSeconds.ToString(CultureInfo.InvariantCulture);
        levelTime = _Minutes + _Colon + _Seconds;
        if (gameplay_UI.levelTime != null) gameplay_UI.levelTime.Text = levelTime;
    }

    private IEnumerator Countdown()
    {
        var run = GameManager.Instance;
        while (totalMinutes > 0 || totalSeconds > 0)
        {
            if (run.showStats)
            {
                if (totalMinutes > 0) yield break;
                break;
            }
            yield return Wait.RealSeconds(1f);
            // The level may have ended during that second; its last tick must not count down to a failure.
            if (run.showStats) yield break;
            if (timerPaused) continue;
            soundProps.countDownSFX?.Play();
            totalSeconds--;
            ShowTime();
        }
        if (run.showStats) yield break;
        if (totalSeconds <= 0 && Level is { failOnTimeUp: true })
        {
            run.showStats = true;
            LevelFailed();
        }
    }
}
