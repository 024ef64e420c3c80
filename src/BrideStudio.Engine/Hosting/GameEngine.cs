using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Timing;
using BrideStudio.Engine.Tweens;

namespace BrideStudio.Engine.Hosting;

/// <summary>
/// The real-time host. One frame: read input → start new components → every-frame handlers → routines and
/// InvokeLater → tweens, animators, particles (none of these four while the game is held) → queued adds and removes
/// → a requested scene load → drawing.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private readonly IClock clock;
    private readonly SceneDrawer drawer;
    // Measures the frame's own work for the stats, whatever clock drives the game.
    private readonly StopwatchClock workTimer = new();
    private double lastClock;
    private bool wasMinimised;

    public GameEngine(EngineOptions options, IBackend backend, GameBuild build)
    {
        Options = options;
        Backend = backend;
        clock = options.Clock ?? (options.FixedStep != null ? new ManualClock() : new StopwatchClock());
        lastClock = clock.Now;
        Time = new GameTime();
        Tweens = new TweenRunner();
        Host = new HostServices(this, build, options);
        Lifecycle = new Lifecycle(Host);
        Routines = new RoutineRunner(Time, ReportFault);
        Invokes = new InvokeScheduler(Time, ReportFault, Host.Log.Warning);
        Dispatcher = new InputDispatcher(Host);
        drawer = new SceneDrawer(backend.Renderer);
    }

    /// <summary>The options it runs with.</summary>
    public EngineOptions Options { get; }

    /// <summary>The device backend.</summary>
    public IBackend Backend { get; }

    /// <summary>The services components see.</summary>
    public HostServices Host { get; }

    /// <summary>The frame clocks.</summary>
    public GameTime Time { get; }

    /// <summary>The tween runner: every running move, rotation and scaling.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Input injected by scripts and tests; when set it replaces the devices' input for the frame.</summary>
    public Func<InputSnapshot?>? InputOverride { get; set; }

    /// <summary>Called at the start of every frame before input (scripts hook here).</summary>
    public event Action? FrameStarting;

    /// <summary>Called after a frame is drawn.</summary>
    public event Action? FrameEnded;

    /// <summary>Milliseconds spent updating and drawing in the last frame.</summary>
    public (double Update, double Draw) LastFrameMs { get; private set; }

    /// <summary>Number of handler and routine faults caught so far.</summary>
    public int FaultCount { get; private set; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    internal InvokeScheduler Invokes { get; }

    internal InputDispatcher Dispatcher { get; }

    /// <summary>True when the frame loop should stop.</summary>
    public bool ShouldStop => Host.App.QuitRequested || Backend.Window.CloseRequested;

    /// <summary>Opens the build's first scene.</summary>
    public void Start(string? firstScene = null) => Host.Scenes.Open(firstScene ?? Host.Scenes.Build.FirstScene);

    /// <summary>Runs frames until the app quits or the window closes, then raises the quit event.</summary>
    public void Run()
    {
        while (!ShouldStop)
        {
            RunFrame();
            Backend.Window.WaitForNextFrame();
        }
        Shutdown();
    }

    /// <summary>Ends the run: tells the game it is quitting (so it can save).</summary>
    public void Shutdown()
    {
        try
        {
            Host.App.RaiseQuitting();
        }
        catch (Exception e)
        {
            Host.Log.Error($"Quitting failed: {e}");
        }
    }

    /// <summary>Runs one frame, taking its length from the clock (or the fixed step).</summary>
    public void RunFrame()
    {
        float dt;
        if (Options.FixedStep is { } step)
        {
            (clock as ManualClock)?.Advance(step);
            dt = step;
        }
        else
        {
            var now = clock.Now;
            dt = (float)Math.Clamp(now - lastClock, 0, Options.MaxStep);
            lastClock = now;
        }
        RunFrame(dt);
    }

    /// <summary>Runs one frame of a given real length in seconds.</summary>
    public void RunFrame(float realSeconds)
    {
        var started = workTimer.Now;
        Time.Step(realSeconds, Host.Pause.IsHeld);
        FrameStarting?.Invoke();
        var minimised = Backend.Window.IsMinimised;
        if (minimised != wasMinimised)
        {
            wasMinimised = minimised;
            Host.App.IsPaused = minimised;
            Lifecycle.AppPaused(minimised);
        }
        var roots = Roots();
        Dispatcher.Process(InputOverride?.Invoke() ?? Backend.Input.Poll(), roots);
        Lifecycle.FlushAttached();
        Lifecycle.StartPending();
        Lifecycle.Tick();
        // Asked again after input: a press this frame may have put something over the game.
        if (!Host.Pause.IsHeld)
        {
            Routines.Tick();
            Invokes.Tick();
            Tweens.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
            AdvanceElements(Time.DeltaTime);
        }
        Host.Scenes.AdvanceAsync();
        Lifecycle.FlushAttached();
        Lifecycle.FlushDestroyed();
        // A scene opened now starts its components before it is drawn: its first frame shows its true state (the
        // balance, the locks), not the builder's placeholders.
        if (Host.Scenes.ApplyRequested())
        {
            Lifecycle.StartPending();
            Lifecycle.FlushAttached();
        }
        Host.Audio.Update();
        var updated = workTimer.Now;
        if (!Backend.IsHeadless) Draw();
        LastFrameMs = ((updated - started) * 1000, (workTimer.Now - updated) * 1000);
        FrameEnded?.Invoke();
    }

    /// <summary>Draws the open scene and then the kept objects.</summary>
    public void Draw()
    {
        var r = Backend.Renderer;
        r.BeginFrame(Host.Scenes.Active?.Background ?? Graphics.Rgba.Black);
        var trees = Roots();
        for (var i = 0; i < trees.Count; i++) drawer.Draw(trees[i]);
        Dispatcher.Focus.DrawRing(r);
        r.EndFrame();
    }

    /// <summary>The trees in drawing order: the open scene, then the kept objects.</summary>
    public IReadOnlyList<SceneObject> Roots()
    {
        var active = Host.Scenes.Active;
        var kept = Host.Scenes.KeptScene.Root;
        // Asked several times a frame: the same small array while the scene stays.
        if (active?.Root != rootsActive || kept != rootsKept || rootTrees == null)
        {
            rootsActive = active?.Root;
            rootsKept = kept;
            rootTrees = active == null ? new[] { kept } : new[] { active.Root, kept };
        }
        return rootTrees;
    }

    private SceneObject[]? rootTrees;
    private SceneObject? rootsActive;
    private SceneObject? rootsKept;

    private void AdvanceElements(float dt)
    {
        var roots = Roots();
        for (var i = 0; i < roots.Count; i++) Advance(roots[i], dt);
    }

    // A plain walk: the recursive iterator of DescendantsAndSelf allocates for every object of every frame.
    private static void Advance(SceneObject o, float dt)
    {
        if (o.AdvancesWithTime)
        {
            if (o is AnimatorView a) a.Advance(dt);
            else if (o is ParticleEffect p) p.Advance(dt);
        }
        var children = o.ChildList;
        for (var i = 0; i < children.Count; i++) Advance(children[i], dt);
    }

    private HashSet<SpriteRef> leavingSprites = new();
    private readonly List<SpriteRef> loadAhead = new();

    /// <summary>
    /// Pictures the scene being built swaps in soon after it opens (they are in no shown image yet): their pixels load
    /// with its first pictures, on other threads, instead of on the frame that first shows each.
    /// </summary>
    internal void LoadAhead(IEnumerable<SpriteRef?> sprites) => loadAhead.AddRange(sprites.OfType<SpriteRef>());
    private CancellationTokenSource? preloading;

    internal void OnSceneClosing(Scene scene)
    {
        preloading?.Cancel();
        leavingSprites = SpritesOf(scene.Root).ToHashSet();
    }

    /// <summary>
    /// Loads the pixels of the sprites a new scene shows on other threads, so its first frame finds them ready rather
    /// than loading them one after another; hidden ones load when first shown. Only with a window: headless runs draw nothing.
    /// </summary>
    internal void PreloadShownSprites(SceneObject root)
    {
        var ahead = loadAhead.ToArray();
        loadAhead.Clear();
        if (Backend.IsHeadless) return;
        var waiting = root.DescendantsAndSelf().OfType<ImageView>().Where(i => i.ShownInHierarchy)
            .SelectMany(i => WithSurround(i.Sprite)).Concat(ahead).Where(s => !s.IsLoaded).Distinct().ToArray();
        if (waiting.Length == 0) return;
        preloading?.Dispose();
        preloading = new CancellationTokenSource();
        var token = preloading.Token;
        var log = Host.Log;
        Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(waiting, new ParallelOptions { CancellationToken = token }, s => s.LoadAhead());
            }
            catch (OperationCanceledException)
            {
                // The scene closed first; what it did not load is loaded when drawn, if ever.
            }
            catch (Exception e)
            {
                log.Warning($"Loading a scene's pictures ahead failed; they load when drawn ({e.GetBaseException().Message}).");
            }
        }, token);
    }

    internal void OnSceneClosed()
    {
        Tweens.Clear(o => o.IsDestroyed);
    }

    /// <summary>
    /// Frees the textures the closed scene used that the new scene and the kept objects do not, and the pixels of those
    /// that can load theirs again. Pixels read since by anything else (a picture composed in software, a preview) go too,
    /// unless the new trees show their sprite: a scene starts with the pixels it shows, and the rest load when shown.
    /// </summary>
    internal void ReleaseUnusedSprites()
    {
        var trees = Roots();
        foreach (var root in trees) leavingSprites.ExceptWith(SpritesOf(root));
        foreach (var sprite in leavingSprites)
        {
            Backend.Renderer.Release(sprite);
            sprite.Unload();
        }
        leavingSprites.Clear();
        var shown = new HashSet<SpriteRef>();
        foreach (var root in trees)
        {
            seenSprites.UnionWith(SpritesOf(root));
            shown.UnionWith(root.DescendantsAndSelf().OfType<ImageView>().Where(i => i.ShownInHierarchy).SelectMany(i => WithSurround(i.Sprite)));
        }
        // Pictures the new scene asked to have ready are kept too, whoever loaded them.
        shown.UnionWith(loadAhead);
        foreach (var sprite in seenSprites)
            if (sprite.IsLoaded && !shown.Contains(sprite)) sprite.Unload();
    }

    // Every sprite this engine's trees have held: the ones whose pixels it may let go of.
    private readonly HashSet<SpriteRef> seenSprites = new();

    private static IEnumerable<SpriteRef> SpritesOf(SceneObject root) =>
        root.DescendantsAndSelf().OfType<ImageView>().SelectMany(i => WithSurround(i.Sprite)).Distinct();

    // A backdrop's surround comes and goes with it.
    private static IEnumerable<SpriteRef> WithSurround(SpriteRef? sprite)
    {
        if (sprite == null) yield break;
        yield return sprite;
        if (sprite.Surround is { } surround) yield return surround;
    }

    internal void ReportFault(Component c, string handler, Exception e)
    {
        FaultCount++;
        var scene = c.IsAttached ? c.Owner.Scene?.Name ?? "?" : "?";
        Host.Log.Error($"{c.GetType().Name} on {(c.IsAttached ? c.Owner.Path : "?")} in scene {scene} failed in {handler}: {e}");
    }

    public void Dispose()
    {
        Host.Web.Dispose();
        Host.Data.ReleaseLock();
        HostServices.ClearCurrent(Host);
    }
}
