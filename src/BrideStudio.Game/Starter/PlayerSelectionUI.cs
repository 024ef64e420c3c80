using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter player selection's elements.</summary>
public sealed class PlayerSelectionUI
{
    /// <summary>Opens the unlock popup; shown for a locked character.</summary>
    public ButtonView? buyBtn;

    /// <summary>Goes on; shown for an unlocked character.</summary>
    public ButtonView? nextBtn;

    /// <summary>The profile avatar.</summary>
    public ImageView? profileImg;

    /// <summary>The coin badge; its first child carries the price label.</summary>
    public ImageView? buyingCoinSlot;

    /// <summary>The loading bar.</summary>
    public ImageView? loadingFillBar;

    /// <summary>The profile name.</summary>
    public TextLabel? profileName;

    /// <summary>The price inside the popup.</summary>
    public TextLabel? requiredCoins;

    /// <summary>The loading percentage.</summary>
    public TextLabel? loadProgressText;

    /// <summary>The coin balance.</summary>
    public TextLabel? totalCoins;

    /// <summary>The not-enough-coins message.</summary>
    public TextLabel? notEnoughCoins;

    /// <summary>The unlock popup.</summary>
    public SceneObject? buyingPopup;

    /// <summary>Pages right.</summary>
    public SceneObject? rightBtn;

    /// <summary>Pages left.</summary>
    public SceneObject? leftBtn;

    /// <summary>Unlocks every character.</summary>
    public SceneObject? unlockAllPlayersBtn;

    /// <summary>The popup's direct-unlock button.</summary>
    public SceneObject? IAP_priceBtn;

    /// <summary>The popup's coin purchase button.</summary>
    public SceneObject? IAP_coinsBtn;

    /// <summary>The loading screen.</summary>
    public SceneObject? loadingPanel;
}
