using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>One item button of a scroller: its elements, filled by the scene designer, and its lock and price.</summary>
public sealed class ItemInfo
{
    /// <summary>The button; the session attaches its click handler.</summary>
    public ButtonView? itemBtn;

    /// <summary>Shows the item's icon.</summary>
    public ImageView? itemIcon;

    /// <summary>The button's background: the selected or the default picture.</summary>
    public ImageView? btnBG;

    /// <summary>Lock sign; the styling sessions leave it alone.</summary>
    public SceneObject? LockIcon;

    /// <summary>Sign that the item is unlocked by watching a video.</summary>
    public SceneObject? videoBtn;

    /// <summary>Price sign: the item is unlocked with coins.</summary>
    public SceneObject? coinSlot;

    /// <summary>Price text inside <see cref="coinSlot"/>.</summary>
    public TextLabel? unlockCoins;

    /// <summary>Authored lock state of a first run; after the session starts, the live lock state.</summary>
    public bool isLocked;

    /// <summary>A locked item is unlocked by a rewarded video.</summary>
    public bool videoUnlock;

    /// <summary>A locked item without <see cref="videoUnlock"/> is unlocked with coins.</summary>
    public bool coinsUnlock;

    /// <summary>The coin price.</summary>
    public int requiredCoins;

    /// <summary>Set by <see cref="SetRank"/>; nothing reads it.</summary>
    public int itemRank;

    /// <summary>Stores a rank.</summary>
    public void SetRank(int myRank) => itemRank = myRank;
}
