/*
 * Compares text as it lands in pixels with what the renderer measures for it. Three tests read the
 * two images that the shared TextScene took once, the full-size canvas and the half-size window,
 * and look for ink of a given colour inside a band of rows. Canvas y runs upwards from the centre
 * while image rows run down from the top, so height y lies at row 960 - y. The fallback font test
 * leaves the scene alone and draws with a renderer of its own.
 */
using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// xUnit makes a new instance for each test case but hands them all the same TextScene, so tests
/// must only read its images. The collection keeps other window tests from running at the same
/// time.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextDrawingTests : IClassFixture<TextScene>
{
    private readonly TextScene scene;

    public TextDrawingTests(TextScene scene)
    {
        this.scene = scene;
    }

    /// <summary>
    /// Four lines in two images make eight cases, each reported separately.
    /// </summary>
    public static TheoryData<float, float, bool> SizesInBothImages()
    {
        var data = new TheoryData<float, float, bool>();
        foreach (var (size, y) in TextScene.Lines)
        {
            data.Add(size, y, true);
            data.Add(size, y, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SizesInBothImages))]
    public void Text_is_drawn_as_wide_as_it_measures_centred_in_its_line(float size, float y, bool fullSize)
    {
        // The width and height ranges below fit the game font, so a missing font file is reported
        // here first.
        Assert.False(scene.Host.Backend.RaylibRenderer.UsesFallbackFont, "the game font was not found beside the tests");
        var image = fullSize ? scene.Capture : scene.Window;
        // The window is 540 pixels wide for a canvas of 1080, so every expected length is halved
        // there.
        var scale = fullSize ? 1f : 0.5f;
        var measured = scene.Host.Backend.Renderer.MeasureText(TextScene.Line, FontWeight.Bold, size).X * scale;
        // The band reaches 0.6 em either side of the line's centre: size 160 at height 700 gives
        // rows 164 to 356 of the capture, or 82 to 178 of the window. It must stay clear of the
        // neighbouring lines, whose ink would be counted too.
        var lineTop = (int)((960 - y - size * 0.6f) * scale);
        var lineBottom = (int)((960 - y + size * 0.6f) * scale);
        var ink = Ink.Find(image, 0, lineTop, image.Width, lineBottom, Rgba.White, 70);
        Assert.NotNull(ink);
        // Side bearings make the ink a little narrower than the advances it is measured by; never wider.
        Assert.InRange(ink.Value.Width, measured * 0.85f, measured + 2);
        Assert.InRange(ink.Value.CenterX, image.Width / 2f - measured * 0.05f - 2, image.Width / 2f + measured * 0.05f + 2);
        // The size is the em: "Hello Bride" has no descenders, so its ink runs from the ascenders (about 0.75 em) to the
        // baseline, and its capitals are centred in the line.
        Assert.InRange(ink.Value.Height, size * scale * 0.65f, size * scale * 0.9f);
        Assert.InRange(ink.Value.CenterY, (960 - y) * scale - size * scale * 0.12f - 1, (960 - y) * scale + size * scale * 0.12f + 1);
    }

    [Fact]
    public void An_outline_surrounds_its_text_and_plain_text_has_none()
    {
        // Gives the top row of a band 140 rows tall: height 60 at size 96 gives 832, so rows 832
        // to 972 hold the outlined line.
        int Band(float y, float size) => (int)(960 - y - size * 0.7f);
        var outlineTop = Band(TextScene.OutlinedY, TextScene.OutlinedSize);
        var outline = Ink.Find(scene.Capture, 0, outlineTop, 1080, outlineTop + 140, Rgba.Black, 30);
        var fill = Ink.Find(scene.Capture, 0, outlineTop, 1080, outlineTop + 140, Rgba.White, 30);
        Assert.NotNull(outline);
        Assert.NotNull(fill);
        // The outline must stick out beyond the white fill by at least one pixel and at most its
        // width of 6 plus 3 for soft edges.
        Assert.InRange(outline.Value.Left, fill.Value.Left - TextScene.OutlineWidth - 3, fill.Value.Left - 1);
        Assert.InRange(outline.Value.Right, fill.Value.Right + 1, fill.Value.Right + TextScene.OutlineWidth + 3);
        // The plain line of the same size, 96, is the control: black found in its rows 412 to 552
        // would mean an outline nobody asked for.
        var (size, y) = TextScene.Lines[1];
        var plainTop = Band(y, size);
        Assert.Null(Ink.Find(scene.Capture, 0, plainTop, 1080, plainTop + 140, Rgba.Black, 30));
    }

    [Fact]
    public void Text_turned_a_quarter_anticlockwise_reads_upwards_from_below_its_centre()
    {
        // Height -550 is row 1510. The search spans 400 rows either way, more than the box's half
        // length of 300, so text turned the wrong way is still found and fails on its position.
        var centreY = (int)(960 - TextScene.TurnedY);
        var ink = Ink.Find(scene.Capture, 400, centreY - 400, 680, centreY + 400, Rgba.White, 70);
        Assert.NotNull(ink);
        var measured = scene.Host.Backend.Renderer.MeasureText("Turned", FontWeight.Bold, TextScene.TurnedSize).X;
        Assert.True(ink.Value.Height > ink.Value.Width * 2, $"ink {ink.Value.Width}×{ink.Value.Height} is not upright");
        Assert.InRange(ink.Value.Height, measured * 0.85f, measured + 2);
        // Left-aligned in a 600-wide box: the first letter sits 300 below the centre, the last one under it.
        Assert.InRange(ink.Value.Bottom, centreY + TextScene.TurnedBoxWidth / 2 - 20, centreY + TextScene.TurnedBoxWidth / 2 + 2);
        // A clockwise turn would start the text 300 rows above the centre instead.
        Assert.True(ink.Value.Top > centreY, "the text runs above its centre: it was turned the wrong way");
    }

    [Fact]
    public void Without_the_font_files_raylibs_font_draws_the_text_after_one_log_line()
    {
        var log = new GameLog { ToConsole = false };
        // The renderer gets a folder without font files, which is what makes it fall back.
        using var renderer = new RaylibRenderer(log, TempPaths.New("no-fonts"));
        Assert.True(renderer.UsesFallbackFont);
        Assert.Single(log.Lines);
        Assert.Contains("font", log.Lines[0].Text);
        var width = renderer.MeasureText("Fallback", FontWeight.Regular, 80).X;
        Assert.InRange(width, 80 * 2, 80 * 8);
        renderer.BeginFrame(Palette.Background);
        // The text starts half its measured width left of the centre, with its top at height 40,
        // so its 80 units cover rows 920 to 1000, inside the band searched below.
        renderer.DrawText(new TextDraw("Fallback", FontWeight.Regular, 80, new Vector2(-width / 2, 40), Vector2.Zero, 0, Rgba.White, Rgba.Transparent, 0));
        renderer.EndFrame();
        var capture = renderer.CaptureCanvas()!;
        Shots.Save(capture, "fallback-font");
        var ink = Ink.Find(capture, 0, 900, 1080, 1020, Rgba.White, 40);
        Assert.NotNull(ink);
        Assert.InRange(ink.Value.Width, width * 0.8f, width + 2);
        // Still one line: measuring and drawing with the fallback must not log again.
        Assert.Single(log.Lines);
    }
}
