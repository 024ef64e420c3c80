using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>Paints the head layer: ears, the friendly face with big eyes, nose and smile, and a hair cap.</summary>
public static class HeadPainter
{
    /// <summary>Paints in doll units.</summary>
    public static void Paint(SKCanvas c) => Paint(c, SkinTone.Bride);

    /// <summary>Paints in doll units with a given skin tone.</summary>
    public static void Paint(SKCanvas c, SkinTone tone)
    {
        var line = tone.Line;
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Anatomy.EarPath(side);
            Draw.FillOutlined(c, ear, tone.Base, line, 2.2f);
            using var inner = Shapes.Curve(side * 108f, 652, side * 118f, 638, side * 112f, 618);
            Draw.Stroke(c, inner, ColorMath.Alpha(line, 0.6f), 2f);
        }

        using var head = Anatomy.HeadPath();
        Draw.Fill(c, head, Draw.RadialStops(0, 650, 150, new[] { tone.Light, tone.Base, tone.Shade }, new[] { 0f, 0.7f, 1f }));
        Draw.Stroke(c, head, line, 2.2f);

        foreach (var side in new[] { -1, 1 })
        {
            Draw.Glow(c, side * Anatomy.CheekX, Anatomy.CheekY, 26, 16, ColorMath.Alpha(ArtPalette.Cheek, 0.35f));
            PaintEye(c, side, tone);
        }

        // A small button nose: a soft shadow on one side and a hint of nostrils.
        using var nose = Shapes.Curve(5, 628, 9, 614, 6, 604);
        Draw.Stroke(c, nose, ColorMath.Alpha(line, 0.55f), 2.2f);
        Draw.Glow(c, 0, 610, 12, 7, ColorMath.Alpha(tone.Shade, 0.5f));
        Draw.Oval(c, -5, 603, 2.2f, 1.4f, ColorMath.Alpha(line, 0.55f));
        Draw.Oval(c, 5, 603, 2.2f, 1.4f, ColorMath.Alpha(line, 0.55f));
        Draw.Circle(c, -2, 618, 2.6f, ColorMath.Alpha(SKColors.White, 0.55f));

        // The default mouth is a thin smile; every lips item covers it.
        using var smile = Shapes.Curve(-20, 576, -10, 568, 10, 568, 20, 576);
        Draw.Stroke(c, smile, new SKColor(0xB0, 0x4A, 0x48), 3f);

        PaintHairCap(c, tone);
    }

    /// <summary>One eye: white, iris, pupil, two highlights and the lid line (shared with the default lens).</summary>
    public static void PaintEye(SKCanvas c, int side) => PaintEye(c, side, SkinTone.Bride);

    /// <summary>One eye for a given skin tone.</summary>
    public static void PaintEye(SKCanvas c, int side, SkinTone tone) => PaintEye(c, side, tone, 0);

    // The iris may look aside: the white stays where it is, the iris slides within it.
    private static void PaintEye(SKCanvas c, int side, SkinTone tone, float irisShift)
    {
        using var eye = Anatomy.EyePath(side);
        Draw.Fill(c, eye, ArtPalette.EyeWhite);
        c.Save();
        c.ClipPath(eye, SKClipOperation.Intersect, true);
        Draw.Fill(c, eye, Draw.Linear(0, Anatomy.EyeY + 24, 0, Anatomy.EyeY + 8, new SKColor(0xE6, 0xD8, 0xD8), ColorMath.Alpha(ArtPalette.EyeWhite, 0)));
        c.Translate(irisShift, 0);
        PaintIris(c, side, ArtPalette.IrisBrown, ColorMath.Darken(ArtPalette.IrisBrown, 0.55f));
        c.Restore();
        using var lid = Anatomy.UpperLidPath(side);
        Draw.Stroke(c, lid, ArtPalette.EyeDark, 4f);
        // A glance lies over the head's own eye, whose lower line stays in place beneath it.
        if (irisShift != 0) return;
        var cx = side * Anatomy.EyeX;
        using var lower = Shapes.Curve(cx - side * 20, Anatomy.EyeY - 20, cx, Anatomy.EyeY - 23, cx + side * 24, Anatomy.EyeY - 14);
        Draw.Stroke(c, lower, ColorMath.Alpha(tone.Line, 0.5f), 1.6f);
    }

    /// <summary>An iris with a pupil and the cute double highlight; call with the eye clipped.</summary>
    public static void PaintIris(SKCanvas c, int side, SKColor iris, SKColor rim)
    {
        var p = Anatomy.IrisCentre(side);
        var r = Anatomy.IrisRadius;
        Draw.Circle(c, p.X, p.Y, r, Draw.RadialStops(p.X, p.Y - 4, r, new[] { ColorMath.Lighten(iris, 0.35f), iris, rim }, new[] { 0f, 0.6f, 1f }));
        Draw.Circle(c, p.X, p.Y, r * 0.47f, ArtPalette.EyeDark);
        Highlights(c, side);
    }

    /// <summary>The two white catch-lights that make the eyes sparkle.</summary>
    public static void Highlights(SKCanvas c, int side)
    {
        var p = Anatomy.IrisCentre(side);
        Draw.Oval(c, p.X - 7, p.Y + 8, 6.5f, 5.5f, SKColors.White);
        Draw.Circle(c, p.X + 7, p.Y - 7, 3f, ColorMath.Alpha(SKColors.White, 0.9f));
    }

    /// <summary>How far, in doll units, the irises move when she glances aside.</summary>
    public const float GlanceShift = 6f;

    /// <summary>Both eyes glancing towards the viewer's left (−1) or right (+1), for the eyes layer over the head.</summary>
    public static void PaintGlance(SKCanvas c, int towards)
    {
        foreach (var side in new[] { -1, 1 }) PaintEye(c, side, SkinTone.Bride, towards * GlanceShift);
    }

    /// <summary>Both eyes shut in a blink: skin over the whole eye and its lash line, and the closed lashes curving down.</summary>
    public static void PaintClosedEyes(SKCanvas c)
    {
        var tone = SkinTone.Bride;
        foreach (var side in new[] { -1, 1 })
        {
            var cx = side * Anatomy.EyeX;
            var inner = cx - side * (Anatomy.EyeHalfWidth + 5);
            var outer = cx + side * (Anatomy.EyeHalfWidth + 8);
            // A little larger than the open eye, so no white, lens or liner peeps out round the lid.
            using var lid = Shapes.Build(b =>
            {
                b.MoveTo(inner, Anatomy.EyeY - 6);
                b.CubicTo(inner + side * 6, Anatomy.EyeY + 36, outer - side * 8, Anatomy.EyeY + 38, outer, Anatomy.EyeY + 9);
                b.CubicTo(outer - side * 6, Anatomy.EyeY - 28, inner + side * 8, Anatomy.EyeY - 30, inner, Anatomy.EyeY - 6);
                b.Close();
            });
            Draw.Fill(c, lid, Draw.Linear(0, Anatomy.EyeY + 30, 0, Anatomy.EyeY - 20, tone.Shade, tone.Base, tone.Light));
            using var shut = Shapes.Curve(cx - side * 31, Anatomy.EyeY + 1, cx - side * 10, Anatomy.EyeY - 11, cx + side * 12, Anatomy.EyeY - 11, cx + side * 33, Anatomy.EyeY + 4);
            Draw.Stroke(c, shut, ArtPalette.EyeDark, 4.2f);
            for (var k = 0; k < 4; k++)
            {
                var x = cx + side * (k * 9 - 2);
                var y = Anatomy.EyeY - 11 + k * k * 0.9f;
                Draw.Line(c, x, y, x + side * (3 + k * 1.5f), y - 8 - k, ArtPalette.EyeDark, 2.2f);
            }
        }
    }

    /// <summary>A happy open smile over whatever lips she wears: the colour stays round it, the corners lift.</summary>
    public static void PaintSmile(SKCanvas c)
    {
        var y = Anatomy.MouthY;
        using var mouth = Shapes.Build(b =>
        {
            b.MoveTo(-20, y + 5);
            b.CubicTo(-8, y + 1, 8, y + 1, 20, y + 5);
            b.CubicTo(15, y - 17, -15, y - 17, -20, y + 5);
            b.Close();
        });
        Draw.Fill(c, mouth, new SKColor(0x7A, 0x22, 0x30));
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        Draw.Oval(c, 0, y + 2, 17, 5, ArtPalette.EyeWhite);
        Draw.Oval(c, 0, y - 12, 10, 5.5f, new SKColor(0xE0, 0x6A, 0x78));
        c.Restore();
        Draw.Stroke(c, mouth, new SKColor(0x9A, 0x3A, 0x40), 1.8f);
        foreach (var side in new[] { -1, 1 })
        {
            using var dimple = Shapes.Curve(side * 22, y + 11, side * 26, y + 7, side * 25, y + 1);
            Draw.Stroke(c, dimple, ColorMath.Alpha(SkinTone.Bride.Line, 0.7f), 1.8f);
        }
    }

    private static void PaintHairCap(SKCanvas c, SkinTone tone)
    {
        // Close-cropped hair so the head never looks bare; every hairstyle covers it.
        using var cap = Shapes.Build(b =>
        {
            b.MoveTo(-114, 640);
            b.CubicTo(-120, 740, -70, 816, 0, 816);
            b.CubicTo(70, 816, 120, 740, 114, 640);
            b.CubicTo(110, 680, 100, 712, 82, 736);
            b.CubicTo(60, 760, 24, 764, 0, Anatomy.HairlineY - 8);
            b.CubicTo(-24, 764, -60, 760, -82, 736);
            b.CubicTo(-100, 712, -110, 680, -114, 640);
            b.Close();
        });
        Draw.FillOutlined(c, cap, Draw.Linear(0, 816, 0, 650, ArtPalette.HairShine, ArtPalette.Hair, ArtPalette.Hair), ColorMath.Darken(ArtPalette.Hair, 0.4f), 2f);
        using var part = Shapes.Curve(0, 812, 2, 790, 0, Anatomy.HairlineY - 4);
        Draw.Stroke(c, part, ColorMath.Alpha(tone.Shade, 0.8f), 2.5f);
    }
}
