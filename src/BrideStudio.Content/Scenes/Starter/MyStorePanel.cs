/*
 * Builds the store card with a two-column grid of item buttons and fills a Brix_StoreManager with
 * one VirtualItem per entry of the store data. The manager is attached to the card's parent, which
 * is also returned, so the caller switches the same element that carries the store's logic.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter store panel of the main menu, with its items from data/starter-store.json.</summary>
public static class MyStorePanel
{
    /// <summary>Builds the hidden store panel and returns the element that shows and hides it.</summary>
    public static SceneObject Build(SceneObject root)
    {
        var card = Ui.Panel(root, "storePanel", "Store", new Vector2(940, 1400));
        var panel = card.Parent!;
        var store = new Brix_StoreManager();
        store.Coins = Ui.CoinDisplay(card, "store-coins", "Coins", new Vector2(0, 480));
        var items = StarterData.Store().Items;
        // An empty item list is valid and gives an empty array and a card without buttons.
        store.VirtualItems = new VirtualItem[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            // The remainder picks the column and the whole-number division the row: i = 3 gives x
            // 210 and y -100. The third row ends at -580; a fourth, centred at -760, would leave
            // the card, whose lower edge is -700.
            var at = new Vector2(-210 + i % 2 * 420, 230 - i / 2 * 330);
            var button = card.Add(new ButtonView($"item-{i}", Assets.Art.Sprite(ArtKeys.ItemSlot)) { Size = new Vector2(380, 300), LocalPosition = new Vector3(at, 0) });
            // Icon, name and price start blank, and VirtualItem gets just the button, so they have
            // to be found through it.
            button.Add(new ImageView("Icon") { Size = new Vector2(140, 140), LocalPosition = new Vector3(0, 50, 0), PreserveAspect = true });
            Ui.Label(button, "Name", "", new Vector2(0, -50), new Vector2(350, 60), 40);
            var tag = Ui.Image(button, "price-tag", ArtKeys.PriceTag, new Vector2(0, -110), new Vector2(200, 64), preserveAspect: false);
            Ui.Image(tag, "coin", ArtKeys.Coin, new Vector2(-70, 0), new Vector2(50, 50));
            Ui.Label(tag, "Price", "", new Vector2(20, 0), new Vector2(140, 56), 38);
            // Pictures go by position, not by key, and start again from the first when the items
            // outnumber them.
            store.VirtualItems[i] = new VirtualItem
            {
                Name = items[i].Name,
                ItemKey = items[i].Key,
                Price = items[i].Price,
                AmountToGive = items[i].Amount,
                Icon = Assets.Art.Sprite(ArtKeys.StoreItem(i % ArtKeys.StoreItemCount)),
                ItemButton = button,
            };
        }
        Ui.IconButton(card, "btn-CloseStore", ArtKeys.IconClose, new Vector2(400, 630), 130).AddListener(store.CloseStore);
        panel.AddComponent(store);
        return panel;
    }
}
