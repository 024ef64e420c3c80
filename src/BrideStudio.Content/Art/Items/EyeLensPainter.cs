/*
 * Paints a pair of coloured lenses over the eyes, using a table of iris colour, rim, pupil, radius
 * and pattern. For each eye, Paint clips to the eye opening and builds up layers: iris gradient,
 * pattern, pupil, lid shadow, then the highlights shared with HeadPainter. Pattern and PupilShape
 * size their marks mostly as fractions of the final radius, so they follow when it is raised. The
 * layer order matters, since each one partly covers those before it.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve eye lenses; item 0 is the natural brown eye.</summary>
public static class EyeLensPainter
{
    private enum Pupil { Round, Heart, Star, Flower, Small }

    /// <summary>
    /// Pattern is a code matched by the switch in the method of the same name; 0 has no case there
    /// and leaves the iris plain. Radius is a minimum wish, as Paint may enlarge it.
    /// </summary>
    private sealed record Style(SKColor Iris, SKColor Rim, Pupil Pupil, float Radius, int Pattern);

    private static readonly Style[] Styles =
    [
        new(P.IrisBrown, new SKColor(0x3A, 0x1C, 0x10), Pupil.Round, 21, 0),
        new(new SKColor(0x9A, 0x6A, 0x2A), new SKColor(0x4A, 0x32, 0x12), Pupil.Round, 21, 1),
        new(new SKColor(0x3E, 0x9E, 0x54), new SKColor(0x16, 0x4A, 0x26), Pupil.Round, 21.5f, 1),
        new(new SKColor(0x3C, 0x8C, 0xE0), new SKColor(0x18, 0x3A, 0x80), Pupil.Round, 22, 2),
        new(new SKColor(0x8A, 0x98, 0xA8), new SKColor(0x3A, 0x44, 0x52), Pupil.Small, 21, 1),
        new(new SKColor(0x8E, 0x5C, 0xD8), new SKColor(0x42, 0x1E, 0x7A), Pupil.Star, 22, 3),
        new(new SKColor(0xD8, 0x8A, 0x22), new SKColor(0x7A, 0x3A, 0x08), Pupil.Round, 20.5f, 2),
        new(new SKColor(0x1E, 0xA8, 0xA8), new SKColor(0x0A, 0x4E, 0x56), Pupil.Flower, 22, 0),
        new(new SKColor(0xC8, 0x8E, 0x3E), new SKColor(0x3E, 0x6E, 0x2A), Pupil.Round, 21.5f, 4),
        new(new SKColor(0x4A, 0x5E, 0xD8), new SKColor(0x1A, 0x1E, 0x6A), Pupil.Star, 22.5f, 5),
        new(new SKColor(0xE8, 0x6A, 0xA8), new SKColor(0x8A, 0x1E, 0x56), Pupil.Heart, 22, 3),
        new(new SKColor(0x6E, 0x2A, 0x1E), new SKColor(0x2A, 0x0C, 0x08), Pupil.Round, 22.5f, 6),
    ];

    /// <summary>Paints lenses i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // Indexes wrap at the table's length, so 12 shows the natural brown again. Negative ones
        // are not accepted and throw.
        var s = Styles[i % Styles.Length];
        foreach (var side in new[] { -1, 1 })
        {
            using var eye = Anatomy.EyePath(side);
            c.Save();
            // The iris disc may be larger than the opening, so the clip keeps it off the lids and
            // skin. It stays on through the highlights and is lifted before the other eye.
            c.ClipPath(eye, SKClipOperation.Intersect, true);
            var p = Anatomy.IrisCentre(side);
            // Slightly larger than the built-in iris so it always covers it.
            var r = MathF.Max(s.Radius, Anatomy.IrisRadius + 0.8f);
            // The light centre of the gradient is 4 below the middle of the iris, so the lower
            // part looks brighter. The iris colour is reached at 0.62 of the radius and the rim
            // colour at the edge.
            Draw.Circle(c, p.X, p.Y, r, Draw.RadialStops(p.X, p.Y - 4, r, new[] { ColorMath.Lighten(s.Iris, 0.4f), s.Iris, s.Rim }, new[] { 0f, 0.62f, 1f }));
            Pattern(c, s, p, r);
            PupilShape(c, s.Pupil, p.X, p.Y, r);
            // Lid shadow across the top of the iris.
            Draw.Fill(c, eye, Draw.Linear(0, Anatomy.EyeY + 26, 0, Anatomy.EyeY + 12, ColorMath.Alpha(P.EyeDark, 0.35f), ColorMath.Alpha(P.EyeDark, 0)));
            HeadPainter.Highlights(c, side);
            c.Restore();
        }
    }



    private static void Pattern(SKCanvas c, Style s, SKPoint p, float r)
    {
        switch (s.Pattern)
        {
            case 1: // radial streaks
                for (var k = 0; k < 16; k++)
                {
                    // Sixteen streaks, 22.5 degrees apart, start at 0.5 r, just outside the round
                    // pupil's 0.47 r.
                    var a = k * MathF.PI / 8;
                    Draw.Line(c, p.X + MathF.Cos(a) * r * 0.5f, p.Y + MathF.Sin(a) * r * 0.5f, p.X + MathF.Cos(a) * r * 0.9f, p.Y + MathF.Sin(a) * r * 0.9f, ColorMath.Alpha(ColorMath.Lighten(s.Iris, 0.5f), 0.6f), 1.2f);
                }
                break;
            case 2: // a dark limbal ring
                // A stroke 3 wide centred 1.5 inside the edge ends exactly at r, so the ring does
                // not enlarge the iris.
                Draw.Ring(c, p.X, p.Y, r - 1.5f, ColorMath.Alpha(s.Rim, 0.9f), 3);
                break;
            case 3: // sparkles in the iris
                for (var k = 0; k < 5; k++)
                {
                    // Steps of 1.3 radians, about 74 degrees, with a start of 0.4 spread five
                    // sparkles a little unevenly. At 0.68 r they lie beyond the star pupil's
                    // points at 0.62 r.
                    var a = k * 1.3f + 0.4f;
                    Ornaments.Twinkle(c, p.X + MathF.Cos(a) * r * 0.68f, p.Y + MathF.Sin(a) * r * 0.68f, 3, ColorMath.Alpha(SKColors.White, 0.85f));
                }
                break;
            case 4: // two-tone: a warm centre burst
                // The pupil is painted later and hides the middle, so with a round one the burst
                // shows as a band from 0.47 r to 0.62 r.
                Draw.Circle(c, p.X, p.Y, r * 0.62f, ColorMath.Alpha(new SKColor(0xE8, 0xA0, 0x30), 0.8f));
                break;
            case 5: // a ring of dots
                for (var k = 0; k < 12; k++)
                {
                    var a = k * MathF.PI / 6;
                    Draw.Circle(c, p.X + MathF.Cos(a) * r * 0.75f, p.Y + MathF.Sin(a) * r * 0.75f, 1.4f, ColorMath.Lighten(s.Iris, 0.6f));
                }
                break;
            case 6: // deep glossy
                Draw.Glow(c, p.X + 4, p.Y - 8, r * 0.7f, r * 0.4f, ColorMath.Alpha(ColorMath.Lighten(s.Iris, 0.6f), 0.6f));
                break;
        }
    }

    /// <summary>
    /// Sizes are fractions of the iris radius. At r = 22 the round pupil is about 10.3 and the
    /// small one about 7.5. A Pupil value without its own case is drawn round.
    /// </summary>
    private static void PupilShape(SKCanvas c, Pupil pupil, float x, float y, float r)
    {
        switch (pupil)
        {
            case Pupil.Heart:
            {
                using var h = Shapes.Heart(x, y - 1, r * 1.05f);
                Draw.Fill(c, h, P.EyeDark);
                break;
            }
            case Pupil.Star:
            {
                using var st = Shapes.Star(x, y, r * 0.62f, r * 0.3f);
                Draw.Fill(c, st, P.EyeDark);
                break;
            }
            case Pupil.Flower:
            {
                using var f = Shapes.Flower(x, y, r * 0.55f, 5, r * 0.4f, 18);
                Draw.Fill(c, f, P.EyeDark);
                break;
            }
            case Pupil.Small:
                Draw.Circle(c, x, y, r * 0.34f, P.EyeDark);
                break;
            default:
                Draw.Circle(c, x, y, r * 0.47f, P.EyeDark);
                break;
        }
    }
}
