using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>A bare screen that leaves through a loading bar when the test asks, as the real screens do from a button.</summary>
public sealed class BarRunner : Component
{
    public ImageView? bar;

    public TextLabel? text;

    public void Timed(float duration, string scene, bool exactEnd = false) => StartRoutine(LoadingBars.Timed(Host, bar!, duration, scene, exactEnd));

    public void Progress(string scene, bool fillFollowsProgress) => StartRoutine(LoadingBars.Progress(Host, scene, text, bar, fillFollowsProgress));

    /// <summary>The gameplay controller's way out: one second of real time, then the progress bar.</summary>
    public void ProgressAfterRealSecond(string scene) => StartRoutine(AfterRealSecond(scene));

    private IEnumerator AfterRealSecond(string scene)
    {
        yield return Wait.RealSeconds(1f);
        yield return LoadingBars.Progress(Host, scene, text, bar, true);
    }
}
