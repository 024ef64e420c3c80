/*
 * Paints one sharara outfit on a Skia canvas from a table of styles, in doll units where y grows
 * upwards. The public painters pick a row by number, swap colours or add a print on a copy of it,
 * and hand that copy to the private Paint. Paint layers from back to front: a dupatta behind, both
 * legs, the kurti, then a dupatta across. Later layers cover earlier ones, so the order of calls
 * is part of the picture. No state changes between calls; the table is only read.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve shararas: flared palazzo legs with a kurti and dupatta; some gathered at the knee (gharara).</summary>
public static class ShararaPainter
{
    /// <summary>
    /// KurtiHem is a height, so 40 ends the kurti higher than -200 does. KurtiFlare and LegHalf are
    /// distances from the middle line: a flare of 150 gives a hem 300 wide. DupattaStyle 1 drapes
    /// across the front, 2 hangs behind, and 0 draws none.
    /// </summary>
    private sealed record Style(
        SKColor Pants, SKColor Kurti, SKColor Dupatta, Motif Motif, SKColor Ink, Border.Stamp Stamp, float KurtiHem,
        float KurtiFlare, float LegHalf, bool Gharara, Neckline Neck, float Sleeve, int DupattaStyle)
    {
        /// <summary>The print over the trousers' own cloth; none keeps its weave.</summary>
        public ClothPattern? Print { get; init; }
    }

    /// <summary>
    /// A row's position is its sharara number, so inserting or reordering rows changes what
    /// existing numbers paint. Numbers past the end wrap, 13 giving row 1, while a negative number
    /// that is not a multiple of twelve throws.
    /// </summary>
    private static readonly Style[] Styles =
    [
        new(P.Red, P.Red, P.Gold, Motif.Buti, P.Gold, Border.Stamp.Paisley, -120, 150, 276, false, Neckline.Round, 300, 1),
        new(P.Mint, P.Mint, P.Pink, Motif.Sequins, P.Rose, Border.Stamp.Flowers, 40, 140, 250, true, Neckline.Vee, 330, 2),
        new(P.Maroon, P.Gold, P.Maroon, Motif.Jaal, P.GoldLight, Border.Stamp.Temple, -40, 150, 266, false, Neckline.High, 310, 1),
        new(P.Pink, P.Magenta, P.Blush, Motif.Stars, P.GoldLight, Border.Stamp.Scallop, -200, 162, 270, false, Neckline.Sweetheart, 350, 2),
        new(P.Emerald, P.Emerald, P.Marigold, Motif.Paisley, P.Gold, Border.Stamp.Diamonds, -80, 146, 260, true, Neckline.Round, 290, 1),
        new(P.Peach, P.Ivory, P.Peach, Motif.Buti, P.Orange, Border.Stamp.Pearls, 20, 150, 272, false, Neckline.Boat, 360, 0),
        new(P.Royal, P.Royal, P.Pink, Motif.Medallion, P.Gold, Border.Stamp.Leaves, -150, 156, 264, false, Neckline.Vee, 310, 1),
        new(P.Orange, P.Magenta, P.Orange, Motif.Chevron, P.GoldLight, Border.Stamp.Dots, 0, 150, 276, true, Neckline.High, 340, 2),
        new(P.Lilac, P.Purple, P.Lilac, Motif.Lotus, P.Silver, Border.Stamp.Flowers, -100, 148, 268, false, Neckline.Round, 320, 1),
        new(P.Teal, P.Turmeric, P.Teal, Motif.Checks, P.Gold, Border.Stamp.Temple, -30, 155, 256, true, Neckline.Sweetheart, 300, 2),
        new(P.Wine, P.Rose, P.Rose, Motif.Hearts, P.Pink, Border.Stamp.Scallop, -180, 160, 270, false, Neckline.Boat, 330, 1),
        new(P.Ivory, P.Red, P.Red, Motif.Leaves, P.Red, Border.Stamp.Paisley, -60, 160, 274, false, Neckline.Vee, 350, 2),
    ];

    /// <summary>Paints sharara i in doll units.</summary>
    public static void Paint(SKCanvas c, int i) => Paint(c, Styles[i % Styles.Length]);

    /// <summary>The ground colour sharara i is woven in: the part a dye replaces.</summary>
    public static SKColor Ground(int i) => Styles[i % Styles.Length].Pants;

    /// <summary>Paints sharara i with its trousers in another colour; the kurti follows when it matched them, trims stay.</summary>
    public static void PaintDyed(SKCanvas c, int i, SKColor dye)
    {
        var s = Styles[i % Styles.Length];
        // Both Follow calls compare against the row's original Pants, because the copy leaves s
        // untouched. The shared table row keeps its colours for the next call.
        Paint(c, s with { Pants = dye, Kurti = ItemDyes.Follow(s.Kurti, s.Pants, dye), Dupatta = ItemDyes.Follow(s.Dupatta, s.Pants, dye) });
    }

    /// <summary>Paints sharara i with its trousers printed with a pattern, in a dye or (none) their own colour; kurti, hems and gold bands stay.</summary>
    public static void PaintPrinted(SKCanvas c, int i, SKColor? dye, ClothPattern pattern)
    {
        var s = Styles[i % Styles.Length];
        // The whole right side is worked out before s is replaced, so s.Pants here is still the
        // undyed colour that Follow needs. Without a dye the row's own colours go on to the print.
        if (dye is { } d) s = s with { Pants = d, Kurti = ItemDyes.Follow(s.Kurti, s.Pants, d), Dupatta = ItemDyes.Follow(s.Dupatta, s.Pants, d) };
        Paint(c, s with { Print = pattern });
    }

    private static void Paint(SKCanvas c, Style s)
    {
        // ClothPatterns measures its stripe spacing at this same height, so the two numbers should
        // move together.
        const float hemY = -714;
        // The hanging dupatta has to come before the legs and kurti, which then cover its middle;
        // the crossed one comes last to lie over them.
        if (s.DupattaStyle == 2) GarmentPieces.DupattaBack(c, s.Dupatta, P.Gold, Motif.Sequins, -360);
        foreach (var side in new[] { -1, 1 }) Leg(c, s, side, hemY);
        Kurti(c, s);
        if (s.DupattaStyle == 1) GarmentPieces.DupattaCross(c, s.Dupatta, P.Gold, Motif.Buti);
    }

    private static void Leg(SKCanvas c, Style s, int side, float hemY)
    {
        // Each leg flares from the hip with its own curved hem; her right leg is drawn over the left one,
        // past the middle, so the two read as a pair and nothing shows between them.
        var outer = side * s.LegHalf;
        // The inner hem corner lies 30 units past the middle, so the two legs overlap from -30 to
        // 30 at the hem.
        var inner = -side * 30f;
        var front = side < 0;
        using var leg = Shapes.Build(b =>
        {
            b.MoveTo(-side * 20f, 250);
            b.LineTo(side * 108f, 250);
            b.CubicTo(side * 146f, 110, outer * 0.72f, -330, outer, hemY);
            // The hem's control points are blends of outer and inner, so the curve keeps its shape
            // for any LegHalf. With 276 on side 1 they fall at x 153.6 and 31.2.
            b.CubicTo(outer * 0.6f + inner * 0.4f, hemY - 14, outer * 0.2f + inner * 0.8f, hemY - 10, inner, hemY + 6);
            b.CubicTo(inner * 0.9f, -400, -side * 6f, -60, -side * 20f, 250);
            b.Close();
        });
        var ground = front ? s.Pants : ColorMath.Darken(s.Pants, 0.1f);
        Fabric.Cloth(c, leg, ground, s.Motif, s.Ink, s.Print);
        var folds = new List<SKPoint[]>();
        // Five folds sit at the middles of five equal strips, t running 0.1, 0.3 to 0.9. Each has
        // covered only 30% of its sideways travel by y -300, about half way down, so it swings
        // outwards towards the hem like the cloth.
        for (var k = 0; k < 5; k++)
        {
            var t = (k + 0.5f) / 5;
            var x0 = side * (4 + t * 100);
            var x1 = inner + (outer - inner) * t;
            folds.Add(Shapes.Pts(x0, 150, x0 + (x1 - x0) * 0.3f, -300, x1, hemY - 10));
        }
        Fabric.Folds(c, leg, folds, ground, 9);
        c.Save();
        // The hem band is 40 wide and its curve runs past both edges of the leg, so the clip is
        // what trims it to the leg's outline. The Save and Restore around it keep the clip from
        // cutting later pieces.
        c.ClipPath(leg, SKClipOperation.Intersect, true);
        // The band stays gold under a dye, but its stamps are darkened from Pants and so change
        // with it.
        using (var hem = Shapes.Curve(inner - side * 6, hemY + 26, outer * 0.25f + inner * 0.75f, hemY + 12, outer * 0.7f + inner * 0.3f, hemY + 10, outer + side * 12, hemY + 18))
            Border.Band(c, hem, 40, P.Gold, P.GoldDark, ColorMath.Darken(s.Pants, 0.15f), s.Stamp);
        if (s.Gharara)
        {
            using var knee = Shapes.Curve(inner, -330, side * 70f, -338, side * 160f, -326);
            Border.Band(c, knee, 30, P.Gold, P.GoldDark, P.GoldDark, Border.Stamp.Diamonds);
        }
        c.Restore();
        // The outline is stroked after Restore, since the clip would cut away the outer half of
        // its width. It also covers the cut ends of the bands.
        Draw.Stroke(c, leg, ColorMath.Darken(s.Pants, 0.55f), 2.6f);
        if (front)
        {
            // The shadow the front leg throws along its inner edge.
            using var edge = Shapes.Curve(inner + 4, hemY + 8, inner * 0.9f + 4, -400, -side * 6f + 4, -60);
            Draw.Stroke(c, edge, ColorMath.Alpha(ColorMath.Darken(s.Pants, 0.6f), 0.5f), 6);
        }
    }

    private static void Kurti(SKCanvas c, Style s)
    {
        var hem = s.KurtiHem;
        var flare = s.KurtiFlare;
        using var body = GarmentPieces.Bodice(s.Neck, 230);
        using var peplum = Shapes.Build(b =>
        {
            b.MoveTo(-100, 262);
            b.LineTo(100, 262);
            b.CubicTo(112, 200, flare * 0.8f, 40, flare, hem);
            b.LineTo(-flare, hem);
            b.CubicTo(-flare * 0.8f, 40, -112, 200, -100, 262);
            b.Close();
        });
        // Joining bodice and peplum into one path lets the fill and the outline run through the
        // waist without a seam. The peplum is still used alone for the folds.
        using var kurti = Shapes.Union(body, peplum);
        // Sleeves go down before the body, so the kurti's fill covers them where they meet.
        foreach (var side in new[] { -1, 1 })
        {
            using var sl = GarmentPieces.Sleeve(side, s.Sleeve, 2);
            Fabric.Fill(c, sl, s.Kurti, Motif.Buti, ColorMath.Alpha(P.GoldLight, 0.9f), 0.8f);
            Draw.Stroke(c, sl, ColorMath.Darken(s.Kurti, 0.5f), 2.2f);
            using var cuff = GarmentPieces.SleeveCuff(side, s.Sleeve);
            Border.Zari(c, cuff, 11, Border.Stamp.Dots);
        }
        Fabric.Fill(c, kurti, s.Kurti, Motif.Buti, ColorMath.Alpha(P.GoldLight, 0.9f), 0.8f);
        Fabric.Folds(c, peplum, GarmentPieces.SkirtFolds(240, 96, hem, flare, 5, 0), s.Kurti, 7);
        using (var hemLine = GarmentPieces.HemLine(hem, flare, 0, 14, 2))
            Border.Zari(c, hemLine, 28, s.Stamp, ColorMath.Darken(s.Kurti, 0.1f));
        foreach (var side in new[] { -1, 1 })
        {
            // Side slits, edged in gold.
            using var slit = Shapes.Curve(side * (flare - 6), hem + 4, side * (flare * 0.93f), hem + 90);
            Draw.Stroke(c, slit, P.GoldDark, 5);
        }
        // A placket of gold down the front, buttoned with pearls.
        using var placket = Shapes.Curve(0, 452, 0, 360, 0, 270);
        Draw.Stroke(c, placket, P.Gold, 10);
        // Seven pearls result, from y 440 down to 284 in steps of 26, all within the placket's 452
        // to 270.
        for (var y = 440f; y > 280; y -= 26) Ornaments.Pearl(c, 0, y, 4.5f);
        Draw.Stroke(c, kurti, ColorMath.Darken(s.Kurti, 0.5f), 2.4f);
        // Neck trim and waistband come after the outline so that they lie over its dark line.
        using var nt = GarmentPieces.NeckTrim(s.Neck);
        Border.Zari(c, nt, 10, Border.Stamp.Dots);
        GarmentPieces.Waistband(c, 250, 96, 12, P.Gold, Border.Stamp.Dots);
    }
}
