using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The mode selection: two big mode cards, the coins, free coins, promoted games and the two little panels.</summary>
public static class SelectionLevelScene
{
    private static readonly string[] CardArt = { ArtKeys.ModeCardDressUp, ArtKeys.ModeCardVersus };

    /// <summary>Builds the mode selection.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        // A run started at this screen has no ad manager from the consent screen yet; when it has, this copy removes itself.
        Ads.AdsManagerBuilder.Place(root);
        var modes = ModeData.Load();
        Ui.Background(root, ArtKeys.BgModeSelect);
        var coins = Ui.CoinDisplay(root, "coins", "totalCoins", new Vector2(330, 850));
        var back = Ui.IconButton(root, "btn-Back", ArtKeys.IconBack, new Vector2(-440, 860), 120);
        var free = Ui.IconButton(root, "btn-GetRewardedCoins", ArtKeys.VideoSign, new Vector2(-230, 850), 150);
        // Under the button lies the pale sky of the stage, not the curtains: ink reads there, cream does not.
        Ui.Label(free, "caption", "Free coins", new Vector2(0, -105), new Vector2(300, 60), 38).InInk();
        Ui.Label(root, "title", "Choose a mode", new Vector2(0, 660), new Vector2(900, 120), 86, Palette.Gold);

        var infos = new ItemInfo[modes.Count];
        var videoButtons = new ButtonView[modes.Count];
        for (var i = 0; i < modes.Count; i++) infos[i] = ModeCard(root, i, modes[i], new Vector2(0, 250 - 590 * i), out videoButtons[i]);

        var promo = root.Add(new SceneObject("promoSlots") { LocalPosition = new Vector3(0, -705, 0) });
        var promoSlots = new[] { PromoSlot(promo, 0, -110), PromoSlot(promo, 1, 110) };
        PromoPieces.CrossPromotion(root, host, promoSlots);

        var (notEnough, notEnoughVideo) = InfoPanel(root, "notEnoughPanel", "Not enough coins", "Watch a video and get 2000 free coins!", "Free coins", ArtKeys.CoinStack);
        var (noVideo, _) = InfoPanel(root, "videoNotAvalible", "No video yet", "There is no video right now. Please try again in a little while!", null, ArtKeys.VideoSign);
        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar");

        var screen = root.AddComponent(new SelectionLevel
        {
            loadingPanel = loading,
            notEnoughPanel = notEnough,
            videoNotAvalible = noVideo,
            itemInfo = infos,
            totalCoins = coins,
            fillBar = fill,
            purchaseSFX = root.Add(new SoundCue("purchaseSFX", FlowSounds.Purchase())),
        });
        free.AddListener(screen.GetRewardedCoins);
        back.AddListener(screen.Back);
        for (var i = 0; i < videoButtons.Length; i++)
        {
            var mode = i;
            videoButtons[i].AddListener(() => screen.SelectForVideo(mode));
        }
        notEnoughVideo?.AddListener(() =>
        {
            notEnough.Hide();
            screen.GetRewardedCoins();
        });
        promoSlots[0].AddListener(screen.CpOne);
        promoSlots[1].AddListener(screen.CpThree);
    }

    private static ItemInfo ModeCard(SceneObject root, int index, ModeData mode, Vector2 at, out ButtonView video)
    {
        var card = root.Add(new ButtonView($"mode-{index}", Assets.Art.Sprite(CardArt[index % CardArt.Length]))
        {
            Size = new Vector2(880, 540),
            LocalPosition = new Vector3(at, 0),
            PressedScale = 0.97f,
            // The card's painted corners.
            FocusCornerRadius = 44,
        });
        // The box is the plate's height: Devanagari, taller for its size, is drawn smaller to stay on the plate.
        Ui.Label(card, "caption", mode.Name, new Vector2(0, -200), new Vector2(700, 84), 84, Palette.Cream, Palette.DeepMaroon);
        var lockIcon = Ui.Image(card, "LockIcon", ArtKeys.Lock, new Vector2(320, 170), new Vector2(150, 150));
        var slot = card.Add(new ImageView("coinSlot", Assets.Art.Sprite(ArtKeys.PriceTag)) { Size = new Vector2(300, 110), LocalPosition = new Vector3(-260, 180, 0) });
        Ui.Image(slot, "coin", ArtKeys.Coin, new Vector2(-95, 0), new Vector2(80, 80));
        var price = Ui.Label(slot, "unlockCoins", mode.RequiredCoins.ToString(), new Vector2(35, 2), new Vector2(190, 80), 52);
        slot.Hide();
        // Every locked mode can also be opened by a video; the sign hangs on the lock, so it goes when the lock goes. It sits
        // beside the lock in the sky over the brides, off their hair.
        video = Ui.IconButton(lockIcon, "btn-SelectForVideo-" + index, ArtKeys.VideoSign, new Vector2(-165, 0), 130);
        var info = new ItemInfo
        {
            itemBtn = card,
            LockIcon = lockIcon,
            coinSlot = slot,
            unlockCoins = price,
            isLocked = mode.IsLocked,
            coinsUnlock = mode.CoinsUnlock,
            requiredCoins = mode.RequiredCoins,
            videoBtn = video,
            videoUnlock = mode.IsLocked && !mode.CoinsUnlock,
        };
        card.AddComponent(new ItemInfoHolder { info = info });
        return info;
    }

    private static ButtonView PromoSlot(SceneObject promo, int index, float x)
    {
        var slot = promo.Add(new ButtonView($"promo-{index}") { Size = new Vector2(190, 190), LocalPosition = new Vector3(x, 0, 0), PreserveAspect = true });
        // Empty until the cross-promotion feed brings an icon.
        slot.Hide();
        return slot;
    }

    private static (SceneObject Panel, ButtonView? Action) InfoPanel(SceneObject root, string name, string title, string text, string? action, string picture)
    {
        var card = Ui.Panel(root, name, title, new Vector2(880, 760));
        var panel = card.Parent!;
        Ui.Image(card, "picture", picture, new Vector2(0, 150), new Vector2(190, 150));
        Ui.Label(card, "message", text, new Vector2(0, -40), new Vector2(740, 170), 48, weight: FontWeight.Bold, wrap: true).InInk();
        var close = Ui.IconButton(card, name + "-close", ArtKeys.IconClose, new Vector2(370, 330), 120);
        close.AddListener(panel.Hide);
        ButtonView? act = null;
        if (action != null) act = Ui.Button(card, "btn-GetRewardedCoins-panel", action, new Vector2(0, -250), new Vector2(520, 150), ArtKeys.ButtonGreen, 58);
        else Ui.Button(card, name + "-ok", "OK", new Vector2(0, -250), new Vector2(360, 150), ArtKeys.ButtonGreen, 64).AddListener(panel.Hide);
        return (panel, act);
    }
}
