/*
 * Builds a whole starter player selection in code, so that a test can start the screen with
 * characters and a saved game of its choice. Character makes the designed entries, Start puts them
 * into a FrameworkHost together with the purchase gate and the interface objects, and Players
 * finds the running component again. Tests look objects up by the names given here, so a renamed
 * object has to be renamed there too.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>A starter player selection with its popup, arrows, badge and stat bars.</summary>
public static class PlayerSelectionFixture
{
    /// <summary>
    /// Damage and range come from stat by whole-number division: 80 gives health 80, damage 40 and
    /// range 16, so the bars can be told apart.
    /// </summary>
    public static PlayerProperties Character(string name, bool locked, int price = 0, int stat = 50, bool updateNow = false) =>
        new() { playerName = name, isLocked = locked, unlockCoins = price, playerHealth = stat, playerDamage = stat / 2, playerRange = stat / 5, updateNow = updateNow };

    /// <summary>
    /// The save callback edits the saved game the screen starts from. The caller's array goes to
    /// the screen itself, not as a copy, so a test can read back what the screen wrote into it.
    /// </summary>
    public static FrameworkHost Start(PlayerProperties[] characters, Action<SaveData>? save = null) => new((root, host) =>
    {
        // Has to come first, because the screen built below holds a reference to the purchases
        // component.
        var purchases = PurchaseGate.Install(root, host);
        // One stage object for each character, numbered by its index in the array; an empty array
        // adds none.
        for (var i = 0; i < characters.Length; i++) characters[i].playerObject = root.Add(new SceneObject($"player-{i}"));
        var slot = root.Add(new ImageView("buyingCoinSlot"));
        // A child of the slot, which tests reach by the path buyingCoinSlot/price.
        slot.Add(new TextLabel("price"));
        root.AddComponent(new Brix_PlayerSelection
        {
            purchases = purchases,
            playerProps = characters,
            playerAvatars = new[] { Sprites.Named("avatar/0") },
            playerStats = new PlayerStats
            {
                healthFill = root.Add(new ImageView("healthFill")),
                damageFill = root.Add(new ImageView("damageFill")),
                rangeFill = root.Add(new ImageView("rangeFill")),
            },
            uIElements = new PlayerSelectionUI
            {
                buyBtn = root.Add(new ButtonView("buyBtn")),
                nextBtn = root.Add(new ButtonView("nextBtn")),
                profileImg = root.Add(new ImageView("profileImg")),
                buyingCoinSlot = slot,
                loadingFillBar = root.Add(new ImageView("loadingFillBar")),
                profileName = root.Add(new TextLabel("profileName")),
                requiredCoins = root.Add(new TextLabel("requiredCoins")),
                loadProgressText = root.Add(new TextLabel("loadProgressText")),
                totalCoins = root.Add(new TextLabel("totalCoins")),
                notEnoughCoins = root.Add(new TextLabel("notEnoughCoins") { Enabled = false }),
                buyingPopup = root.Add(new SceneObject("buyingPopup")),
                rightBtn = root.Add(new SceneObject("rightBtn")),
                leftBtn = root.Add(new SceneObject("leftBtn")),
                unlockAllPlayersBtn = root.Add(new SceneObject("unlockAllPlayersBtn")),
                IAP_priceBtn = root.Add(new SceneObject("IAP_priceBtn")),
                IAP_coinsBtn = root.Add(new SceneObject("IAP_coinsBtn")),
                loadingPanel = root.Add(new SceneObject("loadingPanel")),
            },
        });
    }, save);

    /// <summary>
    /// Searches the scenes on each call. The result is null if the host was not made with a player
    /// selection.
    /// </summary>
    public static Brix_PlayerSelection Players(this FrameworkHost h) => h.Host.Scenes.FindComponent<Brix_PlayerSelection>()!;
}
