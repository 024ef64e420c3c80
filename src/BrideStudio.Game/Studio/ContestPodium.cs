using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>
/// How the result stands the two brides, set by the scene designer: the winner raised on the high step, the runner-up
/// whole on the low one beside her, each on her own side of the stage.
/// </summary>
public sealed class ContestPodium
{
    /// <summary>Where the player's bride stands when she wins.</summary>
    public Vector3 brideWinner;

    /// <summary>Where the player's bride stands when the rival wins.</summary>
    public Vector3 brideRunnerUp;

    /// <summary>Where the rival stands when she wins.</summary>
    public Vector3 rivalWinner;

    /// <summary>Where the rival stands when the player's bride wins.</summary>
    public Vector3 rivalRunnerUp;

    /// <summary>The steps shown under them when the player's bride wins.</summary>
    public SceneObject? brideWonSteps;

    /// <summary>The steps shown under them when the rival wins.</summary>
    public SceneObject? rivalWonSteps;
}
