using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One level of the starter sample: rewards, goals, timer, instruction and the arena's pace.</summary>
/// <param name="TimeInSeconds">0 for a level without a countdown.</param>
/// <param name="Instruction">Typed before the level starts; empty for none.</param>
/// <param name="Lives">Stars that may fall; 0 for no limit.</param>
public sealed record StarterLevel(
    string Name, int WinReward, int LoseReward,
    int TargetsToKill, int PerKillReward, int TotalObjectives, int PerObjectiveReward,
    int TimeInSeconds, int TimeReward, bool FailOnTimeUp,
    string Instruction, bool Tutorial, float SpawnEvery, float FallSpeed, int Lives) : IDataFile
{
    // The arena has room for three gifts.
    private const int ArenaGifts = 3;

    /// <inheritdoc />
    public void Validate()
    {
        if (new[] { WinReward, LoseReward, TargetsToKill, PerKillReward, TotalObjectives, PerObjectiveReward, TimeInSeconds, TimeReward, Lives }.Any(v => v < 0))
            throw new InvalidDataException("has a negative number.");
        if (TargetsToKill == 0 && TotalObjectives == 0) throw new InvalidDataException("has nothing to do: no targets and no objectives.");
        if (TotalObjectives > ArenaGifts) throw new InvalidDataException($"asks for {TotalObjectives} gifts; the arena holds {ArenaGifts}.");
        if (FailOnTimeUp && TimeInSeconds == 0) throw new InvalidDataException("fails on time-up but has no time.");
        if (SpawnEvery <= 0 || FallSpeed <= 0) throw new InvalidDataException("needs a positive spawnEvery and fallSpeed.");
    }
}
