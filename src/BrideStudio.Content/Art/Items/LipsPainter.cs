/*
 * Paints a mouth from a table row of proportions, colour and finish, centred on x = 0 around the
 * anatomy's mouth height. Both lips are closed paths that share one curved edge; they are filled
 * first, then the mouth line is stroked over that edge, then the outlines, and the finish's
 * highlights go on last. An index past the table wraps round to its start.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve lip looks; item 0 is the natural smile.</summary>
public static class LipsPainter
{
    /// <summary>
    /// Ombre changes how the lips are filled, while Gloss, Satin and Glitter add highlights
    /// afterwards. Matte does neither and keeps the plain gradient.
    /// </summary>
    private enum Finish { Satin, Gloss, Matte, Ombre, Glitter }

    // Half width, upper and lower lip heights, bow depth, colour, finish.
    private sealed record Style(float Half, float Upper, float Lower, float Bow, SKColor Color, Finish Finish);

    private static readonly Style[] Styles =
    [
        new(22, 6, 8, 1.5f, new SKColor(0xE0, 0x86, 0x86), Finish.Satin),
        new(24, 8, 11, 2.5f, P.Red, Finish.Gloss),
        new(23, 7, 10, 2, P.Maroon, Finish.Matte),
        new(25, 8, 12, 2, new SKColor(0xFF, 0x6E, 0x5A), Finish.Gloss),
        new(22, 7, 9, 1.5f, new SKColor(0xC8, 0x7A, 0x6A), Finish.Satin),
        new(21, 9, 12, 3.5f, new SKColor(0xA8, 0x1C, 0x5A), Finish.Matte),
        new(26, 7, 11, 2.5f, P.Magenta, Finish.Gloss),
        new(23, 8, 10, 2, P.Orange, Finish.Satin),
        new(22, 8, 11, 3, new SKColor(0x7A, 0x22, 0x4A), Finish.Ombre),
        new(24, 9, 13, 3, P.Rose, Finish.Gloss),
        new(25, 7, 10, 2, P.Crimson, Finish.Ombre),
        new(23, 8, 11, 2.5f, new SKColor(0xD8, 0x50, 0x70), Finish.Glitter),
    ];

    /// <summary>Paints lips i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        var s = Styles[i % Styles.Length];
        var y = Anatomy.MouthY;
        var h = s.Half;
        // The mouth line smiles: corners lifted, dipping at the middle.
        using var upper = Shapes.Build(b =>
        {
            b.MoveTo(-h, y + 4);
            b.CubicTo(-h * 0.6f, y + s.Upper * 0.9f, -h * 0.35f, y + s.Upper + 2, -h * 0.16f, y + s.Upper + 1.5f);
            // The centre sits Bow below the two peaks. With Upper 9 and Bow 3.5 the peaks are 10.5
            // above the mouth height and the notch is 7.
            b.QuadTo(-h * 0.05f, y + s.Upper + 1.5f, 0, y + s.Upper + 1.5f - s.Bow);
            b.QuadTo(h * 0.05f, y + s.Upper + 1.5f, h * 0.16f, y + s.Upper + 1.5f);
            b.CubicTo(h * 0.35f, y + s.Upper + 2, h * 0.6f, y + s.Upper * 0.9f, h, y + 4);
            b.CubicTo(h * 0.5f, y - 1, -h * 0.5f, y - 1, -h, y + 4);
            b.Close();
        });
        using var lower = Shapes.Build(b =>
        {
            b.MoveTo(-h, y + 4);
            // The same curve that closes the upper lip, run the other way, so no gap opens between
            // them. Change both together.
            b.CubicTo(-h * 0.5f, y - 1, h * 0.5f, y - 1, h, y + 4);
            // Control points only pull the curve: a Lower of 13 brings the middle of the lip about
            // 7.8 below the mouth height, not 13.
            b.CubicTo(h * 0.75f, y - s.Lower * 0.9f, -h * 0.75f, y - s.Lower * 0.9f, -h, y + 4);
            b.Close();
        });
        var top = ColorMath.Darken(s.Color, 0.12f);
        var low = s.Color;
        if (s.Finish == Finish.Ombre)
        {
            Draw.Fill(c, upper, Draw.Radial(0, y, h, ColorMath.Lighten(s.Color, 0.1f), ColorMath.Darken(s.Color, 0.35f)));
            Draw.Fill(c, lower, Draw.Radial(0, y, h, ColorMath.Lighten(s.Color, 0.35f), ColorMath.Darken(s.Color, 0.3f)));
        }
        else
        {
            // Both gradients darken downwards, so the upper lip is deepest at the mouth line and
            // the lower lip at its bottom edge.
            Draw.Fill(c, upper, Draw.Linear(0, y + s.Upper, 0, y, top, ColorMath.Darken(top, 0.1f)));
            Draw.Fill(c, lower, Draw.Linear(0, y, 0, y - s.Lower, low, ColorMath.Darken(low, 0.15f)));
        }
        using var line = Shapes.Build(b =>
        {
            // Runs one unit past each corner, so the stroke covers the lips' pointed ends as well
            // as their seam.
            b.MoveTo(-h - 1, y + 4.5f);
            b.CubicTo(-h * 0.5f, y - 1.5f, h * 0.5f, y - 1.5f, h + 1, y + 4.5f);
        });
        Draw.Stroke(c, line, ColorMath.Darken(s.Color, 0.5f), 2.2f);
        Draw.Stroke(c, upper, ColorMath.Alpha(ColorMath.Darken(s.Color, 0.3f), 0.6f), 1f);
        Draw.Stroke(c, lower, ColorMath.Alpha(ColorMath.Darken(s.Color, 0.3f), 0.6f), 1f);
        switch (s.Finish)
        {
            case Finish.Gloss:
                Draw.Glow(c, -h * 0.25f, y - s.Lower * 0.45f, h * 0.32f, 2.6f, ColorMath.Alpha(SKColors.White, 0.85f));
                Draw.Circle(c, h * 0.3f, y - s.Lower * 0.4f, 1.4f, SKColors.White);
                break;
            case Finish.Satin:
                Draw.Glow(c, 0, y - s.Lower * 0.5f, h * 0.35f, 2.2f, ColorMath.Alpha(SKColors.White, 0.45f));
                break;
            case Finish.Glitter:
                // Nine dots step from -0.7 to 0.66 of the half width, cycling through three rows
                // 2.2 units apart.
                for (var k = 0; k < 9; k++) Draw.Circle(c, -h * 0.7f + k * h * 0.17f, y - 3 - (k % 3) * 2.2f, 0.9f, P.GoldLight);
                Ornaments.Twinkle(c, h * 0.3f, y - s.Lower * 0.45f, 3, SKColors.White);
                break;
        }
    }
}
