using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The desktop backend: a raylib window that draws the canvas letterboxed, reads the mouse and keyboard, and plays sound.</summary>
public sealed class RaylibBackend : IBackend
{
    private static int openWindows;
    private readonly RaylibRenderer renderer;
    private readonly int targetFps;
    private bool disposed;

    public RaylibBackend(RaylibWindowSettings settings, GameLog log)
    {
        if (Interlocked.Increment(ref openWindows) > 1)
        {
            Interlocked.Decrement(ref openWindows);
            throw new InvalidOperationException("raylib has one window per process, and it is already open.");
        }
        if (DisplayProbe.Problem(out var probe) is { } noDisplay)
        {
            Interlocked.Decrement(ref openWindows);
            throw new WindowUnavailableException(noDisplay);
        }
        Settings = settings;
        targetFps = Math.Max(0, settings.TargetFps);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // The font is read and rasterised, and the sound device opened, on worker threads while the window opens.
        var fontPreload = new FontPreload();
        var audio = Task.Run(() => RaylibAudio.Open(log));
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (settings.VSync) flags |= ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(flags);
        var (w, h) = settings.Size ?? (540, 960);
        Rl.InitWindow(w, h, settings.Title);
        probe?.Dispose();
        if (!Rl.IsWindowReady())
        {
            audio.GetAwaiter().GetResult().Dispose();
            Interlocked.Decrement(ref openWindows);
            throw new WindowUnavailableException("The game window could not be opened on this display.");
        }
        if (settings.Size == null) Place(settings.Kept);
        Rl.SetWindowMinSize(WindowPlacer.MinWidth, WindowPlacer.MinHeight);
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape belongs to the game (it presses the back button); only the window's close box quits.
        Rl.SetExitKey(KeyboardKey.Null);
        // The first frame is shown as soon as it is drawn; the frame rate is held from the second on.
        Rl.SetTargetFPS(0);
        renderer = new RaylibRenderer(log, fontPreload);
        renderer.Presented += OnPresented;
        var input = new RaylibInput(() => CanvasTransform.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight()));
        Input = input;
        Audio = audio.GetAwaiter().GetResult();
        var window = new RaylibWindow(renderer, input, targetFps);
        Window = window;
        if (settings.Fullscreen || (settings.Size == null && settings.Kept is { Fullscreen: true })) window.ToggleFullscreen();
    }

    /// <summary>The settings the window was opened with.</summary>
    public RaylibWindowSettings Settings { get; }

    public IRenderer Renderer => renderer;

    /// <summary>The renderer with its window-only extras (window grabs, counts).</summary>
    public RaylibRenderer RaylibRenderer => renderer;

    public IInputBackend Input { get; }

    public IAudioBackend Audio { get; }

    public IWindow Window { get; }

    public bool IsHeadless => false;

    /// <summary>When the first frame reached the screen (local time, comparable with the process start time).</summary>
    public DateTime? FirstFramePresentedAt { get; private set; }

    /// <summary>The window's client size in pixels now.</summary>
    public (int Width, int Height) WindowSize => (Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>Where the window's client area sits on the desktop, in screen pixels.</summary>
    public (int X, int Y) WindowPosition
    {
        get
        {
            var p = Rl.GetWindowPosition();
            return ((int)p.X, (int)p.Y);
        }
    }

    /// <summary>Resizes the window's client area, as the user dragging its border would.</summary>
    public void Resize(int width, int height) => Rl.SetWindowSize(width, height);

    private void OnPresented()
    {
        if (FirstFramePresentedAt != null) return;
        // Measurement, not game time: start-up is counted from the process's own start, which the system gives in local time.
        FirstFramePresentedAt = DateTime.Now;
        Rl.SetTargetFPS(targetFps);
    }

    /// <summary>Where the window is now, to open there next time; none while minimised, when its place is not known.</summary>
    public WindowPlacement? Placement => ((RaylibWindow)Window).Placement();

    private static void Place(WindowPlacement? kept)
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < Rl.GetMonitorCount(); i++)
        {
            var at = Rl.GetMonitorPosition(i);
            var (w, h) = (Rl.GetMonitorWidth(i), Rl.GetMonitorHeight(i));
            if (w > 0 && h > 0) monitors.Add(new MonitorArea((int)at.X, (int)at.Y, w, h));
        }
        var current = Rl.GetCurrentMonitor();
        WindowPlacement p;
        if (kept is { } k) p = WindowPlacer.Restore(k, monitors, current);
        else if (monitors.Count > 0) p = WindowPlacer.First(monitors[Math.Clamp(current, 0, monitors.Count - 1)]);
        else return;
        Rl.SetWindowSize(p.Width, p.Height);
        Rl.SetWindowPosition(p.X, p.Y);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        renderer.Presented -= OnPresented;
        Audio.Dispose();
        renderer.Dispose();
        Rl.CloseWindow();
        Interlocked.Decrement(ref openWindows);
    }
}
