using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Lays a print over cloth already filled with its ground: only inside the cloth's outline, in colours read off the ground.</summary>
public static class ClothPatterns
{
    // The stripes fan out from a point above the waist, so that they follow a skirt's flare down to the hem.
    private const float FanTop = 1100, FanHem = -714, StripePitch = 40;

    /// <summary>Prints <paramref name="pattern"/> over <paramref name="cloth"/>, whose ground is <paramref name="ground"/> (doll units).</summary>
    public static void Lay(SKCanvas c, SKPath cloth, SKColor ground, ClothPattern pattern)
    {
        var ink = Inks.Of(ground);
        if (pattern == ClothPattern.Stripes)
        {
            c.Save();
            c.ClipPath(cloth, SKClipOperation.Intersect, true);
            Stripes(c, cloth.Bounds, ground, ink);
            c.Restore();
            return;
        }
        using var shader = Tile(pattern, ink);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(cloth, paint);
    }

    private static SKShader Tile(ClothPattern pattern, Inks ink)
    {
        var (w, h) = pattern switch
        {
            ClothPattern.Bandhani => (44f, 44f),
            ClothPattern.Buta => (64f, 92f),
            _ => (68f, 92f),
        };
        var tile = new SKRect(0, 0, w, h);
        using var rec = new SKPictureRecorder();
        var c = rec.BeginRecording(tile);
        // A motif on a tile's corner or edge is drawn at each of its copies, so the repeat shows no seam.
        void Corners(Action<float, float> draw)
        {
            draw(0, 0); draw(w, 0); draw(0, h); draw(w, h);
        }
        switch (pattern)
        {
            case ClothPattern.Bandhani:
                Corners((x, y) => DotRing(c, x, y, ink));
                DotRing(c, w / 2, h / 2, ink);
                foreach (var (x, y) in new[] { (w / 2, 0f), (w / 2, h), (0f, h / 2), (w, h / 2) })
                    Draw.Circle(c, x, y, 1.7f, ink.Dot);
                break;
            case ClothPattern.Buta:
            {
                // Rows of butas, every other row shifted half a step, with a gold dot in the gaps.
                var fill = ColorMath.Alpha(ink.Gold, 0.3f);
                Ornaments.Paisley(c, w / 2, h * 0.25f, 30, 24, fill, ink.Gold);
                Ornaments.Paisley(c, 0, h * 0.75f, 30, 24, fill, ink.Gold);
                Ornaments.Paisley(c, w, h * 0.75f, 30, 24, fill, ink.Gold);
                Draw.Circle(c, 0, h * 0.25f, 2.4f, ink.Dot);
                Draw.Circle(c, w, h * 0.25f, 2.4f, ink.Dot);
                Draw.Circle(c, w / 2, h * 0.75f, 2.4f, ink.Dot);
                break;
            }
            default:
                Jaal(c, w, h, ink);
                break;
        }
        using var pic = rec.EndRecording();
        return SKShader.CreatePicture(pic, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, tile);
    }

    // Bandhani's knot: a ring of eight dots round a dot of the second dye, as the cloth comes out of its ties.
    private static void DotRing(SKCanvas c, float x, float y, Inks ink)
    {
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4;
            Draw.Circle(c, x + MathF.Cos(a) * 7.5f, y + MathF.Sin(a) * 7.5f, 2.1f, ink.Dot);
        }
        Draw.Circle(c, x, y, 2.8f, ink.Accent);
    }

    private static void Jaal(SKCanvas c, float w, float h, Inks ink)
    {
        // Two S-shaped vines cross in the middle of the tile and meet their neighbours at its corners: an ogee net.
        using var vines = Shapes.Build(b =>
        {
            b.MoveTo(0, 0); b.CubicTo(0, h * 0.3f, w / 2, h * 0.2f, w / 2, h / 2); b.CubicTo(w / 2, h * 0.8f, w, h * 0.7f, w, h);
            b.MoveTo(w, 0); b.CubicTo(w, h * 0.3f, w / 2, h * 0.2f, w / 2, h / 2); b.CubicTo(w / 2, h * 0.8f, 0, h * 0.7f, 0, h);
        });
        Draw.Stroke(c, vines, ink.Gold, 2.2f);
        foreach (var (x, y, turn) in new[] { (w * 0.3f, h * 0.24f, 40f), (w * 0.7f, h * 0.24f, -40f), (w * 0.3f, h * 0.76f, -40f), (w * 0.7f, h * 0.76f, 40f) })
        {
            using var leaf = Shapes.Petal(x, y, 7, 3.2f, turn);
            Draw.Fill(c, leaf, ColorMath.Alpha(ink.Gold, 0.85f));
        }
        void Bloom(float x, float y)
        {
            using var flower = Shapes.Flower(x, y, 9, 5, 6, 18);
            Draw.FillOutlined(c, flower, ink.Dot, ink.Gold, 1.1f);
            Draw.Circle(c, x, y, 2.6f, ink.Gold);
        }
        Bloom(0, 0); Bloom(w, 0); Bloom(0, h); Bloom(w, h); Bloom(w / 2, h / 2);
        // Little gold buds in the middle of each cell.
        foreach (var (x, y) in new[] { (w / 2, 0f), (w / 2, h), (0f, h / 2), (w, h / 2) })
            Ornaments.Buti(c, x, y, 3.6f, ink.Gold, ink.Dot);
    }

    private static void Stripes(SKCanvas c, SKRect bounds, SKColor ground, Inks ink)
    {
        var band = ColorMath.Darken(ground, 0.3f);
        var top = Math.Max(bounds.Top, bounds.Bottom) + 10;
        var bottom = Math.Min(bounds.Top, bounds.Bottom) - 10;
        // Where a line through the fan's point at the hem's x crosses height y.
        float X(float atHem, float y) => atHem * (FanTop - y) / (FanTop - FanHem);
        var reach = Math.Max(Math.Abs(bounds.Left), Math.Abs(bounds.Right)) * (FanTop - FanHem) / Math.Max(1, FanTop - bottom) + StripePitch;
        for (var u = -MathF.Ceiling(reach / StripePitch) * StripePitch; u <= reach; u += StripePitch)
        {
            var u1 = u + StripePitch * 0.34f;
            using var stripe = Shapes.Poly(X(u, top), top, X(u1, top), top, X(u1, bottom), bottom, X(u, bottom), bottom);
            Draw.Fill(c, stripe, band);
            Draw.Line(c, X(u, top), top, X(u, bottom), bottom, ink.Gold, 1.6f);
            Draw.Line(c, X(u1, top), top, X(u1, bottom), bottom, ink.Gold, 1.6f);
            var mid = u + StripePitch * 0.67f;
            Draw.Line(c, X(mid, top), top, X(mid, bottom), bottom, ColorMath.Alpha(ink.Dot, 0.8f), 1.1f);
        }
    }

    // The print's colours: cream dots and gold on a deep ground; on a pale one, the ground's own colour deepened.
    private readonly record struct Inks(SKColor Dot, SKColor Accent, SKColor Gold)
    {
        public static Inks Of(SKColor ground)
        {
            var light = (0.299f * ground.Red + 0.587f * ground.Green + 0.114f * ground.Blue) / 255f > 0.62f;
            return light
                ? new Inks(ColorMath.Darken(ground, 0.55f), P.Red, P.GoldDark)
                : new Inks(P.Ivory, P.GoldLight, P.Gold);
        }
    }
}
