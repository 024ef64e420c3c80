/*
 * Checks how a picture's reduced copy is chosen for a draw and how its pixels are computed. The
 * table of draws feeds TextureLevel.For, which weighs the texels shown against the pixels covered.
 * A separate test passes a tiny hand-made image to TextureLevel.Reduce and compares every byte.
 * Nothing here opens a window.
 */
using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Presenting;

public class TextureLevelTests
{
    private static readonly SpriteRef Picture = new("picture", new PixelImage(400, 200, new byte[400 * 200 * 4]));

    // A draw of the 400 × 200 picture: its size on the canvas, the part of it shown, the view's scale.
    public static TheoryData<string, Vector2, Vector4, float, int> Draws => new()
    {
        { "at its size on a half-size window", new(400, 200), new(0, 0, 1, 1), 0.5f, 0 },
        { "at a third: kept whole", new(133, 67), new(0, 0, 1, 1), 1f, 0 },
        { "at a quarter", new(100, 50), new(0, 0, 1, 1), 1f, 2 },
        { "at a quarter on a half-size window: an eighth", new(100, 50), new(0, 0, 1, 1), 0.5f, 3 },
        { "tiny: the smallest level", new(4, 2), new(0, 0, 1, 1), 1f, TextureLevel.Max },
        { "mirrored", new(-100, -50), new(0, 0, 1, 1), 1f, 2 },
        { "half of it cropped: half the texels across", new(50, 25), new(0, 0, 0.5f, 0.5f), 1f, 2 },
        { "squeezed one way only: the other side decides", new(50, 200), new(0, 0, 1, 1), 1f, 0 },
        { "of no size", new(0, 0), new(0, 0, 1, 1), 1f, 0 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_shown_at_a_quarter_of_its_texels_or_less_takes_the_largest_level_with_a_texel_per_pixel(string draw, Vector2 size, Vector4 uv, float scale, int level)
    {
        // Level n halves each side n times: 400 texels over 100 pixels is 4 = 2², so level 2. With
        // half the picture cropped away, 200 texels over 50 pixels gives the same level.
        var d = new SpriteDraw(Picture, Vector2.Zero, size, 0, uv, Rgba.White);
        Assert.True(level == TextureLevel.For(d, scale), draw);
    }

    [Fact]
    public void A_level_averages_each_block_the_last_row_and_column_over_the_pixels_they_have()
    {
        // 3 × 3 premultiplied pixels, one texel per 2 × 2 block: a full block, two edge blocks and a corner of one pixel.
        byte[] rgba =
        [
            200, 0, 0, 255,   0, 0, 0, 0,     10, 20, 30, 40,
            100, 0, 0, 255,   0, 100, 0, 255,  50, 60, 70, 80,
            1, 2, 3, 4,       5, 6, 7, 8,      9, 9, 9, 9,
        ];
        using var reduced = TextureLevel.Reduce(rgba, 3, 3, 1);

        Assert.Equal((2, 2), (reduced.Width, reduced.Height));
        // Sums are divided by the pixels present and the fraction dropped: the full block's red is
        // (200 + 0 + 100 + 0) / 4 = 75 and its alpha 765 / 4 = 191. The right edge averages two
        // pixels, (10 + 50) / 2 = 30.
        Assert.Equal(new byte[]
        {
            75, 25, 0, 191,   30, 40, 50, 60,
            3, 4, 5, 6,       9, 9, 9, 9,
        }, reduced.Rgba.ToArray());
    }
}
