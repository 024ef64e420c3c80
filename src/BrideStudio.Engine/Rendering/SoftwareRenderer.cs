/*
 * Rasterises quads on the CPU into a float buffer that starts as the clear colour. SceneDrawer
 * uses it when its renderer cannot draw off-screen: it draws the trees, then reads Picture.
 * Sprites, radial sprites and rectangles all go through Fill, which tests pixels against the quad,
 * samples the image and blends the result over the buffer. Draw order therefore decides what
 * covers what, and the top of the clip stack limits where Fill may write.
 */
using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Rendering;

/// <summary>
/// Composes sprites and rectangles into a picture in memory, one pixel per canvas unit around a canvas point, for
/// pictures taken where there is no window. Sprites are sampled bilinearly and blended premultiplied; text is left out.
/// </summary>
public sealed class SoftwareRenderer : IRenderer
{
    private readonly Vector2 center;
    private readonly int width;
    private readonly int height;
    /// <summary>
    /// Four floats a pixel, red, green, blue and alpha, in rows from the top, with the colour
    /// already multiplied by alpha. Picture divides the alpha out again.
    /// </summary>
    private readonly float[] canvas;
    /// <summary>
    /// Pixel boxes whose right and bottom ends are excluded. The lowest entry is the whole picture,
    /// which also keeps Fill's writes inside the buffer.
    /// </summary>
    private readonly Stack<(int X0, int Y0, int X1, int Y1)> clips = new();

    /// <summary>A picture of width × height pixels centred on a canvas point, filled with a colour.</summary>
    public SoftwareRenderer(Vector2 center, int width, int height, Rgba clear)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        this.center = center;
        this.width = width;
        this.height = height;
        canvas = new float[width * height * 4];
        BeginFrame(clear);
    }

    /// <summary>The picture as drawn so far.</summary>
    public PixelImage Picture
    {
        get
        {
            var bytes = new byte[canvas.Length];
            for (var i = 0; i < canvas.Length; i += 4)
            {
                var a = canvas[i + 3];
                bytes[i + 3] = ToByte(a);
                // A fully transparent pixel has no colour to recover, and dividing by its alpha
                // would be a division by zero; its bytes stay 0.
                if (a <= 0f) continue;
                bytes[i] = ToByte(canvas[i] / a);
                bytes[i + 1] = ToByte(canvas[i + 1] / a);
                bytes[i + 2] = ToByte(canvas[i + 2] / a);
            }
            return new PixelImage(width, height, bytes);
        }
    }

    public void BeginFrame(Rgba clear)
    {
        clips.Clear();
        clips.Push((0, 0, width, height));
        var a = clear.A / 255f;
        for (var i = 0; i < canvas.Length; i += 4)
        {
            canvas[i] = clear.R / 255f * a;
            canvas[i + 1] = clear.G / 255f * a;
            canvas[i + 2] = clear.B / 255f * a;
            canvas[i + 3] = a;
        }
    }

    public void DrawSprite(in SpriteDraw draw) => Fill(draw.Center, draw.Size, draw.Rotation, draw.Tint, draw.Sprite.Image, draw.Uv, 1f);

    public void DrawSpriteRadial(in SpriteDraw draw, float fill) =>
        Fill(draw.Center, draw.Size, draw.Rotation, draw.Tint, draw.Sprite.Image, draw.Uv, Math.Clamp(fill, 0f, 1f));

    public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color) =>
        Fill(center, size, rotation, color, null, new Vector4(0, 0, 1, 1), 1f);

    public void DrawText(in TextDraw draw)
    {
        // Pictures are of the stage, which carries no writing.
    }

    /// <summary>
    /// An estimate from the character count. It is still needed though no text is drawn, as
    /// SceneDrawer breaks and aligns lines with it.
    /// </summary>
    public Vector2 MeasureText(string text, FontWeight weight, float size) =>
        new(text.Length * size * HeadlessRenderer.AverageGlyphWidth, size);

    public void PushClip(Vector2 center, Vector2 size)
    {
        // Canvas Y points up and pixel rows run down, so the top left corner takes plus Y. Each
        // new box is cut to the one outside it; boxes that do not meet leave an empty range, and
        // Fill's loops then do not run.
        var (x0, y0) = ToPixel(center + new Vector2(-size.X, size.Y) / 2f);
        var (x1, y1) = ToPixel(center + new Vector2(size.X, -size.Y) / 2f);
        var outer = clips.Peek();
        clips.Push((Math.Max(outer.X0, (int)MathF.Round(x0)), Math.Max(outer.Y0, (int)MathF.Round(y0)),
            Math.Min(outer.X1, (int)MathF.Round(x1)), Math.Min(outer.Y1, (int)MathF.Round(y1))));
    }

    public void PopClip()
    {
        if (clips.Count > 1) clips.Pop();
    }

    public void EndFrame()
    {
    }

    public PixelImage? CaptureCanvas() => null;

    public void Release(SpriteRef sprite)
    {
    }

    /// <summary>
    /// In a 200 × 100 picture centred on (0, 0), the canvas point (-100, 50) becomes pixel position
    /// (0, 0).
    /// </summary>
    private (float X, float Y) ToPixel(Vector2 canvasPoint) =>
        (canvasPoint.X - center.X + width / 2f, center.Y - canvasPoint.Y + height / 2f);

    // Walks the quad's bounding box and maps each pixel centre back into the quad, so rotation and mirroring cost nothing extra.
    private void Fill(Vector2 at, Vector2 size, float rotation, Rgba tint, PixelImage? image, Vector4 uv, float sweep)
    {
        if (tint.A == 0 || size.X == 0 || size.Y == 0 || sweep <= 0f) return;
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2f;
        // Half the extent of the turned quad's upright box: a 100 × 20 quad at 90 degrees reaches
        // 10 across and 50 down.
        var reach = new Vector2(half.X * MathF.Abs(cos) + half.Y * MathF.Abs(sin), half.X * MathF.Abs(sin) + half.Y * MathF.Abs(cos));
        var (cx, cy) = ToPixel(at);
        var clip = clips.Peek();
        var x0 = Math.Max(clip.X0, (int)MathF.Floor(cx - reach.X));
        var x1 = Math.Min(clip.X1, (int)MathF.Ceiling(cx + reach.X));
        var y0 = Math.Max(clip.Y0, (int)MathF.Floor(cy - reach.Y));
        var y1 = Math.Min(clip.Y1, (int)MathF.Ceiling(cy + reach.Y));
        var tr = tint.R / 255f;
        var tg = tint.G / 255f;
        var tb = tint.B / 255f;
        var ta = tint.A / 255f;
        for (var py = y0; py < y1; py++)
        {
            for (var px = x0; px < x1; px++)
            {
                // The pixel centre in canvas units relative to the quad, turned back by its rotation.
                var dx = px + 0.5f - cx;
                var dy = cy - (py + 0.5f);
                var lx = dx * cos + dy * sin;
                var ly = -dx * sin + dy * cos;
                // Dividing by the signed size does the mirroring: at lx = 25 a width of 100 gives
                // u = 0.75, and a width of -100 gives 0.25. A zero size was turned away above.
                var u = lx / size.X + 0.5f;
                var v = 0.5f - ly / size.Y;
                if (u < 0f || u >= 1f || v < 0f || v >= 1f) continue;
                if (sweep < 1f && !InSweep(u - 0.5f, 0.5f - v, sweep)) continue;
                float r, g, b, a;
                if (image == null)
                {
                    r = g = b = a = 1f;
                }
                else
                {
                    (r, g, b, a) = Sample(image, uv.X + u * (uv.Z - uv.X), uv.Y + v * (uv.W - uv.Y));
                    if (a <= 0f) continue;
                }
                a *= ta;
                var i = (py * width + px) * 4;
                // Source over destination: white at alpha 0.5 on opaque black leaves colour 0.5
                // and alpha 1.
                var keep = 1f - a;
                canvas[i] = r * tr * a + canvas[i] * keep;
                canvas[i + 1] = g * tg * a + canvas[i + 1] * keep;
                canvas[i + 2] = b * tb * a + canvas[i + 2] * keep;
                canvas[i + 3] = a + canvas[i + 3] * keep;
            }
        }
    }

    // Clockwise from 12 o'clock, as the radial fill of the screen's own renderer.
    private static bool InSweep(float x, float y, float sweep)
    {
        // With X passed first the angle starts at the top and grows clockwise: (1, 0) gives a
        // quarter turn. The left half comes out negative and is moved up by a full turn.
        var angle = MathF.Atan2(x, y);
        if (angle < 0) angle += 2f * MathF.PI;
        return angle <= sweep * 2f * MathF.PI;
    }

    /// <summary>The premultiplied colour at a texture coordinate, filtered between the four nearest texels.</summary>
    private static (float R, float G, float B, float A) Sample(PixelImage image, float u, float v)
    {
        // Texel centres lie at half positions, hence the shift: in an image two texels wide, u =
        // 0.5 gives x = 0.5, an even mix of texels 0 and 1.
        var x = u * image.Width - 0.5f;
        var y = v * image.Height - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        float r = 0, g = 0, b = 0, a = 0;
        for (var k = 0; k < 4; k++)
        {
            var sx = Math.Clamp(x0 + (k & 1), 0, image.Width - 1);
            var sy = Math.Clamp(y0 + (k >> 1), 0, image.Height - 1);
            var w = ((k & 1) == 0 ? 1f - fx : fx) * ((k >> 1) == 0 ? 1f - fy : fy);
            if (w <= 0f) continue;
            var i = (sy * image.Width + sx) * 4;
            // Colour is weighted by alpha as well, so the hidden colour of transparent texels does
            // not tint the edges of a sprite.
            var ta = image.Rgba[i + 3] / 255f * w;
            r += image.Rgba[i] / 255f * ta;
            g += image.Rgba[i + 1] / 255f * ta;
            b += image.Rgba[i + 2] / 255f * ta;
            a += ta;
        }
        // The alpha is divided out of the colour here because Fill multiplies it in again when
        // blending.
        return a <= 0f ? (0, 0, 0, 0) : (r / a, g / a, b / a, a);
    }

    private static byte ToByte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f), 0f, 255f);
}
