using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>A headless engine on a fresh temporary data folder, stepped by hand with a fixed frame length.</summary>
public sealed class TestHost : IDisposable
{
    /// <summary>The fixed length of a frame.</summary>
    public const float Step = 1f / 60f;

    private InputSnapshot? nextInput;

    /// <summary>
    /// Makes the engine (with <paramref name="compose"/> when given, as the app composes its runs), gives it what
    /// <paramref name="install"/> installs, and starts it unless told not to; a data folder not given is a fresh one, deleted with the host.
    /// </summary>
    public TestHost(GameBuild build, string? dataDir = null, int seed = 1, IFileSystem? fileSystem = null, bool start = true, IBackend? backend = null,
        Action<HostServices>? install = null, string? picturesDir = null, GameLog? log = null, Func<EngineOptions, IBackend, GameBuild, GameEngine>? compose = null)
    {
        DataDir = dataDir ?? TempPaths.New("test");
        OwnsDataDir = dataDir == null;
        Log = log ?? new GameLog { ToConsole = false };
        var options = new EngineOptions
        {
            DataDirectory = DataDir,
            Seed = seed,
            FixedStep = Step,
            FileSystem = fileSystem,
            Log = Log,
            PicturesDirectory = picturesDir,
        };
        Engine = (compose ?? ((o, b, g) => new GameEngine(o, b, g)))(options, backend ?? new HeadlessBackend(), build);
        // As the app's composition root does, before the first scene.
        install?.Invoke(Engine.Host);
        Engine.InputOverride = () =>
        {
            var i = nextInput;
            nextInput = null;
            return i;
        };
        if (start) Engine.Start();
    }

    /// <summary>A build of one scene made by the given builder.</summary>
    public static GameBuild OneScene(SceneBuilder builder, string name = "Test")
    {
        var build = new GameBuild("test", name);
        build.Add(name, builder);
        return build;
    }

    public GameEngine Engine { get; }

    public HostServices Host => Engine.Host;

    public GameLog Log { get; }

    public string DataDir { get; }

    /// <summary>The files the game wrote in the data folder (its lock, taken at start, is not one of them).</summary>
    public string[] WrittenFiles() =>
        Directory.GetFiles(DataDir).Where(f => Path.GetFileName(f) != BrideStudio.Engine.Storage.FolderLock.FileName).ToArray();

    private bool OwnsDataDir { get; }

    /// <summary>Runs one frame of the given length (default 1/60 s).</summary>
    public void Frame(float seconds = 1f / 60f) => Engine.RunFrame(seconds);

    /// <summary>Runs frames of 1/60 s until the given game-independent real seconds have passed.</summary>
    public void Run(float seconds, float step = 1f / 60f)
    {
        var frames = (int)MathF.Ceiling(seconds / step - 1e-4f);
        for (var i = 0; i < frames; i++) Frame(step);
    }

    /// <summary>The object with a name or path in the open scene or among the kept ones.</summary>
    public SceneObject Find(string nameOrPath) =>
        Host.Scenes.Find(nameOrPath) ?? throw new InvalidOperationException($"No object named {nameOrPath} in {Host.Scenes.ActiveSceneName}.");

    /// <summary>Presses and releases the pointer at the centre of an object, one frame each, as a player would.</summary>
    public void Click(string nameOrPath) => ClickAt(Placement.Of(Find(nameOrPath)).Center);

    /// <summary>Presses and releases the pointer at a canvas point.</summary>
    public void ClickAt(Vector2 point)
    {
        nextInput = new InputSnapshot { Pointer = point, PointerDown = true };
        Frame();
        nextInput = new InputSnapshot { Pointer = point, PointerDown = false };
        Frame();
    }

    /// <summary>Feeds one frame of raw input.</summary>
    public void Input(InputSnapshot input)
    {
        nextInput = input;
        Frame();
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (OwnsDataDir)
        {
            try
            {
                Directory.Delete(DataDir, true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
