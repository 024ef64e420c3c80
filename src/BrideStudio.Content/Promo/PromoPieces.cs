using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Promo;

namespace BrideStudio.Content.Promo;

/// <summary>Scene builders' promotion pieces: the feed's icons with the run's manager, the starter panel and the offer wall.</summary>
public static class PromoPieces
{
    private static readonly object Gate = new();
    private static BundledPromoResources? resources;

    /// <summary>The starter panel's bundled developer files and icons.</summary>
    public static BundledPromoResources Resources
    {
        get
        {
            lock (Gate) return resources ??= new BundledPromoResources();
        }
    }

    /// <summary>Gives the running game the icon decoder, unless it has one (a test may give its own).</summary>
    public static void InstallDecoder() => PromoImages.Decoder ??= new SkiaImageDecoder();

    /// <summary>
    /// Makes the given hidden slots the feed's icon objects (slot i shows game i) and adds the run's manager, which
    /// a later scene's copy gives way to. Each slot gets an "iconBtn" on top, which takes its presses, and an "adIcon" badge.
    /// </summary>
    public static CrossPromotionManager CrossPromotion(SceneObject root, HostServices host, IReadOnlyList<SceneObject> slots)
    {
        var icons = new SceneObject[slots.Count];
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var size = slot.Size.X > 0 ? slot.Size : new Vector2(190, 190);
            var button = slot.Add(new ButtonView("iconBtn") { Size = size, PreserveAspect = true });
            var badge = slot.Add(new ImageView("adIcon") { Size = new Vector2(64, 36), LocalPosition = new Vector3(size.X / 2 - 30, size.Y / 2 - 16, 0), Color = Palette.Rose, DrawWhenEmpty = true });
            Ui.Label(badge, "caption", "AD", Vector2.Zero, badge.Size, 26);
            var ad = slot.AddComponent(new IconAd { adIcon = badge, iconImage = button, iconBtn = button, iconIndex = i });
            button.AddListener(ad.OpenLink);
            slot.Hide();
            icons[i] = slot;
        }
        root.AddComponent(new CrossPromotionIcons { cpIcons = icons });
        var settings = PromoSettings.Bundled;
        var (bundledFeed, bundledIcons) = PromoBundle.Ensure(host);
        return root.Add(new SceneObject("CrossPromotionManager")).AddComponent(new CrossPromotionManager
        {
            maxLoads = Math.Min(2, icons.Length),
            cpIcons = icons,
            DefaultFeedUrl = settings.FeedUrl.Length > 0 ? settings.FeedUrl : bundledFeed,
            DefaultIconUrl = settings.IconUrl.Length > 0 ? settings.IconUrl : bundledIcons,
        });
    }

    /// <summary>Adds a row of hidden icon slots ("promoSlots/promo-i") at a place, for scenes that have none of their own.</summary>
    public static SceneObject[] IconSlots(SceneObject root, Vector2 at, int count = 2, float spacing = 220)
    {
        var row = root.Add(new SceneObject("promoSlots") { LocalPosition = new Vector3(at, 0) });
        var slots = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            slots[i] = row.Add(new SceneObject($"promo-{i}") { Size = new Vector2(190, 190), LocalPosition = new Vector3((i - (count - 1) / 2f) * spacing, 0, 0) });
            slots[i].Hide();
        }
        return slots;
    }

    /// <summary>The starter framework's promotion panel, cycling through one studio's games; tapping it opens the game shown.</summary>
    public static Brix_CrossPromotion PromotionPanel(SceneObject root, Vector2 at, Developers studio = Developers.LotusLane, Game.Promo.Promo type = Game.Promo.Promo.Banner, bool enabled = true)
    {
        var panel = root.Add(new ButtonView("PromotionPanel", Assets.Art.Sprite(ArtKeys.PanelSmall)) { Size = new Vector2(560, 200), LocalPosition = new Vector3(at, 0) });
        var banner = panel.Add(new SceneObject("BannerPanel") { Size = panel.Size });
        // Until the first promoted game comes up a moment after the start, the panel shows one of their icons, never an empty frame.
        var iconBanner = banner.Add(new ImageView("Icon_banner", PromoArt.Icon(0)) { Size = new Vector2(150, 150), LocalPosition = new Vector3(-185, 0, 0), PreserveAspect = true });
        var name = Ui.Label(banner, "Name_banner", "More games", new Vector2(85, 0), new Vector2(340, 150), 44, wrap: true);
        var frame = panel.Add(new SceneObject("FramePanel") { Size = panel.Size });
        var iconFrame = frame.Add(new ImageView("Icon_frame", PromoArt.Icon(0)) { Size = new Vector2(160, 160), PreserveAspect = true });
        var promo = panel.AddComponent(new Brix_CrossPromotion
        {
            EnabePromotion = enabled,
            Developr = studio,
            PromoType = type,
            PromotionPanel = panel,
            BannerPanel = banner,
            FramePanel = frame,
            Icon_banner = iconBanner,
            Icon_frame = iconFrame,
            Name_banner = name,
            resources = Resources,
        });
        panel.AddListener(promo.OpenPromoGame);
        return promo;
    }

    /// <summary>The starter framework's offer wall: one hidden watch-a-video entry per reward.</summary>
    public static Brix_OfferWall OfferWall(SceneObject root, Vector2 at)
    {
        var wall = root.Add(new SceneObject("offerWall") { LocalPosition = new Vector3(at, 0) });
        var kinds = Enum.GetValues<VideoRewardType>();
        var entries = new Rewarded_Videos_Properties[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var panel = wall.Add(new SceneObject($"rewardPanel-{i}") { Size = new Vector2(300, 120), LocalPosition = new Vector3((i - 1) * 320f, 0, 0) });
            var button = Ui.Button(panel, "AdVideoBtn", kinds[i].ToString(), Vector2.Zero, panel.Size, fontSize: 40);
            entries[i] = new Rewarded_Videos_Properties { rewardType = kinds[i], rewardPanel = panel, AdVideoBtn = button };
        }
        return wall.AddComponent(new Brix_OfferWall { videosProperties = entries });
    }
}
