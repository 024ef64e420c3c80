using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>Paints the plain dress the bride wears until a garment is put on; every garment covers it.</summary>
public static class CoverDressPainter
{
    /// <summary>The dress outline; garments are tested against it.</summary>
    public static SKPath Outline() => Shapes.Build(b =>
    {
        // Each call builds a new path, which the caller should dispose, as Paint does.
        b.MoveTo(-44, 472);
        b.CubicTo(-30, 418, 30, 418, 44, 472);
        b.CubicTo(80, 464, 126, 454, 146, 436);
        b.CubicTo(160, 422, 162, 404, 156, 392);
        b.LineTo(124, 388);
        b.CubicTo(128, 340, 104, 290, 88, 250);
        b.CubicTo(104, 170, 126, 120, 128, 40);
        b.CubicTo(136, -240, 146, -500, 150, -690);
        b.CubicTo(60, -704, -60, -704, -150, -690);
        b.CubicTo(-146, -500, -136, -240, -128, 40);
        b.CubicTo(-126, 120, -104, 170, -88, 250);
        b.CubicTo(-104, 290, -128, 340, -124, 388);
        b.LineTo(-156, 392);
        b.CubicTo(-162, 404, -160, 422, -148, 438);
        b.CubicTo(-126, 454, -80, 464, -44, 472);
        b.Close();
    });

    /// <summary>Paints in doll units.</summary>
    public static void Paint(SKCanvas c)
    {
        var fabric = new SKColor(0xF6, 0xC9, 0xD6);
        // All the other tones derive from fabric, so changing that one colour recolours the whole
        // dress.
        var shade = ColorMath.Darken(fabric, 0.18f);
        using var dress = Outline();
        Draw.Fill(c, dress, Draw.Linear(-150, 0, 150, 0, shade, fabric, ColorMath.Lighten(fabric, 0.3f), fabric, shade));
        c.Save();
        c.ClipPath(dress, SKClipOperation.Intersect, true);
        // Soft folds down the skirt.
        for (var i = -3; i <= 3; i++)
        {
            // Folds fan out downwards: for i = 3 the x values run 48, 78, 120, and for i = 0 the
            // fold hangs straight.
            using var fold = Shapes.Curve(i * 16f, 230, i * 26f, -200, i * 40f, -700);
            Draw.Stroke(c, fold, ColorMath.Alpha(shade, 0.5f), 5);
        }
        c.Restore();
        // Stroked after the clip is lifted, otherwise the outer half of the line would be cut
        // away.
        Draw.Stroke(c, dress, ColorMath.Darken(fabric, 0.4f), 2.5f);
        using var waist = Shapes.Curve(-88, 250, 0, 240, 88, 250);
        Draw.Stroke(c, waist, ColorMath.Darken(fabric, 0.3f), 3);
    }
}
