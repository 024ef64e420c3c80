using System.Numerics;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Input;

/// <summary>
/// The focus ring: a glow that follows the focused control's outline (<see cref="SceneObject.FocusCornerRadius"/>),
/// clear of its labels, green while it is carried, and always inside the screen. Its picture is painted again only
/// when the shape changes more than a little, and the one before is let go.
/// </summary>
internal sealed class FocusRing
{
    /// <summary>The corners of a control that says nothing of its outline, as a share of its smaller side.</summary>
    public const float DefaultRoundness = 0.12f;

    // The glow stays this far inside the canvas edge.
    private const float ScreenMargin = 2f;

    private FocusGlowShape? paintedShape;
    private SpriteRef? sprite;
    private SceneObject? measuredFor;
    private List<(Vector2 Center, Vector2 Size)> labelBoxes = new();
    private (SceneObject? Target, Vector2 Center, Vector2 Size, bool Carrying) lastFor;
    private SpriteDraw lastDraw;

    /// <summary>Draws the ring around a control.</summary>
    public void Draw(IRenderer renderer, SceneObject target, bool carrying)
    {
        var place = Placement.Of(target);
        var (_, boxSize) = place.Bounds(target.Size);
        var scale = target.Size.X > 0 && target.Size.Y > 0 ? MathF.Min(boxSize.X / target.Size.X, boxSize.Y / target.Size.Y) : 1f;
        var (offset, painted) = PaintedBox(target);
        var center = Vector2.Transform(offset, place.LocalToCanvas);
        var size = painted * scale;
        var radius = (target.FocusCornerRadius ?? DefaultRoundness * MathF.Min(target.Size.X, target.Size.Y)) * scale;
        // A ring that stays where it was is drawn as it was, with nothing worked out or made again.
        if (sprite != null && lastFor == (target, center, size, carrying))
        {
            renderer.DrawSprite(lastDraw);
            return;
        }
        lastFor = (target, center, size, carrying);
        var (inCenter, half) = InsideScreen(center, size / 2f);
        // Labels are measured once a control: they keep their places on it as it moves.
        if (measuredFor != target)
        {
            measuredFor = target;
            labelBoxes = LabelBoxes(renderer, target, center);
        }
        var holes = labelBoxes.Select(b => (b.Center + center - inCenter, b.Size)).ToList();
        var shape = new FocusGlowShape(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), carrying, holes);
        if (paintedShape == null || sprite == null || !shape.CloseTo(paintedShape))
        {
            if (sprite != null) renderer.Release(sprite);
            sprite = new SpriteRef("focus-ring", FocusGlow.Paint(shape));
            paintedShape = shape;
        }
        // The picture painted for a shape near this one, stretched by the difference.
        var drawn = new Vector2(sprite.Width, sprite.Height) + 2f * (shape.Half - paintedShape.Half);
        lastDraw = new SpriteDraw(sprite, inCenter, drawn, 0, new Vector4(0, 0, 1, 1), Rgba.White);
        renderer.DrawSprite(lastDraw);
    }

    /// <summary>
    /// The part of a control's box its picture paints (centre offset and size, in its own units): a round button's
    /// art has a clear margin round its circle, which the glow would otherwise leave as a gap. A control without a
    /// picture is its box.
    /// </summary>
    public static (Vector2 Offset, Vector2 Size) PaintedBox(SceneObject target)
    {
        if (target is not ImageView { Sprite: { } sprite } image || sprite.Width <= 0 || sprite.Height <= 0) return (Vector2.Zero, target.Size);
        var size = target.Size;
        if (image.PreserveAspect && size.Y > 0)
        {
            var aspect = (float)sprite.Width / sprite.Height;
            size = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        }
        var area = PaintedArea.Of(sprite);
        if (area.IsEmpty) return (Vector2.Zero, target.Size);
        var offset = new Vector2(((area.Left + area.Right) / 2f - 0.5f) * size.X, (0.5f - (area.Top + area.Bottom) / 2f) * size.Y);
        return (offset, new Vector2((area.Right - area.Left) * size.X, (area.Bottom - area.Top) * size.Y));
    }

    /// <summary>
    /// The outline the glow goes round: the control's box, with any side whose glow would pass the canvas edge drawn in
    /// until it fits (the glow then lies over that edge of the control rather than off the screen).
    /// </summary>
    public static (Vector2 Center, Vector2 Half) InsideScreen(Vector2 center, Vector2 half)
    {
        var limit = Canvas.Size / 2f - new Vector2(FocusGlow.Reach + ScreenMargin);
        var min = Vector2.Max(center - half, -limit);
        var max = Vector2.Min(center + half, limit);
        // A control wider than the screen's room keeps a sliver of an outline on its centre.
        max = Vector2.Max(max, min + Vector2.One);
        return ((min + max) / 2f, (max - min) / 2f);
    }

    // Each shown label on the control, by the box its letters take (centre relative to the control's, size).
    private static List<(Vector2 Center, Vector2 Size)> LabelBoxes(IRenderer renderer, SceneObject target, Vector2 center)
    {
        var boxes = new List<(Vector2, Vector2)>();
        foreach (var o in target.DescendantsAndSelf())
        {
            if (o is not TextLabel { Enabled: true } label || string.IsNullOrEmpty(label.Text) || !label.ShownInHierarchy) continue;
            var lines = TextLayout.Lines(renderer, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
            var fontSize = TextLayout.DrawnSize((t, w, s) => renderer.MeasureText(t, w, s).X, label, lines);
            var width = lines.Count == 0 ? 0f : lines.Max(l => renderer.MeasureText(l, label.Weight, fontSize).X);
            if (width <= 0) continue;
            var height = lines.Count * fontSize * TextLayout.LineSpacingOf(label.Text);
            var x = label.Align switch
            {
                TextAlign.Left => -label.Size.X / 2f + width / 2f,
                TextAlign.Right => label.Size.X / 2f - width / 2f,
                _ => 0f,
            };
            var outline = label.OutlineWidth * fontSize / label.FontSize;
            var box = Placement.Of(label).LocalToCanvas;
            var mid = Vector2.Transform(new Vector2(x, 0), box);
            var scale = new Vector2(box.M21, box.M22).Length();
            boxes.Add((mid - center, new Vector2(width + 2 * outline, height + 2 * outline) * scale));
        }
        return boxes;
    }
}
