/*
 * Checks which overlaps LabelCover.Problem reports as a button covering a label's text. Stages
 * builds each small scene by name, Cases pairs those names with part of the expected message or
 * null, and the test builds the named scene under a fresh root. A name in Cases must also be in
 * Stages, or the lookup throws. Text is measured by a fixed formula, so the geometry does not
 * depend on a font.
 */
using System.Numerics;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>The covered-label check on a label "Play" (80 wide, 46 tall at the middle of the canvas) and buttons near it.</summary>
public class LabelCoverTests
{
    /// <summary>
    /// Each character is half the font size wide, whatever the weight: "Play" at size 40 gives 4 *
    /// 40 * 0.5 = 80, so centred text runs from -40 to 40.
    /// </summary>
    private static float Measure(string text, FontWeight weight, float size) => text.Length * size * 0.5f;

    /// <summary>
    /// The box is 400 wide around text of only 80, which lets a button lie over the box and still
    /// miss the text.
    /// </summary>
    private static TextLabel Label(string name, TextAlign align = TextAlign.Center) =>
        new(name, "Play") { Size = new Vector2(400, 100), FontSize = 40, Align = align };

    /// <summary>
    /// x is the button's middle: at 30 with the default width it runs from -20 to 80 and so
    /// overlaps the centred text.
    /// </summary>
    private static ButtonView Button(string name, float x, float w = 100, float h = 100) =>
        new(name) { DrawWhenEmpty = true, Size = new Vector2(w, h), LocalPosition = new Vector3(x, 0, 0) };

    private static ImageView Blocker(string name, Vector2 size) =>
        new(name) { DrawWhenEmpty = true, Color = new Rgba(0, 0, 0, 160), Size = size, BlocksPointer = true };

    private static readonly Dictionary<string, Action<SceneObject>> Stages = new()
    {
        ["a button drawn after the label over its text"] = root =>
        {
            root.Add(Label("caption"));
            root.Add(Button("badge", 30));
        },
        ["the label on its own button"] = root => root.Add(Button("play", 0, 400)).Add(Label("caption")),
        ["a button drawn before the label"] = root =>
        {
            root.Add(Button("badge", 30));
            root.Add(Label("caption"));
        },
        ["a button over the label's box but beside its short text"] = root =>
        {
            root.Add(Label("caption", TextAlign.Left));
            // Left-aligned text runs from -200 to -120, while this button runs from 70 to 170:
            // inside the label's box, clear of its letters.
            root.Add(Button("badge", 120));
        },
        ["a hidden button over the text"] = root =>
        {
            root.Add(Label("caption"));
            root.Add(Button("badge", 30)).Hide();
        },
        ["a full-screen modal dim over the label and the button, with its own readable label"] = root =>
        {
            root.Add(Label("caption"));
            root.Add(Button("badge", 30));
            // Larger than the canvas, so it covers the whole screen, and it is added after the
            // badge.
            var dim = root.Add(Blocker("dim", Canvas.Size * 1.2f));
            dim.Add(Label("question")).LocalPosition = new Vector3(0, 400, 0);
        },
        ["a panel that blocks presses but not the whole screen, then a button over the text"] = root =>
        {
            root.Add(Label("caption"));
            root.Add(Blocker("panel", new Vector2(600, 600)));
            root.Add(Button("badge", 30));
        },
        ["a button over a label inside a full-screen modal"] = root =>
        {
            var dim = root.Add(Blocker("dim", Canvas.Size));
            dim.Add(Label("question"));
            // Label and button are both inside the dim, so it does not excuse the overlap: the
            // button runs from -80 to 20, over the text.
            dim.Add(Button("close", -30));
        },
    };

    public static TheoryData<string, string?> Cases => new()
    {
        { "a button drawn after the label over its text", "the text \"Play\" of root/caption is covered by the button root/badge" },
        { "the label on its own button", null },
        { "a button drawn before the label", null },
        { "a button over the label's box but beside its short text", null },
        { "a hidden button over the text", null },
        { "a full-screen modal dim over the label and the button, with its own readable label", null },
        { "a panel that blocks presses but not the whole screen, then a button over the text", "root/caption is covered by the button root/badge" },
        { "a button over a label inside a full-screen modal", "root/dim/question is covered by the button root/dim/close" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_label_is_covered_only_by_a_later_button_over_its_text_outside_it_and_not_under_a_full_screen_blocker(string stage, string? problem)
    {
        var root = new SceneObject("root");
        Stages[stage](root);
        var found = LabelCover.Problem([root], Measure);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }
}
