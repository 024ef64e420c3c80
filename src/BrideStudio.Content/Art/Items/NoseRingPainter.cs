/*
 * Draws a nose ornament around one anchor point at the nostril, choosing studs, hoops or a curved
 * nath by index. Hoops take their path from Arc, and Hoop measures along that path to place beads,
 * a stone and a hanging pearl. Chain adds the link to the hair and is painted after the ring, so
 * it lies over it. Larger y is higher on the face.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve nose rings on her left nostril: studs, hoops and bridal naths with a chain into the hair.</summary>
public static class NoseRingPainter
{
    /// <summary>
    /// Rings and studs are placed relative to this point, but the chain's far end and the rose in
    /// design 9 use fixed positions, so moving the anchor changes how they line up.
    /// </summary>
    private const float Nx = 8, Ny = 603;

    /// <summary>Paints nose ring i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        switch (i)
        {
            case 0:
            {
                using var setting = Shapes.Flower(Nx + 1, Ny + 2, 7, 6, 5);
                Draw.Fill(c, setting, P.Gold);
                Ornaments.Kundan(c, Nx + 1, Ny + 2, 4.6f, P.Diamond);
                break;
            }
            case 1: Hoop(c, 14, P.Gold, 2.6f, beads: 0, drop: false); break;
            case 2:
                Hoop(c, 26, P.Gold, 3.2f, beads: 7, drop: true);
                Chain(c);
                break;
            case 3:
                Ornaments.Kundan(c, Nx + 1, Ny + 2, 4.2f, P.Ruby);
                Drop(c, Nx + 1, Ny - 3, P.Pearl, 7);
                break;
            case 4: Hoop(c, 20, P.Silver, 2.4f, beads: 5, drop: false); break;
            case 5:
                Hoop(c, 30, P.Gold, 3.6f, beads: 9, drop: true, stone: P.Emerald);
                Chain(c, pearls: true);
                break;
            case 6:
            {
                using var f = Shapes.Flower(Nx + 1, Ny + 2, 6, 6, 4.4f);
                Draw.Fill(c, f, P.Gold);
                Ornaments.Kundan(c, Nx + 1, Ny + 2, 2.6f, P.Rose);
                break;
            }
            case 7:
                // The curved pearl nath worn by Maharashtrian brides.
                NathCurve(c);
                break;
            case 8:
                Hoop(c, 18, P.Gold, 2.8f, beads: 0, drop: true, stone: P.Ruby);
                break;
            case 9:
                Hoop(c, 24, P.Gold, 2.6f, beads: 0, drop: false, stone: P.Sapphire);
                Chain(c);
                Ornaments.Rose(c, 96, 652, 6, P.Pink);
                break;
            case 10:
                // The middle pearl is raised by 3, giving a small triangle at x = 7, 11 and 15.
                // The hoop is drawn afterwards and passes over them.
                for (var k = 0; k < 3; k++) Ornaments.Pearl(c, Nx - 1 + k * 4, Ny + 2 + (k == 1 ? 3 : 0), 2.6f);
                Hoop(c, 12, P.Gold, 2, beads: 0, drop: false);
                break;
            default:
                Hoop(c, 28, P.Gold, 4, beads: 0, drop: false, stone: P.Ruby);
                // Asking Arc for the same radius as the hoop gives the same path, so the stones
                // land on the metal.
                Ornaments.Along(Arc(28), 6, (x, y, _, k) => Ornaments.Kundan(c, x, y, 2.6f, k % 2 == 0 ? P.Ruby : P.EmeraldStone));
                Chain(c, pearls: true);
                break;
        }
    }

    private static SKPath Arc(float r)
    {
        // A ring through the nostril hanging out over the cheek, with a small gap where it pierces.
        r = MathF.Min(r, 22);
        // These offsets put the nostril about 0.996 r from the centre, so the ring passes almost
        // exactly through it whatever the radius.
        var cx = Nx + r * 0.95f;
        var cy = Ny - r * 0.3f;
        // Starts 0.3 radians past the nostril and, with the sweep 0.45 short of a full turn, ends
        // 0.15 before it. The gap therefore always contains the piercing point.
        var start = MathF.Atan2(Ny - cy, Nx - cx) + 0.3f;
        return Shapes.Build(b =>
        {
            for (var k = 0; k <= 40; k++)
            {
                var a = start + k / 40f * (2 * MathF.PI - 0.45f);
                var x = cx + r * MathF.Cos(a);
                var y = cy + r * MathF.Sin(a);
                if (k == 0) b.MoveTo(x, y); else b.LineTo(x, y);
            }
        });
    }

    private static void Hoop(SKCanvas c, float r, SKColor metal, float width, int beads, bool drop, SKColor? stone = null)
    {
        // The hoop passes through the nostril and hangs out over the cheek.
        using var hoop = Arc(r);
        // The darker stroke is 1.4 wider and goes first, which leaves a 0.7 outline on each side
        // of the metal.
        Draw.Stroke(c, hoop, ColorMath.Darken(metal, 0.35f), width + 1.4f);
        Draw.Stroke(c, hoop, metal, width);
        if (beads > 0)
        {
            var n = 0;
            // Dividing by one more than the bead count keeps beads off both ends of the ring. With
            // 7 beads the step is an eighth of the length and k = 1 to 7 are drawn.
            Ornaments.Along(hoop, Ornaments.Length(hoop) / (beads + 1), (x, y, _, k) =>
            {
                // Position 0 is skipped without being counted, as the test stops before n++ runs.
                // The count then blocks an extra bead if the walk also reports the far end.
                if (k == 0 || n++ >= beads) return;
                if (k % 2 == 0) Ornaments.Pearl(c, x, y, width * 0.9f); else Ornaments.Bead(c, x, y, width * 0.8f, P.Ruby);
            });
        }
        if (stone is { } s)
        {
            using var m = new SKPathMeasure(hoop);
            // Just past halfway round is the side away from the nostril, and slightly beyond the
            // point where the hanging pearl attaches.
            m.GetPositionAndTangent(m.Length * 0.55f, out var pos, out _);
            Ornaments.Kundan(c, pos.X, pos.Y, width * 1.5f, s);
        }
        if (drop)
        {
            using var m = new SKPathMeasure(hoop);
            m.GetPositionAndTangent(m.Length * 0.5f, out var pos, out _);
            // Uses the requested radius, not the capped one, so a hoop asked for at 30 gets a drop
            // of 9 and one at 26 gets 7.8 although their rings are equal in size.
            Drop(c, pos.X, pos.Y, P.Pearl, r * 0.3f);
        }
    }

    private static void Drop(SKCanvas c, float x, float y, SKColor color, float size)
    {
        // The link reaches 0.6 of the size while the pearl's top is at 0.55, so the pearl, drawn
        // second, covers the link's end and no gap shows.
        Draw.Line(c, x, y, x, y - size * 0.6f, P.GoldDark, 1.2f);
        Ornaments.Pearl(c, x, y - size, size * 0.45f, color);
    }

    private static void Chain(SKCanvas c, bool pearls = false)
    {
        // From the top of the ring across the cheek into the hair beside the ear.
        using var chain = Shapes.Curve(Nx + 4, Ny + 2, 44, 624, 82, 642, 108, 660);
        if (pearls)
        {
            // The thin line is the thread that joins the beads; pearls fall on even positions and
            // smaller gold balls on odd ones.
            Draw.Stroke(c, chain, P.GoldDark, 1.2f);
            Ornaments.Along(chain, 5.5f, (x, y, _, k) => { if (k % 2 == 0) Ornaments.Pearl(c, x, y, 2.1f); else Ornaments.GoldBall(c, x, y, 1.4f); });
        }
        else Ornaments.Chain(c, chain, 3.2f);
    }

    private static void NathCurve(SKCanvas c)
    {
        using var shape = Shapes.Build(b =>
        {
            b.MoveTo(Nx, Ny + 4);
            b.CubicTo(Nx + 26, Ny + 10, Nx + 34, Ny - 18, Nx + 16, Ny - 30);
            b.CubicTo(Nx + 20, Ny - 16, Nx + 16, Ny - 2, Nx, Ny + 4);
            b.Close();
        });
        // The gold is partly transparent, so the face shows through the crescent's body.
        Draw.Fill(c, shape, ColorMath.Alpha(P.Gold, 0.6f));
        // A separate open curve carries the pearls. It shares both tips with the crescent, so a
        // change to either tip must be made in both.
        using var edge = Shapes.Curve(Nx, Ny + 4, Nx + 24, Ny + 4, Nx + 26, Ny - 16, Nx + 16, Ny - 30);
        Ornaments.Along(edge, 4.2f, (x, y, _, _) => Ornaments.Pearl(c, x, y, 2.2f));
        Ornaments.Kundan(c, Nx + 15, Ny - 10, 4, P.Ruby);
        Ornaments.Kundan(c, Nx + 6, Ny - 2, 2.4f, P.EmeraldStone);
    }
}
