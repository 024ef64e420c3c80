/*
 * Holds the state of one tween and moves its object a step per Advance call. Each step spends any
 * delay, adds the rest to the elapsed time, and has Apply write the eased value between From and
 * the target. TweenRunner creates tweens, advances them, and drops those with IsDone set.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Tweens;

/// <summary>One running tween of a scene object towards a target.</summary>
public sealed class Tween
{
    internal Tween(SceneObject target, TweenKind kind, TweenArgs args, Vector3 from)
    {
        Target = target;
        Kind = kind;
        Args = args;
        From = from;
        Delay = args.Delay;
        // Counted down apart from Delay, so changing Delay affects only later repetitions.
        pendingDelay = args.Delay;
    }

    private float pendingDelay;
    private float elapsed;
    private bool backwards;

    /// <summary>The object changed.</summary>
    public SceneObject Target { get; }

    /// <summary>Move, rotate or scale.</summary>
    public TweenKind Kind { get; }

    /// <summary>The parameters it was asked with.</summary>
    public TweenArgs Args { get; }

    /// <summary>Where it started.</summary>
    public Vector3 From { get; }

    /// <summary>The pause before each repetition of a looping tween; changeable while it runs.</summary>
    public float Delay { get; set; }

    /// <summary>True once finished or removed.</summary>
    public bool IsDone { get; internal set; }

    internal void Advance(float gameDt, float realDt)
    {
        if (IsDone || Target.IsDestroyed) { IsDone = true; return; }
        var dt = Args.IgnoreTimeScale ? realDt : gameDt;
        if (pendingDelay > 0f)
        {
            pendingDelay -= dt;
            if (pendingDelay > 0f) return;
            // Time left over from the delay goes into the run: 0.1 s pending and a 0.2 s frame
            // give 0.1 s of movement.
            dt = -pendingDelay;
            pendingDelay = 0f;
        }
        elapsed += dt;
        // Handled apart to avoid dividing by zero; a looping tween stays alive and reapplies its
        // value each frame.
        if (Args.Time <= 0f)
        {
            Apply(1f);
            IsDone = Args.Loop == TweenLoop.none;
            return;
        }
        if (elapsed < Args.Time)
        {
            Apply(elapsed / Args.Time);
            return;
        }
        switch (Args.Loop)
        {
            case TweenLoop.none:
                Apply(1f);
                IsDone = true;
                break;
            case TweenLoop.loop:
                Apply(1f);
                // Time beyond the end is dropped, so each repetition starts from zero.
                elapsed = 0f;
                pendingDelay = Delay;
                break;
            case TweenLoop.pingPong:
                Apply(1f);
                // Flipped only after Apply has finished the current leg, otherwise the object
                // would jump to the opposite end.
                backwards = !backwards;
                elapsed = 0f;
                pendingDelay = Delay;
                break;
        }
    }

    private void Apply(float linear)
    {
        var t = Easing.Evaluate(Args.Ease, linear);
        // Reversed after easing, so the way back runs the same curve from target to start: eased
        // 0.25 becomes 0.75.
        if (backwards) t = 1f - t;
        // An axis without a target resolves to From and is rewritten with that value at each step,
        // overriding other changes to it.
        var to = Args.ResolveTarget(From);
        var value = From + (to - From) * t;
        switch (Kind)
        {
            case TweenKind.move:
                if (Args.IsLocal) Target.LocalPosition = value;
                else Target.WorldPosition = value;
                break;
            case TweenKind.rotate:
                // Angles are blended as plain numbers, so 350 to 10 turns back through 340
                // degrees.
                Target.LocalRotation = value;
                break;
            case TweenKind.scale:
                Target.LocalScale = value;
                break;
        }
    }
}
