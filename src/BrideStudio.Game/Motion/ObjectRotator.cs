using System.Numerics;
using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Motion;

/// <summary>Spins its object at a constant speed about one axis.</summary>
public sealed class ObjectRotator : Component
{
    /// <summary>The axes a rotator can spin about.</summary>
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>The spin axis.</summary>
    public Axis RotateAxis = Axis.Z;

    /// <summary>Degrees per second; negative spins the other way.</summary>
    public float RotarSpeed = 90f;

    /// <summary>The current angle.</summary>
    public float rotateDegree;

    /// <summary>The local Euler angles at start.</summary>
    public Vector3 OriginalRotate;

    protected override void OnStarted() => OriginalRotate = Owner.LocalRotation;

    protected override void OnFrame()
    {
        // The remainder keeps the sign of the sum, so a backwards spin stays between -360 and 0.
        rotateDegree = (rotateDegree + RotarSpeed * Host.Time.DeltaTime) % 360f;
        var r = OriginalRotate;
        Owner.LocalRotation = RotateAxis switch
        {
            Axis.X => r with { X = rotateDegree },
            Axis.Y => r with { Y = rotateDegree },
            _ => r with { Z = rotateDegree },
        };
    }
}
