using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>A starter level selection with normal and special level buttons laid out as the screen expects.</summary>
public static class LevelSelectionFixture
{
    public static FrameworkHost Start(int normal, IReadOnlyList<(bool Locked, int Price)> specials, Action<SaveData>? save = null) => new((root, host) =>
    {
        var purchases = PurchaseGate.Install(root, host);
        var levels = new NormalLevelProperties[normal];
        for (var i = 0; i < normal; i++)
        {
            var b = root.Add(new ButtonView($"level-{i}"));
            b.Add(new TextLabel("number"));
            levels[i] = new NormalLevelProperties { gamelLevel = b };
        }
        var events = new SpecialLevelProperties[specials.Count];
        for (var i = 0; i < specials.Count; i++)
        {
            var b = root.Add(new ButtonView($"event-{i}"));
            var overlay = b.Add(new SceneObject("overlay"));
            overlay.Add(new SceneObject("badge")).Add(new TextLabel("price"));
            events[i] = new SpecialLevelProperties { gamelLevel = b, isLocked = specials[i].Locked, unlockCoins = specials[i].Price };
        }
        var unlock = root.Add(new SceneObject("unlockPanel"));
        var options = unlock.Add(new SceneObject("options"));
        options.Add(new SceneObject("free"));
        options.Add(new SceneObject("coins")).Add(new TextLabel("coinPrice"));
        var coinDisplay = root.Add(new SceneObject("coinDisplay"));
        root.AddComponent(new Brix_LevelSelection
        {
            purchases = purchases,
            normalLevelProps = levels,
            specialLevelProps = events,
            levelSelectionUI = new LevelSelectionUI
            {
                loadingPanel = root.Add(new SceneObject("loadingPanel")),
                normalLevelPanel = root.Add(new SceneObject("normalLevelPanel")),
                specialLevelPanel = root.Add(new SceneObject("specialLevelPanel")),
                unlockPanel = unlock,
                eventsBtn = root.Add(new SceneObject("eventsBtn")),
                levelsBtn = root.Add(new SceneObject("levelsBtn")),
                unlockAllLevelsBtn = root.Add(new SceneObject("unlockAllLevelsBtn")),
                defaultImage = Sprites.Named("open"),
                lockedImage = Sprites.Named("locked"),
                loadProgressText = root.Add(new TextLabel("loadProgressText")),
                totalCoins = coinDisplay.Add(new TextLabel("totalCoins")),
                notEnoughCoins = root.Add(new TextLabel("notEnoughCoins")),
                barFill = root.Add(new ImageView("barFill")),
            },
        });
    }, save);

    public static Brix_LevelSelection Levels(this FrameworkHost h) => h.Host.Scenes.FindComponent<Brix_LevelSelection>()!;
}
