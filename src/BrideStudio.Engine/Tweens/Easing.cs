/*
 * Turns linear progress into eased progress through one stateless entry point, Evaluate, which
 * clamps its input and picks a formula. The back, elastic and spring curves leave the 0 to 1 range
 * on the way, so callers must accept values outside it.
 */
namespace BrideStudio.Engine.Tweens;

/// <summary>The ease curves: each maps 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    /// <summary>Eased progress for linear progress t in 0..1.</summary>
    public static float Evaluate(EaseCurve curve, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // The easeIn bounce and elastic curves mirror their easeOut forms in both time and value.
        return curve switch
        {
            EaseCurve.linear => t,
            EaseCurve.spring => Spring(t),
            EaseCurve.easeOutBack => OutBack(t),
            EaseCurve.easeInBack => InBack(t),
            EaseCurve.easeInBounce => 1f - OutBounce(1f - t),
            EaseCurve.easeOutBounce => OutBounce(t),
            EaseCurve.easeOutElastic => OutElastic(t),
            EaseCurve.easeInElastic => 1f - OutElastic(1f - t),
            _ => t,
        };
    }

    private const float Back = 1.70158f;

    private static float InBack(float t) => t * t * ((Back + 1f) * t - Back);

    private static float OutBack(float t)
    {
        var u = t - 1f;
        return u * u * ((Back + 1f) * u + Back) + 1f;
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        // The last arc ends at 1: t = 1 becomes about 0.04545, whose square times 7.5625 is
        // 0.015625, plus 0.984375.
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float OutElastic(float t)
    {
        if (t <= 0f) return 0f;
        // The formula alone would give about 1.0005 here, leaving the object slightly off its
        // target.
        if (t >= 1f) return 1f;
        const float p = 0.3f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - p / 4f) * (2f * MathF.PI) / p) + 1f;
    }

    // Overshoots the target and settles on it, ending exactly at 1.
    private static float Spring(float t)
    {
        var v = (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f) + t) * (1f + 1.2f * (1f - t));
        return t >= 1f ? 1f : v;
    }
}
