/*
 * Round-trips images through PngEncoder and SkiaImageDecoder and compares every byte, then checks
 * that a cut file raises an error.
 */
using BrideStudio.Content.Promo;
using BrideStudio.Engine.Graphics;
using Xunit;

namespace BrideStudio.Content.Tests.Promo;

public sealed class SkiaImageDecoderTests
{
    /// <summary>
    /// The bytes rise by 7 and wrap at 256, so alpha varies too: the first pixel is 0, 7, 14 with
    /// alpha 21. Colours left premultiplied would not match.
    /// </summary>
    private static readonly PixelImage Source = new(16, 8, Enumerable.Range(0, 16 * 8 * 4).Select(i => (byte)(i * 7)).ToArray());

    // Noise hardly compresses: its data spans several of the encoder's 32 KB chunks, the last one partly filled.
    private static readonly PixelImage Noise = new(160, 120, Enumerable.Range(0, 160 * 120 * 4).Select(i => (byte)((i * 2654435761u) >> 13)).ToArray());

    public static TheoryData<string> Images => new() { nameof(Source), nameof(Noise) };

    [Theory]
    [MemberData(nameof(Images))]
    public void A_whole_png_decodes_to_its_straight_pixels(string name)
    {
        var image = name == nameof(Noise) ? Noise : Source;
        Assert.Equal(image.Rgba, new SkiaImageDecoder().Decode(PngEncoder.Encode(image)).Rgba);
    }

    /// <summary>
    /// A PNG's signature and header chunk take 33 bytes, so both cuts leave a readable header.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    public void A_truncated_png_is_refused_rather_than_half_decoded(int keep) =>
        Assert.Throws<InvalidDataException>(() => new SkiaImageDecoder().Decode(PngEncoder.Encode(Source)[..keep]));
}
