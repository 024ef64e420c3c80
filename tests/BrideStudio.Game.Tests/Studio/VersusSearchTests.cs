/*
 * Runs the versus opponent search frame by frame through a VersusFixture and checks what the
 * player would see and hear. A search waits a second, rolls numbers and bot pictures, settles,
 * then shows LetsStartBtn, which the loops treat as its end. Later tests skip past the search with
 * a fixed run time, and the last one goes on through LetsGo to the slot panel. Each test builds
 * its own fixture, and a seed makes the rolls repeatable.
 */
using System.Globalization;

namespace BrideStudio.Game.Tests.Studio;

public class VersusSearchTests
{
    public static TheoryData<int> Seeds() => new() { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_search_rolls_10_to_24_six_digit_numbers_a_tenth_of_a_second_apart_then_offers_the_start(int seed)
    {
        using var f = new VersusFixture(seed: seed);
        var o = f.Opp;
        var numbers = new List<string>();
        var pictures = new HashSet<string>();
        var last = o.IdTextvspanel!.Text;
        var frames = 0;
        // The longest search, 24 rolls, ends at 1.8 + 2.4 = 4.2 s, about 252 frames at 60 a
        // second, so the cap of 600 only stops a search that never finishes.
        while (!o.LetsStartBtn!.ShownSelf && frames++ < 600)
        {
            f.Test.Frame();
            // Rolls are seen only as text changes, so the text shown before the search is not
            // counted.
            if (o.IdTextvspanel.Text != last) numbers.Add(last = o.IdTextvspanel.Text);
            if (o.botImagevspanel!.Sprite is { } s) pictures.Add(s.Name);
        }
        Assert.InRange(numbers.Count, 10, 24);
        Assert.All(numbers, n => Assert.InRange(int.Parse(n, CultureInfo.InvariantCulture), 100000, 999998));
        Assert.All(pictures, p => Assert.Contains(VersusFixture.Bots, b => b.Name == p));
        // Settles 1 s + rolls × 0.1 s + 0.8 s after the start.
        Assert.InRange(frames / 60f, 1.8f + numbers.Count * 0.1f - 0.05f, 1.8f + numbers.Count * 0.1f + 0.05f);
        Assert.Equal(o.IdTextvspanel.Text, o.BotIdTextAnim!.Text);
        Assert.Same(o.botImagevspanel!.Sprite, o.botImageInAnim!.Sprite);
    }

    [Fact]
    public void The_roll_count_is_drawn_anew_so_it_varies_between_searches()
    {
        var counts = new HashSet<int>();
        foreach (var seed in Enumerable.Range(100, 10))
        {
            using var f = new VersusFixture(seed: seed);
            // Stops just short of the first roll at 1 s, so the text read next is still the
            // starting one.
            f.Test.Run(0.95f);
            var rolls = 0;
            var last = f.Opp.IdTextvspanel!.Text;
            while (!f.Opp.LetsStartBtn!.ShownSelf)
            {
                f.Test.Frame();
                if (f.Opp.IdTextvspanel.Text != last) { rolls++; last = f.Opp.IdTextvspanel.Text; }
            }
            counts.Add(rolls);
        }
        Assert.True(counts.Count > 2, "roll counts: " + string.Join(",", counts));
    }

    [Fact]
    public void Without_bot_pictures_the_number_still_rolls_and_the_picture_stays()
    {
        using var f = new VersusFixture(tweak: c => c.botSprites = []);
        // 4.5 s outlasts the longest possible search of 4.2 s, whatever the seed.
        f.Test.Run(4.5f);
        Assert.True(f.Opp.LetsStartBtn!.ShownSelf);
        Assert.Null(f.Opp.botImagevspanel!.Sprite);
        // Rolled numbers start at 100000, so any roll replaces the zeros.
        Assert.NotEqual("000000", f.Opp.IdTextvspanel!.Text);
    }

    [Fact]
    public void The_search_sound_plays_one_second_in()
    {
        using var f = new VersusFixture();
        f.Test.Run(0.95f);
        Assert.DoesNotContain("idselectSFX", f.Sound.Played);
        f.Test.Run(0.1f);
        Assert.Contains("idselectSFX", f.Sound.Played);
    }

    [Fact]
    public void Starting_hides_the_versus_panel_and_shows_the_intro_in_real_time_and_the_slot_panel_in_game_time()
    {
        using var f = new VersusFixture();
        f.Test.Run(4.5f);
        // With game time frozen, only waits in real time can advance below.
        f.Test.Host.Time.TimeScale = 0f;
        f.Contest.LetsGo();
        // The checks bracket each step: the panel goes between 0.08 and 0.13 s after LetsGo, and
        // the intro is on by 0.23 s.
        f.Test.Run(0.08f);
        Assert.True(f.Ui.vsPanel!.ShownSelf);
        f.Test.Run(0.05f);
        Assert.False(f.Ui.vsPanel.ShownSelf);
        Assert.False(f.Contest.VsAnim!.Enabled);
        f.Test.Run(0.1f);
        Assert.True(f.Contest.VsAnim.Enabled);
        Assert.True(f.Contest.VsAnim.ShownSelf);
        Assert.NotNull(f.Contest.VsAnim.Current);
        f.Test.Run(1.3f);
        Assert.True(f.Ui.comparePanel!.ShownSelf);
        // The slot panel waits in game time, which stands still while the time scale is 0.
        Assert.False(f.Contest.slotpenle!.ShownSelf);
        f.Test.Host.Time.TimeScale = 1f;
        f.Test.Run(1.55f);
        Assert.True(f.Contest.slotpenle.ShownSelf);
    }
}
