using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>Finds shown labels whose text does not fit their box: a line wider than the box, or more lines than it is tall.</summary>
public static class LabelFit
{
    /// <summary>How far a line may pass its box, in canvas units: rounding, not a visible overflow.</summary>
    public const float Slack = 1f;

    /// <summary>Width of a line of text in a weight at a size, in canvas units.</summary>
    public delegate float Measure(string text, FontWeight weight, float size);

    /// <summary>The first label under the roots that overflows its box, described; none when every shown label fits.</summary>
    public static string? Problem(IEnumerable<SceneObject> roots, Measure measure)
    {
        foreach (var root in roots)
            foreach (var label in root.DescendantsAndSelf().OfType<TextLabel>())
                if (Overflow(label, measure) is { } problem) return problem;
        return null;
    }

    /// <summary>How a label overflows its box, or none when it fits, is hidden or has no box to fit.</summary>
    public static string? Overflow(TextLabel label, Measure measure)
    {
        if (!label.Enabled || !label.ShownInHierarchy || string.IsNullOrEmpty(label.Text) || label.Size.X <= 0 || label.Size.Y <= 0) return null;
        var lines = TextLayout.Lines((t, w, s) => measure(t, w, s), label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
        var size = TextLayout.DrawnSize((t, w, s) => measure(t, w, s), label);
        foreach (var line in lines)
        {
            var width = measure(line, label.Weight, size);
            if (width > label.Size.X + Slack)
                return $"the text \"{line}\" of {Path(label)} is {width:0} wide in a box {label.Size.X:0} wide";
        }
        var height = TextLayout.BlockHeight(label.Text, lines.Count, size);
        return height > label.Size.Y + Slack
            ? $"the {lines.Count} lines of {Path(label)} (\"{label.Text.Replace("\n", " ")}\") are {height:0} tall in a box {label.Size.Y:0} tall"
            : null;
    }

    private static string Path(SceneObject o)
    {
        var names = new List<string>();
        for (var p = o; p != null; p = p.Parent) names.Add(p.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
