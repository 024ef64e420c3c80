using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Timing;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The game window: close and minimise state, full screen, and the frame pacing.</summary>
public sealed class RaylibWindow : IWindow
{
    // raylib keeps only what its last poll saw: polled this often while waiting, a press and release a few
    // milliseconds apart are seen as both. (One that comes in the same instant is read by one poll and lost.)
    private const double PollEveryMs = 3;

    private readonly RaylibRenderer renderer;
    private readonly RaylibInput input;
    private readonly int targetFps;
    // Frames are paced on the wall clock, whatever clock drives the game.
    private readonly IClock wall = new StopwatchClock();
    private double frameStarted;
    private long framesSeen;
    private long unchangedSeen;
    // The place the window goes back to from full screen, which is the one kept for the next run.
    private WindowPlacement? windowed;

    public RaylibWindow(RaylibRenderer renderer, RaylibInput input, int targetFps)
    {
        this.renderer = renderer;
        this.input = input;
        this.targetFps = targetFps;
    }

    /// <summary>True when the user closed the window (Escape does not: the game gives it to the back button).</summary>
    public bool CloseRequested => Rl.WindowShouldClose();

    public (int Width, int Height)? Size => (Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public void Resize(int width, int height) => Rl.SetWindowSize(width, height);

    public bool IsMinimised => Rl.IsWindowMinimized() || Rl.IsWindowHidden();

    /// <summary>True while the window covers the whole monitor.</summary>
    public bool IsFullscreen => Rl.IsWindowState(Raylib_cs.ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// Switches between the window and a borderless window over the whole monitor at its own resolution; the canvas
    /// keeps its aspect in both. (raylib's exclusive full screen would switch the monitor to the window's 9:16 size.)
    /// </summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen) windowed = Current();
        Rl.ToggleBorderlessWindowed();
    }

    /// <summary>Where the window is, or goes back to from full screen; none while minimised.</summary>
    public WindowPlacement? Placement()
    {
        if (IsMinimised) return null;
        if (IsFullscreen) return windowed is { } w ? w with { Fullscreen = true } : null;
        return Current();
    }

    private static WindowPlacement Current()
    {
        var at = Rl.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight());
    }

    /// <summary>
    /// Presenting a frame through raylib's end of frame already waits for the target frame rate; a frame that presented
    /// nothing (it was the frame on screen) or was shown in part waits here instead. Either way the devices were read,
    /// by presenting or by the renderer itself.
    /// </summary>
    public void WaitForNextFrame()
    {
        var (presented, unchanged) = (renderer.FramesPresented, renderer.FramesUnchanged);
        var presentedNow = presented != framesSeen;
        framesSeen = presented;
        // A loop that drew nothing at all has read nothing either.
        if (!presentedNow && unchanged == unchangedSeen) Rl.PollInputEvents();
        // This frame's one poll (raylib's end of frame, the renderer's or the one above), before the next replaces it.
        input.Gather();
        if (presentedNow && renderer.LastPresentWaited)
        {
            unchangedSeen = unchanged;
            frameStarted = wall.Now;
            return;
        }
        unchangedSeen = unchanged;
        var frameMs = targetFps > 0 ? 1000.0 / targetFps : 1.0;
        // Drawing a frame left for later fills time the loop would sleep, while at least half a frame is left.
        if (frameMs - (wall.Now - frameStarted) * 1000 >= frameMs / 2) renderer.PrepareNextFrame();
        // A plain sleep: raylib's own wait spins through the end of each wait, which an idle screen would pay every frame.
        for (var left = frameMs - (wall.Now - frameStarted) * 1000; left >= 1.0; left = frameMs - (wall.Now - frameStarted) * 1000)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(left, PollEveryMs)));
            Rl.PollInputEvents();
            input.Gather();
        }
        frameStarted = wall.Now;
    }

    public void Dispose()
    {
    }
}
