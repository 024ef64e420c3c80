using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>Finds shown labels whose letters a button drawn after them lies over, so a child cannot read them.</summary>
public static class LabelCover
{
    // Boxes that only touch, or overlap by a sliver of antialiasing, hide no letter.
    private const float Slack = 1f;

    /// <summary>
    /// The first shown label whose text a shown button drawn after it covers, described with both; none when every
    /// label can be read. A label's own buttons (those around it) and any inside it are allowed.
    /// </summary>
    public static string? Problem(IReadOnlyList<SceneObject> roots, LabelFit.Measure measure)
    {
        var canvas = new Box(-Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Width / 2f, Canvas.Height / 2f).Inflate(-Slack);
        var labels = new List<(TextLabel Label, Box Text)>();
        // Covers found so far, each of a label drawn before anything still to come: a blocker later on lifts them all.
        var covered = new List<string>();
        foreach (var root in roots) Walk(root, 1f, null);
        return covered.Count == 0 ? null : covered[0];

        // One pass in drawing order: each label meets what is drawn after it.
        void Walk(SceneObject node, float parentAlpha, Box? clip)
        {
            if (!node.ShownSelf || node.IsDestroyed) return;
            var alpha = parentAlpha * Math.Clamp(node.Alpha, 0f, 1f);
            if (alpha <= 0.001f) return;
            if (node is ImageView image && Coverage.ImageBox(image, alpha) is { } painted)
            {
                // A modal's dim or a full-screen card takes every press, and what it lies over is not meant to be read
                // while it shows: a shown image that blocks presses and covers the whole canvas excuses every label
                // drawn before it.
                if (image.BlocksPointer && Box.Of(Placement.Of(image), image.Size).Holds(canvas))
                {
                    labels.Clear();
                    covered.Clear();
                }
                else if (image is ButtonView button && (clip == null ? painted : painted.Intersect(clip.Value)) is var seen)
                    foreach (var (label, text) in labels)
                        if (!IsWithin(button, label) && seen.Overlaps(text, Slack) && Coverage.Hides(button, seen, text, _ => true))
                            covered.Add($"the text \"{label.Text.Replace("\n", " ")}\" of {label.Path} is covered by the button {button.Path}");
            }
            if (node is TextLabel shown && TextBox(shown, alpha, measure) is { } box && (clip == null ? box : box.Intersect(clip.Value)) is var inView
                && inView.Width > Slack && inView.Height > Slack)
                labels.Add((shown, inView));
            if (node is ScrollView scroll)
            {
                var own = Box.Of(Placement.Of(scroll), scroll.Size);
                clip = clip == null ? own : clip.Value.Intersect(own);
            }
            foreach (var child in node.Children) Walk(child, alpha, clip);
        }
    }

    /// <summary>The box a label's lines take on the canvas at the size they are drawn, or none when it draws no text.</summary>
    public static Box? TextBox(TextLabel label, float alpha, LabelFit.Measure measure)
    {
        if (!label.Enabled || string.IsNullOrEmpty(label.Text) || alpha * label.Color.A / 255f < Coverage.Invisible) return null;
        var lines = TextLayout.Lines((t, w, s) => measure(t, w, s), label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
        var size = TextLayout.DrawnSize((t, w, s) => measure(t, w, s), label, lines);
        var width = lines.Max(l => measure(l, label.Weight, size));
        if (width <= 0) return null;
        var height = lines.Count * size * TextLayout.LineSpacingOf(label.Text);
        var x = label.Align switch
        {
            TextAlign.Left => -label.Size.X / 2f + width / 2f,
            TextAlign.Right => label.Size.X / 2f - width / 2f,
            _ => 0f,
        };
        return Box.Of(Placement.Of(label).LocalToCanvas, new Vector2(x, 0), new Vector2(width, height));
    }

    private static bool IsWithin(SceneObject node, SceneObject outer)
    {
        for (var o = node; o != null; o = o.Parent)
            if (o == outer) return true;
        return false;
    }
}
