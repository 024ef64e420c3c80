/*
 * Checks how the versus contest moves the bride, switches scrollers and layers, and unlocks items
 * while the player dresses her. Each test builds its own VersusFixture, opens categories and
 * clicks items through Pick or the contest's methods, then runs the host clock before reading
 * positions. UneuipItem takes no category and acts on the one opened last, so it must follow the
 * Pick it is meant to undo. Runs of 0.52 or 0.6 seconds let a slide reach its exact end point,
 * which the equality checks need.
 */
using System.Numerics;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

public class VersusDressingTests
{
    /// <summary>
    /// The table has one row for each of the twenty categories. A null view means the bride must
    /// stay where she stood before the category was opened.
    /// </summary>
    public static TheoryData<C, Vector3?> Views() => new()
    {
        { C.sari, new Vector3(-5, -127, 500) },
        { C.hair, new Vector3(17, -649, -1000) },
        { C.Bags, new Vector3(-10, -129, 200) },
        { C.Mala, new Vector3(-10, -129, 200) },
        { C.bangles, new Vector3(-5, -190, 200) },
        { C.Sharara, new Vector3(-5, -190, 200) },
        { C.Leehga, new Vector3(-5, -190, 200) },
        { C.shoes, new Vector3(-5, -190, 200) },
        { C.Bindi, new Vector3(17, -656, -1000) },
        { C.earing, new Vector3(17, -656, -1000) },
        { C.Mathapatti, new Vector3(17, -656, -1000) },
        { C.nosering, new Vector3(17, -656, -1000) },
        { C.magelsuter, new Vector3(17, -500, -400) },
        { C.neckless, new Vector3(17, -500, -400) },
        { C.blush, null },
        { C.eyebrow, null },
        { C.eyelashes, null },
        { C.eyelense, null },
        { C.eyeshades, null },
        { C.Lips, null },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Opening_a_category_slides_the_bride_to_its_view_or_leaves_her_for_the_eye_and_lip_make_up(C category, Vector3? view)
    {
        using var f = new VersusFixture();
        var start = f.Bride.LocalPosition;
        f.Contest.SelectedCatagory((int)category);
        f.Test.Run(0.52f);
        // For a null view the expected place is the position read before the click, so the row
        // fails if the category moves her at all.
        Assert.Equal(view ?? start, f.Bride.LocalPosition);
        Assert.Equal(category, f.Contest.selectedItem);
        Assert.Equal(1, Enumerable.Range(0, 20).Count(c => f.Contest.ScrollerOf(c)!.ShownSelf));
    }

    /// <summary>
    /// Item 6 goes on first so that the sprite really has to change. The plain hair is sprite 11,
    /// beyond the ten item buttons (0 to 9), so no click in this scene can put it on; the other
    /// rows fall back to sprite 0.
    /// </summary>
    [Theory]
    [InlineData(C.eyelashes, 0)]
    [InlineData(C.eyelense, 0)]
    [InlineData(C.hair, 11)]
    [InlineData(C.eyebrow, 0)]
    [InlineData(C.Lips, 0)]
    public void Taking_off_these_categories_shows_their_plain_sprite_instead_of_hiding_the_layer(C category, int plain)
    {
        using var f = new VersusFixture();
        f.Pick(category, 6);
        f.Contest.UneuipItem();
        Assert.True(f.ImageOf(category).ShownSelf);
        Assert.Same(VersusFixture.Sprite(category, plain), f.ImageOf(category).Sprite);
    }

    [Theory]
    [InlineData(C.Bindi)]
    [InlineData(C.neckless)]
    [InlineData(C.shoes)]
    public void Taking_off_other_jewellery_hides_the_layer(C category)
    {
        using var f = new VersusFixture();
        f.Pick(category, 5);
        f.Contest.UneuipItem();
        Assert.False(f.ImageOf(category).ShownSelf);
    }

    [Fact]
    public void Taking_off_the_mala_hides_it_and_slides_the_bride_down()
    {
        using var f = new VersusFixture();
        f.Pick(C.Mala, 5);
        // Lets the slide to the mala's own view finish first, so that the end position below can
        // only come from taking the mala off.
        f.Test.Run(0.6f);
        f.Contest.UneuipItem();
        f.Test.Run(0.52f);
        Assert.False(f.ImageOf(C.Mala).ShownSelf);
        Assert.Equal(new Vector3(0, -1000, 400), f.Bride.LocalPosition);
    }

    [Fact]
    public void Taking_off_a_dress_shows_the_cover_dress()
    {
        using var f = new VersusFixture();
        f.Pick(C.Leehga, 4);
        // The cover dress starts out shown in the fixture, so this proves that putting on a dress
        // hides it before the next step brings it back.
        Assert.False(f.Ui.coverdress!.ShownSelf);
        f.Contest.UneuipItem();
        Assert.False(f.ImageOf(C.Leehga).ShownSelf);
        Assert.True(f.Ui.coverdress.ShownSelf);
    }

    [Fact]
    public void MakeUp_1_only_closes_the_scrollers_and_DressUp_is_the_way_back()
    {
        using var f = new VersusFixture();
        f.Contest.MakeUp(0);
        f.Test.Run(0.52f);
        Assert.Equal(C.blush, f.Contest.selectedItem);
        Assert.True(f.Ui.Makeupcategoryscroll!.ShownSelf);
        Assert.True(f.Ui.BlushScroller!.ShownSelf);
        Assert.True(f.Ui.dressUpBtn!.ShownSelf);
        Assert.False(f.Ui.makeUpBtn!.ShownSelf);
        // Opening blush through SelectedCatagory leaves the bride in place, but MakeUp(0), which
        // also selects blush, brings her to the face view. The same position after MakeUp(1) shows
        // that this call does not move her.
        Assert.Equal(new Vector3(17, -656, -1000), f.Bride.LocalPosition);

        f.Contest.MakeUp(1);
        f.Test.Run(0.52f);
        Assert.Equal(C.blush, f.Contest.selectedItem);
        Assert.False(f.Ui.BlushScroller.ShownSelf);
        Assert.True(f.Ui.Makeupcategoryscroll.ShownSelf);
        Assert.False(f.Ui.Dressupcategoryscroll!.ShownSelf);
        Assert.Equal(new Vector3(17, -656, -1000), f.Bride.LocalPosition);

        f.Contest.DressUp();
        f.Test.Run(0.52f);
        Assert.Equal(C.sari, f.Contest.selectedItem);
        Assert.True(f.Ui.SariScroller!.ShownSelf);
        Assert.True(f.Ui.Dressupcategoryscroll.ShownSelf);
        Assert.False(f.Ui.Makeupcategoryscroll.ShownSelf);
        Assert.True(f.Ui.makeUpBtn.ShownSelf);
        Assert.False(f.Ui.dressUpBtn.ShownSelf);
        // DressUp selects the sari, yet the bride ends here and not at the sari's own category
        // view of (-5, -127, 500).
        Assert.Equal(new Vector3(10, -150, 0), f.Bride.LocalPosition);
    }

    [Fact]
    public void A_coin_unlock_takes_the_price_saves_and_puts_the_item_on_without_the_purchase_sound()
    {
        using var f = new VersusFixture();
        // Item 1 is the one sold for coins. A single click buys it and puts it on: the balance
        // goes from 1000 to 1000 - 300 = 700.
        f.Pick(C.neckless, 1);
        Assert.False(f.InfoOf(C.neckless, 1).isLocked);
        Assert.Equal(1000 - VersusFixture.Price, SaveData.Instance.Coins);
        Assert.Same(VersusFixture.Sprite(C.neckless, 1), f.ImageOf(C.neckless).Sprite);
        // Reads the lock back from the save file, so an unlock that changed only the objects in
        // memory would fail here.
        Assert.False(f.File().GetProperty("mode1").GetProperty("necklesslock")[1].GetBoolean());
        Assert.DoesNotContain("purchaseSFX", f.Sound.Played);
        Assert.Contains("itemselectSFX", f.Sound.Played);
    }

    [Fact]
    public void A_completed_video_unlocks_and_puts_on_the_item_without_the_purchase_sound()
    {
        using var f = new VersusFixture();
        // The ad has to be ready before the click, because Pick is what asks for the video. The
        // unlock comes only after PayReward and a short run of the clock.
        f.Ads.RewardedReady = true;
        f.Pick(C.Bags, 2);
        Assert.Equal(1, f.Ads.RewardedShown);
        f.Ads.PayReward();
        f.Test.Run(0.6f);
        Assert.False(f.InfoOf(C.Bags, 2).isLocked);
        Assert.Same(VersusFixture.Sprite(C.Bags, 2), f.ImageOf(C.Bags).Sprite);
        Assert.Equal(RewardType.none, f.Contest.rewardType);
        Assert.DoesNotContain("purchaseSFX", f.Sound.Played);
    }

    [Fact]
    public void An_item_unlocked_in_the_contest_is_unlocked_in_the_dress_up_mode()
    {
        var dir = TempPaths.New("vs");
        try
        {
            // The first fixture is disposed before the dress-up scene opens on the same directory,
            // so the unlock can reach it only through the saved data. Item 2 was never unlocked
            // and serves as the counter-check.
            using (var f = new VersusFixture(dataDir: dir)) f.Pick(C.shoes, 1);
            using var d = new DressUpFixture(dataDir: dir);
            Assert.False(d.InfoOf(IndianDressUpSelectedItem.shoes, 1).isLocked);
            Assert.True(d.InfoOf(IndianDressUpSelectedItem.shoes, 2).isLocked);
        }
        finally
        {
            // The dress-up fixture is scoped to the try block, so it is disposed before its
            // directory is deleted here.
            Directory.Delete(dir, true);
        }
    }
}
