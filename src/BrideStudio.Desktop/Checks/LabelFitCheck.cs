using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Checks;

/// <summary>
/// Fails a script run on the first frame in which a shown label's text does not fit its box, or a shown button drawn
/// after it lies over its letters, measured with the game font's own metrics (so it holds headless too): Devanagari
/// shaped, Latin advance by advance as raylib draws it.
/// </summary>
public sealed class LabelFitCheck : IScriptCheck, IDisposable
{
    private readonly GameEngine engine;
    private readonly ShapedText fonts;

    public LabelFitCheck(GameEngine engine, string? fontFolder = null)
    {
        this.engine = engine;
        fonts = new ShapedText(fontFolder);
    }

    /// <summary>What overflows or is covered in the frame just drawn, or none; without the font files nothing can be measured, which is said.</summary>
    public string? Check()
    {
        if (fonts.Face(FontWeight.Bold) == null) return "the game font is missing, so labels cannot be measured";
        var roots = engine.Roots();
        return LabelFit.Problem(roots, Measure) ?? LabelCover.Problem(roots, Measure);
    }

    private float Measure(string text, FontWeight weight, float size)
    {
        var face = fonts.Face(weight)!;
        return ShapedText.Needs(text) ? face.Measure(text, size) : face.Advance(text, size);
    }

    public void Dispose() => fonts.Dispose();
}
