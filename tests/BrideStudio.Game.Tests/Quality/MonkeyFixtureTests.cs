/*
 * Runs the monkey against one scene of five buttons and checks both ways a run can end. The
 * fixture counts presses by button name and can let the "spend" button lower a counter, which the
 * monkey watches through an invariant. With spending off the run must finish and the counts show
 * what was tapped; with spending on the counter goes below zero and the run must fail.
 */
using System.Numerics;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>The monkey on a small fixture: it taps only what a player could, and a broken invariant stops it with the reason.</summary>
public sealed class MonkeyFixtureTests
{
    private sealed class Counter : IMonkeyInvariant
    {
        public int Value { get; set; } = 5;

        public string Name => "counter";

        /// <summary>
        /// Null means the invariant holds; any text is the reason for the failure. Zero still
        /// passes, so only a value below it stops the run.
        /// </summary>
        public string? Check(HostServices host) => Value < 0 ? $"the counter is {Value}" : null;
    }

    private static (Dictionary<string, int> Taps, Counter Counter, TestHost Host) Fixture(bool spendable)
    {
        var taps = new Dictionary<string, int>();
        var counter = new Counter();
        void Button(SceneObject root, string name, Vector2 at, Action<ButtonView>? shape = null)
        {
            var b = root.Add(new ButtonView(name) { Size = new Vector2(200, 120), LocalPosition = new Vector3(at, 0) });
            b.AddListener(() =>
            {
                // A name enters the dictionary on its first press, so a missing key later means
                // the button was never pressed.
                taps[name] = taps.GetValueOrDefault(name) + 1;
                if (name == "spend" && spendable) counter.Value--;
            });
            shape?.Invoke(b);
        }
        var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            Button(root, "spend", new Vector2(0, 400));
            Button(root, "hidden", new Vector2(0, 0), b => b.Hide());
            Button(root, "switched-off", new Vector2(0, -400), b => b.Interactable = false);
            // Drawn later over "under", so a tap at its centre would press "cover".
            Button(root, "under", new Vector2(300, 0));
            // At 300 by 200 on the same centre, this reaches past all edges of the 200 by 120
            // button beneath it.
            Button(root, "cover", new Vector2(300, 0), b => b.Size = new Vector2(300, 200));
        }));
        return (taps, counter, host);
    }

    [Fact]
    public void The_monkey_taps_only_shown_interactable_uncovered_buttons()
    {
        var (taps, counter, host) = Fixture(spendable: false);
        using (host)
        {
            var monkey = new Monkey(host.Engine, 0.5, seed: 3, new IMonkeyInvariant[] { counter });

            Assert.True(monkey.Run(), monkey.Failure);
            Assert.True(taps.GetValueOrDefault("spend") > 5 && taps.GetValueOrDefault("cover") > 5, string.Join(", ", taps));
            Assert.False(taps.ContainsKey("hidden") || taps.ContainsKey("switched-off") || taps.ContainsKey("under"), string.Join(", ", taps));
            // The exact count shows that the run went its full length instead of stopping early.
            Assert.Equal(1800, monkey.Steps);
        }
    }

    [Fact]
    public void A_broken_invariant_stops_the_monkey_with_its_reason()
    {
        var (_, counter, host) = Fixture(spendable: true);
        using (host)
        {
            var monkey = new Monkey(host.Engine, 5, seed: 3, new IMonkeyInvariant[] { counter });

            Assert.False(monkey.Run());
            // The counter starts at 5, so five presses bring it to 0, which is allowed, and the
            // sixth gives -1. The message is the invariant's name, a colon and the text from its
            // check.
            Assert.Equal("counter: the counter is -1", monkey.Failure);
            Assert.Contains(host.Log.Lines, l => l.Text.Contains("the counter is -1", StringComparison.Ordinal));
        }
    }
}
