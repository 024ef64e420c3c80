/*
 * Checks the script step "expect uncovered", which fails when something a player can see lies over
 * the named object. One stage holds a case for each outcome, and the theory plays a short script
 * against it through ScriptPlay and compares the runner's failure. Siblings added later lie over
 * earlier ones, so the order of the Add calls in Stage is part of the test.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Tests.Automation;

public class ExpectUncoveredTests
{
    // A doll whose hair lies over her head, a bar over her feet, a banner kept across loads over a footer, and things
    // over her cheek that a player cannot see: a hidden sticker, a clear pane, and a wide label whose short text is elsewhere.
    private static void Stage(SceneObject root, HostServices host)
    {
        root.Add(Rect("backdrop", 0, 0, 1080, 1920));
        var doll = root.Add(new SceneObject("character"));
        var head = doll.Add(Rect("head", 0, 500, 200, 200));
        head.Add(Rect("brow", 0, 540, 120, 20));
        doll.Add(Rect("cheek", 0, 300, 100, 100));
        // Hair spans y 540 to 660 and head 400 to 600, so the top 60 units of the head are
        // covered. The brow also overlaps the head but is its child, so it does not count.
        doll.Add(Rect("hair", 0, 600, 240, 120));
        doll.Add(Rect("feet", 0, -700, 200, 80));
        root.Add(Rect("bar", 0, -760, 1080, 200));
        root.Add(Rect("sticker", 0, 300, 80, 80)).Hide();
        root.Add(Rect("pane", 0, 300, 400, 400, Rgba.Transparent));
        // The box spans x -500 to 500 and so crosses the cheek, but the left-aligned text starts
        // near -500, far from the cheek's -50 to 50.
        root.Add(new TextLabel("caption", "Hi") { Size = new Vector2(1000, 100), LocalPosition = new Vector3(0, 300, 0), Align = TextAlign.Left, FontSize = 40 });
        root.Add(Rect("footer", 0, -900, 300, 60));
        // Spans x 470 to 570, while the 1080-wide backdrop ends at 540.
        root.Add(Rect("edge", 520, 0, 100, 100));
        root.Add(Rect("ghost", 0, 0, 100, 100)).Hide();
        var banner = root.Add(Rect("banner", 0, -900, 1080, 100));
        host.Scenes.KeepAcrossLoads(banner);
    }

    private static ImageView Rect(string name, float x, float y, float w, float h, Rgba? color = null) =>
        new(name) { DrawWhenEmpty = true, Color = color ?? Rgba.White, Size = new Vector2(w, h), LocalPosition = new Vector3(x, y, 0) };

    /// <summary>
    /// Names after the first are allowed covers, along with their children: "character" excuses the
    /// hair over the head, but not the bar over the feet, which hangs from the root.
    /// </summary>
    [Theory]
    [InlineData("expect uncovered head character", null)]
    [InlineData("expect uncovered head", "head is covered by Test/character/hair")]
    [InlineData("expect uncovered cheek", null)]
    [InlineData("expect uncovered feet character", "feet is covered by Test/bar")]
    [InlineData("expect uncovered footer", "footer is covered by DontDestroyOnLoad/banner")]
    [InlineData("expect uncovered banner", null)]
    [InlineData("expect uncovered edge", "edge reaches past the edge of the canvas")]
    [InlineData("expect uncovered ghost", "ghost is hidden")]
    [InlineData("expect uncovered nobody", "there is no object named nobody")]
    [InlineData("expect uncovered head nobody", "there is no object named nobody")]
    public void Uncovered_allows_only_the_objects_own_parts_and_those_it_names(string step, string? failure)
    {
        var runner = ScriptPlay.Run(Stage, "wait 0.1\n" + step + "\n");
        if (failure == null) Assert.Null(runner.Failure);
        else Assert.Contains(failure, runner.Failure);
    }
}
