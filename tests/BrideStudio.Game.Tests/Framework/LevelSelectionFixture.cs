/*
 * Builds a level selection scene with any number of normal levels and priced events. Wins are
 * recorded and the purchase gate is installed first, then the tiles and the unlock panel are
 * built, and the screen component comes last, when all it refers to exists. Some labels and
 * overlays are not handed to the component and can be reached only through the element tree, so
 * the nesting is part of the set-up.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>A starter level selection with normal and special level buttons laid out as the screen expects.</summary>
public static class LevelSelectionFixture
{
    /// <summary>
    /// Each entry of specials makes one event tile with its lock and price. A null won means that
    /// no level has been won.
    /// </summary>
    public static FrameworkHost Start(int normal, IReadOnlyList<(bool Locked, int Price)> specials, Action<SaveData>? save = null, int[]? won = null) => new((root, host) =>
    {
        foreach (var level in won ?? []) WonLevels.Add(host.Prefs, level);
        var purchases = PurchaseGate.Install(root, host);
        var levels = new NormalLevelProperties[normal];
        for (var i = 0; i < normal; i++)
        {
            var b = root.Add(new ButtonView($"level-{i}"));
            // The number label is not among the properties given to the screen, which must find it
            // under the button to write it.
            b.Add(new TextLabel("number"));
            var stars = Enumerable.Range(0, 3).Select(k => b.Add(new ImageView($"star-{k}"))).ToArray();
            levels[i] = new NormalLevelProperties { gamelLevel = b, stars = stars };
        }
        var events = new SpecialLevelProperties[specials.Count];
        for (var i = 0; i < specials.Count; i++)
        {
            var b = root.Add(new ButtonView($"event-{i}"));
            // Overlay, badge and price form a chain below the tile. The properties don't mention
            // them, and tests read the price at "event-1/overlay/badge/price", so moving one
            // breaks both the screen's lookup and the tests.
            var overlay = b.Add(new SceneObject("overlay"));
            overlay.Add(new SceneObject("badge")).Add(new TextLabel("price"));
            // The picture and the name carry the tile's index, so a test can tell which event an
            // offer shows.
            var picture = b.Add(new ImageView("picture", Sprites.Named($"picture-{i}")));
            var name = b.Add(new TextLabel("name", $"Event {i}"));
            events[i] = new SpecialLevelProperties
            {
                gamelLevel = b,
                isLocked = specials[i].Locked,
                unlockCoins = specials[i].Price,
                nameLabel = name,
                picture = picture,
            };
        }
        var unlock = root.Add(new SceneObject("unlockPanel"));
        // The price label of the offer sits under the coins option and, like the tile's price, is
        // not handed over as a field.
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
                lockedEventImage = Sprites.Named("event-locked"),
                starFull = Sprites.Named("star-full"),
                starEmpty = Sprites.Named("star-empty"),
                offerName = unlock.Add(new TextLabel("offerName")),
                offerPicture = unlock.Add(new ImageView("offerPicture")),
                loadProgressText = root.Add(new TextLabel("loadProgressText")),
                totalCoins = coinDisplay.Add(new TextLabel("totalCoins")),
                notEnoughCoins = root.Add(new TextLabel("notEnoughCoins")),
                barFill = root.Add(new ImageView("barFill")),
            },
        });
    }, save);

    public static Brix_LevelSelection Levels(this FrameworkHost h) => h.Host.Scenes.FindComponent<Brix_LevelSelection>()!;
}
