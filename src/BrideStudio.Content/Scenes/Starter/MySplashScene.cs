using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter splash: the logo with the game's title on its ribbon, the bar fills, then the menu opens.</summary>
public static class MySplashScene
{
    /// <summary>Builds the splash.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        // The sample game has no consent dialog of its own: its first screen starts the analytics for the run.
        Promo.AnalyticsPlacement.PlaceAllowed(root);
        Ui.Background(root, ArtKeys.BgStarterMenu);
        var logo = Ui.Image(root, "splashImage", ArtKeys.Logo, new Vector2(0, 260), new Vector2(860, 650));
        logo.AddComponent(new Brix_Logo());
        // On the ribbon's middle (a quarter of the drawn logo's height below its centre), not on its upper edge.
        Ui.Label(root, "game-title", StarterData.GameTitle, new Vector2(0, 104), new Vector2(700, 130), 100, Palette.Gold);
        var frame = Ui.Image(root, "bar-frame", ArtKeys.LoadingFrame, new Vector2(0, -700), new Vector2(820, 96), preserveAspect: false);
        var fill = frame.Add(new ImageView("fillBar", Assets.Art.Sprite(ArtKeys.LoadingFill)) { Size = new Vector2(780, 62), FillMethod = FillMethod.Horizontal, FillKeepsEnds = true, Fill = 0 });
        Ui.Label(root, "loading", "Loading…", new Vector2(0, -590), new Vector2(600, 80), 48);
        root.AddComponent(new Brix_SplashScreen
        {
            splashProps = new SplashProperties
            {
                // The logo stays solid: faded, the sky's clouds showed through her face.
                splashImage = logo,
                fillBar = fill,
                canBlink = false,
                blinkType = SplashProperties.BlinkType.onlyOnce,
                blinkSpeed = 5f,
                waitTime = 3f,
                nextScene = SceneName.MyMainMenu,
            },
        });
        host.Log.Info("The starter splash is built.");
    }
}
