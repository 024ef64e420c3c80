/*
 * Exercises Brix_OfferWall with three entries, one per reward type. Wall builds the scene, and
 * each entry's index appears in its object names and is the number passed to ShowRewardedVideo.
 * The wall hides itself at start, so tests that use it run a frame and then call EnableOfferWalls.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using Xunit;

namespace BrideStudio.Game.Tests.Promo;

public sealed class OfferWallTests
{
    private static TestHost Wall(bool withPanels = true) => new(TestHost.OneScene((root, _) =>
    {
        var kinds = new[] { VideoRewardType.coinsBoost, VideoRewardType.revivePlayer, VideoRewardType.skipLevel };
        var entries = kinds.Select((k, i) =>
        {
            var panel = withPanels ? root.Add(new SceneObject($"rewardPanel-{i}")) : null;
            // Without panels the button hangs directly under the root and rewardPanel stays null,
            // which the wall must cope with when hiding.
            var button = (panel ?? root).Add(new ButtonView($"AdVideoBtn-{i}") { Size = new System.Numerics.Vector2(100, 100), LocalPosition = new System.Numerics.Vector3(i * 200, 0, 0) });
            return new Rewarded_Videos_Properties { rewardType = k, rewardPanel = panel, AdVideoBtn = button };
        }).ToArray();
        root.AddComponent(new Brix_OfferWall { videosProperties = entries });
    }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wall_hides_its_entries_at_start_and_they_stay_hidden(bool withPanels)
    {
        using var host = Wall(withPanels);
        host.Run(3f);
        for (var i = 0; i < 3; i++)
        {
            // Checks the whole hierarchy, because a button can be hidden by its panel as well as
            // by itself.
            Assert.False(host.Find($"AdVideoBtn-{i}").ShownInHierarchy);
            if (withPanels) Assert.False(host.Find($"rewardPanel-{i}").ShownSelf);
        }
    }

    [Fact]
    public void Pressing_an_entry_only_records_which_video_was_asked_for()
    {
        using var host = Wall();
        host.Frame();
        var wall = host.Host.Scenes.FindComponent<Brix_OfferWall>()!;
        wall.EnableOfferWalls();
        host.Frame();
        // Counted after the wall is enabled, so only lines caused by the press would make a
        // difference.
        var lines = host.Log.Lines.Count;
        host.Click("AdVideoBtn-2");
        Assert.Equal(2, wall.rewardIndex);
        Assert.Equal(5, wall.SequenceID);
        Assert.Equal(lines, host.Log.Lines.Count);
        Assert.True(host.Find("rewardPanel-2").ShownSelf);
    }

    [Theory]
    [InlineData(1, "Revive Player")]
    [InlineData(2, "Skip Level")]
    public void A_completed_video_grants_its_entrys_reward_and_hides_the_wall(int entry, string line)
    {
        using var host = Wall();
        host.Frame();
        var wall = host.Host.Scenes.FindComponent<Brix_OfferWall>()!;
        wall.EnableOfferWalls();
        // Must come before the completion call, which takes no argument and so depends on the
        // entry chosen here: 1 is revivePlayer, 2 is skipLevel.
        wall.ShowRewardedVideo(entry);
        wall.RewardedVideoCompleted();
        Assert.Contains(host.Log.Lines, l => l.Text == line);
        Assert.False(host.Find($"rewardPanel-{entry}").ShownSelf);
    }
}
