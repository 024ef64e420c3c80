using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One special level (event): its button, designed lock and offer.</summary>
public sealed class SpecialLevelProperties
{
    /// <summary>How a locked special level is offered.</summary>
    public enum UnlockType
    {
        /// <summary>No offer.</summary>
        none = 0,

        /// <summary>No coin offer.</summary>
        withPrice = 1,

        /// <summary>Offered for coins.</summary>
        withCoins = 2,

        /// <summary>Offered for coins, as with coins alone.</summary>
        withBoth = 3,
    }

    /// <summary>The button; child 0 is the unlock overlay, its child 0 the coin badge, whose child 0 is the price label.</summary>
    public ButtonView? gamelLevel;

    /// <summary>The designed lock.</summary>
    public bool isLocked = true;

    /// <summary>How it is offered while locked.</summary>
    public UnlockType unlockType = UnlockType.withCoins;

    /// <summary>The coin price.</summary>
    public int unlockCoins;

    /// <summary>The event's name on its tile, which its offer repeats.</summary>
    public TextLabel? nameLabel;

    /// <summary>The event's picture on its tile, which its offer shows too.</summary>
    public ImageView? picture;
}
