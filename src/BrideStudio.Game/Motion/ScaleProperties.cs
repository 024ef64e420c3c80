using System.Numerics;

namespace BrideStudio.Game.Motion;

/// <summary>The designer's settings of a mover's self-started scaling.</summary>
public sealed class ScaleProperties
{
    /// <summary>Start when the component is enabled (true) or when it starts (false).</summary>
    public bool isOnEnable;

    /// <summary>Whether the self-started scaling runs at all.</summary>
    public ScaleNow scaleNow;

    /// <summary>The ease curve.</summary>
    public EaseType easeType;

    /// <summary>The loop mode.</summary>
    public LoopType loopType;

    /// <summary>Put the object at <see cref="scaleFrom"/> before scaling.</summary>
    public bool fromTo;

    /// <summary>The starting size when <see cref="fromTo"/> is set.</summary>
    public Vector3 scaleFrom = Vector3.One;

    /// <summary>The target size.</summary>
    public Vector3 scaleTo = Vector3.One;

    /// <summary>The scaling's duration in seconds.</summary>
    public float scaleTime;

    /// <summary>The designer's flag for local scaling (scale is always local).</summary>
    public bool isLocal;

    /// <summary>Run in real time rather than game time.</summary>
    public bool ignoreTimeScale;

    /// <summary>Wait before the first scaling.</summary>
    public bool startDelay;

    /// <summary>The first wait, in seconds.</summary>
    public float startScaleDelay;

    /// <summary>A fixed pause before each repetition.</summary>
    public bool fixScaleDelay;

    /// <summary>The fixed pause, in seconds.</summary>
    public float fixScaleDelayValue;

    /// <summary>A random pause before each repetition.</summary>
    public bool randomScaleDelay;

    /// <summary>The shortest random pause.</summary>
    public float minScaleDelayValue;

    /// <summary>The longest random pause.</summary>
    public float maxScaleDelayValue;

    /// <summary>Play forth and back, whatever the loop mode says.</summary>
    public bool isPingPong;
}
