using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Studio;

/// <summary>Carries an item button's <see cref="ItemInfo"/> on the button, where the catalogue collects it from its scroller.</summary>
public sealed class ItemInfoHolder : Component
{
    /// <summary>The record of this button.</summary>
    public ItemInfo info = new();
}
