/*
 * Translates between item pictures and the numbers that stand for them: a category, an item index
 * and an optional dye. Sprite goes from numbers to a picture and answers null for anything out of
 * range, while TryIdentify reads the numbers back from a sprite's name. Both check the category
 * before casting it to the enum.
 */
using System.Globalization;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Items;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Kit;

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
        // No dye means the plain picture; 0 is already the first dye.
        if (dye is not { } d) return Assets.Art.Item(c, index);
        return CanDye(category) && d >= 0 && d < DyeCount ? Assets.Art.DyedItem(c, index, d) : null;
    }

    /// <inheritdoc />
    public bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye)
    {
        // Meaningful only when the method returns true, since a name that fails late may already
        // have set index.
        index = -1;
        dye = null;
        if (!IsCategory(category)) return false;
        // Item sprites are named "category/index", dyed ones "category/index/dyeK" (see ArtKeys).
        var parts = sprite.Name.Split('/');
        if (parts.Length is < 2 or > 3 || parts[0] != ((IndianDressUpSelectedItem)category).ToString()) return false;
        // NumberStyles.None accepts digits only, so "-1" or " 1" is refused. Whether the item
        // exists is not checked here.
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
        if (parts.Length == 3)
        {
            // A last part "dye2" gives dye 2: the prefix is tested first, then the digits after
            // its three letters are read.
            if (!parts[2].StartsWith("dye", StringComparison.Ordinal) ||
                !int.TryParse(parts[2].AsSpan(3), NumberStyles.None, CultureInfo.InvariantCulture, out var d)) return false;
            dye = d;
        }
        return true;
    }

    private static bool IsCategory(int category) => category is >= 0 and < StyleCatalog.CategoryCount;
}
