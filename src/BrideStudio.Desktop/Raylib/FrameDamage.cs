using System.Numerics;
using BrideStudio.Engine.Backend;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The part of the window a frame changes against the frame before it: the pixels every call that differs between
/// the two could touch, in either frame. Drawing the new frame inside it over the old one gives the new frame.
/// </summary>
public static class FrameDamage
{
    /// <summary>Pixels added on every side: filtered sprite edges and anti-aliased text reach a pixel past their bounds.</summary>
    public const int Margin = 2;

    /// <summary>
    /// The changed rectangle, empty when nothing changed; none when the frames differ in a clip (what a clip change
    /// reveals or hides is not the clip's own calls), so the whole frame must be drawn.
    /// </summary>
    public static PixelRect? Between(ReadOnlySpan<RenderCommand> now, ReadOnlySpan<RenderCommand> before, CanvasTransform view, Func<TextDraw, float> textWidth)
    {
        var shorter = Math.Min(now.Length, before.Length);
        var head = 0;
        while (head < shorter && now[head].Equals(before[head])) head++;
        var tail = 0;
        while (tail < shorter - head && now[now.Length - 1 - tail].Equals(before[before.Length - 1 - tail])) tail++;
        var box = Box.Empty;
        if (now.Length == before.Length)
        {
            // Same length: only the calls that differ, so two things changing far apart do not drag in the calls between.
            for (var i = head; i < now.Length - tail; i++)
            {
                if (now[i].Equals(before[i])) continue;
                if (!box.Add(now[i], view, textWidth) || !box.Add(before[i], view, textWidth)) return null;
            }
        }
        else
        {
            for (var i = head; i < now.Length - tail; i++)
                if (!box.Add(now[i], view, textWidth)) return null;
            for (var i = head; i < before.Length - tail; i++)
                if (!box.Add(before[i], view, textWidth)) return null;
        }
        return box.ToPixels(view);
    }

    /// <summary>A call's reach in target pixels before the margin: min and max corners; none for a clip.</summary>
    public static (Vector2 Min, Vector2 Max)? Reach(in RenderCommand c, CanvasTransform view, Func<TextDraw, float> textWidth)
    {
        switch (c.Kind)
        {
            case RenderCommandKind.Sprite:
            case RenderCommandKind.RadialSprite:
                return Turned(c.Sprite.Center, Vector2.Abs(c.Sprite.Size) / 2f, c.Sprite.Center, c.Sprite.Rotation, view);
            case RenderCommandKind.Rect:
                // A veil over the whole canvas dims the window around it too.
                if (view.ReachesBeyondCanvas && SurroundTiles.IsVeil(c.Center, c.Size, c.Rotation)) return Window(view);
                return Turned(c.Center, Vector2.Abs(c.Size) / 2f, c.Center, c.Rotation, view);
            case RenderCommandKind.Surround:
                return view.ReachesBeyondCanvas ? Window(view) : (Vector2.Zero, Vector2.Zero);
            case RenderCommandKind.Text:
                return TextReach(c.Text, view, textWidth);
            default:
                return null;
        }
    }

    private static (Vector2, Vector2) Window(CanvasTransform view) => (Vector2.Zero, new Vector2(view.TargetWidth, view.TargetHeight));

    private static (Vector2, Vector2) TextReach(in TextDraw d, CanvasTransform view, Func<TextDraw, float> textWidth)
    {
        if (string.IsNullOrEmpty(d.Text) || d.Size <= 0f) return (Vector2.Zero, Vector2.Zero);
        // Glyphs overhang their advance and marks sit above and below the line: a generous slack of the text size.
        var slack = d.Size * 0.5f + Math.Max(0f, d.OutlineWidth);
        var width = textWidth(d);
        var half = new Vector2(width / 2f + slack, d.Size / 2f + slack);
        var centre = d.TopLeft + new Vector2(width / 2f, -d.Size / 2f);
        return Turned(centre, half, d.Pivot, d.Rotation, view);
    }

    /// <summary>The pixel bounds of a rectangle (centre, half size) turned by degrees about a pivot, all in canvas units.</summary>
    private static (Vector2, Vector2) Turned(Vector2 centre, Vector2 half, Vector2 pivot, float degrees, CanvasTransform view)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var offset = centre - pivot + new Vector2(corner % 2 == 0 ? -half.X : half.X, corner < 2 ? -half.Y : half.Y);
            var turned = pivot + new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
            var p = view.ToPixels(turned);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private struct Box
    {
        private Vector2 min;
        private Vector2 max;

        public static Box Empty => new() { min = new Vector2(float.MaxValue), max = new Vector2(float.MinValue) };

        public bool Add(in RenderCommand c, CanvasTransform view, Func<TextDraw, float> textWidth)
        {
            if (Reach(c, view, textWidth) is not { } r) return false;
            // A call placed at no finite point could be anywhere: draw the whole frame.
            if (!float.IsFinite(r.Min.X + r.Min.Y + r.Max.X + r.Max.Y)) return false;
            if (r.Max.X <= r.Min.X || r.Max.Y <= r.Min.Y) return true;
            min = Vector2.Min(min, r.Min);
            max = Vector2.Max(max, r.Max);
            return true;
        }

        public readonly PixelRect ToPixels(CanvasTransform view)
        {
            if (max.X < min.X) return default;
            var window = new PixelRect(0, 0, view.TargetWidth, view.TargetHeight);
            var left = (int)MathF.Floor(min.X) - Margin;
            var top = (int)MathF.Floor(min.Y) - Margin;
            var right = (int)MathF.Ceiling(max.X) + Margin;
            var bottom = (int)MathF.Ceiling(max.Y) + Margin;
            return new PixelRect(left, top, right - left, bottom - top).Intersect(window);
        }
    }
}
