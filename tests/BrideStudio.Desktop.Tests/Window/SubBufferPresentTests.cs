/*
 * Compares a window repainted only where it changed with the same window painted whole, value by
 * value. Both tests open the scene from Build, change it, and grab the window while
 * UseSubBufferPresent is still on; they then switch it off and grab again for the reference. The
 * grabs have to come in that order, and nothing in the scene may change between them, or the
 * difference would no longer come from partial presenting. The renderer's frame counters show that
 * the partial path was really taken.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Frames drawn and shown only where they changed end up as the same window as frames drawn whole.</summary>
[Collection(WindowCollection.Name)]
public sealed class SubBufferPresentTests
{
    private static void Build(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Background;
        // Ten pieces in columns 250 apart but 320 wide, so neighbours overlap by 70. At alpha 170,
        // a region painted again without clearing what was there would blend twice and change
        // colour.
        var colours = new[] { Red, Green, Yellow, Magenta, Cyan, Orange, Blue, Lime, Pink, Plum };
        for (var i = 0; i < colours.Length; i++)
            root.Add(new ImageView($"still-{i}", TestSprites.Solid($"still-{i}", colours[i] with { A = 170 }))
            {
                Size = new Vector2(320, 260),
                LocalPosition = new Vector3(-380 + i % 4 * 250, 750 - i / 4 * 450, 0),
            });
        // Over and under the still pieces: a mover, a spinner and a line whose text grows and shrinks.
        root.Add(new ImageView("mover", TestSprites.Solid("mover", Gray with { A = 200 })) { Size = new Vector2(160, 160) });
        // Two colours let a half turn be told from no turn, which a plain bar would hide.
        root.Add(new ImageView("spinner", TestSprites.TopBottom("spinner", Gold, Teal)) { Size = new Vector2(300, 60), LocalPosition = new Vector3(0, -500, 0) });
        // Tilted by 12 degrees, so the area to repaint is larger than the label's own upright box.
        root.Add(new TextLabel("count", "1") { Size = new Vector2(900, 140), FontSize = 100, LocalPosition = new Vector3(0, 500, 0), LocalRotation = new Vector3(0, 0, 12) });
    }

    [Fact]
    public void A_window_drawn_only_where_it_changed_matches_the_window_drawn_whole()
    {
        using var host = new WindowHost(Build, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        // This machine draws with Mesa's software renderer, where presenting in part is used.
        Assert.True(renderer.UseSubBufferPresent, "the window cannot show part of its back buffer");
        var (mover, spinner, count) = (host.Find("mover"), host.Find("spinner"), (TextLabel)host.Find("count"));
        // Frames shown while the window opened may have counted already, so only the increase is
        // judged.
        var partBefore = renderer.FramesPresentedInPart;
        for (var i = 0; i < 12; i++)
        {
            mover.LocalPosition += new Vector3(23, -17, 0);
            spinner.LocalRotation += new Vector3(0, 0, 19);
            // The text runs "188", "18888", "7", "788", "78888", "7" and so on. Each drop to "7"
            // uncovers pixels of the longer text, which must be repainted.
            count.Text = i % 3 == 2 ? "7" : count.Text + "88";
            host.Frames(1);
        }
        // Up to two of the twelve frames may be presented whole.
        Assert.True(renderer.FramesPresentedInPart - partBefore >= 10, $"only {renderer.FramesPresentedInPart - partBefore} of 12 frames were shown in part");
        var inPart = host.GrabWindow();
        renderer.UseSubBufferPresent = false;
        var whole = host.GrabWindow();
        Shots.Save(inPart, "sub-buffer-in-part");
        Shots.Save(whole, "sub-buffer-whole");
        // No tolerance here, unlike the static layer's comparison: both pictures must agree in
        // each channel.
        var differing = 0;
        for (var i = 0; i < whole.Rgba.Length; i++)
            if (whole.Rgba[i] != inPart.Rgba[i]) differing++;
        Assert.True(differing == 0, $"{differing} channel values differ: a changed part left something of an earlier frame behind");
    }

    [Fact]
    public void A_still_window_is_drawn_into_its_kept_buffer_as_it_opens_so_its_first_change_is_shown_in_part()
    {
        using var host = new WindowHost(Build, 540, 960);
        var renderer = host.Backend.RaylibRenderer;
        Assert.True(renderer.UseSubBufferPresent, "the window cannot show part of its back buffer");
        host.Frames(5);
        // Five frames let the scene settle first. The three that follow must present nothing,
        // which proves the window is still before the change.
        var (presented, part) = (renderer.FramesPresented, renderer.FramesPresentedInPart);
        host.Frames(3);
        Assert.Equal(presented, renderer.FramesPresented);
        // The first change after standing still, long before any refresh: the buffer's first whole drawing is behind it.
        host.Find("mover").LocalPosition += new Vector3(30, 20, 0);
        host.Frames(1);
        // Both counters rise by exactly one: the change was presented once, and that once in part.
        Assert.Equal((presented + 1, part + 1), (renderer.FramesPresented, renderer.FramesPresentedInPart));
        var inPart = host.GrabWindow();
        renderer.UseSubBufferPresent = false;
        var whole = host.GrabWindow();
        var differing = 0;
        for (var i = 0; i < whole.Rgba.Length; i++)
            if (whole.Rgba[i] != inPart.Rgba[i]) differing++;
        Assert.True(differing == 0, $"{differing} channel values differ from the window drawn whole");
    }
}
