/*
 * Checks how text is measured against its box: LabelFit reports labels that overflow, and
 * TextLayout picks the drawn size of labels that shrink. Both take the measuring function as an
 * argument, so the tests pass a simple one and the expected numbers can be worked out by hand.
 */
using System.Numerics;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>The label fit check on labels of a known width: each glyph half its size wide.</summary>
public class LabelFitTests
{
    /// <summary>
    /// Width grows in step with length and size, and the weight is ignored: 10 characters at size
    /// 40 give 10 * 40 * 0.5 = 200.
    /// </summary>
    private static float Measure(string text, FontWeight weight, float size) => text.Length * size * 0.5f;

    /// <summary>
    /// Columns are text, box, wrap, shrink and the expected problem, null when the label fits.
    /// "aaaa bbbb" is 180 wide on one line, so in a box of 100 it breaks into two lines of 80. The
    /// height of 86 is two lines of 40 and a gap of 6. A line break in the text makes two lines
    /// even with wrapping off.
    /// </summary>
    public static TheoryData<string, Vector2, bool, bool, string?> Cases => new()
    {
        // Ten glyphs of 40 are 200 wide.
        { "0123456789", new Vector2(200, 50), false, false, null },
        { "0123456789", new Vector2(190, 50), false, false, "is 200 wide in a box 190 wide" },
        { "0123456789", new Vector2(190, 50), false, true, null },
        // Wrapped into two lines of 40 with a line gap: 86 tall.
        { "aaaa bbbb", new Vector2(100, 90), true, false, null },
        { "aaaa bbbb", new Vector2(100, 60), true, false, "are 86 tall in a box 60 tall" },
        { "one\ntwo", new Vector2(100, 60), false, false, "are 86 tall in a box 60 tall" },
        // A word longer than the box cannot wrap: it overflows.
        { "aaaaaaaaaaaa", new Vector2(100, 200), true, false, "is 240 wide in a box 100 wide" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_label_fits_or_says_how_it_overflows(string text, Vector2 box, bool wrap, bool shrink, string? problem)
    {
        var root = new SceneObject("root");
        var label = root.Add(new TextLabel("label", text) { Size = box, FontSize = 40, Wrap = wrap, ShrinkToFit = shrink });
        var found = LabelFit.Overflow(label, Measure);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }

    [Fact]
    public void Hidden_disabled_and_boxless_labels_are_not_checked_and_the_first_overflow_is_named_by_its_path()
    {
        var root = new SceneObject("root");
        root.Add(new TextLabel("off", "far too long for it") { Size = new Vector2(10, 10), Enabled = false });
        // Hides the panel, not the label, so the label is skipped because of its parent.
        root.Add(new SceneObject("panel")).Add(new TextLabel("gone", "far too long for it") { Size = new Vector2(10, 10) }).Parent!.Hide();
        root.Add(new TextLabel("free", "far too long for it"));
        Assert.Null(LabelFit.Problem([root], Measure));
        // The same text as the skipped labels, now shown, enabled and with a box, so it is the one
        // reported.
        root.Add(new TextLabel("tight", "far too long for it") { Size = new Vector2(10, 100) });
        Assert.Contains("root/tight", LabelFit.Problem([root], Measure));
    }

    [Fact]
    public void A_label_that_shrinks_to_fit_is_drawn_at_the_size_that_fills_its_width_and_never_larger()
    {
        // At size 40 the ten digits are 200 wide, twice the box, so the size halves to 20. "1000"
        // is 80 wide and fits, so it stays at 40.
        var label = new TextLabel("balance", "2147483647") { Size = new Vector2(100, 50), FontSize = 40, ShrinkToFit = true };
        Assert.Equal(20f, TextLayout.DrawnSize(Measure, label), 3);
        label.Text = "1000";
        Assert.Equal(40f, TextLayout.DrawnSize(Measure, label));
    }
}
