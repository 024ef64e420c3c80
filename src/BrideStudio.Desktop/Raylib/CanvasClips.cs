using System.Numerics;
using BrideStudio.Engine.Backend;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The nested clip rectangles of a frame's calls in canvas units, and whether a sprite lies wholly outside them: such a
/// sprite leaves no pixel, so it needs no texture (a strip's items scrolled out of its viewport).
/// </summary>
public sealed class CanvasClips
{
    /// <summary>Canvas units a sprite's box is widened by, more than the rounding of a clip to whole pixels and a filtered edge.</summary>
    public const float Slack = 4f;

    // Each entry is the intersection of the clips pushed so far (min and max corners); none outside every clip.
    private readonly List<(Vector2 Min, Vector2 Max)> stack = new();

    /// <summary>True while some clip is pushed.</summary>
    public bool Clipped => stack.Count > 0;

    /// <summary>Back to no clip.</summary>
    public void Reset() => stack.Clear();

    /// <summary>Narrows the clip to a rectangle (centre, size) within the current one.</summary>
    public void Push(Vector2 center, Vector2 size)
    {
        var half = Vector2.Abs(size) / 2f;
        var min = center - half;
        var max = center + half;
        if (stack.Count > 0)
        {
            var (outerMin, outerMax) = stack[^1];
            min = Vector2.Max(min, outerMin);
            max = Vector2.Min(max, outerMax);
        }
        stack.Add((min, max));
    }

    /// <summary>Ends the innermost clip; a pop with none pushed does nothing.</summary>
    public void Pop()
    {
        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
    }

    /// <summary>
    /// Whether a sprite may touch the current clip widened on each side by <paramref name="reach"/> of its size (0: the
    /// clip itself); outside every clip, always.
    /// </summary>
    public bool Reaches(in SpriteDraw d, float reach = 0f)
    {
        if (stack.Count == 0) return true;
        var (min, max) = stack[^1];
        var widen = (max - min) * reach;
        min -= widen;
        max += widen;
        var half = HalfExtent(d) + new Vector2(Slack);
        // Not a number never compares as outside: such a sprite is kept rather than lost.
        return !(d.Center.X + half.X < min.X || d.Center.X - half.X > max.X || d.Center.Y + half.Y < min.Y || d.Center.Y - half.Y > max.Y);
    }

    // Half the axis-aligned box of a turned quad.
    private static Vector2 HalfExtent(in SpriteDraw d)
    {
        var (sin, cos) = MathF.SinCos(d.Rotation * MathF.PI / 180f);
        var w = MathF.Abs(d.Size.X) / 2f;
        var h = MathF.Abs(d.Size.Y) / 2f;
        return new Vector2(w * MathF.Abs(cos) + h * MathF.Abs(sin), w * MathF.Abs(sin) + h * MathF.Abs(cos));
    }
}
