using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>The eight colours a garment, bag or shoe can be dyed in, and the painters that paint them dyed.</summary>
public static class ItemDyes
{
    /// <summary>The dyes, in swatch order: red, pink, marigold, turmeric, emerald, peacock, royal blue, purple.</summary>
    public static readonly IReadOnlyList<SKColor> Colours = [P.Red, P.Pink, P.Marigold, P.Turmeric, P.Emerald, P.Peacock, P.Royal, P.Purple];

    /// <summary>The painter that paints item i of a category in a dye, or none when the category keeps its own colours.</summary>
    public static Action<SKCanvas, int, SKColor>? PainterFor(IndianDressUpSelectedItem category) => category switch
    {
        IndianDressUpSelectedItem.sari => SariPainter.PaintDyed,
        IndianDressUpSelectedItem.Leehga => LehengaPainter.PaintDyed,
        IndianDressUpSelectedItem.Sharara => ShararaPainter.PaintDyed,
        IndianDressUpSelectedItem.Bags => BagPainter.PaintDyed,
        IndianDressUpSelectedItem.shoes => ShoePainter.PaintDyed,
        _ => null,
    };

    /// <summary>A part that was woven in the ground colour takes the dye too; a contrasting part keeps its own colour.</summary>
    public static SKColor Follow(SKColor part, SKColor ground, SKColor dye) => part == ground ? dye : part;
}
