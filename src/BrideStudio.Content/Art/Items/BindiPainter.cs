/*
 * Paints one bindi, picked by index, around a single fixed point on the forehead. The switch in
 * Paint holds the designs themselves, built from shared shapes and ornaments, and Dot supplies the
 * shaded round spot that several of them start from. Later calls cover earlier ones, so highlights
 * and centre stones come last. y grows upwards, so Y + n lies above the centre.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve bindis: dots, drops, crescents, jewelled bridal bindis.</summary>
public static class BindiPainter
{
    /// <summary>
    /// The common centre of the designs. Moving it moves them all, since shapes, gradients and
    /// highlights are given as offsets from it.
    /// </summary>
    private const float X = 0, Y = 713;

    /// <summary>Paints bindi i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // The index is not wrapped: 11 and anything outside 0 to 10 end in the default design.
        switch (i)
        {
            case 0: Dot(c, 6.5f, P.Red); break;
            case 1:
                Dot(c, 8, P.Maroon);
                Draw.Ring(c, X, Y, 9, P.Gold, 2);
                break;
            case 2:
            {
                // The drop starts at its upper end, Y + 14, and is 24 long, so it finishes at Y -
                // 10. The gradient spans the same two heights.
                using var d = Shapes.Drop(X, Y + 14, 12, 24);
                Draw.FillOutlined(c, d, Draw.Linear(X, Y + 14, X, Y - 10, P.Red, P.Crimson), P.Maroon, 1);
                Draw.Circle(c, X - 2, Y - 1, 1.6f, SKColors.White.WithAlpha(160));
                break;
            }
            case 3: Ornaments.Kundan(c, X, Y, 8, P.Ruby); break;
            case 4:
            {
                // A crescent over a dot.
                using var moon = Shapes.Minus(Shapes.Ellipse(X, Y + 10, 10, 7), Shapes.Ellipse(X, Y + 14, 9, 6));
                Draw.Fill(c, moon, P.Gold);
                Dot(c, 5, P.Red);
                break;
            }
            case 5:
                // The bridal bindi: a centre stone under an arch of little dots.
                Ornaments.Kundan(c, X, Y, 6, P.Ruby);
                for (var k = 0; k < 7; k++)
                {
                    // Angles go from 18 to 162 degrees in steps of 24, so the arch is symmetric. k
                    // = 3 is the top dot at Y + 18, in red, and both ends are gold.
                    var a = MathF.PI * (0.1f + k * 0.8f / 6);
                    Draw.Circle(c, X + 14 * MathF.Cos(a), Y + 4 + 14 * MathF.Sin(a), 2, k % 2 == 0 ? P.Gold : P.Red);
                }
                break;
            case 6:
            {
                using var st = Shapes.Star(X, Y, 9, 4);
                Draw.FillOutlined(c, st, P.Magenta, P.Gold, 1.2f);
                break;
            }
            case 7:
            {
                using var h = Shapes.Heart(X, Y, 15);
                Draw.FillOutlined(c, h, P.Rose, P.Crimson, 1.2f);
                Draw.Circle(c, X - 3, Y + 2, 1.5f, SKColors.White.WithAlpha(180));
                break;
            }
            case 8:
            {
                // A tall red diamond with a gold centre under three kumkum dots.
                using var t = Shapes.Poly(X, Y + 13, X + 6, Y, X, Y - 13, X - 6, Y);
                Draw.FillOutlined(c, t, Draw.Linear(X, Y + 13, X, Y - 13, P.Red, P.Maroon), P.Gold, 1.2f);
                Ornaments.GoldBall(c, X, Y, 2.4f);
                // The middle dot is 2 higher than its neighbours. Its lower edge, at Y + 17.2,
                // clears the diamond's tip at Y + 13.
                for (var k = -1; k <= 1; k++) Draw.Circle(c, X + k * 6, Y + 19 - MathF.Abs(k) * 2, 1.8f, P.Ivory);
                break;
            }
            case 9:
            {
                using var dia = Shapes.Poly(X, Y + 11, X + 8, Y, X, Y - 11, X - 8, Y);
                Draw.FillOutlined(c, dia, Draw.Linear(X - 8, Y, X + 8, Y, P.Emerald, P.EmeraldStone), P.Gold, 1.6f);
                // Pearls of radius 2.6 set 15 away reach in to 12.4, just clear of the tips at 11.
                Ornaments.Pearl(c, X, Y + 15, 2.6f);
                Ornaments.Pearl(c, X, Y - 15, 2.6f);
                break;
            }
            case 10:
            {
                using var f = Shapes.Flower(X, Y, 10, 6, 7);
                Draw.FillOutlined(c, f, P.Pink, P.Magenta, 1);
                Ornaments.Kundan(c, X, Y, 3.6f, P.Diamond);
                break;
            }
            default:
                Dot(c, 7, new SKColor(0x20, 0x10, 0x20));
                // k serves directly as an angle in radians, so the six sparkles are about 57
                // degrees apart, with a wider last gap of about 74. At radius 4 they stay inside
                // the dot; the larger one below lies outside it.
                for (var k = 0; k < 6; k++) Ornaments.Twinkle(c, X + MathF.Cos(k) * 4, Y + MathF.Sin(k) * 4, 1.6f, P.GoldLight);
                Ornaments.Twinkle(c, X + 8, Y + 9, 3, P.GoldLight);
                break;
        }
    }

    private static void Dot(SKCanvas c, float r, SKColor color)
    {
        // The gradient's centre is shifted up and to the left to look lit from there. For r = 7
        // that is 2.1 each way, with the plain colour reached at 0.6 of 9.1, about 5.5 from the
        // light spot.
        Draw.Circle(c, X, Y, r, Draw.RadialStops(X - r * 0.3f, Y + r * 0.3f, r * 1.3f, new[] { ColorMath.Lighten(color, 0.25f), color, ColorMath.Darken(color, 0.25f) }, new[] { 0f, 0.6f, 1f }));
    }
}
