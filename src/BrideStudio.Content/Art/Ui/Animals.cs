/*
 * Paints three animal faces onto the caller's canvas, keeping no state between calls. Each public
 * method draws its ears first and then calls Face, whose disc hides the ear bases, so the order
 * matters. Marks such as whiskers must follow Face or be covered by it. Pairs are mirrored about x
 * = 128 through a side of -1 or 1.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>Cute animal faces for avatars, drawn in a 256-pixel y-up box.</summary>
public static class Animals
{
    private static readonly SKColor Ink = new(0x3A, 0x1E, 0x2A);

    /// <summary>An orange kitten.</summary>
    public static void Kitten(SKCanvas c)
    {
        var fur = new SKColor(0xF6, 0xA8, 0x5A);
        foreach (var side in new[] { -1, 1 })
        {
            // The two base corners fall inside the head disc and only the tip sticks out, so the
            // base edge is hidden once Face is drawn.
            using var ear = Shapes.Poly(128 + side * 40, 170, 128 + side * 92, 226, 128 + side * 86, 140);
            Draw.FillOutlined(c, ear, fur, ColorMath.Darken(fur, 0.5f), 4);
            using var inner = Shapes.Poly(128 + side * 52, 168, 128 + side * 84, 206, 128 + side * 80, 152);
            Draw.Fill(c, inner, P.Pink);
        }
        Face(c, fur, 118, 92);
        foreach (var side in new[] { -1, 1 })
            for (var k = -1; k <= 1; k++) Draw.Line(c, 128 + side * 30, 96 + k * 8, 128 + side * 78, 100 + k * 14, ColorMath.Darken(fur, 0.5f), 3);
        for (var k = -1; k <= 1; k++) Draw.Line(c, 128 + k * 18, 196, 128 + k * 16, 176, ColorMath.Darken(fur, 0.3f), 6);
    }

    /// <summary>A white bunny with pink ears.</summary>
    public static void Bunny(SKCanvas c)
    {
        var fur = new SKColor(0xFF, 0xF8, 0xFA);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Shapes.Ellipse(128 + side * 36, 200, 22, 56);
            Draw.FillOutlined(c, ear, fur, new SKColor(0xC8, 0xA8, 0xB8), 4);
            Draw.Oval(c, 128 + side * 36, 200, 11, 42, P.Pink);
        }
        Face(c, fur, 112, 92);
        Draw.Oval(c, 128, 80, 6, 4, P.Rose);
    }

    /// <summary>A panda.</summary>
    public static void Panda(SKCanvas c)
    {
        // The ear centres lie about 96 from the face centre (66 across, 70 up), right on the
        // head's rim, so half of each ear shows.
        foreach (var side in new[] { -1, 1 }) Draw.Circle(c, 128 + side * 66, 186, 26, Ink);
        Face(c, SKColors.White, 116, 96, patches: true);
    }

    /// <summary>
    /// Only the disc, its shading and its ring follow r; the features keep fixed offsets from y, so
    /// a much smaller r would push them off the head.
    /// </summary>
    private static void Face(SKCanvas c, SKColor fur, float y, float r, bool patches = false)
    {
        Draw.Circle(c, 128, y, r, Draw.Radial(128, y + 30, r * 1.3f, ColorMath.Lighten(fur, 0.4f), fur, ColorMath.Darken(fur, 0.12f)));
        Draw.Ring(c, 128, y, r, ColorMath.Darken(fur, 0.45f), 4);
        foreach (var side in new[] { -1, 1 })
        {
            var ex = 128 + side * 34f;
            if (patches)
            {
                using var patch = Shapes.Ellipse(ex, y + 6, 22, 28);
                patch.Transform(SKMatrix.CreateRotationDegrees(side * -25, ex, y + 6));
                Draw.Fill(c, patch, Ink);
            }
            // With patches, a white disc of 13 under a pupil of 8 leaves a white ring of 5;
            // without them both discs are the same ink circle.
            Draw.Circle(c, ex, y + 8, 13, patches ? SKColors.White : Ink);
            Draw.Circle(c, ex, y + 8, patches ? 8 : 13, Ink);
            Draw.Circle(c, ex - 4, y + 13, 5, SKColors.White);
            Draw.Glow(c, 128 + side * 56, y - 24, 16, 10, ColorMath.Alpha(P.Pink, 0.7f));
        }
        using var nose = Shapes.Heart(128, y - 14, 16);
        Draw.Fill(c, nose, P.Rose);
        using var mouth = Shapes.Curve(114, y - 30, 128, y - 38, 142, y - 30);
        Draw.Stroke(c, mouth, Ink, 4);
    }
}
