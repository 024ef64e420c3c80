/*
 * Draws a skirt outfit from a table of immutable style rows, straight onto a canvas in y-up doll
 * units. The public entries pick a row by remainder, so index 12 gives row 0 again; the dyed and
 * printed ones work on a changed copy and leave the table as it was. Painting ends in one private
 * routine that layers the outfit from back to front. Its panels and tiers reach past the skirt's
 * edges and rely on the clip that routine sets around them.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve lehengas: flared skirts with choli and dupatta, each in its own colours, cut and embroidery.</summary>
public static class LehengaPainter
{
    /// <summary>
    /// Tiers of 1 means an unbroken skirt, a null Kali no contrast panels, and Motif.None as
    /// BigMotif no row above the hem. DupattaStyle 2 is drawn before the skirt, 1 after everything
    /// else, and 0 not at all.
    /// </summary>
    private sealed record Style(
        SKColor Skirt, SKColor Blouse, SKColor Dupatta, Motif Motif, SKColor Ink, Border.Stamp Hem, float HemWidth,
        int Tiers, SKColor? Kali, float HemHalf, Neckline Neck, float Sleeve, int DupattaStyle, Motif BigMotif)
    {
        /// <summary>The print over the skirt's own cloth; none keeps its weave.</summary>
        public ClothPattern? Print { get; init; }
    }

    private static readonly Style[] Styles =
    [
        new(P.Red, P.Maroon, P.Red, Motif.Buti, P.Gold, Border.Stamp.Paisley, 60, 1, null, 272, Neckline.Round, 300, 1, Motif.Paisley),
        new(P.Pink, P.Magenta, P.Blush, Motif.Sequins, P.GoldLight, Border.Stamp.Flowers, 40, 1, P.Magenta, 262, Neckline.Sweetheart, 362, 2, Motif.None),
        new(P.Maroon, P.Maroon, P.Ivory, Motif.Jaal, P.Gold, Border.Stamp.Temple, 70, 1, null, 280, Neckline.Sweetheart, 320, 1, Motif.Medallion),
        new(P.Emerald, P.Rose, P.Rose, Motif.Jaal, P.GoldLight, Border.Stamp.Diamonds, 44, 1, null, 258, Neckline.Round, 340, 2, Motif.None),
        new(P.Peach, P.Peach, P.Blush, Motif.Sequins, P.Rose, Border.Stamp.Scallop, 26, 3, null, 282, Neckline.Boat, 372, 0, Motif.None),
        new(P.Teal, P.Magenta, P.Magenta, Motif.Leaves, P.Gold, Border.Stamp.Leaves, 50, 1, null, 266, Neckline.Vee, 310, 1, Motif.Lotus),
        new(P.Ivory, P.Red, P.Red, Motif.Buti, P.Red, Border.Stamp.Paisley, 74, 1, null, 268, Neckline.Round, 330, 2, Motif.None),
        new(P.Magenta, P.Orange, P.Orange, Motif.Sequins, P.GoldLight, Border.Stamp.Dots, 36, 1, P.Orange, 276, Neckline.High, 300, 1, Motif.None),
        new(P.Lilac, P.Lilac, P.Ivory, Motif.Stars, P.Silver, Border.Stamp.Pearls, 30, 2, null, 270, Neckline.Sweetheart, 380, 0, Motif.None),
        new(P.Turmeric, P.Red, P.Red, Motif.Checks, P.GoldDark, Border.Stamp.Temple, 56, 1, null, 262, Neckline.Vee, 320, 2, Motif.Medallion),
        new(P.Orange, P.Magenta, P.Pink, Motif.Chevron, P.GoldLight, Border.Stamp.Flowers, 30, 3, null, 284, Neckline.Round, 350, 1, Motif.None),
        new(P.Wine, P.Mint, P.Mint, Motif.Lotus, P.Gold, Border.Stamp.Scallop, 48, 1, P.Crimson, 270, Neckline.Boat, 300, 2, Motif.None),
    ];

    /// <summary>Paints lehenga i in doll units.</summary>
    public static void Paint(SKCanvas c, int i) => Paint(c, Styles[i % Styles.Length]);

    /// <summary>The ground colour lehenga i is woven in: the part a dye replaces.</summary>
    public static SKColor Ground(int i) => Styles[i % Styles.Length].Skirt;

    /// <summary>Paints lehenga i with its skirt in another colour; hems, zari and gold work stay as designed.</summary>
    public static void PaintDyed(SKCanvas c, int i, SKColor dye)
    {
        // Follow compares with the undyed skirt, so s must still be the table row here. In row 0
        // skirt and dupatta are both P.Red and take the dye, while the maroon blouse stays.
        var s = Styles[i % Styles.Length];
        Paint(c, s with { Skirt = dye, Blouse = ItemDyes.Follow(s.Blouse, s.Skirt, dye), Dupatta = ItemDyes.Follow(s.Dupatta, s.Skirt, dye) });
    }

    /// <summary>Paints lehenga i with its skirt printed with a pattern, in a dye or (none) its own colour; hems, kalis, choli and gold work stay.</summary>
    public static void PaintPrinted(SKCanvas c, int i, SKColor? dye, ClothPattern pattern)
    {
        var s = Styles[i % Styles.Length];
        // The right side is evaluated from the old s before the assignment, so Follow still sees
        // the woven skirt colour.
        if (dye is { } d) s = s with { Skirt = d, Blouse = ItemDyes.Follow(s.Blouse, s.Skirt, d), Dupatta = ItemDyes.Follow(s.Dupatta, s.Skirt, d) };
        Paint(c, s with { Print = pattern });
    }

    private static void Paint(SKCanvas c, Style s)
    {
        // Tiers repeats 268 and 104, and Kalis starts at 270, so a change to top or topHalf must
        // be carried over to them by hand.
        const float top = 268, topHalf = 104, hemY = -712, dip = 20;
        if (s.DupattaStyle == 2) GarmentPieces.DupattaBack(c, s.Dupatta, P.Gold, Motif.Sequins, -330);

        using var skirt = GarmentPieces.Skirt(top, topHalf, hemY, s.HemHalf, 0.45f, dip);
        Fabric.Cloth(c, skirt, s.Skirt, s.Motif, s.Ink, s.Print, 1.1f);
        c.Save();
        c.ClipPath(skirt, SKClipOperation.Intersect, true);
        if (s.Kali is { } kali) Kalis(c, kali, s.Motif, s.Ink, s.HemHalf);
        if (s.Tiers > 1) Tiers(c, s, hemY);
        if (s.BigMotif != Motif.None) BigMotifs(c, s, hemY);
        c.Restore();
        // Folds follow the panels, tiers and motifs so that they shade them too, and come before
        // the hem so that its borders stay on top.
        Fabric.Folds(c, skirt, GarmentPieces.SkirtFolds(top, topHalf, hemY, s.HemHalf, 7, dip), s.Skirt, 9);
        c.Save();
        c.ClipPath(skirt, SKClipOperation.Intersect, true);
        // The hem's ground is the skirt darkened, unless the skirt is pale: channels summing above
        // 600 of 765 switch it to the blouse colour. A dye of 200, 200, 200 sums to exactly 600
        // and is still darkened.
        using (var hem = GarmentPieces.HemLine(hemY, s.HemHalf, dip, s.HemWidth / 2, 4))
            Border.Zari(c, hem, s.HemWidth, s.Hem, s.Skirt.Red + s.Skirt.Green + s.Skirt.Blue > 600 ? s.Blouse : ColorMath.Darken(s.Skirt, 0.2f));
        using (var hem2 = GarmentPieces.HemLine(hemY, s.HemHalf, dip, s.HemWidth + 10, 10))
            Border.Band(c, hem2, 8, P.GoldLight, P.GoldDark, P.GoldDark, Border.Stamp.Dots, 9);
        c.Restore();
        // Stroked after the clip is lifted; inside it, the outer half of the 2.4 line would be cut
        // away.
        Draw.Stroke(c, skirt, ColorMath.Darken(s.Skirt, 0.5f), 2.4f);

        GarmentPieces.Blouse(c, s.Neck, 236, s.Sleeve, s.Blouse, Motif.Sequins, P.GoldLight, P.Gold, s.Tiers > 1 ? 8 : 0);
        // The waistband goes over both blouse and skirt to cover the join, so it has to follow
        // them.
        GarmentPieces.Waistband(c, top - 4, topHalf + 2, 18, P.Gold, Border.Stamp.Diamonds);
        if (s.DupattaStyle == 1) GarmentPieces.DupattaCross(c, s.Dupatta, P.Gold, Motif.Buti);
    }

    private static void Kalis(SKCanvas c, SKColor alt, Motif motif, SKColor ink, float hemHalf)
    {
        // Stepping by 2 gives four panels, at k = -3, -1, 1 and 3, each one slot wide, with the
        // skirt's own cloth showing in the slots between.
        for (var k = -3; k <= 3; k += 2)
        {
            using var panel = Shapes.Poly(k * 14f, 270, (k + 1) * 14f, 270, (k + 1) * hemHalf / 3.6f, -760, k * hemHalf / 3.6f, -760);
            // The motif is used here and not the print, so a printed skirt keeps these panels as
            // designed.
            Fabric.Fill(c, panel, alt, motif, ink, 1.1f, 0.4f);
            using var seam = Shapes.Curve(k * 14f, 270, k * hemHalf / 3.6f, -760);
            Border.Zari(c, seam, 6, Border.Stamp.Dots);
            using var seam2 = Shapes.Curve((k + 1) * 14f, 270, (k + 1) * hemHalf / 3.6f, -760);
            Border.Zari(c, seam2, 6, Border.Stamp.Dots);
        }
    }

    private static void Tiers(SKCanvas c, Style s, float hemY)
    {
        // Starts at 1 because the skirt itself is the top tier. Bands all run down past the hem,
        // so each covers the lower part of the one before and they must be drawn from the top
        // down.
        for (var t = 1; t < s.Tiers; t++)
        {
            // With three tiers the 980 units from waist to hem split at about y = -59 and -385;
            // with two, at -222.
            var y = 268 + (hemY - 268) * t / s.Tiers;
            var half = 104 + (s.HemHalf - 104) * t / s.Tiers + 20;
            var shade = t % 2 == 1 ? ColorMath.Lighten(s.Skirt, 0.18f) : ColorMath.Darken(s.Skirt, 0.08f);
            using var band = Shapes.Build(b =>
            {
                b.MoveTo(-half - 40, y);
                b.CubicTo(-half * 0.5f, y - 14, half * 0.5f, y - 14, half + 40, y);
                b.LineTo(half + 60, hemY - 60);
                b.LineTo(-half - 60, hemY - 60);
                b.Close();
            });
            Fabric.Cloth(c, band, shade, s.Motif, s.Ink, s.Print, 1.1f, 0.5f);
            // The ruffle hides the band's raw top edge, whose curve sinks 10.5 units at the
            // middle, hence the matching y - 10.
            using var ruffle = Shapes.Curve(-half - 40, y, 0, y - 10, half + 40, y);
            Border.Band(c, ruffle, 12, ColorMath.Lighten(s.Skirt, 0.35f), ColorMath.Darken(s.Skirt, 0.25f), P.Gold, Border.Stamp.Scallop, 10);
        }
    }

    private static void BigMotifs(SKCanvas c, Style s, float hemY)
    {
        var y = hemY + s.HemWidth + 62;
        for (var k = -3; k <= 3; k++)
        {
            var x = k * (s.HemHalf / 3.6f);
            // Lowers the middle of the row to echo the dipping hem: 10 units at k = 0, none at k =
            // 3 or -3.
            var yy = y - 10 * (1 - k * k / 9f);
            switch (s.BigMotif)
            {
                case Motif.Paisley: Ornaments.Paisley(c, x, yy, 50, k % 2 == 0 ? 15 : -15, ColorMath.Alpha(P.Gold, 0.5f), P.Gold); break;
                case Motif.Medallion: Fabric.Medallion(c, x, yy, 24, P.Gold); break;
                case Motif.Lotus: Fabric.Lotus(c, x, yy, 26, P.GoldLight); break;
            }
        }
    }
}
