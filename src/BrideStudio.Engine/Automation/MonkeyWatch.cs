using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Engine.Automation;

/// <summary>
/// The monkey's engine-level checks: no fault and no error line, no element or component of a closed scene still in
/// use, and managed memory flat from one visit of a scene to the next.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>Growth of the managed heap allowed between visits of a scene (caches, the log) before it counts as a leak.</summary>
    public const long MemorySlack = 24L << 20;

    private readonly GameEngine engine;
    private readonly Dictionary<string, List<long>> memoryByScene = new(StringComparer.Ordinal);
    private readonly List<(string Name, int ClosedAtLoad, WeakReference<SceneObject> Root)> closed = new();
    private readonly HashSet<string> retained = new(StringComparer.Ordinal);
    private Scene? current;
    private bool measureNext;
    private int errorsSeen;

    public MonkeyWatch(GameEngine engine)
    {
        this.engine = engine;
        engine.Host.Scenes.Opened += OnOpened;
        current = engine.Host.Scenes.Active;
        errorsSeen = engine.Host.Log.ErrorCount;
    }

    /// <summary>Scenes whose closed tree stayed reachable two loads later.</summary>
    public IReadOnlyCollection<string> Retained => retained;

    /// <summary>Collections of every generation, and full ones, that the memory checks forced themselves: not the game's.</summary>
    public (int All, int Full) ForcedCollections { get; private set; }

    /// <summary>Managed memory in bytes measured at each visit, by scene.</summary>
    public IReadOnlyDictionary<string, List<long>> MemoryByScene => memoryByScene;

    /// <summary>Checks after a frame; returns the first broken rule, or null. The log is read only when asked, as it grows.</summary>
    public string? Check(bool readLog)
    {
        if (engine.FaultCount > 0) return $"{engine.FaultCount} fault(s) were caught in handlers or routines (see the log)";
        if (readLog && engine.Host.Log.ErrorCount > errorsSeen)
            return "an error line was logged: " + engine.Host.Log.Lines.Last(l => l.Level == LogLevel.Error).Text;
        var scenes = engine.Host.Scenes;
        foreach (var c in engine.Lifecycle.Live)
            if (!c.IsDestroyed && c.IsAttached && c.Owner.IsDestroyed)
                return $"{c.GetType().Name} on {c.Owner.Path} still runs after its object was destroyed";
        foreach (var root in engine.Roots())
            foreach (var o in root.DescendantsAndSelf())
            {
                if (o.IsDestroyed) return $"{o.Path} is destroyed but still in the tree of {root.Name}";
                if (o.Scene != scenes.Active && o.Scene != scenes.KeptScene) return $"{o.Path} belongs to the closed scene {o.Scene?.Name ?? "(none)"}";
            }
        if (measureNext)
        {
            measureNext = false;
            return Measure();
        }
        return null;
    }

    private void OnOpened(Scene scene)
    {
        if (current != null) closed.Add((current.Name, engine.Host.Scenes.LoadsCompleted, new WeakReference<SceneObject>(current.Root)));
        current = scene;
        measureNext = true;
    }

    // Measured on the first frame after a scene opens, after full collections, so that the figures of two visits compare.
    private string? Measure()
    {
        // Counted around, so that what the game collects by itself can be told apart.
        var (allBefore, fullBefore) = (GC.CollectionCount(0), GC.CollectionCount(2));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        ForcedCollections = (ForcedCollections.All + GC.CollectionCount(0) - allBefore, ForcedCollections.Full + GC.CollectionCount(2) - fullBefore);
        var name = engine.Host.Scenes.ActiveSceneName;
        if (!memoryByScene.TryGetValue(name, out var visits)) memoryByScene[name] = visits = new List<long>();
        visits.Add(bytes);
        // The first visit fills caches (art, fonts); from the second on the heap must stay where it was.
        if (visits.Count >= 3)
        {
            var settled = visits.Skip(1).SkipLast(1).Min();
            if (bytes > settled + MemorySlack)
                return $"managed memory grew from {settled >> 20} MiB to {bytes >> 20} MiB between visits of {name}";
        }
        // A closed scene's tree that outlives two more loads is held by something; it is reported (not yet a failure:
        // the heap check above is the one that fails a run), once per scene.
        var loads = engine.Host.Scenes.LoadsCompleted;
        foreach (var (sceneName, at, root) in closed)
            if (loads - at >= 2 && root.TryGetTarget(out _) && retained.Add(sceneName))
                engine.Host.Log.Warning($"Monkey: the tree of {sceneName}, closed {loads - at} loads ago, is still reachable.");
        closed.RemoveAll(c => !c.Root.TryGetTarget(out _) || retained.Contains(c.Name));
        return null;
    }
}
