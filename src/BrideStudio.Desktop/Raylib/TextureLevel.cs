using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Smaller copies of a sprite's texture for draws that show it far smaller than its pixels (an item's picture on its
/// button): level n holds one texel per 2ⁿ × 2ⁿ pixels. Such a draw samples a few texels of many anyway; a reduced
/// texture costs a sixteenth of the upload and of the memory, and averages what bilinear sampling would skip.
/// </summary>
public static class TextureLevel
{
    /// <summary>The smallest copy made: one texel per 16 × 16 pixels.</summary>
    public const int Max = 4;

    // Below a quarter of its texels a draw keeps the whole texture: windows a little smaller than the canvas show
    // every sprite at a half or so, and look as they always have.
    private const float FirstReduction = 4f;

    /// <summary>
    /// The level a draw is shown best from at this view scale: 0 unless it shows at most a quarter of the texels
    /// across, then the largest reduction that still has at least one texel per pixel.
    /// </summary>
    public static int For(in SpriteDraw d, float viewScale)
    {
        var shownWidth = MathF.Abs(d.Size.X) * viewScale;
        var shownHeight = MathF.Abs(d.Size.Y) * viewScale;
        if (!(shownWidth > 0) || !(shownHeight > 0)) return 0;
        var across = MathF.Min(
            MathF.Abs(d.Uv.Z - d.Uv.X) * d.Sprite.Width / shownWidth,
            MathF.Abs(d.Uv.W - d.Uv.Y) * d.Sprite.Height / shownHeight);
        if (!(across >= FirstReduction)) return 0;
        return Math.Min(Max, (int)MathF.Floor(MathF.Log2(across)));
    }

    /// <summary>The size of a level of a picture: each side divided by 2ⁿ, rounded up, so the edges keep their place.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        ((width + (1 << level) - 1) >> level, (height + (1 << level) - 1) >> level);

    /// <summary>
    /// A level of premultiplied RGBA pixels: each texel the mean of its block (the blocks of the last row and column
    /// may be smaller). Premultiplied, so a transparent pixel adds no colour to its neighbours.
    /// </summary>
    public static PixelLease Reduce(ReadOnlySpan<byte> rgba, int width, int height, int level)
    {
        var (w, h) = SizeOf(width, height, level);
        var reduced = new PixelLease(w, h);
        var dst = reduced.Rgba;
        var side = 1 << level;
        Span<uint> sums = stackalloc uint[4];
        for (var y = 0; y < h; y++)
        {
            var y0 = y * side;
            var y1 = Math.Min(y0 + side, height);
            for (var x = 0; x < w; x++)
            {
                var x0 = x * side;
                var x1 = Math.Min(x0 + side, width);
                sums.Clear();
                for (var sy = y0; sy < y1; sy++)
                {
                    var row = rgba.Slice((sy * width + x0) * 4, (x1 - x0) * 4);
                    for (var i = 0; i < row.Length; i += 4)
                    {
                        sums[0] += row[i];
                        sums[1] += row[i + 1];
                        sums[2] += row[i + 2];
                        sums[3] += row[i + 3];
                    }
                }
                var count = (uint)((x1 - x0) * (y1 - y0));
                var at = (y * w + x) * 4;
                for (var k = 0; k < 4; k++) dst[at + k] = (byte)((sums[k] + count / 2) / count);
            }
        }
        return reduced;
    }
}
