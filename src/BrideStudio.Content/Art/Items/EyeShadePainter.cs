/*
 * Paints one of a fixed set of eye shadows on a Skia canvas, mirrored for both eyes. Paint picks a
 * Style row by index, clips the eyes out of the canvas, then builds a lid outline per side, fills
 * it with a gradient and fades it through a mask. Crease, smudge and glitter follow once the fade
 * layer is closed, so the fade does not weaken them, but the clip still applies. Y grows upwards,
 * so adding to EyeY moves towards the brow.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve eye shadows on the lids, never over the eye itself.</summary>
public static class EyeShadePainter
{
    /// <summary>
    /// Round is not tested for in Paint, so it takes the fallbacks: a 4-unit tip, full opacity and
    /// the plain inner-to-outer blend.
    /// </summary>
    private enum Shape { Soft, Winged, Halo, CutCrease, Smoky, Round }

    private sealed record Style(SKColor Inner, SKColor Outer, Shape Shape, float Height, bool Glitter);

    private static readonly Style[] Styles =
    [
        new(P.GoldLight, P.Gold, Shape.Soft, 30, true),
        new(P.Blush, P.Rose, Shape.Winged, 32, false),
        new(new SKColor(0xE0, 0xA0, 0x70), new SKColor(0x8A, 0x4A, 0x2A), Shape.Smoky, 36, false),
        new(new SKColor(0xD8, 0x9A, 0xD8), P.Purple, Shape.CutCrease, 34, false),
        new(P.Mint, P.Emerald, Shape.Winged, 32, true),
        new(new SKColor(0x9C, 0xC8, 0xF0), P.Royal, Shape.Halo, 34, false),
        new(P.Peach, P.Orange, Shape.Round, 30, false),
        new(P.Pink, P.Magenta, Shape.Smoky, 36, true),
        new(P.Silver, new SKColor(0x6A, 0x70, 0x86), Shape.Soft, 32, true),
        new(P.Turmeric, P.Red, Shape.Winged, 34, false),
        new(P.GoldLight, P.Maroon, Shape.Halo, 36, true),
        new(P.Lilac, P.Teal, Shape.CutCrease, 32, false),
    ];

    /// <summary>Paints eye shadow i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // The remainder wraps large indexes, so 12 gives row 0 again; a negative i stays negative
        // and throws.
        var s = Styles[i % Styles.Length];
        using var eyes = Anatomy.BothEyes();
        c.Save();
        c.ClipPath(eyes, SKClipOperation.Difference, true);
        foreach (var side in new[] { -1, 1 })
        {
            var cx = side * Anatomy.EyeX;
            var inner = cx - side * Anatomy.EyeHalfWidth;
            var outer = cx + side * Anatomy.EyeHalfWidth;
            // The reach also lifts the tip by 0.7 of itself: 18 ends 22.6 above EyeY, 4 ends 12.8
            // above.
            var wing = s.Shape == Shape.Winged ? 18f : s.Shape == Shape.Smoky ? 10f : 4f;
            var h = s.Height;
            using var lid = Shapes.Build(b =>
            {
                b.MoveTo(inner - side * 2, Anatomy.EyeY - 4);
                // Height only moves control points, which the curve never reaches: at Height 36
                // they sit 43.6 and 49.2 above EyeY, while a Smoky lid peaks near 37.
                b.CubicTo(inner + side * 6, Anatomy.EyeY + 22 + h * 0.6f, outer - side * 4, Anatomy.EyeY + 24 + h * 0.7f, outer + side * wing, Anatomy.EyeY + 10 + wing * 0.7f);
                b.CubicTo(outer - side * 4, Anatomy.EyeY + 2, outer - side * 8, Anatomy.EyeY - 20, cx, Anatomy.EyeY - 6);
                b.CubicTo(inner + side * 8, Anatomy.EyeY - 14, inner, Anatomy.EyeY - 10, inner - side * 2, Anatomy.EyeY - 4);
                b.Close();
            });
            var fade = s.Shape is Shape.Smoky or Shape.Soft ? 0.9f : 1f;
            var colors = s.Shape == Shape.Halo
                ? new[] { s.Outer, s.Inner, s.Outer }
                : new[] { s.Inner, ColorMath.Mix(s.Inner, s.Outer, 0.5f), s.Outer };
            // Colour across the lid, then faded upwards the way shadow is blended towards the brow.
            c.SaveLayer();
            Draw.Fill(c, lid, Draw.Linear(inner, 0, outer + side * wing, 0, colors.Select(col => ColorMath.Alpha(col, fade)).ToArray()));
            // DstIn multiplies what is already there by the mask's alpha, 255 to 150 to 0. The
            // surrounding layer confines that to the shadow; without it the face under the lid
            // would fade too.
            using (var mask = new SKPaint { BlendMode = SKBlendMode.DstIn, Shader = Draw.Linear(0, Anatomy.EyeY + 8, 0, Anatomy.EyeY + 24 + h * 0.7f, SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)) })
                c.DrawPath(lid, mask);
            c.Restore();
            if (s.Shape == Shape.CutCrease)
            {
                using var crease = Shapes.Curve(inner, Anatomy.EyeY + 20, cx, Anatomy.EyeY + 32, outer + side * 6, Anatomy.EyeY + 20);
                Draw.Stroke(c, crease, ColorMath.Darken(s.Outer, 0.2f), 3);
            }
            if (s.Shape == Shape.Smoky)
            {
                // Smudged under the lower lashes as well.
                Draw.Glow(c, cx + side * 10, Anatomy.EyeY - 22, 24, 6, ColorMath.Alpha(s.Outer, 0.6f));
            }
            if (s.Glitter)
            {
                // Seven sparkles run 4 to 58 units out from the inner corner, their heights
                // cycling through 20, 24 and 28 above EyeY.
                for (var k = 0; k < 7; k++)
                {
                    var x = inner + side * (4 + k * 9);
                    var y = Anatomy.EyeY + 20 + (k % 3) * 4;
                    Ornaments.Twinkle(c, x, y, k % 2 == 0 ? 2.8f : 1.8f, ColorMath.Alpha(SKColors.White, 0.9f));
                }
            }
        }
        c.Restore();
    }
}
