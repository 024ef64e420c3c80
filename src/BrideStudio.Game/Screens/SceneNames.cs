
namespace BrideStudio.Game.Screens;

/// <summary>The name of every scene of both builds, as scene loads, builds and scripts spell them.</summary>
public static class SceneNames
{
    /// <summary>The parents' consent dialog, the game build's first screen.</summary>
    public const string Consent = "Consent";

    /// <summary>The game build's splash.</summary>
    public const string SplashScreen = "SplashScreen";

    /// <summary>The main menu of both builds: the splash can only name a <see cref="Scenes"/> value.</summary>
    public const string MyMainMenu = nameof(Scenes.MyMainMenu);

    /// <summary>The game build's mode selection.</summary>
    public const string SelectionLevel = "SelectionLevel";

    /// <summary>The dress-up mode as the mode selection opens it.</summary>
    public const string Modeone = nameof(Screens.SelectionLevel.LoadLevel.Modeone);

    /// <summary>The dress-up mode as the versus result's retry opens it.</summary>
    public const string DressUp = "dress Up";

    /// <summary>The versus mode.</summary>
    public const string Vsmode = nameof(Screens.SelectionLevel.LoadLevel.vsmode);

    /// <summary>The kept looks.</summary>
    public const string MyLooks = "MyLooks";

    /// <summary>The starter build's splash, its first screen.</summary>
    public const string MySplashScreen = nameof(Scenes.MySplashScreen);

    /// <summary>The starter build's level selection.</summary>
    public const string MyLevelSelection = nameof(Scenes.MyLevelSelection);

    /// <summary>The starter build's player selection.</summary>
    public const string MyPlayerSelection = nameof(Scenes.MyPlayerSelection);

    /// <summary>The starter build's play screen.</summary>
    public const string MyGamePlay = nameof(Scenes.MyGamePlay);
}
