using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Content.Art.Items;

/// <summary>The garments that can be printed with a pattern, and their painters.</summary>
public static class ItemPatterns
{
    /// <summary>How many patterns there are, plain aside.</summary>
    public static int Count { get; } = Enum.GetValues<ClothPattern>().Length;

    /// <summary>The painter that paints item i of a category printed with a pattern, in a dye or (none) its own colours; none for the rest.</summary>
    public static Action<SKCanvas, int, SKColor?, ClothPattern>? PainterFor(IndianDressUpSelectedItem category) => category switch
    {
        IndianDressUpSelectedItem.sari => SariPainter.PaintPrinted,
        IndianDressUpSelectedItem.Leehga => LehengaPainter.PaintPrinted,
        IndianDressUpSelectedItem.Sharara => ShararaPainter.PaintPrinted,
        _ => null,
    };
}
