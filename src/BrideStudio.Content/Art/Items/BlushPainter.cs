/*
 * Paints a blush on both cheeks from a table of colour, shape, size and shimmer. Paint looks up
 * the style, then for each side draws a soft glow, adds any small shapes over it, and finishes
 * with the shimmer. Offsets along x are multiplied by side where a design leans outwards, so the
 * cheeks mirror each other; the other designs are symmetric and need no sign.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve blushes: round, swept, heart-shaped, freckled, shimmering.</summary>
public static class BlushPainter
{
    /// <summary>
    /// Paint's switch has no default, so a new value needs its own case there, or it would draw
    /// nothing but the optional shimmer.
    /// </summary>
    private enum Shape { Round, Oval, Swept, Heart, Freckles, Hearts, Stars, Strip }

    /// <summary>
    /// Size is the base that glow radii are scaled from. The little hearts, stars and freckles have
    /// fixed sizes and do not follow it.
    /// </summary>
    private sealed record Style(SKColor Color, Shape Shape, float Size, bool Shimmer);

    private static readonly Style[] Styles =
    [
        new(P.Pink, Shape.Round, 26, false),
        new(new SKColor(0xFF, 0x7E, 0x6A), Shape.Oval, 28, false),
        new(P.Rose, Shape.Swept, 30, true),
        new(new SKColor(0xF0, 0x5A, 0x7A), Shape.Heart, 26, false),
        new(new SKColor(0xF4, 0x9A, 0x7A), Shape.Freckles, 24, false),
        new(new SKColor(0xC8, 0x3A, 0x6A), Shape.Round, 22, true),
        new(P.Pink, Shape.Hearts, 24, false),
        new(new SKColor(0xFF, 0xA0, 0x60), Shape.Swept, 28, false),
        new(new SKColor(0xD8, 0x6A, 0xC8), Shape.Stars, 26, true),
        new(new SKColor(0xE8, 0x50, 0x50), Shape.Oval, 24, false),
        new(new SKColor(0xF7, 0xB0, 0xC0), Shape.Strip, 30, true),
        new(new SKColor(0xB0, 0x3A, 0x50), Shape.Swept, 24, false),
    ];

    /// <summary>Paints blush i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // An index of 12 or more wraps to the start of the table; a negative one would throw.
        var s = Styles[i % Styles.Length];
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * Anatomy.CheekX;
            var y = Anatomy.CheekY;
            var col = ColorMath.Alpha(s.Color, 0.75f);
            switch (s.Shape)
            {
                case Shape.Round: Draw.Glow(c, x, y, s.Size, s.Size * 0.8f, col); break;
                case Shape.Oval: Draw.Glow(c, x, y, s.Size * 1.2f, s.Size * 0.55f, col); break;
                case Shape.Swept:
                    c.Save();
                    // Turning about the cheek point by 22 degrees, with the sign of side, lifts
                    // the outer end of the glow on both cheeks. Save and Restore keep the tilt
                    // away from the shimmer and the other cheek.
                    c.RotateDegrees(side * 22, x, y);
                    Draw.Glow(c, x + side * 8, y + 4, s.Size * 1.3f, s.Size * 0.5f, col);
                    c.Restore();
                    break;
                case Shape.Heart:
                {
                    // The glow is fainter here than col, 0.35 against 0.75, so that the heart at
                    // 0.6 still stands out from it.
                    Draw.Glow(c, x, y, s.Size, s.Size * 0.75f, ColorMath.Alpha(s.Color, 0.35f));
                    using var h = Shapes.Heart(x, y, s.Size * 1.1f);
                    Draw.Fill(c, h, ColorMath.Alpha(s.Color, 0.6f));
                    break;
                }
                case Shape.Freckles:
                    Draw.Glow(c, x, y, s.Size, s.Size * 0.7f, ColorMath.Alpha(s.Color, 0.55f));
                    // Whole-number division splits seven freckles into two rows. k 0 to 3 gives x
                    // offsets -12, -4, 4, 12 at 4.5 below the cheek point; k 4 to 6 gives -8, 0, 8
                    // at 4.5 above, in the gaps.
                    for (var k = 0; k < 7; k++) Draw.Circle(c, x + (k % 4 - 1.5f) * 8 + (k / 4) * 4, y + (k / 4 - 0.5f) * 9, 1.8f, new SKColor(0xA8, 0x5A, 0x3E, 200));
                    break;
                case Shape.Hearts:
                    Draw.Glow(c, x, y, s.Size, s.Size * 0.7f, ColorMath.Alpha(s.Color, 0.5f));
                    for (var k = 0; k < 3; k++)
                    {
                        // The middle heart sits 8 higher than the outer two, making an arch that
                        // looks the same on both sides.
                        using var h = Shapes.Heart(x + (k - 1) * 12, y + (k == 1 ? 6 : -2), 9);
                        Draw.Fill(c, h, ColorMath.Darken(s.Color, 0.1f));
                    }
                    break;
                case Shape.Stars:
                    Draw.Glow(c, x, y, s.Size, s.Size * 0.75f, ColorMath.Alpha(s.Color, 0.5f));
                    for (var k = 0; k < 3; k++)
                    {
                        using var st = Shapes.Star(x + (k - 1) * 13, y + (k == 1 ? 8 : 0), 6, 2.6f);
                        Draw.Fill(c, st, P.GoldLight);
                    }
                    break;
                case Shape.Strip:
                    // Three glows step outwards and up, at side times -8, 4 and 16. With size 30
                    // their radius is 18, more than the step of 12, so they merge into one band.
                    for (var k = 0; k < 3; k++) Draw.Glow(c, x + side * (k * 12 - 8), y + k * 6 - 4, s.Size * 0.6f, s.Size * 0.35f, col);
                    break;
            }
            if (s.Shimmer)
            {
                // This comes after the switch so that the white sheen lies on top of the colour,
                // up and out from the centre.
                Draw.Glow(c, x + side * 14, y + 16, 16, 6, ColorMath.Alpha(SKColors.White, 0.55f));
                Ornaments.Twinkle(c, x + side * 18, y + 18, 4, ColorMath.Alpha(SKColors.White, 0.9f));
            }
        }
    }
}
