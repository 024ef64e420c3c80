/*
 * Fills the store panel once when it starts: the saved balance goes into one label, and Fill
 * writes each item's name, price and icon into its button. Fill finds those places by child name
 * through Part, so a missing one is logged and skipped while the others are still filled.
 */
using System.Diagnostics.CodeAnalysis;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Starter;

/// <summary>The starter store panel: the balance and the coin-priced items; it closes itself.</summary>
public sealed class Brix_StoreManager : Component
{
    /// <summary>The balance.</summary>
    public TextLabel? Coins;

    /// <summary>The items in order.</summary>
    public VirtualItem[] VirtualItems = Array.Empty<VirtualItem>();

    protected override void OnStarted()
    {
        SessionStart.Guard();
        // The balance is read only here, so a later change of coins does not reach the label by
        // itself.
        if (Coins != null) Coins.Text = Brix_CoinText.Of(SaveData.Instance.Coins);
        foreach (var item in VirtualItems) Fill(item);
    }

    protected override void OnEnabled() => LogEvents.Instance.Event("store_opened", "store_opened", "started");

    protected override void OnDisabled() => LogEvents.Instance.Event("store_closed", "store_closed", "completed");

    /// <summary>Has no effect.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The store's buttons call it with an item index; buying has no effect.")]
    public void PurchaseVirtualItem(int id)
    {
    }

    /// <summary>Closes the store.</summary>
    public void CloseStore()
    {
        // Time and sound are set running again before the panel hides, so a pause made for the
        // store does not outlast it.
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        Owner.Hide();
    }

    private void Fill(VirtualItem item)
    {
        var button = item.ItemButton;
        if (button == null)
        {
            Host.Log.Warning($"The store item \"{item.Name}\" has no button; it is not shown.");
            return;
        }
        // The shown name goes through GameText, while the warning above uses the item's raw name.
        if (Part<TextLabel>(button, "Name") is { } name) name.Text = GameText.Get(item.Name);
        if (Part<TextLabel>(button, "Price") is { } price) price.Text = Brix_CoinText.Plain(item.Price);
        if (Part<ImageView>(button, "Icon") is { } icon) icon.Sprite = item.Icon;
        // What a coin item grants is not decided yet; a tap must not take coins for nothing.
        button.AddListener(() => { });
    }

    /// <summary>
    /// Takes the named child itself if it is a T, otherwise the first T beneath it, so "Icon" may
    /// be a plain object holding an image. Returns null after a warning when neither exists, and
    /// callers then skip that part.
    /// </summary>
    private T? Part<T>(SceneObject button, string child) where T : SceneObject
    {
        var found = button.Find(child);
        var part = found as T ?? found?.DescendantsAndSelf().OfType<T>().FirstOrDefault();
        if (part == null) Host.Log.Warning($"The store button {button.Path} has no \"{child}\" part; skipped.");
        return part;
    }
}
