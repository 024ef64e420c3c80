
namespace BrideStudio.Game.Screens;

/// <summary>The starter framework's scenes; a value loads the scene named after its enumerator.</summary>
public enum Scenes
{
    MySplashScreen = 0,
    MyMainMenu = 1,
    MyLevelSelection = 2,
    MyPlayerSelection = 3,
    MyGamePlay = 4,
}
