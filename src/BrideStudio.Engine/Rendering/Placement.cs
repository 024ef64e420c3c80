/*
 * Turns a scene object's world matrix and depth into one canvas matrix, and splits that into a
 * centre, a signed size and a rotation. SceneDrawer makes a new value through Of for what it
 * draws, while Contains and Bounds work from the stored matrix. Both need the unscaled local size,
 * because Size already has the scale in it.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Rendering;

/// <summary>Where an element lands on the canvas once its parents' transforms and the perspective depth are applied.</summary>
public readonly record struct Placement(Vector2 Center, Vector2 Size, float Rotation, float DepthScale, Matrix3x2 LocalToCanvas)
{
    /// <summary>Computes an element's placement.</summary>
    public static Placement Of(SceneObject obj)
    {
        var m = obj.WorldMatrix2D();
        var k = Canvas.DepthScale(obj.WorldDepth);
        // The scale comes after the world matrix, so it also pulls the position towards the canvas
        // origin: at k = 0.5 a centre at (200, 0) lands at (100, 0).
        var projected = m * Matrix3x2.CreateScale(k);
        var axisX = new Vector2(projected.M11, projected.M12);
        var axisY = new Vector2(projected.M21, projected.M22);
        var det = projected.M11 * projected.M22 - projected.M12 * projected.M21;
        var width = axisX.Length() * obj.Size.X * (det < 0 ? -1f : 1f);
        var height = axisY.Length() * obj.Size.Y;
        var rotation = MathF.Atan2(axisX.Y, axisX.X) * 180f / MathF.PI;
        // A mirror is kept as a negative width, so the X axis is turned back before its angle is
        // read: a plain left-right flip has the axis (-1, 0) and gives 0 degrees, not 180.
        if (det < 0) rotation = MathF.Atan2(-axisX.Y, -axisX.X) * 180f / MathF.PI;
        return new Placement(projected.Translation, new Vector2(width, height), rotation, k, projected);
    }

    /// <summary>True when a canvas point lies inside the element's box.</summary>
    public bool Contains(Vector2 canvasPoint, Vector2 localSize)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inv)) return false;
        var p = Vector2.Transform(canvasPoint, inv);
        return MathF.Abs(p.X) <= localSize.X / 2f && MathF.Abs(p.Y) <= localSize.Y / 2f;
    }

    /// <summary>The axis-aligned bounds (centre, size) of the element's box on the canvas.</summary>
    public (Vector2 Center, Vector2 Size) Bounds(Vector2 localSize)
    {
        var hx = localSize.X / 2f;
        var hy = localSize.Y / 2f;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(new Vector2(-hx, -hy), LocalToCanvas), Vector2.Transform(new Vector2(hx, -hy), LocalToCanvas),
            Vector2.Transform(new Vector2(hx, hy), LocalToCanvas), Vector2.Transform(new Vector2(-hx, hy), LocalToCanvas),
        };
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return ((min + max) / 2f, max - min);
    }
}
