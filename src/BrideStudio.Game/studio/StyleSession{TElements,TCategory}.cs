using System.Globalization;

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
        get => Convert.ToInt32(selectedItem, CultureInfo.InvariantCulture);
        set => selectedItem = (TCategory)Enum.ToObject(typeof(TCategory), value);
    }
}
