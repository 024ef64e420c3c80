using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Colour arithmetic for shading: mixing, lightening, darkening, alpha.</summary>
public static class ColorMath
{
    /// <summary>Linear mix of two colours, t = 0 gives a.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(L(a.Red, b.Red), L(a.Green, b.Green), L(a.Blue, b.Blue), L(a.Alpha, b.Alpha));
    }

    /// <summary>Towards white by t.</summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>Towards a deep warm shadow by t (pure black shading looks dirty on fabric).</summary>
    public static SKColor Darken(SKColor c, float t) => Mix(c, new SKColor(40, 8, 20, c.Alpha), t);

    /// <summary>The same colour with alpha 0..1.</summary>
    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(MathF.Round(a * 255), 0, 255));

    /// <summary>A colour from hue (degrees), saturation and value 0..1.</summary>
    public static SKColor Hsv(float h, float s, float v) => SKColor.FromHsv(((h % 360) + 360) % 360, s * 100, v * 100);
}
