namespace BrideStudio.Game.Studio;

/// <summary>A list of item defaults; nothing in the running game reads it.</summary>
public sealed class ItemList
{
    /// <summary>The defaults, one per item.</summary>
    public ItemValues[] itemValues = [];
}
