using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Path factories for the recurring shapes: petals, paisleys, hearts, stars, capsules.</summary>
public static class Shapes
{
    /// <summary>Builds a path with the 4.x builder and detaches it.</summary>
    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }

    /// <summary>An ellipse by centre and radii.</summary>
    public static SKPath Ellipse(float x, float y, float rx, float ry) =>
        Build(b => b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry), SKPathDirection.Clockwise));

    /// <summary>A rounded rectangle by centre and size.</summary>
    public static SKPath RoundRect(float cx, float cy, float w, float h, float r) =>
        Build(b => b.AddRoundRect(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), r, r, SKPathDirection.Clockwise));

    /// <summary>A closed polygon through points given as x, y pairs.</summary>
    public static SKPath Poly(params float[] xy) => Build(b =>
    {
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        b.Close();
    });

    /// <summary>A smooth closed curve through points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Smooth(bool closed, params SKPoint[] pts) => Build(b =>
    {
        var n = pts.Length;
        b.MoveTo(pts[0]);
        var segs = closed ? n : n - 1;
        for (var i = 0; i < segs; i++)
        {
            var p0 = pts[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6);
            b.CubicTo(c1, c2, p2);
        }
        if (closed) b.Close();
    });

    /// <summary>Points from x, y pairs.</summary>
    public static SKPoint[] Pts(params float[] xy)
    {
        var r = new SKPoint[xy.Length / 2];
        for (var i = 0; i < r.Length; i++) r[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return r;
    }

    /// <summary>A teardrop hanging from (x, y) down to the tip, length and width in units; y up.</summary>
    public static SKPath Drop(float x, float y, float width, float length) => Build(b =>
    {
        var r = width / 2;
        b.MoveTo(x, y);
        b.CubicTo(x + r * 0.4f, y - length * 0.25f, x + r * 1.1f, y - length + r * 1.2f, x + r, y - length + r);
        b.CubicTo(x + r, y - length - r * 0.35f, x - r, y - length - r * 0.35f, x - r, y - length + r);
        b.CubicTo(x - r * 1.1f, y - length + r * 1.2f, x - r * 0.4f, y - length * 0.25f, x, y);
        b.Close();
    });

    /// <summary>A petal from the origin along +y, rotated by angle degrees, placed at (x, y).</summary>
    public static SKPath Petal(float x, float y, float length, float width, float angle)
    {
        var path = Build(b =>
        {
            b.MoveTo(0, 0);
            b.CubicTo(width * 0.7f, length * 0.25f, width * 0.6f, length * 0.85f, 0, length);
            b.CubicTo(-width * 0.6f, length * 0.85f, -width * 0.7f, length * 0.25f, 0, 0);
            b.Close();
        });
        var m = SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x, y));
        path.Transform(m);
        return path;
    }

    /// <summary>A flower of n petals around (x, y).</summary>
    public static SKPath Flower(float x, float y, float radius, int petals, float petalWidth, float turn = 0) => Build(b =>
    {
        for (var i = 0; i < petals; i++)
        {
            using var p = Petal(x, y, radius, petalWidth, turn + i * 360f / petals);
            b.AddPath(p, SKPathAddMode.Append);
        }
    });

    /// <summary>A star of n points between an outer and inner radius, point up (y up).</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float turn = 0) => Build(b =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = MathF.PI / 2 + turn * MathF.PI / 180 + i * MathF.PI / points;
            var px = x + r * MathF.Cos(a);
            var py = y + r * MathF.Sin(a);
            if (i == 0) b.MoveTo(px, py); else b.LineTo(px, py);
        }
        b.Close();
    });

    /// <summary>A four-pointed twinkle with concave sides.</summary>
    public static SKPath Twinkle(float x, float y, float r, float waist = 0.22f) => Build(b =>
    {
        b.MoveTo(x, y + r);
        b.QuadTo(x + r * waist, y + r * waist, x + r, y);
        b.QuadTo(x + r * waist, y - r * waist, x, y - r);
        b.QuadTo(x - r * waist, y - r * waist, x - r, y);
        b.QuadTo(x - r * waist, y + r * waist, x, y + r);
        b.Close();
    });

    /// <summary>A heart centred at (x, y), point down in a y-up space when flip is false.</summary>
    public static SKPath Heart(float x, float y, float size, bool yDown = false)
    {
        var s = size / 2;
        var d = yDown ? -1f : 1f;
        return Build(b =>
        {
            b.MoveTo(x, y - d * s * 0.95f);
            b.CubicTo(x - s * 1.2f, y - d * s * 0.1f, x - s * 1.05f, y + d * s * 0.95f, x - s * 0.45f, y + d * s * 0.9f);
            b.CubicTo(x - s * 0.15f, y + d * s * 0.88f, x, y + d * s * 0.6f, x, y + d * s * 0.45f);
            b.CubicTo(x, y + d * s * 0.6f, x + s * 0.15f, y + d * s * 0.88f, x + s * 0.45f, y + d * s * 0.9f);
            b.CubicTo(x + s * 1.05f, y + d * s * 0.95f, x + s * 1.2f, y - d * s * 0.1f, x, y - d * s * 0.95f);
            b.Close();
        });
    }

    /// <summary>A paisley (mango) motif: round body with a curled tip, placed and rotated.</summary>
    public static SKPath Paisley(float x, float y, float size, float angle)
    {
        var s = size;
        var path = Build(b =>
        {
            b.MoveTo(0, -0.5f * s);
            b.CubicTo(0.55f * s, -0.5f * s, 0.6f * s, 0.15f * s, 0.25f * s, 0.35f * s);
            b.CubicTo(0.05f * s, 0.47f * s, -0.05f * s, 0.62f * s, 0.1f * s, 0.75f * s);
            b.CubicTo(-0.3f * s, 0.7f * s, -0.5f * s, 0.3f * s, -0.48f * s, 0f);
            b.CubicTo(-0.46f * s, -0.32f * s, -0.3f * s, -0.5f * s, 0, -0.5f * s);
            b.Close();
        });
        var m = SKMatrix.CreateRotationDegrees(angle).PostConcat(SKMatrix.CreateTranslation(x, y));
        path.Transform(m);
        return path;
    }

    /// <summary>A capsule (thick round-ended segment) between two points, as one outline.</summary>
    public static SKPath Capsule(float x0, float y0, float x1, float y1, float w0, float w1)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var len = MathF.Max(MathF.Sqrt(dx * dx + dy * dy), 0.001f);
        var nx = -dy / len;
        var ny = dx / len;
        var r0 = w0 / 2;
        var r1 = w1 / 2;
        using var body = Poly(x0 + nx * r0, y0 + ny * r0, x1 + nx * r1, y1 + ny * r1, x1 - nx * r1, y1 - ny * r1, x0 - nx * r0, y0 - ny * r0);
        using var c0 = Build(b => b.AddCircle(x0, y0, r0, SKPathDirection.Clockwise));
        using var c1 = Build(b => b.AddCircle(x1, y1, r1, SKPathDirection.Clockwise));
        using var u = Union(body, c0);
        return Union(u, c1);
    }

    /// <summary>An open curve through points, for strokes.</summary>
    public static SKPath Curve(params float[] xy) => Smooth(false, Pts(xy));

    /// <summary>Union of two paths.</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    /// <summary>a minus b.</summary>
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    /// <summary>A copy of a path mirrored about x = 0.</summary>
    public static SKPath MirrorX(SKPath p)
    {
        var q = new SKPath(p);
        q.Transform(SKMatrix.CreateScale(-1, 1));
        return q;
    }
}
