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

    /// <summary>Lines of Devanagari stand this far apart, in font sizes: its vowel signs reach above and below the line.</summary>
    public const float TallLineSpacing = 1.5f;

    /// <summary>How tall a line of Devanagari is drawn, in font sizes, from the top of its vowel signs to the bottom of those below.</summary>
    public const float TallLineHeight = 1.35f;

    /// <summary>Whether a text is in Devanagari, which needs more height than Latin letters.</summary>
    public static bool IsTall(string text)
    {
        foreach (var ch in text)
            if (ch is >= '\u0900' and <= '\u097F') return true;
        return false;
    }

    /// <summary>The distance between a text's lines, in font sizes.</summary>
    public static float LineSpacingOf(string text) => IsTall(text) ? TallLineSpacing : SceneDrawer.LineSpacing;

    /// <summary>The height of a block of lines of a text at a size, from the first line's top to the last one's bottom.</summary>
    public static float BlockHeight(string text, int lines, float size) =>
        lines <= 0 ? 0 : ((lines - 1) * LineSpacingOf(text) + (IsTall(text) ? TallLineHeight : 1f)) * size;

    /// <summary>Whether a label's drawn size must be worked out (it shrinks to fit, or its script may need more height than its box gives).</summary>
    public static bool SizeVaries(TextLabel label) => label.ShrinkToFit || IsTall(label.Text);

    /// <summary>
    /// The font size a label is drawn at: its own, or smaller when it shrinks to fit and a line would pass its width,
    /// and smaller when its lines of Devanagari would stand taller than its box.
    /// </summary>
    public static float DrawnSize(Func<string, FontWeight, float, float> measure, TextLabel label)
    {
        if (!SizeVaries(label) || label.Size.X <= 0 || string.IsNullOrEmpty(label.Text)) return label.FontSize;
        return DrawnSize(measure, label, Lines(measure, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap));
    }

    /// <summary>The same size, from the label's lines already broken.</summary>
    public static float DrawnSize(Func<string, FontWeight, float, float> measure, TextLabel label, IReadOnlyList<string> lines)
    {
        if (label.Size.X <= 0 || lines.Count == 0) return label.FontSize;
        var size = label.FontSize;
        if (label.ShrinkToFit)
        {
            // A loop, not Max with a lambda: labels that shrink are measured every frame they are drawn.
            var widest = float.MinValue;
            for (var i = 0; i < lines.Count; i++) widest = Math.Max(widest, measure(lines[i], label.Weight, label.FontSize));
            if (widest > label.Size.X) size = label.FontSize * label.Size.X / widest;
        }
        if (IsTall(label.Text) && label.Size.Y > 0) size = Math.Min(size, label.Size.Y / BlockHeight(label.Text, lines.Count, 1f));
        return size;
    }
}
