using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter level selection's elements.</summary>
public sealed class LevelSelectionUI
{
    /// <summary>The loading screen.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The normal level list.</summary>
    public SceneObject? normalLevelPanel;

    /// <summary>The special level list.</summary>
    public SceneObject? specialLevelPanel;

    /// <summary>The special level offer; child 0 holds the options, option 1 is the coin option, whose child 0 is its price.</summary>
    public SceneObject? unlockPanel;

    /// <summary>Switches to the special list.</summary>
    public SceneObject? eventsBtn;

    /// <summary>Switches to the normal list.</summary>
    public SceneObject? levelsBtn;

    /// <summary>Unlocks every normal level.</summary>
    public SceneObject? unlockAllLevelsBtn;

    /// <summary>The picture of an open level button.</summary>
    public SpriteRef? defaultImage;

    /// <summary>The picture of a locked level button.</summary>
    public SpriteRef? lockedImage;

    /// <summary>The picture of a locked event: the tile without a padlock of its own, under the event's picture.</summary>
    public SpriteRef? lockedEventImage;

    /// <summary>A won level's star.</summary>
    public SpriteRef? starFull;

    /// <summary>The star of a level not won yet.</summary>
    public SpriteRef? starEmpty;

    /// <summary>The loading percentage.</summary>
    public TextLabel? loadProgressText;

    /// <summary>The coin balance; its parent is the coin display.</summary>
    public TextLabel? totalCoins;

    /// <summary>The offered event's name on the offer.</summary>
    public TextLabel? offerName;

    /// <summary>The offered event's picture on the offer.</summary>
    public ImageView? offerPicture;

    /// <summary>The not-enough-coins message.</summary>
    public TextLabel? notEnoughCoins;

    /// <summary>The loading bar.</summary>
    public ImageView? barFill;
}
