namespace BrideStudio.Game.Studio;

/// <summary>The colour family of each item as the game's art paints it; categories are numbered as the sessions number them.</summary>
public interface IItemTones
{
    /// <summary>The tone of item <paramref name="index"/> of a category, in a dye or (none) its own colours.</summary>
    ItemTone ToneOf(int category, int index, int? dye);
}
