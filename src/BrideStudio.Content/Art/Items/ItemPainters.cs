using System.Diagnostics.CodeAnalysis;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Content.Art.Items;

/// <summary>Which painter draws each category's items, and how many items each category has.</summary>
public static class ItemPainters
{
    /// <summary>Every category has this many items.</summary>
    public const int PerCategory = 12;

    /// <summary>The number of items of a category.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers ask per category, so a category with another count changes only this line.")]
    public static int Count(IndianDressUpSelectedItem category) => PerCategory;

    /// <summary>The painter of a category: draws item i in doll units.</summary>
    public static Action<SKCanvas, int> For(IndianDressUpSelectedItem category) => category switch
    {
        IndianDressUpSelectedItem.Leehga => LehengaPainter.Paint,
        IndianDressUpSelectedItem.sari => SariPainter.Paint,
        IndianDressUpSelectedItem.Sharara => ShararaPainter.Paint,
        IndianDressUpSelectedItem.hair => HairPainter.Paint,
        IndianDressUpSelectedItem.eyebrow => EyebrowPainter.Paint,
        IndianDressUpSelectedItem.eyelashes => EyelashPainter.Paint,
        IndianDressUpSelectedItem.eyelense => EyeLensPainter.Paint,
        IndianDressUpSelectedItem.eyeshades => EyeShadePainter.Paint,
        IndianDressUpSelectedItem.blush => BlushPainter.Paint,
        IndianDressUpSelectedItem.Lips => LipsPainter.Paint,
        IndianDressUpSelectedItem.Bindi => BindiPainter.Paint,
        IndianDressUpSelectedItem.nosering => NoseRingPainter.Paint,
        IndianDressUpSelectedItem.earing => EarringPainter.Paint,
        IndianDressUpSelectedItem.Mathapatti => MathapattiPainter.Paint,
        IndianDressUpSelectedItem.neckless => NecklacePainter.Paint,
        IndianDressUpSelectedItem.magelsuter => MangalsutraPainter.Paint,
        IndianDressUpSelectedItem.Mala => MalaPainter.Paint,
        IndianDressUpSelectedItem.bangles => BanglesPainter.Paint,
        IndianDressUpSelectedItem.Bags => BagPainter.Paint,
        IndianDressUpSelectedItem.shoes => ShoePainter.Paint,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "Not an item category."),
    };
}
