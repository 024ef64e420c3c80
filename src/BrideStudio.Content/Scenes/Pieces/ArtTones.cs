using BrideStudio.Content.Art.Items;
using BrideStudio.Game.Studio;
using SkiaSharp;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>
/// The colour family of each item as its painter paints it: a dress by its dye or its ground colour, jewellery by its
/// main stones, make-up by its main shade. Gold, pearl, diamond, ivory and the natural looks are neutral.
/// </summary>
public sealed class ArtTones : IItemTones
{
    private const ItemTone N = ItemTone.Neutral;
    private const ItemTone W = ItemTone.Warm;
    private const ItemTone K = ItemTone.Cool;

    /// <summary>The one instance the scenes share.</summary>
    public static ArtTones Shared { get; } = new();

    // Read off the painters, item by item: rubies, roses and magenta are warm; emeralds, sapphires and peacock cool.
    private static readonly Dictionary<C, ItemTone[]> ByItem = new()
    {
        [C.earing] = [W, K, N, W, K, K, W, K, W, W, K, N],
        [C.neckless] = [W, W, N, K, K, W, N, N, W, K, K, N],
        [C.eyeshades] = [N, W, W, K, K, K, W, W, N, W, W, K],
        [C.Lips] = [N, W, W, W, N, W, W, W, W, W, W, W],
    };

    /// <inheritdoc />
    public ItemTone ToneOf(int category, int index, int? dye)
    {
        if (category is < 0 or >= StyleCatalog.CategoryCount || index < 0) return N;
        var c = (C)category;
        if (dye is { } d && d >= 0 && d < ItemDyes.Colours.Count && ItemDyes.PainterFor(c) != null) return Of(ItemDyes.Colours[d]);
        return c switch
        {
            C.sari => Of(SariPainter.Ground(index)),
            C.Leehga => Of(LehengaPainter.Ground(index)),
            C.Sharara => Of(ShararaPainter.Ground(index)),
            _ => ByItem.TryGetValue(c, out var tones) && index < tones.Length ? tones[index] : N,
        };
    }

    /// <summary>The family of a colour: pale or greyish ones go with anything; reds to yellows and magentas are warm.</summary>
    public static ItemTone Of(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out _);
        if (saturation < 25f) return N;
        return hue is < 75f or >= 300f ? W : K;
    }
}
