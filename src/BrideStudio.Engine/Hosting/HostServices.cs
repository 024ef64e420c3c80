using System.Numerics;
using BrideStudio.Engine.App;
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Links;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Randomness;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Timing;
using BrideStudio.Engine.Tweens;
using BrideStudio.Engine.Web;

namespace BrideStudio.Engine.Hosting;

/// <summary>What the game's logic needs of its host: scenes, time, random numbers, storage, web, links, sound, tweens and the log.</summary>
public sealed class HostServices
{
    internal HostServices(GameEngine engine, GameBuild build, EngineOptions options)
    {
        Engine = engine;
        Options = options;
        Log = options.Log ?? new GameLog();
        Data = new DataDirectory(options.DataDirectory, options.FileSystem, Log);
        // Before anything reads or repairs a file there: a second copy of the game must not touch them.
        Data.HoldWith(options.FolderLock, Log);
        Random = new SeededRandom(options.Seed);
        Prefs = new PrefsStore(Data, Log);
        Web = new WebService(Log, Data.Files);
        Links = new LinkService(Log, options.UrlLauncher ?? new LogOnlyLauncher(Log));
        Audio = new AudioService(engine.Backend.Audio);
        App = new AppService(Log);
        Scenes = new SceneService(this, build);
        MakeCurrent();
    }

    // Per flow of control, not per process: tests running side by side each see the engine they made.
    private static readonly AsyncLocal<HostServices?> current = new();

    /// <summary>The host of the engine this flow of control made or last ran a frame of, for the accessors that have no component to ask.</summary>
    public static HostServices? Current => current.Value;

    /// <summary>What the game keeps for this run only: its saved record, its session and its managers.</summary>
    public HostFeatures Features { get; } = new();

    internal GameEngine Engine { get; }

    /// <summary>The options the engine was started with (command-line settings included).</summary>
    public EngineOptions Options { get; }

    /// <summary>The open scene, scene loads, kept objects and component lookup.</summary>
    public SceneService Scenes { get; }

    /// <summary>Game time, real time and the time scale.</summary>
    public GameTime Time => Engine.Time;

    /// <summary>Holds the game still while something covers it; see <see cref="GamePause"/>.</summary>
    public GamePause Pause { get; } = new();

    /// <summary>The seeded random numbers.</summary>
    public SeededRandom Random { get; }

    /// <summary>The persistent data folder.</summary>
    public DataDirectory Data { get; }

    /// <summary>Small integer settings.</summary>
    public PrefsStore Prefs { get; }

    /// <summary>The player log.</summary>
    public GameLog Log { get; }

    /// <summary>Web requests for text and images.</summary>
    public WebService Web { get; }

    /// <summary>Opening web addresses.</summary>
    public LinkService Links { get; }

    /// <summary>Sound: global pause and volume, music and effects switches.</summary>
    public AudioService Audio { get; }

    /// <summary>The tween runner: every running move, rotation and scaling.</summary>
    public TweenRunner Tweens => Engine.Tweens;

    /// <summary>Delayed work on one of the frame's clocks, or at the next frame; safe to ask for from any thread.</summary>
    public Scheduler Scheduler => Engine.Scheduler;

    /// <summary>Loads, with the scene being built's first pictures, the ones it swaps in soon after opening.</summary>
    public void LoadAhead(IEnumerable<SpriteRef?> sprites) => Engine.LoadAhead(sprites);

    /// <summary>Quitting, pausing and keeping the screen awake.</summary>
    public AppService App { get; }

    /// <summary>The input read this frame.</summary>
    public InputSnapshot Input => Engine.Dispatcher.Last;

    /// <summary>What made the click being handled now: the pointer, or a key or pad button on the focused control.</summary>
    public ClickSource ClickedBy => Engine.Dispatcher.ClickingBy;

    /// <summary>True when there is no window.</summary>
    public bool IsHeadless => Engine.Backend.IsHeadless;

    /// <summary>Draws trees into a picture of a canvas area (centre and size in canvas units), leaving the screen as it is.</summary>
    public PixelImage RenderPicture(IReadOnlyList<SceneObject> trees, Vector2 center, Vector2 size, Rgba background) =>
        new SceneDrawer(Engine.Backend.Renderer).DrawOffscreen(trees, center, Math.Max(1, (int)MathF.Round(size.X)),
            Math.Max(1, (int)MathF.Round(size.Y)), background);

    /// <summary>Where pictures are saved: the options' folder (a relative one inside the data folder), else the user's Pictures folder where it exists, else the data folder.</summary>
    public string PicturesFolder
    {
        get
        {
            if (Options.PicturesDirectory is { Length: > 0 } set) return Path.GetFullPath(set, Data.Path);
            var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
            return pictures.Length > 0 && Data.Files.Kind(pictures) == EntryKind.Directory ? pictures : Data.Path;
        }
    }

    /// <summary>Opens a web address through the links service.</summary>
    public void OpenUrl(string address) => Links.Open(address);

    // Setting the same host again changes nothing, so a frame pays nothing for it.
    internal void MakeCurrent() => current.Value = this;

    internal static void ClearCurrent(HostServices host)
    {
        if (current.Value == host) current.Value = null;
    }
}
