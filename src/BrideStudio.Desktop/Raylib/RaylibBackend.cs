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
    /// <summary>Share of the monitor's height the window takes when no size is given.</summary>
    public const float DefaultHeightShare = 0.9f;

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
        if (settings.Size == null) FitToMonitor();
        Rl.SetWindowMinSize(180, 320);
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
        if (settings.Fullscreen) window.ToggleFullscreen();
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
        FirstFramePresentedAt = DateTime.Now;
        Rl.SetTargetFPS(targetFps);
    }

    private static void FitToMonitor()
    {
        var monitor = Rl.GetCurrentMonitor();
        var mw = Rl.GetMonitorWidth(monitor);
        var mh = Rl.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        var h = (int)MathF.Round(mh * DefaultHeightShare);
        var w = (int)MathF.Round(h * Canvas.Width / Canvas.Height);
        if (w > mw)
        {
            w = (int)MathF.Round(mw * DefaultHeightShare);
            h = (int)MathF.Round(w * Canvas.Height / Canvas.Width);
        }
        Rl.SetWindowSize(w, h);
        var at = Rl.GetMonitorPosition(monitor);
        Rl.SetWindowPosition((int)at.X + (mw - w) / 2, (int)at.Y + (mh - h) / 2);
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
