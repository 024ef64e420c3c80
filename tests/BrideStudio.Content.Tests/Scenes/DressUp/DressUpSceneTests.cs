/*
 * Opens the dress-up screen in a TestHost and checks it from outside, through its scene objects,
 * the catalogue data and the shared SaveData record. The first test compares the freshly opened
 * scene with the catalogue, category by category. The second drives the scene by clicks and reads
 * what was shown, hidden or moved. Both run one frame before looking anything up, and the saved
 * locks are read while the host that made them is still alive.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Scenes.DressUp;

public class DressUpSceneTests
{
    [Theory]
    [InlineData("Modeone")]
    [InlineData("dress Up")]
    public void The_scene_starts_on_the_sari_with_every_catalogue_item_collected_and_its_locks_saved(string scene)
    {
        var build = GameBuilds.Game();
        build.FirstScene = scene;
        using var test = new TestHost(build);
        test.Frame();
        var session = test.Host.Scenes.FindComponent<IndianDressUp>()!;
        var data = CatalogData.Load();
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>())
        {
            var entries = data.Of(c);
            Assert.True(entries.Count >= 12, $"{c} has only {entries.Count} items");
            Assert.True(entries[0].IsFree, $"{c} item 0 is not free");
            var list = session.Catalog.ListOf((int)c)!;
            Assert.Equal(entries.Count, list.Count);
            // The saved flag is the opposite of IsFree: item 0, free in each category, must be
            // stored as false, and both sequences must agree in length and order.
            Assert.Equal(entries.Select(e => !e.IsFree), CatalogLocks.Of(SaveData.Instance.mode1, (int)c)!);
            Assert.Equal(c == IndianDressUpSelectedItem.sari, session.ScrollerOf((int)c)!.ShownInHierarchy);
            // With two handlers on the button, one tap would put the item on or buy it twice.
            Assert.Equal(1, list[0].itemBtn!.HandlerCount);
        }
        Assert.True(data.Of(IndianDressUpSelectedItem.hair)[11].IsFree);
        Assert.Equal("1000", session.TotalCoins!.Text);
        foreach (var hidden in new[] { "sheIsReady", "levelcomplete", "loadingplane", "Coinnotavailable", "videonotavailable", "AdPenl", "CoinSlot", "dressUpBtn" })
            Assert.False(test.Find(hidden).ShownInHierarchy, hidden + " is shown at start");
    }

    [Fact]
    public void Clicks_in_the_scene_put_items_on_and_a_video_request_without_ads_shows_the_notice()
    {
        var build = GameBuilds.Game();
        build.FirstScene = "Modeone";
        using var test = new TestHost(build);
        test.Frame();
        test.Click("SariScroller/item-0");
        Assert.True(test.Find("sariImage").ShownInHierarchy);
        Assert.False(test.Find("coverdress").ShownInHierarchy);
        test.Click("btn-SelectedCatagory-1");
        test.Run(0.6f);
        // The position is compared exactly, so the move to the face must be over by now; hence the
        // 0.6 run after the category click.
        Assert.Equal(IndianDressUp.FaceView, test.Find("character").LocalPosition);
        test.Click("btn-GetRewardedCoins-0");
        Assert.True(test.Find("videonotavailable").ShownInHierarchy);
        test.Click("videonotavailable/btn-close");
        Assert.False(test.Find("videonotavailable").ShownInHierarchy);
    }
}
