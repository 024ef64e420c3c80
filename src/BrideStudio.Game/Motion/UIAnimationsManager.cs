using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Motion;

/// <summary>Makes a list of items pop in one after another (scale, spin, fade), then shows a second list at once.</summary>
public sealed class UIAnimationsManager : Component
{
    /// <summary>Items that appear one after another.</summary>
    public List<SceneObject?> scaleAbleItems = new();

    /// <summary>Items shown all at once after the sequence.</summary>
    public List<SceneObject?> nonScaleAbleItems = new();

    /// <summary>Wait before the sequence.</summary>
    public bool isInitialDelay;

    /// <summary>Seconds before the sequence.</summary>
    public float initialDelay;

    /// <summary>Length of each scale and spin tween.</summary>
    public float scaleTime = 1f;

    /// <summary>Pause between two items.</summary>
    public float nextScaleDelay = 0.3f;

    /// <summary>Length of an item's fade-in.</summary>
    public float appearTime = 1f;

    /// <summary>Spins per appearance, 720 degrees each.</summary>
    public int noOfRotations = 2;

    /// <summary>Fade the items in.</summary>
    public bool alphaChange;

    /// <summary>Use the scales below instead of 0 and 1.</summary>
    public bool fromTo;

    /// <summary>Start scale with fromTo.</summary>
    public Vector3 scaleFrom;

    /// <summary>End scale with fromTo.</summary>
    public Vector3 scaleTo = Vector3.One;

    /// <summary>Run every wait and tween in real time.</summary>
    public bool ignoreTime;

    /// <summary>Replay every loopDelay seconds.</summary>
    public bool inLoop;

    /// <summary>Seconds between replays.</summary>
    public float loopDelay;

    /// <summary>The easing of the scale tween.</summary>
    public ScaleType scaleType = ScaleType.easeOutBack;

    /// <summary>The spin axis.</summary>
    public AnimationType animationType = AnimationType.firstAnimType;

    /// <summary>Replay on the next frame.</summary>
    public bool reFresh;

    /// <summary>The tween kit's parameter names.</summary>
    public string xAxis = "x", yAxis = "y", zAxis = "z", timeHash = "time", easeType = "easetype", rotationCycle = "looptype", ignoreTimeScale = "ignoretimescale";

    /// <summary>Time since the last replay in loop mode.</summary>
    public float timeCount;

    protected override void OnEnabled() => Reset();

    protected override void OnFrame()
    {
        if (reFresh)
        {
            reFresh = false;
            Reset();
        }
        if (!inLoop) return;
        timeCount += ignoreTime ? Host.Time.UnscaledDeltaTime : Host.Time.DeltaTime;
        if (timeCount >= loopDelay)
        {
            timeCount = 0f;
            reFresh = !reFresh;
        }
    }

    private void Reset()
    {
        foreach (var item in scaleAbleItems)
        {
            if (item == null) continue;
            Host.Tweens.RemoveAll(item);
            item.LocalScale = fromTo ? scaleFrom : Vector3.Zero;
            if (alphaChange && item is ImageView image) image.Color = new Rgba(0, 0, 0, 0);
            item.Hide();
        }
        if (scaleAbleItems.Count > 0) StartRoutine(Sequence());
        foreach (var item in nonScaleAbleItems) item?.Hide();
    }

    private object Pause(float seconds) => ignoreTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private IEnumerator Sequence()
    {
        if (isInitialDelay) yield return Pause(initialDelay);
        foreach (var item in scaleAbleItems)
        {
            if (item == null) continue;
            item.Show();
            var to = fromTo ? scaleTo : Vector3.One;
            Host.Tweens.ScaleTo(item, new Dictionary<string, object>
            {
                [xAxis] = to.X,
                [yAxis] = to.Y,
                [zAxis] = to.Z,
                [timeHash] = scaleTime,
                [easeType] = scaleType.ToString(),
                [ignoreTimeScale] = ignoreTime,
            });
            var axis = animationType switch
            {
                AnimationType.secondAnimType => xAxis,
                AnimationType.thirdAnimType => yAxis,
                AnimationType.forthAnimType => zAxis,
                _ => null,
            };
            if (axis != null)
                Host.Tweens.RotateTo(item, new Dictionary<string, object>
                {
                    [axis] = noOfRotations * 720f,
                    [timeHash] = scaleTime,
                    [easeType] = "linear",
                    [ignoreTimeScale] = ignoreTime,
                    ["islocal"] = true,
                });
            if (alphaChange && item is ImageView image) StartRoutine(FadeIn(image));
            yield return Pause(nextScaleDelay);
        }
        foreach (var item in nonScaleAbleItems) item?.Show();
    }

    private IEnumerator FadeIn(ImageView image)
    {
        var steps = (int)(appearTime * 60f);
        var alpha = 0f;
        for (var i = 0; i < steps; i++)
        {
            alpha += 1f / (appearTime * 60f);
            image.Color = new Rgba(255, 255, 255, (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f));
            yield return Pause(appearTime / 60f);
        }
    }
}
