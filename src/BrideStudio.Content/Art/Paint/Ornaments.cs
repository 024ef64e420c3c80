/*
 * Paints small jewellery, embroidery and flower pieces by stacking simple shapes from back to
 * front, so the order of the draw calls within a method matters. Sizes are given relative to a
 * radius or length, which lets a piece scale as a whole, and some fine highlights are dropped when
 * it is tiny. Highlights sit towards -x and +y, which is the upper left on the y-up canvas that
 * Painter.PaintRegion sets up. Along walks a path and hands out positions and angles for placing
 * pieces, and Chain is built on it.
 */
using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Jewellery and embroidery pieces: pearls, beads, kundan stones, gold balls, butis, twinkles.</summary>
public static class Ornaments
{
    /// <summary>A pearl with a soft sheen.</summary>
    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor? tint = null)
    {
        var t = tint ?? ArtPalette.Pearl;
        // The gradient is centred on the highlight, not on the pearl, and its radius is enlarged
        // to reach the far rim. For r = 10 the furthest rim point is about 15.3 away, just inside
        // the gradient's 16, so the darkest tone falls opposite the light.
        Draw.Circle(c, x, y, r, Draw.RadialStops(x - r * 0.35f, y + r * 0.4f, r * 1.6f,
            new[] { SKColors.White, t, ColorMath.Mix(t, new SKColor(0xB8, 0xA8, 0x98), 0.55f) }, new[] { 0f, 0.45f, 1f }));
        // The hard glint is left out on tiny pearls, where it would be only about a third of a
        // unit in radius.
        if (r > 1.2f) Draw.Circle(c, x - r * 0.35f, y + r * 0.35f, r * 0.28f, SKColors.White.WithAlpha(220));
    }

    /// <summary>A glossy coloured bead.</summary>
    public static void Bead(SKCanvas c, float x, float y, float r, SKColor color)
    {
        Draw.Circle(c, x, y, r, Draw.RadialStops(x - r * 0.3f, y + r * 0.35f, r * 1.5f,
            new[] { ColorMath.Lighten(color, 0.55f), color, ColorMath.Darken(color, 0.45f) }, new[] { 0f, 0.5f, 1f }));
        if (r > 1.2f) Draw.Circle(c, x - r * 0.32f, y + r * 0.32f, r * 0.25f, SKColors.White.WithAlpha(200));
    }

    /// <summary>A gold ball (ghungroo, granule).</summary>
    public static void GoldBall(SKCanvas c, float x, float y, float r)
    {
        Draw.Circle(c, x, y, r, Draw.RadialStops(x - r * 0.3f, y + r * 0.35f, r * 1.5f,
            new[] { ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldDark }, new[] { 0f, 0.45f, 1f }));
        if (r > 1.5f) Draw.Circle(c, x - r * 0.3f, y + r * 0.3f, r * 0.22f, SKColors.White.WithAlpha(210));
    }

    /// <summary>A kundan: a faceted stone in a gold collet.</summary>
    public static void Kundan(SKCanvas c, float x, float y, float r, SKColor stone)
    {
        // The sweep starts and ends on the same light gold, so no seam shows where the turn
        // closes.
        Draw.Circle(c, x, y, r, Draw.Sweep(x, y, ArtPalette.GoldLight, ArtPalette.GoldDark, ArtPalette.Gold, ArtPalette.GoldLight, ArtPalette.GoldDark, ArtPalette.GoldLight));
        // The stone covers 72% of the radius and leaves the rest as the gold rim: for r = 10, a
        // stone of 7.2 inside a rim of 2.8.
        var s = r * 0.72f;
        Draw.Circle(c, x, y, s, Draw.RadialStops(x - s * 0.3f, y + s * 0.3f, s * 1.4f,
            new[] { ColorMath.Lighten(stone, 0.6f), stone, ColorMath.Darken(stone, 0.4f) }, new[] { 0f, 0.5f, 1f }));
        if (r > 2f)
        {
            using var facet = Shapes.Poly(x - s * 0.5f, y + s * 0.1f, x, y + s * 0.6f, x + s * 0.5f, y + s * 0.1f, x, y - s * 0.15f);
            Draw.Fill(c, facet, SKColors.White.WithAlpha(90));
            Draw.Circle(c, x - s * 0.3f, y + s * 0.35f, s * 0.18f, SKColors.White.WithAlpha(230));
        }
    }

    /// <summary>A marquise-cut stone pointed along an angle (degrees, 0 = up).</summary>
    public static void Marquise(SKCanvas c, float x, float y, float length, float width, float angle, SKColor stone)
    {
        using var gold = Shapes.Petal(x, y - length / 2, length, width * 1.35f, 0);
        // Both petals are centred on (x, y), as a petal grows from its base. At length 20 the gold
        // spans -10..10 and the gem -7.6..7.6, leaving 2.4 of gold at each tip.
        using var gem = Shapes.Petal(x, y - length * 0.38f, length * 0.76f, width, 0);
        c.Save();
        // The angle is negated so that positive values lean towards +x (90 points along +x), the
        // opposite sense to Shapes.Petal. Turning the canvas instead of the paths makes the
        // gradients turn with the stone.
        c.RotateDegrees(-angle, x, y);
        Draw.Fill(c, gold, Draw.GoldShader(x - width, y - length / 2, x + width, y + length / 2));
        Draw.Fill(c, gem, Draw.Linear(x - width / 2, y + length / 2, x + width / 2, y - length / 2,
            ColorMath.Lighten(stone, 0.5f), stone, ColorMath.Darken(stone, 0.35f)));
        c.Restore();
    }

    /// <summary>A buti: a tiny five-petal flower of embroidery.</summary>
    public static void Buti(SKCanvas c, float x, float y, float r, SKColor petal, SKColor centre)
    {
        // The petals all start at (x, y), and the centre dot drawn afterwards covers the point
        // where they meet.
        using var f = Shapes.Flower(x, y, r, 5, r * 0.75f, 18);
        Draw.Fill(c, f, petal);
        Draw.Circle(c, x, y, r * 0.3f, centre);
    }

    /// <summary>A paisley motif with an inner line and dots.</summary>
    public static void Paisley(SKCanvas c, float x, float y, float size, float angle, SKColor fill, SKColor line)
    {
        using var outer = Shapes.Paisley(x, y, size, angle);
        using var inner = Shapes.Paisley(x, y, size * 0.62f, angle);
        Draw.FillOutlined(c, outer, fill, line, size * 0.07f);
        Draw.Stroke(c, inner, line, size * 0.05f);
        var rad = angle * MathF.PI / 180;
        // The two minus signs cancel, so the dot moves towards +x for angles between 0 and 180, by
        // at most 2% of the size; at angle 0 it sits exactly on x.
        Draw.Circle(c, x - MathF.Sin(rad) * size * -0.02f, y, size * 0.07f, line);
    }

    /// <summary>A four-pointed twinkle, the shine on gold and gems.</summary>
    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var t = Shapes.Twinkle(x, y, r);
        Draw.Fill(c, t, color);
    }

    /// <summary>A marigold head: layered ruffled petals.</summary>
    public static void Marigold(SKCanvas c, float x, float y, float r, SKColor color)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers go from large to small (r, 0.72r, 0.44r) and from dark to light, so each
            // leaves a ring of the one below visible. The 13 degree turn per layer shifts petals
            // that are 36 degrees apart, so they do not line up.
            var rr = r * (1 - layer * 0.28f);
            var col = layer == 0 ? ColorMath.Darken(color, 0.15f) : layer == 1 ? color : ColorMath.Lighten(color, 0.25f);
            using var f = Shapes.Flower(x, y, rr, 10, rr * 0.5f, layer * 13);
            Draw.Fill(c, f, col);
        }
        Draw.Circle(c, x, y, r * 0.18f, ColorMath.Darken(color, 0.35f));
    }

    /// <summary>A rose seen from above: a spiral of petals.</summary>
    public static void Rose(SKCanvas c, float x, float y, float r, SKColor color)
    {
        Draw.Circle(c, x, y, r, Draw.Radial(x, y, r, ColorMath.Darken(color, 0.25f), color, ColorMath.Darken(color, 0.2f)));
        using var swirl = Shapes.Build(b =>
        {
            b.MoveTo(x, y);
            for (var i = 1; i <= 28; i++)
            {
                var a = i * 0.55f;
                // The radius grows evenly with the angle, giving about two and a half turns (28 ×
                // 0.55 radians) that end at 0.85r. With half the stroke width added it reaches
                // 0.91r, still inside the disc.
                var rr = r * 0.85f * i / 28f;
                b.LineTo(x + rr * MathF.Cos(a), y + rr * MathF.Sin(a));
            }
        });
        Draw.Stroke(c, swirl, ColorMath.Lighten(color, 0.35f), r * 0.12f);
    }

    /// <summary>A jasmine bud or open jasmine, the gajra flower.</summary>
    public static void Jasmine(SKCanvas c, float x, float y, float r, float turn)
    {
        using var f = Shapes.Flower(x, y, r, 5, r * 0.9f, turn);
        // Each petal is its own contour, so the outline also runs through the overlaps and keeps
        // the petals distinct.
        Draw.FillOutlined(c, f, ArtPalette.Ivory, new SKColor(0xD8, 0xCF, 0xB8), r * 0.08f);
        Draw.Circle(c, x, y, r * 0.22f, new SKColor(0xE8, 0xD2, 0x7A));
    }

    /// <summary>Calls place at even steps along a path with the position and the tangent angle in degrees.</summary>
    public static void Along(SKPath path, float step, Action<float, float, float, int> place, float start = 0)
    {
        // Only the path's first contour is measured, and an open one is not closed.
        using var m = new SKPathMeasure(path, false, 1);
        var len = m.Length;
        var i = 0;
        // The step must be positive or the loop never reaches the end. The small tolerance keeps
        // the last place when adding steps overshoots by rounding: a length of 30 with step 10
        // gives places at 0, 10, 20 and 30.
        for (var d = start; d <= len + 0.01f; d += step, i++)
        {
            // A skipped place still advances the index, so callers that alternate by it stay in
            // rhythm with the distance.
            if (!m.GetPositionAndTangent(Math.Min(d, len), out var pos, out var tan)) continue;
            // The angle is 0 along +x and grows towards +y, unlike Marquise, where 0 is +y; a
            // stone that should follow the path needs 90 minus this angle.
            place(pos.X, pos.Y, MathF.Atan2(tan.Y, tan.X) * 180 / MathF.PI, i);
        }
    }

    /// <summary>The length of a path.</summary>
    public static float Length(SKPath path)
    {
        // Measured with the same settings as in Along, so a step worked out from this length fits
        // that walk.
        using var m = new SKPathMeasure(path, false, 1);
        return m.Length;
    }

    /// <summary>A chain of small gold links along a path.</summary>
    public static void Chain(SKCanvas c, SKPath path, float link, SKColor? color = null)
    {
        var col = color ?? ArtPalette.Gold;
        // The dark stroke goes down first and shows between the links. With link = 10 the balls
        // have radii 4.2 and 3 at centres 10 apart, which leaves 2.8 of it visible on a straight
        // run.
        Draw.Stroke(c, path, ColorMath.Darken(col, 0.35f), link * 0.55f);
        Along(path, link, (x, y, _, i) => Draw.Circle(c, x, y, link * (i % 2 == 0 ? 0.42f : 0.3f), i % 2 == 0 ? ColorMath.Lighten(col, 0.2f) : col));
    }
}
