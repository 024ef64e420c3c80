/*
 * Paints one bridal bag, chosen by index, straight onto the canvas. Paint and PaintDyed both go
 * through PaintIn, which picks a helper and hands it the design's own main colour or the dye. The
 * helpers work in fixed doll units centred on x = 0 with y growing upwards, so the canvas must
 * already carry that transform. They draw back to front: strings first, then the body over their
 * lower ends, then trim and stones. Nothing is kept between calls, and clips are undone with
 * Restore.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve bridal bags held from her clasped hands: potlis, clutches, a heart, a shell, a little trunk.</summary>
public static class BagPainter
{
    /// <summary>
    /// The strings end here, at x -2 and 2. Changing it stretches or shortens the strings but
    /// leaves the bags where they are, because the helpers place bodies by their own numbers.
    /// </summary>
    private const float HandY = 198;

    /// <summary>Paints bag i in doll units.</summary>
    public static void Paint(SKCanvas c, int i) => PaintIn(c, i, null);

    /// <summary>Paints bag i in another colour; its clasp, strings and gold work stay as designed.</summary>
    public static void PaintDyed(SKCanvas c, int i, SKColor dye) => PaintIn(c, i, dye);

    /// <summary>
    /// A null dye means the design's own colour. The dye replaces just the main colour argument, so
    /// trims and stones named in the switch keep theirs, while shades that a helper derives with
    /// Lighten or Darken follow the dye.
    /// </summary>
    private static void PaintIn(SKCanvas c, int i, SKColor? dye)
    {
        switch (i)
        {
            case 0: Potli(c, dye ?? P.Red, P.Gold, Motif.Buti, pearls: false); break;
            case 1: Potli(c, dye ?? P.Pink, P.GoldLight, Motif.Sequins, pearls: true); break;
            // Undyed, this box is gold and Box leaves out its patterned panel; any dye other than
            // P.Gold brings the panel in.
            case 2: Box(c, dye ?? P.Gold, P.Ruby, 84, 56, chain: true); break;
            case 3: Round(c, dye ?? P.Maroon); break;
            case 4: HeartBag(c, dye ?? P.Rose); break;
            case 5: Envelope(c, dye ?? P.Emerald); break;
            case 6: Shell(c, dye ?? P.Silver); break;
            case 7: Potli(c, dye ?? P.Orange, P.Gold, Motif.Stars, pearls: false, bucket: true); break;
            case 8: FlowerBag(c, dye ?? P.Lilac); break;
            case 9: Box(c, dye ?? P.Teal, P.GoldLight, 76, 60, chain: false); break;
            case 10: Fan(c, dye ?? P.Magenta); break;
            // Bag 11 lives here, and so does an index outside 0 to 10: nothing wraps or throws.
            default: Potli(c, dye ?? P.Ivory, P.Pearl, Motif.None, pearls: true, beaded: true); break;
        }
    }

    /// <summary>
    /// Runs one string from (x0, y) and one from (x1, y) up to the hands. Callers pass the left end
    /// first, otherwise the two would cross on the way to x -2 and 2.
    /// </summary>
    private static void Strings(SKCanvas c, float x0, float x1, float y, bool chain)
    {
        using var l = Shapes.Curve(x0, y, -6, HandY - 10, -2, HandY);
        using var r = Shapes.Curve(x1, y, 6, HandY - 10, 2, HandY);
        if (chain)
        {
            Ornaments.Chain(c, l, 3.4f);
            Ornaments.Chain(c, r, 3.4f);
        }
        else
        {
            // The dark strokes are 1.2 wider than the gold ones laid over them, which leaves a 0.6
            // edge on both sides of the cord.
            Draw.Stroke(c, l, P.GoldDark, 3.2f);
            Draw.Stroke(c, r, P.GoldDark, 3.2f);
            Draw.Stroke(c, l, P.Gold, 2);
            Draw.Stroke(c, r, P.Gold, 2);
        }
    }

    private static void Potli(SKCanvas c, SKColor color, SKColor trim, Motif motif, bool pearls, bool bucket = false, bool beaded = false)
    {
        Strings(c, -14, 14, 150, chain: false);
        // Both outlines start at the neck, y 140, so the frill, drawstrings and band below fit
        // either one. The bucket ends in a flat base at y 36, the plain potli in a rounded one at
        // y 30.
        using var body = bucket
            ? Shapes.Build(b => { b.MoveTo(-30, 140); b.LineTo(30, 140); b.CubicTo(46, 90, 44, 50, 30, 36); b.LineTo(-30, 36); b.CubicTo(-44, 50, -46, 90, -30, 140); b.Close(); })
            : Shapes.Build(b => { b.MoveTo(-20, 140); b.LineTo(20, 140); b.CubicTo(62, 110, 60, 40, 0, 30); b.CubicTo(-60, 40, -62, 110, -20, 140); b.Close(); });
        Fabric.Fill(c, body, color, motif, trim, 0.7f);
        if (beaded)
        {
            // The bead grid is a rectangle wider than the bag, so the clip trims it to the body.
            // Restore must come before the outline and frill, or they would be cut as well.
            c.Save();
            c.ClipPath(body, SKClipOperation.Intersect, true);
            // Rows run from y 40 to 136. Those divisible by 16 (48, 64 and so on) start 4 further
            // right, half the bead spacing, so the beads sit staggered. The test on a float is
            // exact because y holds whole numbers.
            for (var y = 40f; y < 140; y += 8)
                for (var x = -50f + (y % 16 == 0 ? 4 : 0); x < 50; x += 8) Ornaments.Pearl(c, x, y, 3.4f);
            c.Restore();
        }
        Draw.Stroke(c, body, ColorMath.Darken(color, 0.45f), 2);
        // The gathered neck with a frill.
        using var frill = Shapes.Build(b => { b.MoveTo(-24, 140); b.LineTo(24, 140); b.LineTo(18, 160); b.LineTo(-18, 160); b.Close(); });
        Draw.FillOutlined(c, frill, ColorMath.Lighten(color, 0.15f), ColorMath.Darken(color, 0.45f), 1.6f);
        Draw.Line(c, -24, 142, 24, 142, trim, 4);
        using var band = Shapes.Curve(-44, 84, 0, 74, 44, 84);
        Border.Zari(c, band, 12, Border.Stamp.Dots);
        // Nine pearls follow the rounded base: the middle one hangs at 34 - 6.4 = 27.6 and the
        // outer two, at x -32 and 32, sit at 34.
        if (pearls) for (var k = -4; k <= 4; k++) Ornaments.Pearl(c, k * 8f, 34 - (16 - k * k) * 0.4f, 3.4f);
        // Stepping by 2 skips 0, giving one drawstring end with a gold ball on the left and one on
        // the right.
        for (var k = -1; k <= 1; k += 2)
        {
            Draw.Line(c, k * 10f, 150, k * 20f, 118, trim, 2.4f);
            Ornaments.GoldBall(c, k * 20f, 114, 4);
        }
    }

    private static void Box(SKCanvas c, SKColor color, SKColor stone, float w, float h, bool chain)
    {
        // The box stands on y 40, so its height alone sets the top: h = 56 gives a top of 96 and a
        // centre of 68.
        var top = 40 + h;
        Strings(c, -w / 2 + 6, w / 2 - 6, top, chain);
        using var box = Shapes.RoundRect(0, 40 + h / 2, w, h, 8);
        Draw.FillOutlined(c, box, Draw.GoldShader(-w / 2, top, w / 2, 40), ColorMath.Darken(color, 0.5f), 2);
        // The outer box is gold whatever the colour; the colour shows in the outline and in this
        // panel, inset by 6 on all sides. A gold box needs no panel.
        if (color != P.Gold)
        {
            using var inner = Shapes.RoundRect(0, 40 + h / 2, w - 12, h - 12, 5);
            Fabric.Fill(c, inner, color, Motif.Jaal, P.GoldLight, 0.6f);
        }
        using var lid = Shapes.Curve(-w / 2, top - 16, 0, top - 18, w / 2, top - 16);
        Draw.Stroke(c, lid, ColorMath.Darken(P.Gold, 0.4f), 2);
        // Stones sit w / 6 apart, 14 for a width of 84. Even k, including -2 and 0, takes the
        // coloured stone and odd k a diamond; a negative odd k leaves -1, which is still not 0.
        for (var k = -2; k <= 2; k++) Ornaments.Kundan(c, k * w / 6, 40 + h * 0.4f, 5, k % 2 == 0 ? stone : P.Diamond);
        Ornaments.Kundan(c, 0, top - 8, 6.5f, stone);
    }

    private static void Round(SKCanvas c, SKColor color)
    {
        // At x 30 the disc of radius 46 reaches about y 119, so strings ending at 120 meet its
        // gold rim.
        Strings(c, -30, 30, 120, chain: true);
        Draw.Circle(c, 0, 84, 46, Draw.Radial(0, 84, 46, ColorMath.Lighten(color, 0.2f), color, ColorMath.Darken(color, 0.3f)));
        Draw.Ring(c, 0, 84, 44, P.Gold, 6);
        using var ring = Shapes.Ellipse(0, 84, 34, 34);
        Ornaments.Along(ring, 9, (x, y, _, k) => Ornaments.Pearl(c, x, y, 2.8f));
        Fabric.Medallion(c, 0, 84, 22, P.Gold);
        Ornaments.Kundan(c, 0, 84, 7, P.Ruby);
    }

    private static void HeartBag(SKCanvas c, SKColor color)
    {
        Strings(c, -26, 26, 122, chain: true);
        using var h = Shapes.Heart(0, 88, 96);
        Draw.FillOutlined(c, h, Draw.Linear(-40, 130, 40, 40, ColorMath.Lighten(color, 0.25f), color, ColorMath.Darken(color, 0.25f)), ColorMath.Darken(color, 0.5f), 2);
        c.Save();
        c.ClipPath(h, SKClipOperation.Intersect, true);
        // The body's fill is already taken by the gradient, so the sequins go on as a second pass
        // over the same heart.
        using var sh = Fabric.MotifShader(Motif.Sequins, P.GoldLight, 0.6f);
        using var p = new SKPaint { IsAntialias = true, Shader = sh };
        c.DrawPath(h, p);
        c.Restore();
        using var rim = Shapes.Heart(0, 88, 82);
        Draw.Stroke(c, rim, P.Gold, 3);
        Ornaments.Kundan(c, 0, 92, 8, P.Diamond);
    }

    private static void Envelope(SKCanvas c, SKColor color)
    {
        Strings(c, -40, 40, 110, chain: true);
        using var body = Shapes.RoundRect(0, 76, 104, 64, 6);
        Fabric.Fill(c, body, color, Motif.Paisley, P.GoldLight, 0.6f);
        Draw.Stroke(c, body, ColorMath.Darken(color, 0.5f), 2);
        // The flap's upper corners match the body's top edge, 76 + 32 = 108, and its sides, 52
        // either way. Its point is at 66, so the clasp at 72 covers the tip.
        using var flap = Shapes.Poly(-52, 108, 52, 108, 0, 66);
        Draw.FillOutlined(c, flap, Draw.GoldShader(-52, 108, 52, 66), P.GoldDark, 1.6f);
        Ornaments.Kundan(c, 0, 72, 7, P.Ruby);
    }

    private static void Shell(SKCanvas c, SKColor color)
    {
        Strings(c, -34, 34, 116, chain: true);
        using var shell = Shapes.Ellipse(0, 80, 50, 36);
        Draw.FillOutlined(c, shell, Draw.Linear(0, 116, 0, 44, P.Diamond, color, ColorMath.Darken(color, 0.3f)), ColorMath.Darken(color, 0.5f), 2);
        // Ridges spread from 6 apart at the bottom to 11 apart at the top, and their tops drop by
        // 3 per step to follow the ellipse.
        for (var k = -3; k <= 3; k++) Draw.Line(c, k * 11f, 112 - MathF.Abs(k) * 3, k * 6f, 48, ColorMath.Alpha(ColorMath.Darken(color, 0.3f), 0.6f), 1.5f);
        // The remainders give a fixed scatter, so the sparkles do not move between repaints. x
        // runs from -40 to 39 without repeating; y is 56 for even k and 79 for odd k.
        for (var k = 0; k < 12; k++) Ornaments.Twinkle(c, -40 + (k * 37) % 80, 56 + (k * 23) % 46, 3, SKColors.White);
        Draw.Line(c, -50, 80, 50, 80, P.GoldDark, 3);
        Ornaments.Kundan(c, 0, 80, 6, P.Sapphire);
    }

    private static void FlowerBag(SKCanvas c, SKColor color)
    {
        Strings(c, -30, 30, 124, chain: false);
        using var f = Shapes.Flower(0, 82, 50, 6, 44, 30);
        Draw.FillOutlined(c, f, Draw.Radial(0, 82, 50, ColorMath.Lighten(color, 0.4f), color, ColorMath.Darken(color, 0.2f)), ColorMath.Darken(color, 0.5f), 2);
        Ornaments.Marigold(c, 0, 82, 18, P.Turmeric);
    }

    private static void Fan(SKCanvas c, SKColor color)
    {
        Strings(c, -40, 40, 96, chain: true);
        using var fan = Shapes.Build(b =>
        {
            // The fan opens upwards from a pivot at (0, 40). Halfway along, the cubic reaches y
            // 120, where the gradient starts.
            b.MoveTo(0, 40);
            b.LineTo(-58, 96);
            b.CubicTo(-30, 128, 30, 128, 58, 96);
            b.Close();
        });
        Draw.FillOutlined(c, fan, Draw.Linear(0, 120, 0, 40, ColorMath.Lighten(color, 0.2f), color), ColorMath.Darken(color, 0.5f), 2);
        // Ribs leave from just above the pivot, and their tips drop by 4 per step, from 116 to
        // 104, to stay near the curved edge. The diamond drawn last hides where they meet.
        for (var k = -3; k <= 3; k++) Draw.Line(c, 0, 42, k * 17f, 116 - MathF.Abs(k) * 4, P.Gold, 2.4f);
        using var rim = Shapes.Curve(-58, 96, 0, 121, 58, 96);
        Border.Zari(c, rim, 9, Border.Stamp.Dots);
        Ornaments.Kundan(c, 0, 46, 7, P.Diamond);
    }
}
