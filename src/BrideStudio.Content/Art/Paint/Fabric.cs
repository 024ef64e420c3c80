/*
 * Paints cloth in layers: a ground gradient fitted to the path's bounds, then a repeating motif
 * drawn through the same path. Fill does both, and Cloth calls it with the motif switched off when
 * a print is to be laid instead. MotifShader records one small tile with the help of Ornaments,
 * Shapes and Draw, then turns that recording into a shader that repeats in both directions. Folds
 * is a separate pass that goes over cloth already painted, since it adds only translucent strokes.
 * No state is kept between calls.
 */
using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Fabric fills: a shaded ground with an all-over embroidered pattern laid on top.</summary>
public static class Fabric
{
    /// <summary>Fills a path with a fabric: ground colour shaded across, motifs, and a soft edge shade.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor ground, Motif motif, SKColor ink, float size = 1, float shadeStrength = 1)
    {
        var b = path.Bounds;
        // ColorMath.Mix clamps its amount to 0..1, so a shadeStrength of 0 leaves both tones equal
        // to the ground and gives a flat fill, while the edge shade stops deepening at about 3.6
        // (1 / 0.28).
        var dark = ColorMath.Darken(ground, 0.28f * shadeStrength);
        var light = ColorMath.Lighten(ground, 0.16f * shadeStrength);
        // Both gradient points share y = 0, so the shade runs only from side to side: dark at the
        // left and right bounds, lightest halfway. The Draw.Fill overload used here disposes the
        // shader.
        Draw.Fill(c, path, Draw.LinearStops(b.Left, 0, b.Right, 0, new[] { dark, ground, light, ground, dark }, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }));
        if (motif == Motif.None) return;
        // The tile has no offset of its own, so the pattern is anchored to the canvas origin and
        // not to the path. Pieces painted under the same transform with the same motif and size
        // therefore line up, whereas the ground gradient restarts with each path.
        using var shader = MotifShader(motif, ink, size);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, p);
    }

    /// <summary>
    /// Fills a path with a garment's own cloth: as <see cref="Fill"/>, or with a print in place of its weave. The
    /// print lies inside the path only, under whatever borders and gold work are painted after it.
    /// </summary>
    public static void Cloth(SKCanvas c, SKPath path, SKColor ground, Motif motif, SKColor ink, ClothPattern? pattern, float size = 1, float shadeStrength = 1)
    {
        // A print takes the place of the motif, so Fill lays the shaded ground alone; ink and size
        // then have no effect.
        Fill(c, path, ground, pattern == null ? motif : Motif.None, ink, size, shadeStrength);
        if (pattern is { } p) ClothPatterns.Lay(c, path, ground, p);
    }

    /// <summary>A repeating shader of one motif on a transparent ground (doll units).</summary>
    public static SKShader MotifShader(Motif motif, SKColor ink, float size)
    {
        // One step of the pattern is 34 units at size 1, and the tile is one step wide and two
        // high (34 × 68). Positions below are fractions of s, so the whole design scales with
        // size.
        var s = 34f * size;
        var tile = new SKRect(0, 0, s, s * 2);
        using var rec = new SKPictureRecorder();
        var c = rec.BeginRecording(tile);
        // Two rows offset by half a step, so repeats look scattered rather than gridded.
        void At(float x, float y, Action<float, float> draw)
        {
            draw(x, y);
            // A motif centred on the left edge loses its left half to the tile's border, so a copy
            // one step to the right supplies that half at the other edge. With s = 34, a motif at
            // (0, 51) is drawn again at (34, 51), while one at x = 17 is drawn once. Top and
            // bottom get no such copy, so motifs must keep clear of them.
            if (x < s * 0.5f) draw(x + s, y);
        }
        switch (motif)
        {
            case Motif.Buti:
                At(s / 2, s / 2, (x, y) => Ornaments.Buti(c, x, y, s * 0.16f, ink, ColorMath.Lighten(ink, 0.4f)));
                At(0, s * 1.5f, (x, y) => Ornaments.Buti(c, x, y, s * 0.16f, ink, ColorMath.Lighten(ink, 0.4f)));
                break;
            case Motif.Sequins:
                At(s / 2, s / 2, (x, y) => Ornaments.Twinkle(c, x, y, s * 0.12f, ink));
                At(0, s * 1.5f, (x, y) => Draw.Circle(c, x, y, s * 0.06f, ink));
                At(s * 0.2f, s * 1.05f, (x, y) => Draw.Circle(c, x, y, s * 0.035f, ColorMath.Alpha(ink, 0.7f)));
                break;
            case Motif.Paisley:
                At(s / 2, s / 2, (x, y) => Ornaments.Paisley(c, x, y, s * 0.42f, 20, ColorMath.Alpha(ink, 0.35f), ink));
                // Turned 180 degrees from the first row's 20, so the rows point in opposite
                // directions.
                At(0, s * 1.5f, (x, y) => Ornaments.Paisley(c, x, y, s * 0.42f, -160, ColorMath.Alpha(ink, 0.35f), ink));
                break;
            case Motif.Jaal:
            {
                using var vine = Shapes.Build(b =>
                {
                    // Each curve bulges a quarter step inwards (to x = s / 4 on the left, 3s / 4
                    // on the right) and returns to its edge at y = 0, s and 2s. Neighbouring tiles
                    // meet at those points, which closes the vines into a net of pointed cells.
                    b.MoveTo(0, 0); b.QuadTo(s * 0.5f, s * 0.5f, 0, s); b.QuadTo(s * 0.5f, s * 1.5f, 0, s * 2);
                    b.MoveTo(s, 0); b.QuadTo(s * 0.5f, s * 0.5f, s, s); b.QuadTo(s * 0.5f, s * 1.5f, s, s * 2);
                });
                Draw.Stroke(c, vine, ink, s * 0.045f);
                At(s / 2, s / 2, (x, y) => Ornaments.Buti(c, x, y, s * 0.1f, ink, ink));
                At(0, s, (x, y) => Draw.Circle(c, x, y, s * 0.05f, ink));
                At(s / 2, s * 1.5f, (x, y) => Ornaments.Buti(c, x, y, s * 0.1f, ink, ink));
                break;
            }
            case Motif.Checks:
                Draw.Line(c, 0, 0, 0, s * 2, ColorMath.Alpha(ink, 0.8f), s * 0.06f);
                Draw.Line(c, 0, s, s, s, ColorMath.Alpha(ink, 0.8f), s * 0.06f);
                Draw.Line(c, 0, 0, s, 0, ColorMath.Alpha(ink, 0.8f), s * 0.06f);
                At(s / 2, s / 2, (x, y) => Draw.Circle(c, x, y, s * 0.08f, ink));
                At(s / 2, s * 1.5f, (x, y) => Draw.Circle(c, x, y, s * 0.08f, ink));
                break;
            case Motif.Stripes:
                Draw.Line(c, s * 0.25f, 0, s * 0.25f, s * 2, ink, s * 0.1f);
                Draw.Line(c, s * 0.45f, 0, s * 0.45f, s * 2, ColorMath.Alpha(ink, 0.6f), s * 0.03f);
                At(s * 0.75f, s * 0.5f, (x, y) => Draw.Circle(c, x, y, s * 0.05f, ink));
                At(s * 0.75f, s * 1.5f, (x, y) => Draw.Circle(c, x, y, s * 0.05f, ink));
                break;
            case Motif.Chevron:
            {
                using var zig = Shapes.Build(b =>
                {
                    // Four rows half a step apart fill the tile's height of 2s exactly, so the
                    // spacing carries on unbroken into the next repeat.
                    for (var row = 0; row < 4; row++)
                    {
                        var y = row * s * 0.5f;
                        // The ends overrun the tile by a hair on both sides so that the zigzag
                        // joins its neighbour without a gap.
                        b.MoveTo(-0.01f, y); b.LineTo(s * 0.5f, y + s * 0.25f); b.LineTo(s + 0.01f, y);
                    }
                });
                Draw.Stroke(c, zig, ColorMath.Alpha(ink, 0.85f), s * 0.07f);
                break;
            }
            case Motif.Medallion:
                At(s / 2, s / 2, (x, y) => Medallion(c, x, y, s * 0.3f, ink));
                At(0, s * 1.5f, (x, y) => Medallion(c, x, y, s * 0.3f, ink));
                break;
            case Motif.Leaves:
                At(s / 2, s / 2, (x, y) =>
                {
                    using var l1 = Shapes.Petal(x, y, s * 0.32f, s * 0.16f, 35);
                    using var l2 = Shapes.Petal(x, y, s * 0.32f, s * 0.16f, -35);
                    Draw.Fill(c, l1, ink); Draw.Fill(c, l2, ink);
                });
                At(0, s * 1.5f, (x, y) => Draw.Circle(c, x, y, s * 0.07f, ink));
                break;
            case Motif.Stars:
                At(s / 2, s / 2, (x, y) => { using var st = Shapes.Star(x, y, s * 0.16f, s * 0.07f); Draw.Fill(c, st, ink); });
                At(0, s * 1.5f, (x, y) => Ornaments.Twinkle(c, x, y, s * 0.1f, ink));
                break;
            case Motif.Hearts:
                At(s / 2, s / 2, (x, y) => { using var h = Shapes.Heart(x, y, s * 0.3f); Draw.Fill(c, h, ink); });
                At(0, s * 1.5f, (x, y) => Draw.Circle(c, x, y, s * 0.05f, ink));
                break;
            case Motif.Lotus:
                At(s / 2, s / 2, (x, y) => Lotus(c, x, y, s * 0.28f, ink));
                At(0, s * 1.5f, (x, y) => Lotus(c, x, y, s * 0.28f, ink));
                break;
        }
        // The shader keeps its own reference to the picture, so this handle can be released on
        // return. The shader itself belongs to the caller, who must dispose it.
        using var pic = rec.EndRecording();
        return SKShader.CreatePicture(pic, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, tile);
    }

    /// <summary>A round medallion of petals with a centre stone.</summary>
    public static void Medallion(SKCanvas c, float x, float y, float r, SKColor ink)
    {
        // All eight petals are contours of one path filled in a single pass, so the translucent
        // ink does not build up where they overlap.
        using var f = Shapes.Flower(x, y, r, 8, r * 0.45f);
        Draw.Fill(c, f, ColorMath.Alpha(ink, 0.55f));
        Draw.Ring(c, x, y, r * 0.55f, ink, r * 0.12f);
        Draw.Circle(c, x, y, r * 0.25f, ink);
    }

    /// <summary>A lotus: a fan of pointed petals on a base.</summary>
    public static void Lotus(SKCanvas c, float x, float y, float r, SKColor ink)
    {
        for (var i = -2; i <= 2; i++)
        {
            // The petals fan from -56 to 56 degrees around one base point and shorten outwards:
            // 1.1r in the middle, then 0.98r and 0.86r. Those drawn after the middle one overlap
            // it, with only 0.7 alpha.
            using var p = Shapes.Petal(x, y - r * 0.4f, r * (1.1f - MathF.Abs(i) * 0.12f), r * 0.45f, i * 28);
            Draw.Fill(c, p, i == 0 ? ink : ColorMath.Alpha(ink, 0.7f));
        }
        Draw.Line(c, x - r * 0.6f, y - r * 0.45f, x + r * 0.6f, y - r * 0.45f, ink, r * 0.12f);
    }

    /// <summary>Soft vertical folds inside a clip, as light and shade curves.</summary>
    public static void Folds(SKCanvas c, SKPath clip, IReadOnlyList<SKPoint[]> folds, SKColor ground, float width)
    {
        // The outer save keeps the clip from leaking into later painting; strokes may run past the
        // cloth and are cut at its edge.
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var shade = ColorMath.Alpha(ColorMath.Darken(ground, 0.45f), 0.28f);
        var shine = ColorMath.Alpha(ColorMath.Lighten(ground, 0.5f), 0.22f);
        foreach (var f in folds)
        {
            // Smooth reads the first point unconditionally, so a fold must not be empty, and it
            // needs two points to show at all.
            using var p = Shapes.Smooth(false, f);
            Draw.Stroke(c, p, shade, width);
            c.Save();
            // The shine reuses the fold's path, shifted sideways to lie beside the shade. For an
            // upright fold of width 10, the shade covers -5..5 and the shine 6..12. The inner save
            // and restore stop the shift from adding up over the folds.
            c.Translate(width * 0.9f, 0);
            Draw.Stroke(c, p, shine, width * 0.6f);
            c.Restore();
        }
        c.Restore();
    }
}
