using System.Globalization;
using System.Numerics;

namespace BrideStudio.Engine.Tweens;

/// <summary>
/// The named parameters of a tween, read without regard to letter case:
/// "x", "y", "z", "time", "delay", "islocal", "ignoretimescale", "easetype", "looptype".
/// </summary>
public sealed record TweenArgs
{
    /// <summary>Target x, or none to keep the current one.</summary>
    public float? X { get; init; }

    /// <summary>Target y, or none to keep the current one.</summary>
    public float? Y { get; init; }

    /// <summary>Target z, or none to keep the current one.</summary>
    public float? Z { get; init; }

    /// <summary>Duration in seconds.</summary>
    public float Time { get; init; } = 1f;

    /// <summary>Pause before the first run and before each repetition.</summary>
    public float Delay { get; init; }

    /// <summary>Coordinates in the parent's space rather than the canvas.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Runs on real time, not game time.</summary>
    public bool IgnoreTimeScale { get; init; }

    /// <summary>The ease curve.</summary>
    public EaseCurve Ease { get; init; } = EaseCurve.linear;

    /// <summary>The loop mode.</summary>
    public TweenLoop Loop { get; init; } = TweenLoop.none;

    /// <summary>The target, with missing coordinates taken from a current value.</summary>
    public Vector3 ResolveTarget(Vector3 current) => new(X ?? current.X, Y ?? current.Y, Z ?? current.Z);

    /// <summary>Reads the named parameters; unknown names are ignored, bad values throw a clear error.</summary>
    public static TweenArgs From(IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var args = new TweenArgs();
        foreach (var (key, value) in parameters)
        {
            switch (key.ToLowerInvariant())
            {
                case "x": args = args with { X = ToFloat(key, value) }; break;
                case "y": args = args with { Y = ToFloat(key, value) }; break;
                case "z": args = args with { Z = ToFloat(key, value) }; break;
                case "time": args = args with { Time = ToFloat(key, value) }; break;
                case "delay": args = args with { Delay = ToFloat(key, value) }; break;
                case "islocal": args = args with { IsLocal = ToBool(key, value) }; break;
                case "ignoretimescale": args = args with { IgnoreTimeScale = ToBool(key, value) }; break;
                case "easetype": args = args with { Ease = ToEnum<EaseCurve>(key, value) }; break;
                case "looptype": args = args with { Loop = ToEnum<TweenLoop>(key, value) }; break;
            }
        }
        return args;
    }

    private static float ToFloat(string key, object value) => value switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
        _ => throw new ArgumentException($"Tween parameter {key} is not a number: {value}"),
    };

    private static bool ToBool(string key, object value) => value switch
    {
        bool b => b,
        string s when bool.TryParse(s, out var b) => b,
        _ => throw new ArgumentException($"Tween parameter {key} is not true or false: {value}"),
    };

    private static T ToEnum<T>(string key, object value) where T : struct, Enum => value switch
    {
        T t => t,
        string s when Enum.TryParse<T>(s, ignoreCase: true, out var t) => t,
        _ => throw new ArgumentException($"Tween parameter {key} names no {typeof(T).Name}: {value}"),
    };
}
