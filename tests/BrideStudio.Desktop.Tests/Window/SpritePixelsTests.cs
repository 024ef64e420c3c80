using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Once a sprite is a texture its pixels go, and come back right for whatever needs them again.</summary>
[Collection(WindowCollection.Name)]
public sealed class SpritePixelsTests
{
    private const int Size = 32;
    private static readonly Vector2 ReloadedAt = new(-250, 0);
    private static readonly Vector2 KeptAt = new(250, 0);

    // Left half red, right half blue with a transparent bottom row, so that a reload that mixes up rows, halves or
    // alpha shows.
    private static PixelImage Pixels()
    {
        var sprite = TestSprites.Painted("source", Size, Size, (x, y) => y == Size - 1 ? Rgba.Transparent : x < Size / 2 ? Red : Blue);
        return sprite.Image;
    }

    [Fact]
    public void A_drawn_sprite_lets_its_pixels_go_and_loads_the_same_ones_again_when_read_or_drawn_anew()
    {
        var loads = 0;
        var reloaded = new SpriteRef("reloaded", Size, Size, () =>
        {
            Interlocked.Increment(ref loads);
            return Pixels();
        });
        var kept = new SpriteRef("kept", Pixels());
        using var host = new WindowHost((root, _) =>
        {
            root.Scene!.Background = Background;
            // Hidden at the start, so that only drawing loads them, not the scene's loading ahead on other threads.
            root.Add(new ImageView("reloaded", reloaded) { Size = new Vector2(320, 320), LocalPosition = new Vector3(ReloadedAt, 0) }).Hide();
            root.Add(new ImageView("kept", kept) { Size = new Vector2(320, 320), LocalPosition = new Vector3(KeptAt, 0) }).Hide();
        }, 540, 960);
        host.Find("reloaded").Show();
        host.Find("kept").Show();
        host.Frames(2);

        void AssertDrawn(string when)
        {
            var capture = host.Capture();
            foreach (var at in new[] { ReloadedAt, KeptAt })
            {
                Assert.True(Shots.Near(capture.AtCanvas(at + new Vector2(-80, 0)), Red, 8), $"{when}: the left half at {at} is not red");
                Assert.True(Shots.Near(capture.AtCanvas(at + new Vector2(80, 0)), Blue, 8), $"{when}: the right half at {at} is not blue");
            }
        }

        AssertDrawn("first drawn");
        // The one without a loader could not get its pixels back, so it keeps them.
        Assert.Equal((1, false, true), (loads, reloaded.IsLoaded, kept.IsLoaded));

        // A reader after the upload (a crop, a photo) gets the very same pixels; the next frame that draws the
        // sprite lets them go again (a still frame draws nothing).
        Assert.Equal(Pixels().Rgba, reloaded.Image.Rgba);
        Assert.Equal(2, loads);
        var view = host.Find("reloaded");
        view.LocalPosition += new Vector3(10, 0, 0);
        host.Frames(1);
        view.LocalPosition -= new Vector3(10, 0, 0);
        host.Frames(1);
        Assert.Equal((2, false), (loads, reloaded.IsLoaded));

        // A texture freed with its scene is made again from reloaded pixels.
        host.Backend.Renderer.Release(reloaded);
        host.Frames(2);
        Assert.Equal((3, false), (loads, reloaded.IsLoaded));
        AssertDrawn("drawn again after its texture was freed");
        Assert.DoesNotContain(host.Log.Lines, l => l.Text.Contains("could not be made a texture"));
    }

    // Half-see-through red over the background: drawn straight where it should be premultiplied, red comes out near
    // full instead of half. Several sprites shown in one frame take another way to the GL than one alone.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Half_transparent_sprites_blend_the_same_whether_they_come_into_view_alone_or_together(int together)
    {
        var halfRed = Red with { A = 128 };
        var sprites = Enumerable.Range(0, together).Select(i => new SpriteRef($"half-{i}", Size, Size, () =>
            TestSprites.Painted("half", Size, Size, (_, _) => halfRed).Image)).ToArray();
        var at = sprites.Select((_, i) => new Vector2(-300 + 300 * i, 0)).ToArray();
        using var host = new WindowHost((root, _) =>
        {
            root.Scene!.Background = Background;
            for (var i = 0; i < sprites.Length; i++)
                root.Add(new ImageView($"half-{i}", sprites[i]) { Size = new Vector2(200, 200), LocalPosition = new Vector3(at[i], 0) }).Hide();
        }, 540, 960);
        for (var i = 0; i < sprites.Length; i++) host.Find($"half-{i}").Show();
        host.Frames(2);

        var capture = host.Capture();
        var expected = new Rgba((byte)((Red.R + Background.R) / 2), (byte)((Red.G + Background.G) / 2), (byte)((Red.B + Background.B) / 2));
        foreach (var p in at) Assert.True(Shots.Near(capture.AtCanvas(p), expected, 8), $"the sprite at {p} is {capture.AtCanvas(p)}, not {expected}");
    }
}
