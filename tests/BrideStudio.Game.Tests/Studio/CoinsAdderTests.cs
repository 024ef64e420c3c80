/*
 * Checks how CoinsAdder pays an award into the saved balance, how its label counts along and what
 * a reset touches. Each test builds a scene with one adder and one label, runs a first frame, then
 * sets the adder's public fields and steps frames by hand. The fields act as orders: addCoins is
 * set first, then addNow or resetNow, and the next frame carries them out. Results are read from
 * the shared SaveData.Instance and the label, and the payment test also reads the saved file.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Tests.Studio;

public class CoinsAdderTests
{
    /// <summary>
    /// A step is the award divided by the iterations, rounded down but at least 1: 2000 over 15
    /// gives 133, while 7 over 10 gives seven steps of 1.
    /// </summary>
    [Theory]
    [InlineData(2000, 10, 10, 200)]
    [InlineData(7, 10, 7, 1)]
    [InlineData(2000, 15, 15, 133)]
    [InlineData(500, 10, 10, 50)]
    [InlineData(0, 10, 0, 1)]
    public void An_award_is_paid_in_equal_steps_every_tenth_of_a_real_second_and_saved(int award, int iterations, int steps, int per)
    {
        CoinsAdder? adder = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            var o = root.Add(new SceneObject("adder"));
            adder = o.AddComponent(new CoinsAdder { coins = o.Add(new TextLabel("count")), doItrations = iterations, coinsAnim = o.Add(new SceneObject("anim")) });
        }));
        host.Frame();
        Assert.Equal("1000", adder!.coins!.Text);
        var file = Path.Combine(host.DataDir, "SavedGame.json");
        host.Host.Time.TimeScale = 0f; // the count runs on real time
        adder.addCoins = award;
        adder.addNow = true;
        host.Frame();
        // The frame that sees addNow already pays the first step, so this reading is 1200 for 2000
        // in 10 steps.
        var seen = new List<int> { SaveData.Instance.Coins };
        for (var i = 0; i < steps + 2; i++)
        {
            host.Frame(0.1f);
            seen.Add(SaveData.Instance.Coins);
        }
        // One step a frame of 0.1 s, the rest with the last one.
        var expected = Enumerable.Range(1, steps).Select(k => 1000 + k * per).ToList();
        // An award of 0 has no steps, so the untouched balance is the one expected reading.
        if (steps == 0) expected.Add(1000);
        Assert.Equal(expected, seen.Take(expected.Count));
        // For 15 steps of 133 the fifteenth reading is 2995, and the later ones must be 3000, with
        // the remainder of 5 paid.
        Assert.All(seen.Skip(expected.Count), v => Assert.Equal(1000 + award, v));
        Assert.Equal(1000 + award, SaveData.Instance.Coins);
        Assert.Equal((1000 + award).ToString(), adder.coins.Text);
        Assert.Equal(1000 + award, System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("Coins").GetInt32());
        Assert.False(adder.coinsAnim!.ShownSelf);
        Assert.False(adder.addNow);
    }

    // An award counter shows what is paid so far; a purse near the top is paid, and shown, only what fits.
    [Theory]
    [InlineData(1000, 2000, new[] { "+0", "+200", "+400", "+600", "+800", "+1000", "+1200", "+1400", "+1600", "+1800", "+2000" })]
    [InlineData(int.MaxValue - 30, 2000, new[] { "+0", "+3", "+6", "+9", "+12", "+15", "+18", "+21", "+24", "+27", "+30" })]
    public void An_award_counter_counts_the_award_not_the_balance(int balance, int award, string[] shown)
    {
        CoinsAdder? adder = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            var o = root.Add(new SceneObject("adder"));
            adder = o.AddComponent(new CoinsAdder { coins = o.Add(new TextLabel("count")), countsAward = true });
        }));
        host.Frame();
        // With int.MaxValue - 30 only 30 of the 2000 fits, and that 30 is what gets split, into
        // ten steps of 3.
        SaveData.Instance.Coins = balance;
        var seen = new List<string> { adder!.coins!.Text };
        host.Host.Time.TimeScale = 0f;
        adder.addCoins = award;
        adder.addNow = true;
        host.Frame();
        for (var i = 0; i < 12; i++)
        {
            // Only changed texts are kept, so the two readings beyond the ten steps add nothing
            // unless the count overshoots.
            if (seen[^1] != adder.coins.Text) seen.Add(adder.coins.Text);
            host.Frame(0.1f);
        }
        Assert.Equal(shown, seen);
        // The sum is done in long so that an expected value past int.MaxValue could not wrap round
        // and match by accident.
        Assert.Equal((long)balance + int.Parse(shown[^1][1..]), SaveData.Instance.Coins);
    }

    [Fact]
    public void A_reset_clears_the_counter_only()
    {
        CoinsAdder? adder = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
            adder = root.Add(new SceneObject("adder")).AddComponent(new CoinsAdder { coins = root.Add(new TextLabel("count")) })));
        host.Frame();
        adder!.totalCoins = 40;
        adder.addCoins = 70;
        adder.resetNow = true;
        host.Frame();
        Assert.Equal(0, adder.totalCoins);
        Assert.Equal(0, adder.addCoins);
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.Equal("1000", adder.coins!.Text);
    }
}
