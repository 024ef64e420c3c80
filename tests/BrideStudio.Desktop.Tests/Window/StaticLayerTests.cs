using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A still screen with one moving thing on top: the still part is kept in a texture, and the window looks the same.</summary>
[Collection(WindowCollection.Name)]
public sealed class StaticLayerTests
{
    private static readonly Rgba[] Colours = { Red, Green, Yellow, Magenta, Cyan, Orange, Blue, Lime, Pink, Plum, Teal, Purple };

    private static void Build(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Background;
        // Half-transparent, overlapping, rotated and clipped pieces, so that blending into the texture is put to the test.
        for (var i = 0; i < Colours.Length; i++)
            root.Add(new ImageView($"still-{i}", TestSprites.Solid($"still-{i}", Colours[i] with { A = (byte)(120 + i * 10) }))
            {
                Size = new Vector2(300, 220),
                LocalPosition = new Vector3(-380 + i % 4 * 250, 700 - i / 4 * 400, 0),
                LocalRotation = new Vector3(0, 0, i * 7f),
            });
        var scroll = root.Add(new ScrollView("scroll", horizontal: true) { Size = new Vector2(600, 200), LocalPosition = new Vector3(0, -600, 0) });
        scroll.Add(new ImageView("clipped", TestSprites.TopBottom("clipped", Gold, Teal)) { Size = new Vector2(400, 500) });
        root.Add(new TextLabel("title", "Still") { Size = new Vector2(600, 120), FontSize = 90, LocalPosition = new Vector3(0, -850, 0) });
        root.Add(new ImageView("mover", TestSprites.Solid("mover", Gray with { A = 200 })) { Size = new Vector2(180, 180) });
    }

    [Fact]
    public void A_screen_drawn_from_its_kept_still_part_looks_exactly_as_one_drawn_in_full()
    {
        using var host = new WindowHost(Build, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        var mover = host.Find("mover");
        void Step(int n)
        {
            for (var i = 0; i < n; i++)
            {
                mover.LocalPosition += new Vector3(3, 2, 0);
                host.Frames(1);
            }
        }

        Step(5);
        Assert.True(renderer.StaticLayerCalls >= 12, $"only {renderer.StaticLayerCalls} calls kept");
        var layered = host.GrabWindow();
        renderer.UseStaticLayer = false;
        host.Frames(1);
        var full = host.GrabWindow();
        Shots.Save(layered, "static-layer-kept");
        Shots.Save(full, "static-layer-full");
        Assert.Equal((full.Width, full.Height), (layered.Width, layered.Height));
        // Measured: the same but for a few anti-aliased text edge pixels one level apart (the texture and the window
        // round them differently); anything more is a fault.
        var (differing, largest) = Differences(full, layered);
        Assert.True(largest <= 1 && differing <= 50, $"{differing} channel values differ, by up to {largest}");

        // A change under the moving thing is drawn at once: a small one into the texture where it reaches, so the
        // texture stays; one over most of the window drops it, and it is kept again once the frame is still.
        renderer.UseStaticLayer = true;
        Step(3);
        host.Find("still-0").Hide();
        Step(1);
        Assert.True(renderer.StaticLayerCalls >= 11, $"only {renderer.StaticLayerCalls} calls kept after a small change");
        var uncovered = host.GrabWindow().At(270 - 190, 480 - 350);
        Assert.True(Shots.Near(uncovered, Background, 2), $"the hidden piece still shows: {uncovered}");
        host.Find("still-1").Size = new Vector2(1100, 1950);
        Step(1);
        Assert.Equal(0, renderer.StaticLayerCalls);
        var covered = host.GrabWindow().At(270 - 190, 480 - 350);
        Assert.False(Shots.Near(covered, Background, 2), $"the piece grown over the window does not show: {covered}");
        Step(4);
        Assert.True(renderer.StaticLayerCalls >= 10);
    }

    // Changes a living bride makes under a pulsing button: a piece hidden or shown (her lids), moved a step (her
    // breath), given another picture (a glance), or moved inside a clip.
    public static readonly TheoryData<string> SmallChanges = new() { "hidden", "shown", "a step up", "another picture", "inside a clip" };

    [Theory]
    [MemberData(nameof(SmallChanges))]
    public void A_small_change_inside_the_kept_still_part_is_drawn_into_it_in_place_and_looks_as_drawn_in_full(string change)
    {
        using var host = new WindowHost(Build, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        var mover = host.Find("mover");
        var piece = host.Find("still-5");
        void Step(int n)
        {
            for (var i = 0; i < n; i++)
            {
                mover.LocalPosition += new Vector3(3, 2, 0);
                host.Frames(1);
                renderer.PrepareNextFrame();
            }
        }

        if (change == "shown") piece.Hide();
        Step(6);
        var kept = renderer.StaticLayerCalls;
        Assert.True(kept >= 11, $"only {kept} calls kept");
        var (builds, (patches, pixelsBefore)) = (renderer.StaticLayerBuilds, renderer.StaticLayerPatches);
        switch (change)
        {
            case "hidden": piece.Hide(); break;
            case "shown": piece.Show(); break;
            case "a step up": piece.LocalPosition += new Vector3(0, 4, 0); break;
            case "another picture": ((ImageView)piece).Sprite = TestSprites.Solid("glance", Teal with { A = 150 }); break;
            case "inside a clip": host.Find("clipped").LocalPosition += new Vector3(0, 6, 0); break;
        }
        Step(1);
        Assert.Equal(builds, renderer.StaticLayerBuilds);
        Assert.Equal(patches + 1, renderer.StaticLayerPatches.Times);
        var grown = change == "shown" ? 1 : change == "hidden" ? -1 : 0;
        Assert.Equal(kept + grown, renderer.StaticLayerCalls);
        // The patch reaches the piece, not the window: a 150 × 110 pixel piece (its turn and margins make it larger).
        var pixels = renderer.StaticLayerPatches.Pixels - pixelsBefore;
        Assert.True(pixels < 540 * 960 / 8, $"{pixels} pixels drawn again for one small piece");
        var layered = host.GrabWindow();
        renderer.UseStaticLayer = false;
        host.Frames(1);
        var (differing, largest) = Differences(host.GrabWindow(), layered);
        Assert.True(largest <= 1 && differing <= 50, $"{change}: {differing} channel values differ, by up to {largest}");
    }

    [Fact]
    public void A_still_part_left_for_the_wait_between_frames_is_drawn_then_and_the_window_stays_right()
    {
        using var host = new WindowHost(Build, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        Assert.True(renderer.UseSubBufferPresent, "the window cannot show part of its back buffer");
        var mover = host.Find("mover");
        void Move()
        {
            mover.LocalPosition += new Vector3(4, -3, 0);
            host.Frames(1);
        }

        for (var i = 0; i < 4; i++) Move();
        // A changed frame drawn in part does not make the new texture itself: the wait after it does, once. Grown over
        // the whole window, too much to draw into the texture in place; under the mover, so what the texture holds
        // there is drawn again on every frame.
        host.Find("still-10").Size = new Vector2(1100, 1950);
        // The ten calls before it stayed the same: they are to be kept, by the wait after this frame.
        Move();
        Assert.Equal(0, renderer.StaticLayerCalls);
        Assert.True(renderer.PrepareNextFrame(), "no still part waited for the wait between frames");
        Assert.False(renderer.PrepareNextFrame());
        Assert.Equal(10, renderer.StaticLayerCalls);
        Move();
        Move();
        Assert.Equal(10, renderer.StaticLayerCalls);
        var layered = host.GrabWindow();
        renderer.UseStaticLayer = false;
        host.Frames(1);
        var full = host.GrabWindow();
        // As above: a few anti-aliased text edge pixels may round one level apart in the texture.
        var (differing, largest) = Differences(full, layered);
        Assert.True(largest <= 1 && differing <= 50, $"{differing} channel values differ, by up to {largest}");
    }

    // A bride breathing under a pulsing button: a piece early in the frame moves now and then, the last one always.
    private static void BuildBreathing(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Background;
        for (var i = 0; i < 24; i++)
            root.Add(new ImageView($"still-{i}", TestSprites.Solid($"still-{i}", Colours[i % Colours.Length] with { A = 160 }))
            {
                Size = new Vector2(200, 150),
                LocalPosition = new Vector3(-400 + i % 5 * 200, 800 - i / 5 * 300, 0),
            });
        root.Add(new ImageView("mover", TestSprites.Solid("mover", Gray with { A = 200 })) { Size = new Vector2(180, 180) });
    }

    [Fact]
    public void A_still_part_kept_while_an_early_piece_moved_takes_in_the_pieces_after_it_once_it_is_still()
    {
        using var host = new WindowHost(BuildBreathing, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        var mover = host.Find("mover");
        var breathing = host.Find("still-10");
        void Frame(bool breathe)
        {
            mover.LocalPosition += new Vector3(3, 2, 0);
            if (breathe) breathing.LocalPosition += new Vector3(0, 1, 0);
            host.Frames(1);
            renderer.PrepareNextFrame();
        }

        for (var i = 0; i < 6; i++) Frame(breathe: true);
        Assert.Equal(10, renderer.StaticLayerCalls);
        for (var i = 0; i < 6; i++) Frame(breathe: false);
        // Every piece but the one that always moves: without this, the ten kept while she breathed stayed all along.
        Assert.Equal(24, renderer.StaticLayerCalls);
        var layered = host.GrabWindow();
        renderer.UseStaticLayer = false;
        host.Frames(1);
        var (differing, largest) = Differences(host.GrabWindow(), layered);
        Assert.True(largest <= 1 && differing <= 50, $"{differing} channel values differ, by up to {largest}");
    }

    // A bride alone on a still screen: a piece early in the frame moves a step now and then, nothing else moves, so
    // every frame drawn changes that piece and the frames between are not drawn at all.
    [Fact]
    public void A_still_screen_whose_early_piece_moves_now_and_then_is_kept_whole_and_each_step_drawn_into_it()
    {
        using var host = new WindowHost(BuildBreathing, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        var breathing = host.Find("still-10");
        void Breathe()
        {
            breathing.LocalPosition += new Vector3(0, 3, 0);
            host.Frames(1);
            renderer.PrepareNextFrame();
            for (var i = 0; i < 5; i++)
            {
                host.Frames(1);
                renderer.PrepareNextFrame();
            }
        }

        Breathe();
        Breathe();
        // Every call, the mover's and those after the breathing piece too.
        Assert.Equal(25, renderer.StaticLayerCalls);
        var builds = renderer.StaticLayerBuilds;
        for (var i = 0; i < 4; i++) Breathe();
        Assert.Equal(builds, renderer.StaticLayerBuilds);
        Assert.Equal(25, renderer.StaticLayerCalls);
        var layered = host.GrabWindow();
        renderer.UseStaticLayer = false;
        host.Frames(1);
        var (differing, largest) = Differences(host.GrabWindow(), layered);
        Assert.True(largest <= 1 && differing <= 50, $"{differing} channel values differ, by up to {largest}");
    }

    // How many channel values of two same-sized pictures differ, and by how much at most.
    private static (int Differing, int Largest) Differences(PixelImage a, PixelImage b)
    {
        var (differing, largest) = (0, 0);
        for (var i = 0; i < a.Rgba.Length; i++)
        {
            var d = Math.Abs(a.Rgba[i] - b.Rgba[i]);
            if (d == 0) continue;
            differing++;
            largest = Math.Max(largest, d);
        }
        return (differing, largest);
    }
}
