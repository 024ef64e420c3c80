/*
 * Paints the small props that the stages in VenueStages place around the bride, straight onto the
 * caller's canvas. The painters keep no state, so a prop covers whatever was drawn before it, and
 * both the stage's order of calls and the order of strokes inside a prop decide what shows. Clouds
 * and MarbleFloor work across the screen width, while the others are placed by coordinates from
 * the caller, whose y may mean the ground, the middle or a point partway up. Clouds and Planter
 * also draw from the stage's random source. Sizes are full-screen pixels even for the small
 * pictures, because the tile recipe scales the canvas first.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using B = BrideStudio.Content.Art.Ui.Backdrop;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The smaller things the venues stand about: plants, lamps, temples, birds, drums, notes and garlands (y-up pixels).</summary>
internal static class VenueProps
{
    private const float W = Backgrounds.W;

    /// <summary>
    /// Takes two random numbers per cloud, eight in all, from the source that Planter uses later in
    /// the same stage, so changing the count also changes the plants.
    /// </summary>
    internal static void Clouds(SKCanvas c, ArtRandom rng)
    {
        for (var k = 0; k < 4; k++)
        {
            var x = rng.Range(40, W - 40);
            var y = rng.Range(780, 900);
            var white = ColorMath.Alpha(SKColors.White, 0.85f);
            Draw.Oval(c, x, y, 46, 16, white);
            Draw.Circle(c, x - 16, y + 10, 18, white);
            Draw.Circle(c, x + 10, y + 14, 22, white);
        }
    }

    // Black and white marble squares running back to the wall, narrowing with distance.
    internal static void MarbleFloor(SKCanvas c, float topY)
    {
        using (var floor = Shapes.Poly(0, 0, W, 0, W, topY, 0, topY)) Draw.Fill(c, floor, Draw.Linear(0, topY, 0, 0, new SKColor(0xFF, 0xF4, 0xEA), new SKColor(0xF0, 0xDA, 0xC8)));
        var rows = 7;
        for (var r = 0; r < rows; r++)
        {
            // Rows run from the wall down: y1 is the upper edge and y0 the lower, and each y0
            // equals the next row's y1, so no gaps open. With topY 300, row 0 spans about 237 to
            // 300 and row 6 ends at 0. The float operands keep the division from truncating to
            // zero.
            var y0 = topY * (1 - MathF.Pow((r + 1f) / rows, 0.8f));
            var y1 = topY * (1 - MathF.Pow((float)r / rows, 0.8f));
            // Sixteen columns are needed at the wall, where they are narrowest: 8 × 36 = 288 px
            // each side of the middle, just past the half width of 270.
            for (var k = -8; k < 8; k++)
            {
                // Paints alternate squares only, leaving the pale floor as the other colour. The
                // bit test also works for negative k, where a remainder of -1 would need its own
                // case.
                if (((k + r) & 1) == 0) continue;
                // Gives the x of column line i at height y: columns are 96 px wide at y = 0 and 36
                // px at topY, so the lines converge on the middle. It divides by topY, which must
                // not be zero.
                float X(float y, int i) => W / 2 + i * 60 * (1.6f - y / topY);
                using var tile = Shapes.Poly(X(y0, k), y0, X(y0, k + 1), y0, X(y1, k + 1), y1, X(y1, k), y1);
                Draw.Fill(c, tile, ColorMath.Alpha(new SKColor(0xC8, 0x6A, 0x5A), 0.35f));
            }
        }
        Draw.Line(c, 0, topY, W, topY, ColorMath.Alpha(new SKColor(0xA0, 0x5A, 0x3A), 0.5f), 3);
    }

    internal static void Planter(SKCanvas c, float x, float y, ArtRandom rng)
    {
        // Nine leaves fan evenly about 90 degrees, from 50 to 130. They start at y + 30, below the
        // pot's rim at y + 34, so the pot must be painted after them to hide their ends.
        for (var k = 0; k < 9; k++)
        {
            using var leaf = Shapes.Petal(x, y + 30, rng.Range(60, 90), 22, 50 + k * 10);
            Draw.FillOutlined(c, leaf, P.Green, ColorMath.Darken(P.Green, 0.35f), 1.2f);
        }
        for (var k = 0; k < 4; k++) Ornaments.Rose(c, x + rng.Range(-36, 36), y + rng.Range(70, 110), 8, P.Rose);
        using var pot = Shapes.Poly(x - 36, y + 34, x + 36, y + 34, x + 26, y - 30, x - 26, y - 30);
        Draw.FillOutlined(c, pot, Draw.Linear(x - 36, 0, x + 36, 0, new SKColor(0x3A, 0x7A, 0xC8), new SKColor(0x8A, 0xC8, 0xF2), new SKColor(0x3A, 0x7A, 0xC8)), new SKColor(0x1A, 0x3A, 0x7A), 1.5f);
        Draw.Line(c, x - 32, y + 18, x + 32, y + 18, P.Gold, 4);
    }

    internal static void Rangoli(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        // Translating before scaling keeps x and y in the caller's pixels. The smaller vertical
        // scale flattens the round pattern so that it lies on the floor, and the Restore at the
        // end keeps later props from being squashed too.
        c.Scale(s, 0.34f * s);
        var colours = new[] { P.Magenta, P.Marigold, P.Peacock, P.Turmeric, P.Rose };
        // Goes from the largest flower to the smallest, since the nearly opaque larger ones would
        // otherwise cover the rest. The colours array needs an entry for each k.
        for (var k = 5; k >= 1; k--)
        {
            // The fifth argument is whole-number division, giving 9, 14, 16, 18 and 20 for k = 1
            // to 5.
            using var f = Shapes.Flower(0, 0, 34 * k, 6 + k * 4, 28 * k / (2 + k), k * 9);
            Draw.Fill(c, f, ColorMath.Alpha(colours[k - 1], 0.9f));
            Draw.Stroke(c, f, ColorMath.Alpha(SKColors.White, 0.7f), 1.5f);
        }
        Draw.Circle(c, 0, 0, 16, P.GoldLight);
        c.Restore();
    }

    // A brass pot with mango leaves and a coconut, as stands at the corners of a mandap.
    internal static void Kalash(SKCanvas c, float x, float y)
    {
        for (var k = -2; k <= 2; k++)
        {
            using var leaf = Shapes.Petal(x, y + 40, 34, 12, 90 + k * 28);
            Draw.FillOutlined(c, leaf, P.Green, ColorMath.Darken(P.Green, 0.35f), 1);
        }
        // The coconut reaches down to y + 38 and the pot's mouth is at y + 40, so painting the pot
        // afterwards seats the nut and the leaves in it.
        Draw.Circle(c, x, y + 52, 14, new SKColor(0x9A, 0x5A, 0x2A));
        using var pot = Shapes.Build(b => { b.MoveTo(x - 14, y + 40); b.CubicTo(x - 48, y + 20, x - 40, y - 30, x, y - 30); b.CubicTo(x + 40, y - 30, x + 48, y + 20, x + 14, y + 40); b.Close(); });
        Draw.FillOutlined(c, pot, Draw.GoldShader(x - 40, y + 40, x + 40, y - 30), P.GoldDark, 1.5f);
        Draw.Line(c, x - 30, y + 6, x + 30, y + 6, P.Red, 4);
    }

    internal static void Tree(SKCanvas c, float x, float groundY, float s)
    {
        var trunk = new SKColor(0x2A, 0x1A, 0x2E);
        using (var stem = Shapes.Poly(x - 12 * s, groundY, x + 12 * s, groundY, x + 6 * s, groundY + 260 * s, x - 6 * s, groundY + 260 * s)) Draw.Fill(c, stem, trunk);
        var leaves = new SKColor(0x1E, 0x3A, 0x3E);
        // The crown's circles overlap the top of the trunk at 260 * s and reach up to 500 * s,
        // which is y = 800 for a full-size tree on ground at 300.
        foreach (var (dx, dy, r) in new[] { (0f, 330f, 110f), (-70f, 270f, 80f), (70f, 280f, 85f), (0f, 420f, 80f) })
            Draw.Circle(c, x + dx * s, groundY + dy * s, r * s, leaves);
        for (var k = 0; k < 14; k++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, scatter the lights round an ellipse
            // without repeating a position. Their 7 px glow does not shrink with s, though the
            // ellipse does.
            var a = k * 2.4f;
            Draw.Glow(c, x + MathF.Cos(a) * 90 * s, groundY + (330 + MathF.Sin(a) * 80) * s, 7, 7, ColorMath.Alpha(new SKColor(0xFF, 0xE0, 0x80), 0.7f));
        }
    }

    internal static void GroundLamp(SKCanvas c, float x, float y)
    {
        // Here y is the foot of the shade, and the post runs 120 px below it: a lamp placed at 250
        // stands on 130.
        Draw.Line(c, x, y - 120, x, y, new SKColor(0x3A, 0x2A, 0x3A), 5);
        Draw.Glow(c, x, y + 18, 36, 36, ColorMath.Alpha(new SKColor(0xFF, 0xD8, 0x80), 0.7f));
        using var shade = Shapes.Poly(x - 16, y, x + 16, y, x + 10, y + 34, x - 10, y + 34);
        Draw.FillOutlined(c, shade, Draw.Linear(0, y + 34, 0, y, new SKColor(0xFF, 0xF0, 0xB0), new SKColor(0xFF, 0xB8, 0x4A)), P.GoldDark, 1.5f);
    }

    internal static void Bird(SKCanvas c, float x, float y, float s)
    {
        // The caller's s is half the wingspan, and the wings dip to the body at (x, y). The stroke
        // stays 2 px wide at any size.
        using var wings = Shapes.Curve(x - s, y + s * 0.4f, x - s * 0.4f, y + s * 0.5f, x, y, x + s * 0.4f, y + s * 0.5f, x + s, y + s * 0.4f);
        Draw.Stroke(c, wings, ColorMath.Alpha(new SKColor(0x4A, 0x1A, 0x4A), 0.75f), 2);
    }

    // A temple spire on the far bank, in one shade.
    internal static void Shikhara(SKCanvas c, float x, float baseY, float s, SKColor shade)
    {
        using var spire = Shapes.Build(b =>
        {
            b.MoveTo(x - 34 * s, baseY);
            b.LineTo(x - 30 * s, baseY + 40 * s);
            b.CubicTo(x - 28 * s, baseY + 90 * s, x - 10 * s, baseY + 120 * s, x, baseY + 130 * s);
            b.CubicTo(x + 10 * s, baseY + 120 * s, x + 28 * s, baseY + 90 * s, x + 30 * s, baseY + 40 * s);
            b.LineTo(x + 34 * s, baseY);
            b.Close();
        });
        Draw.Fill(c, spire, shade);
        // The pole starts at 128 * s, just under the spire's tip at 130 * s, so the two join
        // without a gap.
        Draw.Line(c, x, baseY + 128 * s, x, baseY + 150 * s, shade, 2);
        using var flag = Shapes.Poly(x, baseY + 150 * s, x + 14 * s, baseY + 144 * s, x, baseY + 138 * s);
        Draw.Fill(c, flag, P.Orange);
    }

    // A leaf cup with a flame, floating on the river.
    internal static void FloatingLamp(SKCanvas c, float x, float y, float s)
    {
        // The glow goes first so that it lies behind the cup and flame instead of washing over
        // them.
        Draw.Glow(c, x, y + s, s * 3, s * 1.6f, ColorMath.Alpha(new SKColor(0xFF, 0xD8, 0x70), 0.6f));
        B.Diya(c, x, y, s);
        Ornaments.Marigold(c, x - s * 1.2f, y + s * 0.2f, s * 0.45f, P.Marigold);
    }

    // A tall brass aarti lamp of tiers, each lit.
    internal static void AartiLamp(SKCanvas c, float x, float y)
    {
        using (var post = Shapes.Poly(x - 5, y - 140, x + 5, y - 140, x + 3, y + 40, x - 3, y + 40)) Draw.Fill(c, post, Draw.GoldShader(x - 6, y + 40, x + 6, y - 140));
        Draw.Oval(c, x, y - 140, 26, 8, P.GoldDark);
        for (var k = 0; k < 3; k++)
        {
            // Tiers rise at y - 40, y and y + 40 with radii 30, 22 and 14. The post ends at the
            // top tier, so another tier would float above it and needs a taller post.
            var ty = y - 40 + k * 40;
            var r = 30 - k * 8;
            Draw.Oval(c, x, ty, r, 6, P.Gold);
            for (var f = -1; f <= 1; f++) B.Diya(c, x + f * r * 0.7f, ty + 4, 7);
        }
    }

    internal static void Note(SKCanvas c, float x, float y, float s, SKColor colour)
    {
        Draw.Oval(c, x, y, s * 0.6f, s * 0.45f, colour);
        // The stem stands at 0.55 * s, just inside the head's edge at 0.6 * s, so they touch at
        // any size.
        Draw.Line(c, x + s * 0.55f, y, x + s * 0.55f, y + s * 1.8f, colour, 3);
        Draw.Line(c, x + s * 0.55f, y + s * 1.8f, x + s * 1.2f, y + s * 1.4f, colour, 3);
    }

    // A dhol drum on its side, its ropes laced in a zigzag.
    internal static void Dhol(SKCanvas c, float x, float y)
    {
        using (var body = Shapes.RoundRect(x, y, 110, 70, 30)) Draw.FillOutlined(c, body, Draw.Linear(0, y + 35, 0, y - 35, P.Red, P.Maroon), ColorMath.Darken(P.Maroon, 0.3f), 2);
        // The skins are centred 52 px out, just inside the body's ends at 55, and are as tall as
        // the body, so they cover its rounded corners.
        foreach (var side in new[] { -1, 1 }) Draw.Oval(c, x + side * 52, y, 10, 35, new SKColor(0xF6, 0xE8, 0xD0));
        // Six separate strokes start 18 px apart and lean by turns: k = 0 falls from +30 to -30, k
        // = 1 climbs back.
        for (var k = 0; k < 6; k++) Draw.Line(c, x - 44 + k * 18, y + (k % 2 == 0 ? 30 : -30), x - 35 + k * 18, y + (k % 2 == 0 ? -30 : 30), P.GoldLight, 2);
    }

    // A garland of mango leaves swagging between two points.
    internal static void Leaves(SKCanvas c, float x0, float y0, float x1, float y1, float sag)
    {
        // The middle point is measured from the lower end, so with y up a positive sag hangs below
        // both ends: from 940 at each end, a sag of 60 puts it at 880.
        using var rope = Shapes.Curve(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - sag, x1, y1);
        Ornaments.Along(rope, 16, (x, y, _, k) =>
        {
            // Leaves tilt 14 degrees to either side by turns. With emerald on every third and a
            // marigold on every fourth, starting at the first, the pattern repeats after twelve.
            using var leaf = Shapes.Petal(x, y - 4, 30, 12, 180 + (k % 2 == 0 ? 14 : -14));
            Draw.FillOutlined(c, leaf, k % 3 == 0 ? P.Emerald : P.Green, ColorMath.Darken(P.Green, 0.35f), 1.2f);
            if (k % 4 == 0) Ornaments.Marigold(c, x, y, 7, P.Marigold);
        });
    }
}
