/*
 * Paints a pair of shoes from a table of styles, drawing one shoe twice with its x values
 * mirrored. Sandal and Pearl take a short path: a flat sole, then Straps. The other kinds share
 * one closed upper whose toe, opening and sole are adjusted by a few numbers, followed by trim,
 * sole, heel and ornaments by kind. Dyeing works on a copy of the row, so the table stays as it
 * is.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve pairs of bridal shoes: juttis, curled khussas, kolhapuris, wedges, flats, sneakers.</summary>
public static class ShoePainter
{
    /// <summary>
    /// The kind chooses the shape as well as the ornaments, so a new one needs a look at each test
    /// of Kind in Shoe and Straps; without its own case it gets the plain upper.
    /// </summary>
    private enum Kind { Jutti, Khussa, Sandal, Wedge, Flat, Sneaker, Mojari, Pearl }

    private sealed record Style(Kind Kind, SKColor Color, SKColor Trim, Motif Motif);

    /// <summary>
    /// Shoe numbers are positions in this table and wrap after the last row, so 12 paints row 0
    /// again. Adding a row changes where they wrap.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(Kind.Jutti, P.Red, P.Gold, Motif.Buti),
        new(Kind.Khussa, P.Gold, P.Maroon, Motif.Paisley),
        new(Kind.Sandal, new SKColor(0xB0, 0x6A, 0x30), P.Gold, Motif.None),
        new(Kind.Wedge, P.Pink, P.GoldLight, Motif.Sequins),
        new(Kind.Flat, P.Emerald, P.Gold, Motif.Jaal),
        new(Kind.Sneaker, P.Ivory, P.Rose, Motif.Hearts),
        new(Kind.Mojari, P.Maroon, P.GoldLight, Motif.Jaal),
        new(Kind.Pearl, P.GoldLight, P.Pearl, Motif.None),
        new(Kind.Khussa, P.Magenta, P.Gold, Motif.Sequins),
        new(Kind.Wedge, P.Gold, P.Ruby, Motif.Checks),
        new(Kind.Flat, P.Peach, P.Rose, Motif.Buti),
        new(Kind.Jutti, P.Royal, P.Silver, Motif.Stars),
    ];

    /// <summary>Paints shoes i in doll units.</summary>
    public static void Paint(SKCanvas c, int i) => Paint(c, Styles[i % Styles.Length]);

    /// <summary>Paints shoes i in another colour; their trim and embroidery stay as designed.</summary>
    public static void PaintDyed(SKCanvas c, int i, SKColor dye) => Paint(c, Styles[i % Styles.Length] with { Color = dye });

    private static void Paint(SKCanvas c, Style s)
    {
        foreach (var side in new[] { -1, 1 }) Shoe(c, s, side);
    }

    private static void Shoe(SKCanvas c, Style s, int side)
    {
        // Shapes are written for side 1 and mirrored here: X(62) is 62 on one side and -62 on the
        // other.
        float X(float x) => side * x;
        // Only the sole parts are measured from SoleY. The opening, toe, straps and ornaments use
        // fixed heights, so a change to SoleY would stretch the shoe rather than move it.
        var sole = Anatomy.SoleY;
        // For a wedge, 8 thickens the sole line from 4 to 12 and the heel from 8 to 16, and lowers
        // the back of the sole line by 4.
        var lift = s.Kind == Kind.Wedge ? 8f : 0;
        if (s.Kind is Kind.Sandal or Kind.Pearl)
        {
            using var soleShape = Shapes.Build(b => { b.MoveTo(X(18), sole + 4); b.LineTo(X(124), sole + 4); b.CubicTo(X(132), sole + 2, X(130), sole - 6, X(120), sole - 6); b.LineTo(X(24), sole - 6); b.CubicTo(X(14), sole - 6, X(12), sole + 2, X(18), sole + 4); b.Close(); });
            Draw.FillOutlined(c, soleShape, ColorMath.Darken(s.Color, 0.15f), ColorMath.Darken(s.Color, 0.5f), 1.6f);
            Straps(c, s, side);
            return;
        }
        // The curl pushes the toe tip outwards and up. A khussa's 14 moves it from (126, -744) to
        // (135.8, -730), and the gold ball then sits 4 above the tip.
        var curl = s.Kind == Kind.Khussa ? 14f : s.Kind == Kind.Mojari ? 6 : 0;
        // A sneaker's opening is 20 higher at the ankle and 22 higher over the foot than the other
        // closed shoes.
        var top = s.Kind is Kind.Sneaker ? -704f : -724f;
        var vampY = s.Kind is Kind.Sneaker ? -716f : -738f;
        using var upper = Shapes.Build(b =>
        {
            b.MoveTo(X(14), top);
            b.CubicTo(X(10), -744, X(12), sole, X(26), sole - 1 + lift * 0.2f);
            b.LineTo(X(110), sole - 1);
            b.CubicTo(X(124 + curl * 0.4f), sole - 1, X(130 + curl * 0.6f), -750 + curl * 0.2f, X(126 + curl * 0.7f), -744 + curl);
            b.CubicTo(X(120), -740, X(110), -736, X(100), -733);
            b.CubicTo(X(88), -730, X(76), vampY, X(62), vampY);
            b.CubicTo(X(44), vampY, X(30), top - 2, X(14), top);
            b.Close();
        });
        Fabric.Fill(c, upper, s.Color, s.Motif, s.Trim, 0.45f, 0.5f);
        Draw.Stroke(c, upper, ColorMath.Darken(s.Color, 0.55f), 1.8f);
        // The trim retraces the opening through the same top and vampY as the upper, so a change
        // to that edge must be made in both places.
        using var vamp = Shapes.Curve(X(14), top, X(40), vampY - 1, X(62), vampY, X(88), -730, X(118), -740);
        Border.Band(c, vamp, 6, s.Trim, ColorMath.Darken(s.Trim, 0.4f), ColorMath.Darken(s.Trim, 0.4f), Border.Stamp.Dots, 5);
        using var soleLine = Shapes.Build(b => { b.MoveTo(X(20), sole + 1 - lift * 0.5f); b.LineTo(X(112), sole + 1); });
        Draw.Stroke(c, soleLine, ColorMath.Darken(s.Color, 0.5f), 4 + lift);
        // A little heel under the back of the shoe.
        using var heel = Shapes.RoundRect(X(30), sole - 2 + lift * 0.3f, 22, 8 + lift, 2);
        Draw.Fill(c, heel, ColorMath.Darken(s.Color, 0.55f));
        if (curl > 0) Ornaments.GoldBall(c, X(126 + curl * 0.7f), -740 + curl, 3.6f);
        // A khussa has no case because its curl and ball are its ornament; sandals and pearl shoes
        // have already returned.
        switch (s.Kind)
        {
            case Kind.Jutti:
            case Kind.Mojari:
                Ornaments.Kundan(c, X(96), -744, 5, P.Ruby);
                for (var k = 0; k < 3; k++) Ornaments.Pearl(c, X(80 + k * 12), -752, 2.2f);
                break;
            case Kind.Flat:
                Ornaments.Marigold(c, X(98), -738, 8, s.Trim);
                break;
            case Kind.Sneaker:
                // Each lace starts 10 further towards the toe and 3 lower than the last, following
                // the slope of the upper.
                for (var k = 0; k < 3; k++) Draw.Line(c, X(60 + k * 10), -710 - k * 3, X(68 + k * 10), -722 - k * 3, s.Trim, 2.4f);
                Draw.Line(c, X(20), sole + 4, X(114), sole + 4, ColorMath.Darken(s.Trim, 0.1f), 5);
                break;
            case Kind.Wedge:
                Ornaments.Kundan(c, X(104), -742, 4.6f, P.Diamond);
                break;
        }
    }

    private static void Straps(SKCanvas c, Style s, int side)
    {
        float X(float x) => side * x;
        var strap = s.Kind == Kind.Pearl ? P.Pearl : ColorMath.Darken(s.Color, 0.1f);
        // Straps run from the sole up over the top of the foot, the skin showing between them.
        using var toe = Shapes.Curve(X(98), -759, X(101), -748, X(104), -737);
        using var cross = Shapes.Curve(X(58), -759, X(60), -735, X(66), -712);
        using var ankle = Shapes.Curve(X(18), -708, X(40), -702, X(64), -706);
        foreach (var p in new[] { toe, cross, ankle })
        {
            // Pearl shoes get a string of beads every 5 units instead of a strap. Other straps are
            // stroked twice, 9 wide and then 6.5, which leaves a dark rim of 1.25 on each side.
            if (s.Kind == Kind.Pearl) Ornaments.Along(p, 5, (x, y, _, _) => Ornaments.Pearl(c, x, y, 2.8f));
            else
            {
                Draw.Stroke(c, p, ColorMath.Darken(strap, 0.4f), 9);
                Draw.Stroke(c, p, strap, 6.5f);
            }
        }
        // The stone sits on the cross strap, which passes close to (62, -724), and is drawn last
        // to lie on top of it.
        Ornaments.Kundan(c, X(62), -724, 4.5f, s.Kind == Kind.Pearl ? P.Diamond : P.Ruby);
    }
}
