using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The item scroller both styling scenes use: a strip of item buttons with their price and video signs.</summary>
public static class ItemScroller
{
    /// <summary>A horizontal scroller of a category's item buttons at a place, one <see cref="ItemInfo"/> per button, named item-0, item-1, …</summary>
    public static ScrollView Build(SceneObject holder, string name, IndianDressUpSelectedItem category, IReadOnlyList<CatalogEntry> entries, Vector2 at)
    {
        var view = holder.Add(new ScrollView(name, horizontal: true)
        {
            Size = new Vector2(Canvas.Size.X, DressUpLayout.ItemSize + 36),
            LocalPosition = new Vector3(at, 0),
        });
        view.Content.Add(new ImageView("strip", Assets.Art.Sprite(ArtKeys.ScrollerStrip))
        {
            Size = new Vector2(DressUpLayout.ItemPitch * entries.Count + 24, DressUpLayout.ItemSize + 30),
            LocalPosition = new Vector3((DressUpLayout.ItemPitch * entries.Count + 24) / 2f, 0, 0),
        });
        // The session puts item i's picture on button i; the button shows the item itself out of it.
        var crops = Assets.Art.ItemCrops(category);
        for (var i = 0; i < entries.Count; i++)
            ItemButton(view.Content, category, i, entries[i], i < crops.Length ? crops[i] : new Vector4(0, 0, 1, 1), new Vector2(12 + DressUpLayout.ItemPitch * (i + 0.5f), 0));
        view.ContentLength = DressUpLayout.ItemPitch * entries.Count + 24;
        view.SetOffset(0);
        // A strip shown again, after another category, starts at its first item.
        view.AddComponent(new ScrollerManager());
        return view;
    }

    private static void ItemButton(SceneObject content, IndianDressUpSelectedItem category, int i, CatalogEntry entry, Vector4 crop, Vector2 at)
    {
        var size = DressUpLayout.ItemSize;
        var button = content.Add(new ButtonView("item-" + i) { Size = new Vector2(size, size), LocalPosition = new Vector3(at, 0) });
        var info = new ItemInfo
        {
            itemBtn = button,
            isLocked = !entry.IsFree,
            videoUnlock = entry.ByVideo,
            coinsUnlock = entry.ByCoins,
            requiredCoins = entry.Price,
        };
        info.btnBG = button.Add(new ImageView("btnBG", Assets.Art.Sprite(ArtKeys.ItemSlot)) { Size = new Vector2(size, size) });
        // White pearls and silver would fade into the pale slot; a soft dusky disc under them keeps their outline.
        if (ItemThumbnail.HasLightPieces(category))
            button.Add(new ImageView("iconBacking", Assets.Art.Sprite(ArtKeys.ItemBacking)) { Size = new Vector2(size * 0.84f, size * 0.84f), LocalPosition = new Vector3(0, size * ItemThumbnail.IconRise, 0) });
        info.itemIcon = button.Add(new ImageView("itemIcon")
        {
            Size = size * ItemThumbnail.IconBox,
            LocalPosition = new Vector3(0, size * ItemThumbnail.IconRise, 0),
            PreserveAspect = true,
            Crop = crop,
        });
        info.LockIcon = button.Add(new ImageView("LockIcon", Assets.Art.Sprite(ArtKeys.Lock))
        {
            Size = new Vector2(58, 58),
            LocalPosition = new Vector3(-size * 0.34f, size * 0.34f, 0),
            PreserveAspect = true,
        });
        // The lock picture is the mode screen's sign; here the video and price signs say the same.
        info.LockIcon.Hide();
        // The signs sit on the slot's rim, corner and bottom edge, so the item itself stays in view.
        info.videoBtn = button.Add(new ImageView("videoBtn", Assets.Art.Sprite(ArtKeys.VideoSign))
        {
            Size = new Vector2(64, 64),
            LocalPosition = new Vector3(size * 0.4f, size * 0.4f, 0),
            PreserveAspect = true,
        });
        var slot = button.Add(new ImageView("coinSlot", Assets.Art.Sprite(ArtKeys.PriceTag))
        {
            Size = new Vector2(132, 46),
            LocalPosition = new Vector3(0, -size * 0.5f + 6, 0),
        });
        slot.Add(new ImageView("coin", Assets.Art.Sprite(ArtKeys.Coin)) { Size = new Vector2(36, 36), LocalPosition = new Vector3(-42, 1, 0) });
        info.coinSlot = slot;
        info.unlockCoins = Ui.Label(slot, "unlockCoins", entry.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(14, 2), new Vector2(90, 40), 32);
        info.videoBtn.SetShown(entry.ByVideo);
        slot.SetShown(entry.ByCoins);
        button.AddComponent(new ItemInfoHolder { info = info });
    }
}
