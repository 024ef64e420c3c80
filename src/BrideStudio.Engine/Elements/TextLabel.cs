using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Elements;

/// <summary>An element that draws text inside its size box.</summary>
public class TextLabel : SceneObject
{
    public TextLabel(string name, string text = "") : base(name)
    {
        Text = text;
    }

    /// <summary>The text shown; "\n" breaks a line.</summary>
    public string Text { get; set; }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Weight of the game font.</summary>
    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>Text colour.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Horizontal alignment.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Wraps at word boundaries to the label's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Draws the font smaller when a line would be wider than the label (a balance of many digits), never larger.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Outline colour; transparent draws none.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Transparent;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 4f;

    /// <summary>False stops drawing the text.</summary>
    public bool Enabled { get; set; } = true;
}
