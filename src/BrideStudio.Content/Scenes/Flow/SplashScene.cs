using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using SceneName = BrideStudio.Game.Screens.Scenes;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The splash: the logo that fades out and back, a bar over the wait, and the music that plays on through the game.</summary>
public static class SplashScene
{
    /// <summary>Seconds the splash stays.</summary>
    public const float WaitTime = 4f;

    /// <summary>Builds the splash screen.</summary>
    public static void Build(SceneObject root, HostServices _)
    {
        Ui.Background(root, ArtKeys.BgSplash);
        var logo = FlowDecor.Logo(root, "splashImage", new Vector2(0, 260), 860);
        logo.AddComponent(new Brix_Logo());
        Ui.Label(root, "tagline", "Dress up the bride!", new Vector2(0, -320), new Vector2(900, 110), 70, Palette.Gold);

        var frame = Ui.Image(root, "bar-frame", ArtKeys.LoadingFrame, new Vector2(0, -700), new Vector2(820, 96), preserveAspect: false);
        var fill = frame.Add(new ImageView("fillBar", Assets.Art.Sprite(ArtKeys.LoadingFill))
        {
            Size = new Vector2(780, 62),
            FillMethod = FillMethod.Horizontal,
            Fill = 0,
        });
        Ui.Label(root, "loading", "Loading…", new Vector2(0, -590), new Vector2(600, 80), 48);

        var music = root.Add(new SoundCue("bgMusic", FlowSounds.Music()) { Loop = true, IsMusic = true, Volume = 0.6f });
        root.AddComponent(new Brix_SplashScreen
        {
            splashProps = new SplashProperties
            {
                splashImage = logo,
                fillBar = fill,
                canBlink = true,
                blinkType = SplashProperties.BlinkType.onlyOnce,
                blinkSpeed = 5f,
                waitTime = WaitTime,
                // The game build names its own main menu after the framework's value, so the splash can reach it.
                nextScene = SceneName.MyMainMenu,
                playBgMusic = true,
                bgMusic = music,
                sameBGMInNextScene = true,
            },
        });
    }
}
