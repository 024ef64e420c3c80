/*
 * Plays scripted and random dressing sessions in a contest scene and checks that the judges' ranks
 * stay in step with the look. Fixture attaches a LookHistory and a SurpriseLook to a
 * VersusFixture, Play turns one text step into a call and runs a frame, and Ranks flattens the
 * contest into a string that can be compared. The undo test records such a string after each step
 * and walks the list backwards; the surprise test checks each category against the rank its item
 * index gives.
 */
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Studio;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Extras;

/// <summary>Undo and surprise me in the contest: the judges' ranks always follow what the bride wears.</summary>
public class VersusLookToolsTests
{
    private static readonly C[] Dresses = [C.sari, C.Sharara, C.Leehga];

    // Steps: "put CATEGORY INDEX" clicks an item, "off" takes the current category's item off, "surprise" dresses her at random.
    public static TheoryData<string[]> Plays => new()
    {
        { ["put neckless 9"] },
        { ["put sari 9", "put Leehga 4", "put Sharara 6"] },
        { ["put hair 7", "off", "put hair 5"] },
        { ["put Lips 4", "put Lips 0", "put Lips 6", "off"] },
        { ["put shoes 8", "surprise", "put earing 5", "surprise"] },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Each_undo_puts_back_the_ranks_that_went_with_the_look(string[] steps)
    {
        using var f = Fixture(out var history, out var surprise);
        var ranks = new List<string> { Ranks(f) };
        foreach (var step in steps)
        {
            Play(f, surprise, step);
            ranks.Add(Ranks(f));
        }
        // The last entry is the current look, so the walk starts one before it: three steps give
        // four entries and back begins at 2. The history can run out first, when early steps
        // changed nothing.
        for (var back = ranks.Count - 2; back >= 0 && history.Count > 0; back--)
        {
            history.Undo();
            f.Test.Frame();
            // A step that left the look as it was is no undo step, and its ranks are those of the step before.
            while (back > 0 && ranks[back] == ranks[back + 1]) back--;
            Assert.Equal(ranks[back], Ranks(f));
        }
        // Also holds when the loop stopped on an empty history: she must then be back in the
        // starting look.
        Assert.Equal(ranks[0], Ranks(f));
    }

    [Fact]
    public void A_surprise_look_wears_only_unlocked_items_and_ranks_each_as_a_click_would()
    {
        using var f = Fixture(out _, out var surprise);
        // Item 1 of the hair is bought; items 2 and 3 of every category stay locked.
        f.Pick(C.hair, 1);
        for (var round = 0; round < 30; round++)
        {
            surprise.SurpriseMe();
            f.Test.Frame();
            var dresses = Dresses.Where(d => f.ImageOf(d).ShownSelf).ToList();
            Assert.Single(dresses);
            foreach (var c in Enum.GetValues<C>())
            {
                if (Dresses.Contains(c) && c != dresses[0])
                {
                    Assert.Equal(ComparsionMode.StartRankOf(c), f.Contest.RankOf(c));
                    continue;
                }
                // Finds the worn item by sprite identity; Single fails the test when no item or
                // more than one matches.
                var index = Enumerable.Range(0, f.ItemsPerCategory).Single(i => ReferenceEquals(VersusFixture.Sprite(c, i), f.ImageOf(c).Sprite));
                Assert.False(f.InfoOf(c, index).isLocked, $"{c} item {index} is locked but was worn in surprise {round}");
                // The or pattern binds tighter than &&, so index 0 is required for all four
                // categories. Item 0 there counts as bare and keeps the start rank.
                var bare = index == 0 && c is C.eyebrow or C.Lips or C.eyelashes or C.eyelense;
                Assert.Equal(bare ? ComparsionMode.StartRankOf(c) : ComparsionMode.GetRank(index, f.ItemsPerCategory), f.Contest.RankOf(c));
            }
        }
        Assert.True(f.Ui.sheIsReady!.ShownSelf, "a surprise look has a dress, hair and shoes, so she may be judged");
        Assert.Equal(1000 - VersusFixture.Price, SaveData.Instance.Coins);
    }

    private static VersusFixture Fixture(out LookHistory history, out SurpriseLook surprise)
    {
        // Locals are needed because a lambda can't assign out parameters.
        LookHistory? h = null;
        SurpriseLook? s = null;
        var f = new VersusFixture(withAds: false, tweak: c =>
        {
            h = c.Owner.AddComponent(new LookHistory { session = c });
            s = c.Owner.AddComponent(new SurpriseLook { session = c });
        });
        f.Test.Frame();
        history = h!;
        surprise = s!;
        return f;
    }

    /// <summary>
    /// Gives one part per category, such as "hair=5*", with a star when it is worn, so a change in
    /// either rank or wearing makes two strings differ.
    /// </summary>
    private static string Ranks(VersusFixture f) =>
        string.Join(" ", Enum.GetValues<C>().Select(c => $"{c}={f.Contest.RankOf(c)}{(f.Contest.IsWorn(c) ? "*" : "")}"));

    /// <summary>
    /// Category words must match the enum's own spelling and case. An unknown step throws, so a
    /// mistyped play can't pass unnoticed.
    /// </summary>
    private static void Play(VersusFixture f, SurpriseLook surprise, string step)
    {
        var words = step.Split(' ');
        switch (words[0])
        {
            case "put":
                f.Pick(Enum.Parse<C>(words[1]), int.Parse(words[2]));
                break;
            case "off":
                f.Contest.UneuipItem();
                break;
            case "surprise":
                surprise.SurpriseMe();
                break;
            default:
                throw new ArgumentException("unknown step " + step);
        }
        f.Test.Frame();
    }
}
