/*
 * Builds the starter arena's pop-up cards and connects them to the game controller passed in.
 * Build makes the cards, stores references to them in the controller's gameplay_UI and adds the
 * controller's own methods as button listeners, while Reward and Stars fill in the coin row and
 * the animated stars. Ui.Panel returns the card that holds the content; the card's parent is the
 * whole panel, and that parent is what gameplay_UI receives. The references are complete only when
 * Build returns, so the controller should join the scene after it.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The arena's panels: instruction, pause, level complete, game complete, level failed and loading.</summary>
public static class MyGamePlayPanels
{
    /// <summary>Builds the hidden panels and hands them to the controller.</summary>
    public static void Build(SceneObject root, Brix_GameController c)
    {
        var ui = c.gameplay_UI;
        var instruction = Ui.Panel(root, "instructionPanel", "Get ready!", new Vector2(900, 900));
        ui.instructionPanel = instruction.Parent;
        // Blank at first because the wording belongs to the level, which carries it as
        // levelInstruction. Wrapping lets a longer text run over several lines of the 760-wide
        // box.
        ui.startInstruction = Ui.Label(instruction, "startInstruction", "", new Vector2(0, 40), new Vector2(760, 460), 54, wrap: true);
        Ui.Button(instruction, "btn-StartPlaying", "Go!", new Vector2(0, -320), new Vector2(420, 150), ArtKeys.ButtonGreen, 70).AsMainAction().AddListener(c.StartPlaying);

        var pause = Ui.Panel(root, "pausePanel", "Paused", new Vector2(860, 900));
        ui.pausePanel = pause.Parent;
        Ui.Button(pause, "btn-ResumeGame", "Resume", new Vector2(0, 140), new Vector2(480, 150), ArtKeys.ButtonGreen, 62).AsMainAction().AddListener(c.ResumeGame);
        Ui.Button(pause, "btn-RetryLevel", "Retry", new Vector2(0, -40), new Vector2(480, 150), fontSize: 62).AddListener(c.RetryLevel);
        Ui.Button(pause, "btn-MainMenu", "Menu", new Vector2(0, -220), new Vector2(480, 150), fontSize: 62).AddListener(c.MainMenu);

        var complete = Ui.Panel(root, "levelCompletePanel", "Level Complete!", new Vector2(900, 1100));
        ui.levelCompletePanel = complete.Parent;
        ui.levelCompleteCoins = Reward(complete, "levelCompleteCoins");
        // The leading spaces push the words to the right, leaving room for the 84-wide video sign
        // centred at x -175 on the same button.
        var twice = Ui.Button(complete, "btn-DoubleYourReward", "   Double it!", new Vector2(0, -60), new Vector2(520, 150), fontSize: 58);
        // Doubling plays a video: the button says so with the video sign.
        twice.Add(new ImageView("video", Assets.Art.Sprite(ArtKeys.VideoSign)) { Size = new Vector2(84, 84), LocalPosition = new Vector3(-175, 6, 0), PreserveAspect = true });
        twice.AddListener(c.DoubleYourReward);
        // The one button here that gameplay_UI keeps a reference to; the others are reached only
        // through their listeners.
        ui.doubleRewardBtn = twice;
        Ui.Button(complete, "btn-NextLevel", "Next", new Vector2(0, -240), new Vector2(520, 150), ArtKeys.ButtonGreen, 64).AsMainAction().AddListener(c.NextLevel);
        Ui.IconButton(complete, "btn-MainMenu-home", ArtKeys.IconHome, new Vector2(-300, -400), 140).AddListener(c.MainMenu);
        Ui.IconButton(complete, "btn-RetryLevel", ArtKeys.IconRetry, new Vector2(300, -400), 140).AddListener(c.RetryLevel);
        Stars(complete);

        var done = Ui.Panel(root, "gameCompletePanel", "You did it all!", new Vector2(900, 1000));
        ui.gameCompletePanel = done.Parent;
        Ui.Image(done, "trophy", ArtKeys.Trophy, new Vector2(0, 200), new Vector2(260, 260));
        ui.gameCompleteCoins = Reward(done, "gameCompleteCoins");
        Ui.Button(done, "btn-MainMenu", "Menu", new Vector2(0, -300), new Vector2(480, 150), ArtKeys.ButtonGreen, 62).AsMainAction().AddListener(c.MainMenu);

        var fail = Ui.Panel(root, "levelFailPanel", "Oh no!", new Vector2(880, 900));
        ui.levelFailPanel = fail.Parent;
        Ui.Label(fail, "fail-text", "The stars got away. Try again!", new Vector2(0, 140), new Vector2(760, 200), 54, wrap: true);
        // Starts empty instead of at "0" and has no coin picture, unlike the rows made by Reward.
        ui.levelFailedCoins = Ui.Label(fail, "levelFailedCoins", "", new Vector2(0, 20), new Vector2(400, 80), 50);
        Ui.Button(fail, "btn-RetryLevel", "Retry", new Vector2(0, -130), new Vector2(480, 150), ArtKeys.ButtonGreen, 62).AsMainAction().AddListener(c.RetryLevel);
        Ui.Button(fail, "btn-MainMenu", "Menu", new Vector2(0, -310), new Vector2(480, 150), fontSize: 62).AddListener(c.MainMenu);

        // LoadingScreen hands back the panel itself along with its bar, so no step up to a parent
        // is needed here. Built last, it lies over the earlier panels.
        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "loadingBarFill", StarterData.GameTitle);
        ui.loadingPanel = loading;
        ui.loadingBarFill = fill;
        ui.loadProgressText = Ui.Label(loading, "loadProgressText", "0%", new Vector2(0, -680), new Vector2(300, 80), 50);
    }

    /// <summary>
    /// Adds a coin picture and a gold amount to the card and returns the label alone, since only
    /// the number changes later. The picture's name comes from the label's, such as
    /// "levelCompleteCoins-coin", so two rows never share a name.
    /// </summary>
    private static TextLabel Reward(SceneObject card, string name)
    {
        Ui.Image(card, name + "-coin", ArtKeys.CoinStack, new Vector2(-110, 90), new Vector2(120, 120));
        return Ui.Label(card, name, "0", new Vector2(60, 90), new Vector2(260, 110), 80, Palette.Gold);
    }

    /// <summary>
    /// Adds three full stars in a shallow arch and one animation component on the card that drives
    /// them in list order.
    /// </summary>
    private static void Stars(SceneObject card)
    {
        var items = new List<SceneObject?>();
        // The stars stand 170 apart around the card's middle, with the centre one raised by 30:
        // (-170, 300), (0, 330) and (170, 300).
        for (var i = 0; i < 3; i++)
            items.Add(Ui.Image(card, $"star-{i}", ArtKeys.StarFull, new Vector2(-170 + i * 170, 300 + (i == 1 ? 30 : 0)), new Vector2(150, 150)));
        card.AddComponent(new UIAnimationsManager { scaleAbleItems = items, ignoreTime = true, scaleTime = 0.5f, nextScaleDelay = 0.25f, animationType = AnimationType.forthAnimType, noOfRotations = 1 });
    }
}
