namespace BrideStudio.Game.State;

/// <summary>The choices of the current run; never saved.</summary>
public sealed class GameManager
{
    /// <summary>True once the saved game has been loaded in this run.</summary>
    public bool Initialized;

    /// <summary>The framework player character chosen.</summary>
    public int selectedPlayer;

    /// <summary>The level chosen.</summary>
    public int selectedLevel;

    /// <summary>Kills in the current framework level.</summary>
    public int totalKills;

    /// <summary>Objectives met in the current framework level.</summary>
    public int objectivesAchieved;

    /// <summary>The character texture chosen.</summary>
    public int selectedTexture;

    /// <summary>True once the level timer ran out and the stats show.</summary>
    public bool showStats;

    /// <summary>Kept for the framework; nothing reads it.</summary>
    public bool bannerCalled;

    /// <summary>Kept for the framework; nothing reads it.</summary>
    public string GameStatus = "";

    /// <summary>Kept for the framework; nothing reads it.</summary>
    public bool SessionAd;

    /// <summary>Set to 1 when the player selection starts a level; nothing reads it.</summary>
    public int SessionStatus;

    /// <summary>Reset when a framework level starts; nothing reads it.</summary>
    public bool stopPlaying;

    /// <summary>The running game's session record; a thin accessor over <see cref="RunningGame.Session"/>, kept under the name the screens use.</summary>
    public static GameManager Instance => RunningGame.Current.Session;
}
