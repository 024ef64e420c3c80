/*
 * Builds the gameplay scene that the controller tests run in, without naming each panel by hand.
 * Level makes the settings for one level, and Start puts levels, characters and UI elements under
 * the root before adding the controller that uses them. Controller and Timer then look these up in
 * the running scene.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>A starter gameplay scene with its panels and labels, some levels and two characters.</summary>
public static class GameplayFixture
{
    /// <summary>
    /// Zero seconds makes an untimed level and an empty instruction makes one without an
    /// instruction panel.
    /// </summary>
    public static Gameplay_Level_Props Level(int seconds = 0, bool failOnTimeUp = false, int timeReward = 0, int winReward = 0, string instruction = "") => new()
    {
        isTimeBased = seconds > 0,
        timeInSeconds = seconds,
        failOnTimeUp = failOnTimeUp,
        timeReward = timeReward,
        winReward = winReward,
        showInstruction = instruction.Length > 0,
        levelInstruction = instruction,
    };

    public static FrameworkHost Start(Gameplay_Level_Props[] levels, int selectedLevel = 0, int players = 2, Action<SaveData>? save = null) => new((root, _) =>
    {
        for (var i = 0; i < levels.Length; i++) levels[i].gameLevel = root.Add(new SceneObject($"level-{i}"));
        var characters = new Gameplay_PlayerProps[players];
        for (var i = 0; i < players; i++)
        {
            var player = root.Add(new SceneObject($"player-{i}"));
            player.Hide();
            characters[i] = new Gameplay_PlayerProps { player = player, playerControls = root.Add(new SceneObject($"controls-{i}")) };
        }
        var timer = root.Add(new SceneObject("timer"));
        var ui = new Gameplay_UI { levelTime = timer.Add(new TextLabel("levelTime")) };
        // Fills the fields still null with an element of the field's type, named after the field
        // so that tests can find it. levelTime is set beforehand and skipped. Fields whose names
        // end in "Panel" start hidden, so a shown panel proves that the controller opened it.
        foreach (var f in typeof(Gameplay_UI).GetFields())
        {
            if (f.GetValue(ui) != null) continue;
            object element = f.FieldType == typeof(TextLabel) ? new TextLabel(f.Name) : f.FieldType == typeof(ImageView) ? new ImageView(f.Name) : new SceneObject(f.Name);
            root.Add((SceneObject)element);
            if (f.Name.EndsWith("Panel", StringComparison.Ordinal)) ((SceneObject)element).Hide();
            f.SetValue(ui, element);
        }
        root.AddComponent(new Brix_GameController
        {
            gameplay_Level_Props = levels,
            playerProps = characters,
            gameplay_UI = ui,
            GameWinDelay = 0.5f,
            GameLooseDelay = 0.5f,
        });
    }, s =>
    {
        // Set before the caller's save action runs, so that action can still change the selection.
        GameManager.Instance.selectedLevel = selectedLevel;
        save?.Invoke(s);
    });

    public static Brix_GameController Controller(this FrameworkHost h) => h.Host.Scenes.FindComponent<Brix_GameController>()!;

    public static string Timer(this FrameworkHost h) => ((TextLabel)h.Test.Find("levelTime")).Text;


}
