/*
 * Draws a decorative band by stroking one curve several times, wide to narrow, and then stamping a
 * motif at steps along it. All sizes are fractions of the band's width, so a border scales as a
 * whole. Zari is the same band with gold colours filled in.
 */
using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Zari borders: gold (or coloured) bands along a curve, with stamped motifs.</summary>
public static class Border
{
    /// <summary>The motif stamped along a band.</summary>
    public enum Stamp { Dots, Diamonds, Paisley, Flowers, Temple, Scallop, Pearls, Leaves }

    /// <summary>A band of a width along a curve, edged, with motifs every step.</summary>
    public static void Band(SKCanvas c, SKPath along, float width, SKColor band, SKColor edge, SKColor ink, Stamp stamp, float? step = null)
    {
        Draw.Stroke(c, along, edge, width);
        // The narrower stroke leaves a tenth of the width as edge on each side: a 40 wide band
        // shows 4 of edge, 32 of band and 4 of edge.
        Draw.Stroke(c, along, band, width * 0.8f);
        using (var p = Draw.StrokePaint(ColorMath.Alpha(ColorMath.Lighten(band, 0.5f), 0.6f), width * 0.12f))
        {
            c.Save();
            // The highlight is shifted along y, not across the curve, so it reads as a shine on
            // bands that run roughly level. At width 40 it covers 6.4 to 11.2 from the centre
            // line, inside the band.
            c.Translate(0, width * 0.22f);
            c.DrawPath(along, p);
            c.Restore();
        }
        var st = step ?? width * 0.9f;
        var r = width * 0.28f;
        Ornaments.Along(along, st, (x, y, angle, i) =>
        {
            // Only Paisley and Leaves turn with the curve, flipping side on every other stamp; the
            // rest keep upright. Pearls ignore the ink.
            switch (stamp)
            {
                case Stamp.Dots:
                    Draw.Circle(c, x, y, r * 0.7f, ink);
                    break;
                case Stamp.Diamonds:
                {
                    using var d = Shapes.Poly(x - r, y, x, y + r * 1.1f, x + r, y, x, y - r * 1.1f);
                    Draw.Fill(c, d, ink);
                    break;
                }
                case Stamp.Paisley:
                {
                    using var pp = Shapes.Paisley(x, y, r * 2.2f, angle + (i % 2 == 0 ? 90 : -90));
                    Draw.Fill(c, pp, ink);
                    break;
                }
                case Stamp.Flowers:
                    Ornaments.Buti(c, x, y, r * 1.1f, ink, band);
                    break;
                case Stamp.Temple:
                {
                    using var t = Shapes.Poly(x - r * 1.2f, y - r * 0.9f, x, y + r * 1.2f, x + r * 1.2f, y - r * 0.9f);
                    Draw.Fill(c, t, ink);
                    break;
                }
                case Stamp.Scallop:
                    Draw.Ring(c, x, y - r * 0.6f, r * 0.9f, ink, r * 0.35f);
                    break;
                case Stamp.Pearls:
                    Ornaments.Pearl(c, x, y, r * 0.8f);
                    break;
                case Stamp.Leaves:
                {
                    using var l = Shapes.Petal(x, y, r * 1.6f, r * 0.9f, angle - 90 + (i % 2 == 0 ? 35 : -35));
                    Draw.Fill(c, l, ink);
                    break;
                }
            }
        }, st / 2);
    }

    /// <summary>A gold band: the common zari look.</summary>
    public static void Zari(SKCanvas c, SKPath along, float width, Stamp stamp, SKColor? ink = null) =>
        Band(c, along, width, ArtPalette.Gold, ArtPalette.GoldDark, ink ?? ArtPalette.GoldDark, stamp);
}
