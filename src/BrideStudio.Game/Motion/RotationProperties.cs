using System.Numerics;

namespace BrideStudio.Game.Motion;

/// <summary>The designer's settings of a mover's self-started rotation.</summary>
public sealed class RotationProperties
{
    /// <summary>Start when the component is enabled (true) or when it starts (false).</summary>
    public bool isOnEnable;

    /// <summary>Whether the self-started rotation runs at all.</summary>
    public RotateNow rotateNow;

    /// <summary>The ease curve.</summary>
    public EaseType easeType;

    /// <summary>The loop mode.</summary>
    public LoopType loopType;

    /// <summary>Degrees or whole turns.</summary>
    public RotationType rotationType;

    /// <summary>The target angles (degrees, or turns with <see cref="RotationType.rotations"/>).</summary>
    public Vector3 rotationAngle;

    /// <summary>The rotation's duration in seconds.</summary>
    public float rotationTime;

    /// <summary>Angles in the parent's space.</summary>
    public bool isLocal;

    /// <summary>Run in real time rather than game time.</summary>
    public bool ignoreTimeScale;

    /// <summary>Wait before the first rotation.</summary>
    public bool startDelay;

    /// <summary>The first wait, in seconds.</summary>
    public float startRotationDelay;

    /// <summary>A fixed pause before each repetition.</summary>
    public bool fixRotationDelay;

    /// <summary>The fixed pause, in seconds.</summary>
    public float fixRotationDelayValue;

    /// <summary>A random pause before each repetition.</summary>
    public bool randomRotationDelay;

    /// <summary>The shortest random pause.</summary>
    public float minRotationDelayValue;

    /// <summary>The longest random pause.</summary>
    public float maxRotationDelayValue;

    /// <summary>The designer's note that the style was changed.</summary>
    public bool isStyleChanged;

    /// <summary>The designer's note that a fixed or random pause is in use.</summary>
    public bool isFixOrRandomRotation;

    /// <summary>The designer's note that the rotation loops.</summary>
    public bool isLoop;
}
