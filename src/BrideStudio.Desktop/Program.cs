using System.Security.Cryptography;
using BrideStudio.Content;
using BrideStudio.Content.Art;
using BrideStudio.Content.Checks;
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Desktop.Checks;
using BrideStudio.Desktop.Links;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Desktop.Wiring;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.State;
using BrideStudio.Game.Text;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop;

/// <summary>The composition root: reads the command line, builds the engine with its backend and runs the chosen build.</summary>
public static class Program
{
    // The painted pixels' cache, inside the data folder.
    private const string ArtCacheFolder = "art-cache";

    public static int Main(string[] args)
    {
        if (CommandLine.AsksForHelp(args))
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }
        if (CommandLine.AsksForVersion(args))
        {
            Console.WriteLine(GameVersion.Text);
            return 0;
        }
        RunSettings line;
        try
        {
            line = CommandLine.Parse(args);
        }
        catch (ArgumentException e)
        {
            // What is wrong is the one line on stderr; the list of options follows on stdout.
            var code = new Refusal($"{e.Message} (--help lists every option)", Refusal.BadCommandLine).Tell();
            Console.WriteLine(CommandLine.Help);
            return code;
        }
        if (FirstSceneRefusal(line) is { } noScene) return noScene.Tell();
        if (line.ArtSheet is { } sheet)
        {
            ArtSheet.Write(new ArtLibrary(Assets.ArtSeed), sheet, RealFileSystem.Instance);
            Console.WriteLine($"Contact sheet written to {Path.GetFullPath(sheet)}");
            return 0;
        }
        if (line.AppIcon is { } iconFolder)
        {
            foreach (var file in AppIcon.Write(iconFolder, RealFileSystem.Instance)) Console.WriteLine($"Icon written to {Path.GetFullPath(file)}");
            return 0;
        }
        // The gallery's tours each play on a fresh folder inside its own work folder, which holds the art cache.
        string dataDir;
        if (line.Gallery != null) dataDir = Gallery.NewWorkFolder();
        else if (DataFolder.Prepare(line.DataDir, out dataDir) is { } noFolder) return noFolder.Tell();
        // Process-wide, set once here: the painted art is the same for every run in a process.
        Assets.UseCache(Path.Combine(dataDir, ArtCacheFolder), RealFileSystem.Instance);
        if (line.Gallery is { } gallery) return Gallery.Run(line, gallery, dataDir, RealFileSystem.Instance);
        var log = new GameLog();
        log.OpenFile(Path.Combine(dataDir, DataFiles.Log));
        try
        {
            // Taken before anything in the folder is read or repaired; the first copy keeps it until it closes.
            using var folderLock = FolderLock.Take(RealFileSystem.Instance, dataDir, log);
            if (folderLock.HeldByAnother) return AlreadyOpen(line, dataDir, log);
            return Run(line, dataDir, log, folderLock);
        }
        finally
        {
            log.Dispose();
        }
    }

    // Checked before any window or file: a scene the build lacks would leave an empty window open for ever.
    private static Refusal? FirstSceneRefusal(RunSettings line)
    {
        if (line.Scene is not { } scene) return null;
        var build = GameBuilds.Create(line.Build);
        if (build.IndexOf(scene) >= 0) return null;
        return new Refusal($"--scene: the {build.Name} build has no scene named \"{ScriptParser.Echo(scene)}\"; its scenes are {string.Join(", ", build.SceneNames.Select(n => $"\"{n}\""))}.", Refusal.BadCommandLine);
    }

    // A second copy does not play: it would show the child an older game and lose whatever she did in it.
    private static int AlreadyOpen(RunSettings line, string dataDir, GameLog log)
    {
        var refusal = new Refusal($"BrideStudio is already open: another copy is using the data folder {dataDir}.", Refusal.AlreadyOpen);
        // One line on the console: the log's own echo would say it twice.
        log.ToConsole = false;
        log.Warning(refusal.Message);
        var code = refusal.Tell();
        if (!line.Headless && line.Script == null)
            AlreadyOpenNotice.Show("BrideStudio is already open", "The game is already running on this computer.", "Switch to its window to play.", "OK");
        return code;
    }

    private static int Run(RunSettings line, string dataDir, GameLog log, FolderLock folderLock)
    {
        // Before the window: the textures of every scene are blocks of the C library's heap under a software GL.
        NativeHeap.ReturnLargeBlocks();
        if (!line.Headless && line.Scene == null)
        {
            // The first screen's pictures load, or on a first launch are painted, while the window opens.
            FirstScreenArt.LoadAhead(line.Build);
        }
        List<ScriptStep>? steps = null;
        if (line.Script is { } scriptPath)
        {
            try
            {
                steps = ScriptFile.Load(scriptPath);
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
            {
                log.Error($"The script {ScriptParser.Echo(scriptPath)} cannot be used: {e.Message}");
                return 2;
            }
        }
        // The save's reading code compiles while the window opens, instead of before the first frame.
        SaveWarmUp.Start();
        BundledDataWarmUp.Start();
        IBackend backend;
        try
        {
            backend = line.Headless ? new HeadlessBackend() : WindowBackendFactory.Create(line, log, kept: KeptPlacement(line, dataDir, log));
        }
        catch (WindowUnavailableException e)
        {
            log.Error(e.Message);
            GrownUpNotice.Show(e.Message, Path.GetFullPath(Path.Combine(dataDir, DataFiles.Log)));
            return 3;
        }
        using var _ = backend;
        using var engine = Compose(line, dataDir, log, backend, folderLock);
        var build = engine.Host.Scenes.Build;
        var stats = line.Stats != null ? new StatsRecorder(engine) : null;
        ScriptRunner? runner = null;
        LabelFitCheck? labelFit = null;
        if (steps != null)
        {
            labelFit = line.CheckLabels ? new LabelFitCheck(engine) : null;
            var checks = new List<IScriptCheck>();
            if (line.CheckFraming is { } parts) checks.Add(new BrideFraming(engine, BrideFraming.PartsNamed(parts)));
            if (labelFit != null) checks.Add(labelFit);
            runner = new ScriptRunner(engine, steps) { Checks = checks, SaveFile = GameFiles.Save };
            runner.Attach();
        }
        log.Info($"BrideStudio starting the {build.Name} build; data folder {dataDir}.");
        ArtCacheFill? fill = null;
        if (!line.Headless && line.Scene == null)
        {
            // Not before the first frame: the window opens first, then the rest of the art is painted behind it.
            void FillAfterFirstFrame()
            {
                engine.FrameEnded -= FillAfterFirstFrame;
                fill = ArtCacheFill.Start(line.Build, log);
            }
            engine.FrameEnded += FillAfterFirstFrame;
        }
        try
        {
            return Play(line, engine, stats, runner, labelFit);
        }
        finally
        {
            fill?.Stop();
        }
    }

    private static int Play(RunSettings line, GameEngine engine, StatsRecorder? stats, ScriptRunner? runner, LabelFitCheck? labelFit)
    {
        engine.Start(line.Scene);
        if (line.Monkey is { } minutes)
        {
            var monkey = new Monkey(engine, minutes, engine.Host.Options.Seed, new IMonkeyInvariant[] { new SaveInvariant() });
            var held = monkey.Run();
            if (stats != null) stats.ForcedCollections = monkey.ForcedCollections;
            if (line.Stats is { } monkeyStats) stats?.Write(monkeyStats);
            return held ? 0 : 1;
        }
        engine.Run();
        // The window reopens as the player left it; a size or full screen asked for on the command line is for one run.
        if (engine.Backend is RaylibBackend { Placement: { } left } && KeepsPlacement(line)) WindowPlacementPrefs.Keep(engine.Host.Prefs, left);
        labelFit?.Dispose();
        if (line.Stats is { } statsPath) stats?.Write(statsPath);
        // The runner has already written its failure to the log and the console.
        return runner is { Failure: not null } ? 1 : 0;
    }

    private static bool KeepsPlacement(RunSettings line) => line.Window == null && !line.Fullscreen;

    // Read before the window opens, which is before the engine and its own copy of the settings exist.
    private static WindowPlacement? KeptPlacement(RunSettings line, string dataDir, GameLog log) =>
        KeepsPlacement(line) ? WindowPlacementPrefs.Read(new PrefsStore(new DataDirectory(dataDir, log: log), log)) : null;

    /// <summary>Builds the engine of one run on a backend: the chosen build, its options, the clock and the stand-in kits.</summary>
    internal static GameEngine Compose(RunSettings line, string dataDir, GameLog log, IBackend backend, FolderLock? folderLock = null)
    {
        var build = GameBuilds.Create(line.Build);
        // Without --seed every launch draws its own, so the grown-ups' gate never asks what it asked last time.
        var seed = line.Seed ?? RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue);
        log.Info($"Random numbers seeded with {seed}{(line.Seed == null ? " (drawn for this launch; --seed plays it again)" : "")}.");
        var options = new EngineOptions
        {
            DataDirectory = dataDir,
            FolderLock = folderLock,
            Seed = seed,
            // The monkey plays at a fixed step as fast as it can: its minutes are game minutes.
            FixedStep = line.FixedDt ?? (line.Monkey != null ? 1f / 60f : null),
            Log = log,
            PicturesDirectory = line.PicturesDir,
            UrlLauncher = line.Headless ? null : new SystemUrlLauncher(log),
        };
        return Compose(line, build, options, backend, out _);
    }

    /// <summary>
    /// Builds the engine of a run of any build with the app's wiring: the clock, the language and the stand-in kits, as
    /// the run's settings ask; <paramref name="ads"/> is what the ad stand-ins were given.
    /// </summary>
    public static GameEngine Compose(RunSettings line, GameBuild build, EngineOptions options, IBackend backend, out StandInSettings ads)
    {
        var engine = new GameEngine(options, backend, build);
        // Typed settings, read by the screens through the host of their own run.
        engine.Host.Features.Set(line.Links);
        // The game reads no wall clock itself; a damaged save file is named after the time it was found.
        RunningGame.Of(engine.Host).UtcClock = () => DateTime.UtcNow;
        LanguagePreference.Apply(engine.Host.Prefs, line.Language, SystemLanguage.Detect());
        AnalyticsWiring.Attach(engine.Host, line.AppServicesStatus);
        ads = AdsWiring.Attach(engine.Host, line.Ads);
        return engine;
    }
}
