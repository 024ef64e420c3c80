using System.Numerics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>An axis-aligned rectangle on the canvas, by its edges in canvas units (y up).</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The canvas bounds of an element's box.</summary>
    public static Box Of(Placement place, Vector2 localSize) => Of(place.LocalToCanvas, Vector2.Zero, localSize);

    /// <summary>The canvas bounds of a local rectangle (centre, size) under a transform.</summary>
    public static Box Of(Matrix3x2 localToCanvas, Vector2 center, Vector2 size)
    {
        var h = size / 2f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) })
        {
            var p = Vector2.Transform(center + corner, localToCanvas);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Box(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Width of the box; negative when empty.</summary>
    public float Width => Right - Left;

    /// <summary>Height of the box; negative when empty.</summary>
    public float Height => Top - Bottom;

    /// <summary>The common part of two boxes (empty when they miss each other).</summary>
    public Box Intersect(Box o) => new(MathF.Max(Left, o.Left), MathF.Max(Bottom, o.Bottom), MathF.Min(Right, o.Right), MathF.Min(Top, o.Top));

    /// <summary>The smallest box holding both.</summary>
    public Box Union(Box o) => new(MathF.Min(Left, o.Left), MathF.Min(Bottom, o.Bottom), MathF.Max(Right, o.Right), MathF.Max(Top, o.Top));

    /// <summary>True when the boxes share more than a sliver of the given width both ways.</summary>
    public bool Overlaps(Box o, float slack)
    {
        var common = Intersect(o);
        return common.Width > slack && common.Height > slack;
    }

    /// <summary>The box grown by a margin on every side.</summary>
    public Box Inflate(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>True when the other box lies wholly inside this one.</summary>
    public bool Holds(Box o) => o.Left >= Left && o.Right <= Right && o.Bottom >= Bottom && o.Top <= Top;

    public override string ToString() => $"({Left:0}, {Bottom:0})-({Right:0}, {Top:0})";
}
