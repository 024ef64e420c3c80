/*
 * Plays one whole contest in the "vsmode" scene through clicks and simulated time, then checks the
 * panels, the totals and the coins in the save. The steps build on one another: each click needs
 * the panel or scroller that the step before it brought up.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Scenes.Versus;

public class VersusSceneTests
{
    [Fact]
    public void The_vsmode_scene_searches_dresses_judges_and_pays_into_the_save()
    {
        var build = GameBuilds.Game();
        build.FirstScene = "vsmode";
        using var test = new TestHost(build);
        test.Frame();
        var contest = test.Host.Scenes.FindComponent<ComparsionMode>()!;
        var data = CatalogData.Load();
        // The catalog is keyed by the enum's integer value, so each category must hold as many
        // items as the data file lists for it.
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>())
            Assert.Equal(data.Of(c).Count, contest.Catalog.ListOf((int)c)!.Count);
        Assert.True(test.Find("vsPanel").ShownInHierarchy);
        test.Run(4.5f);
        test.Click("btn-LetsGo");
        test.Run(1.7f);
        Assert.False(test.Find("vsPanel").ShownInHierarchy);
        Assert.True(test.Find("comparePanel").ShownInHierarchy);
        test.Click("SariScroller/item-0");
        test.Click("btn-SelectedCatagory-1");
        // Time runs after a category click before an item of the new scroller is clicked.
        test.Run(0.6f);
        test.Click("HairScroller/item-0");
        test.Click("btn-SelectedCatagory-19");
        test.Run(0.6f);
        test.Click("ShoesScroller/item-0");
        Assert.True(test.Find("sheIsReady").ShownInHierarchy);
        test.Click("btn-Submit");
        Assert.True(test.Find("opponent").ShownInHierarchy);
        test.Run(22f);
        Assert.True(test.Find("levelcomplete").ShownInHierarchy);
        Assert.Contains(SaveData.Instance.Coins, new[] { 3000, 1500 });
        // Equal totals count as a win, so a tie pays 3000. The whole balance is compared, not a
        // gain.
        Assert.Equal(contest.PlayerTotal >= contest.OpponentTotal ? 3000 : 1500, SaveData.Instance.Coins);
        // The result panel tells the child who won.
        var won = contest.PlayerTotal >= contest.OpponentTotal;
        Assert.Equal(won ? "You win!" : "So close!", ((TextLabel)test.Find("levelcomplete/title")).Text);
    }
}
