/*
 * Tests what the dress-up history counts as a step and what an undo leaves alone. Play turns a
 * text step into a click on the session, and the theory collects a LookSnapshot after each step
 * that changed the look, then undoes its way back through the list. The second test follows a
 * purchase through undo, in SaveData and in the saved file.
 */
using System.Text.Json;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Extras;

public class LookHistoryTests
{
    // Steps: "put CATEGORY INDEX" clicks an item of that category, "off" takes the current category's item off,
    // "tab CATEGORY" only switches the category.
    public static TheoryData<string[], int> Plays => new()
    {
        { ["put sari 0"], 1 },
        { ["put sari 0", "off"], 2 },
        { ["put sari 0", "tab hair", "put hair 0"], 2 },
        { ["put sari 0", "tab Lips", "off", "tab sari", "off"], 3 },
        { ["put Sharara 0", "put sari 0"], 2 },
        { ["put hair 0", "off", "put hair 0", "tab shoes", "put shoes 0"], 4 },
    };

    /// <summary>
    /// Swapping Sharara for sari is one change, not a take-off and a put-on. Taking off Lips counts
    /// although no step put them on, so that category is worn from the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_undo_takes_the_look_back_one_put_on_or_take_off_and_a_category_switch_is_no_step(string[] steps, int changes)
    {
        using var f = new LookToolsFixture();
        var looks = new List<LookSnapshot> { f.Look() };
        foreach (var step in steps)
        {
            var before = f.Look();
            Play(f.Dress, step);
            // A step that leaves the look alone adds nothing. "put sari 0", "tab hair", "put hair
            // 0" gives three looks, the starting one included, and two changes.
            if (!f.Look().SameAs(before)) looks.Add(f.Look());
        }
        Assert.Equal(changes, f.History.Count);
        Assert.Equal(changes + 1, looks.Count);
        // The last entry is the look worn now, so the walk starts one before it: with three looks
        // it undoes to index 1, then to 0.
        for (var back = looks.Count - 2; back >= 0; back--)
        {
            Assert.True(f.History.Count > 0);
            f.History.Undo();
            f.Dress.Test.Frame();
            Assert.True(f.Look().SameAs(looks[back]), $"after undoing to look {back} of {string.Join(", ", steps)}");
        }
        Assert.Equal(0, f.History.Count);
        // Nothing left: a further undo changes nothing.
        f.History.Undo();
        f.Dress.Test.Frame();
        Assert.True(f.Look().SameAs(looks[0]));
    }

    [Fact]
    public void Undoing_a_bought_item_takes_it_off_but_keeps_the_coins_spent_and_the_unlock_in_memory_and_in_the_file()
    {
        using var f = new LookToolsFixture();
        f.Dress.Pick(C.hair, 0);
        // Item 1 is locked at first, so this click buys it and takes Price from the 1000 coins.
        f.Dress.Pick(C.hair, 1);
        var coins = SaveData.Instance.Coins;
        Assert.Equal(1000 - DressUpFixture.Price, coins);
        Assert.Same(DressUpFixture.Sprite(C.hair, 1), f.Dress.ImageOf(C.hair).Sprite);

        f.History.Undo();
        f.Dress.Test.Frame();

        Assert.Same(DressUpFixture.Sprite(C.hair, 0), f.Dress.ImageOf(C.hair).Sprite);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.False(f.Dress.InfoOf(C.hair, 1).isLocked);
        Assert.False(CatalogLocks.Of(SaveData.Instance.mode1, (int)C.hair)![1]);
        var file = f.Dress.File();
        Assert.Equal(coins, file.GetProperty("Coins").GetInt32());
        // The lock arrays hold true for a locked item, so false at index 1 means the purchase was
        // saved.
        Assert.False(file.GetProperty("mode1").GetProperty("hairlock")[1].GetBoolean());
        // The undo was of the look only: clicking the item again wears it without paying twice.
        f.Dress.Pick(C.hair, 1);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Same(DressUpFixture.Sprite(C.hair, 1), f.Dress.ImageOf(C.hair).Sprite);
    }

    private static void Play(DressUpFixture dress, string step)
    {
        var words = step.Split(' ');
        switch (words[0])
        {
            case "put":
                dress.Pick(Enum.Parse<C>(words[1]), int.Parse(words[2]));
                break;
            case "tab":
                dress.Session.SelectedCatagory((int)Enum.Parse<C>(words[1]));
                dress.Test.Frame();
                break;
            case "off":
                // Takes no category: it acts on the one selected last, so a preceding "put" or
                // "tab" decides what comes off.
                dress.Session.UneuipItem();
                dress.Test.Frame();
                break;
            default:
                // A misspelt step must fail, or it would pass as one that changes nothing.
                throw new ArgumentException("unknown step " + step);
        }
    }
}
