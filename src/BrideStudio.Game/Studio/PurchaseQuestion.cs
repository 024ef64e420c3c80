using System.Globalization;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Asks once more before coins are spent: the item with its price, "Buy" and "Not now". A key or pad press always
/// asks, since a child walking the strip with the arrows presses Enter without meaning to buy; a tap asks only for an
/// item dearer than <see cref="TapBuysUpTo"/>.
/// </summary>
public sealed class PurchaseQuestion : Component
{
    /// <summary>The dearest price a tap buys without asking: the cheapest items, under a tenth of a finished look's 2000.</summary>
    public const int TapBuysUpTo = 150;

    /// <summary>The question, hidden until asked.</summary>
    public SceneObject? panel;

    /// <summary>Shows the item being bought.</summary>
    public ImageView? itemIcon;

    /// <summary>Shows its price.</summary>
    public TextLabel? priceText;

    private Action? buy;

    /// <summary>True when a purchase made this way at this price is asked about first.</summary>
    public static bool Asks(ClickSource by, int price) => by == ClickSource.Keys || price > TapBuysUpTo;

    protected override void OnCreated() => panel?.Hide();

    /// <summary>Shows the item and its price; <paramref name="onBuy"/> runs only when "Buy" is pressed.</summary>
    public void Ask(SpriteRef? sprite, int price, Action onBuy)
    {
        if (panel == null)
        {
            Host.Log.Warning($"{this} has no panel; the item was not bought.");
            return;
        }
        buy = onBuy;
        if (itemIcon != null) itemIcon.Sprite = sprite;
        if (priceText != null) priceText.Text = price.ToString(CultureInfo.InvariantCulture);
        panel.Show();
        panel.SetAsLastSibling();
    }

    /// <summary>"Buy": closes the question and spends the coins.</summary>
    public void Buy()
    {
        var then = buy;
        buy = null;
        panel?.Hide();
        then?.Invoke();
    }

    /// <summary>"Not now": closes the question; nothing is spent.</summary>
    public void NotNow()
    {
        buy = null;
        panel?.Hide();
    }
}
