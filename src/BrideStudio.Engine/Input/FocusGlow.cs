using System.Numerics;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Input;

/// <summary>
/// Paints the focus glow for a shape, one pixel a canvas unit: a bright line a little outside the control's outline,
/// following its corners (round around a round button, a pill around a pill), edged in dark so it reads on light art,
/// and a soft halo fading outwards; inside the outline and over the control's labels it is clear.
/// </summary>
internal static class FocusGlow
{
    /// <summary>From the outline to the bright line.</summary>
    public const float Gap = 5f;

    /// <summary>The bright line's width.</summary>
    public const float Line = 7f;

    /// <summary>The dark edge on each side of the line.</summary>
    public const float Edge = 2.5f;

    /// <summary>The halo beyond the line.</summary>
    public const float Halo = 22f;

    /// <summary>How far the glow reaches past the outline.</summary>
    public const float Reach = Gap + Edge + Line + Edge + Halo;

    // Turquoise stands out on everything this game paints: gold frames, pink and purple stages, white item tiles.
    public static readonly Rgba RingColor = new(64, 224, 255);
    public static readonly Rgba CarryColor = new(120, 235, 140);
    public static readonly Rgba EdgeColor = new(18, 24, 84);

    // Labels keep this much clear round their letters, past their outline.
    private const float HoleMargin = 4f;

    /// <summary>The picture's width and height for a shape: the outline and the glow's reach all round, and a pixel spare.</summary>
    public static (int Width, int Height) SizeOf(FocusGlowShape shape) =>
        ((int)MathF.Ceiling(2 * (shape.Half.X + Reach)) + 2, (int)MathF.Ceiling(2 * (shape.Half.Y + Reach)) + 2);

    /// <summary>Paints the glow; its centre is the outline's centre.</summary>
    public static PixelImage Paint(FocusGlowShape shape)
    {
        var (w, h) = SizeOf(shape);
        var rgba = new byte[w * h * 4];
        var color = shape.Carrying ? CarryColor : RingColor;
        // The shape is the same in all four quarters: paint one and mirror it.
        var halfW = (w + 1) / 2;
        var halfH = (h + 1) / 2;
        for (var j = 0; j < halfH; j++)
        {
            var y = h / 2f - (j + 0.5f);
            for (var i = 0; i < halfW; i++)
            {
                var x = i + 0.5f - w / 2f;
                var px = Shade(Outside(new Vector2(x, y), shape.Half, shape.Radius), color);
                Put(rgba, w, i, j, px);
                Put(rgba, w, w - 1 - i, j, px);
                Put(rgba, w, i, h - 1 - j, px);
                Put(rgba, w, w - 1 - i, h - 1 - j, px);
            }
        }
        foreach (var hole in shape.Holes) Clear(rgba, w, h, hole);
        return new PixelImage(w, h, rgba);
    }

    /// <summary>How far a point lies outside a rounded rectangle (negative inside), in canvas units.</summary>
    public static float Outside(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static Rgba Shade(float d, Rgba color)
    {
        // Layers from the bottom up: the halo, the dark edges, the bright line, each with a one-unit soft edge.
        var lineIn = Gap + Edge;
        var lineOut = lineIn + Line;
        var halo = d <= lineOut ? 0f : 0.75f * Square(1f - Math.Clamp((d - lineOut) / (Halo + Edge), 0f, 1f));
        var edge = Band(d, Gap, lineOut + Edge) * 0.9f;
        var line = Band(d, lineIn, lineOut);
        var (r, g, b, a) = Over((color.R, color.G, color.B, halo), (EdgeColor.R, EdgeColor.G, EdgeColor.B, edge));
        (r, g, b, a) = Over((r, g, b, a), (color.R, color.G, color.B, line));
        return new Rgba((byte)r, (byte)g, (byte)b, (byte)MathF.Round(a * 255f));
    }

    // 1 between the two distances, 0 a unit beyond either, straight in between.
    private static float Band(float d, float from, float to) =>
        Math.Clamp(d - from + 0.5f, 0f, 1f) * Math.Clamp(to - d + 0.5f, 0f, 1f);

    private static float Square(float v) => v * v;

    private static (float R, float G, float B, float A) Over((float R, float G, float B, float A) under, (float R, float G, float B, float A) top)
    {
        var a = top.A + under.A * (1f - top.A);
        if (a <= 0f) return (0, 0, 0, 0);
        float Mix(float t, float u) => (t * top.A + u * under.A * (1f - top.A)) / a;
        return (Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), a);
    }

    private static void Put(byte[] rgba, int w, int i, int j, Rgba px)
    {
        var k = (j * w + i) * 4;
        rgba[k] = px.R;
        rgba[k + 1] = px.G;
        rgba[k + 2] = px.B;
        rgba[k + 3] = px.A;
    }

    // A label's letters stay as they are: the glow fades out over a few units before them.
    private static void Clear(byte[] rgba, int w, int h, (Vector2 Center, Vector2 Size) hole)
    {
        var half = hole.Size / 2f + new Vector2(HoleMargin);
        const float fade = 9f;
        var x0 = Math.Max(0, (int)MathF.Floor(w / 2f + hole.Center.X - half.X - fade));
        var x1 = Math.Min(w - 1, (int)MathF.Ceiling(w / 2f + hole.Center.X + half.X + fade));
        var y0 = Math.Max(0, (int)MathF.Floor(h / 2f - hole.Center.Y - half.Y - fade));
        var y1 = Math.Min(h - 1, (int)MathF.Ceiling(h / 2f - hole.Center.Y + half.Y + fade));
        for (var j = y0; j <= y1; j++)
            for (var i = x0; i <= x1; i++)
            {
                var p = new Vector2(i + 0.5f - w / 2f, h / 2f - (j + 0.5f)) - hole.Center;
                var d = Outside(p, half, 0f);
                var keep = Math.Clamp(d / fade, 0f, 1f);
                var k = (j * w + i) * 4 + 3;
                rgba[k] = (byte)MathF.Round(rgba[k] * keep);
            }
    }
}
