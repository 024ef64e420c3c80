using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Tests.Art;

public class ItemThumbnailTests
{
    // A 100×50 picture: a solid 10×20 block at x 10..19, y 5..24 (left half), and a faint glow plus a solid 20×10 block
    // at x 70..89, y 30..39 (right half).
    private static PixelImage Pair()
    {
        var px = new byte[100 * 50 * 4];
        void Fill(int x0, int y0, int w, int h, byte alpha)
        {
            for (var y = y0; y < y0 + h; y++)
                for (var x = x0; x < x0 + w; x++) px[(y * 100 + x) * 4 + 3] = alpha;
        }
        Fill(0, 0, 100, 50, 10);
        Fill(10, 5, 10, 20, 255);
        Fill(70, 30, 20, 10, 255);
        return new PixelImage(100, 50, px);
    }

    public static TheoryData<bool, Vector4> Cases => new()
    {
        // Both blocks, 80 by 35 pixels, with a 6 % margin of the longer side (4.8 pixels).
        { false, new Vector4(5.2f / 100, 0.2f / 50, 94.8f / 100, 44.8f / 50) },
        // One of the pair: only the block in the left half, 20 pixels high, with 1.2 pixels of margin.
        { true, new Vector4(8.8f / 100, 3.8f / 50, 21.2f / 100, 26.2f / 50) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_crop_holds_the_solid_pixels_and_leaves_out_the_glow_and_the_other_of_a_pair(bool leftHalf, Vector4 expected)
    {
        var crop = CropOf(Pair(), leftHalf);
        Assert.Equal(expected.X, crop.X, 3);
        Assert.Equal(expected.Y, crop.Y, 3);
        Assert.Equal(expected.Z, crop.Z, 3);
        Assert.Equal(expected.W, crop.W, 3);
    }

    [Fact]
    public void A_picture_with_nothing_solid_is_shown_whole()
    {
        Assert.Equal(new Vector4(0, 0, 1, 1), CropOf(new PixelImage(8, 8, new byte[8 * 8 * 4]), leftHalf: false));
    }

    private static Vector4 CropOf(PixelImage image, bool leftHalf) => ItemThumbnail.CropOf(image.Rgba, image.Width, image.Height, leftHalf);
}
