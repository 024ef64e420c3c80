using BrideStudio.Content.Promo;
using BrideStudio.Engine.Graphics;
using Xunit;

namespace BrideStudio.Content.Tests.Promo;

public sealed class SkiaImageDecoderTests
{
    private static readonly PixelImage Source = new(16, 8, Enumerable.Range(0, 16 * 8 * 4).Select(i => (byte)(i * 7)).ToArray());

    [Fact]
    public void A_whole_png_decodes_to_its_straight_pixels() =>
        Assert.Equal(Source.Rgba, new SkiaImageDecoder().Decode(PngEncoder.Encode(Source)).Rgba);

    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    public void A_truncated_png_is_refused_rather_than_half_decoded(int keep) =>
        Assert.Throws<InvalidDataException>(() => new SkiaImageDecoder().Decode(PngEncoder.Encode(Source)[..keep]));
}
