using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// Textures are held for what a window shows or is about to show: a strip's items scrolled far away, or a picture
/// hidden for a while, let theirs go and get them back, drawn right, when shown again; nothing on screen loses its own.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextureLifetimeTests
{
    private const int Items = 12;
    private const float Pitch = 200;
    private static readonly Rgba[] Colours = { Red, Green, Yellow, Magenta, Cyan, Orange, Blue, Lime, Pink, Plum, Teal, Purple };
    private static readonly Vector2 StripAt = new(0, 300);
    private static readonly Vector2 StripSize = new(600, 200);

    // Each item's pixels load again whenever asked for, counted, with the loads made on the main thread.
    private sealed class Strip
    {
        public readonly SpriteRef[] Sprites = new SpriteRef[Items];
        public readonly int[] Loads = new int[Items];
        public int LoadsOnTheMainThread;
        private readonly int mainThread = Environment.CurrentManagedThreadId;

        public Strip()
        {
            for (var i = 0; i < Items; i++)
            {
                var n = i;
                Sprites[i] = Counted($"item-{i}", Colours[i], () =>
                {
                    Interlocked.Increment(ref Loads[n]);
                    if (Environment.CurrentManagedThreadId == mainThread) Interlocked.Increment(ref LoadsOnTheMainThread);
                });
            }
        }

        public void Build(SceneObject root)
        {
            root.Scene!.Background = Background;
            var view = root.Add(new ScrollView("strip", horizontal: true) { Size = StripSize, LocalPosition = new Vector3(StripAt, 0) });
            for (var i = 0; i < Items; i++)
                view.Content.Add(new ImageView($"item-{i}", Sprites[i]) { Size = new Vector2(180, 180), LocalPosition = new Vector3(Pitch * (i + 0.5f), 0, 0) });
            view.ContentLength = Pitch * Items;
            view.SetOffset(0);
        }
    }

    // A one-colour sprite that loads its pixels again whenever asked for, telling each load.
    private static SpriteRef Counted(string name, Rgba colour, Action loaded)
    {
        var pixels = TestSprites.Solid(name, colour).Image;
        return new SpriteRef(name, pixels.Width, pixels.Height, () =>
        {
            loaded();
            return pixels;
        });
    }

    // The window is 540 × 960, half the canvas: canvas (x, y) is window pixel (270 + x/2, 480 - y/2).
    private static Rgba InWindow(PixelImage window, Vector2 canvas) => window.At((int)(270 + canvas.X / 2), (int)(480 - canvas.Y / 2));

    // Items wholly inside the strip's viewport at an offset, with where their centres are on the canvas.
    private static IEnumerable<(int Item, Vector2 At)> InView(float offset)
    {
        for (var i = 0; i < Items; i++)
        {
            var x = Pitch * (i + 0.5f) - offset - StripSize.X / 2;
            if (MathF.Abs(x) + 90 <= StripSize.X / 2) yield return (i, StripAt + new Vector2(x, 0));
        }
    }

    private static void AssertShown(WindowHost host, float offset, string when)
    {
        var window = host.GrabWindow();
        foreach (var (item, at) in InView(offset))
            Assert.True(Shots.Near(InWindow(window, at), Colours[item], 8), $"{when}: item {item} shows {InWindow(window, at)}, not its colour");
    }

    [Fact]
    public void A_strips_items_have_textures_only_near_its_viewport_and_get_them_back_ahead_when_scrolled_back()
    {
        var strip = new Strip();
        using var host = new WindowHost((root, _) => strip.Build(root), 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        var view = (ScrollView)host.Find("strip");
        bool Textured(int i) => renderer.HasTexture(strip.Sprites[i]);

        // Items 0–2 are in view, 3 is within a quarter of the viewport beyond its edge, 4 and on are further.
        host.Frames(TextureCache.KeptFramesFarAway + 2);
        Assert.True(host.FramesUntil(() => strip.Sprites[3].IsLoaded), "the item next to the viewport was not loaded ahead");
        Assert.Equal(new[] { true, true, true, false }, Enumerable.Range(0, 4).Select(Textured));
        // The scene loaded every shown picture ahead when it opened; the far ones have let theirs go.
        for (var i = 4; i < Items; i++) Assert.False(Textured(i) || strip.Sprites[i].IsLoaded, $"item {i}, far away, holds its picture");
        AssertShown(host, 0, "at the start");

        // At the end: the first items are far away and go.
        view.SetOffset(view.MaxOffset);
        host.Frames(TextureCache.KeptFramesFarAway + 2);
        for (var i = 0; i < 3; i++) Assert.False(Textured(i) || strip.Sprites[i].IsLoaded, $"item {i}, scrolled far away, holds its picture");
        Assert.All(InView(view.Offset), v => Assert.True(Textured(v.Item), $"item {v.Item} in view has no texture"));
        AssertShown(host, view.Offset, "at the end");

        // Back at a finger's speed (20 canvas units a frame at 60 frames a second): every item in view is drawn in each
        // frame, and the ones coming into view were loaded ahead on another thread, not while a frame waited.
        var mainThreadLoads = strip.LoadsOnTheMainThread;
        while (view.Offset > 0)
        {
            view.ScrollBy(-20);
            host.Frames(1);
            AssertShown(host, view.Offset, $"scrolling back at {view.Offset}");
            Thread.Sleep(16);
        }
        Assert.Equal(mainThreadLoads, strip.LoadsOnTheMainThread);
        Assert.Equal(new[] { true, true, true }, Enumerable.Range(0, 3).Select(Textured));
        host.Frames(TextureCache.KeptFramesFarAway + 2);
        for (var i = 4; i < Items; i++) Assert.False(Textured(i), $"item {i} kept its texture after the strip went back to its start");
    }

    [Fact]
    public void A_picture_on_screen_keeps_its_texture_through_still_frames_and_a_hidden_one_lets_it_go_until_shown_again()
    {
        var loads = new int[2];
        var shown = Counted("shown", Gold, () => Interlocked.Increment(ref loads[0]));
        var hidden = Counted("hidden", Teal, () => Interlocked.Increment(ref loads[1]));
        using var host = new WindowHost((root, _) =>
        {
            root.Scene!.Background = Background;
            root.Add(new ImageView("shown", shown) { Size = new Vector2(300, 300), LocalPosition = new Vector3(-250, -300, 0) });
            root.Add(new ImageView("hidden", hidden) { Size = new Vector2(300, 300), LocalPosition = new Vector3(250, -300, 0) });
        }, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        host.Frames(2);
        Assert.True(renderer.HasTexture(shown) && renderer.HasTexture(hidden));
        // Once or twice, as the scene's loading ahead and the first frame met.
        var first = (loads[0], loads[1]);

        host.Find("hidden").Hide();
        // Still frames draw nothing, and still count as showing what is on screen.
        host.Frames(TextureCache.KeptFrames - 2);
        Assert.True(renderer.HasTexture(hidden), "the hidden picture went before its time");
        host.Frames(4);
        Assert.False(renderer.HasTexture(hidden), "the hidden picture kept its texture");
        Assert.True(renderer.HasTexture(shown), "the picture on screen lost its texture");
        Assert.Equal(first.Item1, loads[0]);

        host.Find("hidden").Show();
        var window = host.GrabWindow();
        Assert.True(Shots.Near(InWindow(window, new Vector2(250, -300)), Teal, 8), "the picture shown again is not drawn");
        Assert.True(Shots.Near(InWindow(window, new Vector2(-250, -300)), Gold, 8), "the picture kept on screen is not drawn");
        Assert.True(renderer.HasTexture(hidden));
        Assert.Equal((first.Item1, first.Item2 + 1), (loads[0], loads[1]));
    }

    // A blink comes back every few seconds: reading and uploading it each time, and drawing the whole frame when it
    // went, cost more than keeping it.
    [Fact]
    public void A_recurring_picture_keeps_its_texture_while_hidden_and_comes_back_without_loading()
    {
        var loads = 0;
        var blink = Counted("blink", Teal, () => Interlocked.Increment(ref loads));
        blink.Recurring = true;
        using var host = new WindowHost((root, _) =>
        {
            root.Scene!.Background = Background;
            root.Add(new ImageView("blink", blink) { Size = new Vector2(300, 300) });
        }, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        host.Frames(2);
        Assert.True(renderer.HasTexture(blink));
        var first = loads;
        host.Find("blink").Hide();
        host.Frames(TextureCache.KeptFrames * 3);
        Assert.True(renderer.HasTexture(blink), "the recurring picture lost its texture while hidden");
        host.Find("blink").Show();
        Assert.True(Shots.Near(InWindow(host.GrabWindow(), Vector2.Zero), Teal, 8), "the recurring picture is not drawn again");
        Assert.Equal(first, loads);
    }

    [Fact]
    public void A_picture_shown_far_smaller_than_its_pixels_is_drawn_from_a_reduced_texture_and_shown_large_from_the_whole_one()
    {
        // Stripes four pixels wide: shown whole they stay red and blue; sixteen times smaller they blend evenly, where
        // sampling the whole texture would land on the same stripe again and again (placed off the pixel grid so that
        // its samples miss the stripes' edges).
        var stripes = TestSprites.Painted("stripes", 256, 256, (x, _) => x / 4 % 2 == 0 ? Red : Blue);
        using var host = new WindowHost((root, _) =>
        {
            root.Scene!.Background = Background;
            root.Add(new ImageView("large", stripes) { Size = new Vector2(512, 512), LocalPosition = new Vector3(-200, 300, 0) });
            root.Add(new ImageView("small", stripes) { Size = new Vector2(32, 32), LocalPosition = new Vector3(250.25f, -300, 0) });
        }, 540, 960);
        host.Frames(2);
        var window = host.GrabWindow();

        var mean = new Rgba((byte)((Red.R + Blue.R) / 2), (byte)((Red.G + Blue.G) / 2), (byte)((Red.B + Blue.B) / 2));
        for (var dx = -8; dx <= 8; dx += 8)
            for (var dy = -8; dy <= 8; dy += 8)
            {
                var shown = InWindow(window, new Vector2(250 + dx, -300 + dy));
                Assert.True(Shots.Near(shown, mean, 12), $"the small picture shows {shown} at ({dx}, {dy}), not the stripes' mean {mean}");
            }
        var row = Enumerable.Range(-100, 200).Select(x => InWindow(window, new Vector2(-200 + x, 300))).ToArray();
        Assert.Contains(row, c => Shots.Near(c, Red, 12));
        Assert.Contains(row, c => Shots.Near(c, Blue, 12));

        host.Find("large").Hide();
        host.Find("small").Hide();
        host.Frames(TextureCache.KeptFrames + 4);
        Assert.False(host.Backend.RaylibRenderer.HasTexture(stripes), "a level of the hidden picture kept its texture");
    }
}
