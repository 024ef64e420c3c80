using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One item of the starter store, as the designer sets it.</summary>
public sealed class VirtualItem
{
    /// <summary>The name shown on its button.</summary>
    public string Name = "";

    /// <summary>The item's key; not read by the store.</summary>
    public string ItemKey = "";

    /// <summary>The price in coins.</summary>
    public int Price;

    /// <summary>The quantity it stands for; not read by the store.</summary>
    public int AmountToGive;

    /// <summary>The picture.</summary>
    public SpriteRef? Icon;

    /// <summary>The button, with children "Name", "Price" and "Icon".</summary>
    public ButtonView? ItemButton;
}
