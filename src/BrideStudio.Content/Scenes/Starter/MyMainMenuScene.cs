/*
 * Builds the starter main menu and wires it to one Brix_MainMenu. Build makes the front panel
 * first, then the settings, reset, help, exit, store and profile panels over it, and the loading
 * screen after those. Buttons that change the game's state call methods of the menu, while plain
 * opening and closing is done by small lambdas that show or hide a panel. For cards made by
 * Ui.Panel, the object to show or hide is the card's parent. The menu component joins the root
 * last, once its references, sounds and purchases are set.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter main menu: profile badge, coins, Play, settings, store, help, profile editor and exit.</summary>
public static class MyMainMenuScene
{
    /// <summary>Builds the menu.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        var gate = Flow.GrownUpGateBuilder.Of(host);
        Ui.Background(root, ArtKeys.BgStarterMenu);
        var menu = new Brix_MainMenu { loadTime = 2f, NextScene = SceneName.MyLevelSelection };
        var ui = menu.menu_UI;
        // One array serves the badge, the profile picture, the picker and the menu itself, so an
        // avatar's index means the same picture in each of them. It must hold at least one sprite,
        // because avatars[0] is the starting picture.
        var avatars = Enumerable.Range(0, ArtKeys.AvatarCount).Select(i => Assets.Art.Sprite(ArtKeys.Avatar(i))).ToArray();
        menu.playerAvatars = avatars;

        // Holds the front page's controls under one object, apart from the pop-ups, which hang
        // from the root.
        var panel = root.Add(new SceneObject("menuPanel"));
        ui.menuPanel = panel;
        var badge = panel.Add(new ButtonView("btn-ShowProfile", Assets.Art.Sprite(ArtKeys.PanelSmall)) { Size = new Vector2(520, 170), LocalPosition = new Vector3(-240, 800, 0) });
        badge.AddListener(menu.ShowProfile);
        ui.ReplaceableAvatar = badge.Add(new ImageView("ReplaceableAvatar", avatars[0]) { Size = new Vector2(130, 130), LocalPosition = new Vector3(-170, 0, 0), PreserveAspect = true });
        // Shows the shared placeholder name from Brix_MainMenu, so the text on the badge and the
        // menu's own idea of an unnamed player cannot drift apart.
        ui.profileName = Ui.Label(badge, "profileName", Brix_MainMenu.UnnamedPlayer, new Vector2(70, 0), new Vector2(320, 90), 46);
        ui.totalCoins = Ui.CoinDisplay(panel, "coinDisplay", "totalCoins", new Vector2(330, 800));

        Ui.Image(panel, "logo", ArtKeys.Logo, new Vector2(0, 330), new Vector2(820, 620));
        // On the logo's ribbon, not above it.
        Ui.Label(panel, "game-title", StarterData.GameTitle, new Vector2(0, 182), new Vector2(700, 130), 96, Palette.Gold);
        var play = Ui.Button(panel, "btn-PlayBtn", "Play", new Vector2(0, -170), new Vector2(560, 200), ArtKeys.ButtonGreen, 84).AsMainAction();
        play.AddListener(menu.PlayBtn);
        play.AddComponent(new ScalePingPong { canWait = true, waitTime = 0.6f });

        // This variable is the card, not the whole panel: content is added to it, but opening and
        // closing must go through its Parent, or the panel around it would stay behind.
        var settingsPanel = Ui.Panel(root, "settingsPanel", "Settings", new Vector2(900, 1420));
        // The toggle rows and the hand buttons store their on and off objects here, in pairs, for
        // the menu to switch between.
        var sp = menu.settingsProps;
        (sp.soundOn, sp.soundOff) = StarterWidgets.ToggleRow(settingsPanel, ArtKeys.IconSoundOn, "Sound", "btn-AdjustSound", "soundOn", "soundOff", 350, menu.AdjustSound);
        (sp.musicOn, sp.musicOff) = StarterWidgets.ToggleRow(settingsPanel, ArtKeys.IconMusicOn, "Music", "btn-AdjustMusic", "musicOn", "musicOff", 210, menu.AdjustMusic);
        (sp.vibrationOn, sp.vibrationOff) = StarterWidgets.ToggleRow(settingsPanel, ArtKeys.IconVibration, "Vibration", "btn-AdjustVibration", "vibrationOn", "vibrationOff", 70, menu.AdjustVibration);
        Ui.Label(settingsPanel, "controls-caption", "Controls", new Vector2(0, -60), new Vector2(600, 80), 52, Palette.Gold);
        var left = Ui.IconButton(settingsPanel, "btn-LeftControls", ArtKeys.IconLeftHand, new Vector2(-160, -200), 170);
        left.AddListener(menu.LeftControls);
        sp.leftControlOn = left.Add(new ImageView("leftControlOn", Assets.Art.Sprite(ArtKeys.IconCheck)) { Size = new Vector2(70, 70), LocalPosition = new Vector3(60, -60, 0) });
        // The off state is an empty object: with the tick hidden there is nothing else to draw,
        // yet the pair stays complete like those of the toggle rows.
        sp.leftControlOff = left.Add(new SceneObject("leftControlOff"));
        var right = Ui.IconButton(settingsPanel, "btn-RightControls", ArtKeys.IconRightHand, new Vector2(160, -200), 170);
        right.AddListener(menu.RightControls);
        sp.rightControlOn = right.Add(new ImageView("rightControlOn", Assets.Art.Sprite(ArtKeys.IconCheck)) { Size = new Vector2(70, 70), LocalPosition = new Vector3(60, -60, 0) });
        sp.rightControlOff = right.Add(new SceneObject("rightControlOff"));
        Ui.Button(settingsPanel, "btn-RemoveAds", "No Ads", new Vector2(-200, -370), new Vector2(340, 130), fontSize: 50).AddListener(menu.RemoveAds);
        // Uses a different handler from the "Yes" button of the reset card, which calls
        // ConfirmResetSaveData, so asking and confirming stay two separate steps.
        Ui.Button(settingsPanel, "btn-ResetSaveData", "Reset", new Vector2(200, -370), new Vector2(340, 130), fontSize: 50).AddListener(menu.ResetSaveData);
        // Closes the panel directly without going through the menu, since only its visibility
        // changes.
        Ui.IconButton(settingsPanel, "btn-close-settings", ArtKeys.IconClose, new Vector2(390, 650), 130).AddListener(() => settingsPanel.Parent!.Hide());
        // Clear of the card's gold rim at its foot.
        LanguageButtons.Add(settingsPanel, new Vector2(0, -575), 700);

        var reset = Ui.Panel(root, "resetConfirm", "Start over?", new Vector2(860, 700));
        Ui.Label(reset, "reset-text", "Coins, levels and friends all go back to the start.", new Vector2(0, 60), new Vector2(740, 200), 48, wrap: true);
        Ui.Button(reset, "btn-ConfirmResetSaveData", "Yes", new Vector2(-190, -180), new Vector2(320, 140), fontSize: 56).AddListener(menu.ConfirmResetSaveData);
        // Keys start on keeping the game: a child pressing Enter again and again never wipes it.
        Ui.Button(reset, "btn-CancelResetSaveData", "No", new Vector2(190, -180), new Vector2(320, 140), ArtKeys.ButtonGreen, 56).AsMainAction().AddListener(menu.CancelResetSaveData);
        // The menu gets the whole panel, not the card, so that showing or hiding it takes the
        // surroundings along.
        menu.resetConfirm = reset.Parent;

        var help = Ui.Panel(root, "HelpScreen", "How to play", new Vector2(900, 1000));
        Ui.Label(help, "help-text", "Tap the falling stars to catch them.\nDrag the gifts into the basket.\nFinish before the timer runs out!\nWin coins to open new levels, events and friends.",
            new Vector2(0, 20), new Vector2(760, 600), 48, wrap: true);
        Ui.IconButton(help, "btn-close-help", ArtKeys.IconClose, new Vector2(390, 440), 130).AddListener(() => help.Parent!.Hide());
        ui.HelpScreen = help.Parent;

        var exit = Ui.Panel(root, "ExitDialogue", "Leave the game?", new Vector2(860, 600));
        Ui.Button(exit, "btn-Exit", "Yes", new Vector2(-190, -120), new Vector2(320, 140), fontSize: 56).AddListener(menu.Exit);
        // "No" is the main action here, as on the reset card, so the default choice keeps the
        // player in the game.
        Ui.Button(exit, "btn-close-exit", "No", new Vector2(190, -120), new Vector2(320, 140), ArtKeys.ButtonGreen, 56).AsMainAction().AddListener(() => exit.Parent!.Hide());
        ui.ExitDialogue = exit.Parent;

        var store = MyStorePanel.Build(root);
        // Each entry pairs a picture with a button name and what a tap does. The cast on the first
        // entry gives the tuples their Action type, which the other lambdas follow. The store is
        // shown directly because MyStorePanel.Build returns the object to show, not a card inside
        // it.
        var icons = new[] { (ArtKeys.IconSettings, "btn-settings", (Action)(() => settingsPanel.Parent!.Show())), (ArtKeys.IconStore, "storeBtn", () => store.Show()),
            (ArtKeys.IconInfo, "btn-help", () => help.Parent!.Show()), (ArtKeys.IconExit, "btn-exit", () => exit.Parent!.Show()) };
        for (var i = 0; i < icons.Length; i++)
        {
            // Four buttons 260 apart, at x -390, -130, 130 and 390; a fifth would land at 650,
            // outside this centred row.
            var b = Ui.IconButton(panel, icons[i].Item2, icons[i].Item1, new Vector2(-390 + i * 260, -580), 170);
            b.AddListener(icons[i].Item3);
            // The store button is recognised by its name, so renaming it in the list alone would
            // leave ui.storeBtn unset and the button without its disabled look.
            if (icons[i].Item2 == "storeBtn") ui.storeBtn = StillAButton(b);
        }
        PromoPieces.PromotionPanel(panel, new Vector2(0, -380));
        // Above the banner band, like every control.
        PromoPieces.OfferWall(panel, new Vector2(0, -735));

        // Covers the whole canvas and blocks the pointer, so taps beside the card cannot reach the
        // menu buttons behind it.
        var profile = root.Add(new ImageView("profilePanel", Assets.Art.Sprite(ArtKeys.BgStarterMenu)) { Size = Canvas.Size, BlocksPointer = true });
        profile.Hide();
        ui.profilePanel = profile;
        var card = Ui.Image(profile, "profile-card", ArtKeys.Panel, new Vector2(0, 0), new Vector2(940, 1500), preserveAspect: false);
        Ui.Label(card, "title", "Your Profile", new Vector2(0, 620), new Vector2(800, 120), 76, Palette.Gold);
        ui.profileImg = card.Add(new ImageView("profileImg", avatars[0]) { Size = new Vector2(260, 260), LocalPosition = new Vector3(0, 400, 0), PreserveAspect = true });
        for (var i = 0; i < avatars.Length; i++)
        {
            // A copy for the lambda: the loop variable is shared by all its rounds, so capturing i
            // would make every button pass the final count instead of its own number.
            var index = i;
            // Four slots to a row, 200 apart both ways: avatar 5 lands in column 1 of row 1, at x
            // -100 and y -70. Two rows, or eight avatars, fit; a third row at y -270 would run
            // into the name caption.
            var b = card.Add(new ButtonView($"btn-SelectAvatar-{i}", Assets.Art.Sprite(ArtKeys.ItemSlot)) { Size = new Vector2(170, 170), LocalPosition = new Vector3(-300 + i % 4 * 200, 130 - i / 4 * 200, 0) });
            b.Add(new ImageView("avatar", avatars[i]) { Size = new Vector2(140, 140), PreserveAspect = true });
            b.AddListener(() => menu.SelectAvatar(index));
        }
        Ui.Label(card, "name-caption", "Type your name:", new Vector2(0, -250), new Vector2(700, 80), 50);
        var field = Ui.Image(card, "name-field", ArtKeys.TextField, new Vector2(0, -360), new Vector2(700, 130), preserveAspect: false);
        // Holds the typed name and starts empty; the hint below lies in the same place, so the two
        // are meant to be seen in turn.
        ui.inputName = Ui.Label(field, "inputName", "", Vector2.Zero, new Vector2(640, 100), 60, Palette.Ink, Rgba.Transparent);
        var hint = Ui.Label(field, "name-hint", "your name…", Vector2.Zero, new Vector2(640, 100), 54, new Rgba(150, 110, 120), Rgba.Transparent);
        Ui.Button(card, "btn-CreateProfile", "Save", new Vector2(0, -560), new Vector2(440, 160), ArtKeys.ButtonGreen, 64).AsMainAction().AddListener(menu.CreateProfile);
        // Sits on the profile panel and links the typed text, its placeholder and the menu.
        profile.AddComponent(new Brix_NameField { inputName = ui.inputName, placeholder = hint, menu = menu });

        // Created after the other panels, the profile included, so that it lies over whichever of
        // them is open.
        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar", StarterData.GameTitle);
        ui.loadingPanel = loading;
        ui.fillBar = fill;
        // Created disabled, unlike the click sounds, so building the scene does not by itself
        // start the music; the menu holds the cue.
        menu.bgMusic = root.Add(new SoundCue("bgMusic", Assets.Sounds.Get(Audio.SoundKeys.MusicMenu)) { IsMusic = true, Loop = true, Enabled = false });
        menu.defaultBtn_SFX = root.Add(new SoundCue("defaultBtn_SFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        menu.playBtn_SFX = root.Add(new SoundCue("playBtn_SFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        menu.purchases = StarterPurchases.Install(root);
        // Attached only now, so that whatever the menu does on joining the scene finds its panels,
        // sounds and purchases already set.
        root.AddComponent(menu);
        host.Log.Info("The starter main menu is built.");
    }

    // The menu switches the store's picture off until there are characters to buy for; the plate keeps it a round
    // button, dimmed, rather than a bare cart.
    private static ButtonView StillAButton(ButtonView button)
    {
        // Dimmed but solid: a see-through plate let the flowers behind show through the button.
        button.DisabledTint = new Rgba(170, 170, 170, 255);
        // Takes the button's own sprite and size, so it matches the round plate exactly.
        var plate = button.Add(new ImageView("disabled-plate", button.Sprite) { Size = button.Size });
        // Relies on the button having an ImageView child named "icon"; without one, the next line
        // would fail on null.
        var icon = (ImageView)button.Find("icon")!;
        // The plate was added after the icon and would cover it, so the icon moves to the end to
        // be drawn on top.
        icon.SetAsLastSibling();
        // Hidden at first, because the plate is wanted only while the button is disabled;
        // DisabledLook receives it together with the button and icon.
        plate.Hide();
        button.AddComponent(new DisabledLook { button = button, plate = plate, icon = icon });
        return button;
    }
}
