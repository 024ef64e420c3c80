/*
 * Paints a pair of earrings by index, the same design at both earlobes. Paint enlarges the canvas
 * around each lobe and calls the helper for the design, which places its parts as offsets from the
 * lobe point (x, y). y grows upwards, so hanging parts subtract from y. Stud and Drop are small
 * pieces shared by several designs, and helpers paint later parts over earlier ones.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve pairs of earrings: jhumkas, chandbalis, studs, hoops, danglers, ear chains.</summary>
public static class EarringPainter
{
    /// <summary>Paints earrings i in doll units, one on each earlobe.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * 113f;
            var y = Anatomy.LobeY;
            // Drawn a little larger than life so they read on the item button as well.
            c.Save();
            // Moving to the lobe, scaling and moving back keeps the lobe point fixed while the
            // rest grows away from it: a part 10 below ends up 13 below. The three calls only work
            // in this order, and Restore stops the scale from building up on the second ear.
            c.Translate(x, y);
            c.Scale(1.3f);
            c.Translate(-x, -y);
            switch (i)
            {
                case 0: Jhumka(c, x, y, 1f, P.Ruby, P.Pearl); break;
                case 1: Chandbali(c, x, y, P.EmeraldStone); break;
                // Ten pearls at steps of 0.628 radians, about 36 degrees, close a full ring of
                // radius 13 around the diamond.
                case 2: Ornaments.Kundan(c, x, y, 9, P.Diamond); for (var k = 0; k < 10; k++) Ornaments.Pearl(c, x + MathF.Cos(k * 0.628f) * 13, y + MathF.Sin(k * 0.628f) * 13, 3.2f); break;
                case 3: Hoop(c, x, y, 19, P.Gold, 4.5f, P.Ruby); break;
                case 4: Dangler(c, x, y, 4, P.Sapphire); break;
                // The ear chain is the one piece that takes side, as it curves outwards and must
                // be mirrored.
                case 5: Jhumka(c, x, y, 1.3f, P.EmeraldStone, P.Pearl); EarChain(c, side, x, y); break;
                case 6: Flower(c, x, y, P.Rose); Drop(c, x, y - 10, 14, P.Pearl); break;
                case 7: Peacock(c, x, y); break;
                case 8: Tassel(c, x, y, P.Magenta); break;
                case 9: Chandbali(c, x, y, P.Ruby, wide: true); break;
                case 10: Hoop(c, x, y, 13, P.Silver, 3.5f, null); Hoop(c, x, y - 4, 21, P.Silver, 2.4f, P.Sapphire); break;
                // Design 11 and any index not listed above end up here; the index does not wrap.
                default: Layered(c, x, y); break;
            }
            c.Restore();
        }
    }

    private static void Stud(SKCanvas c, float x, float y, float r, SKColor stone) => Ornaments.Kundan(c, x, y, r, stone);

    /// <summary>
    /// Everything scales with one factor. At scale 1 the stud is at the lobe, the chain runs from 6
    /// to 14 below it, the bell from 14 to 40, and the pearls hang at 43.
    /// </summary>
    private static void Jhumka(SKCanvas c, float x, float y, float scale, SKColor stone, SKColor pearl)
    {
        Stud(c, x, y, 7 * scale, stone);
        Ornaments.Chain(c, Shapes.Curve(x, y - 6 * scale, x, y - 14 * scale), 2.4f);
        var top = y - 14 * scale;
        var w = 24 * scale;
        var h = 26 * scale;
        using var bell = Shapes.Build(b =>
        {
            b.MoveTo(x - w * 0.18f, top);
            b.CubicTo(x - w * 0.45f, top - h * 0.2f, x - w * 0.55f, top - h * 0.8f, x - w * 0.55f, top - h);
            b.LineTo(x + w * 0.55f, top - h);
            b.CubicTo(x + w * 0.55f, top - h * 0.8f, x + w * 0.45f, top - h * 0.2f, x + w * 0.18f, top);
            b.Close();
        });
        Draw.FillOutlined(c, bell, Draw.GoldShader(x - w / 2, top, x + w / 2, top - h), P.GoldDark, 1.4f);
        // Ribs start 0.1 w apart near the top and end 0.2 w apart near the rim, so they fan out
        // with the bell.
        for (var k = -2; k <= 2; k++) Draw.Line(c, x + k * w * 0.1f, top - h * 0.2f, x + k * w * 0.2f, top - h * 0.95f, ColorMath.Alpha(P.GoldDark, 0.7f), 1.2f);
        Stud(c, x, top - h * 0.5f, 3.6f * scale, stone);
        // Seven pearls spaced 0.183 w apart cover the rim from -0.55 w to about +0.55 w, the
        // bell's full width.
        for (var k = 0; k < 7; k++) Ornaments.Pearl(c, x - w * 0.55f + k * w * 0.183f, top - h - 3 * scale, 2.8f * scale, pearl);
    }

    private static void Chandbali(SKCanvas c, float x, float y, SKColor stone, bool wide = false)
    {
        Stud(c, x, y, 6, stone);
        var r = wide ? 25f : 21f;
        var cy = y - 8 - r * 0.55f;
        // Cutting a smaller ellipse, raised by half of r, out of the larger one leaves a crescent
        // with its horns up. For r = 21 the metal at the bottom is 14.7 deep, from cy - 2.1 to cy
        // - 16.8.
        using var moon = Shapes.Minus(Shapes.Ellipse(x, cy, r, r * 0.8f), Shapes.Ellipse(x, cy + r * 0.5f, r * 0.78f, r * 0.6f));
        Draw.FillOutlined(c, moon, Draw.GoldShader(x - r, cy, x + r, cy - r), P.GoldDark, 1.4f);
        for (var k = 0; k < 5; k++)
        {
            // Angles run from 207 to 333 degrees in steps of 31.5, with k = 2 at 270, the lowest
            // point, so the stones stay on the thick part of the crescent.
            var a = MathF.PI * (1.15f + k * 0.175f);
            Stud(c, x + MathF.Cos(a) * r * 0.72f, cy + MathF.Sin(a) * r * 0.55f, 3, stone);
        }
        // The arc sweeps 160 degrees from 190 to 350, through the bottom as y grows upwards.
        // Pearls are dropped 2.5 from it to hang outside the metal.
        using var rim = Shapes.Build(b => b.AddArc(new SKRect(x - r, cy - r * 0.8f, x + r, cy + r * 0.8f), 190, 160));
        Ornaments.Along(rim, 5.6f, (px, py, _, _) => Ornaments.Pearl(c, px, py - 2.5f, 2.6f));
    }

    private static void Hoop(SKCanvas c, float x, float y, float r, SKColor metal, float width, SKColor? bead)
    {
        // The centre is 0.9 r below the lobe, so the top of the ring passes just above the lobe
        // point and seems to go through it.
        var cy = y - r * 0.9f;
        // The darker ring is 1.4 wider than the metal, leaving a 0.7 outline inside and out. It
        // must be painted first.
        Draw.Ring(c, x, cy, r, ColorMath.Darken(metal, 0.35f), width + 1.4f);
        Draw.Ring(c, x, cy, r, metal, width);
        Draw.Ring(c, x - width * 0.3f, cy + width * 0.3f, r, ColorMath.Alpha(SKColors.White, 0.35f), width * 0.3f);
        // A null bead means a plain hoop; otherwise the bead sits at the lowest point of the ring.
        if (bead is { } b) Ornaments.Bead(c, x, cy - r, width * 1.1f, b);
    }

    private static void Dangler(SKCanvas c, float x, float y, int stones, SKColor stone)
    {
        Stud(c, x, y, 5, P.Diamond);
        var py = y - 6f;
        // py is the running height: each round draws a link of 5 and sets the next stone 10 lower.
        // Four stones land at 16, 26, 36 and 46 below y, shrinking from 4.6 to 3.7, and the final
        // drop starts 4 lower.
        for (var k = 0; k < stones; k++)
        {
            Draw.Line(c, x, py, x, py - 5, P.GoldDark, 1.4f);
            py -= 10;
            Ornaments.Kundan(c, x, py, 4.6f - k * 0.3f, k % 2 == 0 ? stone : P.Diamond);
        }
        Drop(c, x, py - 4, 16, stone);
    }

    private static void Drop(SKCanvas c, float x, float y, float length, SKColor stone)
    {
        using var d = Shapes.Drop(x, y, length * 0.6f, length);
        Draw.FillOutlined(c, d, Draw.Linear(x - length / 3, y, x + length / 3, y - length, ColorMath.Lighten(stone, 0.5f), stone, ColorMath.Darken(stone, 0.25f)), P.GoldDark, 1.2f);
    }

    private static void Flower(SKCanvas c, float x, float y, SKColor petal)
    {
        using var f = Shapes.Flower(x, y, 9, 6, 7);
        Draw.FillOutlined(c, f, petal, P.GoldDark, 1);
        Ornaments.Kundan(c, x, y, 3.6f, P.Diamond);
    }

    private static void EarChain(SKCanvas c, int side, float x, float y)
    {
        // The sahara: a pearl chain from the earring up into the hair.
        using var chain = Shapes.Curve(x, y - 4, x + side * 10, y + 12, x + side * 8, y + 22, x - side * 2, y + 28);
        // Even positions get a pearl and odd ones a smaller gold ball, so the chain alternates up
        // to the hair.
        Ornaments.Along(chain, 5, (px, py, _, k) => { if (k % 2 == 0) Ornaments.Pearl(c, px, py, 2.2f); else Ornaments.GoldBall(c, px, py, 1.4f); });
    }

    private static void Peacock(SKCanvas c, float x, float y)
    {
        Stud(c, x, y, 5, P.Sapphire);
        var cy = y - 24;
        for (var k = -3; k <= 3; k++)
        {
            using var feather = Shapes.Petal(x, cy + 4, 24, 10, 180 + k * 20);
            Draw.FillOutlined(c, feather, Draw.Linear(x, cy, x, cy - 24, P.Teal, P.Emerald), P.GoldDark, 1);
            // The feather's angle plus 90 degrees gives the direction of its eye spot. k = 0 gives
            // 270, straight down, and the fan spans 210 to 330. The spot lies 17 out from the
            // feathers' shared root.
            var a = (270 + k * 20) * MathF.PI / 180;
            Draw.Circle(c, x + MathF.Cos(a) * 17, cy + 4 + MathF.Sin(a) * 17, 2.6f, P.Royal);
        }
        Ornaments.Kundan(c, x, cy, 6, P.Sapphire);
    }

    private static void Tassel(SKCanvas c, float x, float y, SKColor thread)
    {
        Stud(c, x, y, 5, P.Gold);
        Ornaments.GoldBall(c, x, y - 10, 5);
        // Seven threads widen from 1.5 to 3.2 apart. Even k uses the thread colour and odd k the
        // lighter shade; the gold oval drawn afterwards looks like a band around them.
        for (var k = -3; k <= 3; k++) Draw.Line(c, x + k * 1.5f, y - 14, x + k * 3.2f, y - 50, k % 2 == 0 ? thread : ColorMath.Lighten(thread, 0.3f), 3);
        Draw.Oval(c, x, y - 18, 6, 3, P.Gold);
    }

    private static void Layered(SKCanvas c, float x, float y)
    {
        Stud(c, x, y, 6, P.Ruby);
        for (var row = 0; row < 3; row++)
        {
            // Each row is wider and lower than the last: half-widths 9, 15, 21 at 12, 26, 40 below
            // the lobe. The beads sit 3 under the arc.
            var w = 9 + row * 6f;
            var yy = y - 12 - row * 14f;
            using var arc = Shapes.Curve(x - w, yy + 6, x, yy - 2, x + w, yy + 6);
            Draw.Stroke(c, arc, P.Gold, 3);
            Ornaments.Along(arc, 6, (px, py, _, k) => { if (k % 2 == 0) Ornaments.Pearl(c, px, py - 3, 2.4f); else Ornaments.Bead(c, px, py - 3, 2, P.EmeraldStone); });
        }
    }
}
