/*
 * Paints upper lashes, eyeliner and optional extras for both eyes from a table of styles. For each
 * side, Paint walks along the upper lid path and grows a curved lash at the points it accepts,
 * then adds the wing, strokes the liner along the same path, and finishes with lower lashes and
 * Decorate. That order matters, because the liner covers the lash roots and the join of the wing,
 * and the ornaments must lie over the liner.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve lash-and-liner looks; item 0 is the natural lash line.</summary>
public static class EyelashPainter
{
    /// <summary>
    /// Lashes sets the spacing rather than an exact count, Wing 0 means no wing, and LinerColor
    /// tints the liner and wing while the lashes stay EyeDark.
    /// </summary>
    private sealed record Style(int Lashes, float Length, float Liner, float Wing, SKColor LinerColor, bool Lower, int Deco);

    private static readonly Style[] Styles =
    [
        new(5, 7, 4, 0, P.EyeDark, false, 0),
        new(7, 11, 5, 6, P.EyeDark, false, 0),
        new(9, 14, 6, 14, P.EyeDark, true, 0),
        new(6, 10, 6, 20, P.EyeDark, false, 0),
        new(8, 12, 5, 8, P.Royal, false, 0),
        new(10, 16, 7, 10, P.EyeDark, true, 1),
        new(6, 9, 5, 16, P.Emerald, false, 0),
        new(12, 11, 4, 4, P.EyeDark, true, 0),
        new(7, 13, 6, 12, P.GoldDark, false, 2),
        new(5, 18, 5, 6, P.EyeDark, false, 3),
        new(8, 10, 8, 24, P.Purple, true, 0),
        new(9, 12, 5, 10, P.EyeDark, false, 4),
    ];

    /// <summary>Paints lashes i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // Wraps an index past the end back to the start; a negative i throws.
        var s = Styles[i % Styles.Length];
        foreach (var side in new[] { -1, 1 })
        {
            var cx = side * Anatomy.EyeX;
            var outer = cx + side * Anatomy.EyeHalfWidth;
            using var lid = Anatomy.UpperLidPath(side);
            var len = Ornaments.Length(lid);
            // Lashes grow from the outer part of the lid, longer and more curled towards the corner.
            Ornaments.Along(lid, len / (s.Lashes + 2), (x, y, a, k) =>
            {
                // Multiplying by side makes t run from 0 at the inner corner to 1 at the outer
                // corner on both eyes.
                var t = (x - (cx - side * Anatomy.EyeHalfWidth)) / (2 * Anatomy.EyeHalfWidth) * side;
                // The inner 30% of the lid stays bare, as does the very corner, so fewer lashes
                // appear than the walk has stops.
                if (t < 0.3f || t > 0.99f) return;
                // Longer and leaning further out towards the outer corner, curling up at the tips.
                var l = s.Length * (0.6f + 0.55f * t);
                // Degrees away from vertical: 8 at t = 0.3, rising to about 36 near the corner.
                // The sign of side turns the lean outwards on either eye.
                var lean = side * (8 + 40 * (t - 0.3f));
                var ang = (90 - lean) * MathF.PI / 180;
                var ex = x + MathF.Cos(ang) * l;
                var ey = y + MathF.Sin(ang) * l;
                using var lash = Shapes.Build(b =>
                {
                    // The root starts 1 unit below the lid line so that the liner stroke drawn
                    // later hides it.
                    b.MoveTo(x, y - 1);
                    b.QuadTo(x + MathF.Cos(ang) * l * 0.7f - side * l * 0.1f, y + MathF.Sin(ang) * l * 0.5f, ex, ey);
                });
                // Deco 3 takes effect here, as thicker lashes; Decorate has no case for it.
                Draw.Stroke(c, lash, P.EyeDark, s.Deco == 3 ? 3.2f : 2.2f);
            });
            if (s.Wing > 0)
            {
                // The tip rises with its reach: Wing 24 ends 18.2 above EyeY.
                using var wing = Shapes.Poly(outer - side * 14, Anatomy.EyeY + 12, outer + side * s.Wing, Anatomy.EyeY + 5 + s.Wing * 0.55f, outer - side * 2, Anatomy.EyeY + 4);
                Draw.Fill(c, wing, s.LinerColor);
            }
            Draw.Stroke(c, lid, s.LinerColor, s.Liner);
            if (s.Lower)
            {
                // Four short lashes step outwards from the eye's centre, each root 2.2 higher than
                // the last to follow the lower lid up to the corner.
                for (var k = 0; k < 4; k++)
                {
                    var x = cx + side * (2 + k * 8);
                    var y = Anatomy.EyeY - 21 + k * 2.2f;
                    Draw.Line(c, x, y, x + side * 3, y - 5, P.EyeDark, 1.6f);
                }
            }
            Decorate(c, s.Deco, side, cx);
        }
    }

    private static void Decorate(SKCanvas c, int deco, int side, float cx)
    {
        switch (deco)
        {
            case 1: // rhinestones above the liner
                // The offsets from 1.5 are symmetric, giving heights of 24, 26, 26 and 24 above
                // EyeY, a shallow arc.
                for (var k = 0; k < 4; k++) Ornaments.Kundan(c, cx + side * (-6 + k * 10), Anatomy.EyeY + 27 - MathF.Abs(k - 1.5f) * 2, 2.6f, P.Diamond);
                break;
            case 2: // gold glitter on the liner
                for (var k = 0; k < 6; k++) Ornaments.Twinkle(c, cx + side * (-16 + k * 8), Anatomy.EyeY + 23 - MathF.Abs(k - 2.5f) * 1.8f, 2.4f, P.GoldLight);
                break;
            case 4: // a tiny star at the corner
            {
                using var st = Shapes.Star(cx + side * 44, Anatomy.EyeY + 20, 6, 2.6f);
                Draw.Fill(c, st, P.Gold);
                break;
            }
        }
    }
}
