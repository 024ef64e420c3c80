using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Tests.Art;

public class ItemThumbnailTests
{
    private sealed record Block(int X, int Y, int W, int H, byte Alpha);

    private static PixelImage Picture(int width, int height, params Block[] blocks)
    {
        var px = new byte[width * height * 4];
        foreach (var b in blocks)
            for (var y = b.Y; y < b.Y + b.H; y++)
                for (var x = b.X; x < b.X + b.W; x++) px[(y * width + x) * 4 + 3] = b.Alpha;
        return new PixelImage(width, height, px);
    }

    // A 400×200 picture: a haze too faint to see, a solid 60×80 block at x 40..99, y 20..99 (left half), and a solid
    // 80×40 block at x 280..359, y 120..159 (right half).
    private static PixelImage Pair() => Picture(400, 200,
        new Block(0, 0, 400, 200, 4), new Block(40, 20, 60, 80, 255), new Block(280, 120, 80, 40, 255));

    // A solid 60×60 block at x 100..159, y 100..159 of a 300×300 picture, under a visible fade of the given size.
    private static PixelImage Faded(int fade) => Picture(300, 300,
        new Block(100 - fade, 100 - fade, 60 + 2 * fade, 60 + 2 * fade, 20), new Block(100, 100, 60, 60, 255));

    public static TheoryData<string, PixelImage, bool, float, float, Vector4> Cases => new()
    {
        // Both blocks, 320 by 140 pixels, with a 6 % margin of the longer side (19.2 pixels); the haze is left out.
        { "both of a pair", Pair(), false, float.PositiveInfinity, float.PositiveInfinity, new Vector4(20.8f / 400, 0.8f / 200, 379.2f / 400, 179.2f / 200) },
        // One of the pair: only the block in the left half, widened to 68 pixels and 80 high, with 4.8 pixels of margin.
        { "one of a pair", Pair(), true, float.PositiveInfinity, float.PositiveInfinity, new Vector4(31.2f / 400, 15.2f / 200, 108.8f / 400, 104.8f / 200) },
        // A 10-pixel fade is taken in whole (80 pixels square, 4.8 of margin): the button does not cut it off.
        { "a fading edge", Faded(10), false, float.PositiveInfinity, float.PositiveInfinity, new Vector4(85.2f / 300, 85.2f / 300, 174.8f / 300, 174.8f / 300) },
        // A haze wider than the block reaches at most half the block's size out (120 square, 7.2 of margin).
        { "a wide haze", Faded(90), false, float.PositiveInfinity, float.PositiveInfinity, new Vector4(62.8f / 300, 62.8f / 300, 197.2f / 300, 197.2f / 300) },
        // A long drop (80 by 320) kept to a square shows its bottom, where the pendant hangs (4.8 of margin).
        { "a pendant on a chain", Picture(400, 400, new Block(160, 40, 80, 320, 255)), false, 1f, float.PositiveInfinity,
            new Vector4(155.2f / 400, 275.2f / 400, 244.8f / 400, 364.8f / 400) },
        // A wide piece (320 by 80) held to a width of at most its height shows its middle.
        { "a wide chain's middle", Picture(400, 400, new Block(40, 160, 320, 80, 255)), false, float.PositiveInfinity, 1f,
            new Vector4(155.2f / 400, 155.2f / 400, 244.8f / 400, 244.8f / 400) },
        // A 10-pixel stud is shown in 68 pixels of picture (with 4.08 of margin), not blown up to fill the button.
        { "a tiny stud", Picture(100, 100, new Block(45, 45, 10, 10, 255)), false, float.PositiveInfinity, float.PositiveInfinity,
            new Vector4(11.92f / 100, 11.92f / 100, 88.08f / 100, 88.08f / 100) },
        // A drop down the middle (x 180..219) with an ornament to one side (x 300..359), kept to a quarter of its height
        // across: narrowed about the middle line it hangs from, so the drop stays in (19.2 of margin); narrowed about
        // the middle of its box it would show only the ornament's side.
        { "a drop with a side ornament", Picture(400, 400, new Block(180, 40, 40, 320, 255), new Block(300, 100, 60, 40, 255)), false,
            float.PositiveInfinity, 0.25f, new Vector4(160.8f / 400, 20.8f / 400, 279.2f / 400, 379.2f / 400) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_crop_holds_the_item_with_its_fading_edge_in_its_category_shape(string what, PixelImage image, bool leftHalf,
        float tallest, float widest, Vector4 expected)
    {
        var crop = ItemThumbnail.CropOf(image.Rgba, image.Width, image.Height, leftHalf, tallest, widest);
        Assert.True(Near(expected, crop), $"{what}: expected {expected}, got {crop}");
    }

    [Fact]
    public void A_picture_with_nothing_solid_is_shown_whole()
    {
        var image = Picture(8, 8);
        Assert.Equal(new Vector4(0, 0, 1, 1), ItemThumbnail.CropOf(image.Rgba, image.Width, image.Height, leftHalf: false));
    }

    private static bool Near(Vector4 a, Vector4 b) =>
        MathF.Abs(a.X - b.X) < 1e-3f && MathF.Abs(a.Y - b.Y) < 1e-3f && MathF.Abs(a.Z - b.Z) < 1e-3f && MathF.Abs(a.W - b.W) < 1e-3f;
}
