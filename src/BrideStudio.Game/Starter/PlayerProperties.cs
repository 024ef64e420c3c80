using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One starter character as designed: name, statistics, stage model, lock and offer.</summary>
public sealed class PlayerProperties
{
    /// <summary>How a locked character is offered.</summary>
    public enum UnlockType
    {
        /// <summary>No offer elements are changed.</summary>
        none = 0,

        /// <summary>The direct-unlock button only.</summary>
        withPrice = 1,

        /// <summary>The coin badge and the coin purchase only.</summary>
        withCoins = 2,

        /// <summary>The coin badge, the coin purchase and the direct-unlock button.</summary>
        withBoth = 3,
    }

    /// <summary>The character's name.</summary>
    public string playerName = "";

    /// <summary>Health, out of 100.</summary>
    public int playerHealth;

    /// <summary>Damage, out of 100.</summary>
    public int playerDamage;

    /// <summary>Range, out of 100.</summary>
    public int playerRange;

    /// <summary>The model on the selection stage; optional.</summary>
    public SceneObject? playerObject;

    /// <summary>The designed lock.</summary>
    public bool isLocked;

    /// <summary>How it is offered while locked.</summary>
    public UnlockType unlockType = UnlockType.withCoins;

    /// <summary>The coin price.</summary>
    public int unlockCoins;

    /// <summary>The texture the stage shows the character in, and so the one the level dresses it in.</summary>
    public int playerTexture;

    /// <summary>Copy the designed name and statistics over the saved ones at start.</summary>
    public bool updateNow;
}
