using System.Globalization;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Items;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The game's dyed item pictures, painted by the item painters and cached with the rest of the art.</summary>
public sealed class ArtDyes : IItemDyes
{
    /// <summary>The one instance the scenes share.</summary>
    public static ArtDyes Shared { get; } = new();

    /// <inheritdoc />
    public int DyeCount => ItemDyes.Colours.Count;

    /// <inheritdoc />
    public bool CanDye(int category) => IsCategory(category) && ItemDyes.PainterFor((IndianDressUpSelectedItem)category) != null;

    /// <inheritdoc />
    public SpriteRef? Sprite(int category, int index, int? dye)
    {
        if (!IsCategory(category)) return null;
        var c = (IndianDressUpSelectedItem)category;
        if (index < 0 || index >= Assets.Art.ItemCount(c)) return null;
        if (dye is not { } d) return Assets.Art.Item(c, index);
        return CanDye(category) && d >= 0 && d < DyeCount ? Assets.Art.DyedItem(c, index, d) : null;
    }

    /// <inheritdoc />
    public bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye)
    {
        index = -1;
        dye = null;
        if (!IsCategory(category)) return false;
        // Item sprites are named "category/index", dyed ones "category/index/dyeK" (see ArtKeys). Read in place: the
        // swatches ask for every dyeable category on every frame.
        var name = sprite.Name.AsSpan();
        var first = name.IndexOf('/');
        if (first < 0 || !name[..first].SequenceEqual(CategoryNames[category])) return false;
        var rest = name[(first + 1)..];
        var second = rest.IndexOf('/');
        var number = second < 0 ? rest : rest[..second];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
        if (second >= 0)
        {
            var tail = rest[(second + 1)..];
            if (tail.IndexOf('/') >= 0 || !tail.StartsWith("dye", StringComparison.Ordinal) ||
                !int.TryParse(tail[3..], NumberStyles.None, CultureInfo.InvariantCulture, out var d)) return false;
            dye = d;
        }
        return true;
    }

    private static bool IsCategory(int category) => category is >= 0 and < StyleCatalog.CategoryCount;

    private static readonly string[] CategoryNames =
        Enumerable.Range(0, StyleCatalog.CategoryCount).Select(c => ((IndianDressUpSelectedItem)c).ToString()).ToArray();
}
