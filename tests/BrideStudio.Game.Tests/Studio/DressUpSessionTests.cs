/*
 * Checks the rules of a dress-up session: when the look counts as ready, which dresses replace
 * each other, how coins and videos unlock items, and what taking an item off leaves behind. Each
 * test owns a DressUpFixture, drives the session through clicks or its public methods, and reads
 * the images, notices and catalogue. SaveData.Instance holds the balance and locks in memory,
 * while the fixture's File reads what reached the disk, so tests can tell a saved change from an
 * unsaved one. A new game starts with 1000 coins.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

public class DressUpSessionTests
{
    /// <summary>
    /// Yields the six orders of dress, hair and shoes for each of the three dresses, 18 cases in
    /// all. The third value is whichever of the three is neither first nor second.
    /// </summary>
    public static TheoryData<C, C, C> ReadinessOrders()
    {
        var data = new TheoryData<C, C, C>();
        foreach (var dress in new[] { C.sari, C.Sharara, C.Leehga })
        {
            var three = new[] { dress, C.hair, C.shoes };
            foreach (var a in three)
                foreach (var b in three.Where(x => x != a))
                    data.Add(a, b, three.Single(x => x != a && x != b));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ReadinessOrders))]
    public void The_ready_button_comes_with_the_third_of_dress_hair_and_shoes_and_stays_when_the_dress_comes_off(C first, C second, C third)
    {
        using var f = new DressUpFixture();
        f.Pick(first, 0);
        f.Pick(second, 0);
        Assert.False(f.Ui.sheIsReady!.ShownSelf);
        f.Pick(third, 0);
        Assert.True(f.Ui.sheIsReady.ShownSelf);

        var dress = new[] { first, second, third }.Single(c => c is C.sari or C.Sharara or C.Leehga);
        // UneuipItem works on the selected category, and the last pick may have been hair or
        // shoes, so the dress is selected again first.
        f.Session.SelectedCatagory((int)dress);
        f.Session.UneuipItem();
        Assert.False(f.ImageOf(dress).ShownSelf);
        Assert.True(f.Ui.coverdress!.ShownSelf);
        Assert.True(f.Ui.sheIsReady.ShownSelf);
    }

    [Fact]
    public void A_locked_item_does_not_count_towards_readiness()
    {
        using var f = new DressUpFixture();
        f.Pick(C.sari, 0);
        // Item 3 is locked with neither a coin nor a video unlock, so the click puts nothing on
        // and only two of the three parts are worn.
        f.Pick(C.hair, 3);
        f.Pick(C.shoes, 0);
        Assert.False(f.Ui.sheIsReady!.ShownSelf);
        Assert.False(f.ImageOf(C.hair).ShownSelf);
    }

    [Fact]
    public void A_sari_after_a_sharara_replaces_it_and_an_item_is_put_on_again_when_clicked_again()
    {
        using var f = new DressUpFixture();
        f.Pick(C.Sharara, 0);
        Assert.True(f.ImageOf(C.Sharara).ShownSelf);
        Assert.False(f.Ui.coverdress!.ShownSelf);
        f.Pick(C.sari, 0);
        Assert.True(f.ImageOf(C.sari).ShownSelf);
        Assert.False(f.ImageOf(C.Sharara).ShownSelf);
        Assert.False(f.ImageOf(C.Leehga).ShownSelf);
        Assert.Same(DressUpFixture.Sprite(C.sari, 0), f.ImageOf(C.sari).Sprite);
        // Sari is still the selected category, so the button can be clicked directly. A second
        // click must not take the item off.
        f.ButtonOf(C.sari, 0).Click();
        Assert.Same(DressUpFixture.Sprite(C.sari, 0), f.ImageOf(C.sari).Sprite);
    }

    [Fact]
    public void A_coin_unlock_with_exactly_the_price_leaves_no_coins_puts_the_item_on_and_saves_both()
    {
        using var f = new DressUpFixture();
        // 300 coins against a price of 300: the comparison has to accept equality and leave 0.
        SaveData.Instance.Coins = DressUpFixture.Price;
        f.Pick(C.Leehga, 1);

        Assert.Equal(0, SaveData.Instance.Coins);
        Assert.False(f.InfoOf(C.Leehga, 1).isLocked);
        Assert.True(f.ImageOf(C.Leehga).ShownSelf);
        Assert.Same(DressUpFixture.Sprite(C.Leehga, 1), f.ImageOf(C.Leehga).Sprite);
        Assert.Equal("0", f.Session.TotalCoins!.Text);
        var file = f.File();
        Assert.Equal(0, file.GetProperty("Coins").GetInt32());
        Assert.False(file.GetProperty("mode1").GetProperty("leehgaLock")[1].GetBoolean());
        // The neighbouring video item must stay locked in the file, which shows that only the
        // bought index was changed.
        Assert.True(file.GetProperty("mode1").GetProperty("leehgaLock")[2].GetBoolean());
        Assert.False(f.Ui.Coinnotavailable!.ShownSelf);
    }

    [Fact]
    public void Too_few_coins_show_the_notice_and_change_nothing()
    {
        using var f = new DressUpFixture();
        // 299 coins is the largest balance that must still be refused.
        SaveData.Instance.Coins = DressUpFixture.Price - 1;
        f.Pick(C.shoes, 1);
        Assert.True(f.Ui.Coinnotavailable!.ShownSelf);
        Assert.Equal(DressUpFixture.Price - 1, SaveData.Instance.Coins);
        Assert.True(f.InfoOf(C.shoes, 1).isLocked);
        Assert.True(SaveData.Instance.mode1.shoesLock[1]);
        Assert.False(f.ImageOf(C.shoes).ShownSelf);
    }

    [Theory]
    [InlineData(true, false, 3000, false)] // coins asked for, video completes: 2000 coins, saved at once
    [InlineData(true, true, 1000, true)] // coins asked for, then a video item clicked: the item wins
    [InlineData(false, true, 1000, true)] // a video item clicked: it is unlocked and put on
    public void A_completed_video_grants_what_was_asked_for_last(bool askCoins, bool clickVideoItem, int coinsAfter, bool itemUnlocked)
    {
        using var f = new DressUpFixture();
        // Has to be set before the requests below, which show a video only when one is ready.
        f.Ads.RewardedReady = true;
        f.Session.SelectedCatagory((int)C.hair);
        if (askCoins) f.Session.GetRewardedCoins(0);
        if (clickVideoItem) f.ButtonOf(C.hair, 2).Click();
        // Both requests write the same rewardType, so the later one replaces the earlier. In the
        // second row coins are asked for first, but SelectionItem is what remains.
        Assert.Equal(askCoins && !clickVideoItem ? RewardType.Coins : RewardType.SelectionItem, f.Session.rewardType);
        Assert.Equal((askCoins ? 1 : 0) + (clickVideoItem ? 1 : 0), f.Ads.RewardedShown);

        // One reward is paid even where two videos were shown. In the second row it unlocks the
        // hair item, and the balance stays at 1000 instead of rising to 3000.
        f.Ads.PayReward();
        f.Test.Run(0.6f);

        Assert.Equal(RewardType.none, f.Session.rewardType);
        Assert.Equal(coinsAfter, SaveData.Instance.Coins);
        Assert.Equal(coinsAfter, f.File().GetProperty("Coins").GetInt32());
        Assert.Equal(itemUnlocked, !f.InfoOf(C.hair, 2).isLocked);
        Assert.Equal(itemUnlocked, !f.File().GetProperty("mode1").GetProperty("hairlock")[2].GetBoolean());
        Assert.Equal(itemUnlocked, f.ImageOf(C.hair).ShownSelf);
        // The video badge may be visible only while the item is still locked.
        Assert.False(f.InfoOf(C.hair, 2).videoBtn!.ShownSelf && itemUnlocked);
    }

    [Fact]
    public void A_completed_video_with_nothing_asked_for_grants_nothing()
    {
        using var f = new DressUpFixture();
        // Calls the completion handler directly, with no request before it, so there is no pending
        // reward to grant.
        f.Session.OnRewardedVideoComplete();
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.True(f.InfoOf(C.sari, 2).isLocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_video_the_video_requests_show_the_notice(bool withAds)
    {
        // Covers two causes with one outcome: a manager whose fake has no rewarded video ready,
        // and a scene without a manager.
        using var f = new DressUpFixture(withAds);
        f.Pick(C.Bindi, 2);
        Assert.True(f.Ui.videonotavailable!.ShownSelf);
        // Hidden again so that the next check can pass only if the coin request shows the notice
        // itself.
        f.Ui.videonotavailable.Hide();
        f.Session.GetRewardedCoins(0);
        Assert.True(f.Ui.videonotavailable.ShownSelf);
        Assert.True(f.InfoOf(C.Bindi, 2).isLocked);
    }

    [Theory]
    [InlineData(C.hair, 11)]
    [InlineData(C.eyebrow, 0)]
    [InlineData(C.Lips, 0)]
    public void Taking_hair_brows_or_lips_off_shows_their_plain_look(C category, int plain)
    {
        // Hair moves from sprite 0 to its plain sprite 11. For brows and lips the plain sprite is
        // index 0, the one just worn, so those rows show that the image stays visible.
        using var f = new DressUpFixture();
        f.Pick(category, 0);
        f.Session.UneuipItem();
        Assert.True(f.ImageOf(category).ShownSelf);
        Assert.Same(DressUpFixture.Sprite(category, plain), f.ImageOf(category).Sprite);
    }

    [Theory]
    [InlineData(C.hair, 11)]
    [InlineData(C.eyebrow, 0)]
    [InlineData(C.Lips, 0)]
    public void Taking_off_without_the_plain_sprite_is_skipped_and_logged(C category, int plain)
    {
        using var f = new DressUpFixture(tweak: s =>
        {
            var field = typeof(IndianDressUp).GetField(DressUpFixture.SpritesFieldOf(category))!;
            var sprites = ((SpriteRef?[])field.GetValue(s)!).ToArray();
            // Makes the plain sprite missing in two ways: a null entry at index 0, or for hair an
            // array cut to 11 entries so that index 11 is out of range.
            if (plain == 0) sprites[0] = null;
            else sprites = sprites.Take(plain).ToArray();
            field.SetValue(s, sprites);
        });
        // Picks an item whose sprite still exists: 1 - 11 / 11 gives item 0 for hair, and 1 - 0 /
        // 11 gives item 1 for the others. Item 1 is bought for 300 of the starting 1000 coins.
        f.Pick(category, 1 - plain / 11);
        var before = f.ImageOf(category).Sprite;
        f.Session.UneuipItem();
        Assert.Same(before, f.ImageOf(category).Sprite);
        Assert.Contains(f.Test.Log.Lines, l => l.Level == Engine.Logging.LogLevel.Warning && l.Text.Contains("plain look"));
    }

    [Theory]
    [InlineData(C.bangles)]
    [InlineData(C.shoes)]
    [InlineData(C.Mathapatti)]
    public void Taking_other_items_off_hides_them(C category)
    {
        using var f = new DressUpFixture();
        f.Pick(category, 0);
        f.Session.UneuipItem();
        Assert.False(f.ImageOf(category).ShownSelf);
        // No dress is worn in these cases, so the cover stays on whatever is taken off.
        Assert.True(f.Ui.coverdress!.ShownSelf);
    }

    [Fact]
    public void Submit_raises_the_levels_in_memory_only()
    {
        using var f = new DressUpFixture();
        // The value on disk is taken before Submit, because afterwards memory and file are meant
        // to differ by one.
        var before = f.File().GetProperty("LevelsUnlocked").GetInt32();
        f.Session.Submit();
        Assert.Equal(before + 1, SaveData.Instance.LevelsUnlocked);
        Assert.Equal(before, f.File().GetProperty("LevelsUnlocked").GetInt32());
        // A negative X scale means the character is mirrored.
        Assert.Equal(-1f, f.Character.LocalScale.X);
        Assert.False(f.Ui.unEquip!.ShownSelf);
    }
}
