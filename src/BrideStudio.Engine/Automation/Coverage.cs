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

    // Below this opacity a layer is invisible to a child.
    private const float Invisible = 0.02f;

    /// <summary>
    /// Why an element is not uncovered, or none when it is: it is hidden, its box leaves the canvas, or elements drawn
    /// after it overlap its box (its own descendants and those of <paramref name="besides"/> are allowed).
    /// </summary>
    public static string? Problem(IReadOnlyList<SceneObject> roots, SceneObject target, SceneObject? besides, IRenderer measure)
    {
        if (!target.ShownInHierarchy) return $"{target.Name} is hidden";
        var box = BoxOf(target, measure);
        if (box == null) return $"{target.Name} has no box";
        var canvas = new Box(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height / 2f);
        if (!canvas.Inflate(Slack).Holds(box.Value)) return $"{target.Name} reaches past the edge of the canvas";
        var over = Over(roots, target, besides, box.Value, measure).Take(3).Select(o => o.Path).ToList();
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
            if (!node.ShownSelf || node.IsDestroyed) return;
            var alpha = parentAlpha * Math.Clamp(node.Alpha, 0f, 1f);
            if (alpha <= 0.001f) return;
            if (node == target) passed = true;
            else if (passed && !IsWithin(node, target) && (besides == null || !IsWithin(node, besides))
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

    /// <summary>An element's box on the canvas, cut by the scroll views around it; without a size, the union of what it draws.</summary>
    public static Box? BoxOf(SceneObject obj, IRenderer measure)
    {
        Box? box = obj.Size.X > 0 && obj.Size.Y > 0
            ? Box.Of(Placement.Of(obj), obj.Size)
            : obj.DescendantsAndSelf().Where(d => d.ShownInHierarchy).Select(d => Drawn(d, 1f, measure))
                .Aggregate((Box?)null, (acc, b) => b == null ? acc : acc == null ? b : acc.Value.Union(b.Value));
        if (box == null) return null;
        for (var p = obj.Parent; p != null; p = p.Parent)
            if (p is ScrollView s) box = box.Value.Intersect(Box.Of(Placement.Of(s), s.Size));
        return box;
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
                var offset = Vector2.Zero;
                if (image.FillMethod == FillMethod.Horizontal)
                {
                    offset.X = -size.X / 2f + size.X * image.Fill / 2f;
                    size.X *= image.Fill;
                }
                else if (image.FillMethod == FillMethod.Vertical)
                {
                    offset.Y = -size.Y / 2f + size.Y * image.Fill / 2f;
                    size.Y *= image.Fill;
                }
                return size.X > 0 && size.Y > 0 ? Box.Of(Placement.Of(image).LocalToCanvas, offset, size) : null;
            }
            case TextLabel label:
            {
                if (!label.Enabled || string.IsNullOrEmpty(label.Text) || alpha * label.Color.A / 255f < Invisible) return null;
                var lines = TextLayout.Lines(measure, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
                var width = lines.Max(l => measure.MeasureText(l, label.Weight, label.FontSize).X);
                var height = lines.Count * label.FontSize * SceneDrawer.LineSpacing;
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
}
