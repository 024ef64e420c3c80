using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Tests.Scenes.Launch;

/// <summary>The pictures loaded while the window opens are the ones the first frame of a launch shows, no fewer and no more.</summary>
public class FirstScreenArtTests
{
    // Each way a launch of a build can begin: the game's first screen differs once its consent dialog has been answered.
    [Theory]
    [InlineData("game", new[] { false, true })]
    [InlineData("starter", new[] { false })]
    public void The_list_is_what_the_first_frames_show(string build, bool[] consentAnswered)
    {
        var shown = new HashSet<string>();
        foreach (var answered in consentAnswered) shown.UnionWith(FirstFrameSprites(build, answered));
        var listed = FirstScreenArt.Of(build);
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.Equal(shown.Order(), listed.Order());
    }

    private static List<string> FirstFrameSprites(string build, bool consentAnswered)
    {
        try
        {
            using var test = new TestHost(GameBuilds.Create(build), start: false);
            if (consentAnswered) test.Host.Prefs.SetInt(Brix_ConsentScript.FirstTimeKey, 1);
            test.Engine.Start();
            test.Frame();
            return test.Engine.Roots().SelectMany(r => r.DescendantsAndSelf()).OfType<ImageView>()
                .Where(i => i.ShownInHierarchy).Select(i => i.Sprite?.Name).OfType<string>().Distinct().ToList();
        }
        finally
        {
        }
    }
}
