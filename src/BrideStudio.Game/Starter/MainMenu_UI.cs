using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter main menu's elements.</summary>
public sealed class MainMenu_UI
{
    /// <summary>The avatar in the profile editor.</summary>
    public ImageView? profileImg;

    /// <summary>The avatar on the menu.</summary>
    public ImageView? ReplaceableAvatar;

    /// <summary>The loading bar.</summary>
    public ImageView? fillBar;

    /// <summary>The profile name on the menu.</summary>
    public TextLabel? profileName;

    /// <summary>The text typed into the name field.</summary>
    public TextLabel? inputName;

    /// <summary>The coin balance.</summary>
    public TextLabel? totalCoins;

    /// <summary>Not written by the menu.</summary>
    public TextLabel? loadProgressText;

    /// <summary>The store button (a button with an image).</summary>
    public SceneObject? storeBtn;

    /// <summary>The help panel.</summary>
    public SceneObject? HelpScreen;

    /// <summary>The profile editor.</summary>
    public SceneObject? profilePanel;

    /// <summary>The menu proper.</summary>
    public SceneObject? menuPanel;

    /// <summary>The exit confirmation.</summary>
    public SceneObject? ExitDialogue;

    /// <summary>The loading screen.</summary>
    public SceneObject? loadingPanel;
}
