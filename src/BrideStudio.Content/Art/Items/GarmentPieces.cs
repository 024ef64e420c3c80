using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Items;

/// <summary>Shared garment pieces in doll units: bodice, sleeves, skirts, waistbands, dupattas.</summary>
public static class GarmentPieces
{
    /// <summary>The bodice (torso part of a blouse or kurti) from the neckline down to a hem.</summary>
    public static SKPath Bodice(Neckline neck, float hemY, float hemHalf = 98)
    {
        return Shapes.Build(b =>
        {
            b.MoveTo(-38, 484);
            NeckEdge(b, neck);
            b.CubicTo(62, 480, 104, 470, 132, 458);
            b.CubicTo(150, 450, 160, 440, 162, 424);
            b.LineTo(136, 386);
            b.CubicTo(142, 340, 118, 300, 100, 262);
            b.LineTo(hemHalf, hemY);
            b.CubicTo(hemHalf * 0.5f, hemY - 6, -hemHalf * 0.5f, hemY - 6, -hemHalf, hemY);
            b.LineTo(-100, 262);
            b.CubicTo(-118, 300, -142, 340, -136, 386);
            b.LineTo(-162, 424);
            b.CubicTo(-160, 440, -150, 450, -132, 458);
            b.CubicTo(-104, 470, -62, 480, -38, 484);
            b.Close();
        });
    }

    private static void NeckEdge(SKPathBuilder b, Neckline neck)
    {
        switch (neck)
        {
            case Neckline.Round: b.CubicTo(-28, 440, 28, 440, 38, 484); break;
            case Neckline.Sweetheart:
                b.CubicTo(-36, 462, -24, 446, -12, 450);
                b.QuadTo(-4, 452, 0, 446);
                b.QuadTo(4, 452, 12, 450);
                b.CubicTo(24, 446, 36, 462, 38, 484);
                break;
            case Neckline.Vee: b.LineTo(0, 448); b.LineTo(38, 484); break;
            case Neckline.Boat: b.CubicTo(-20, 466, 20, 466, 38, 484); break;
            case Neckline.High: b.CubicTo(-30, 486, 30, 486, 38, 484); break;
        }
    }

    /// <summary>The neckline edge alone, for its trim.</summary>
    public static SKPath NeckTrim(Neckline neck) => Shapes.Build(b =>
    {
        b.MoveTo(-38, 484);
        NeckEdge(b, neck);
    });

    /// <summary>A sleeve over the upper arm, ending at a height (puff widens it).</summary>
    public static SKPath Sleeve(int side, float endY, float puff = 0)
    {
        var s = Anatomy.Shoulder(side);
        var e = Anatomy.Elbow(side);
        using var arm = Shapes.Capsule(s.X, s.Y + 4, e.X, e.Y, 62 + puff, 50 + puff * 0.5f);
        using var keep = Shapes.Poly(side * 40f, 520, side * 260f, 520, side * 260f, endY + 8, side * 40f, endY - 8);
        return arm.Op(keep, SKPathOp.Intersect) ?? new SKPath();
    }

    /// <summary>The line across the sleeve's end, for a cuff border.</summary>
    public static SKPath SleeveCuff(int side, float endY)
    {
        var t = (Anatomy.Shoulder(side).Y - endY) / (Anatomy.Shoulder(side).Y - Anatomy.Elbow(side).Y);
        var cx = Anatomy.Shoulder(side).X + (Anatomy.Elbow(side).X - Anatomy.Shoulder(side).X) * t;
        return Shapes.Curve(cx - 27, endY - side * 7 + 3, cx, endY - 2, cx + 27, endY + side * 7 + 3);
    }

    /// <summary>A skirt from the waist to the hem; bulge widens the hips, dip curves the hem at the middle.</summary>
    public static SKPath Skirt(float topY, float topHalf, float hemY, float hemHalf, float bulge = 0.5f, float dip = 16)
    {
        return Shapes.Build(b =>
        {
            var midY = (topY + hemY) / 2;
            b.MoveTo(-topHalf, topY);
            b.CubicTo(-topHalf * 0.4f, topY + 6, topHalf * 0.4f, topY + 6, topHalf, topY);
            b.CubicTo(topHalf + (hemHalf - topHalf) * bulge, topY - 90, hemHalf * 0.96f, midY, hemHalf, hemY);
            b.CubicTo(hemHalf * 0.5f, hemY - dip, -hemHalf * 0.5f, hemY - dip, -hemHalf, hemY);
            b.CubicTo(-hemHalf * 0.96f, midY, -topHalf - (hemHalf - topHalf) * bulge, topY - 90, -topHalf, topY);
            b.Close();
        });
    }

    /// <summary>The hem curve of a skirt raised by an amount, for its border band.</summary>
    public static SKPath HemLine(float hemY, float hemHalf, float dip, float raise, float inset = 0) => Shapes.Build(b =>
    {
        var h = hemHalf - inset;
        b.MoveTo(-h, hemY + raise);
        b.CubicTo(-h * 0.5f, hemY - dip + raise, h * 0.5f, hemY - dip + raise, h, hemY + raise);
    });

    /// <summary>Folds fanning from the waist to the hem.</summary>
    public static List<SKPoint[]> SkirtFolds(float topY, float topHalf, float hemY, float hemHalf, int count, float dip = 16)
    {
        var folds = new List<SKPoint[]>();
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count * 2 - 1;
            var x0 = t * topHalf * 0.85f;
            var x1 = t * hemHalf * 0.92f;
            var yb = hemY - dip * (1 - t * t) - 4;
            folds.Add(Shapes.Pts(x0, topY - 20, (x0 + x1) / 2 + t * 8, (topY + yb) / 2, x1, yb));
        }
        return folds;
    }

    /// <summary>A waistband across the top of a skirt.</summary>
    public static void Waistband(SKCanvas c, float y, float half, float width, SKColor band, Border.Stamp stamp)
    {
        using var line = Shapes.Curve(-half, y, 0, y - 4, half, y);
        Border.Band(c, line, width, band, ColorMath.Darken(band, 0.4f), ColorMath.Darken(band, 0.45f), stamp);
    }

    /// <summary>A blouse: bodice and sleeves in one fabric, with neckline and cuff trims.</summary>
    public static void Blouse(SKCanvas c, Neckline neck, float hemY, float sleeveEnd, SKColor ground, Motif motif, SKColor ink, SKColor trim, float puff = 0)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var sl = Sleeve(side, sleeveEnd, puff);
            Fabric.Fill(c, sl, ground, motif, ink, 0.8f);
            Draw.Stroke(c, sl, ColorMath.Darken(ground, 0.5f), 2.2f);
            using var cuff = SleeveCuff(side, sleeveEnd);
            Border.Band(c, cuff, 10, trim, ColorMath.Darken(trim, 0.4f), ColorMath.Darken(trim, 0.4f), Border.Stamp.Dots, 7);
        }
        using var bod = Bodice(neck, hemY);
        Fabric.Fill(c, bod, ground, motif, ink, 0.8f);
        Draw.Stroke(c, bod, ColorMath.Darken(ground, 0.5f), 2.2f);
        using var nt = NeckTrim(neck);
        Border.Band(c, nt, 9, trim, ColorMath.Darken(trim, 0.4f), ColorMath.Darken(trim, 0.45f), Border.Stamp.Dots, 7);
    }

    /// <summary>A sheer dupatta hanging from both shoulders behind the arms, with a gold border.</summary>
    public static void DupattaBack(SKCanvas c, SKColor color, SKColor border, Motif motif, float bottomY)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // From the shoulder it falls behind the arm and widens towards the hem in soft folds.
            using var drape = Shapes.Build(b =>
            {
                b.MoveTo(side * 140f, 458);
                b.CubicTo(side * 196f, 440, side * 222f, 240, side * 258f, bottomY + 30);
                b.QuadTo(side * 266f, bottomY + 8, side * 270f, bottomY);
                b.CubicTo(side * 246f, bottomY + 18, side * 212f, bottomY - 6, side * 176f, bottomY + 14);
                b.CubicTo(side * 170f, 100, side * 176f, 300, side * 150f, 404);
                b.Close();
            });
            Fabric.Fill(c, drape, ColorMath.Alpha(color, 0.82f), motif, ColorMath.Alpha(border, 0.9f), 0.7f);
            Draw.Stroke(c, drape, ColorMath.Darken(color, 0.4f), 2);
            for (var k = 1; k <= 2; k++)
            {
                using var fold = Shapes.Curve(side * (150f + k * 8), 430, side * (190f + k * 14), 150, side * (180f + k * 30), bottomY + 16);
                Draw.Stroke(c, fold, ColorMath.Alpha(ColorMath.Darken(color, 0.4f), 0.3f), 5);
            }
            using var edge = Shapes.Curve(side * 268f, bottomY + 4, side * 230f, bottomY + 4, side * 178f, bottomY + 16);
            Border.Zari(c, edge, 14, Border.Stamp.Dots);
        }
    }

    /// <summary>A dupatta draped from the bride's left shoulder across the front to her right hip.</summary>
    public static void DupattaCross(SKCanvas c, SKColor color, SKColor border, Motif motif, float sheer = 0.78f)
    {
        using var drape = Shapes.Build(b =>
        {
            b.MoveTo(120, 466);
            b.CubicTo(150, 456, 170, 440, 176, 420);
            b.CubicTo(120, 320, 0, 170, -150, 60);
            b.LineTo(-172, 100);
            b.CubicTo(-40, 220, 60, 360, 120, 466);
            b.Close();
        });
        Fabric.Fill(c, drape, ColorMath.Alpha(color, sheer), motif, ColorMath.Alpha(border, 0.85f), 0.7f);
        using var e1 = Shapes.Curve(176, 420, 100, 300, 0, 190, -150, 60);
        using var e2 = Shapes.Curve(-172, 100, -40, 220, 60, 360, 120, 466);
        Border.Zari(c, e1, 11, Border.Stamp.Dots);
        Border.Zari(c, e2, 11, Border.Stamp.Dots);
        // The fall behind the shoulder, out beside the arm.
        using var fall = Shapes.Build(b =>
        {
            b.MoveTo(176, 420);
            b.CubicTo(214, 380, 226, 160, 250, -40);
            b.LineTo(214, -52);
            b.CubicTo(200, 120, 196, 300, 176, 420);
            b.Close();
        });
        Fabric.Fill(c, fall, ColorMath.Alpha(color, sheer), motif, ColorMath.Alpha(border, 0.85f), 0.7f);
        using var fe = Shapes.Curve(250, -40, 232, -46, 214, -52);
        Border.Zari(c, fe, 12, Border.Stamp.Dots);
    }
}
