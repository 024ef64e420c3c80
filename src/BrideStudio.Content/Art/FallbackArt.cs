/*
 * Turns an art key into a simple picture drawn in code. Paint tests the key for prefixes and
 * fragments, passes it to one of five shape painters, and wraps the result in a SpriteRef under
 * the same key. Each painter gives Painter.Paint a pixel size and a callback that draws on the
 * canvas. Nothing is kept between calls, so asking for a key again paints it again, and the only
 * shared state is the palette of fixed colours.
 */
using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Elements;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>
/// Plain but friendly stand-ins for screen art that has no painting of its own yet: festive gradients for
/// backgrounds, gold-edged pills and cards for the skin, round badges for icons. A screen never goes blank.
/// </summary>
public static class FallbackArt
{
    private static readonly SKColor Maroon = new(122, 20, 60);
    private static readonly SKColor Rose = new(214, 51, 108);
    private static readonly SKColor Gold = new(255, 204, 77);
    private static readonly SKColor Cream = new(255, 244, 226);
    private static readonly SKColor Green = new(46, 160, 96);

    /// <summary>Paints a stand-in sprite for a key.</summary>
    public static SpriteRef Paint(string key)
    {
        // The first matching arm wins, so the order matters: "button-round" and "green" must come
        // before the plain "button" that would also match them, and "coin" before "icon/", so that
        // a coin icon becomes a gold badge and not a plain dot. "disabled" counts only in the
        // "button" arm, so a green key stays green. The last arm takes any other key.
        var image = key switch
        {
            _ when key.StartsWith("bg/", StringComparison.Ordinal) => Background(key),
            _ when key.Contains("button-round", StringComparison.Ordinal) => Badge(key, Rose),
            _ when key.Contains("green", StringComparison.Ordinal) => Pill(440, 160, Green),
            _ when key.Contains("button", StringComparison.Ordinal) => Pill(440, 160, key.Contains("disabled") ? new SKColor(150, 140, 140) : Rose),
            _ when key.Contains("panel", StringComparison.Ordinal) || key.Contains("mode-", StringComparison.Ordinal)
                || key.Contains("frame", StringComparison.Ordinal) => Card(key.Contains("wide") ? 900 : 800, key.Contains("small") ? 500 : 1000),
            _ when key.Contains("fill", StringComparison.Ordinal) => Pill(400, 40, Gold, border: false),
            _ when key.Contains("coin", StringComparison.Ordinal) => Badge(key, Gold),
            _ when key.StartsWith("icon/", StringComparison.Ordinal) || key.StartsWith("fx/", StringComparison.Ordinal) => Glyph(key),
            _ => Card(320, 320),
        };
        return new SpriteRef(key, image);
    }

    private static Engine.Graphics.PixelImage Background(string key)
    {
        // The cast to uint keeps the remainder in 0 to 39, so the top colour's red stays between
        // 191 and 230; a negative remainder could push it past 255 and wrap in the byte cast. .NET
        // seeds string hashes per process, so a key's shade holds within one run.
        var hue = (uint)key.GetHashCode(StringComparison.Ordinal) % 40;
        return Painter.Paint(270, 480, c =>
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 480),
                    new[] { new SKColor((byte)(230 - hue), 110, 150), Maroon }, SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 0, 270, 480, paint);
            using var dots = new SKPaint { Color = Gold.WithAlpha(60), IsAntialias = true };
            // Odd rows shift by half the spacing: y = 20 starts at x = 10, y = 60 at x = 30.
            for (var y = 20; y < 480; y += 40)
                for (var x = (y / 40) % 2 * 20 + 10; x < 270; x += 40)
                    c.DrawCircle(x, y, 4, dots);
        });
    }

    private static Engine.Graphics.PixelImage Pill(int w, int h, SKColor fill, bool border = true) =>
        Painter.Paint(w, h, c =>
        {
            // The radius is half the inset height, which makes the ends full semicircles: for h =
            // 160 the shape is 152 high with radius 76. The inset of 4 leaves room for the 3
            // pixels the border reaches outwards.
            var r = new SKRoundRect(new SKRect(4, 4, w - 4, h - 4), h / 2f - 4);
            using var p = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    new[] { Lighter(fill), fill }, SKShaderTileMode.Clamp),
            };
            c.DrawRoundRect(r, p);
            if (!border) return;
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Gold };
            c.DrawRoundRect(r, edge);
        });

    private static Engine.Graphics.PixelImage Card(int w, int h) =>
        Painter.Paint(w, h, c =>
        {
            // Half of the 10-pixel border falls outside this shape, so an inset of 6 keeps it
            // unclipped.
            var r = new SKRoundRect(new SKRect(6, 6, w - 6, h - 6), 48);
            using var p = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { Rose, Maroon }, SKShaderTileMode.Clamp),
            };
            c.DrawRoundRect(r, p);
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Gold };
            c.DrawRoundRect(r, edge);
        });

    private static Engine.Graphics.PixelImage Badge(string key, SKColor fill) =>
        Painter.Paint(160, 160, c =>
        {
            using var p = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(64, 56), 90, new[] { Lighter(fill), fill }, SKShaderTileMode.Clamp),
            };
            c.DrawCircle(80, 80, 74, p);
            // The ring covers radii 69 to 75 and so hides the disc's rim at 74. A coin's fill is
            // already gold, so its ring is darker to stay visible.
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = key.Contains("coin") ? new SKColor(200, 140, 20) : Gold };
            c.DrawCircle(80, 80, 72, edge);
        });

    private static Engine.Graphics.PixelImage Glyph(string key) =>
        Painter.Paint(128, 128, c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = Cream };
            if (key.Contains("star") || key.Contains("sparkle"))
            {
                using var b = new SKPathBuilder();
                for (var i = 0; i < 10; i++)
                {
                    // Ten points 36° apart, alternating between the outer and inner radius, make a
                    // five-pointed star. Starting at -90° puts the first tip at the top, (64, 4),
                    // because y runs down.
                    var a = -MathF.PI / 2 + i * MathF.PI / 5;
                    var rad = i % 2 == 0 ? 60f : 26f;
                    var pt = new SKPoint(64 + rad * MathF.Cos(a), 64 + rad * MathF.Sin(a));
                    if (i == 0) b.MoveTo(pt);
                    else b.LineTo(pt);
                }
                b.Close();
                using var path = b.Detach();
                p.Color = Gold;
                c.DrawPath(path, p);
                return;
            }
            c.DrawCircle(64, 64, key.StartsWith("fx/") ? 40 : 30, p);
        });

    /// <summary>
    /// The cap stops the byte cast from wrapping: gold's red of 255 would become 305, then 49.
    /// Alpha is kept.
    /// </summary>
    private static SKColor Lighter(SKColor c) =>
        new((byte)Math.Min(255, c.Red + 50), (byte)Math.Min(255, c.Green + 50), (byte)Math.Min(255, c.Blue + 50), c.Alpha);
}
