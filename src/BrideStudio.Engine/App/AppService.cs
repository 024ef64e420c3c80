using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.App;

/// <summary>The app as a whole: quitting, the pause state and keeping the screen awake.</summary>
public sealed class AppService
{
    private readonly GameLog log;

    public AppService(GameLog log)
    {
        this.log = log;
    }

    /// <summary>True once quitting was asked for; the frame loop ends after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, on the main thread, before the app ends (window closed or Quit).</summary>
    public event Action? Quitting;

    /// <summary>True while the app is paused (window minimised).</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Asks the app to end after the current frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Keeps the screen from sleeping; on the desktop there is nothing to do but say so.</summary>
    public void KeepScreenAwake(bool awake) => log.Info(awake ? "Screen kept awake." : "Screen may sleep.");

    internal void RaiseQuitting()
    {
        var handlers = Quitting;
        Quitting = null;
        handlers?.Invoke();
    }
}
