using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve saris: pleated drape with a pallu over the shoulder, each with its own weave, border and blouse.</summary>
public static class SariPainter
{
    private sealed record Style(
        SKColor Body, SKColor Border, SKColor Blouse, Motif Motif, SKColor Ink, Border.Stamp Stamp, float BorderWidth,
        float PalluWidth, float FallBottom, Neckline Neck, float Sleeve, float HemHalf)
    {
        /// <summary>The print over the sari's own cloth; none keeps its weave.</summary>
        public ClothPattern? Print { get; init; }
    }

    private static readonly Style[] Styles =
    [
        new(P.Red, P.Gold, P.Maroon, Motif.Buti, P.Gold, Border.Stamp.Paisley, 56, 120, -300, Neckline.Round, 360, 182),
        new(P.Maroon, P.Emerald, P.Emerald, Motif.Checks, P.Gold, Border.Stamp.Temple, 64, 110, -200, Neckline.Boat, 330, 176),
        new(P.Pink, P.Gold, P.Magenta, Motif.Jaal, P.GoldLight, Border.Stamp.Flowers, 40, 130, -420, Neckline.Sweetheart, 366, 186),
        new(P.Emerald, P.Red, P.Red, Motif.Paisley, P.Gold, Border.Stamp.Diamonds, 52, 116, -260, Neckline.Vee, 340, 180),
        new(P.Peacock, P.Magenta, P.Magenta, Motif.Leaves, P.GoldLight, Border.Stamp.Leaves, 48, 124, -360, Neckline.Round, 320, 178),
        new(P.Marigold, P.Rose, P.Rose, Motif.Buti, P.Red, Border.Stamp.Scallop, 44, 108, -180, Neckline.High, 350, 184),
        new(P.Ivory, P.Red, P.Red, Motif.Sequins, P.Red, Border.Stamp.Paisley, 84, 120, -320, Neckline.Round, 360, 180),
        new(P.Purple, P.Gold, P.Gold, Motif.Checks, P.GoldLight, Border.Stamp.Dots, 36, 112, -240, Neckline.Boat, 300, 176),
        new(P.Turmeric, P.Green, P.Green, Motif.Buti, P.Green, Border.Stamp.Temple, 58, 120, -300, Neckline.Vee, 356, 182),
        new(P.Magenta, P.Orange, P.Orange, Motif.Medallion, P.GoldLight, Border.Stamp.Flowers, 46, 128, -400, Neckline.Sweetheart, 340, 186),
        new(P.Mint, P.Rose, P.Rose, Motif.Sequins, P.Rose, Border.Stamp.Pearls, 32, 118, -220, Neckline.Round, 370, 178),
        new(P.Wine, P.Gold, P.Wine, Motif.Stripes, P.Gold, Border.Stamp.Diamonds, 50, 122, -340, Neckline.High, 310, 180),
    ];

    /// <summary>Paints sari i in doll units.</summary>
    public static void Paint(SKCanvas c, int i) => Paint(c, Styles[i % Styles.Length]);

    /// <summary>The ground colour sari i is woven in: the part a dye replaces.</summary>
    public static SKColor Ground(int i) => Styles[i % Styles.Length].Body;

    /// <summary>Paints sari i woven in another ground colour; its border, gold work and folds stay as designed.</summary>
    public static void PaintDyed(SKCanvas c, int i, SKColor dye)
    {
        var s = Styles[i % Styles.Length];
        Paint(c, s with { Body = dye, Blouse = ItemDyes.Follow(s.Blouse, s.Body, dye) });
    }

    /// <summary>Paints sari i printed with a pattern, in a dye or (none) its own ground; the border, blouse and gold work stay.</summary>
    public static void PaintPrinted(SKCanvas c, int i, SKColor? dye, ClothPattern pattern)
    {
        var s = Styles[i % Styles.Length];
        if (dye is { } d) s = s with { Body = d, Blouse = ItemDyes.Follow(s.Blouse, s.Body, d) };
        Paint(c, s with { Print = pattern });
    }

    private static void Paint(SKCanvas c, Style s)
    {
        const float top = 268, topHalf = 104, hemY = -714, dip = 12;
        Fall(c, s);
        using var skirt = GarmentPieces.Skirt(top, topHalf, hemY, s.HemHalf, 0.35f, dip);
        Fabric.Cloth(c, skirt, s.Body, s.Motif, s.Ink, s.Print);
        Fabric.Folds(c, skirt, GarmentPieces.SkirtFolds(top, topHalf, hemY, s.HemHalf, 5, dip), s.Body, 8);
        c.Save();
        c.ClipPath(skirt, SKClipOperation.Intersect, true);
        using (var hem = GarmentPieces.HemLine(hemY, s.HemHalf, dip, s.BorderWidth / 2, 3))
            Border.Band(c, hem, s.BorderWidth, s.Border, ColorMath.Darken(s.Border, 0.4f), Ink(s), s.Stamp);
        c.Restore();
        Draw.Stroke(c, skirt, ColorMath.Darken(s.Body, 0.5f), 2.4f);
        Pleats(c, s, top, hemY);
        GarmentPieces.Blouse(c, s.Neck, 236, s.Sleeve, s.Blouse, Motif.Buti, P.GoldLight, P.Gold);
        Pallu(c, s);
    }

    private static SKColor Ink(Style s) => s.Border == P.Gold ? ColorMath.Darken(s.Body, 0.1f) : P.GoldLight;

    private static void Pleats(SKCanvas c, Style s, float top, float hemY)
    {
        // A fan of pleats tucked in at the navel, each ending in its own bit of border.
        const int n = 7;
        for (var k = 0; k < n; k++)
        {
            var x0 = -20 + k * 7f;
            var x1 = -78 + k * 24f;
            using var pleat = Shapes.Poly(x0, top - 30, x0 + 7, top - 30, x1 + 24, hemY - 6, x1, hemY - 2);
            Fabric.Cloth(c, pleat, k % 2 == 0 ? s.Body : ColorMath.Darken(s.Body, 0.12f), s.Motif, s.Ink, s.Print, 1f, 0.3f);
            using var b = Shapes.Poly(x1, hemY - 2, x1 + 24, hemY - 6, x1 + 22, hemY - 6 + s.BorderWidth * 0.9f, x1 + 1, hemY - 2 + s.BorderWidth * 0.9f);
            Draw.Fill(c, b, s.Border);
            Draw.Stroke(c, pleat, ColorMath.Alpha(ColorMath.Darken(s.Body, 0.5f), 0.8f), 1.6f);
        }
    }

    private static void Pallu(SKCanvas c, Style s)
    {
        // Across the front from her right hip up over her left shoulder.
        var w = s.PalluWidth;
        using var pallu = Shapes.Build(b =>
        {
            b.MoveTo(-112, 210);
            b.CubicTo(-40, 300, 60, 400, 110, 478);
            b.LineTo(168, 430);
            b.CubicTo(120, 330, 20, 200, -100, 210 - w);
            b.CubicTo(-120, 180, -124, 200, -112, 210);
            b.Close();
        });
        Fabric.Cloth(c, pallu, s.Body, s.Motif, s.Ink, s.Print);
        using var e1 = Shapes.Curve(-112, 210, -40, 300, 60, 400, 110, 478);
        using var e2 = Shapes.Curve(-100, 210 - w, 20, 200, 120, 330, 168, 430);
        Border.Band(c, e1, s.BorderWidth * 0.45f, s.Border, ColorMath.Darken(s.Border, 0.4f), Ink(s), Border.Stamp.Dots);
        Border.Band(c, e2, s.BorderWidth * 0.6f, s.Border, ColorMath.Darken(s.Border, 0.4f), Ink(s), s.Stamp);
        // Gathered folds at the shoulder.
        for (var k = 0; k < 3; k++)
        {
            using var fold = Shapes.Curve(116 + k * 16, 470 - k * 14, 60 + k * 8, 360 - k * 10, -40 + k * 10, 250 - k * 16);
            Draw.Stroke(c, fold, ColorMath.Alpha(ColorMath.Darken(s.Body, 0.5f), 0.35f), 4);
        }
    }

    private static void Fall(SKCanvas c, Style s)
    {
        // The long end of the pallu falling behind her left shoulder, seen beside the arm.
        var bottom = s.FallBottom;
        using var fall = Shapes.Build(b =>
        {
            b.MoveTo(150, 446);
            b.CubicTo(214, 420, 236, 200, 262, bottom + 20);
            b.LineTo(270, bottom);
            b.CubicTo(240, bottom - 14, 212, bottom - 6, 196, bottom + 10);
            b.CubicTo(198, 150, 196, 300, 160, 400);
            b.Close();
        });
        Fabric.Cloth(c, fall, ColorMath.Darken(s.Body, 0.08f), s.Motif, s.Ink, s.Print);
        Draw.Stroke(c, fall, ColorMath.Darken(s.Body, 0.5f), 2);
        using var edge = Shapes.Curve(270, bottom + 2, 234, bottom - 8, 197, bottom + 12);
        Border.Band(c, edge, s.BorderWidth * 0.7f, s.Border, ColorMath.Darken(s.Border, 0.4f), Ink(s), s.Stamp);
        // Tassels along the end.
        for (var k = 0; k < 6; k++)
        {
            var x = 202 + k * 13f;
            var y = bottom - 4 - (k - 2.5f) * (k - 2.5f) * 0.4f - s.BorderWidth * 0.2f;
            Draw.Line(c, x, y, x + 2, y - 16, ColorMath.Darken(s.Border, 0.2f), 2.5f);
            Ornaments.GoldBall(c, x + 2, y - 18, 3.5f);
        }
    }
}
