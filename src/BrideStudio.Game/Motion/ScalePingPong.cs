using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Motion;

/// <summary>A breathing pulse: shrinks its object to 90 % and grows it back, optionally resting between pulses.</summary>
public sealed class ScalePingPong : Component
{
    /// <summary>Scale units per second.</summary>
    public float MoveSpeed = 0.5f;

    /// <summary>Rest after each pulse.</summary>
    public bool canWait;

    /// <summary>Length of the rest, real seconds.</summary>
    public float waitTime;

    /// <summary>The scale at start.</summary>
    public Vector3 InitialScale;

    /// <summary>90 % of the scale at start.</summary>
    public Vector3 TargetScale;

    /// <summary>True while growing back.</summary>
    public bool isUp;

    /// <summary>True while pulsing.</summary>
    public bool canScale;

    protected override void OnStarted()
    {
        canScale = true;
        InitialScale = Owner.LocalScale;
        TargetScale = InitialScale * 0.9f;
    }

    protected override void OnFrame()
    {
        if (!canScale)
        {
            if (canWait)
            {
                canWait = false;
                StartRoutine(Rest());
            }
            return;
        }
        var step = MoveSpeed * Host.Time.DeltaTime;
        if (!isUp)
        {
            Owner.LocalScale = Toward(Owner.LocalScale, TargetScale, step);
            if (Vector3.DistanceSquared(Owner.LocalScale, TargetScale) < 1e-10f) isUp = true;
            return;
        }
        Owner.LocalScale = Toward(Owner.LocalScale, InitialScale, step);
        if (Vector3.DistanceSquared(Owner.LocalScale, InitialScale) < 1e-10f)
        {
            isUp = false;
            if (canWait) canScale = false;
        }
    }

    private static Vector3 Toward(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        var distance = gap.Length();
        if (distance <= maxStep || distance == 0f) return to;
        return from + gap / distance * maxStep;
    }

    private IEnumerator Rest()
    {
        yield return Wait.RealSeconds(waitTime);
        canScale = true;
        canWait = true;
    }
}
