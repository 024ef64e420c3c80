using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Items;

/// <summary>Hair pieces in doll units: the crown over the head, locks, braids, buns, and the erasing of what hides behind the body.</summary>
public static class HairPieces
{
    /// <summary>The hair over the top and sides of the head, leaving the face open below the hairline.</summary>
    public static SKPath CrownPath(float volume, float sideBottom, float partX = 0) => Shapes.Build(b =>
    {
        var v = volume;
        b.MoveTo(-116 - v * 0.6f, sideBottom + 24);
        b.CubicTo(-124 - v, 730 + v, -74 - v * 0.4f, 818 + v, partX, 818 + v);
        b.CubicTo(74 + v * 0.4f, 818 + v, 124 + v, 730 + v, 116 + v * 0.6f, sideBottom + 24);
        b.CubicTo(114, sideBottom + 4, 110, sideBottom - 4, 104, sideBottom);
        b.CubicTo(110, 668, 104, 712, 84, 736);
        b.CubicTo(62, 760, 26, 764, partX, 755);
        b.CubicTo(-26, 764, -62, 760, -84, 736);
        b.CubicTo(-104, 712, -110, 668, -104, sideBottom);
        b.CubicTo(-110, sideBottom - 4, -114, sideBottom + 4, -116 - v * 0.6f, sideBottom + 24);
        b.Close();
    });

    /// <summary>Fills hair with a shine band and flowing strands.</summary>
    public static void FillHair(SKCanvas c, SKPath path, SKColor color, float shineY = 790)
    {
        var b = path.Bounds;
        var dark = ColorMath.Darken(color, 0.35f);
        var shine = ColorMath.Lighten(color, 0.28f);
        // The canvas is y-up: the gradient runs from the top of the box down.
        Draw.Fill(c, path, Draw.LinearStops(0, b.Bottom, 0, b.Top, new[] { shine, color, dark }, new[] { 0f, 0.35f, 1f }));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        Draw.Glow(c, -40, shineY, 46, 12, ColorMath.Alpha(ColorMath.Lighten(color, 0.5f), 0.55f));
        Draw.Glow(c, 44, shineY - 6, 34, 9, ColorMath.Alpha(ColorMath.Lighten(color, 0.5f), 0.4f));
        c.Restore();
        Draw.Stroke(c, path, ColorMath.Darken(color, 0.55f), 2f);
    }

    /// <summary>Strand lines inside a clip, to give hair its flow.</summary>
    public static void Strands(SKCanvas c, SKPath clip, SKColor color, IEnumerable<float[]> curves)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        foreach (var xy in curves)
        {
            using var p = Shapes.Curve(xy);
            Draw.Stroke(c, p, ColorMath.Alpha(ColorMath.Darken(color, 0.5f), 0.55f), 1.8f);
        }
        c.Restore();
    }

    /// <summary>The strands of a crown: from the parting outwards and down.</summary>
    public static IEnumerable<float[]> CrownStrands(float partX, float sideBottom)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 5; k++)
            {
                var x = side * (18 + k * 20f);
                yield return [partX + side * 4, 812 - k * 2, x * 0.9f, 790 - k * 8, side * (70 + k * 9f), 740 - k * 22, side * (104 + k * 3f), sideBottom + 10];
            }
        }
    }

    /// <summary>Clears what lies behind the head and body, so hair hanging behind them does not show in front.</summary>
    public static void EraseBehindBody(SKCanvas c, bool keepNeckSides = false)
    {
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using var head = Anatomy.HeadPath();
        c.DrawPath(head, clear);
        using var body = Anatomy.BodyMask();
        c.DrawPath(body, clear);
        if (!keepNeckSides)
        {
            using var ears = Shapes.Build(b =>
            {
                using var l = Anatomy.EarPath(-1);
                using var r = Anatomy.EarPath(1);
                b.AddPath(l, SKPathAddMode.Append);
                b.AddPath(r, SKPathAddMode.Append);
            });
            c.DrawPath(ears, clear);
        }
    }

    /// <summary>A braid down a smooth line: overlapping plaits that taper.</summary>
    public static void Braid(SKCanvas c, SKPoint[] line, float width, SKColor color, int plaits, Action<float, float, int>? decorate = null)
    {
        using var path = Shapes.Smooth(false, line);
        var len = Ornaments.Length(path);
        var step = len / plaits;
        var positions = new List<(float X, float Y, float A)>();
        Ornaments.Along(path, step, (x, y, a, _) => positions.Add((x, y, a)));
        for (var i = 0; i < positions.Count; i++)
        {
            var (x, y, a) = positions[i];
            var w = width * (1 - 0.45f * i / Math.Max(1, positions.Count));
            var lean = i % 2 == 0 ? 32 : -32;
            using var plait = Shapes.Ellipse(0, 0, w * 0.56f, step * 0.95f);
            plait.Transform(SKMatrix.CreateRotationDegrees(a + 90 + lean).PostConcat(SKMatrix.CreateTranslation(x, y)));
            FillPlait(c, plait, color);
            decorate?.Invoke(x, y, i);
        }
    }

    private static void FillPlait(SKCanvas c, SKPath plait, SKColor color)
    {
        var b = plait.Bounds;
        Draw.Fill(c, plait, Draw.Linear(b.Left, b.Top, b.Right, b.Bottom, ColorMath.Lighten(color, 0.3f), color, ColorMath.Darken(color, 0.35f)));
        Draw.Stroke(c, plait, ColorMath.Darken(color, 0.55f), 1.8f);
    }

    /// <summary>A round bun with a swirl of strands.</summary>
    public static void Bun(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var bun = Shapes.Ellipse(x, y, r, r * 0.92f);
        Draw.Fill(c, bun, Draw.RadialStops(x - r * 0.3f, y + r * 0.35f, r * 1.4f, new[] { ColorMath.Lighten(color, 0.3f), color, ColorMath.Darken(color, 0.4f) }, new[] { 0f, 0.5f, 1f }));
        Draw.Stroke(c, bun, ColorMath.Darken(color, 0.55f), 2f);
        for (var k = 0; k < 3; k++)
        {
            using var swirl = Shapes.Build(b => b.AddArc(new SKRect(x - r * (0.8f - k * 0.22f), y - r * (0.7f - k * 0.2f), x + r * (0.8f - k * 0.22f), y + r * (0.7f - k * 0.2f)), 200 + k * 40, 200));
            Draw.Stroke(c, swirl, ColorMath.Alpha(ColorMath.Darken(color, 0.5f), 0.6f), 1.8f);
        }
    }

    /// <summary>A lock of hair: a ribbon from a root down a wavy line, tapering to a curled tip.</summary>
    public static SKPath Lock(SKPoint[] spine, float width)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Length; i++)
        {
            var p = spine[i];
            var q = spine[Math.Min(i + 1, spine.Length - 1)];
            var o = spine[Math.Max(i - 1, 0)];
            var dx = q.X - o.X;
            var dy = q.Y - o.Y;
            var len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
            var w = width * (1 - 0.75f * i / (spine.Length - 1)) / 2;
            left.Add(new SKPoint(p.X - dy / len * w, p.Y + dx / len * w));
            right.Add(new SKPoint(p.X + dy / len * w, p.Y - dx / len * w));
        }
        right.Reverse();
        return Shapes.Smooth(true, left.Concat(right).ToArray());
    }

    /// <summary>A string of jasmine flowers along a curve.</summary>
    public static void Gajra(SKCanvas c, SKPath along, float r)
    {
        Ornaments.Along(along, r * 1.5f, (x, y, _, i) => Ornaments.Jasmine(c, x, y, r, i * 23));
    }

    /// <summary>The hair colours of the twelve styles' families.</summary>
    public static readonly SKColor[] Colors =
    [
        new(0x2A, 0x17, 0x1C), new(0x3B, 0x22, 0x19), new(0x55, 0x2C, 0x1E), new(0x46, 0x19, 0x28), new(0x1E, 0x14, 0x20),
    ];
}
