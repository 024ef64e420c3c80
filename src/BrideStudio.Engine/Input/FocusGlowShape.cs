using System.Numerics;

namespace BrideStudio.Engine.Input;

/// <summary>
/// What the focus glow is painted for: the outline it surrounds (half its width and height, and the radius of its
/// corners, in canvas units), whether it is carried, and the holes it leaves for the control's labels (centre and
/// size, relative to the outline's centre, y up).
/// </summary>
internal sealed class FocusGlowShape
{
    public FocusGlowShape(Vector2 half, float radius, bool carrying, IReadOnlyList<(Vector2 Center, Vector2 Size)> holes)
    {
        // Whole units: a control that moves by a fraction, or a label measured a hair differently, paints nothing new.
        Half = new Vector2(MathF.Round(half.X), MathF.Round(half.Y));
        Radius = MathF.Round(Math.Clamp(radius, 0f, MathF.Min(Half.X, Half.Y)));
        Carrying = carrying;
        Holes = holes.Select(h => (Round(h.Center), Round(h.Size))).ToArray();
    }

    /// <summary>Half the outline's width and height.</summary>
    public Vector2 Half { get; }

    /// <summary>The radius of its corners: half the smaller side for a round or pill control.</summary>
    public float Radius { get; }

    /// <summary>The control is being carried, and the glow turns green.</summary>
    public bool Carrying { get; }

    /// <summary>Where the glow stays clear of the control's labels.</summary>
    public IReadOnlyList<(Vector2 Center, Vector2 Size)> Holes { get; }

    /// <summary>
    /// True when this shape is near enough another that the other's picture, stretched to fit, serves: a control that
    /// breathes in size or slides a little would otherwise have its glow painted again every frame.
    /// </summary>
    public bool CloseTo(FocusGlowShape other)
    {
        if (Carrying != other.Carrying || Holes.Count != other.Holes.Count) return false;
        var slack = Vector2.Max(new Vector2(3f), other.Half * 0.09f);
        if (!Within(Half, other.Half, slack) || MathF.Abs(Radius - other.Radius) > MathF.Max(slack.X, slack.Y)) return false;
        for (var i = 0; i < Holes.Count; i++)
            if (!Within(Holes[i].Center, other.Holes[i].Center, slack) || !Within(Holes[i].Size, other.Holes[i].Size, slack)) return false;
        return true;
    }

    private static bool Within(Vector2 a, Vector2 b, Vector2 slack) => MathF.Abs(a.X - b.X) <= slack.X && MathF.Abs(a.Y - b.Y) <= slack.Y;

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
