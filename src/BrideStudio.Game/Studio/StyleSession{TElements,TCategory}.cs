using System.Runtime.CompilerServices;

namespace BrideStudio.Game.Studio;

/// <summary>A styling session with its own kind of scene elements and its own numbering of the categories.</summary>
/// <typeparam name="TElements">The session's scene elements.</typeparam>
/// <typeparam name="TCategory">The session's enumeration of the twenty categories, numbered alike in both sessions.</typeparam>
public abstract class StyleSession<TElements, TCategory> : StyleSession
    where TElements : StyleUIElements, new()
    where TCategory : struct, Enum
{
    /// <summary>The scene elements of the session.</summary>
    public TElements uIElements = new();

    /// <summary>The current category.</summary>
    public TCategory selectedItem;

    private protected override StyleUIElements Elements => uIElements;

    private protected override int Category
    {
        // Read every frame by the swatches: both enumerations are plain ints, so no boxing conversion.
        get => Unsafe.BitCast<TCategory, int>(selectedItem);
        set => selectedItem = Unsafe.BitCast<int, TCategory>(value);
    }
}
