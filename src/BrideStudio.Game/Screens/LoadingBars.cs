using System.Collections;
using System.Globalization;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Game.Screens;

/// <summary>The two loading-screen routines every screen leaves through; start them with StartRoutine.</summary>
public static class LoadingBars
{
    /// <summary>Fills the bar over <paramref name="duration"/> game seconds, then loads the scene at once.</summary>
    /// <param name="exactEnd">End only on a fill of exactly 1 (the sessions' bars) instead of 1 or more.</param>
    public static IEnumerator Timed(HostServices host, ImageView bar, float duration, string sceneName, bool exactEnd = false)
    {
        bar.Fill = 0f;
        while (true)
        {
            // The bar never looks at the load: the fill alone decides, and the clamp makes "exactly 1" reachable.
            var full = exactEnd ? bar.Fill == 1f : bar.Fill >= 1f;
            if (full)
            {
                host.Scenes.LoadScene(sceneName);
                yield break;
            }
            bar.Fill += host.Time.DeltaTime / duration;
            yield return null;
        }
    }

    /// <summary>Starts an asynchronous load and shows its progress every frame until the new scene opens.</summary>
    /// <param name="fillFollowsProgress">Move the bar with the progress; otherwise it only jumps to full at 0.9.</param>
    public static IEnumerator Progress(HostServices host, string sceneName, TextLabel? text, ImageView? bar, bool fillFollowsProgress)
    {
        if (text == null) host.Log.Warning($"The progress loading bar towards \"{sceneName}\" has no text element; the percentage is not shown.");
        if (bar == null) host.Log.Warning($"The progress loading bar towards \"{sceneName}\" has no bar element; the bar is not shown.");
        var load = host.Scenes.LoadSceneAsync(sceneName);
        while (!load.IsDone)
        {
            var progress = load.Progress;
            if (text != null) text.Text = ((int)MathF.Floor(progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
            if (fillFollowsProgress && bar != null) bar.Fill = progress;
            // The last tenth is the scene being built; show it as done rather than stuck at 90.
            if (progress >= 0.9f)
            {
                if (text != null) text.Text = "100%";
                if (bar != null) bar.Fill = 1f;
            }
            yield return null;
        }
    }
}
