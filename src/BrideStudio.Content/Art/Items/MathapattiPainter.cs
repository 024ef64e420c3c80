/*
 * Builds each head ornament from a few reusable parts: a chain down the parting, optional strands
 * to both temples, an optional side fan and a central pendant. Paint is the table that combines
 * them, and each part draws straight onto the canvas, so later calls in a row cover earlier ones.
 * The parts meet through two shared heights, the top of the parting and the pendant's centre.
 * Larger y is higher on the head.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve head ornaments: maang tikkas down the parting, mathapattis along the hairline, a passa.</summary>
public static class MathapattiPainter
{
    /// <summary>
    /// Moving Tikka shifts the pendant and the lower end of the centre chain together, but the side
    /// strands start from their own fixed height of 792 and would stay behind.
    /// </summary>
    private const float PartTop = 818, Tikka = 748;

    /// <summary>Paints head ornament i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // The colour cycles separately from the pendant shape, so designs that share a shape can
        // differ: 3 and 7 both use shape 3 and both get the sapphire, while 4 and 10 share shape 4
        // in ruby and diamond.
        var stone = new[] { P.Ruby, P.EmeraldStone, P.Diamond, P.Sapphire }[i % 4];
        switch (i)
        {
            case 0: Chain(c); Pendant(c, 0, stone); break;
            case 1: Chain(c); SideChains(c, 1, false); Pendant(c, 1, stone); break;
            case 2: Chain(c, pearls: true); SideChains(c, 2, true); Pendant(c, 2, stone); break;
            case 3: Chain(c); Pendant(c, 3, stone); break;
            case 4: Chain(c); SideChains(c, 3, false); Pendant(c, 4, stone); break;
            case 5: Chain(c, pearls: true); SideChains(c, 1, true); Pendant(c, 5, stone); break;
            // The second number passed to Pendant is a shape, not the design index; the two agree
            // up to design 5 and part from there on.
            case 6: Chain(c); Passa(c); Pendant(c, 0, P.Ruby); break;
            case 7: Chain(c); SideChains(c, 2, false); Pendant(c, 3, stone); break;
            case 8: Chain(c, pearls: true); SideChains(c, 1, true); Pendant(c, 6, stone); break;
            case 9: Chain(c); Pendant(c, 7, stone); break;
            // Passa comes after the side strands because its fan lies over the left one near the
            // temple.
            case 10: Chain(c); SideChains(c, 2, false); Passa(c); Pendant(c, 4, stone); break;
            default: Chain(c, pearls: true); SideChains(c, 3, true); Pendant(c, 2, P.Ruby); break;
        }
    }

    private static void Chain(SKCanvas c, bool pearls = false)
    {
        // The chain stops 10 above the pendant's centre, where the upper part of the pendant,
        // drawn later, meets its end.
        using var line = Shapes.Curve(0, PartTop, 0, 790, 0, Tikka + 10);
        if (pearls) Ornaments.Along(line, 5.5f, (x, y, _, k) => Ornaments.Pearl(c, x, y, 2.4f));
        else Ornaments.Chain(c, line, 3.6f);
        Ornaments.Kundan(c, 0, PartTop - 2, 5, P.Ruby);
    }

    private static void SideChains(SKCanvas c, int count, bool pearls)
    {
        // Strands following the hairline from the parting to the temples, each lower one longer.
        for (var k = 0; k < count; k++)
        {
            // Strands drop by the full amount at the temples but by only 0.4 of it at the parting,
            // so they fan out from nearly one point. For k = 2 the drop is 16: the start is at
            // 785.6 and the ends are at x = 106 either side, y = 686.
            var drop = k * 8f;
            // The sign mirrors every x, so both sides of the head get the same strand.
            foreach (var side in new[] { -1, 1 })
            {
                using var line = Shapes.Curve(0, 792 - drop * 0.4f, side * 46f, 780 - drop, side * 88f, 744 - drop, side * (110f - k * 2), 702 - drop);
                if (pearls) Ornaments.Along(line, 5.2f, (x, y, _, n) => { if (n % 3 == 0) Ornaments.GoldBall(c, x, y, 2); else Ornaments.Pearl(c, x, y, 2.2f); });
                else Ornaments.Chain(c, line, 3.2f);
                using var m = new SKPathMeasure(line);
                for (var t = 1; t <= 2; t++)
                {
                    // Stones sit at one third and two thirds of the measured length, so they stay
                    // evenly placed when a strand's shape changes.
                    m.GetPositionAndTangent(m.Length * t / 3f, out var pos, out _);
                    Ornaments.Kundan(c, pos.X, pos.Y, 3.8f, k % 2 == 0 ? P.Ruby : P.EmeraldStone);
                }
            }
        }
        // Drawn after the loops so that the stone hides the place where the strands meet.
        Ornaments.Kundan(c, 0, 792, 6, P.Diamond);
    }

    private static void Pendant(SKCanvas c, int kind, SKColor stone)
    {
        var y = Tikka;
        switch (kind)
        {
            case 0: // round kundan with a pearl fringe
                Ornaments.Kundan(c, 0, y, 10, stone);
                // Five pearls run from x = -10 to 10. The middle one hangs lowest at y - 13 and
                // the outer two are 3 higher, which follows the round stone.
                for (var k = -2; k <= 2; k++) Ornaments.Pearl(c, k * 5f, y - 13 + MathF.Abs(k) * 1.5f, 2.6f);
                break;
            case 1: // teardrop
            {
                using var d = Shapes.Drop(0, y + 10, 16, 26);
                Draw.FillOutlined(c, d, Draw.GoldShader(-8, y + 10, 8, y - 16), P.GoldDark, 1.4f);
                Ornaments.Kundan(c, 0, y - 6, 5.5f, stone);
                break;
            }
            case 2: // chandbali crescent
            {
                // Raising the cut-out by 7 leaves the metal 10 thick at the bottom and open at the
                // top, and the stone at y + 4 sits in that opening.
                using var moon = Shapes.Minus(Shapes.Ellipse(0, y, 15, 12), Shapes.Ellipse(0, y + 7, 12, 9));
                Draw.FillOutlined(c, moon, Draw.GoldShader(-15, y, 15, y - 12), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, y + 4, 4.5f, stone);
                for (var k = -3; k <= 3; k++) Ornaments.Pearl(c, k * 4.6f, y - 12 + MathF.Abs(k) * 1.4f, 2.2f);
                break;
            }
            case 3: // flower
            {
                using var f = Shapes.Flower(0, y, 12, 8, 7);
                Draw.FillOutlined(c, f, Draw.GoldShader(-12, y + 12, 12, y - 12), P.GoldDark, 1);
                Ornaments.Kundan(c, 0, y, 5, stone);
                break;
            }
            case 4: // borla: a round bead of gold granules
                Ornaments.GoldBall(c, 0, y, 11);
                // Steps of 0.63 radians make ten granules close the circle, as 10 * 0.63 = 6.3 is
                // just about a full turn. A different count needs a different step.
                for (var k = 0; k < 10; k++) Ornaments.GoldBall(c, MathF.Cos(k * 0.63f) * 8, y + MathF.Sin(k * 0.63f) * 8, 2);
                Ornaments.Kundan(c, 0, y, 4, stone);
                break;
            case 5: // a cluster of pearls round a stone, with a pearl drop
                // Eight steps of 0.785 come to 6.28, again one full turn.
                for (var k = 0; k < 8; k++) Ornaments.Pearl(c, MathF.Cos(k * 0.785f) * 8, y + MathF.Sin(k * 0.785f) * 8, 3.2f);
                Ornaments.Kundan(c, 0, y, 5, stone);
                Ornaments.Pearl(c, 0, y - 15, 4.5f);
                break;
            case 6: // diamond shape with stones
            {
                using var dia = Shapes.Poly(0, y + 13, 11, y, 0, y - 13, -11, y);
                Draw.FillOutlined(c, dia, Draw.GoldShader(-11, y + 13, 11, y - 13), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, y, 5, stone);
                Ornaments.Pearl(c, 0, y - 17, 3);
                break;
            }
            default: // heart
            {
                using var h = Shapes.Heart(0, y, 22);
                Draw.FillOutlined(c, h, Draw.GoldShader(-11, y + 11, 11, y - 11), P.GoldDark, 1.2f);
                Ornaments.Kundan(c, 0, y + 1, 4.5f, stone);
                break;
            }
        }
    }

    private static void Passa(SKCanvas c)
    {
        // A fan-shaped jhoomar on one side of the head, on her left.
        var x = 92f;
        var y = 760f;
        for (var row = 0; row < 3; row++)
        {
            // Each row starts 4 further in and ends 2 further in than the one above: row 0 spans x
            // = 74 to 116 and row 2 spans 82 to 112.
            using var arc = Shapes.Curve(x - 18 + row * 4, y - row * 12, x + 4, y - 8 - row * 14, x + 24 - row * 2, y - 30 - row * 10);
            Draw.Stroke(c, arc, P.Gold, 2.4f);
            Ornaments.Along(arc, 6, (px, py, _, k) => Ornaments.Kundan(c, px, py, 2.6f, k % 2 == 0 ? P.Ruby : P.EmeraldStone));
        }
        // The pearls step down 3 for each 8 across, from (78, 714) to (110, 702), to follow the
        // slope of the fan.
        for (var k = 0; k < 5; k++) Ornaments.Pearl(c, x - 14 + k * 8, y - 46 - k * 3, 2.4f);
    }
}
