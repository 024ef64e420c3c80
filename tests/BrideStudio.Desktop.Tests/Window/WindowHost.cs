using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A real raylib window running an engine on one test scene, stepped frame by frame with a fixed frame length.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "bride-window-" + Guid.NewGuid().ToString("N"));

    public WindowHost(SceneBuilder scene, int width, int height, Func<InputSnapshot?>? input = null)
    {
        Log = new GameLog { ToConsole = false };
        // Unthrottled and without vsync: the tests step frames as fast as the machine draws them.
        Backend = new RaylibBackend(new RaylibWindowSettings { Size = (width, height), TargetFps = 0, VSync = false }, Log);
        var build = new GameBuild("window-test", "Test");
        build.Add("Test", scene);
        Engine = new GameEngine(new EngineOptions { DataDirectory = dataDir, FixedStep = 1f / 60f, Log = Log }, Backend, build);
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

    public GameEngine Engine { get; }

    public GameLog Log { get; }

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
        Engine.Dispose();
        Backend.Dispose();
        try
        {
            Directory.Delete(dataDir, true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
