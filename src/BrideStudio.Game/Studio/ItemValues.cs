namespace BrideStudio.Game.Studio;

/// <summary>An item's defaults as a plain record; nothing in the running game reads it.</summary>
public sealed class ItemValues
{
    /// <summary>The item button.</summary>
    public ItemInfo? itemInfo;

    /// <summary>Default lock state.</summary>
    public bool isLocked;

    /// <summary>Default video unlock.</summary>
    public bool videoUnlock;

    /// <summary>Default coin unlock.</summary>
    public bool coinsUnlock;

    /// <summary>Default price.</summary>
    public int requiredCoins;
}
