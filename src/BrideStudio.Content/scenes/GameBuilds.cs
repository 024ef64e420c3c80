using BrideStudio.Engine.Scenes;

namespace BrideStudio.Content.Scenes;

/// <summary>The two builds of the app: the styling game and the starter framework's sample game.</summary>
public static class GameBuilds
{
    /// <summary>The build named on the command line ("game" or "starter").</summary>
    public static GameBuild Create(string name) => name switch
    {
        "starter" => Starter(),
        _ => Game(),
    };

    /// <summary>The styling game.</summary>
    public static GameBuild Game()
    {
        var build = new GameBuild("game", Flow.ConsentScene.Name);
        build.Add(Flow.ConsentScene.Name, Flow.ConsentScene.Build);
        build.Add(Flow.SplashScene.Name, Flow.SplashScene.Build);
        build.Add(Flow.MainMenuScene.Name, Flow.MainMenuScene.Build);
        build.Add(Flow.SelectionLevelScene.Name, Flow.SelectionLevelScene.Build);
        // The modes follow the mode selection: "Modeone" and "dress Up" (dress-up), then "vsmode" (versus).
        build.Add("Modeone", DressUp.DressUpScene.Build);
        build.Add("dress Up", DressUp.DressUpScene.Build);
        build.Add(Versus.VersusScene.Name, Versus.VersusScene.Build);
        build.Add(Looks.MyLooksScene.Name, Looks.MyLooksScene.Build);
        return build;
    }

    /// <summary>The starter framework's sample game.</summary>
    public static GameBuild Starter()
    {
        var build = new GameBuild("starter", nameof(global::BrideStudio.Game.Screens.Scenes.MySplashScreen));
        build.Add(nameof(global::BrideStudio.Game.Screens.Scenes.MySplashScreen), global::BrideStudio.Content.Scenes.Starter.MySplashScene.Build);
        build.Add(nameof(global::BrideStudio.Game.Screens.Scenes.MyMainMenu), global::BrideStudio.Content.Scenes.Starter.MyMainMenuScene.Build);
        build.Add(nameof(global::BrideStudio.Game.Screens.Scenes.MyLevelSelection), global::BrideStudio.Content.Scenes.Starter.MyLevelSelectionScene.Build);
        build.Add(nameof(global::BrideStudio.Game.Screens.Scenes.MyPlayerSelection), global::BrideStudio.Content.Scenes.Starter.MyPlayerSelectionScene.Build);
        build.Add(nameof(global::BrideStudio.Game.Screens.Scenes.MyGamePlay), global::BrideStudio.Content.Scenes.Starter.MyGamePlayScene.Build);
        return build;
    }
}
