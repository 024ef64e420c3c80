namespace BrideStudio.Engine.Animation;

/// <summary>Keyframes of one property, eased smoothly between keys.</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(AnimatedProperty property, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Property = property;
        Keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>The property changed.</summary>
    public AnimatedProperty Property { get; }

    /// <summary>Keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys { get; }

    /// <summary>The value at a time, held at the ends.</summary>
    public float Evaluate(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time > b.Time) continue;
            var a = Keys[i - 1];
            var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
            t = t * t * (3f - 2f * t);
            return a.Value + (b.Value - a.Value) * t;
        }
        return Keys[^1].Value;
    }
}
