using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Starter;

/// <summary>The splash's designer settings: the picture and its blink, the bar, the wait, the next scene and the music.</summary>
public sealed class SplashProperties
{
    /// <summary>How the splash picture blinks.</summary>
    public enum BlinkType
    {
        /// <summary>Fade out once, then fade back in.</summary>
        onlyOnce = 0,

        /// <summary>Fade out and in repeatedly, at most 100 times.</summary>
        inLoop = 1,
    }

    /// <summary>The splash picture that blinks.</summary>
    public ImageView? splashImage;

    /// <summary>The bar that fills over the wait; optional.</summary>
    public ImageView? fillBar;

    /// <summary>Blink the splash picture.</summary>
    public bool canBlink;

    /// <summary>Once or in a loop.</summary>
    public BlinkType blinkType;

    /// <summary>Shortens each fade step.</summary>
    public float blinkSpeed;

    /// <summary>Seconds until the next scene is loaded; also the time the bar takes to fill.</summary>
    public float waitTime;

    /// <summary>The scene loaded after the wait.</summary>
    public Scenes nextScene;

    /// <summary>Start the music when the splash starts.</summary>
    public bool playBgMusic;

    /// <summary>The background music; optional.</summary>
    public SoundCue? bgMusic;

    /// <summary>Keep the music playing through the following scenes.</summary>
    public bool sameBGMInNextScene;
}
