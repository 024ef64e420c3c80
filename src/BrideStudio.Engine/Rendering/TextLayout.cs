using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Rendering;

/// <summary>Breaks a label's text into lines that fit its width.</summary>
public static class TextLayout
{
    /// <summary>The lines of a text: explicit breaks always, word wrapping to the width when asked.</summary>
    public static List<string> Lines(IRenderer renderer, string text, FontWeight weight, float size, float width, bool wrap) =>
        Lines((t, w, s) => renderer.MeasureText(t, w, s).X, text, weight, size, width, wrap);

    /// <summary>The same lines, measured by a function that gives a line's width.</summary>
    public static List<string> Lines(Func<string, FontWeight, float, float> measure, string text, FontWeight weight, float size, float width, bool wrap)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            if (!wrap || width <= 0)
            {
                lines.Add(paragraph);
                continue;
            }
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && measure(candidate, weight, size) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else current = candidate;
            }
            lines.Add(current);
        }
        return lines;
    }

    /// <summary>The font size a label is drawn at: its own, or smaller when it shrinks to fit and a line would pass its width.</summary>
    public static float DrawnSize(Func<string, FontWeight, float, float> measure, TextLabel label)
    {
        if (!label.ShrinkToFit || label.Size.X <= 0 || string.IsNullOrEmpty(label.Text)) return label.FontSize;
        return DrawnSize(measure, label, Lines(measure, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap));
    }

    /// <summary>The same size, from the label's lines already broken.</summary>
    public static float DrawnSize(Func<string, FontWeight, float, float> measure, TextLabel label, IReadOnlyList<string> lines)
    {
        if (!label.ShrinkToFit || label.Size.X <= 0 || lines.Count == 0) return label.FontSize;
        // A loop, not Max with a lambda: labels that shrink are measured every frame they are drawn.
        var widest = float.MinValue;
        for (var i = 0; i < lines.Count; i++) widest = Math.Max(widest, measure(lines[i], label.Weight, label.FontSize));
        return widest > label.Size.X ? label.FontSize * label.Size.X / widest : label.FontSize;
    }
}
