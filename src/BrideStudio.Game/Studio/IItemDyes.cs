using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The pictures of items in other colours and prints, painted by the game's art; categories are numbered as the sessions number them.</summary>
public interface IItemDyes
{
    /// <summary>How many colours a dyeable item comes in.</summary>
    int DyeCount { get; }

    /// <summary>How many patterns a printable garment comes in, plain aside.</summary>
    int PatternCount { get; }

    /// <summary>True when the category's items can be dyed.</summary>
    bool CanDye(int category);

    /// <summary>True when the category's items can be printed with a pattern.</summary>
    bool CanPattern(int category);

    /// <summary>
    /// Item <paramref name="index"/> of a category in a dye (none: its own colours) and printed with a pattern (none:
    /// plain, as designed); none when there is no such picture.
    /// </summary>
    SpriteRef? Sprite(int category, int index, int? dye, int? pattern = null);

    /// <summary>Which item of the category a sprite shows, in which dye (none: its own colours) and with which pattern (none: plain).</summary>
    bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye, out int? pattern);

    /// <summary>Which item of the category a sprite shows, and in which dye, whatever its pattern.</summary>
    bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye);
}
