/*
 * Paints the bride's skin from the neck down, with a slip over it, in a fixed back-to-front order.
 * Upper arms and feet go first, the torso covers the inner ends of the arms, the neck covers the
 * top of the torso, and the slip comes last. Skin colours come from the SkinTone passed in, while
 * the slip and the red on the feet keep the same colours for every tone.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>Paints the bride's body layer: neck, shoulders, upper arms, a plain slip and the feet.</summary>
public static class BodyPainter
{
    /// <summary>Paints in doll units.</summary>
    public static void Paint(SKCanvas c) => Paint(c, SkinTone.Bride);

    /// <summary>Paints in doll units with a given skin tone.</summary>
    public static void Paint(SKCanvas c, SkinTone tone)
    {
        var line = tone.Line;
        foreach (var side in new[] { -1, 1 })
        {
            using var arm = Anatomy.UpperArmPath(side);
            var s = Anatomy.Shoulder(side);
            // Multiplying the gradient's offsets by side mirrors the light: each arm is lightest
            // towards the body and darkest on its outer edge.
            Draw.FillOutlined(c, arm, Draw.Linear(s.X - side * 24, 0, s.X + side * 30, 0, tone.Light, tone.Base, tone.Shade), line, 2.5f);
            PaintFoot(c, side, tone);
        }

        using var torso = Anatomy.TorsoPath();
        Draw.FillOutlined(c, torso, Draw.Linear(-130, 0, 130, 0, tone.Shade, tone.Base, tone.Light, tone.Base, tone.Shade), line, 2.5f);

        using var neck = Anatomy.NeckPath();
        // Filled without an outline, because a closed line would cut across the skin where the
        // neck meets the torso; only the two sides are stroked below.
        Draw.Fill(c, neck, Draw.Linear(0, 560, 0, 480, tone.Shade, tone.Base, tone.Base));
        using var neckSides = Shapes.Build(b =>
        {
            b.MoveTo(-31, 540); b.CubicTo(-31, 515, -33, 500, -38, 484);
            b.MoveTo(31, 540); b.CubicTo(31, 515, 33, 500, 38, 484);
        });
        Draw.Stroke(c, neckSides, line, 2.5f);
        // Collarbones: a light touch so the neckline of any garment sits on something.
        using var collar = Shapes.Build(b =>
        {
            // Two open strokes in one path, leaving a gap from x = -16 to 16 at the throat.
            b.MoveTo(-70, 462); b.QuadTo(-40, 470, -16, 464);
            b.MoveTo(70, 462); b.QuadTo(40, 470, 16, 464);
        });
        Draw.Stroke(c, collar, ColorMath.Alpha(line, 0.45f), 2f);

        PaintSlip(c);
    }

    private static void PaintFoot(SKCanvas c, int side, SkinTone tone)
    {
        using var foot = Anatomy.FootPath(side);
        Draw.FillOutlined(c, foot, Draw.Linear(0, -700, 0, -760, tone.Base, tone.Shade), tone.Line, 2.5f);
        // Alta: the red border brides paint along the sole.
        using var alta = Shapes.Build(b =>
        {
            // Only x is multiplied by side, so the same curve follows either foot; the dot below
            // falls near its outer end.
            b.MoveTo(side * 24, -742);
            b.CubicTo(side * 30, -752, side * 60, -754, side * 104, -754);
            b.CubicTo(side * 116, -753, side * 120, -746, side * 114, -740);
        });
        Draw.Stroke(c, alta, ArtPalette.Alta, 6);
        Draw.Circle(c, side * 106f, -741, 4, ArtPalette.Alta);
    }

    private static void PaintSlip(SKCanvas c)
    {
        using var slip = Shapes.Build(b =>
        {
            // Traced clockwise from the top left, with the left half repeating the right half's
            // numbers negated. A change on one side needs the same change on the other. The waist
            // is narrowest at x = 78, y = 250, and the hem at y = -690 stays above the feet.
            b.MoveTo(-104, 420);
            b.CubicTo(-60, 404, 60, 404, 104, 420);
            b.CubicTo(118, 360, 100, 300, 78, 250);
            b.CubicTo(100, 180, 112, 120, 110, 40);
            b.CubicTo(104, -200, 80, -500, 66, -690);
            b.LineTo(-66, -690);
            b.CubicTo(-80, -500, -104, -200, -110, 40);
            b.CubicTo(-112, 120, -100, 180, -78, 250);
            b.CubicTo(-100, 300, -118, 360, -104, 420);
            b.Close();
        });
        Draw.FillOutlined(c, slip, Draw.Linear(-120, 0, 120, 0, new SKColor(0xEE, 0xE2, 0xD0), ArtPalette.Ivory, new SKColor(0xEE, 0xE2, 0xD0)), new SKColor(0xC8, 0xB4, 0x9C), 2);
    }
}
