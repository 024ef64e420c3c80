/*
 * Checks for each scene of both builds that its buttons stay above the strip kept for the banner.
 * Scenes supplies one case per build and scene name, so a scene added to a build is tested without
 * a change here. The test opens that scene, walks its whole object tree and lists each offending
 * button by its path.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Tests.Scenes.Layout;

public class AdBandTests
{
    public static TheoryData<string, string> Scenes()
    {
        var data = new TheoryData<string, string>();
        foreach (var build in new[] { "game", "starter" })
            foreach (var scene in GameBuilds.Create(build).SceneNames)
                data.Add(build, scene);
        return data;
    }

    // Every button of the scene counts, shown or not yet: panels and late buttons come up over the same band.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_button_of_a_screen_reaches_into_the_banner_band(string buildName, string scene)
    {
        var build = GameBuilds.Create(buildName);
        build.FirstScene = scene;
        using var test = new TestHost(build);
        test.Frame();
        var root = test.Host.Scenes.Active!.Root;
        // Half a unit of overlap is allowed for rounding: with a band top of 100, a bottom of 99.5
        // passes and 99.4 is reported.
        var intruders = root.DescendantsAndSelf().OfType<ButtonView>()
            .Select(b => (b, Bottom: Bottom(b)))
            .Where(x => x.Bottom < AdBand.Top - 0.5f)
            .Select(x => $"{Path(x.b)} reaches down to {x.Bottom:0}")
            .ToList();
        Assert.True(intruders.Count == 0, $"{scene}: the banner band (below {AdBand.Top}) holds " + string.Join("; ", intruders));
    }

    private static float Bottom(SceneObject obj)
    {
        // Y grows upwards, so the lower edge is the centre less half the height: centre 50 and
        // height 30 give 35.
        var (center, size) = Placement.Of(obj).Bounds(obj.Size);
        return center.Y - size.Y / 2f;
    }

    private static string Path(SceneObject obj) => obj.Parent == null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;
}
