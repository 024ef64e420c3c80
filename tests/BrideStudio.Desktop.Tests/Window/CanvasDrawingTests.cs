/*
 * Compares pixels of the shared DrawnScene with the colours its layout should give, both in the
 * full-size capture and in the half-size window. Points are in canvas units, with the origin at
 * the centre and y upwards, while image rows count downwards, so each lookup flips y. The fixture
 * takes both pictures once; the test of skipped frames instead works on the live host and puts the
 * scene back as it found it. The depth test measures the squares' size and place to check the
 * perspective.
 */
using System.Numerics;
using BrideStudio.Engine.Graphics;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class CanvasDrawingTests : IClassFixture<DrawnScene>
{
    /// <summary>
    /// One instance serves the whole class, so a test that changes its host must undo the change.
    /// </summary>
    private readonly DrawnScene scene;

    public CanvasDrawingTests(DrawnScene scene)
    {
        this.scene = scene;
    }

    /// <summary>
    /// The points sit off the edges and seams of what they sample. The upright sprite, for example,
    /// is centred at y 350 and 200 tall, so 400 and 300 fall in the middle of its top and bottom
    /// halves. Points expecting Background prove that something was left out or cut off.
    /// </summary>
    public static TheoryData<string, float, float, Rgba> Points => new()
    {
        { "a sprite at its place", -300, 650, Red },
        { "a sprite near its corner", -215, 565, Red },
        { "beside a sprite", -180, 650, Background },
        { "a hidden sprite", 0, 650, Background },
        { "the child of a hidden object", 300, 650, Background },
        { "the top row of a sprite at the top", -300, 400, Magenta },
        { "the bottom row of a sprite at the bottom", -300, 300, Cyan },
        { "the left of a mirrored sprite", -50, 350, Blue },
        { "the right of a mirrored sprite", 50, 350, Orange },
        { "the top of a sprite turned a quarter anticlockwise, on the left", 250, 350, Magenta },
        { "its bottom, on the right", 350, 350, Cyan },
        { "the filled half of a bar", -350, 50, Rgba.White },
        { "the empty half of a bar", -250, 50, Background },
        { "a quarter dial, top right", 50, 100, Lime },
        { "a quarter dial, top left", -50, 100, Background },
        { "a quarter dial, bottom right", 50, 0, Background },
        { "a quarter dial, bottom left", -50, 0, Background },
        { "a three-quarter dial, top right", 350, 100, Lime },
        { "a three-quarter dial, bottom right", 350, 0, Lime },
        { "a three-quarter dial, bottom left", 250, 0, Lime },
        { "a three-quarter dial, top left", 250, 100, Background },
        { "half-transparent white over black", -300, -250, Gray },
        { "an item inside a scroll view", 0, -250, Pink },
        { "the part of an item inside a scroll view", 0, -338, Plum },
        { "the part of an item outside a scroll view", 0, -420, Background },
        { "a rectangle turned 45°, along its diagonal", 425, -250, Orange },
        { "a rectangle turned 45°, where its corner was", 385, -165, Background },
        { "where a later sibling overlaps an earlier one", -400, -550, Blue },
        { "the earlier sibling beside the overlap", -460, -550, Red },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void The_capture_and_the_window_show_each_element_where_it_belongs(string what, float x, float y, Rgba expected)
    {
        var captured = scene.Capture.AtCanvas(new Vector2(x, y));
        Assert.True(Shots.Near(captured, expected, 8), $"{what}: the capture shows {captured}, not {expected}");
        // The window shows the canvas at half size, no bars.
        var shown = scene.Window.At((int)(DrawnScene.WindowWidth / 2f + x / 2f), (int)(DrawnScene.WindowHeight / 2f - y / 2f));
        // Halving the canvas offset fits the half-size window: canvas (-300, 650) becomes pixel
        // (270 - 150, 480 - 325) = (120, 155).
        Assert.True(Shots.Near(shown, expected, 8), $"{what}: the window shows {shown}, not {expected}");
    }

    [Fact]
    public void A_frame_like_the_one_on_screen_is_not_drawn_again_until_something_changes()
    {
        var host = scene.Host;
        var renderer = host.Backend.RaylibRenderer;
        // Lets the scene settle for one frame before the counters are read, so that the five
        // frames that follow start from a picture already shown.
        host.Frames(1);
        var (presented, unchanged) = (renderer.FramesPresented, renderer.FramesUnchanged);
        host.Frames(5);
        // Every one of them, unless the machine was so slow that the twice-a-second refresh came due.
        Assert.True(renderer.FramesUnchanged - unchanged >= 4, $"{renderer.FramesUnchanged - unchanged} of 5 unchanged frames skipped");
        // Leaves room for the one periodic refresh that the check above allows for.
        Assert.True(renderer.FramesPresented - presented <= 1);
        Assert.True(Shots.Near(host.Capture().AtCanvas(new Vector2(-300, 650)), Red, 8), "the capture after skipped frames lost the sprite");

        var red = host.Find("red");
        var at = red.LocalPosition;
        presented = renderer.FramesPresented;
        // Moves the sprite from x -300 to 100; in the window its centre should then be at pixel
        // (320, 155).
        red.LocalPosition = at + new Vector3(400, 0, 0);
        host.Frames(1);
        Assert.Equal(presented + 1, renderer.FramesPresented);
        var moved = host.GrabWindow();
        // Grabbing the window presents a frame of its own, hence two since the count was taken:
        // one for the move and one for the grab.
        Assert.Equal(presented + 2, renderer.FramesPresented);
        Assert.True(Shots.Near(moved.At((int)(DrawnScene.WindowWidth / 2f + 100 / 2f), (int)(DrawnScene.WindowHeight / 2f - 650 / 2f)), Red, 8), "the moved sprite is not shown");
        // Puts the shared scene back. This is a change too, so the next frame must be presented as
        // the third.
        red.LocalPosition = at;
        host.Frames(1);
        Assert.Equal(presented + 3, renderer.FramesPresented);
    }

    [Fact]
    public void The_capture_is_the_full_canvas_and_not_blank()
    {
        Assert.Equal((1080, 1920), (scene.Capture.Width, scene.Capture.Height));
        Assert.Equal((DrawnScene.WindowWidth, DrawnScene.WindowHeight), (scene.Window.Width, scene.Window.Height));
        var colours = new HashSet<Rgba>();
        // A step of 7 reads 155 × 275 points instead of some two million, enough to meet the
        // scene's large shapes.
        for (var y = 0; y < scene.Capture.Height; y += 7)
            for (var x = 0; x < scene.Capture.Width; x += 7)
                colours.Add(scene.Capture.At(x, y));
        Assert.True(colours.Count > 12, $"only {colours.Count} colours in the capture");
    }

    [Theory]
    [InlineData("flat")]
    [InlineData("near")]
    [InlineData("far")]
    public void A_square_at_depth_is_drawn_scaled_about_the_canvas_centre(string name)
    {
        var (_, color, position) = DrawnScene.DepthSquares.Single(s => s.Name == name);
        // Perspective factor: a Z of 0 gives 1, so the flat square keeps its 100 units and its
        // place. The negative Z of "near" enlarges it and pushes it away from the centre; the
        // positive Z of "far" shrinks it and draws it inwards.
        var k = Canvas.CameraDistance / (Canvas.CameraDistance + position.Z);
        var center = new Vector2(position.X, position.Y) * k;
        // From centre-origin units to capture pixels: the flat square at (-300, -800) has its
        // centre at (240, 1760).
        var px = (int)(540 + center.X);
        var py = (int)(960 - center.Y);
        var row = scene.Capture.RunInRow(py, color, 8);
        var column = scene.Capture.RunInColumn(px, color, 8);
        Assert.NotNull(row);
        Assert.NotNull(column);
        var expected = DrawnScene.DepthSquareSize * k;
        // First and Last are both inside the run, so its length needs the + 1. Three pixels either
        // way absorb rounding at the edges.
        Assert.InRange(row.Value.Last - row.Value.First + 1, expected - 3, expected + 3);
        Assert.InRange(column.Value.Last - column.Value.First + 1, expected - 3, expected + 3);
        // The middle of the run fixes the horizontal place; vertically, row py has to cross the
        // square for a run to be found at all.
        Assert.InRange((row.Value.First + row.Value.Last) / 2f, px - 3, px + 3);
    }
}
