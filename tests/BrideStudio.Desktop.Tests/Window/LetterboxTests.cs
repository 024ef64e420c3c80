using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The canvas keeps its 9:16 shape in any window: with no backdrop to carry on, bars fill the rest, in the window and never in the capture.</summary>
[Collection(WindowCollection.Name)]
public sealed class LetterboxTests
{
    private static void FullCanvas(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Palette.Background;
        // A picture with no surround: the window has nothing to carry on around the canvas, so it shows bars.
        root.Add(new ImageView("fill", TestSprites.Solid("pink", Palette.Pink)) { Size = Canvas.Size });
        root.Add(new ImageView("mark") { Size = new Vector2(200, 200), LocalPosition = new Vector3(-440, 860, 0), Color = Palette.Blue, DrawWhenEmpty = true });
    }

    /// <summary>Checks a window image: bars where the canvas does not reach, the canvas (pink, its top-left mark blue) inside.</summary>
    private static void AssertLetterboxed(PixelImage shown, int width, int height)
    {
        Assert.Equal((width, height), (shown.Width, shown.Height));
        // The tighter side sets the scale. For 1000 × 600 it is min(0.926, 0.3125) = 0.3125, so
        // the canvas is 337.5 pixels wide, left is 331.25 and top is 0. For 540 × 960 the scale is
        // 0.5 and both bars vanish.
        var scale = MathF.Min(width / 1080f, height / 1920f);
        var left = (width - 1080 * scale) / 2f;
        var top = (height - 1920 * scale) / 2f;
        var bar = CanvasPainter.Letterbox;
        void Expect(float x, float y, Rgba color, string where)
        {
            var c = shown.At((int)x, (int)y);
            Assert.True(Shots.Near(c, color, 6), $"{width}×{height} {where} ({x:0}, {y:0}): {c}, not {color}");
        }
        Expect(width / 2f, height / 2f, Palette.Pink, "centre");
        // Two pixels in from the left edge and about half the mark's height down, so the sample is
        // well inside the blue and a shifted or flipped canvas fails.
        Expect(left + 2, top + 2 + 100 * scale, Palette.Blue, "the canvas' top-left corner");
        // The samples lie two or three pixels either side of the edge, which leaves room for
        // fractional edges; a thinner bar would put left - 3 outside the image.
        if (left >= 3)
        {
            Expect(left - 3, height / 2f, bar, "left bar");
            Expect(width - left + 2, height / 2f, bar, "right bar");
            Expect(left + 2, height / 2f, Palette.Pink, "left edge of the canvas");
            Expect(width - left - 3, height / 2f, Palette.Pink, "right edge of the canvas");
        }
        if (top >= 3)
        {
            Expect(width / 2f, top - 3, bar, "top bar");
            Expect(width / 2f, height - top + 2, bar, "bottom bar");
            Expect(width / 2f, top + 2, Palette.Pink, "top edge of the canvas");
            Expect(width / 2f, height - top - 3, Palette.Pink, "bottom edge of the canvas");
        }
    }

    /// <summary>
    /// Sends a real F11 through X; the caller must still run frames until the window has changed.
    /// </summary>
    private static void PressF11(WindowHost host)
    {
        // Keys go to the window under the pointer (there is no window manager to give it the focus).
        var (x, y) = host.Backend.WindowPosition;
        var (w, h) = host.Backend.WindowSize;
        Xdotool.Run("mousemove", (x + w / 2).ToString(), (y + h / 2).ToString());
        host.Frames(2);
        Xdotool.Run("key", "F11");
    }

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(450, 1000)]
    [InlineData(540, 960)]
    public void A_window_of_any_shape_shows_the_whole_canvas_between_bars(int width, int height)
    {
        using var host = new WindowHost(FullCanvas, width, height);
        var shown = host.GrabWindow();
        Shots.Save(shown, $"letterbox-{width}x{height}");
        AssertLetterboxed(shown, width, height);
        var capture = host.Capture();
        // The capture keeps the canvas' full size whatever the window's shape.
        Assert.Equal((1080, 1920), (capture.Width, capture.Height));
        // Halfway down the left edge: a bar copied into the capture would show here instead of
        // pink.
        Assert.True(Shots.Near(capture.At(2, 960), Palette.Pink, 6), "the capture holds only the canvas");
        Assert.True(Shots.Near(capture.At(2, 2), Palette.Blue, 6), "the capture starts at the canvas' corner");
    }

    [Fact]
    public void Resizing_and_full_screen_keep_the_canvas_letterboxed()
    {
        using var host = new WindowHost(FullCanvas, 540, 960);
        host.Backend.Resize(1000, 600);
        // The new size is not taken for granted after Resize; frames run until the backend reports
        // it.
        Assert.True(host.FramesUntil(() => host.Backend.WindowSize == (1000, 600)), $"the window is {host.Backend.WindowSize}");
        AssertLetterboxed(host.GrabWindow(), 1000, 600);

        // F11 as the player presses it: the key reaches the engine, which toggles the window.
        var window = (RaylibWindow)host.Backend.Window;
        PressF11(host);
        // Full screen takes the size of the display, so this expects one of 1280 × 1024. The
        // canvas is then 576 pixels wide with bars of 352.
        Assert.True(host.FramesUntil(() => window.IsFullscreen && host.Backend.WindowSize == (1280, 1024)), $"full screen gave {host.Backend.WindowSize}");
        var full = host.GrabWindow();
        Shots.Save(full, "letterbox-fullscreen");
        AssertLetterboxed(full, 1280, 1024);

        PressF11(host);
        // Leaving full screen must bring back the size set by Resize, not the 540 × 960 the window
        // was created with.
        Assert.True(host.FramesUntil(() => !window.IsFullscreen && host.Backend.WindowSize == (1000, 600)), $"leaving full screen gave {host.Backend.WindowSize}");
        AssertLetterboxed(host.GrabWindow(), 1000, 600);
    }
}
