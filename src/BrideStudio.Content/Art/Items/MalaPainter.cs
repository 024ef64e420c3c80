/*
 * Paints long necklaces by hanging ornaments along one symmetrical loop in y-up doll units. The
 * index picks a recipe: a leafy garland or a set of bead strands takes a callback that draws the
 * ornament for each position, and a tassel or pendant may follow at the lowest point. That ending
 * has to come after the loop, since it is drawn over it. The coin necklace has its own routine on
 * the same loop.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve long malas: flower garlands (varmala), pearl and gold haars, bead strings.</summary>
public static class MalaPainter
{
    /// <summary>Paints mala i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // There is no wrap-round here: 11 and every index outside 0 to 10 get the rose garland of
        // the default case.
        switch (i)
        {
            case 0: Garland(c, (k, x, y) => Ornaments.Marigold(c, x, y, 12, k % 2 == 0 ? P.Marigold : P.Orange)); Tassel(c, P.Red); break;
            case 1: Garland(c, (k, x, y) => { if (k % 3 == 2) Ornaments.Jasmine(c, x, y, 9, k * 20); else Ornaments.Rose(c, x, y, 11, P.Red); }); Tassel(c, P.Gold); break;
            case 2: Strands(c, 5, (k, x, y) => Ornaments.Pearl(c, x, y, 3.4f)); Pendant(c, P.Ruby); break;
            case 3: Garland(c, (k, x, y) => { if (k % 2 == 0) Ornaments.Jasmine(c, x, y, 10, k * 15); else Ornaments.Rose(c, x, y, 10, P.Pink); }); break;
            case 4: Coins(c); break;
            // Every third position holds a stone. Multiples of three alternate between even and
            // odd, so the stones alternate too: ruby at 0, emerald at 3, ruby at 6.
            case 5: Strands(c, 1, (k, x, y) => { if (k % 3 == 0) Ornaments.Kundan(c, x, y, 5, k % 2 == 0 ? P.Ruby : P.EmeraldStone); else Ornaments.GoldBall(c, x, y, 2.4f); }); Pendant(c, P.EmeraldStone, big: true); break;
            case 6: Garland(c, (k, x, y) => Mixed(c, k, x, y)); Tassel(c, P.Pink); break;
            case 7: Strands(c, 2, (k, x, y) => { if (k % 5 == 0) Ornaments.GoldBall(c, x, y, 3.2f); else Ornaments.Bead(c, x, y, 3.6f, P.EmeraldStone); }); Pendant(c, P.EmeraldStone); break;
            case 8: Garland(c, (k, x, y) => Orchid(c, x, y, k)); break;
            case 9: Strands(c, 3, (k, x, y) => Draw.Circle(c, x, y, k % 2 == 0 ? 2.6f : 1.8f, k % 2 == 0 ? P.Gold : P.GoldDark)); Pendant(c, P.Ruby); break;
            case 10: Strands(c, 2, (k, x, y) => { if (k % 2 == 0) Ornaments.Pearl(c, x, y, 3.2f); else Ornaments.Bead(c, x, y, 3, P.Mint); }); Pendant(c, P.Diamond); break;
            default: Garland(c, (k, x, y) => Ornaments.Rose(c, x, y, 12, k % 2 == 0 ? P.Crimson : P.Rose), thick: 1.2f); Tassel(c, P.Gold); break;
        }
    }

    /// <summary>
    /// The points run from the left shoulder down to the middle and mirror up the right. Spread
    /// scales only x, and bottom moves only the lowest point. The caller disposes the path.
    /// </summary>
    private static SKPath Loop(float spread = 1, float bottom = 250) =>
        Shapes.Curve(-46 * spread, 496, -70 * spread, 440, -84 * spread, 360, -52 * spread, 282, 0, bottom, 52 * spread, 282, 84 * spread, 360, 70 * spread, 440, 46 * spread, 496);

    private static void Garland(SKCanvas c, Action<int, float, float> flower, float thick = 1)
    {
        using var loop = Loop();
        Draw.Stroke(c, loop, new SKColor(0x2E, 0x80, 0x3A), 16 * thick);
        // Leaves turn by 180 degrees from one to the next, so they point to alternate sides of the
        // stem. Flowers are drawn afterwards and cover the leaves' inner ends.
        Ornaments.Along(loop, 14 * thick, (x, y, a, k) =>
        {
            using var leaf = Shapes.Petal(x, y, 12, 7, a + (k % 2 == 0 ? 50 : -130));
            Draw.Fill(c, leaf, P.Green);
        }, 7);
        Ornaments.Along(loop, 15 * thick, (x, y, _, k) => flower(k, x, y));
    }

    private static void Mixed(SKCanvas c, int k, float x, float y)
    {
        switch (k % 3)
        {
            case 0: Ornaments.Rose(c, x, y, 10, P.Pink); break;
            case 1: Ornaments.Jasmine(c, x, y, 9, k * 17); break;
            default: Ornaments.Marigold(c, x, y, 10, P.Turmeric); break;
        }
    }

    private static void Orchid(SKCanvas c, float x, float y, int k)
    {
        using var f = Shapes.Flower(x, y, 12, 5, 9, k * 11);
        Draw.FillOutlined(c, f, k % 2 == 0 ? P.Lilac : P.Purple, ColorMath.Darken(P.Purple, 0.3f), 1);
        Draw.Circle(c, x, y, 3, P.Turmeric);
    }

    private static void Tassel(SKCanvas c, SKColor color)
    {
        Ornaments.Marigold(c, 0, 246, 13, P.Marigold);
        for (var k = -2; k <= 2; k++)
        {
            // Threads start inside the marigold, which reaches down to about 233, and fan out from
            // 6 to 10 units either side of the centre.
            Draw.Line(c, k * 3f, 236, k * 5f, 200, color, 3);
            Ornaments.GoldBall(c, k * 5f, 197, 3.2f);
        }
    }

    private static void Strands(SKCanvas c, int n, Action<int, float, float> bead)
    {
        for (var s = 0; s < n; s++)
        {
            // Each further strand is a tenth wider and hangs 12 lower, so strands nest without
            // crossing: five of them end at 262, 250, 238, 226 and 214.
            using var loop = Loop(1 + s * 0.1f, 262 - s * 12);
            Draw.Stroke(c, loop, ColorMath.Alpha(P.GoldDark, 0.8f), 1.2f);
            Ornaments.Along(loop, 7, (x, y, _, k) => bead(k, x, y));
        }
    }

    private static void Pendant(SKCanvas c, SKColor stone, bool big = false)
    {
        // The top stays at 262, where the first strand ends, and the rest scales downwards from
        // there. The five pearls below keep their radius of 3 and only spread further apart when
        // big.
        var s = big ? 1.4f : 1f;
        using var d = Shapes.Drop(0, 262, 24 * s, 36 * s);
        Draw.FillOutlined(c, d, Draw.GoldShader(-12 * s, 262, 12 * s, 262 - 36 * s), P.GoldDark, 1.4f);
        Ornaments.Kundan(c, 0, 262 - 20 * s, 8 * s, stone);
        for (var k = -2; k <= 2; k++) Ornaments.Pearl(c, k * 6 * s, 262 - 38 * s + MathF.Abs(k) * 2, 3);
    }

    private static void Coins(SKCanvas c)
    {
        using var loop = Loop(1.05f, 250);
        Ornaments.Chain(c, loop, 3.2f);
        Ornaments.Along(loop, 15, (x, y, _, k) =>
        {
            // Centres lie 8 below the chain so that the coins hang from it. At 17 across and 15
            // apart, neighbours overlap slightly, each over the one before.
            Draw.Circle(c, x, y - 8, 8.5f, Draw.Sweep(x, y - 8, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight));
            Draw.Ring(c, x, y - 8, 6, P.GoldDark, 1.1f);
            Ornaments.Twinkle(c, x - 2, y - 6, 2.4f, P.GoldLight);
        }, 8);
    }
}
