/*
 * Builds the starter arena from the level and player data and wires it to one Brix_GameController.
 * Build lays out the HUD, then makes a hidden object tree for each level through LevelObjects and
 * a hidden body for each character, and calls MyGamePlayPanels.Build for the pop-ups. The levels
 * share one set of HUD labels and hearts, so only one level should be active at a time. The
 * controller is created first, because buttons and levels need a reference to it, but it joins the
 * scene last, when its arrays, panels and sounds are filled in.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter arena: stars fall to be tapped, gifts go into the basket, against the level's timer.</summary>
public static class MyGamePlayScene
{
    /// <summary>Builds the arena with every level and character; the controller keeps the chosen ones.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        var levels = StarterData.Levels().Levels;
        var players = StarterData.Players().Players;
        Ui.Background(root, ArtKeys.StarterArena);
        // NextScene names the arena itself, so going forward loads this scene again for another
        // level, while PreviousScene leads back to the main menu.
        var controller = new Brix_GameController { PreviousScene = SceneName.MyMainMenu, NextScene = SceneName.MyGamePlay, GameWinDelay = 1f, GameLooseDelay = 1f };
        var ui = controller.gameplay_UI;

        var hud = root.Add(new SceneObject("hud"));
        var levelBadge = Ui.Image(hud, "level-badge", ArtKeys.PanelSmall, new Vector2(-330, 830), new Vector2(340, 130), preserveAspect: false);
        Ui.Label(levelBadge, "level-caption", "Level", new Vector2(-50, 0), new Vector2(180, 80), 48);
        ui.gameLevel = Ui.Label(levelBadge, "gameLevel", "1", new Vector2(90, 0), new Vector2(90, 90), 64, Palette.Gold);
        var timer = Ui.Image(hud, "timer", ArtKeys.PanelSmall, new Vector2(0, 830), new Vector2(300, 130), preserveAspect: false);
        ui.levelTime = Ui.Label(timer, "levelTime", "00 : 00", Vector2.Zero, new Vector2(260, 90), 60);
        ui.totalCoins = Ui.CoinDisplay(hud, "coinDisplay", "totalCoins", new Vector2(330, 830));
        var stars = Ui.Image(hud, "kills-badge", ArtKeys.PanelSmall, new Vector2(-330, 690), new Vector2(300, 110), preserveAspect: false);
        Ui.Image(stars, "star", ArtKeys.StarFull, new Vector2(-90, 0), new Vector2(80, 80));
        // Kept in a local as well, because each level's Brix_ArenaLevel gets the same label that
        // gameplay_UI knows as totalKills.
        var killsText = Ui.Label(stars, "killsText", "0/0", new Vector2(40, 0), new Vector2(170, 80), 50);
        ui.totalKills = killsText;
        var giftsBadge = Ui.Image(hud, "gifts-badge", ArtKeys.PanelSmall, new Vector2(0, 690), new Vector2(300, 110), preserveAspect: false);
        Ui.Image(giftsBadge, "gift", ArtKeys.IconGift, new Vector2(-90, 0), new Vector2(80, 80));
        // Reaches the game only through each Brix_ArenaLevel; gameplay_UI is not given it.
        var objectivesText = Ui.Label(giftsBadge, "objectivesText", "0/0", new Vector2(40, 0), new Vector2(170, 80), 50);
        // Five hearts are the most the HUD can show, at x 220, 290, 360, 430 and 500. ToArray
        // matters: the query creates objects, so running it again for the hiding loop or for a
        // level would add a second set of hearts to the HUD.
        var hearts = Enumerable.Range(0, 5).Select(i => (SceneObject)Ui.Image(hud, $"heart-{i}", ArtKeys.Heart, new Vector2(220 + i * 70, 690), new Vector2(64, 64))).ToArray();
        // All start hidden, since how many are wanted depends on the level being played.
        foreach (var heart in hearts) heart.Hide();
        var pause = Ui.IconButton(hud, "pauseBtn", ArtKeys.IconPause, new Vector2(440, 560), 130);
        pause.AddListener(controller.PauseGame);
        ui.pauseBtn = pause;

        // Slot i holds level i of StarterData, and the same number goes to the arena as
        // levelIndex, so the order must stay that of the data.
        controller.gameplay_Level_Props = new Gameplay_Level_Props[levels.Count];
        for (var i = 0; i < levels.Count; i++)
            controller.gameplay_Level_Props[i] = LevelObjects(root, controller, i, levels[i], killsText, objectivesText, hearts);

        controller.playerProps = new Gameplay_PlayerProps[players.Count];
        for (var i = 0; i < players.Count; i++)
        {
            // Texture 0 is the look the body starts with; the same sprite comes first in
            // playerTextures below.
            var body = root.Add(new ImageView($"player-{i}", Assets.Art.Sprite(ArtKeys.StarterPlayer(i, 0))) { Size = new Vector2(300, 300), PreserveAspect = true });
            body.Hide();
            // The mesh view gets its single named material, "Player0_Body" for the first
            // character, before Brix_BodySkin joins the same body.
            var mesh = body.AddComponent(new MeshView());
            mesh.Materials.Add(new Material($"Player{i}_Body"));
            body.AddComponent(new Brix_BodySkin());
            body.AddComponent(new ScalePingPong { MoveSpeed = 0.2f });
            // One hint line per character, all at the same spot and all hidden, so two shown
            // together would print over each other.
            var controls = Ui.Label(root, $"controls-{i}", "Tap the stars • drag the gifts", new Vector2(0, -750), new Vector2(900, 70), 42);
            controls.Hide();
            controller.playerProps[i] = new Gameplay_PlayerProps
            {
                player = body,
                playerControls = controls,
                playerTextures = Enumerable.Range(0, ArtKeys.StarterTextureCount).Select(t => Assets.Art.Sprite(ArtKeys.StarterPlayer(i, t))).ToArray(),
            };
        }

        // Called after the levels and characters are added, so that the panels are later siblings
        // and lie over them.
        MyGamePlayPanels.Build(root, controller);
        var s = controller.soundProps;
        s.bgMusic = root.Add(new SoundCue("bgMusic", Assets.Sounds.Get(Audio.SoundKeys.MusicVersus)) { IsMusic = true, Loop = true });
        s.defaultBtnSFX = root.Add(new SoundCue("defaultBtnSFX", Assets.Sounds.Get(Audio.SoundKeys.ButtonClick)));
        s.winSFX = root.Add(new SoundCue("winSFX", Assets.Sounds.Get(Audio.SoundKeys.Win)));
        s.loseSFX = root.Add(new SoundCue("loseSFX", Assets.Sounds.Get(Audio.SoundKeys.Lose)));
        s.gameCompleteSFX = root.Add(new SoundCue("gameCompleteSFX", Assets.Sounds.Get(Audio.SoundKeys.FinalFanfare)));
        s.countDownSFX = root.Add(new SoundCue("countDownSFX", Assets.Sounds.Get(Audio.SoundKeys.CountdownTick)));
        // Kept to the end so that whatever the controller does on joining the scene finds its
        // levels, characters, panels and sounds in place.
        root.AddComponent(controller);
        host.Log.Info("The starter arena is built.");
    }

    /// <summary>
    /// Builds one level as a hidden tree under the root and returns the record the controller keeps
    /// for it. The labels and hearts come from the HUD and are shared, while the spawner, basket,
    /// gifts and arena component belong to this level alone.
    /// </summary>
    private static Gameplay_Level_Props LevelObjects(SceneObject root, Brix_GameController controller, int index, StarterLevel data,
        TextLabel killsText, TextLabel objectivesText, SceneObject[] hearts)
    {
        var level = root.Add(new SceneObject($"level-{index}"));
        level.Hide();
        var spawner = level.AddComponent(new MyEnemySpawner());
        for (var k = 0; k < ArtKeys.StarterTargetCount; k++)
        {
            // These pictures are patterns for the spawner to use, not stars in play, so each one
            // is hidden and listed in robotPrefabs. The level's fall speed is set on the pattern
            // itself.
            var template = level.Add(new ImageView($"target-template-{k}", Assets.Art.Sprite(ArtKeys.StarterTarget(k))) { Size = new Vector2(150, 150), PreserveAspect = true });
            template.AddComponent(new Brix_FallingTarget { fallSpeed = data.FallSpeed, floorY = -620f });
            template.Hide();
            spawner.robotPrefabs.Add(template);
        }
        // Five empty markers at y 560, 1180 units above the targets' floorY of -620. Their order
        // in the list jumps from side to side instead of running left to right.
        foreach (var x in new[] { -330f, 110f, -110f, 330f, 0f }) spawner.spawnPoint.Add(level.Add(new SceneObject("spawn") { LocalPosition = new Vector3(x, 560, 0) }));
        var basket = Ui.Image(level, "basket", ArtKeys.StarterBasket, new Vector2(320, -420), new Vector2(280, 240));
        var goal = basket.AddComponent(new BoxCollider2D { isTrigger = true });
        Ui.Image(level, "goal-sign", ArtKeys.StarterGoal, new Vector2(320, -250), new Vector2(150, 110));
        // One gift for each objective, so a level with 0 objectives gets an empty array and no
        // gifts; a negative count would throw here.
        var gifts = new Drag[data.TotalObjectives];
        for (var g = 0; g < gifts.Length; g++)
        {
            // Gifts stand in a row 150 apart, starting at x -380. The fourth, at x 70, ends at 140
            // and clears the basket's box, which starts at 180; a fifth, at x 220, would begin at
            // 150 and overlap it.
            var gift = Ui.Image(level, $"gift-{g}", ArtKeys.StarterDragItem, new Vector2(-380 + g * 150, -470), new Vector2(140, 140));
            gift.AddComponent(new BoxCollider2D());
            gift.AddComponent(new ScalePingPong { canWait = true, waitTime = 0.8f });
            gifts[g] = gift.AddComponent(new Drag { isCanvasObject = true });
        }
        // Ties the level's own pieces to the shared HUD. Take gives the level its first hearts, so
        // 3 lives means hearts 0 to 2; with more than 5 lives it still gets only five, and with 0
        // it gets none.
        var arena = level.AddComponent(new Brix_ArenaLevel
        {
            controller = controller,
            levelIndex = index,
            spawner = spawner,
            gifts = gifts,
            goal = goal,
            spawnEvery = data.SpawnEvery,
            lives = data.Lives,
            killsText = killsText,
            objectivesText = objectivesText,
            objectivesBadge = objectivesText.Parent,
            hearts = hearts.Take(data.Lives).ToArray(),
        });
        // Only levels marked as a tutorial get one; for the others the field is left as it was.
        if (data.Tutorial) arena.tutorial = Tutorial(level);
        // The switches are worked out from the amounts, so the data needs no separate flags: a
        // TimeInSeconds of 0 means no timer, 0 targets or objectives turns that goal off, and an
        // empty Instruction shows no card. Instruction must not be null, as its length is read.
        return new Gameplay_Level_Props
        {
            gameLevel = level,
            spawnPoint = level.Add(new SceneObject("spawnPoint") { LocalPosition = new Vector3(-60, -330, 0) }),
            winReward = data.WinReward,
            loseReward = data.LoseReward,
            isKillingIncluded = data.TargetsToKill > 0,
            targetsToKill = data.TargetsToKill,
            perKillReward = data.PerKillReward,
            isObjecttiveIncluded = data.TotalObjectives > 0,
            totalObjectives = data.TotalObjectives,
            perObjectiveReward = data.PerObjectiveReward,
            isTimeBased = data.TimeInSeconds > 0,
            timeInSeconds = data.TimeInSeconds,
            timeReward = data.TimeReward,
            failOnTimeUp = data.FailOnTimeUp,
            showInstruction = data.Instruction.Length > 0,
            levelInstruction = data.Instruction,
        };
    }

    /// <summary>
    /// Builds the hidden banner with its two hidden messages and puts the GameTutorial that holds
    /// them on the level.
    /// </summary>
    private static GameTutorial Tutorial(SceneObject level)
    {
        var panel = Ui.Image(level, "MsgPanel", ArtKeys.Banner, new Vector2(0, 420), new Vector2(900, 200), preserveAspect: false);
        panel.Hide();
        // Star first, then gift, is the order GameTutorial receives. Both labels lie at the
        // banner's centre, so only one can be read at a time. The closing ToArray creates each
        // label exactly once.
        var messages = new[] { "Tap a falling star!", "Now drag a gift into the basket!" }
            .Select((text, i) =>
            {
                var label = Ui.Label(panel, $"Instruction-{i}", text, Vector2.Zero, new Vector2(820, 120), 56);
                label.Hide();
                return (SceneObject?)label;
            }).ToArray();
        return level.AddComponent(new GameTutorial { MsgPanel = panel, Instruction = messages });
    }
}
