using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Tweens;

/// <summary>
/// Moves, rotates and scales scene objects towards targets over time. A new tween of a kind replaces the
/// object's running one of that kind, starting from the object's current state, unless its parameters are identical.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> running = new();

    /// <summary>Starts a move; returns the tween that runs (the old one when the request was identical).</summary>
    public Tween MoveTo(SceneObject target, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Start(target, TweenKind.move, TweenArgs.From(parameters));

    /// <summary>Starts a rotation to Euler angles in degrees.</summary>
    public Tween RotateTo(SceneObject target, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Start(target, TweenKind.rotate, TweenArgs.From(parameters));

    /// <summary>Starts a scaling.</summary>
    public Tween ScaleTo(SceneObject target, IEnumerable<KeyValuePair<string, object>> parameters) =>
        Start(target, TweenKind.scale, TweenArgs.From(parameters));

    /// <summary>Starts a tween of a kind with parsed parameters.</summary>
    public Tween Start(SceneObject target, TweenKind kind, TweenArgs args)
    {
        var current = running.FirstOrDefault(t => !t.IsDone && t.Target == target && t.Kind == kind);
        if (current != null)
        {
            if (current.Args == args) return current;
            current.IsDone = true;
        }
        var from = kind switch
        {
            TweenKind.move => args.IsLocal ? target.LocalPosition : target.WorldPosition,
            TweenKind.rotate => target.LocalRotation,
            _ => target.LocalScale,
        };
        var tween = new Tween(target, kind, args, from);
        running.Add(tween);
        return tween;
    }

    /// <summary>The running tweens of an object.</summary>
    public IReadOnlyList<Tween> Of(SceneObject target) =>
        running.Where(t => !t.IsDone && t.Target == target).ToList();

    /// <summary>Stops one tween where it stands.</summary>
    public void Remove(Tween tween) => tween.IsDone = true;

    /// <summary>Stops every tween of an object.</summary>
    public void RemoveAll(SceneObject target)
    {
        foreach (var t in running)
            if (t.Target == target) t.IsDone = true;
    }

    /// <summary>Number of tweens running.</summary>
    public int Count => running.Count(t => !t.IsDone);

    internal void Advance(float gameDt, float realDt)
    {
        for (var i = 0; i < running.Count; i++) running[i].Advance(gameDt, realDt);
        running.RemoveAll(t => t.IsDone);
    }

    internal void Clear(Func<SceneObject, bool> belongsToLeavingScene)
    {
        foreach (var t in running)
            if (belongsToLeavingScene(t.Target)) t.IsDone = true;
        running.RemoveAll(t => t.IsDone);
    }

    /// <summary>A target as named parameters, for callers that hold a vector.</summary>
    public static Dictionary<string, object> Params(Vector3 to, float time, bool isLocal = true, bool ignoreTimeScale = false,
        EaseCurve ease = EaseCurve.linear, TweenLoop loop = TweenLoop.none) => new(StringComparer.OrdinalIgnoreCase)
        {
            ["x"] = to.X,
            ["y"] = to.Y,
            ["z"] = to.Z,
            ["time"] = time,
            ["islocal"] = isLocal,
            ["ignoretimescale"] = ignoreTimeScale,
            ["easetype"] = ease.ToString(),
            ["looptype"] = loop.ToString(),
        };
}
