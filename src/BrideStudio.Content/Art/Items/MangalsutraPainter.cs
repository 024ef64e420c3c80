/*
 * Draws one necklace per call, taking its length, strand count and pendant from the index alone.
 * Paint lays the bead strands first and Pendant then puts the gold over their tip, so the order of
 * calls decides what covers what. Larger y is higher on the figure, so parts hang by subtracting
 * from y. Nothing is remembered between calls; the one shared field is a fixed bead colour.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve mangalsutras: black-bead chains meeting in a gold pendant, each pendant its own shape.</summary>
public static class MangalsutraPainter
{
    private static readonly SKColor Black = new(0x18, 0x12, 0x18);

    /// <summary>Paints mangalsutra i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // Three lengths repeat with the index, each 8 lower than the last: i = 0, 1, 2 give 388,
        // 380, 372, and i = 3 is back at 388.
        var bottom = 388f - (i % 3) * 8;
        // For indices from 0 up this picks the odd ones. The pendant has to drop by the same 6 as
        // the second strand to stay on its tip: i = 5 gives bottom 372, so both sit at 366.
        var twin = i % 4 == 1 || i % 4 == 3;
        Strand(c, bottom, 1f);
        if (twin) Strand(c, bottom - 6, 1.12f);
        Pendant(c, i, bottom - (twin ? 6 : 0));
    }

    /// <summary>
    /// Spread widens only the upper points of the V. Those near the tip keep x at -12, 0 and 12, so
    /// strands of different spread still close to the same narrow tip.
    /// </summary>
    private static void Strand(SKCanvas c, float bottom, float spread)
    {
        // A V of black beads with a gold bead every few, from the neck to the pendant.
        using var strand = Shapes.Curve(-42 * spread, 494, -36 * spread, 440, -12, bottom + 14, 0, bottom, 12, bottom + 14, 36 * spread, 440, 42 * spread, 494);
        Draw.Stroke(c, strand, P.GoldDark, 1.2f);
        Ornaments.Along(strand, 4.6f, (x, y, _, k) =>
        {
            // Gold falls on k = 3, 10, 17 and so on, with six black beads between one gold bead
            // and the next.
            if (k % 7 == 3) Ornaments.GoldBall(c, x, y, 2.8f);
            else Ornaments.Bead(c, x, y, 2.3f, Black);
        });
    }

    private static void Pendant(SKCanvas c, int i, float y)
    {
        // Needs an index of 0 or more, as a negative remainder would fall outside the array.
        // Designs that name their own colour ignore this choice: 6 % 4 selects the emerald, yet
        // design 6 sets a ruby.
        var stone = new[] { P.Diamond, P.Ruby, P.EmeraldStone, P.Sapphire }[i % 4];
        Ornaments.GoldBall(c, 0, y, 3.4f);
        // Each shape is measured down from here, 6 under the joining ball, so changing y moves the
        // pendant as a whole.
        var py = y - 6;
        switch (i)
        {
            case 0: // twin vati bowls
            case 6:
                Ornaments.GoldBall(c, -8, py - 8, 8);
                Ornaments.GoldBall(c, 8, py - 8, 8);
                Draw.Ring(c, -8, py - 8, 5, P.GoldDark, 1);
                Draw.Ring(c, 8, py - 8, 5, P.GoldDark, 1);
                if (i == 6) Ornaments.Kundan(c, 0, py - 20, 4, P.Ruby);
                break;
            case 1: // solitaire
                Ornaments.Kundan(c, 0, py - 8, 8, stone);
                break;
            case 2: // heart
            {
                using var h = Shapes.Heart(0, py - 10, 20);
                Draw.FillOutlined(c, h, Draw.GoldShader(-10, py, 10, py - 20), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, py - 9, 3.6f, stone);
                break;
            }
            case 3: // flower
            {
                using var f = Shapes.Flower(0, py - 10, 11, 6, 7);
                Draw.FillOutlined(c, f, Draw.GoldShader(-11, py, 11, py - 20), P.GoldDark, 1);
                Ornaments.Kundan(c, 0, py - 10, 4.2f, stone);
                break;
            }
            case 4: // infinity
            {
                // The right loop is traced first, then the left, both leaving and re-entering the
                // centre (0, py - 10). The control points on either side of the centre lie on one
                // line, which keeps the crossing smooth.
                using var inf = Shapes.Build(b =>
                {
                    b.MoveTo(0, py - 10);
                    b.CubicTo(6, py - 2, 16, py - 2, 16, py - 10);
                    b.CubicTo(16, py - 18, 6, py - 18, 0, py - 10);
                    b.CubicTo(-6, py - 2, -16, py - 2, -16, py - 10);
                    b.CubicTo(-16, py - 18, -6, py - 18, 0, py - 10);
                });
                // The wide dark stroke must come first: the 3.2 gold stroke over it leaves a dark
                // rim of 0.9 on each side.
                Draw.Stroke(c, inf, P.GoldDark, 5);
                Draw.Stroke(c, inf, P.Gold, 3.2f);
                Ornaments.Kundan(c, 0, py - 10, 2.6f, P.Diamond);
                break;
            }
            case 5: // kundan drop
            {
                using var d = Shapes.Drop(0, py, 16, 26);
                Draw.FillOutlined(c, d, Draw.GoldShader(-8, py, 8, py - 26), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, py - 14, 5, stone);
                break;
            }
            case 7: // leaf
            {
                using var leaf = Shapes.Petal(0, py, 26, 16, 180);
                Draw.FillOutlined(c, leaf, Draw.GoldShader(-8, py, 8, py - 26), P.GoldDark, 1.2f);
                Draw.Line(c, 0, py - 3, 0, py - 22, P.GoldDark, 1.2f);
                break;
            }
            case 8: // square diamond
            {
                using var sq = Shapes.Poly(0, py, 11, py - 11, 0, py - 22, -11, py - 11);
                Draw.FillOutlined(c, sq, Draw.GoldShader(-11, py, 11, py - 22), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, py - 11, 5, stone);
                break;
            }
            case 9: // round medallion
                Draw.Circle(c, 0, py - 11, 11, Draw.Sweep(0, py - 11, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight));
                Fabric.Medallion(c, 0, py - 11, 8, P.GoldDark);
                break;
            case 10: // star
            {
                using var st = Shapes.Star(0, py - 11, 12, 5.5f);
                Draw.FillOutlined(c, st, Draw.GoldShader(-12, py, 12, py - 22), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, py - 11, 3, stone);
                break;
            }
            default: // crescent and pearl
            {
                // The cut-out is centred 6 higher than the outer ellipse and reaches above its
                // top, so the crescent opens upward and is 8 thick at its lowest point, from py -
                // 12 to py - 20.
                using var moon = Shapes.Minus(Shapes.Ellipse(0, py - 10, 12, 10), Shapes.Ellipse(0, py - 4, 10, 8));
                Draw.FillOutlined(c, moon, Draw.GoldShader(-12, py, 12, py - 20), P.GoldDark, 1);
                Ornaments.Pearl(c, 0, py - 22, 3.6f);
                break;
            }
        }
    }
}
