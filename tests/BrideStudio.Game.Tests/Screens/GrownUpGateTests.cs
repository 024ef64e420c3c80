/*
 * Asks the host to open links and checks that the address reaches the launcher only through the
 * gate. The constructor installs the fixture's gate while building the first scene and runs one
 * frame; each test then calls OpenUrl, acts by clicks, keys or a held pointer, and reads
 * fixture.Opened. The gate's own CorrectIndex tells the tests which button is right, since the
 * question varies.
 */
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The grown-up gate in front of every link: only a right answer or a long enough hold opens the address.</summary>
public sealed class GrownUpGateTests : IDisposable
{
    private const string Address = "https://example.org/privacy";
    private readonly GrownUpFixture fixture = new();
    private readonly TestHost test;
    /// <summary>
    /// Set by the "First" scene's builder, so it is usable once the constructor has finished.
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
    public void TheGateIsHiddenUntilALinkIsAsked()
    {
        Assert.False(Shown);
        test.Host.OpenUrl(Address);
        Assert.True(Shown);
        Assert.Empty(fixture.Opened);
        // Only the shape is matched, since the two numbers are not known in advance.
        Assert.Matches(@"^What is \d+ \+ \d+\?$", gate.question!.Text);
    }

    [Fact]
    public void TheRightAnswerIsTheSumAndTheOthersAreNot()
    {
        test.Host.OpenUrl(Address);
        // For "What is 3 + 4?" this leaves "3 + 4", split into "3" and "4", so the sum is worked
        // out independently of the gate.
        var parts = gate.question!.Text.Replace("What is ", "").TrimEnd('?').Split(" + ");
        var sum = int.Parse(parts[0]) + int.Parse(parts[1]);
        var values = gate.answerLabels.Select(l => int.Parse(l.Text)).ToArray();
        Assert.Equal(sum, values[gate.CorrectIndex]);
        // Three different values mean the sum appears once, so neither other button can also be
        // right.
        Assert.Equal(3, values.Distinct().Count());
    }

    [Theory]
    [InlineData("right", true)]
    [InlineData("wrong", false)]
    [InlineData("close", false)]
    [InlineData("escape", false)]
    public void OnlyTheRightAnswerOpensExactlyTheAddress(string action, bool opens)
    {
        test.Host.OpenUrl(Address);
        // Read before the action, because the tap at the end aims at the same button after the
        // gate has closed.
        var right = gate.CorrectIndex;
        switch (action)
        {
            case "right": test.Click($"grownup-answer-{right}"); break;
            // The remainder wraps the index: 0 gives 1, 1 gives 2 and 2 gives 0, so it is always a
            // different button.
            case "wrong": test.Click($"grownup-answer-{(right + 1) % 3}"); break;
            case "close": test.Click("grownup-close"); break;
            case "escape": test.Input(new InputSnapshot { KeysPressed = new[] { Key.Escape } }); break;
        }
        // Every one of the four actions closes the gate, a wrong answer included; there is no
        // second try on the same request.
        Assert.False(Shown);
        Assert.Equal(opens ? new[] { Address } : Array.Empty<string>(), fixture.Opened);
        // A later tap on where the answer was opens nothing more: the request is spent.
        test.Click($"grownup-answer-{right}");
        Assert.Equal(opens ? 1 : 0, fixture.Opened.Count);
    }

    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.1f, true)]
    public void HoldingOpensOnlyAfterThreeSeconds(float heldSeconds, bool opens)
    {
        test.Host.OpenUrl(Address);
        var at = Placement.Of(test.Find("grownup-hold")).Center;
        // At 60 frames a second, 2.5 s is 150 frames and 3.1 s about 186, on either side of the
        // 180 that make three seconds.
        var frames = (int)(heldSeconds * 60);
        for (var i = 0; i < frames; i++) test.Input(new InputSnapshot { Pointer = at, PointerDown = true });
        test.Input(new InputSnapshot { Pointer = at, PointerDown = false });
        Assert.Equal(opens ? new[] { Address } : Array.Empty<string>(), fixture.Opened);
        // Letting go too early leaves the gate open, unlike a wrong answer, which closes it.
        Assert.Equal(!opens, Shown);
    }

    [Fact]
    public void AnAddressTheHostRefusesNeverReachesTheGate()
    {
        // The refusal comes before the gate: a file address neither shows the question nor reaches
        // the launcher.
        test.Host.OpenUrl("file:///etc/passwd");
        Assert.False(Shown);
        Assert.Empty(fixture.Opened);
    }

    [Fact]
    public void TheGateStaysAcrossSceneLoads()
    {
        test.Host.Scenes.LoadScene("Other");
        // The load needs a frame to take effect; only then is the link asked for from the other
        // scene.
        test.Frame();
        test.Host.OpenUrl(Address);
        Assert.True(Shown);
        test.Click($"grownup-answer-{gate.CorrectIndex}");
        Assert.Equal(new[] { Address }, fixture.Opened);
    }

    public void Dispose() => test.Dispose();
}
