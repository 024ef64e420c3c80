/*
 * Opens real windows whose shape differs from the 1080 × 1920 canvas and checks the colours shown
 * outside it. Each test builds the same pink backdrop, with a black veil over it where dimming is
 * tested, grabs the window and passes points in canvas units to a helper that turns them into
 * window pixels. The surround's four colours differ by side and by distance from the canvas, so a
 * swapped or unmirrored copy fails.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A backdrop with a surround fills the window around the canvas with it, mirrored past its sides; a veil dims it too.</summary>
[Collection(WindowCollection.Name)]
public sealed class SurroundTests
{
    // Each side of the surround is 4 × 16 pixels, 480 canvas units wide beside the 1920-tall backdrop: blue, then cyan
    // going out on the right; green, then lime on the left.
    private static SpriteRef Surround() => TestSprites.Painted("surround", 8, 16, (x, _) => x switch
    {
        < 2 => Palette.Lime,
        < 4 => Palette.Green,
        < 6 => Palette.Blue,
        _ => Palette.Cyan,
    });

    private static SceneBuilder Backdrop(bool veil) => (root, _) =>
    {
        root.Scene!.Background = Palette.Background;
        var pink = TestSprites.Solid("pink", Palette.Pink);
        root.Add(new ImageView("backdrop", new SpriteRef("backdrop", pink.Image) { Surround = Surround() }) { Size = Canvas.Size });
        if (veil) root.Add(new ImageView("veil") { Size = Canvas.Size, Color = new Rgba(0, 0, 0, 128), DrawWhenEmpty = true });
    };

    /// <summary>
    /// Canvas units start at the centre with y upwards, window pixels at the top left with y
    /// downwards, hence the subtraction. The smaller ratio fits the whole canvas: at 1000 × 600 the
    /// scale is 0.3125, so (600, 0) is read at pixel (687, 300).
    /// </summary>
    private static void Expect(PixelImage shown, float canvasX, float canvasY, Rgba color, string where)
    {
        var scale = MathF.Min(shown.Width / 1080f, shown.Height / 1920f);
        var (x, y) = ((int)(shown.Width / 2f + canvasX * scale), (int)(shown.Height / 2f - canvasY * scale));
        var c = shown.At(x, y);
        Assert.True(Shots.Near(c, color, 12), $"{shown.Width}×{shown.Height} {where} ({x}, {y}): {c}, not {color}");
    }

    /// <summary>
    /// At this size the window reaches 1600 units to each side. On the right blue covers 540 to 780
    /// and cyan 780 to 1020; the mirrored copy runs cyan to 1260, then blue to 1500.
    /// </summary>
    [Fact]
    public void A_wide_window_shows_the_sides_beside_the_canvas_and_mirrored_copies_past_them()
    {
        using var host = new WindowHost(Backdrop(veil: false), 1000, 600);
        var shown = host.GrabWindow();
        Shots.Save(shown, "surround-wide");
        Expect(shown, 0, 0, Palette.Pink, "the canvas");
        Expect(shown, 540 + 60, 0, Palette.Blue, "right beside the canvas");
        Expect(shown, 540 + 420, 300, Palette.Cyan, "the outer end of the right side");
        Expect(shown, 1020 + 60, -300, Palette.Cyan, "the mirrored copy, meeting the side's outer end");
        Expect(shown, 1020 + 420, 0, Palette.Blue, "the mirrored copy's outer end");
        Expect(shown, -540 - 60, 0, Palette.Green, "left beside the canvas");
        Expect(shown, -540 - 420, 0, Palette.Lime, "the outer end of the left side");
        Expect(shown, -1020 - 60, 0, Palette.Lime, "the left mirrored copy");
        var capture = host.Capture();
        // Two pixels from the capture's left edge would be a surround colour if the capture took
        // in the sides.
        Assert.True(Shots.Near(capture.At(2, 960), Palette.Pink, 6), "the capture holds only the canvas");
    }

    [Fact]
    public void A_tall_window_shows_the_backdrop_again_above_and_below_and_a_veil_dims_the_sides_too()
    {
        // The canvas is 800 pixels tall here, leaving 100 pixels, or 240 units, above and below.
        // The block closes this window before the next opens.
        using (var tall = new WindowHost(Backdrop(veil: false), 450, 1000))
        {
            var shown = tall.GrabWindow();
            Shots.Save(shown, "surround-tall");
            Expect(shown, 0, 960 + 100, Palette.Pink, "above the canvas");
            Expect(shown, 0, -960 - 100, Palette.Pink, "below the canvas");
        }
        using var wide = new WindowHost(Backdrop(veil: true), 1000, 600);
        var dimmed = wide.GrabWindow();
        Shots.Save(dimmed, "surround-veiled");
        // Black at alpha 128 leaves about half of each channel; the helper's tolerance of 12 takes
        // up the rounding.
        var half = new Rgba((byte)(Palette.Blue.R / 2), (byte)(Palette.Blue.G / 2), (byte)(Palette.Blue.B / 2));
        Expect(dimmed, 540 + 60, 0, half, "the veiled right side");
        Expect(dimmed, 0, 0, new Rgba((byte)(Palette.Pink.R / 2), (byte)(Palette.Pink.G / 2), (byte)(Palette.Pink.B / 2)), "the veiled canvas");
    }
}
