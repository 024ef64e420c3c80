using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Starter;

/// <summary>The splash: a blinking picture, a bar that fills over the wait, optional kept music, then the next scene.</summary>
public sealed class Brix_SplashScreen : Component
{
    private const int LoopBlinks = 100;

    /// <summary>The designer's settings.</summary>
    public SplashProperties splashProps = new();

    private float maxAlpha = 1f;
    private float alphaDifference = 0.015f;
    private float splashDelay;
    private float fadeRepeatDelay;
    private float maxValue = 76f;
    private bool loadNow;

    /// <summary>Seconds between two fade steps, as computed at start.</summary>
    public float SplashDelay => splashDelay;

    /// <summary>Seconds between the starts of two fades, as computed at start.</summary>
    public float FadeRepeatDelay => fadeRepeatDelay;

    /// <summary>The picture's current opacity, before the host clamps it for drawing.</summary>
    public float MaxAlpha => maxAlpha;

    protected override void OnStarted()
    {
        var p = splashProps;
        ScreenEvents.LogSceneOpened(Host);
        Host.App.KeepScreenAwake(true);
        Host.Time.TimeScale = 1f;
        Host.Audio.Paused = false;
        if (p.fillBar != null) p.fillBar.Fill = 0f;
        if (p.playBgMusic && p.bgMusic != null)
        {
            p.bgMusic.Play();
            if (p.sameBGMInNextScene)
            {
                var keeper = p.bgMusic.GetComponent<BgSoundController>() ?? p.bgMusic.AddComponent(new BgSoundController());
                keeper.Enabled = true;
            }
        }
        ComputeBlinkTiming();
        SessionStart.Guard();
        if (p.canBlink)
        {
            if (p.splashImage != null) StartRoutine(BlinkManager());
            else Host.Log.Info("No splash image reference is assigned to blink");
        }
        StartRoutine(NextScene());
        loadNow = true;
    }

    protected override void OnFrame()
    {
        var bar = splashProps.fillBar;
        if (!loadNow || bar == null) return;
        var wait = splashProps.waitTime;
        // A zero wait would divide 0 by 0 on a frame of no length; it means "full at once".
        bar.Fill += wait > 0f ? Host.Time.DeltaTime / wait : 1f;
        if (bar.Fill >= 1f) loadNow = false;
    }

    protected override void OnDestroyed()
    {
        // Music that was not handed to the keeper belongs to this scene and ends with it.
        var music = splashProps.bgMusic;
        if (music != null && !music.KeptAcrossLoads) music.Stop();
    }

    private void ComputeBlinkTiming()
    {
        splashDelay = alphaDifference * 3f - splashProps.blinkSpeed / 223f;
        fadeRepeatDelay = splashDelay * (maxValue + splashProps.blinkSpeed / 223f * 1000f);
    }

    private IEnumerator BlinkManager()
    {
        if (splashProps.blinkType == SplashProperties.BlinkType.onlyOnce)
        {
            StartRoutine(Fade());
            yield return Wait.Seconds(fadeRepeatDelay);
            alphaDifference = -alphaDifference;
            StartRoutine(Fade());
            yield break;
        }
        for (var i = 0; i < LoopBlinks; i++)
        {
            StartRoutine(Fade());
            yield return Wait.Seconds(fadeRepeatDelay);
            maxAlpha = 0f;
            alphaDifference = -alphaDifference;
            StartRoutine(Fade());
            yield return Wait.Seconds(fadeRepeatDelay);
            maxAlpha = 1f;
            alphaDifference = -alphaDifference;
        }
    }

    private IEnumerator Fade()
    {
        var image = splashProps.splashImage;
        if (image == null) yield break;
        for (var counter = 0; counter < maxValue; counter++)
        {
            maxAlpha -= alphaDifference;
            image.Color = new Rgba(255, 255, 255, ToByte(maxAlpha));
            yield return Wait.Seconds(splashDelay);
        }
    }

    // Opacities past either end are drawn as fully clear or fully opaque.
    private static byte ToByte(float alpha) => (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f);

    private IEnumerator NextScene()
    {
        yield return Wait.Seconds(splashProps.waitTime);
        Host.Scenes.LoadScene(splashProps.nextScene.ToString());
    }
}
