using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter level selection: a grid of levels, a row of special events with their offers, Play and Back.</summary>
public static class MyLevelSelectionScene
{
    private static readonly string[] EventPictures = { ArtKeys.Crown, ArtKeys.Trophy, ArtKeys.IconGift, ArtKeys.StarFull };

    // A locked tile stays solid, only darker: the path and trees behind must not show through it.
    private static readonly Rgba LockedTint = new(170, 170, 170, 255);

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        var gate = Flow.GrownUpGateBuilder.Of(host);
        var data = StarterData.Levels();
        Ui.Background(root, ArtKeys.BgStarterLevels);
        StarterWidgets.Header(root, "Choose a Level");
        var screen = new Brix_LevelSelection { PreviousScene = SceneName.MyMainMenu, NextScene = SceneName.MyPlayerSelection };
        var ui = screen.levelSelectionUI;
        ui.defaultImage = Assets.Art.Sprite(ArtKeys.StarterLevel);
        ui.lockedImage = Assets.Art.Sprite(ArtKeys.StarterLevelLocked);
        ui.lockedEventImage = Assets.Art.Sprite(ArtKeys.StarterEventLocked);
        ui.starFull = Assets.Art.Sprite(ArtKeys.StarFull);
        ui.starEmpty = Assets.Art.Sprite(ArtKeys.StarEmpty);
        ui.totalCoins = Ui.CoinDisplay(root, "coinDisplay", "totalCoins", new Vector2(300, 560));
        Ui.IconButton(root, "btn-BackBtn-back", ArtKeys.IconBack, new Vector2(-420, 560), 150).AddListener(screen.BackBtn);

        var normal = root.Add(new SceneObject("normalLevelPanel"));
        ui.normalLevelPanel = normal;
        screen.normalLevelProps = new NormalLevelProperties[data.Levels.Count];
        for (var i = 0; i < data.Levels.Count; i++)
        {
            var at = new Vector2(-300 + i % 3 * 300, 250 - i / 3 * 340);
            var b = normal.Add(new ButtonView($"level-{i}", ui.defaultImage) { Size = new Vector2(250, 250), LocalPosition = new Vector3(at, 0), PreserveAspect = true, DisabledTint = LockedTint });
            Ui.Label(b, "number", (i + 1).ToString(), new Vector2(0, 10), new Vector2(200, 140), 110);
            Ui.Label(b, "name", data.Levels[i].Name, new Vector2(0, -150), new Vector2(290, 60), 36);
            if (data.Levels[i].TimeInSeconds > 0) Ui.Image(b, "timed", ArtKeys.Stopwatch, new Vector2(92, 92), new Vector2(76, 76));
            // Empty until the level is won; the screen turns them gold.
            var stars = Enumerable.Range(0, 3).Select(k => Ui.Image(b, $"star-{k}", ArtKeys.StarEmpty, new Vector2((k - 1) * 54, k == 1 ? -84 : -90), new Vector2(42, 42))).ToArray();
            screen.normalLevelProps[i] = new NormalLevelProperties { gamelLevel = b, stars = stars };
        }

        var special = root.Add(new SceneObject("specialLevelPanel"));
        special.Hide();
        ui.specialLevelPanel = special;
        screen.specialLevelProps = new SpecialLevelProperties[data.Events.Count];
        for (var i = 0; i < data.Events.Count; i++)
        {
            var index = i;
            var e = data.Events[i];
            var at = new Vector2(-220 + i % 2 * 440, 260 - i / 2 * 420);
            var b = special.Add(new ButtonView($"event-{i}", Assets.Art.Sprite(ArtKeys.StarterLevelSpecial)) { Size = new Vector2(340, 340), LocalPosition = new Vector3(at, 0), PreserveAspect = true, DisabledTint = LockedTint });
            // The screen reaches the unlock overlay as the tile's first child, and the price as the overlay's first child's
            // label, so they come first. The overlay is a clear button over the whole tile (a tap anywhere asks), with the
            // price tag at the foot and the padlock in a corner, clear of the event's own picture drawn after it.
            var overlay = b.Add(new ButtonView($"btn-UnlockBtn-{i}") { Size = b.Size });
            overlay.AddListener(() => screen.UnlockBtn(index));
            var coinBadge = Ui.Image(overlay, "badge", ArtKeys.PriceTag, new Vector2(0, -122), new Vector2(200, 64), preserveAspect: false);
            Ui.Label(coinBadge, "price", e.UnlockCoins.ToString(), new Vector2(15, 0), new Vector2(150, 56), 40);
            Ui.Image(overlay, "lock", ArtKeys.Lock, new Vector2(112, 112), new Vector2(100, 100));
            // Left of the corner padlock and above the price, so neither lies on it.
            var picture = Ui.Image(b, "picture", EventPictures[i % EventPictures.Length], new Vector2(-14, 8), new Vector2(150, 150));
            var name = Ui.Label(b, "name", e.Name, new Vector2(0, -200), new Vector2(380, 70), 44);
            screen.specialLevelProps[i] = new SpecialLevelProperties
            {
                gamelLevel = b,
                isLocked = e.IsLocked,
                unlockType = e.UnlockType,
                unlockCoins = e.UnlockCoins,
                nameLabel = name,
                picture = picture,
            };
        }

        ui.eventsBtn = Ui.Button(root, "btn-SpecialEvents", "Events", new Vector2(-250, -560), new Vector2(400, 150), fontSize: 58);
        ((ButtonView)ui.eventsBtn).AddListener(screen.SpecialEvents);
        ui.levelsBtn = Ui.Button(root, "btn-NormalLevels", "Levels", new Vector2(-250, -560), new Vector2(400, 150), fontSize: 58);
        ((ButtonView)ui.levelsBtn).AddListener(screen.NormalLevels);
        ui.levelsBtn.Hide();
        Ui.Button(root, "btn-PlayLevel", "Play", new Vector2(250, -560), new Vector2(400, 150), ArtKeys.ButtonGreen, 64).AsMainAction().AddListener(screen.PlayLevel);
        ui.unlockAllLevelsBtn = Ui.Button(root, "btn-UnlockAllLevels", "Open all levels", new Vector2(0, -725), new Vector2(560, 120), fontSize: 46);
        ((ButtonView)ui.unlockAllLevelsBtn).AddListener(screen.UnlockAllLevels);

        var offer = Ui.Panel(root, "unlockPanel", "Open this event?", new Vector2(860, 760));
        ui.unlockPanel = offer.Parent;
        // The screen finds the options as the panel's first child and the coin option as their second: the card is
        // that first child, so the options lie on the card rather than under it.
        offer.Add(new SceneObject("option-free")).SetSiblingIndex(0);
        var coinOption = offer.Add(new SceneObject("option-coins"));
        coinOption.SetSiblingIndex(1);
        var buy = coinOption.Add(new ButtonView("btn-PurchaseWithCoins", Assets.Art.Sprite(ArtKeys.ButtonGreen)) { Size = new Vector2(420, 160), LocalPosition = new Vector3(0, -60, 0) });
        Ui.Image(buy, "coin", ArtKeys.Coin, new Vector2(-120, 6), new Vector2(90, 90));
        Ui.Label(buy, "coinPrice", "", new Vector2(40, 6), new Vector2(220, 100), 64);
        buy.AddListener(screen.PurchaseWithCoins);
        Ui.Button(offer, "btn-CancleBtn-close", "Later", new Vector2(0, -250), new Vector2(340, 120), fontSize: 50).AddListener(screen.CancleBtn);
        // Which event is offered: its picture and name, as on its tile.
        ui.offerPicture = Ui.Image(offer, "offerPicture", EventPictures[0], new Vector2(-250, 175), new Vector2(140, 140));
        ui.offerName = Ui.Label(offer, "offerName", "", new Vector2(70, 175), new Vector2(500, 90), 58, Palette.Gold);
        ui.notEnoughCoins = Ui.Label(offer, "notEnoughCoins", "Not enough coins!", new Vector2(0, 65), new Vector2(700, 70), 48, Palette.Rose);
        ui.notEnoughCoins.Enabled = false;

        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "barFill", StarterData.GameTitle);
        ui.loadingPanel = loading;
        ui.barFill = fill;
        ui.loadProgressText = Ui.Label(loading, "loadProgressText", "0%", new Vector2(0, -680), new Vector2(300, 80), 50);
        var s = screen.soundProps;
        s.bgMusic = root.Add(new SoundCue("bgMusic", Assets.Sounds.Get(Audio.SoundKeys.MusicMenu)) { IsMusic = true, Loop = true });
        s.defaultBtnSFX = root.Add(new SoundCue("defaultBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.nextBtnSFX = root.Add(new SoundCue("nextBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.backBtnSFX = root.Add(new SoundCue("backBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.selectionBtnSFX = root.Add(new SoundCue("selectionBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ItemSelect)));
        s.buyingBtnSFX = root.Add(new SoundCue("buyingBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.Purchase)));
        screen.purchases = StarterPurchases.Install(root);
        root.AddComponent(screen);
        host.Log.Info("The starter level selection is built.");
    }
}
