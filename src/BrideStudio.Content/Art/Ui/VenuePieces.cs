using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>Pieces of scenery the venues share: pillars, domes, steps, strings of lights and of flowers, bunting (y-up pixels).</summary>
public static class VenuePieces
{
    /// <summary>A carved pillar from the floor up, with a lotus base and a bracket capital.</summary>
    public static void Pillar(SKCanvas c, float x, float baseY, float topY, float w, SKColor stone)
    {
        var shade = ColorMath.Darken(stone, 0.25f);
        using (var shaft = Shapes.RoundRect(x, (baseY + topY) / 2, w, topY - baseY, 4))
            Draw.FillOutlined(c, shaft, Draw.Linear(x - w / 2, 0, x + w / 2, 0, shade, ColorMath.Lighten(stone, 0.2f), shade), ColorMath.Darken(stone, 0.45f), 1.5f);
        for (var y = baseY + 40; y < topY - 30; y += 46) Draw.Line(c, x - w / 2 + 3, y, x + w / 2 - 3, y, ColorMath.Alpha(shade, 0.6f), 2);
        using (var foot = Shapes.RoundRect(x, baseY + 12, w * 1.5f, 24, 5)) Draw.FillOutlined(c, foot, stone, shade, 1.5f);
        using (var cap = Shapes.Poly(x - w * 0.9f, topY, x + w * 0.9f, topY, x + w * 0.55f, topY - 22, x - w * 0.55f, topY - 22)) Draw.FillOutlined(c, cap, stone, shade, 1.5f);
        Draw.Line(c, x - w * 0.9f, topY + 3, x + w * 0.9f, topY + 3, P.Gold, 5);
    }

    /// <summary>An onion dome with a gold finial, sitting on <paramref name="baseY"/>.</summary>
    public static void Dome(SKCanvas c, float x, float baseY, float r, SKColor color)
    {
        using var dome = Shapes.Build(b =>
        {
            b.MoveTo(x - r, baseY);
            b.CubicTo(x - r * 1.25f, baseY + r * 0.9f, x - r * 0.2f, baseY + r * 1.3f, x, baseY + r * 1.8f);
            b.CubicTo(x + r * 0.2f, baseY + r * 1.3f, x + r * 1.25f, baseY + r * 0.9f, x + r, baseY);
            b.Close();
        });
        Draw.FillOutlined(c, dome, Draw.Linear(x - r, 0, x + r, 0, ColorMath.Lighten(color, 0.25f), color, ColorMath.Darken(color, 0.2f)), ColorMath.Darken(color, 0.4f), 1.5f);
        Draw.Line(c, x, baseY + r * 1.75f, x, baseY + r * 2.2f, P.Gold, 3);
        Ornaments.GoldBall(c, x, baseY + r * 2.25f, Math.Max(2.5f, r * 0.09f));
    }

    /// <summary>Steps across the whole width from the bottom up to <paramref name="topY"/>, lighter as they come nearer.</summary>
    public static void Steps(SKCanvas c, float w, float topY, int count, SKColor stone)
    {
        var rise = topY / count;
        for (var k = 0; k < count; k++)
        {
            var y = topY - (k + 1) * rise;
            var tread = ColorMath.Lighten(stone, 0.06f * k);
            using (var face = Shapes.Poly(0, y, w, y, w, y + rise * 0.7f, 0, y + rise * 0.7f))
                Draw.Fill(c, face, ColorMath.Darken(tread, 0.18f));
            using (var top = Shapes.Poly(0, y + rise * 0.7f, w, y + rise * 0.7f, w, y + rise, 0, y + rise))
                Draw.Fill(c, top, tread);
            Draw.Line(c, 0, y + rise * 0.7f, w, y + rise * 0.7f, ColorMath.Alpha(SKColors.White, 0.35f), 1.5f);
        }
    }

    /// <summary>A swag of little glowing bulbs between two points, sagging by <paramref name="sag"/>.</summary>
    public static void FairyLights(SKCanvas c, float x0, float y0, float x1, float y1, float sag, SKColor glow, float step = 16)
    {
        using var wire = Shapes.Curve(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - sag, x1, y1);
        Draw.Stroke(c, wire, ColorMath.Alpha(new SKColor(0x30, 0x20, 0x20), 0.7f), 1.5f);
        Ornaments.Along(wire, step, (x, y, _, k) =>
        {
            Draw.Glow(c, x, y - 3, 9, 9, ColorMath.Alpha(glow, 0.55f));
            Draw.Circle(c, x, y - 3, 2.6f, ColorMath.Lighten(glow, 0.6f));
        });
    }

    /// <summary>A string of marigolds swagging between two points, with a hanging tassel of flowers at each end.</summary>
    public static void MarigoldSwag(SKCanvas c, float x0, float y0, float x1, float y1, float sag, float r = 8)
    {
        using var swag = Shapes.Curve(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - sag, x1, y1);
        Ornaments.Along(swag, r * 1.5f, (x, y, _, k) => Ornaments.Marigold(c, x, y, r, k % 3 == 2 ? P.Orange : P.Marigold));
    }

    /// <summary>A hanging string of marigolds from <paramref name="topY"/> down, ending in a rose.</summary>
    public static void MarigoldString(SKCanvas c, float x, float topY, float length, float r = 7)
    {
        for (var y = topY; y > topY - length; y -= r * 1.7f) Ornaments.Marigold(c, x, y, r, ((int)(y / (r * 1.7f)) & 1) == 0 ? P.Marigold : P.Orange);
        Ornaments.Rose(c, x, topY - length - r, r * 1.1f, P.Red);
    }

    /// <summary>A row of triangular flags hung between two points.</summary>
    public static void Bunting(SKCanvas c, float x0, float y0, float x1, float y1, float sag, SKColor[] colours, float size = 26)
    {
        using var rope = Shapes.Curve(x0, y0, (x0 + x1) / 2, Math.Min(y0, y1) - sag, x1, y1);
        Draw.Stroke(c, rope, P.GoldDark, 2);
        Ornaments.Along(rope, size * 1.15f, (x, y, _, k) =>
        {
            using var flag = Shapes.Poly(x - size / 2, y, x + size / 2, y, x, y - size * 1.2f);
            Draw.FillOutlined(c, flag, colours[k % colours.Length], ColorMath.Darken(colours[k % colours.Length], 0.3f), 1);
            Draw.Circle(c, x, y - size * 0.45f, size * 0.12f, ColorMath.Alpha(P.GoldLight, 0.9f));
        }, size * 0.6f);
    }

    /// <summary>A window of a haveli wall: a cusped opening with a little balcony, lit from inside.</summary>
    public static void Jharokha(SKCanvas c, float x, float baseY, float w, float h, SKColor frame, SKColor light)
    {
        using (var canopy = Shapes.Poly(x - w * 0.7f, baseY + h + 6, x + w * 0.7f, baseY + h + 6, x + w * 0.45f, baseY + h + 26, x - w * 0.45f, baseY + h + 26))
            Draw.Fill(c, canopy, ColorMath.Darken(frame, 0.1f));
        Dome(c, x, baseY + h + 26, w * 0.3f, frame);
        using (var opening = Backdrop.ArchPath(x, baseY, w, h))
        {
            Draw.Fill(c, opening, Draw.Radial(x, baseY + h * 0.4f, h, ColorMath.Lighten(light, 0.4f), light));
            Draw.Stroke(c, opening, ColorMath.Darken(frame, 0.3f), 4);
        }
        using (var ledge = Shapes.RoundRect(x, baseY - 6, w * 1.3f, 16, 4)) Draw.FillOutlined(c, ledge, frame, ColorMath.Darken(frame, 0.3f), 1.2f);
        for (var k = 0; k < 5; k++) Draw.Circle(c, x - w * 0.5f + k * w / 4, baseY - 18, 3, ColorMath.Darken(frame, 0.25f));
    }

    /// <summary>A round floor cushion, seen a little from above.</summary>
    public static void Cushion(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        Draw.Oval(c, x, y - r * 0.15f, r * 1.05f, r * 0.45f, ColorMath.Alpha(SKColors.Black, 0.18f));
        using (var body = Shapes.Ellipse(x, y, r, r * 0.42f)) Draw.FillOutlined(c, body, Draw.Radial(x, y + r * 0.1f, r, ColorMath.Lighten(colour, 0.25f), colour), ColorMath.Darken(colour, 0.35f), 1.5f);
        Draw.Ring(c, x, y, r * 0.55f, ColorMath.Alpha(P.GoldLight, 0.85f), 2);
        Draw.Circle(c, x, y, r * 0.12f, P.Gold);
    }

    /// <summary>An open parasol hanging from above, its canopy scalloped and trimmed with bells.</summary>
    public static void Parasol(SKCanvas c, float x, float y, float r, SKColor colour, SKColor trim)
    {
        Draw.Line(c, x, y + r * 0.6f, x, y + r * 1.8f, P.GoldDark, 2);
        using (var canopy = Shapes.Build(b =>
        {
            b.MoveTo(x - r, y);
            b.CubicTo(x - r, y + r * 0.55f, x - r * 0.4f, y + r * 0.6f, x, y + r * 0.62f);
            b.CubicTo(x + r * 0.4f, y + r * 0.6f, x + r, y + r * 0.55f, x + r, y);
            for (var k = 5; k >= 0; k--) b.QuadTo(x - r + (k + 0.5f) * r / 3, y - r * 0.14f, x - r + k * r / 3, y);
            b.Close();
        })) Draw.FillOutlined(c, canopy, Draw.Linear(x - r, 0, x + r, 0, colour, ColorMath.Lighten(colour, 0.3f), colour), ColorMath.Darken(colour, 0.3f), 1.5f);
        for (var k = -2; k <= 2; k++) Draw.Line(c, x, y + r * 0.6f, x + k * r / 3, y + 2, ColorMath.Alpha(trim, 0.8f), 1.5f);
        for (var k = 0; k <= 6; k++) Ornaments.GoldBall(c, x - r + k * r / 3, y - 6, 3);
    }
}
