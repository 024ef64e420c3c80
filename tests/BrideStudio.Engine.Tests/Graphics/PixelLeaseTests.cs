/*
 * Checks who holds a sprite's pixels as they are loaded, taken and given back. TakePixels returns
 * a lease that the caller disposes, and the sprite keeps pixels afterwards only if its Image was
 * loaded. Counted makes sprites that count runs of the loader and of the fill, which shows where
 * pixels came from and whether they were made again.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Tests.Graphics;

public class PixelLeaseTests
{
    /// <summary>
    /// 3 * 2 pixels of four bytes make 24 bytes, different from one another, so a cleared or
    /// shifted buffer cannot pass for the picture.
    /// </summary>
    private static byte[] Pattern(byte seed) => Enumerable.Range(0, 3 * 2 * 4).Select(i => (byte)(i * 7 + seed)).ToArray();

    // A sprite that counts how often each way of loading ran.
    private sealed class Counted
    {
        public int Loads;
        public int Fills;

        public SpriteRef Sprite(bool withFill) => new("counted", 3, 2,
            () => { Loads++; return new PixelImage(3, 2, Pattern(1)); },
            withFill ? rgba => { Fills++; Pattern(1).CopyTo(rgba); }
        : null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taken_pixels_are_the_sprites_own_and_the_sprite_keeps_none_of_them(bool withFill)
    {
        var counted = new Counted();
        var sprite = counted.Sprite(withFill);

        using (var pixels = sprite.TakePixels())
            Assert.Equal(Pattern(1), pixels.Rgba.ToArray());

        Assert.False(sprite.IsLoaded);
        // A fill writes straight into the lease; only a sprite without one goes through a loaded image.
        Assert.Equal(withFill ? (0, 1) : (1, 0), (counted.Loads, counted.Fills));
    }

    [Fact]
    public void Pixels_loaded_ahead_are_handed_over_once_and_an_unload_gives_them_back()
    {
        var counted = new Counted();
        var sprite = counted.Sprite(withFill: true);

        sprite.LoadAhead();
        // The second call finds the pixels already there, so the fill count is still 1 below.
        sprite.LoadAhead();
        Assert.True(sprite.IsLoaded);
        using (var first = sprite.TakePixels()) Assert.Equal(Pattern(1), first.Rgba.ToArray());
        Assert.Equal(1, counted.Fills);
        // Taken: the sprite holds them no more, and the next reader gets pixels of its own.
        Assert.False(sprite.IsLoaded);
        using (sprite.TakePixels()) Assert.Equal(2, counted.Fills);

        sprite.LoadAhead();
        sprite.Unload();
        Assert.False(sprite.IsLoaded);
        // The load ahead was the third fill, and Unload dropped its pixels, so this take needs a
        // fourth.
        using (sprite.TakePixels()) Assert.Equal(4, counted.Fills);
    }

    [Fact]
    public void Writing_into_taken_pixels_leaves_the_sprites_picture_as_it_was()
    {
        // The window premultiplies taken pixels in place before the upload.
        var image = new PixelImage(3, 2, Pattern(5));
        var sprite = new SpriteRef("fixed", image);
        var counted = new Counted();
        var loaded = counted.Sprite(withFill: true);
        // Reading Image runs the loader even though the sprite has a fill. Later takes are served
        // from that image, which is why the counts end at (1, 0).
        _ = loaded.Image;

        foreach (var s in new[] { sprite, loaded })
            using (var pixels = s.TakePixels())
                pixels.Rgba.Clear();

        Assert.Equal(Pattern(5), sprite.Image.Rgba);
        Assert.Equal(Pattern(1), loaded.Image.Rgba);
        Assert.Equal((1, 0), (counted.Loads, counted.Fills));
    }

    [Fact]
    public void A_lease_cannot_be_read_once_given_back()
    {
        var lease = new PixelLease(3, 2);
        Assert.Equal(3 * 2 * 4, lease.Rgba.Length);
        lease.Dispose();
        // A second Dispose must pass without an exception.
        lease.Dispose();
        Assert.Throws<ObjectDisposedException>(() => lease.Rgba.Length);
    }

    [Fact]
    public void A_failing_load_ahead_leaves_the_sprite_unloaded_and_a_later_read_tries_again()
    {
        var fail = true;
        // The lambda reads the variable fail each time it runs, so clearing it later lets the same
        // sprite succeed. The loader never fails, so the exception below shows that LoadAhead uses
        // the fill and does not fall back to the loader.
        var sprite = new SpriteRef("flaky", 3, 2, () => new PixelImage(3, 2, Pattern(1)),
            rgba => { if (fail) throw new IOException("disk gone"); Pattern(1).CopyTo(rgba); });

        Assert.Throws<IOException>(sprite.LoadAhead);
        Assert.False(sprite.IsLoaded);
        fail = false;
        using var pixels = sprite.TakePixels();
        Assert.Equal(Pattern(1), pixels.Rgba.ToArray());
    }
}
