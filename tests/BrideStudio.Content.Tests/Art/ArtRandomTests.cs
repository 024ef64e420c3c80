using BrideStudio.Content.Art.Paint;

namespace BrideStudio.Content.Tests.Art;

/// <summary>
/// A sprite's painting draws the bits it always drew, so the art comes out pixel for pixel as before. The numbers were
/// drawn by the generator as it stood before it moved onto the engine's random core.
/// </summary>
public class ArtRandomTests
{
    [Fact]
    public void A_sprites_generator_draws_the_bits_it_always_drew()
    {
        var random = ArtRandom.For(7, "ui/stopwatch");
        Assert.Equal(new[] { 7530961442347745885UL, 15250720825788375322UL, 16286446114617698619UL },
            new[] { random.NextBits(), random.NextBits(), random.NextBits() });
    }

    [Fact]
    public void Seed_zero_does_not_stick_and_draws_what_it_always_drew()
    {
        var random = new ArtRandom(0);
        Assert.Equal(new[] { 8916199331640804048UL, 16032783972208265725UL }, new[] { random.NextBits(), random.NextBits() });
    }
}
