/*
 * Draws separate pieces of scenery straight onto the caller's canvas, holding no state, so a
 * background is built by calling them from back to front. Sky fills the whole picture and has to
 * come first, while Floor is called after an arch to cover its foot and Drapes near the end to
 * frame the rest. Heights grow upwards from 0 at the bottom edge, so hanging pieces subtract from
 * a top height. The scattered lights take their randomness from the caller's ArtRandom, which
 * makes the order of those calls part of the result.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>Pieces of scenery for the backgrounds: mandalas, torans, arches, drapes, lights, floors (y-up pixels).</summary>
public static class Backdrop
{
    /// <summary>A vertical gradient over the whole picture.</summary>
    public static void Sky(SKCanvas c, float w, float h, params SKColor[] topToBottom)
    {
        // With y up, h is the top edge, so the gradient runs from there down to 0 and the first
        // colour lands at the top.
        using var p = new SKPaint { Shader = Draw.Linear(0, h, 0, 0, topToBottom) };
        c.DrawRect(0, 0, w, h, p);
    }

    /// <summary>A mandala of petal rings.</summary>
    public static void Mandala(SKCanvas c, float x, float y, float r, SKColor color, int rings = 4)
    {
        // Rings go from largest to smallest so the inner ones stay on top, and they grow denser
        // inwards. With r = 230 and 5 rings, k = 5 gives radius 230, 28 petals and alpha 0.14,
        // while k = 1 gives radius 46, 12 petals and alpha 0.38.
        for (var k = rings; k >= 1; k--)
        {
            var rr = r * k / rings;
            var petals = 8 + k * 4;
            using var f = Shapes.Flower(x, y, rr, petals, rr * 0.9f * MathF.PI / petals * 1.6f, k * 7);
            Draw.Fill(c, f, ColorMath.Alpha(color, 0.14f + 0.06f * (rings - k)));
            Draw.Stroke(c, f, ColorMath.Alpha(color, 0.5f), 1.4f);
            Draw.Ring(c, x, y, rr * 0.72f, ColorMath.Alpha(color, 0.45f), 1.6f);
        }
        Draw.Circle(c, x, y, r * 0.12f, ColorMath.Alpha(color, 0.7f));
    }

    /// <summary>A toran: a marigold garland with mango leaves swagging across the top.</summary>
    public static void Toran(SKCanvas c, float w, float topY, int swags = 3)
    {
        var sw = w / swags;
        for (var s = 0; s < swags; s++)
        {
            var x0 = s * sw;
            using var swag = Shapes.Curve(x0, topY, x0 + sw / 2, topY - 70, x0 + sw, topY);
            Ornaments.Along(swag, 13, (x, y, a, k) =>
            {
                // Every third step gets a leaf, drawn before its flower so the flower covers the
                // join. Those steps alternate even and odd (0, 3, 6), so the leaves tilt to 192
                // and 168 degrees in turn.
                if (k % 3 == 0)
                {
                    using var leaf = Shapes.Petal(x, y - 6, 26, 12, 180 + (k % 2 == 0 ? 12 : -12));
                    Draw.FillOutlined(c, leaf, P.Green, ColorMath.Darken(P.Green, 0.35f), 1.2f);
                }
                Ornaments.Marigold(c, x, y, 9, k % 2 == 0 ? P.Marigold : P.Orange);
            });
            // Hanging strings of flowers at each join.
            for (var k = 0; k < 5; k++) Ornaments.Marigold(c, x0, topY - 12 - k * 16, 8, k % 2 == 0 ? P.Orange : P.Rose);
            Ornaments.GoldBall(c, x0, topY - 96, 6);
        }
        // The rope comes last to cover the upper ends of the swags and flower strings.
        using var rope = Shapes.Curve(0, topY + 4, w / 2, topY + 4, w, topY + 4);
        Border.Zari(c, rope, 12, Border.Stamp.Dots);
    }

    /// <summary>A cusped palace arch outline, filled.</summary>
    public static SKPath ArchPath(float cx, float baseY, float w, float h) => Shapes.Build(b =>
    {
        var hw = w / 2;
        // The walls are straight up to 62% of the height, then two mirrored curves meet in a point
        // at baseY + h. For baseY = 170 and h = 560 the curves start at 517.2 and the tip is at
        // 730. SideShrine in Backgrounds hangs its swag from the same 0.62, so change both
        // together.
        var spring = baseY + h * 0.62f;
        b.MoveTo(cx - hw, baseY);
        b.LineTo(cx - hw, spring);
        b.CubicTo(cx - hw, spring + h * 0.22f, cx - hw * 0.35f, spring + h * 0.26f, cx, baseY + h);
        b.CubicTo(cx + hw * 0.35f, spring + h * 0.26f, cx + hw, spring + h * 0.22f, cx + hw, spring);
        b.LineTo(cx + hw, baseY);
        b.Close();
    });

    /// <summary>An arch with a gold frame and a glowing inside.</summary>
    public static void Arch(SKCanvas c, float cx, float baseY, float w, float h, SKColor inside, SKColor glow)
    {
        // All three outlines share baseY, so the frame adds 18 on each side and 30 above but
        // nothing below. The painted arch is therefore 36 wider than w: arches of 140 set 180
        // apart leave a gap of only 4.
        using var outer = ArchPath(cx, baseY, w + 36, h + 30);
        Draw.Fill(c, outer, Draw.GoldShader(cx - w, baseY + h, cx + w, baseY));
        using var inner = ArchPath(cx, baseY, w, h);
        Draw.Fill(c, inner, Draw.Radial(cx, baseY + h * 0.45f, h * 0.7f, glow, inside));
        Draw.Stroke(c, inner, P.GoldDark, 3);
        // Half the frame's extra size puts this line along the middle of the gold band.
        using var trim = ArchPath(cx, baseY, w + 18, h + 15);
        // The closed outline also runs along the ground, and the height test keeps stones off that
        // edge and the lowest part of the walls.
        Ornaments.Along(trim, 22, (x, y, _, k) => { if (y > baseY + 10) Ornaments.Kundan(c, x, y, 6, k % 2 == 0 ? P.Ruby : P.EmeraldStone); });
    }

    /// <summary>Heavy curtains gathered at both sides, with gold tie-backs.</summary>
    public static void Drapes(SKCanvas c, float w, float h, SKColor color, float reach = 0.22f)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var edge = side < 0 ? 0f : w;
            var inner = side < 0 ? w * reach : w * (1 - reach);
            using var drape = Shapes.Build(b =>
            {
                b.MoveTo(edge, h);
                b.LineTo(inner + side * -10, h);
                b.CubicTo(inner, h * 0.7f, edge - side * -w * 0.04f, h * 0.5f, edge - side * -w * 0.02f, h * 0.42f);
                b.CubicTo(edge - side * -w * 0.08f, h * 0.3f, edge - side * -w * 0.1f, h * 0.1f, edge - side * -w * 0.12f, 0);
                b.LineTo(edge, 0);
                b.Close();
            });
            Fabric.Fill(c, drape, color, Motif.Buti, ColorMath.Alpha(P.Gold, 0.7f), 1.2f);
            for (var k = 1; k <= 4; k++)
            {
                // Folds start at fifths of the curtain's width at the top but end at ninths at the
                // foot, so they draw together on the way down.
                var x = edge + (inner - edge) * k / 5f;
                using var fold = Shapes.Curve(x, h, x * 0.6f + edge * 0.4f, h * 0.55f, edge + (inner - edge) * k / 9f, 0);
                Draw.Stroke(c, fold, ColorMath.Alpha(ColorMath.Darken(color, 0.5f), 0.35f), 6);
            }
            Draw.Stroke(c, drape, ColorMath.Darken(color, 0.5f), 2);
            Ornaments.GoldBall(c, edge - side * -w * 0.03f, h * 0.42f, 10);
            for (var k = 0; k < 4; k++) Draw.Line(c, edge - side * -w * 0.03f + (k - 1.5f) * 3, h * 0.42f - 8, edge - side * -w * 0.03f + (k - 1.5f) * 5, h * 0.42f - 40, P.Gold, 2.5f);
        }
        using var valance = Shapes.Build(b =>
        {
            b.MoveTo(0, h); b.LineTo(w, h); b.LineTo(w, h - 40);
            // Seven scallops run from right to left because the outline has just reached the right
            // edge; k = 0 ends at x = 0. A quadratic curve goes halfway to its control point, so
            // each scallop hangs to h - 58, not h - 76.
            for (var k = 6; k >= 0; k--) b.QuadTo(w * (k + 0.5f) / 7, h - 76, w * k / 7, h - 40);
            b.Close();
        });
        Fabric.Fill(c, valance, ColorMath.Darken(color, 0.1f), Motif.None, color);
        using var fringe = Shapes.Curve(0, h - 42, w / 2, h - 42, w, h - 42);
        Border.Zari(c, fringe, 10, Border.Stamp.Dots);
    }

    /// <summary>Soft round lights scattered over the picture.</summary>
    public static void Bokeh(SKCanvas c, float w, float h, ArtRandom rng, int count, SKColor color)
    {
        for (var k = 0; k < count; k++)
        {
            // Each light asks rng for four values in a fixed order: size, x, y, alpha. Reordering
            // them or changing count alters what later pieces get from the same rng. The lower
            // bound of h * 0.25 keeps light centres out of the bottom quarter.
            var r = rng.Range(6, 26);
            Draw.Glow(c, rng.Range(0, w), rng.Range(h * 0.25f, h), r, r, ColorMath.Alpha(color, rng.Range(0.15f, 0.45f)));
        }
    }

    /// <summary>Twinkles scattered over the picture.</summary>
    public static void Twinkles(SKCanvas c, float w, float h, ArtRandom rng, int count, SKColor color)
    {
        for (var k = 0; k < count; k++) Ornaments.Twinkle(c, rng.Range(0, w), rng.Range(0, h), rng.Range(3, 9), ColorMath.Alpha(color, rng.Range(0.5f, 1)));
    }

    /// <summary>A floor with a rangoli under where the bride stands.</summary>
    public static void Floor(SKCanvas c, float w, float topY, SKColor color, float rangoliY)
    {
        // The back edge bulges upwards: with both control points at topY + 16 the curve peaks at
        // topY + 12 in the middle.
        using var floor = Shapes.Build(b => { b.MoveTo(0, 0); b.LineTo(w, 0); b.LineTo(w, topY); b.CubicTo(w * 0.7f, topY + 16, w * 0.3f, topY + 16, 0, topY); b.Close(); });
        Draw.Fill(c, floor, Draw.Linear(0, topY, 0, 0, ColorMath.Lighten(color, 0.1f), ColorMath.Darken(color, 0.2f)));
        // The squash to 0.32 makes the round rangoli look laid flat on the floor. Save and Restore
        // keep that scale and shift from reaching whatever is painted next.
        c.Save();
        c.Translate(w / 2, rangoliY);
        c.Scale(1, 0.32f);
        for (var k = 4; k >= 1; k--)
        {
            var col = new[] { P.Marigold, P.Rose, P.Teal, P.Turmeric, P.Magenta }[k];
            // Rings reach 160, 120, 80 and 40, the largest first so the smaller ones lie on top.
            // The petal width is an integer division that comes out exact for these k (20, 18, 15,
            // 10); other ring counts may truncate.
            using var f = Shapes.Flower(0, 0, 40 * k, 8 + k * 4, 30 * k / (2 + k), k * 10);
            Draw.Fill(c, f, ColorMath.Alpha(col, 0.85f));
        }
        Draw.Circle(c, 0, 0, 22, P.GoldLight);
        c.Restore();
    }

    /// <summary>Strings of jasmine hanging from the top.</summary>
    public static void JasmineStrings(SKCanvas c, float w, float h, int count, float length)
    {
        for (var k = 0; k < count; k++)
        {
            var x = w * (k + 0.5f) / count;
            // The remainder cycles through 0, 1, 2, giving 0.7, 0.85 and 1 times the length, so
            // neighbouring strings differ: 105, 127.5 and 150 for a length of 150.
            var l = length * (0.7f + 0.3f * ((k * 7) % 3) / 2f);
            for (var y = h; y > h - l; y -= 14) Ornaments.Jasmine(c, x, y, 6, y);
            Ornaments.Rose(c, x, h - l - 8, 8, P.Red);
        }
    }

    /// <summary>A diya: a little clay lamp with a flame.</summary>
    public static void Diya(SKCanvas c, float x, float y, float s)
    {
        Draw.Glow(c, x, y + s * 1.1f, s * 1.6f, s * 1.6f, ColorMath.Alpha(P.Turmeric, 0.5f));
        using var bowl = Shapes.Build(b => { b.MoveTo(x - s, y + s * 0.4f); b.CubicTo(x - s * 0.8f, y - s * 0.5f, x + s * 0.8f, y - s * 0.5f, x + s, y + s * 0.4f); b.QuadTo(x, y + s * 0.15f, x - s, y + s * 0.4f); b.Close(); });
        Draw.FillOutlined(c, bowl, Draw.Linear(0, y + s * 0.4f, 0, y - s * 0.4f, P.Orange, P.Maroon), ColorMath.Darken(P.Maroon, 0.3f), 1.5f);
        using var flame = Shapes.Drop(x, y + s * 1.3f, s * 0.45f, s * 0.95f);
        // Flipping about y + 0.85s swaps the heights y + 1.3s and y + 0.4s, the latter being the
        // bowl's rim. The gradient is set afterwards in final coordinates, so it isn't flipped and
        // stays light at the top.
        flame.Transform(SKMatrix.CreateScale(1, -1, x, y + s * 0.85f));
        Draw.Fill(c, flame, Draw.Linear(0, y + s * 1.3f, 0, y + s * 0.4f, P.GoldLight, P.Orange));
    }

    /// <summary>A hanging lantern on a chain.</summary>
    public static void Lantern(SKCanvas c, float x, float topY, float length, float s, SKColor color)
    {
        Draw.Line(c, x, topY, x, topY - length, P.GoldDark, 2.5f);
        // The body's centre sits s below the chain's end, so its top meets the chain. From 960
        // with length 160 and s = 28, the chain ends at 800, the centre is 772 and the gold ball
        // hangs at 724.4; allow length + 2.7s for the drop.
        var y = topY - length - s;
        Draw.Glow(c, x, y, s * 2, s * 2, ColorMath.Alpha(P.Turmeric, 0.45f));
        using var body = Shapes.Ellipse(x, y, s * 0.75f, s);
        Draw.FillOutlined(c, body, Draw.Radial(x, y, s, P.GoldLight, color), P.GoldDark, 2);
        for (var k = -1; k <= 1; k++) Draw.Line(c, x + k * s * 0.4f, y + s * 0.9f, x + k * s * 0.4f, y - s * 0.9f, ColorMath.Alpha(P.GoldDark, 0.6f), 1.5f);
        using var cap = Shapes.Poly(x - s * 0.5f, y + s * 0.9f, x + s * 0.5f, y + s * 0.9f, x, y + s * 1.4f);
        Draw.Fill(c, cap, P.Gold);
        Draw.Line(c, x, y - s, x, y - s * 1.6f, P.Gold, 3);
        Ornaments.GoldBall(c, x, y - s * 1.7f, s * 0.18f);
    }
}
