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
    public static void PaintEye(SKCanvas c, int side, SkinTone tone)
    {
        using var eye = Anatomy.EyePath(side);
        Draw.Fill(c, eye, ArtPalette.EyeWhite);
        c.Save();
        c.ClipPath(eye, SKClipOperation.Intersect, true);
        Draw.Fill(c, eye, Draw.Linear(0, Anatomy.EyeY + 24, 0, Anatomy.EyeY + 8, new SKColor(0xE6, 0xD8, 0xD8), ColorMath.Alpha(ArtPalette.EyeWhite, 0)));
        PaintIris(c, side, ArtPalette.IrisBrown, ColorMath.Darken(ArtPalette.IrisBrown, 0.55f));
        c.Restore();
        using var lid = Anatomy.UpperLidPath(side);
        Draw.Stroke(c, lid, ArtPalette.EyeDark, 4f);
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
