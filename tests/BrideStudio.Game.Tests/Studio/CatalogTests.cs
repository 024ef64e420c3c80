/*
 * Tests how a session's catalog turns the buttons in a category's scroller into items: it merges
 * authored locks with saved ones, shows unlock signs, wires clicks and marks the worn item.
 * DressUpFixture supplies the full dress-up session, while FakeStyleSession with hand-built
 * scrollers stands for the second mode and for unusual button counts. Both work on the same
 * SaveData record, so locks are checked on the live items as well as in the saved lists. Scenes
 * are prepared in a callback, and the catalog is examined after a frame has run.
 */
using System.Text.Json;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

public class CatalogTests
{
    /// <summary>
    /// The expected locks come from the fixture's own item definitions, so changing those
    /// definitions carries over to the tests.
    /// </summary>
    private static readonly bool[] AuthoredLocks = Enumerable.Range(0, DressUpFixture.ItemsPerCategory).Select(i => DressUpFixture.Authored(i).isLocked).ToArray();

    [Fact]
    public void The_first_run_saves_one_authored_lock_per_button_of_every_category_and_nothing_else()
    {
        using var f = new DressUpFixture();
        var file = f.File();
        var mode1 = file.GetProperty("mode1");
        for (var c = 0; c < 20; c++)
        {
            Assert.Equal(AuthoredLocks, CatalogLocks.Of(SaveData.Instance.mode1, c)!);
            // Finds the file's name for a category by identity: the field whose list is the very
            // object that CatalogLocks.Of returns. Single fails if no field or more than one
            // matches, so two categories cannot share a list unnoticed.
            var name = mode1.EnumerateObject().Single(p => ReferenceEquals(
                typeof(scrollerElements).GetField(p.Name)!.GetValue(SaveData.Instance.mode1), CatalogLocks.Of(SaveData.Instance.mode1, c))).Name;
            Assert.Equal(AuthoredLocks, mode1.GetProperty(name).EnumerateArray().Select(e => e.GetBoolean()));
            // Exactly one handler means that the button was wired once; a second would make one
            // tap act twice.
            Assert.Equal(1, f.ButtonOf((C)c, 0).HandlerCount);
        }
        Assert.Equal(0, mode1.GetProperty("banglesLock").GetArrayLength());
        foreach (var list in file.GetProperty("mode2").EnumerateObject().Where(p => p.Value.ValueKind == JsonValueKind.Array))
            Assert.Equal(0, list.Value.GetArrayLength());
    }

    /// <summary>
    /// The saved value wins where there is one, and authored locks fill the rest. With [true]
    /// saved, the first button is locked although authored free, and the other two add their
    /// authored true. Five saved entries for three buttons stay in the record, while only the first
    /// three reach live items.
    /// </summary>
    public static TheoryData<bool[], bool[], bool[]> SavedLists() => new()
    {
        // saved, then expected saved list, then expected live locks of the three buttons (authored: free, locked, locked)
        { [], [false, true, true], [false, true, true] },
        { [true], [true, true, true], [true, true, true] },
        { [false, false], [false, false, true], [false, false, true] },
        { [false, false, false, true, true], [false, false, false, true, true], [false, false, false] },
    };

    [Theory]
    [MemberData(nameof(SavedLists))]
    public void A_saved_lock_list_is_extended_with_new_buttons_and_a_longer_one_is_kept(bool[] saved, bool[] expectedSaved, bool[] expectedLive)
    {
        FakeStyleSession? session = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            GameManager.Instance.Initialized = true;
            // Put in place while the scene is being built, so it is there before the frame that
            // builds the catalog.
            SaveData.Instance.mode1.sarilock = saved.ToList();
            session = root.Add(new SceneObject("versus")).AddComponent(new FakeStyleSession());
            session.Scrollers[(int)C.sari] = Scroller(root, "SariScroller", 3);
        }));
        host.Frame();
        Assert.Equal(expectedSaved, SaveData.Instance.mode1.sarilock);
        Assert.Equal(expectedLive, session!.Catalog.ListOf((int)C.sari)!.Select(i => i.isLocked));
    }

    [Fact]
    public void An_unlock_in_one_mode_is_seen_by_the_other_at_its_next_start_through_the_save_file()
    {
        var dir = TempPaths.New("catalog");
        try
        {
            // This session is disposed before the next host opens, so the unlock can travel only
            // through the files in the shared folder.
            using (var dress = new DressUpFixture(dataDir: dir))
                dress.Pick(C.sari, 1); // a coin unlock in the dress-up session

            FakeStyleSession? versus = null;
            using (var host = new TestHost(TestHost.OneScene((root, _) =>
                   {
                       versus = root.Add(new SceneObject("versus")).AddComponent(new FakeStyleSession());
                       versus.Scrollers[(int)C.sari] = Scroller(root, "SariScroller", 4);
                       versus.Scrollers[(int)C.hair] = Scroller(root, "HairScroller", 4);
                   }), dir))
            {
                host.Frame();
                // Scroller authors this button as locked, so a free one must come from the save.
                Assert.False(versus!.Catalog.ListOf((int)C.sari)![1].isLocked);
                Assert.True(versus.Catalog.ListOf((int)C.hair)![2].isLocked);
                // UnlockSingleItem takes no arguments; it acts on the session's current Category
                // and Index.
                versus.Category = (int)C.hair;
                versus.Index = 2;
                versus.Catalog.UnlockSingleItem();
            }

            // Declared inside the try block, so it is disposed before the finally block deletes
            // the folder it uses.
            using var again = new DressUpFixture(dataDir: dir);
            Assert.False(again.InfoOf(C.hair, 2).isLocked);
            Assert.False(again.InfoOf(C.sari, 1).isLocked);
            // Only the dress-up unlock was paid for; the one made in the other mode took no coins.
            Assert.Equal(1000 - DressUpFixture.Price, SaveData.Instance.Coins);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// When an item offers both ways, the video sign wins and the price stays hidden. A free item
    /// shows neither sign, whatever ways it has.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, false)]
    [InlineData(true, true, false, true, false)]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, true, true, false, false)]
    public void A_button_shows_the_sign_of_its_way_to_unlock(bool locked, bool video, bool coins, bool videoSign, bool priceSign)
    {
        using var f = new DressUpFixture(tweak: s =>
        {
            var info = s.uIElements.SariScroller!.Find("item-3")!.GetComponent<ItemInfoHolder>()!.info;
            info.isLocked = locked;
            info.videoUnlock = video;
            info.coinsUnlock = coins;
            info.requiredCoins = 450;
        });
        var item = f.InfoOf(C.sari, 3);
        Assert.Equal(videoSign, item.videoBtn!.ShownSelf);
        Assert.Equal(priceSign, item.coinSlot!.ShownSelf);
        if (priceSign) Assert.Equal("450", item.unlockCoins!.Text);
    }

    [Fact]
    public void A_locked_button_with_no_way_to_unlock_keeps_the_designers_signs()
    {
        using var f = new DressUpFixture(tweak: s =>
        {
            var info = s.uIElements.SariScroller!.Find("item-3")!.GetComponent<ItemInfoHolder>()!.info;
            // Hiding one sign makes the two differ, so the test would notice a catalog that showed
            // both or hid both.
            info.coinSlot!.Hide();
        });
        var item = f.InfoOf(C.sari, 3);
        Assert.True(item.videoBtn!.ShownSelf);
        Assert.False(item.coinSlot!.ShownSelf);
    }

    /// <summary>
    /// The number is the index of the button that should be marked. With -1 no index matches, so
    /// all buttons must have the default sprite.
    /// </summary>
    public static TheoryData<string, int> WornChanges => new()
    {
        { "tap", 0 },
        { "take off", -1 },
        { "put on without a tap", 0 },
        { "undo", 1 },
        { "tap a locked item", 1 },
        { "switch away and back", 1 },
    };

    // The strip marks what she wears, not the last button tapped: a surprise look, a kept look opened and undo put
    // items on without a tap, and taking off leaves nothing to mark.
    [Theory]
    [MemberData(nameof(WornChanges))]
    public void The_strip_marks_the_item_she_wears(string change, int marked)
    {
        // Two free saris, so that one can replace the other.
        using var f = new DressUpFixture(tweak: s => s.uIElements.SariScroller!.Find("item-1")!.GetComponent<ItemInfoHolder>()!.info.isLocked = false);
        // Every case starts with sari 1 on, so the cases that should change nothing in the end
        // expect 1.
        f.Pick(C.sari, 1);
        ILookSession look = f.Session;
        switch (change)
        {
            case "tap":
                f.Pick(C.sari, 0);
                break;
            case "take off":
                f.Session.UneuipItem();
                break;
            case "put on without a tap":
                Assert.True(look.WearItem((int)C.sari, 0));
                break;
            case "undo":
                var history = f.Session.Owner.AddComponent(new LookHistory { session = f.Session });
                // A frame runs before the change and another after it, so the history can see sari
                // 1 and then sari 0 as separate looks, and Undo has a step to go back to.
                f.Test.Frame();
                Assert.True(look.WearItem((int)C.sari, 0));
                f.Test.Frame();
                history.Undo();
                break;
            case "tap a locked item":
                f.ButtonOf(C.sari, 3).Click();
                break;
            case "switch away and back":
                f.Session.SelectedCatagory((int)C.Bags);
                f.Test.Frame();
                // She wears nothing from this category, so no mark may carry over from the saris.
                for (var i = 0; i < DressUpFixture.ItemsPerCategory; i++)
                    Assert.Same(f.Session.selectionDefaultSprite, f.InfoOf(C.Bags, i).btnBG!.Sprite);
                f.Session.SelectedCatagory((int)C.sari);
                break;
        }
        f.Test.Frame();
        // Checks the whole strip, so a mark left on the previous item fails just like a missing
        // one.
        for (var i = 0; i < DressUpFixture.ItemsPerCategory; i++)
            Assert.Same(i == marked ? f.Session.selectionSelectedSprite : f.Session.selectionDefaultSprite, f.InfoOf(C.sari, i).btnBG!.Sprite);
    }

    [Fact]
    public void Buttons_beyond_the_sprites_keep_their_icons_and_a_hidden_scroller_yields_no_items()
    {
        var authored = new SpriteRef("authored", new PixelImage(1, 1, new byte[4]));
        var given = new SpriteRef("given", new PixelImage(1, 1, new byte[4]));
        FakeStyleSession? session = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            session = root.Add(new SceneObject("versus")).AddComponent(new FakeStyleSession());
            session.Scrollers[(int)C.Mala] = Scroller(root, "MalaScroller", 3, authored);
            // Two entries for three buttons cover both gaps: the second is null and the third lies
            // past the end of the array. Either way the authored icon stays.
            session.Sprites[(int)C.Mala] = [given, null];
            session.Scrollers[(int)C.nosering] = Scroller(root, "NoseringScroller", 3);
            session.Scrollers[(int)C.nosering].Hide();
        }));
        host.Frame();
        var mala = session!.Catalog.ListOf((int)C.Mala)!;
        Assert.Equal(new[] { given, authored, authored }, mala.Select(i => i.itemIcon!.Sprite));
        Assert.Empty(session.Catalog.ListOf((int)C.nosering)!);
        // A hidden scroller must not add locks to the save either.
        Assert.Empty(SaveData.Instance.mode1.noseringlock);
        // Shows that a button without a sprite of its own is still wired and reports its own
        // index.
        mala[2].itemBtn!.Click();
        Assert.Equal(new[] { 2 }, session.Selected);
    }

    /// <summary>
    /// Builds a scroller whose first button is free and whose others are locked at 100 coins each.
    /// Tests rely on that pattern as the authored state: three buttons give false, true, true.
    /// </summary>
    private static SceneObject Scroller(SceneObject root, string name, int count, SpriteRef? icon = null)
    {
        var scroller = root.Add(new SceneObject(name));
        for (var i = 0; i < count; i++)
        {
            var button = scroller.Add(new ButtonView("item-" + i));
            var info = new ItemInfo { itemBtn = button, isLocked = i > 0, coinsUnlock = true, requiredCoins = 100 };
            info.itemIcon = button.Add(new ImageView("itemIcon", icon));
            // The holder component ties the item data to its button.
            button.AddComponent(new ItemInfoHolder { info = info });
        }
        return scroller;
    }
}
