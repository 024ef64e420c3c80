/*
 * Exercises the gate through a headless host, from asking for a link to the address reaching a
 * recording launcher. The constructor builds two scenes and runs one frame, so each test starts
 * with the gate installed but hidden. Tests then open a link, answer, close or hold through
 * simulated input, and read the outcome from the gate's labels, the fixture's list of opened
 * addresses and the host's links. The language is static state and is put back on dispose.
 */
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The grown-up gate in front of every link: only the right answer to its sum opens the address.</summary>
public sealed class GrownUpGateTests : IDisposable
{
    private const string Address = "https://example.org/privacy";
    private readonly GrownUpFixture fixture = new();
    private readonly TestHost test;
    /// <summary>
    /// Assigned by the builder of the "First" scene, so it is usable only once that scene has been
    /// built.
    /// </summary>
    private GrownUpGate gate = null!;

    public GrownUpGateTests()
    {
        var build = new GameBuild("test", "First")
            .Add("First", (root, host) => gate = fixture.Install(root, host))
            .Add("Other", (_, _) => { });
        test = new TestHost(build);
        test.Frame();
    }

    private bool Shown => test.Find("grownup-gate").ShownInHierarchy;

    [Fact]
    public void The_gate_is_hidden_until_a_link_is_asked()
    {
        Assert.False(Shown);
        test.Host.OpenUrl(Address);
        Assert.True(Shown);
        Assert.Empty(fixture.Opened);
        Assert.Matches(@"^What is \d+ \+ \d+\?$", gate.question!.Text);
    }

    [Fact]
    public void Every_opening_asks_a_new_sum_with_a_carry_and_only_one_right_answer()
    {
        var asked = new List<string>();
        for (var opening = 0; opening < 40; opening++)
        {
            test.Host.OpenUrl(Address);
            // Takes the numbers out of the English wording: "What is 47 + 38?" becomes 47 and 38.
            // Another language or wording would make the parsing fail.
            var parts = gate.question!.Text.Replace("What is ", "").TrimEnd('?').Split(" + ").Select(int.Parse).ToArray();
            // Two numbers of two digits whose ones make ten or more.
            Assert.All(parts, n => Assert.InRange(n, 10, 99));
            // For 47 + 38 the ones give 7 + 8 = 15, which passes; 41 + 32 gives 3 and would not.
            Assert.True(parts[0] % 10 + parts[1] % 10 >= 10, gate.question.Text);
            var values = gate.answerLabels.Select(l => int.Parse(l.Text)).ToArray();
            Assert.Equal(parts.Sum(), values[gate.CorrectIndex]);
            // Three different values, with the sum at the correct index, leave no second button
            // that is also right.
            Assert.Equal(3, values.Distinct().Count());
            asked.Add(gate.question.Text);
            test.Click("grownup-close");
        }
        // Compares each question only with the one after it, 39 pairs for 40 openings, so a sum
        // may come back later but not twice in a row.
        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData("right", true)]
    [InlineData("wrong", false)]
    [InlineData("close", false)]
    [InlineData("escape", false)]
    public void Only_the_right_answer_opens_exactly_the_address(string action, bool opens)
    {
        test.Host.OpenUrl(Address);
        // Read while the question is open, since the index is needed again after the gate has
        // closed.
        var right = gate.CorrectIndex;
        switch (action)
        {
            case "right": test.Click($"grownup-answer-{right}"); break;
            // The remainder wraps to another valid button: when the right one is 2, this taps 0.
            case "wrong": test.Click($"grownup-answer-{(right + 1) % 3}"); break;
            case "close": test.Click("grownup-close"); break;
            case "escape": test.Input(new InputSnapshot { KeysPressed = new[] { Key.Escape } }); break;
        }
        Assert.False(Shown);
        Assert.Equal(opens ? new[] { Address } : Array.Empty<string>(), fixture.Opened);
        // A later tap on where the answer was opens nothing more: the request is spent.
        test.Click($"grownup-answer-{right}");
        // The whole list is counted, so a second opening of the same address would fail here as
        // well.
        Assert.Equal(opens ? 1 : 0, fixture.Opened.Count);
    }

    [Fact]
    public void Holding_down_anything_on_the_gate_for_long_opens_nothing()
    {
        test.Host.OpenUrl(Address);
        // This point lies outside the three answer buttons and the close button, so letting go
        // there lands on none of them.
        var off = new System.Numerics.Vector2(-520, 940);
        // Parts without a width are left out, and the list is fixed up front so that input handled
        // in the loop cannot disturb the walk through the tree.
        foreach (var part in test.Find("grownup-gate").DescendantsAndSelf().Where(p => p.Size.X > 0).ToList())
        {
            var at = Placement.Of(part).Center;
            // The pointer stays down for 240 inputs on each part, so an action triggered by a long
            // hold would have time to fire.
            for (var i = 0; i < 4 * 60; i++) test.Input(new InputSnapshot { Pointer = at, PointerDown = true });
            // Slid off before it is let go, so that no button counts it as a tap.
            test.Input(new InputSnapshot { Pointer = off, PointerDown = true });
            test.Input(new InputSnapshot { Pointer = off, PointerDown = false });
        }
        // Still being shown means that no hold was taken as an answer or as a press of the close
        // button.
        Assert.True(Shown);
        // Enter held: it presses the focused control once, and focus starts on the close button.
        test.Input(new InputSnapshot { KeysPressed = new[] { Key.Enter }, KeysHeld = new[] { Key.Enter } });
        // Only the held state is sent from here on, without a new press, so a key repeat that
        // reached an answer would show up as an opened address.
        for (var i = 0; i < 5 * 60; i++) test.Input(new InputSnapshot { KeysHeld = new[] { Key.Enter } });
        Assert.Empty(fixture.Opened);
    }

    [Fact]
    public void The_gate_speaks_the_language_switched_to_while_it_was_kept()
    {
        test.Host.OpenUrl(Address);
        // Keeps the English strings before the switch, because the same labels are rewritten in
        // place.
        var english = (gate.title!.Text, gate.hint!.Text, gate.question!.Text);
        test.Click("grownup-close");

        Game.Text.GameText.Use(Game.Text.Language.Hindi);
        test.Frame();

        Assert.Equal(Game.Text.GameText.Get(GrownUpGate.Title), gate.title.Text);
        Assert.Equal(Game.Text.GameText.Get(GrownUpGate.WebPageHint), gate.hint.Text);
        Assert.NotEqual(english.Item1, gate.title.Text);
        Assert.NotEqual(english.Item2, gate.hint.Text);
        // Only the ending is compared, as the numbers in front of it vary.
        Assert.EndsWith("कितने होते हैं?", gate.question.Text);
    }

    [Fact]
    public void An_address_the_host_refuses_never_reaches_the_gate()
    {
        test.Host.OpenUrl("file:///etc/passwd");
        Assert.False(Shown);
        Assert.Empty(fixture.Opened);
    }

    [Fact]
    public void The_gate_stays_across_scene_loads()
    {
        // The other scene builds nothing, so a gate found after the load can only be the one kept
        // from the first scene.
        test.Host.Scenes.LoadScene("Other");
        test.Frame();
        test.Host.OpenUrl(Address);
        Assert.True(Shown);
        test.Click($"grownup-answer-{gate.CorrectIndex}");
        Assert.Equal(new[] { Address }, fixture.Opened);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "https://example.org/privacy")]
    public void An_address_nothing_opened_waits_for_the_game_to_tell_the_grown_up(bool takes, string? told)
    {
        fixture.Takes = takes;
        test.Host.OpenUrl(Address);
        test.Click($"grownup-answer-{gate.CorrectIndex}");

        // Taking the address also clears it, so the second call gives null even when the launcher
        // had refused. When the launcher accepted, there is nothing to take in the first place.
        Assert.Equal(told, test.Host.Links.TakeNotOpened()?.AbsoluteUri);
        Assert.Null(test.Host.Links.TakeNotOpened());
        Assert.Equal(!takes, test.Log.Contains("The browser could not be started for " + Address));
    }

    public void Dispose()
    {
        test.Dispose();
        // The language outlives the test host, so without this the Hindi test would leave later
        // tests reading Hindi text, and the English question pattern would no longer match.
        Game.Text.GameText.Use(Game.Text.Language.English);
    }
}
