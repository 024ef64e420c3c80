using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The pictures of items in other colours, painted by the game's art; categories are numbered as the sessions number them.</summary>
public interface IItemDyes
{
    /// <summary>How many colours a dyeable item comes in.</summary>
    int DyeCount { get; }

    /// <summary>True when the category's items can be dyed.</summary>
    bool CanDye(int category);

    /// <summary>Item <paramref name="index"/> of a category in a dye, or in its own colours when <paramref name="dye"/> is none; none when there is no such picture.</summary>
    SpriteRef? Sprite(int category, int index, int? dye);

    /// <summary>Which item of the category a sprite shows, and in which dye (none: its own colours).</summary>
    bool TryIdentify(int category, SpriteRef sprite, out int index, out int? dye);
}
