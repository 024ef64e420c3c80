/*
 * Runs SurpriseMe on the dress-up fixture and checks what the look may contain and that it undoes
 * as a whole. The first test repeats the surprise and inspects the image of each category after a
 * frame; the second compares snapshots around one surprise and one undo.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Extras;

public class SurpriseLookTests
{
    /// <summary>
    /// Only one of these can be worn at a time, so they are checked as a group.
    /// </summary>
    private static readonly C[] Dresses = [C.sari, C.Sharara, C.Leehga];

    [Fact]
    public void Surprise_looks_wear_only_unlocked_items_one_dress_and_one_item_of_every_other_category()
    {
        using var f = new LookToolsFixture();
        // Item 1 of the hair is bought, so a surprise has two hairstyles to choose from; items 2 and 3 stay locked.
        f.Dress.Pick(C.hair, 1);
        var hairs = new HashSet<SpriteRef?>();
        // The choice varies, so many rounds are needed for both unlocked hairstyles to turn up.
        for (var round = 0; round < 40; round++)
        {
            f.Surprise.SurpriseMe();
            f.Dress.Test.Frame();
            foreach (var c in Enum.GetValues<C>())
            {
                var image = f.Dress.ImageOf(c);
                if (Dresses.Contains(c)) continue;
                Assert.True(image.ShownSelf, $"{c} is not worn after surprise {round}");
                var allowed = c == C.hair ? new[] { 0, 1 } : new[] { 0 };
                Assert.Contains(image.Sprite, allowed.Select(i => (SpriteRef?)DressUpFixture.Sprite(c, i)));
                if (c == C.hair) hairs.Add(image.Sprite);
            }
            var dresses = Dresses.Where(d => f.Dress.ImageOf(d).ShownSelf).ToList();
            Assert.Single(dresses);
            Assert.Same(DressUpFixture.Sprite(dresses[0], 0), f.Dress.ImageOf(dresses[0]).Sprite);
            Assert.False(f.Dress.Ui.coverdress!.ShownSelf);
        }
        Assert.Equal(2, hairs.Count);
        Assert.True(f.Dress.Ui.sheIsReady!.ShownSelf, "a surprise look has a dress, hair and shoes, so she may be finished");
        // The one Price missing paid for the hair picked before the loop; the surprises cost
        // nothing.
        Assert.Equal(1000 - DressUpFixture.Price, SaveData.Instance.Coins);
    }

    [Fact]
    public void A_surprise_look_is_one_undo_step()
    {
        using var f = new LookToolsFixture();
        f.Dress.Pick(C.sari, 0);
        var before = f.Look();
        f.Surprise.SurpriseMe();
        f.Dress.Test.Frame();
        // Without this check the test would also pass if the surprise had changed nothing.
        Assert.False(f.Look().SameAs(before));
        f.History.Undo();
        f.Dress.Test.Frame();
        Assert.True(f.Look().SameAs(before));
    }
}
