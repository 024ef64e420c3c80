/*
 * Lays out the character selection screen under one root element and fills a Brix_PlayerSelection
 * with references to what it built. The characters come from StarterData.Players, and each gets a
 * model on the stage plus a PlayerProperties entry at the same index. Buttons send their clicks
 * straight to the screen object's methods, so the builder holds no selection or buying logic
 * itself. The screen object is filled step by step and joins the root as a component only at the
 * end, when its fields are set.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter player selection: a stage with the character, its card and stat bars, arrows, the unlock popup.</summary>
public static class MyPlayerSelectionScene
{
    // Every friend stands on the stage in her first texture, and plays the level in it.
    private const int StageTexture = 0;

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        var gate = Flow.GrownUpGateBuilder.Of(host);
        // StarterPlayerFile.Validate demands at least one character and an unlocked first one, so
        // index 0 is a playable choice.
        var data = StarterData.Players().Players;
        Ui.Background(root, ArtKeys.BgStarterPlayers);
        StarterWidgets.Header(root, "Choose a Friend");
        var screen = new Brix_PlayerSelection { PreviousScene = SceneName.MyLevelSelection, NextScene = SceneName.MyGamePlay };
        var ui = screen.uIElements;
        // The array index is the avatar number, so the order here must stay that of
        // ArtKeys.Avatar.
        screen.playerAvatars = Enumerable.Range(0, ArtKeys.AvatarCount).Select(i => Assets.Art.Sprite(ArtKeys.Avatar(i))).ToArray();
        var badge = Ui.Image(root, "profile-badge", ArtKeys.PanelSmall, new Vector2(-250, 560), new Vector2(460, 150), preserveAspect: false);
        // The picture has no sprite and the name beside it no text yet; both are handed over in ui
        // to be filled later.
        ui.profileImg = badge.Add(new ImageView("profileImg") { Size = new Vector2(120, 120), LocalPosition = new Vector3(-150, 0, 0), PreserveAspect = true });
        ui.profileName = Ui.Label(badge, "profileName", "", new Vector2(60, 0), new Vector2(280, 80), 42);
        ui.totalCoins = Ui.CoinDisplay(root, "coinDisplay", "totalCoins", new Vector2(300, 560));
        Ui.IconButton(root, "btn-BackBtn-back", ArtKeys.IconBack, new Vector2(-440, 800), 130).AddListener(screen.BackBtn);

        Ui.Image(root, "stage", ArtKeys.StarterStage, new Vector2(0, 40), new Vector2(760, 300));
        // Runs parallel to the data file: entry i, the element "player-i" and the art of
        // StarterPlayer(i, …) belong together. Reordering the file therefore also changes which
        // picture a character gets.
        screen.playerProps = new PlayerProperties[data.Count];
        for (var i = 0; i < data.Count; i++)
        {
            var p = data[i];
            // The models share one spot and would overlap if shown together; playerObject below
            // hands the screen the element to show or hide for each character.
            var model = root.Add(new SceneObject($"player-{i}") { LocalPosition = new Vector3(0, 200, 0) });
            var body = Ui.Image(model, "body", ArtKeys.StarterPlayer(i, StageTexture), Vector2.Zero, new Vector2(420, 420));
            // The pulse sits on the body, not on the model, so the name label beside it keeps its
            // size.
            body.AddComponent(new ScalePingPong { MoveSpeed = 0.15f });
            // The label hangs on the model: 200 - 240 puts it at y -40 on the root, the height of
            // buyingCoinSlot further down. Move one and the other has to follow.
            Ui.Label(model, "name", p.Name, new Vector2(0, -240), new Vector2(600, 100), 72, Palette.Gold);
            screen.playerProps[i] = new PlayerProperties
            {
                playerName = p.Name,
                playerHealth = p.Health,
                playerDamage = p.Damage,
                playerRange = p.Range,
                playerObject = model,
                isLocked = p.IsLocked,
                unlockType = p.UnlockType,
                unlockCoins = p.UnlockCoins,
                updateNow = p.UpdateNow,
                playerTexture = StageTexture,
            };
        }
        // The field's type is more general than ButtonView, so the next line casts it back to add
        // the click.
        ui.leftBtn = Ui.IconButton(root, "btn-LeftSelectionBtn", ArtKeys.IconBack, new Vector2(-420, 200), 150);
        ((ButtonView)ui.leftBtn).AddListener(screen.LeftSelectionBtn);
        ui.rightBtn = Ui.IconButton(root, "btn-RightSeletionBtn", ArtKeys.IconNext, new Vector2(420, 200), 150);
        ((ButtonView)ui.rightBtn).AddListener(screen.RightSeletionBtn);

        // A card without a header band (its edge ran through the first row), the rows clear of its corner flowers.
        var card = Ui.Image(root, "stats-card", ArtKeys.PanelSmall, new Vector2(0, -300), new Vector2(940, 360), preserveAspect: false);
        // StatBar creates each fill at 0.5, so the bars read half full until the screen sets them.
        // The rows are 85 apart and the frames 64 high, which leaves 21 between them.
        var stats = screen.playerStats;
        stats.healthFill = StarterWidgets.StatBar(card, "Health", "healthFill", new Vector2(0, 80), new Rgba(120, 220, 120));
        stats.damageFill = StarterWidgets.StatBar(card, "Damage", "damageFill", new Vector2(0, -5), new Rgba(250, 120, 110));
        stats.rangeFill = StarterWidgets.StatBar(card, "Range", "rangeFill", new Vector2(0, -90), new Rgba(120, 180, 250));

        // Play and Unlock have the same place and size, so just one of them should show at a time,
        // depending on whether the friend is open.
        ui.nextBtn = Ui.Button(root, "btn-PlayLevel", "Play", new Vector2(0, -580), new Vector2(480, 160), ArtKeys.ButtonGreen, 72).AsMainAction();
        ui.nextBtn.AddListener(screen.PlayLevel);
        ui.buyBtn = Ui.Button(root, "btn-BuyBtn", "Unlock", new Vector2(0, -580), new Vector2(480, 160), fontSize: 66);
        ui.buyBtn.AddListener(screen.BuyBtn);
        // Beside the friend's name, not over it.
        ui.buyingCoinSlot = Ui.Image(root, "buyingCoinSlot", ArtKeys.PriceTag, new Vector2(320, -40), new Vector2(240, 80), preserveAspect: false);
        // The label is not stored in ui, so code that writes the price has to reach it through the
        // slot; keep its name when changing the layout.
        Ui.Label(ui.buyingCoinSlot, "price", "", new Vector2(20, 0), new Vector2(180, 70), 46);
        Ui.Image(ui.buyingCoinSlot, "coin", ArtKeys.Coin, new Vector2(-95, 0), new Vector2(64, 64));
        // Its top edge is at -738 + 55 = -683 and the button above ends at -580 - 80 = -660, which
        // leaves a gap of 23.
        ui.unlockAllPlayersBtn = Ui.Button(root, "btn-UnlockAllPlayers", "Unlock everyone", new Vector2(0, -738), new Vector2(560, 110), fontSize: 44);
        ((ButtonView)ui.unlockAllPlayersBtn).AddListener(screen.UnlockAllPlayers);

        var popup = Ui.Panel(root, "buyingPopup", "Unlock this friend?", new Vector2(860, 760));
        // Ui.Panel returns the inner card; the popup is switched through the card's parent, which
        // holds the whole panel.
        ui.buyingPopup = popup.Parent;
        Ui.Image(popup, "coin", ArtKeys.CoinStack, new Vector2(-120, 150), new Vector2(130, 130));
        ui.requiredCoins = Ui.Label(popup, "requiredCoins", "", new Vector2(60, 150), new Vector2(260, 110), 80, Palette.Gold);
        // The buy button is the big choice in the middle; the gift option, when a friend has one, sits under it.
        ui.IAP_coinsBtn = Ui.Button(popup, "btn-BuyWithCoins", "Buy", new Vector2(0, -10), new Vector2(440, 150), ArtKeys.ButtonGreen, 64);
        ((ButtonView)ui.IAP_coinsBtn).AddListener(screen.BuyWithCoins);
        // Starts at -170 + 60 = -110, 25 below the buy button's lower edge at -85.
        ui.IAP_priceBtn = Ui.Button(popup, "btn-BuyWithPrice", "Free gift", new Vector2(0, -170), new Vector2(380, 120), fontSize: 48);
        ((ButtonView)ui.IAP_priceBtn).AddListener(screen.BuyWithPrice);
        Ui.IconButton(popup, "btn-CancelPopup-close", ArtKeys.IconClose, new Vector2(370, 320), 120).AddListener(screen.CancelPopup);
        ui.notEnoughCoins = Ui.Label(popup, "notEnoughCoins", "Not enough coins!", new Vector2(0, -300), new Vector2(700, 70), 46, Palette.Rose);
        // Hidden from the start; the screen keeps the reference so that it can show the message
        // when a purchase falls short.
        ui.notEnoughCoins.Enabled = false;

        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "loadingFillBar", StarterData.GameTitle);
        ui.loadingPanel = loading;
        ui.loadingFillBar = fill;
        // A child of the loading panel, so it appears and disappears with it.
        ui.loadProgressText = Ui.Label(loading, "loadProgressText", "0%", new Vector2(0, -680), new Vector2(300, 80), 50);
        var s = screen.soundProps;
        s.bgMusic = root.Add(new SoundCue("bgMusic", Assets.Sounds.Get(Audio.SoundKeys.MusicMenu)) { IsMusic = true, Loop = true });
        // The default, next and back cues play the same click but are separate objects, so one can
        // get another sound without touching the others.
        s.defaultBtnSFX = root.Add(new SoundCue("defaultBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.nextBtnSFX = root.Add(new SoundCue("nextBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.backBtnSFX = root.Add(new SoundCue("backBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.selectionBtnSFX = root.Add(new SoundCue("selectionBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ItemSelect)));
        s.purchasingSFX = root.Add(new SoundCue("purchasingSFX", Assets.Sounds.Get(Audio.SoundKeys.Purchase)));
        // Install puts the notice and the purchases component on the root, and the screen needs
        // the returned component before it is attached below.
        screen.purchases = StarterPurchases.Install(root);
        // Attach last: anything that runs on the component from here on finds its elements, sounds
        // and purchases in place.
        root.AddComponent(screen);
        host.Log.Info("The starter player selection is built.");
    }
}
