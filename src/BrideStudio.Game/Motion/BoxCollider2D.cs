using System.Numerics;
using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Motion;

/// <summary>A rectangle the size of its object, for 2D overlap checks; a trigger is a goal others can be dropped into.</summary>
public sealed class BoxCollider2D : Component
{
    /// <summary>Others report overlapping it rather than bumping into it.</summary>
    public bool isTrigger;

    /// <summary>Switched off by <see cref="Drag.ColliderManager"/>; a collider that is off overlaps nothing.</summary>
    public bool ColliderEnabled = true;

    /// <summary>The rectangle in canvas space: centre and half size, with the object's scale.</summary>
    public (Vector2 Centre, Vector2 Half) Bounds
    {
        get
        {
            var centre = Owner.WorldPosition;
            var scale = Vector2.One;
            for (var o = Owner; o != null; o = o.Parent) scale *= new Vector2(MathF.Abs(o.LocalScale.X), MathF.Abs(o.LocalScale.Y));
            return (new Vector2(centre.X, centre.Y), Owner.Size * scale / 2f);
        }
    }

    /// <summary>True when both colliders are on, shown, and their rectangles overlap.</summary>
    public bool Overlaps(BoxCollider2D other)
    {
        if (other == this || !ColliderEnabled || !other.ColliderEnabled || !IsActive || !other.IsActive) return false;
        var (a, ah) = Bounds;
        var (b, bh) = other.Bounds;
        return MathF.Abs(a.X - b.X) < ah.X + bh.X && MathF.Abs(a.Y - b.Y) < ah.Y + bh.Y;
    }
}
