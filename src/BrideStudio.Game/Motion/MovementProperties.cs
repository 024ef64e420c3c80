using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Motion;

/// <summary>The designer's settings of a mover's self-started move; its ease and loop also apply to every Move.</summary>
public sealed class MovementProperties
{
    /// <summary>Start when the component is enabled (true) or when it starts (false).</summary>
    public bool isOnEnable;

    /// <summary>Whether the self-started move runs at all.</summary>
    public MoveNow moveNow;

    /// <summary>The ease curve.</summary>
    public EaseType easeType;

    /// <summary>The loop mode.</summary>
    public LoopType loopType;

    /// <summary>Put the object at <see cref="moveFromPosition"/> before moving.</summary>
    public bool moveFrom;

    /// <summary>Where the move starts when <see cref="moveFrom"/> is set.</summary>
    public Vector3 moveFromPosition;

    /// <summary>Where the move ends.</summary>
    public Vector3 moveToPosition;

    /// <summary>Start from where the object stood at its first start.</summary>
    public bool fromCurrentPosition;

    /// <summary>An object whose position becomes the target, when set.</summary>
    public SceneObject? targetPoint;

    /// <summary>The move's duration in seconds.</summary>
    public float moveTime;

    /// <summary>Coordinates in the parent's space.</summary>
    public bool isLocal;

    /// <summary>Run in real time rather than game time.</summary>
    public bool ignoreTimeScale;

    /// <summary>Wait before the first move.</summary>
    public bool startDelay;

    /// <summary>The first wait, in seconds.</summary>
    public float startMoveDelay;

    /// <summary>A fixed pause before each repetition.</summary>
    public bool fixMoveDelay;

    /// <summary>The fixed pause, in seconds.</summary>
    public float fixMoveDelayValue;

    /// <summary>A random pause before each repetition.</summary>
    public bool randomMoveDelay;

    /// <summary>The shortest random pause.</summary>
    public float minMoveDelayValue;

    /// <summary>The longest random pause.</summary>
    public float maxMoveDelayValue;

    /// <summary>The designer's note that the move loops.</summary>
    public bool isInLoop;

    /// <summary>The fixed pause was switched on: the random one goes off.</summary>
    public void OnFixChange()
    {
        if (fixMoveDelay) randomMoveDelay = false;
    }

    /// <summary>The random pause was switched on: the fixed one goes off.</summary>
    public void OnRandomChange()
    {
        if (randomMoveDelay) fixMoveDelay = false;
    }

    /// <summary>Moving from a position was switched on: starting from the current position goes off.</summary>
    public void OnMoveFromChanged()
    {
        if (moveFrom) fromCurrentPosition = false;
    }

    /// <summary>Starting from the current position was switched on: moving from a position goes off.</summary>
    public void OnFromCurrentPositionChanged()
    {
        if (fromCurrentPosition) moveFrom = false;
    }
}
