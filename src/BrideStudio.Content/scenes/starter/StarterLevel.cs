namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One level of the starter sample: rewards, goals, timer, instruction and the arena's pace.</summary>
public sealed record StarterLevel
{
    public string Name { get; init; } = "";
    public int WinReward { get; init; }
    public int LoseReward { get; init; }
    public int TargetsToKill { get; init; }
    public int PerKillReward { get; init; }
    public int TotalObjectives { get; init; }
    public int PerObjectiveReward { get; init; }

    /// <summary>0 for a level without a countdown.</summary>
    public int TimeInSeconds { get; init; }
    public int TimeReward { get; init; }
    public bool FailOnTimeUp { get; init; }

    /// <summary>Typed before the level starts; empty for none.</summary>
    public string Instruction { get; init; } = "";
    public bool Tutorial { get; init; }
    public float SpawnEvery { get; init; } = 1.4f;
    public float FallSpeed { get; init; } = 260f;

    /// <summary>Stars that may fall; 0 for no limit.</summary>
    public int Lives { get; init; }
}
