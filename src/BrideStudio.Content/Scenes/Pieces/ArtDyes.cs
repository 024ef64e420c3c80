using System.Globalization;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Items;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The game's dyed and printed item pictures, painted by the item painters and cached with the rest of the art.</summary>
public sealed class ArtDyes : IItemDyes
{
    /// <summary>The one instance the scenes share.</summary>
    public static ArtDyes Shared { get; } = new();

    /// <inheritdoc />
    public int DyeCount => ItemDyes.Colours.Count;

    /// <inheritdoc />
    public int PatternCount => ItemPatterns.Count;

    /// <inheritdoc />
    public bool CanDye(int category) => IsCategory(category) && ItemDyes.PainterFor((IndianDressUpSelectedItem)category) != null;

    /// <inheritdoc />
    public bool CanPattern(int category) => IsCategory(category) && ItemPatterns.PainterFor((IndianDressUpSelectedItem)category) != null;

    /// <inheritdoc />
    public SpriteRef? Sprite(int category, int index, int? dye, int? pattern = null)
    {
        if (!IsCategory(category)) return null;
        var c = (IndianDressUpSelectedItem)category;
        if (index < 0 || index >= Assets.Art.ItemCount(c)) return null;
        if (dye is { } d && (!CanDye(category) || d < 0 || d >= DyeCount)) return null;
        if (pattern is { } p)
            return CanPattern(category) && p >= 0 && p < PatternCount ? Assets.Art.PatternedItem(c, index, dye, p) : null;
        return dye is { } k ? Assets.Art.DyedItem(c, index, k) : Assets.Art.Item(c, index);
    }

    /// <inheritdoc />
    public bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye) => TryIdentify(category, sprite, out index, out dye, out _);

    /// <inheritdoc />
    public bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye, out int? pattern)
    {
        index = -1;
        dye = null;
        pattern = null;
        if (!IsCategory(category)) return false;
        // Item sprites are named "category/index", dyed ones "category/index/dyeK", printed ones end in "/patP"
        // (see ArtKeys). Read in place: the swatches ask for every dyeable category on every frame.
        var name = sprite.Name.AsSpan();
        var first = name.IndexOf('/');
        if (first < 0 || !name[..first].SequenceEqual(CategoryNames[category])) return false;
        var rest = name[(first + 1)..];
        var second = rest.IndexOf('/');
        var number = second < 0 ? rest : rest[..second];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
        if (second < 0) return true;
        var tail = rest[(second + 1)..];
        if (Suffix(ref tail, "dye", out var d)) dye = d;
        if (Suffix(ref tail, "pat", out var p)) pattern = p;
        return tail.IsEmpty && (dye != null || pattern != null);
    }

    // Takes "tagN" (and the '/' after it) off the front of the tail.
    private static bool Suffix(ref ReadOnlySpan<char> tail, string tag, out int value)
    {
        value = 0;
        if (!tail.StartsWith(tag, StringComparison.Ordinal)) return false;
        var end = tail.IndexOf('/');
        var digits = end < 0 ? tail[tag.Length..] : tail[tag.Length..end];
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out value)) return false;
        tail = end < 0 ? ReadOnlySpan<char>.Empty : tail[(end + 1)..];
        return true;
    }

    private static bool IsCategory(int category) => category is >= 0 and < StyleCatalog.CategoryCount;

    private static readonly string[] CategoryNames =
        Enumerable.Range(0, StyleCatalog.CategoryCount).Select(c => ((IndianDressUpSelectedItem)c).ToString()).ToArray();
}
