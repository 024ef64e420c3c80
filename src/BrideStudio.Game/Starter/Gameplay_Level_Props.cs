using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One starter level: its objects, start point, rewards, goals, timer and instruction.</summary>
public sealed class Gameplay_Level_Props
{
    /// <summary>The level's objects.</summary>
    public SceneObject? gameLevel;

    /// <summary>Where the character starts.</summary>
    public SceneObject? spawnPoint;

    /// <summary>Coins for winning.</summary>
    public int winReward;

    /// <summary>Coins for losing.</summary>
    public int loseReward;

    /// <summary>Kills count.</summary>
    public bool isKillingIncluded;

    /// <summary>Kills the level asks for; read by the level's own gameplay.</summary>
    public int targetsToKill;

    /// <summary>Coins per kill.</summary>
    public int perKillReward;

    /// <summary>Objectives count.</summary>
    public bool isObjecttiveIncluded;

    /// <summary>Objectives the level asks for; read by the level's own gameplay.</summary>
    public int totalObjectives;

    /// <summary>Coins per objective.</summary>
    public int perObjectiveReward;

    /// <summary>The level runs against a countdown.</summary>
    public bool isTimeBased;

    /// <summary>The countdown's length.</summary>
    public int timeInSeconds;

    /// <summary>Coins for the whole time left.</summary>
    public int timeReward;

    /// <summary>The level fails when the time runs out.</summary>
    public bool failOnTimeUp;

    /// <summary>Type an instruction before the level starts.</summary>
    public bool showInstruction;

    /// <summary>The instruction.</summary>
    public string levelInstruction = "";
}
