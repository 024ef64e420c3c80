using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>Finds what is drawn over an element: shown elements later in drawing order whose drawn box overlaps its box.</summary>
public static class Coverage
{
    // Boxes that only touch, or overlap by a sliver of antialiasing, do not hide anything a player could see.
    private const float Slack = 1f;

    // Less hidden paint than a few pixels' worth is an antialiased edge, not a cover.
    private const float MinHidden = 64f;

    // Below this opacity a layer is invisible to a child.
    internal const float Invisible = 0.02f;

    /// <summary>
    /// Why an element is not uncovered, or none when it is: it is hidden, its box leaves the canvas, or elements drawn
    /// after it overlap its box (its own descendants and those of <paramref name="besides"/> are allowed, and those that
    /// <paramref name="ignore"/> picks). Without <paramref name="mustBeShown"/> the place of a hidden element is checked.
    /// </summary>
    public static string? Problem(IReadOnlyList<SceneObject> roots, SceneObject target, SceneObject? besides, IRenderer measure,
        bool mustBeShown = true, Func<SceneObject, bool>? ignore = null)
    {
        if (mustBeShown && !target.ShownInHierarchy) return $"{target.Name} is hidden";
        var box = BoxOf(target, measure);
        if (box == null) return $"{target.Name} has no box";
        var canvas = new Box(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height / 2f);
        if (!canvas.Inflate(Slack).Holds(box.Value)) return $"{target.Name} reaches past the edge of the canvas";
        var over = Over(roots, target, besides, box.Value, measure)
            .Where(o => (ignore == null || !ignore(o)) && Hides(target, o, box.Value, measure)).Take(3).Select(o => o.Path).ToList();
        return over.Count == 0 ? null : $"{target.Name} is covered by {string.Join(", ", over)}";
    }

    /// <summary>The shown elements drawn after the target, outside it and outside <paramref name="besides"/>, that overlap a box.</summary>
    public static IEnumerable<SceneObject> Over(IReadOnlyList<SceneObject> roots, SceneObject target, SceneObject? besides, Box box, IRenderer measure)
    {
        var passed = false;
        var found = new List<SceneObject>();
        foreach (var root in roots) Walk(root, 1f, null);
        return found;

        void Walk(SceneObject node, float parentAlpha, Box? clip)
        {
            // A hidden target still has its place in the drawing order: what is drawn after it would hide it when shown.
            if (node == target) passed = true;
            if (!node.ShownSelf || node.IsDestroyed) return;
            var alpha = parentAlpha * Math.Clamp(node.Alpha, 0f, 1f);
            if (alpha <= 0.001f) return;
            if (passed && node != target && !IsWithin(node, target) && (besides == null || !IsWithin(node, besides))
                     && Drawn(node, alpha, measure) is { } drawn && (clip == null ? drawn : drawn.Intersect(clip.Value)) is var seen
                     && seen.Overlaps(box, Slack))
                found.Add(node);
            if (node is ScrollView scroll)
            {
                var own = Box.Of(Placement.Of(scroll), scroll.Size);
                clip = clip == null ? own : clip.Value.Intersect(own);
            }
            foreach (var child in node.Children) Walk(child, alpha, clip);
        }
    }

    /// <summary>
    /// An element's box on the canvas, cut by the scroll views around it: what its sprite paints, else its size, and
    /// without either the union of what it and its descendants draw.
    /// </summary>
    public static Box? BoxOf(SceneObject obj, IRenderer measure)
    {
        Box? box = obj is ImageView { Sprite: not null } && Drawn(obj, 1f, measure) is { } painted ? painted
            : obj.Size.X > 0 && obj.Size.Y > 0 ? Box.Of(Placement.Of(obj), obj.Size)
            : obj.DescendantsAndSelf().Where(d => d.ShownInHierarchy).Select(d => Drawn(d, 1f, measure))
                .Aggregate((Box?)null, (acc, b) => b == null ? acc : acc == null ? b : acc.Value.Union(b.Value));
        if (box == null) return null;
        for (var p = obj.Parent; p != null; p = p.Parent)
            if (p is ScrollView s) box = box.Value.Intersect(Box.Of(Placement.Of(s), s.Size));
        return box;
    }

    // Two boxes may overlap where neither paints (a glow's faint rim beside a neck): sample the common part and count
    // the canvas area where both put paint.
    private static bool Hides(SceneObject target, SceneObject over, Box box, IRenderer measure) =>
        Drawn(over, 1f, measure) is { } drawn && Hides(over, drawn, box, p => !target.ShownInHierarchy || PaintsAt(target, p));

    /// <summary>
    /// True when an element drawn over a box (<paramref name="drawn"/> is where it paints) puts paint on more than a few
    /// pixels of it where what lies under it paints too.
    /// </summary>
    internal static bool Hides(SceneObject over, Box drawn, Box box, Func<Vector2, bool> underPaints)
    {
        var common = drawn.Intersect(box);
        if (common.Width <= Slack || common.Height <= Slack) return false;
        var step = MathF.Max(4f, MathF.Sqrt(common.Width * common.Height / 2000f));
        var hidden = 0f;
        for (var y = common.Bottom + step / 2f; y < common.Top; y += step)
            for (var x = common.Left + step / 2f; x < common.Right; x += step)
            {
                var p = new Vector2(x, y);
                if (PaintsAt(over, p) && underPaints(p)) hidden += step * step;
            }
        return hidden >= MinHidden;
    }

    // True when an element's picture is not see-through at a canvas point (text and flat rectangles fill their box).
    private static bool PaintsAt(SceneObject node, Vector2 point)
    {
        if (node is not ImageView { Sprite: { } sprite } image) return true;
        var place = Placement.Of(image);
        if (!Matrix3x2.Invert(place.LocalToCanvas, out var inverse)) return false;
        var local = Vector2.Transform(point, inverse);
        var size = image.Size;
        if (image.PreserveAspect && sprite.Height > 0 && size.Y > 0)
        {
            var aspect = (float)sprite.Width / sprite.Height;
            size = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        }
        if (size.X <= 0 || size.Y <= 0) return false;
        var u = local.X / size.X + 0.5f;
        var v = 0.5f - local.Y / size.Y;
        if (u < 0 || u > 1 || v < 0 || v > 1) return false;
        if (image.FillMethod == FillMethod.Horizontal && u > image.Fill) return false;
        if (image.FillMethod == FillMethod.Vertical && v < 1f - image.Fill) return false;
        var alpha = sprite.Image.AlphaAt(Math.Min((int)(u * sprite.Width), sprite.Width - 1), Math.Min((int)(v * sprite.Height), sprite.Height - 1));
        return alpha >= PaintedArea.SeeThrough;
    }

    private static bool IsWithin(SceneObject node, SceneObject outer)
    {
        for (var o = node; o != null; o = o.Parent)
            if (o == outer) return true;
        return false;
    }

    /// <summary>Where an element puts paint on the canvas, as the scene drawer draws it, or none when it paints nothing.</summary>
    private static Box? Drawn(SceneObject node, float alpha, IRenderer measure)
    {
        switch (node)
        {
            case ImageView image:
                return ImageBox(image, alpha);
            case TextLabel label:
            {
                if (!label.Enabled || string.IsNullOrEmpty(label.Text) || alpha * label.Color.A / 255f < Invisible) return null;
                var lines = TextLayout.Lines(measure, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
                var width = lines.Max(l => measure.MeasureText(l, label.Weight, label.FontSize).X);
                var height = lines.Count * label.FontSize * TextLayout.LineSpacingOf(label.Text);
                var x = label.Align switch
                {
                    TextAlign.Left => -label.Size.X / 2f + width / 2f,
                    TextAlign.Right => label.Size.X / 2f - width / 2f,
                    _ => 0f,
                };
                return width > 0 ? Box.Of(Placement.Of(label).LocalToCanvas, new Vector2(x, 0), new Vector2(width, height)) : null;
            }
            default:
                // Particles (a burst of sparkles, confetti) pass over in a moment and have no box of their own.
                return null;
        }
    }

    /// <summary>Where an image puts paint on the canvas at an opacity, or none when it paints nothing.</summary>
    internal static Box? ImageBox(ImageView image, float alpha)
    {
        var tint = image is ButtonView b ? b.CurrentTint : image.Color;
        if (!image.Enabled || alpha * tint.A / 255f < Invisible) return null;
        if (image.Sprite == null && !image.DrawWhenEmpty) return null;
        if (image.FillMethod != FillMethod.None && image.Fill <= 0f) return null;
        var size = image.Size;
        if (image.Sprite != null && image.PreserveAspect && image.Sprite.Height > 0 && size.Y > 0)
        {
            var aspect = (float)image.Sprite.Width / image.Sprite.Height;
            size = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        }
        // Shares of the image from its top left that show: the painted pixels, cut by a linear fill.
        var (u0, v0, u1, v1) = (0f, 0f, 1f, 1f);
        if (image.Sprite != null)
        {
            var painted = PaintedArea.Of(image.Sprite);
            if (painted.IsEmpty) return null;
            (u0, v0, u1, v1) = (painted.Left, painted.Top, painted.Right, painted.Bottom);
        }
        if (image.FillMethod == FillMethod.Horizontal) u1 = MathF.Min(u1, image.Fill);
        else if (image.FillMethod == FillMethod.Vertical) v0 = MathF.Max(v0, 1f - image.Fill);
        if (u1 <= u0 || v1 <= v0) return null;
        var offset = new Vector2(((u0 + u1) / 2f - 0.5f) * size.X, (0.5f - (v0 + v1) / 2f) * size.Y);
        var shown = new Vector2((u1 - u0) * size.X, (v1 - v0) * size.Y);
        return shown.X > 0 && shown.Y > 0 ? Box.Of(Placement.Of(image).LocalToCanvas, offset, shown) : null;
    }
}
