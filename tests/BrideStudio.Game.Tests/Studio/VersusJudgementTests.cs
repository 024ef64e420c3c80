/*
 * Checks how the contest ranks what the player wears, dresses and judges the opponent, and plays
 * out the verdict, the coins and the scene change. Most tests pick items in a VersusFixture, call
 * Submit and then step the host clock through the timed sequence. The waits add up from the moment
 * of Submit, so changing one Run shifts all the checks after it. A rank of -1 means that a
 * category is not judged, while 0 still puts it on the opponent but adds nothing to the player. A
 * fresh save holds 1000 coins, the base of the coin sums here.
 */
using System.Numerics;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

public class VersusJudgementTests
{
    /// <summary>
    /// The rows agree with a step of total / 10 in whole numbers, but at least 1, and a rank of
    /// card / step + 1, capped at 10. So 3 of 25 gives 3 / 2 + 1 = 2, 9 of 12 gives 9 / 1 + 1 = 10,
    /// and a total of 0 or less uses step 1, so card 5 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(9, 12, 10)]
    [InlineData(12, 12, 10)]
    [InlineData(3, 25, 2)]
    [InlineData(25, 30, 9)]
    [InlineData(99, 100, 10)]
    [InlineData(5, 0, 6)]
    [InlineData(0, 0, 1)]
    [InlineData(4, -5, 5)]
    public void GetRank_puts_an_item_on_the_1_to_10_scale(int card, int total, int rank) =>
        Assert.Equal(rank, ComparsionMode.GetRank(card, total));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void GetRankValue_reads_a_negative_rank_as_0(int rank, int value) => Assert.Equal(value, ComparsionMode.GetRankValue(rank));

    [Fact]
    public void At_the_start_values_the_opponent_wears_exactly_sari_hair_bangles_and_eyelashes()
    {
        using var f = new VersusFixture();
        f.Contest.Submit();
        var worn = Enum.GetValues<C>().Where(c => f.Contest.OpponentLayerOf((int)c) is { ShownSelf: true }).ToHashSet();
        Assert.Equal(new HashSet<C> { C.sari, C.hair, C.bangles, C.eyelashes }, worn);
        // The hair is judged in the make-up stage on both sides, so the sari alone is dressing and the hair is make-up.
        Assert.Equal(10, f.Contest.dressingTotalRank);
        // The bangles and the eyelashes are the two worn items left for this stage, at 10 points
        // each.
        Assert.Equal(20, f.Contest.jewelleryTotalRank);
        Assert.Equal(10, f.Contest.makeupTotalRank);
        // The sprite's place in the array tells which item the opponent drew. Hair is her only
        // make-up item here, so its rank is the whole stage sum.
        var hair = Array.IndexOf(VersusFixture.SpritesOf(C.hair), f.Contest.OpponentLayerOf((int)C.hair)!.Sprite);
        Assert.Equal(ComparsionMode.GetRank(hair, f.ItemsPerCategory), f.Contest.opMakeupRank);

        f.Test.Run(2.05f);
        Assert.True(f.Contest.slotpenle!.ShownSelf);
        Assert.Equal("Dress Up", f.Opp.Comparetext!.Text);
        f.Test.Run(2f + 2f + 1f);
        Assert.Equal("Make-up", f.Opp.Comparetext.Text);
        // The player's make-up sum is the hair's start rank of 1, and GetRank(1, 10) turns it into
        // a shown vote of 2.
        Assert.Equal("2", f.Opp.playerVoteText!.Text);
        Assert.Equal(ComparsionMode.GetRank(f.Contest.opMakeupRank, 10).ToString(), f.Opp.oppoVoteText!.Text);
        f.Test.Run(2f);
        Assert.Equal("Jewellery", f.Opp.Comparetext.Text);
    }

    [Fact]
    public void Submitting_shows_the_judgement_beside_the_mirrored_bride_and_leaves_the_levels_alone()
    {
        using var f = new VersusFixture();
        var levels = SaveData.Instance.LevelsUnlocked;
        f.Contest.Submit();
        f.Test.Run(0.52f);
        Assert.Same(VersusFixture.JudgementBackground, f.Ui.BgImage!.Sprite);
        Assert.False(f.Ui.allScrollers!.ShownSelf);
        Assert.True(f.Opp.JudgementPanel!.ShownSelf);
        Assert.True(f.Opponent.ShownSelf);
        Assert.Equal(new Vector3(-250, -214, 200), f.Bride.LocalPosition);
        Assert.Equal(new Vector3(-1, 1, 1), f.Bride.LocalScale);
        Assert.Equal(levels, SaveData.Instance.LevelsUnlocked);
    }

    /// <summary>
    /// With ten items the rank is the index plus one. Lips item 0 is the exception: it is the plain
    /// look and ranks -1, as if nothing were worn.
    /// </summary>
    [Theory]
    [InlineData(C.neckless, 9, 10)]
    [InlineData(C.neckless, 0, 1)]
    [InlineData(C.Lips, 4, 5)]
    [InlineData(C.Lips, 0, -1)]
    [InlineData(C.hair, 7, 8)]
    public void Putting_an_item_on_ranks_it_by_its_place_and_taking_it_off_restores_the_start(C category, int item, int rank)
    {
        using var f = new VersusFixture();
        f.Pick(category, item);
        Assert.Equal(rank, f.Contest.RankOf(category));
        f.Contest.UneuipItem();
        Assert.Equal(ComparsionMode.StartRankOf(category), f.Contest.RankOf(category));
    }

    [Fact]
    public void A_new_dress_takes_the_rank_of_the_one_it_replaces_so_only_the_worn_dress_is_judged()
    {
        using var f = new VersusFixture();
        f.Pick(C.sari, 9);
        f.Pick(C.Leehga, 4);
        Assert.Equal(1, f.Contest.SariRank);
        Assert.Equal(5, f.Contest.LeehgaRank);
        // The sari is back at its start rank of 1, but the stage gives 5 and not 6, because only
        // the worn dress is counted.
        Assert.Equal(5, f.Contest.PlayerStageSum(0));
        f.Pick(C.Sharara, 6);
        Assert.Equal(-1, f.Contest.LeehgaRank);
        Assert.Equal(7, f.Contest.PlayerStageSum(0));
    }

    [Fact]
    public void The_jewellery_stage_counts_the_nose_ring_and_the_earrings_once()
    {
        using var f = new VersusFixture();
        f.Pick(C.earing, 9);
        // The bangles and eyelashes start at rank 0, so the earrings' 10 is the whole sum. The
        // nose ring, item 4, then adds 5.
        Assert.Equal(10, f.Contest.PlayerStageSum(2));
        f.Pick(C.nosering, 4);
        Assert.Equal(15, f.Contest.PlayerStageSum(2));
    }

    [Fact]
    public void Every_category_dressed_on_the_opponent_counts_on_both_sides()
    {
        using var f = new VersusFixture();
        foreach (var c in new[] { C.Mala, C.Bindi, C.blush, C.eyebrow, C.Lips, C.shoes, C.bangles })
            f.Pick(c, 9);
        f.Contest.Submit();
        var dressed = Enum.GetValues<C>().Where(c => f.Contest.OpponentLayerOf((int)c) is { ShownSelf: true }).ToHashSet();
        var judged = Enumerable.Range(0, 3).SelectMany(ComparsionMode.PlayerStageTerms).ToHashSet();
        // The first argument is the allowed superset: whatever the opponent wears must be among
        // the categories judged for the player.
        Assert.Subset(judged, dressed);
        // The seven items at rank 10, the sari and hair at their start rank of 1.
        Assert.Equal(72, f.Contest.PlayerTotal);
        // Ten categories at 10 points each: the seven picked, plus the sari, hair and eyelashes
        // that are judged from the start. The eyelashes are at rank 0, so they count here but not
        // in the 72 above.
        Assert.Equal(100, f.Contest.dressingTotalRank + f.Contest.makeupTotalRank + f.Contest.jewelleryTotalRank);
    }

    public static TheoryData<C[]> Looks() => new()
    {
        { [] },
        { [C.Lips, C.eyeshades] },
        { [C.shoes, C.Leehga, C.neckless] },
        { [C.Sharara, C.shoes, C.Lips, C.eyeshades, C.blush, C.Bags, C.earing, C.nosering] },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_stage_weighs_the_same_categories_for_the_player_and_the_opponent(C[] look)
    {
        using var f = new VersusFixture();
        foreach (var c in look) f.Pick(c, 6);
        f.Contest.Submit();
        for (var stage = 0; stage < 3; stage++)
        {
            // The sari term is her dress, whichever of the three she wears.
            var taking = ComparsionMode.PlayerStageTerms(stage).Count(c => c == C.sari
                ? new[] { C.sari, C.Sharara, C.Leehga }.Any(d => f.Contest.RankOf(d) >= 0)
                : f.Contest.RankOf(c) >= 0);
            // Each judged category adds 10 to the stage total and between 1 and 10 to the
            // opponent's sum. Two categories therefore give a total of 20 and a sum from 2 to 20;
            // none gives 0 for both.
            Assert.Equal(10 * taking, f.Contest.StageTotal(stage));
            Assert.InRange(f.Contest.OpponentStageRank(stage), taking, 10 * taking);
        }
    }

    /// <summary>
    /// The player has 1 each for sari, hair and eyelashes, so the bangles decide. At 0 they are
    /// still dressed on the opponent, who keeps her 4. The coins are 1000 + 2000 for the tie and
    /// 1000 + 500 for the loss.
    /// </summary>
    public static TheoryData<int, int, bool> Endings() => new()
    {
        // One item per category: every opponent rank is 1. Bangles at 1 ties 4 to 4; bangles left out loses 3 to 4.
        { 1, 3000, false },
        { 0, 1500, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_tie_goes_to_the_player_for_2000_coins_and_a_lost_contest_pays_500_with_the_final_sound(int bangles, int coins, bool lost)
    {
        using var f = new VersusFixture(itemsPerCategory: 1);
        f.Contest.banglesRank = bangles;
        f.Contest.EyelashesRank = 1;
        f.Contest.Submit();
        Assert.Equal(4, f.Contest.OpponentTotal);
        f.Test.Run(14.05f);
        Assert.True(f.Ui.CoinSlot!.ShownSelf);
        Assert.False(f.Opp.JudgementPanel!.ShownSelf);
        var winner = lost ? f.Opponent : f.Bride;
        // The winner must be the last child of the stage, after the other bride.
        Assert.Equal(winner.Parent!.Children.Count - 1, winner.SiblingIndex);

        f.Test.Run(2.4f);
        Assert.Equal(lost, f.Sound.Played.Contains("finalSFX"));
        // Both stay on the stage: the winner on the high step, the runner-up on the low one, under the steps of that verdict.
        Assert.Equal(lost ? VersusFixture.RivalWinner : VersusFixture.RivalRunnerUp, f.Opponent.LocalPosition);
        Assert.Equal(lost ? VersusFixture.BrideRunnerUp : VersusFixture.BrideWinner, f.Bride.LocalPosition);
        Assert.True(f.Opponent.ShownSelf);
        Assert.Equal(lost, f.Contest.podium.rivalWonSteps!.ShownSelf);
        Assert.Equal(!lost, f.Contest.podium.brideWonSteps!.ShownSelf);
        f.Test.Run(1.2f);
        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(coins, f.File().GetProperty("Coins").GetInt32());

        // The clock stands at 14.05 + 2.4 + 1.2 = 17.65 seconds after Submit. This run stops at
        // 20.7, just before the end panel is due at 14 + 6.8 = 20.8, and the next 0.2 seconds pass
        // that point.
        f.Test.Run(14f + 6.8f - 17.65f - 0.1f);
        Assert.False(f.Ui.levelcomplete!.ShownSelf);
        Assert.True(f.Contest.finalparticals!.ShownSelf);
        f.Test.Run(0.2f);
        Assert.True(f.Ui.levelcomplete.ShownSelf);
        f.Test.Run(3f);
        Assert.False(f.Contest.finalparticals.ShownSelf);
        Assert.False(f.Ui.CoinSlot.ShownSelf);
        // Checked again after everything has closed, so a second payment would show up.
        Assert.Equal(coins, SaveData.Instance.Coins);
    }

    [Fact]
    public void Each_stage_bursts_stars_over_the_items_it_judged_that_she_wears()
    {
        using var f = new VersusFixture();
        f.Pick(C.Leehga, 5);
        f.Pick(C.Lips, 5);
        f.Pick(C.neckless, 5);
        f.Contest.Submit();
        // The three looks at the bursts fall at 4.05, 7.05 and 10.05 seconds after Submit, one in
        // each stage. The sari must stay without stars because the Leehga has replaced it.
        f.Test.Run(4.05f);
        Assert.True(Burst(f, C.Leehga).IsPlaying);
        Assert.False(Burst(f, C.Lips).IsPlaying);
        Assert.False(Burst(f, C.sari).IsPlaying);
        f.Test.Run(3f);
        Assert.True(Burst(f, C.Lips).IsPlaying);
        Assert.False(Burst(f, C.neckless).IsPlaying);
        f.Test.Run(3f);
        Assert.True(Burst(f, C.neckless).IsPlaying);
    }

    private static BrideStudio.Engine.Elements.ParticleEffect Burst(VersusFixture f, C c) => f.Contest.judgedItemBursts[(int)c]!;

    [Fact]
    public void The_opponent_draws_from_the_seeded_host_random_and_may_wear_locked_items()
    {
        // Returns one sprite name per category, or "-" where the opponent has no layer or no
        // sprite. The five picks make her wear those categories too, which gives the draw more
        // room to differ between seeds.
        string[] Dress(int seed)
        {
            using var f = new VersusFixture(seed: seed);
            foreach (var c in new[] { C.neckless, C.earing, C.Bags, C.shoes, C.Mala }) f.Pick(c, 0);
            f.Contest.Submit();
            return Enum.GetValues<C>().Select(c => f.Contest.OpponentLayerOf((int)c)?.Sprite?.Name ?? "-").ToArray();
        }

        Assert.Equal(Dress(7), Dress(7));
        Assert.NotEqual(Dress(7), Dress(8));
        // Ten seeds are tried because a single draw might miss the locked items 1, 2 and 3. The
        // slash keeps "/1" from matching sprite 11.
        var locked = Enumerable.Range(20, 10).SelectMany(Dress).Count(name => name.EndsWith("/1") || name.EndsWith("/2") || name.EndsWith("/3"));
        Assert.True(locked > 0);
    }

    [Fact]
    public void Without_a_coin_counter_the_result_pays_nothing()
    {
        using var f = new VersusFixture(tweak: c => c.coinsAdder = null);
        f.Contest.Submit();
        // Runs past 20.8 seconds, when the end panel appears, so the sequence has to get through
        // to it without the counter.
        f.Test.Run(22f);
        Assert.True(f.Ui.levelcomplete!.ShownSelf);
        Assert.Equal(1000, SaveData.Instance.Coins);
    }

    [Fact]
    public void The_contest_ready_sequence_pays_2000_twice_and_slides_the_bride_away()
    {
        using var f = new VersusFixture();
        f.Contest.SheIsReady();
        Assert.False(f.Ui.allScrollers!.ShownSelf);
        // Stops shortly before the first payment, which is in the balance by 4.25 seconds. The
        // second is still missing at 11.75 seconds, when the bride has already slid away, and has
        // arrived by 15.35.
        f.Test.Run(3.05f);
        Assert.Equal(1000, SaveData.Instance.Coins);
        f.Test.Run(1.2f);
        Assert.Equal(3000, SaveData.Instance.Coins);
        f.Test.Run(4f);
        Assert.False(f.Ui.unEquip!.ShownSelf);
        f.Test.Run(3.5f);
        Assert.Equal(new Vector3(0, -8000, 0), f.Bride.LocalPosition);
        Assert.Equal(3000, SaveData.Instance.Coins);
        f.Test.Run(3.6f);
        Assert.Equal(5000, SaveData.Instance.Coins);
    }

    [Fact]
    public void Screen_leads_to_the_dress_up_mode_behind_the_3_second_bar()
    {
        using var f = new VersusFixture();
        f.Contest.screen();
        Assert.True(f.Ui.loadingplane!.ShownSelf);
        // Brackets the 3 seconds: at 2.9 the versus scene is still active, at 3.1 the dress-up
        // scene has taken over.
        f.Test.Run(2.9f);
        Assert.Equal(VersusFixture.Scene, f.Test.Host.Scenes.ActiveSceneName);
        f.Test.Run(0.2f);
        Assert.Equal(ComparsionMode.DressUpScene, f.Test.Host.Scenes.ActiveSceneName);
    }
}
