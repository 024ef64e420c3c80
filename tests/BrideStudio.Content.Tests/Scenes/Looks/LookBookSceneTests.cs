/*
 * Plays the keeping of looks from end to end by clicking through the dress-up, contest and looks
 * screens, then reads the result from LookBook and the scene objects. Open starts a run of the
 * game on the test's own data folder, and disposing that host and calling Open again stands for a
 * restart. DressInColours gives the tests a known outfit, and Wearing reads back what she has on,
 * to compare with what the book holds. LookBook and SaveData are reached through static members,
 * so a test touches them only after it has opened a host.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Scenes.Looks;

/// <summary>Kept looks through the real screens: keeping, reopening after a restart, a full book, and colours before the judges.</summary>
public sealed class LookBookSceneTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so cases never share a folder,
    /// while two hosts opened within one case do.
    /// </summary>
    private readonly string data = TempPaths.New("looks");

    /// <summary>
    /// Runs after the test method has returned, when its hosts are already disposed and no longer
    /// use the folder.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    /// <summary>
    /// The caller owns the host and must dispose it. The single frame lets the scene come up before
    /// anything is looked up, and files lets a test pass in a file system that fails on demand.
    /// </summary>
    private TestHost Open(string scene, IFileSystem? files = null)
    {
        var build = GameBuilds.Game();
        build.FirstScene = scene;
        var test = new TestHost(build, data, fileSystem: files);
        test.Frame();
        return test;
    }

    /// <summary>
    /// A swatch colours the item of the current category, so each one is clicked before the next
    /// category is opened. She ends up in sari 2 with dye 3, shoes 1 with dye 6 and necklace 0 with
    /// no swatch clicked, and category 17 stays current.
    /// </summary>
    private static void DressInColours(TestHost test)
    {
        test.Run(1f);
        test.Click("SariScroller/item-2");        // 150 coins: bought, then worn
        test.Click("swatch-3");
        test.Click("btn-SelectedCatagory-19");
        test.Run(0.6f);
        test.Click("ShoesScroller/item-1");
        test.Click("swatch-6");
        test.Click("btn-SelectedCatagory-17");
        test.Run(0.6f);
        test.Click("NecklessScroller/item-0");
    }

    /// <summary>
    /// Works only on a screen that has a LookKeeper and when she has a look to report, since both
    /// results are taken as not null.
    /// </summary>
    private static KeptLook Wearing(TestHost test) => test.Host.Scenes.FindComponent<LookKeeper>()!.Current()!;

    /// <summary>Dresses her in colours, keeps the look with the tools' button and ends the run; returns what she wore.</summary>
    private KeptLook KeepColouredLookAndQuit()
    {
        KeptLook kept;
        // The block disposes the host before the method returns, so the caller's next Open is a
        // new run over the same folder.
        using (var test = Open("Modeone"))
        {
            DressInColours(test);
            // Read from what she wears and not from the book, so that comparing it later really
            // tests what the book stored.
            kept = Wearing(test);
            test.Click("lookTools/btn-KeepLook");
            Assert.True(test.Find("keep-notice").ShownInHierarchy);
        }
        return kept;
    }

    [Fact]
    public void A_look_with_colours_survives_a_restart_and_reopens_exactly()
    {
        var kept = KeepColouredLookAndQuit();
        Assert.Contains(kept.Items, i => i is { Category: 0, Index: 2, Dye: 3 });
        Assert.Contains(kept.Items, i => i is { Category: 19, Index: 1, Dye: 6 });

        using (var test = Open("MyLooks"))
        {
            Assert.True(test.Find("look-0").ShownInHierarchy);
            Assert.False(test.Find("look-1").ShownInHierarchy);
            test.Click("look-0");
            // The tap leads through a loading panel, so the scene name is checked after 3.5 and
            // her clothes half a unit later, once the new screen has dressed her.
            test.Run(3.5f);
            Assert.Equal("Modeone", test.Host.Scenes.ActiveSceneName);
            test.Run(0.5f);
            Assert.True(Wearing(test).SameItems(kept));
            // The sari is the current category: its swatches show the colour it is worn in.
            Assert.True(test.Find("swatch-3/picked").ShownInHierarchy);
            Assert.False(test.Find("swatch-0/picked").ShownInHierarchy);
        }
    }

    [Fact]
    public void An_item_locked_again_is_left_off_and_the_rest_opens_without_a_word()
    {
        var kept = KeepColouredLookAndQuit();
        using (var test = Open("MyLooks"))
        {
            // A reset game has the bought sari locked again.
            SaveData.Instance.mode1.sarilock[2] = true;
            // Saved before the tap, so the lock holds whether the next screen reads the record in
            // memory or the one on disk.
            Brix_SaveLoad.SaveProgress();
            test.Click("look-0");
            test.Run(4f);
            var opened = Wearing(test);
            Assert.DoesNotContain(opened.Items, i => i.Category == 0);
            // Leaving out category 0 must be the only difference: the shoes keep dye 6 and the
            // necklace stays on.
            Assert.True(opened.SameItems(kept with { Items = kept.Items.Where(i => i.Category != 0).ToList() }));
            Assert.False(test.Find("Coinnotavailable").ShownInHierarchy);
            // The cover hides when a sari goes on, so seeing it confirms on the stage that no
            // dress is worn.
            Assert.True(test.Find("coverdress").ShownInHierarchy);
        }
    }

    [Fact]
    public void A_thirteenth_look_asks_which_one_to_replace()
    {
        using var test = Open("Modeone");
        // Each filler has another index, because the book holds equal looks once and would
        // otherwise not fill up. Their category 1 also keeps them different from the sari look
        // kept below.
        for (var i = 0; i < LookBook.Capacity; i++) LookBook.Keep(new KeptLook([new KeptItem(1, i, null)]));
        DressInColours(test);
        var now = Wearing(test);
        // Copied to a list, so that a change to the book cannot also change what it is compared
        // with.
        var before = LookBook.Looks.ToList();

        test.Click("btn-KeepLook");
        Assert.True(test.Find("replaceLook").ShownInHierarchy);
        Assert.Equal(before, LookBook.Looks);
        test.Click("btn-CancelReplace");
        Assert.False(test.Find("replaceLook").ShownInHierarchy);
        Assert.Equal(before, LookBook.Looks);

        test.Click("btn-KeepLook");
        test.Click("btn-ReplaceLook-5");
        Assert.False(test.Find("replaceLook").ShownInHierarchy);
        var after = LookBook.Looks;
        Assert.Equal(LookBook.Capacity, after.Count);
        Assert.True(after[0].SameItems(now));
        // The new look goes to the front and not into the freed place: old looks 0 to 4 move to 1
        // to 5, and those from 6 on stay where they were.
        Assert.Equal(before.Where((_, i) => i != 5), after.Skip(1));
    }

    [Fact]
    public void Recolouring_never_changes_a_judged_rank()
    {
        using var test = Open("vsmode");
        var contest = test.Host.Scenes.FindComponent<ComparsionMode>()!;
        // Asks the contest for all three stage sums again at each call, so a changed rank cannot
        // hide behind an earlier reading.
        int[] Sums() => [contest.PlayerStageSum(0), contest.PlayerStageSum(1), contest.PlayerStageSum(2)];
        test.Run(4.5f);
        test.Click("btn-LetsGo");
        test.Run(1.7f);
        var colours = test.Host.Scenes.FindComponent<ItemColours>()!;
        test.Click("SariScroller/item-0");
        test.Click("swatch-2");
        Assert.Equal((0, (int?)2), colours.Worn(0));
        test.Click("btn-SelectedCatagory-19");
        test.Run(0.6f);
        test.Click("ShoesScroller/item-1");
        // The baseline is taken with the sari already dyed and the shoes still plain, so the loop
        // compares dyed shoes with undyed ones.
        var plain = Sums();
        for (var k = 0; k < 8; k++)
        {
            test.Click($"swatch-{k}");
            Assert.Equal((1, (int?)k), colours.Worn(19));
            Assert.Equal(plain, Sums());
        }
        // Undo reads every rank again from what she wears: the dyed sari must still count as that sari.
        test.Click("btn-Undo");
        Assert.Equal(plain, Sums());
        // The loop ended on swatch 7 and each swatch click is one step of undo, so one undo gives
        // dye 6 and leaves the shoes on.
        Assert.Equal((1, (int?)6), colours.Worn(19));
        Assert.True(test.Find("swatch-6/picked").ShownInHierarchy);
    }

    [Fact]
    public void Only_a_grown_up_past_the_gate_deletes_a_look()
    {
        // This first run only fills the book. A newly kept look goes to the front, so look-0 is
        // the one from category 13 and look-1 the sari.
        using (Open("Modeone"))
        {
            LookBook.Keep(new KeptLook([new KeptItem(0, 1, 4)]));
            LookBook.Keep(new KeptLook([new KeptItem(13, 0, null)]));
        }
        using var test = Open("MyLooks");
        var gate = (Game.Screens.GrownUpGate)test.Host.Links.Gate!;
        Assert.False(test.Find("look-0/btn-DeleteLook-0").ShownInHierarchy);
        // Calls the method directly, past the hidden button: the refusal must lie in DeleteLook
        // itself and not only in what is shown.
        test.Host.Scenes.FindComponent<Game.Screens.MyLooks>()!.DeleteLook(0);
        Assert.Equal(2, LookBook.Looks.Count);

        test.Click("btn-DeleteLooks");
        Assert.True(gate.IsAsking);
        // Picks a wrong answer whichever is right: correct 0 gives 1, and correct 2 wraps round to
        // 0.
        test.Click($"grownup-answer-{(gate.CorrectIndex + 1) % 3}");
        Assert.False(test.Find("look-0/btn-DeleteLook-0").ShownInHierarchy);

        test.Click("btn-DeleteLooks");
        // The right index is read only after the gate has been opened again, as a new question may
        // have its answer elsewhere.
        test.Click($"grownup-answer-{gate.CorrectIndex}");
        Assert.True(test.Find("look-0/btn-DeleteLook-0").ShownInHierarchy);
        test.Click("look-0/btn-DeleteLook-0");
        // The look at the front went, so the sari look kept first is what remains, with its dye.
        Assert.Equal([new KeptItem(0, 1, 4)], Assert.Single(LookBook.Looks).Items);
        Assert.False(test.Find("look-1").ShownInHierarchy);
        test.Click("btn-DoneDeleting");
        Assert.False(test.Find("look-0/btn-DeleteLook-0").ShownInHierarchy);
        // Out of deleting, a tap opens the look again.
        test.Click("look-0");
        Assert.True(test.Find("loadingPanel").ShownInHierarchy);
    }

    [Fact]
    public void A_picture_saved_with_the_camera_appears_in_the_book()
    {
        using (var test = Open("Modeone"))
        {
            DressInColours(test);
            test.Click("lookTools/btn-SavePicture");
            var photo = test.Host.Scenes.FindComponent<StagePhoto>()!;
            Assert.NotNull(photo.LastPath);
            var kept = Assert.Single(LookBook.Looks);
            // The book stores the bare file name, not the full path that the camera reports.
            Assert.Equal(Path.GetFileName(photo.LastPath), kept.Picture);
            Assert.True(kept.SameItems(Wearing(test)));
        }
        using (var test = Open("MyLooks"))
        {
            Assert.True(test.Find("look-0/camera").ShownInHierarchy);
        }
    }

    // The tools' Keep, the finished card's Keep and the camera all keep the look she wears: whichever comes again, the
    // book holds it once, and a picture taken after Keep goes with the look already kept.
    [Theory]
    [InlineData("lookTools/btn-KeepLook", "lookTools/btn-KeepLook", false)]
    [InlineData("lookTools/btn-SavePicture", "lookTools/btn-KeepLook", true)]
    [InlineData("lookTools/btn-KeepLook", "lookTools/btn-SavePicture", true)]
    [InlineData("lookTools/btn-SavePicture", "lookTools/btn-SavePicture", true)]
    public void A_look_already_in_the_book_is_not_kept_twice(string first, string then, bool withPicture)
    {
        using var test = Open("Modeone");
        DressInColours(test);
        test.Click(first);
        test.Run(2.5f);
        test.Click(then);

        var kept = Assert.Single(LookBook.Looks);
        Assert.True(kept.SameItems(Wearing(test)));
        // When Keep comes first and the camera second, the picture must be added to the entry
        // already there, which is why one look and a picture are expected together.
        Assert.Equal(withPicture, kept.Picture != null);
        if (then.EndsWith("KeepLook", StringComparison.Ordinal)) Assert.True(test.Find("keep-notice").ShownInHierarchy);
        // Another look is a new page of the book.
        test.Click("NecklessScroller/item-1");
        test.Click(then);
        Assert.Equal(2, LookBook.Looks.Count);
    }

    [Theory]
    [InlineData(nameof(FlakyFileSystem.Write))]   // the disk is full before a byte lands
    [InlineData(nameof(FlakyFileSystem.Replace))] // the picture is written but cannot take its name
    public void A_picture_that_cannot_be_written_keeps_nothing_and_says_so_kindly(string failing)
    {
        var files = new FlakyFileSystem();
        using var test = Open("Modeone", files);
        DressInColours(test);
        var photo = test.Host.Scenes.FindComponent<StagePhoto>()!;
        var folder = test.Host.PicturesFolder;
        // Set only after she is dressed, so that the failure meets the camera's click and not a
        // save made while buying and dressing.
        files.FailOn = failing;

        test.Click("lookTools/btn-SavePicture");

        Assert.Null(photo.LastPath);
        // Neither half a picture nor its temporary file is left to look like a saved one.
        Assert.Empty(Directory.GetFiles(folder, photo.fileName + "*"));
        // The look goes into the book only with a picture that was really written, so a failed one
        // leaves no entry pointing at a missing file.
        Assert.Empty(LookBook.Looks);
        Assert.Equal(StagePhoto.FailedText, ((TextLabel)test.Find("picture-notice-text")).Text);
        Assert.True(test.Find("picture-notice").ShownInHierarchy);
        Assert.Contains(test.Log.Lines, l => l.Text.StartsWith("The picture could not be saved", StringComparison.Ordinal));

        // Once the disk takes writes again, the camera saves the picture and keeps the look with it.
        files.FailOn = null;
        test.Click("lookTools/btn-SavePicture");
        // The failed try used up no number, so the first picture that succeeds is still 001.
        Assert.Equal(Path.Combine(folder, "BrideStudio-bride-001.png"), photo.LastPath);
        Assert.Equal("BrideStudio-bride-001.png", Assert.Single(LookBook.Looks).Picture);
    }
}
