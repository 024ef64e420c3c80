/*
 * Turns the catalogue data into the dress-up screen's rows of item buttons. For each category,
 * Build gathers the item pictures and the catalogue entries, gives the pictures to the session as
 * a sprite table, and stores a new scroller in the session's matching field through DressUpTables.
 * Scroller sizes the row from the number of entries and calls ItemButton once per entry. Each
 * button then carries an ItemInfo that ties its views to its unlock state.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Kit;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>One horizontal scroller of item buttons per category, each button carrying its <see cref="ItemInfo"/>.</summary>
public static class DressUpItems
{
    /// <summary>Builds every scroller under <paramref name="holder"/>, all shown so the session can collect them, and fills the sprite tables.</summary>
    public static void Build(SceneObject holder, IndianDressUp session, CatalogData catalog, HostServices host)
    {
        foreach (var c in Enum.GetValues<C>())
        {
            var sprites = Assets.Art.Items(c).Cast<SpriteRef?>().ToArray();
            var entries = catalog.Of(c);
            // Pictures and entries are matched by position, so with 12 entries and 10 pictures the
            // last two have none. The shortage is only logged: Scroller counts entries, not
            // sprites, so the row still gets 12 buttons.
            if (sprites.Length < entries.Count)
                host.Log.Warning($"Dress-up: {c} has {entries.Count} items but {sprites.Length} pictures; the rest show an empty slot.");
            DressUpTables.SetSprites(session, c, sprites);
            DressUpTables.SetScroller(session.uIElements, c, Scroller(holder, DressUpTables.ScrollerName(c), entries));
        }
    }

    private static ScrollView Scroller(SceneObject holder, string name, IReadOnlyList<CatalogEntry> entries)
    {
        var view = holder.Add(new ScrollView(name, horizontal: true)
        {
            Size = new Vector2(Canvas.Size.X, DressUpLayout.ItemSize + 36),
            LocalPosition = new Vector3(DressUpLayout.ItemBar, 0),
        });
        // With 10 entries the strip is 228 × 10 + 24 = 2304 wide. It is placed by its centre, so x
        // = 1152 puts its left edge at the content's zero.
        view.Content.Add(new ImageView("strip", Assets.Art.Sprite(ArtKeys.ScrollerStrip))
        {
            Size = new Vector2(DressUpLayout.ItemPitch * entries.Count + 24, DressUpLayout.ItemSize + 30),
            LocalPosition = new Vector3((DressUpLayout.ItemPitch * entries.Count + 24) / 2f, 0, 0),
        });
        // Centres start at 12 + 114 = 126 and step by 228, so 210-wide buttons leave 18 between
        // neighbours and 21 at both ends of the strip.
        for (var i = 0; i < entries.Count; i++)
            ItemButton(view.Content, i, entries[i], new Vector2(12 + DressUpLayout.ItemPitch * (i + 0.5f), 0));
        // Must stay equal to the strip's width above, or the end of the row and the end of its
        // backing no longer meet.
        view.ContentLength = DressUpLayout.ItemPitch * entries.Count + 24;
        view.SetOffset(0);
        return view;
    }

    private static void ItemButton(SceneObject content, int i, CatalogEntry entry, Vector2 at)
    {
        var size = DressUpLayout.ItemSize;
        var button = content.Add(new ButtonView("item-" + i) { Size = new Vector2(size, size), LocalPosition = new Vector3(at, 0) });
        // The lock state comes from the entry not being free, while the video and coin flags are
        // tested separately; the two signs further down follow the same flags.
        var info = new ItemInfo
        {
            itemBtn = button,
            isLocked = !entry.IsFree,
            videoUnlock = entry.ByVideo,
            coinsUnlock = entry.ByCoins,
            requiredCoins = entry.Price,
        };
        info.btnBG = button.Add(new ImageView("btnBG", Assets.Art.Sprite(ArtKeys.ItemSlot)) { Size = new Vector2(size, size) });
        // Gets no picture here, because the category's sprites went to the session's table in
        // Build.
        info.itemIcon = button.Add(new ImageView("itemIcon") { Size = new Vector2(size * 0.8f, size * 0.8f), PreserveAspect = true });
        info.LockIcon = button.Add(new ImageView("LockIcon", Assets.Art.Sprite(ArtKeys.Lock))
        {
            Size = new Vector2(58, 58),
            LocalPosition = new Vector3(-size * 0.34f, size * 0.34f, 0),
            PreserveAspect = true,
        });
        // The lock picture is the mode screen's sign; here the video and price signs say the same.
        info.LockIcon.Hide();
        info.videoBtn = button.Add(new ImageView("videoBtn", Assets.Art.Sprite(ArtKeys.VideoSign))
        {
            Size = new Vector2(84, 84),
            LocalPosition = new Vector3(size * 0.3f, size * 0.3f, 0),
            PreserveAspect = true,
        });
        var slot = button.Add(new ImageView("coinSlot", Assets.Art.Sprite(ArtKeys.PriceTag))
        {
            Size = new Vector2(168, 60),
            LocalPosition = new Vector3(0, -size * 0.38f, 0),
        });
        slot.Add(new ImageView("coin", Assets.Art.Sprite(ArtKeys.Coin)) { Size = new Vector2(46, 46), LocalPosition = new Vector3(-52, 2, 0) });
        info.coinSlot = slot;
        // The price is written for free and video entries too; showing or hiding the slot decides
        // whether it is seen. The invariant culture keeps the text the same whatever the device's
        // language.
        info.unlockCoins = Ui.Label(slot, "unlockCoins", entry.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(18, 2), new Vector2(110, 52), 40);
        info.videoBtn.SetShown(entry.ByVideo);
        slot.SetShown(entry.ByCoins);
        // Hangs the ItemInfo on the button itself, so code that holds only the button can reach
        // its state and views.
        button.AddComponent(new ItemInfoHolder { info = info });
    }
}
