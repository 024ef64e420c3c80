using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter gameplay's panels and labels.</summary>
public sealed class Gameplay_UI
{
    /// <summary>The pause panel.</summary>
    public SceneObject? pausePanel;

    /// <summary>The level-complete panel.</summary>
    public SceneObject? levelCompletePanel;

    /// <summary>The panel after the last level.</summary>
    public SceneObject? gameCompletePanel;

    /// <summary>The level-failed panel.</summary>
    public SceneObject? levelFailPanel;

    /// <summary>The loading screen.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The start instruction panel.</summary>
    public SceneObject? instructionPanel;

    /// <summary>The pause button.</summary>
    public SceneObject? pauseBtn;

    /// <summary>The level number.</summary>
    public TextLabel? gameLevel;

    /// <summary>The timer; its parent is the timer display.</summary>
    public TextLabel? levelTime;

    /// <summary>The coin balance.</summary>
    public TextLabel? totalCoins;

    /// <summary>Not written by the controller.</summary>
    public TextLabel? totalKills;

    /// <summary>The typed instruction.</summary>
    public TextLabel? startInstruction;

    /// <summary>The loading percentage.</summary>
    public TextLabel? loadProgressText;

    /// <summary>The reward on the level-complete panel.</summary>
    public TextLabel? levelCompleteCoins;

    /// <summary>The reward on the game-complete panel.</summary>
    public TextLabel? gameCompleteCoins;

    /// <summary>Not written by the controller.</summary>
    public TextLabel? levelFailedCoins;

    /// <summary>The level-complete panel's doubling button; it goes once used.</summary>
    public SceneObject? doubleRewardBtn;

    /// <summary>The loading bar.</summary>
    public ImageView? loadingBarFill;
}
