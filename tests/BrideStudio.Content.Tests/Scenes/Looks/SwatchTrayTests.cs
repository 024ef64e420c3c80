/*
 * Opens the game build on each listed scene, steps one frame so the elements are laid out, and
 * compares the bounds of the eight buttons in the "swatches" row with those of the "tray" image.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Tests.Scenes.Looks;

public class SwatchTrayTests
{
    // The swatches stand over the arch's gold pillar: each sits whole on the tray drawn under them.
    [Theory]
    [InlineData("Modeone")]
    [InlineData("vsmode")]
    public void Every_swatch_sits_on_its_tray(string scene)
    {
        var build = GameBuilds.Game();
        build.FirstScene = scene;
        using var test = new TestHost(build);
        test.Frame();
        var row = test.Find("swatches");
        // The tray has to be the row's first child, since the test takes it by index.
        var tray = Assert.IsType<ImageView>(row.Children[0]);
        Assert.Equal("tray", tray.Name);
        var (trayCentre, traySize) = Placement.Of(tray).Bounds(tray.Size);
        var swatches = row.Children.OfType<ButtonView>().ToList();
        Assert.Equal(8, swatches.Count);
        foreach (var swatch in swatches)
        {
            var (centre, size) = Placement.Of(swatch).Bounds(swatch.Size);
            // On each axis, centre distance plus half the swatch may not exceed half the tray:
            // with a 200 wide tray and a 40 wide swatch, 80 passes and 81 fails.
            var inside = Math.Abs(centre.X - trayCentre.X) + size.X / 2 <= traySize.X / 2 && Math.Abs(centre.Y - trayCentre.Y) + size.Y / 2 <= traySize.Y / 2;
            Assert.True(inside, $"{swatch.Name} at {centre} reaches off the tray at {trayCentre} ({traySize})");
        }
    }
}
