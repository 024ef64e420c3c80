using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Content.Scenes.Looks;
using BrideStudio.Content.Scenes.Starter;
using BrideStudio.Content.Scenes.Versus;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.Screens;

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
        var build = new GameBuild("game", SceneNames.Consent) { Install = SceneServices.Install };
        build.Add(SceneNames.Consent, ConsentScene.Build);
        build.Add(SceneNames.SplashScreen, SplashScene.Build);
        build.Add(SceneNames.MyMainMenu, MainMenuScene.Build);
        build.Add(SceneNames.SelectionLevel, SelectionLevelScene.Build);
        // The mode selection opens the dress-up as "Modeone", the versus result's retry as "dress Up".
        build.Add(SceneNames.Modeone, DressUpScene.Build);
        build.Add(SceneNames.DressUp, DressUpScene.Build);
        build.Add(SceneNames.Vsmode, VersusScene.Build);
        build.Add(SceneNames.MyLooks, MyLooksScene.Build);
        return build;
    }

    /// <summary>The starter framework's sample game.</summary>
    public static GameBuild Starter()
    {
        var build = new GameBuild("starter", SceneNames.MySplashScreen) { Install = SceneServices.Install };
        build.Add(SceneNames.MySplashScreen, MySplashScene.Build);
        build.Add(SceneNames.MyMainMenu, MyMainMenuScene.Build);
        build.Add(SceneNames.MyLevelSelection, MyLevelSelectionScene.Build);
        build.Add(SceneNames.MyPlayerSelection, MyPlayerSelectionScene.Build);
        build.Add(SceneNames.MyGamePlay, MyGamePlayScene.Build);
        return build;
    }
}
