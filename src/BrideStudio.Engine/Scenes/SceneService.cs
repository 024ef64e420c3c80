using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Scenes;

/// <summary>
/// The open scene and scene loads. A load by name replaces the open scene at the end of the frame (requests in one frame
/// are merged into one load); an asynchronous load reports progress over a few frames and then does the same.
/// </summary>
public sealed class SceneService
{
    private readonly HostServices host;
    private readonly GameBuild build;
    private readonly List<SceneObject> kept = new();
    private string? requested;
    private SceneLoad? asyncLoad;

    internal SceneService(HostServices host, GameBuild build)
    {
        this.host = host;
        this.build = build;
        KeptScene = new Scene("DontDestroyOnLoad", -1, host);
    }

    /// <summary>The build being run.</summary>
    public GameBuild Build => build;

    /// <summary>The open scene, or none before the first load.</summary>
    public Scene? Active { get; private set; }

    /// <summary>The open scene's name.</summary>
    public string ActiveSceneName => Active?.Name ?? "";

    /// <summary>The open scene's index in the build.</summary>
    public int ActiveSceneIndex => Active?.BuildIndex ?? -1;

    /// <summary>The pseudo-scene that holds the objects kept across loads.</summary>
    public Scene KeptScene { get; }

    /// <summary>The objects kept across loads, in the order they were kept.</summary>
    public IReadOnlyList<SceneObject> Kept => kept;

    /// <summary>Number of scenes opened so far in this run.</summary>
    public int LoadsCompleted { get; private set; }

    /// <summary>Raised after a new scene has been built and its components created.</summary>
    public event Action<Scene>? Opened;

    /// <summary>Asks for a scene by name; it replaces the open scene at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        requested ??= name;
    }

    /// <summary>Starts an asynchronous load; its progress moves over the next frames, then the scene opens.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (asyncLoad != null && !asyncLoad.IsDone) return asyncLoad;
        asyncLoad = new SceneLoad(name);
        return asyncLoad;
    }

    /// <summary>Keeps an object (moved to the top level) alive across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        if (kept.Contains(obj)) return;
        obj.DetachFromParent();
        KeptScene.Root.Add(obj);
        foreach (var o in obj.DescendantsAndSelf()) o.KeptAcrossLoads = true;
        kept.Add(obj);
    }

    /// <summary>Destroys an object and its subtree at the end of the frame.</summary>
    public void Destroy(SceneObject obj) => host.Engine.Lifecycle.Destroy(obj);

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component component) => host.Engine.Lifecycle.Destroy(component);

    /// <summary>The first live component of a type among the loaded objects (shown ones unless asked otherwise).</summary>
    public T? FindComponent<T>(bool includeHidden = false) where T : class => FindComponents<T>(includeHidden).FirstOrDefault();

    /// <summary>Every live component of a type among the loaded objects, open scene first.</summary>
    public IEnumerable<T> FindComponents<T>(bool includeHidden = false) where T : class
    {
        foreach (var c in host.Engine.Lifecycle.Live)
            if (c is T t && !c.IsDestroyed && (includeHidden || c.Owner.ShownInHierarchy))
                yield return t;
    }

    /// <summary>Finds an object by name or '/' path in the open scene, then among the kept ones.</summary>
    public SceneObject? Find(string nameOrPath) => Active?.Root.Find(nameOrPath) ?? KeptScene.Root.Find(nameOrPath);

    /// <summary>Moves a pending asynchronous load forward; called once a frame.</summary>
    internal void AdvanceAsync()
    {
        if (asyncLoad == null || asyncLoad.IsDone) return;
        if (asyncLoad.Progress >= 0.9f)
        {
            requested ??= asyncLoad.SceneName;
            return;
        }
        // Building happens in one step at the end; the bar shows the preparation frames before it.
        asyncLoad.Progress = MathF.Min(0.9f, asyncLoad.Progress + 0.3f);
    }

    /// <summary>Opens the requested scene, if any; called at the end of the frame.</summary>
    internal bool ApplyRequested()
    {
        if (requested == null) return false;
        var name = requested;
        requested = null;
        Open(name);
        return true;
    }

    /// <summary>Replaces the open scene with a new one built from the build's list.</summary>
    internal void Open(string name)
    {
        var builder = build.BuilderOf(name);
        if (builder == null)
        {
            host.Log.Error($"There is no scene named \"{name}\" in the {build.Name} build; staying on \"{ActiveSceneName}\".");
            if (asyncLoad is { IsDone: false } a && a.SceneName == name) a.IsDone = true;
            return;
        }
        var old = Active;
        if (old != null)
        {
            host.Engine.OnSceneClosing(old);
            host.Engine.Lifecycle.DestroyNow(old.Root);
            host.Engine.Lifecycle.FlushDestroyed();
            host.Engine.OnSceneClosed();
        }
        var scene = new Scene(name, build.IndexOf(name), host);
        Active = scene;
        try
        {
            builder(scene.Root, host);
        }
        catch (Exception e)
        {
            host.Log.Error($"Building the scene \"{name}\" failed: {e}");
        }
        host.Engine.Lifecycle.Attach(scene.Root);
        host.Engine.Lifecycle.FlushAttached();
        foreach (var cue in scene.Root.DescendantsAndSelf().OfType<SoundCue>())
            if (cue.PlayOnStart && cue.ShownInHierarchy) cue.Play();
        host.Engine.ReleaseUnusedSprites();
        host.Engine.PreloadShownSprites(scene.Root);
        // The old scene and the building leave garbage behind: it goes now, in a young collection in the frame that
        // opens the scene (slow anyway), rather than in one that stops a frame in the middle of play. Not for the first
        // scene, which is built before the first frame: a launch's first collection costs more than it saves there.
        if (old != null) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        LoadsCompleted++;
        if (asyncLoad is { IsDone: false } load && load.SceneName == name)
        {
            load.Progress = 1f;
            load.IsDone = true;
        }
        Opened?.Invoke(scene);
    }
}
