using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>A loading hall that reports itself and goes on through the progress loading bar.</summary>
public sealed class HallScreen : Component
{
    public TextLabel? text;

    public ImageView? bar;

    public string next = "";

    protected override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        StartRoutine(LoadingBars.Progress(Host, next, text, bar, true));
    }
}
