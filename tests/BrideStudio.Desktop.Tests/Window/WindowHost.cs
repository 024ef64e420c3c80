using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A real raylib window running an engine on one test scene, stepped frame by frame with a fixed frame length.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly TestHost test;

    public WindowHost(SceneBuilder scene, int width, int height, Func<InputSnapshot?>? input = null)
    {
        var log = new GameLog { ToConsole = false };
        // Unthrottled and without vsync: the tests step frames as fast as the machine draws them.
        Backend = new RaylibBackend(new RaylibWindowSettings { Size = (width, height), TargetFps = 0, VSync = false }, log);
        test = new TestHost(TestHost.OneScene(scene), backend: Backend, start: false, log: log);
        Engine.InputOverride = () =>
        {
            var snapshot = input?.Invoke() ?? Backend.Input.Poll();
            LastInput = snapshot;
            return snapshot;
        };
        Engine.Start();
        Frames(3);
    }

    public RaylibBackend Backend { get; }

    public GameEngine Engine => test.Engine;

    public GameLog Log => test.Log;

    /// <summary>The input the engine saw in the last frame.</summary>
    public InputSnapshot LastInput { get; private set; } = InputSnapshot.None;

    /// <summary>An object of the open scene by name or path.</summary>
    public SceneObject Find(string name) => Engine.Host.Scenes.Find(name) ?? throw new InvalidOperationException($"No object named {name}.");

    /// <summary>Runs frames, drawing each into the window.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.RunFrame();
    }

    /// <summary>Runs frames until a condition holds; false when it did not within the time limit.</summary>
    public bool FramesUntil(Func<bool> condition, double seconds = 3)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < limit)
        {
            Engine.RunFrame();
            if (condition()) return true;
        }
        return false;
    }

    /// <summary>The canvas of the last frame at full size.</summary>
    public PixelImage Capture() => Backend.Renderer.CaptureCanvas() ?? throw new InvalidOperationException("Nothing was captured.");

    /// <summary>The whole window as the next frame presents it.</summary>
    public PixelImage GrabWindow()
    {
        Backend.RaylibRenderer.GrabNextFrame();
        Engine.RunFrame();
        return Backend.RaylibRenderer.LastWindowGrab ?? throw new InvalidOperationException("The window was not read back.");
    }

    public void Dispose()
    {
        test.Dispose();
        Backend.Dispose();
    }
}
