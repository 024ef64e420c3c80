/*
 * Paints a mirrored pair of eyebrows from a table of styles. Paint turns a style's arch, length
 * and thickness into three anchor points (inner end, peak, tail), closes a tapering outline around
 * them and fills it. Optional hair strokes follow the same anchors, and Decorate then adds the
 * ornament selected by Deco on top. Y grows upwards, and side is -1 or 1, so side times a distance
 * points away from the nose.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve eyebrows; item 0 is the natural brow shown when none is chosen.</summary>
public static class EyebrowPainter
{
    // Colour, thickness at the inner end, arch height, length, and a decoration kind.
    private sealed record Style(SKColor Color, float Thick, float Arch, float Length, int Deco, bool Feathered);

    /// <summary>
    /// The position in this table is the item number. Deco selects a case in Decorate, and 0
    /// matches none, so it leaves the brow plain.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(new SKColor(0x4A, 0x2A, 0x22), 6, 8, 60, 0, false),
        new(new SKColor(0x22, 0x12, 0x14), 9, 12, 64, 0, false),
        new(new SKColor(0x5C, 0x36, 0x24), 5, 4, 58, 0, true),
        new(new SKColor(0x2E, 0x18, 0x16), 7, 16, 62, 1, false),
        new(new SKColor(0x6E, 0x3A, 0x26), 10, 6, 56, 0, true),
        new(new SKColor(0x3A, 0x20, 0x1C), 4, 10, 66, 2, false),
        new(new SKColor(0x1A, 0x0E, 0x12), 8, 2, 60, 3, false),
        new(new SKColor(0x7A, 0x3E, 0x2E), 6, 14, 60, 4, true),
        new(new SKColor(0x2A, 0x16, 0x1A), 11, 9, 58, 0, false),
        new(new SKColor(0x4E, 0x24, 0x2A), 5, 18, 64, 5, false),
        new(new SKColor(0x36, 0x1C, 0x18), 7, 7, 54, 6, true),
        new(new SKColor(0x58, 0x30, 0x28), 8, 11, 62, 1, false),
    ];

    /// <summary>Paints eyebrows i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // An index past the end wraps round, but a negative one throws.
        var s = Styles[i % Styles.Length];
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = side * 24f;
            var x1 = side * (24 + s.Length);
            // The peak sits 62% of the way along, so a Length of 60 puts it 61.2 from the centre
            // line. The feather strokes below repeat the 0.62 and must change with it.
            var peakX = side * (24 + s.Length * 0.62f);
            var y0 = Anatomy.BrowY - 4;
            var peakY = Anatomy.BrowY + s.Arch * 0.6f;
            var y1 = Anatomy.BrowY - 2 + s.Arch * 0.1f;
            using var brow = Shapes.Build(b =>
            {
                // The outline runs out along the top edge, back along the bottom and round the
                // inner end. With Thick 6 it is 7 high at the inner end and 5.4 at the peak, and
                // it closes to a point at the tail.
                b.MoveTo(x0, y0 + s.Thick);
                b.QuadTo(peakX - side * 12, peakY + s.Thick * 0.9f, peakX, peakY + s.Thick * 0.55f);
                b.QuadTo(x1 - side * 8, y1 + 3, x1, y1);
                b.QuadTo(x1 - side * 10, y1 - 1, peakX, peakY - s.Thick * 0.35f);
                b.QuadTo(peakX - side * 14, peakY - s.Thick * 0.4f, x0, y0 - 1);
                b.QuadTo(x0 - side * 3, y0 + s.Thick * 0.5f, x0, y0 + s.Thick);
                b.Close();
            });
            Draw.Fill(c, brow, Draw.Linear(x0, 0, x1, 0, ColorMath.Alpha(s.Color, 0.8f), s.Color, ColorMath.Alpha(s.Color, 0.9f)));
            if (s.Feathered)
            {
                // Little hair strokes along the brow.
                for (var k = 0; k < 12; k++)
                {
                    var t = 0.04f + k / 12f;
                    var x = x0 + (x1 - x0) * t;
                    // The height rises in a straight line to the peak at t = 0.62, then falls
                    // towards y1, which it would reach at t = 1. At t = 0.81 half of that drop is
                    // done.
                    var y = y0 + (peakY - y0) * MathF.Min(t / 0.62f, 1) - MathF.Max(0, t - 0.62f) * (peakY - y1) / 0.38f;
                    Draw.Line(c, x, y + 0.5f, x + side * 3.5f, y + s.Thick * 0.65f, ColorMath.Alpha(ColorMath.Darken(s.Color, 0.35f), 0.8f), 1.2f);
                }
            }
            Decorate(c, s.Deco, side, x0, x1, peakX, peakY + s.Thick);
        }
    }

    /// <summary>
    /// The topY passed in is the peak plus the full thickness, slightly above the painted edge,
    /// which lies at 0.55 of the thickness there.
    /// </summary>
    private static void Decorate(SKCanvas c, int deco, int side, float x0, float x1, float peakX, float topY)
    {
        switch (deco)
        {
            case 1: // bridal chandan dots above the brow
                // The dots sit at 10, 30, 50, 70 and 90% of the length, and none goes above 720.
                // The middle two are highest; the innermost hangs 3 below the base height.
                for (var k = 0; k < 5; k++) Draw.Circle(c, x0 + (x1 - x0) * (0.1f + k * 0.2f), MathF.Min(topY + 6, 720) - MathF.Abs(k - 2.5f) * 1.2f, 2.2f, k % 2 == 0 ? P.Ivory : P.Red);
                break;
            case 2: // a jewel at the tail
                Ornaments.Kundan(c, x1 + side * 4, Anatomy.BrowY + 2, 4.5f, P.Ruby);
                break;
            case 3: // glitter over the arch
                for (var k = 0; k < 6; k++) Ornaments.Twinkle(c, x0 + (x1 - x0) * (k / 5f), MathF.Min(topY + 2, 716) + (k % 2) * 4, 2.6f, P.GoldLight);
                break;
            case 4: // gold dots under the brow
                // Dropping 16 from topY clears the brow: with Thick 6 the dots lie 10 below the
                // peak, while the lower edge is only about 2 below it.
                for (var k = 0; k < 4; k++) Ornaments.GoldBall(c, peakX + side * (k - 1.5f) * 9, topY - 16, 1.8f);
                break;
            case 5: // a tiny heart at the peak
            {
                using var h = Shapes.Heart(peakX, MathF.Min(topY + 6, 718), 8);
                Draw.Fill(c, h, P.Rose);
                break;
            }
            case 6: // pearls along the tail
                for (var k = 0; k < 3; k++) Ornaments.Pearl(c, x1 - side * k * 7, MathF.Min(topY + 4, 719) - k, 2.4f);
                break;
        }
    }
}
