using System.Globalization;
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Randomness;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>
/// Plays random valid input (taps on shown, interactable, uncovered buttons; drags; wheel scrolls; keys) at the engine's
/// fixed step for a number of game minutes, visiting every scene of the build, and checks the invariants after every step.
/// </summary>
public sealed class Monkey
{
    private static readonly Key[] Keys = { Key.Escape, Key.Enter, Key.Backspace, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down };

    // A scene the monkey has not left for this long is left for the scene visited least, so that every scene gets played.
    private const double StuckSeconds = 45;

    private readonly GameEngine engine;
    private readonly double seconds;
    private readonly SeededRandom random;
    private readonly IReadOnlyList<IMonkeyInvariant> invariants;
    private readonly Queue<InputSnapshot> inputs = new();
    private readonly Dictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> actions = new(StringComparer.Ordinal);
    private MonkeyWatch? watch;
    private int idleFrames;
    private double sceneSince;

    public Monkey(GameEngine engine, double gameMinutes, int seed, IReadOnlyList<IMonkeyInvariant> invariants)
    {
        this.engine = engine;
        seconds = gameMinutes * 60;
        random = new SeededRandom(seed);
        this.invariants = invariants;
    }

    /// <summary>Why the run stopped early, or null when every invariant held to the end.</summary>
    public string? Failure { get; private set; }

    /// <summary>Frames stepped.</summary>
    public long Steps { get; private set; }

    /// <summary>Actions played, by kind.</summary>
    public IReadOnlyDictionary<string, int> Actions => actions;

    /// <summary>Collections (all, full) that the run's own memory checks forced; the rest were the game's.</summary>
    public (int All, int Full) ForcedCollections => watch?.ForcedCollections ?? (0, 0);

    /// <summary>Times each scene was opened.</summary>
    public IReadOnlyDictionary<string, int> Visits => visits;

    /// <summary>Plays until the game minutes are over or an invariant breaks; then quits the game as a player would (which saves).</summary>
    public bool Run()
    {
        var host = engine.Host;
        engine.InputOverride = () => inputs.Count > 0 ? inputs.Dequeue() : InputSnapshot.None;
        watch = new MonkeyWatch(engine);
        host.Scenes.Opened += scene =>
        {
            var allSeen = host.Scenes.Build.SceneNames.All(visits.ContainsKey);
            var firstVisit = !visits.ContainsKey(scene.Name);
            visits[scene.Name] = visits.GetValueOrDefault(scene.Name) + 1;
            // Until every scene was seen, only a first visit restarts the clock: play that goes round the scenes already
            // seen must not hold off the share of time the others are owed.
            if (allSeen || firstVisit) sceneSince = host.Time.RealTime;
        };
        if (host.Scenes.Active is { } first) visits[first.Name] = 1;
        var quitsSeen = false;
        while (host.Time.RealTime < seconds && Failure == null)
        {
            if (inputs.Count == 0 && --idleFrames <= 0) Act();
            engine.RunFrame();
            Steps++;
            Failure = CheckAll(readLog: Steps % 30 == 0);
            if (host.App.QuitRequested && !quitsSeen)
            {
                // The game asked to end (an exit button): the monkey plays on from the first scene, as a child who starts it again.
                quitsSeen = true;
                Count("quit");
                host.Scenes.LoadScene(host.Scenes.Build.FirstScene);
            }
            if (!host.App.QuitRequested) quitsSeen = false;
        }
        engine.Shutdown();
        Failure ??= CheckAll(readLog: true);
        host.Log.Info(Summary());
        if (Failure != null) host.Log.Error("Monkey: an invariant broke after " + Steps + " steps: " + Failure);
        return Failure == null;
    }

    /// <summary>One line with the figures of the run.</summary>
    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"Monkey: {engine.Host.Scenes.Build.Name} build, {engine.Host.Time.RealTime / 60:F1} game minutes, {Steps} steps, {actions.Values.Sum()} actions " +
        $"({string.Join(", ", actions.OrderBy(a => a.Key).Select(a => $"{a.Key} {a.Value}"))}); scenes visited: " +
        $"{string.Join(", ", visits.OrderBy(v => v.Key).Select(v => $"{v.Key} {v.Value}"))}; {(watch?.Retained.Count > 0 ? $"closed trees still reachable: {string.Join(", ", watch.Retained)}; " : "")}{(Failure == null ? "every invariant held" : "FAILED: " + Failure)}.");

    private string? CheckAll(bool readLog)
    {
        var broken = watch!.Check(readLog);
        if (broken != null) return broken;
        foreach (var invariant in invariants)
            if (invariant.Check(engine.Host) is { } why) return $"{invariant.Name}: {why}";
        return null;
    }

    private void Act()
    {
        var host = engine.Host;
        idleFrames = random.Range(1, 20);
        var names = host.Scenes.Build.SceneNames;
        // Until every scene was seen, each gets an equal share of the run; then a scene is left only when stuck.
        var patience = names.All(visits.ContainsKey) ? StuckSeconds : Math.Min(StuckSeconds, seconds / (names.Count + 1));
        if (host.Time.RealTime - sceneSince > patience)
        {
            var next = names.OrderBy(n => visits.GetValueOrDefault(n)).ThenBy(_ => random.Range(0, int.MaxValue)).First();
            Count("scene change");
            sceneSince = host.Time.RealTime;
            host.Scenes.LoadScene(next);
            return;
        }
        var roll = random.Range(0, 100);
        if (roll < 65 && Tap()) return;
        if (roll < 75 && Drag()) return;
        if (roll < 82 && Scroll()) return;
        if (roll < 90)
        {
            var typed = random.Range(0, 4) == 0 ? ((char)('a' + random.Range(0, 26))).ToString() : "";
            inputs.Enqueue(new InputSnapshot { KeysPressed = new[] { Keys[random.Range(0, Keys.Length)] }, TypedText = typed });
            Count("key");
            return;
        }
        idleFrames = random.Range(30, 180);
        Count("wait");
    }

    private bool Tap()
    {
        var roots = engine.Roots();
        var buttons = roots.SelectMany(r => r.DescendantsAndSelf()).OfType<ButtonView>()
            .Where(b => b.Interactable && b.ShownInHierarchy && b.Size.X > 0 && b.Size.Y > 0 && !b.IsDestroyed)
            .Where(b =>
            {
                var at = Placement.Of(b).Center;
                var hit = HitTester.TopTarget(roots, at);
                return hit != null && (hit == b || IsWithin(hit, b)) && HitTester.IsUnder(b, at);
            })
            .ToList();
        if (buttons.Count == 0) return false;
        var target = buttons[random.Range(0, buttons.Count)];
        var point = Placement.Of(target).Center;
        inputs.Enqueue(new InputSnapshot { Pointer = point, PointerDown = true });
        inputs.Enqueue(new InputSnapshot { Pointer = point, PointerDown = false });
        Count("tap");
        return true;
    }

    private bool Drag()
    {
        var targets = Draggables();
        if (targets.Count == 0) return false;
        var from = Placement.Of(targets[random.Range(0, targets.Count)]).Center;
        var delta = new Vector2(random.Range(-500, 501), random.Range(-500, 501));
        const int moves = 8;
        inputs.Enqueue(new InputSnapshot { Pointer = from, PointerDown = true });
        for (var i = 1; i <= moves; i++) inputs.Enqueue(new InputSnapshot { Pointer = from + delta * i / moves, PointerDown = true });
        inputs.Enqueue(new InputSnapshot { Pointer = from + delta, PointerDown = false });
        Count("drag");
        return true;
    }

    private bool Scroll()
    {
        var views = engine.Roots().SelectMany(r => r.DescendantsAndSelf()).OfType<ScrollView>().Where(s => s.ShownInHierarchy).ToList();
        if (views.Count == 0) return false;
        var at = Placement.Of(views[random.Range(0, views.Count)]).Center;
        inputs.Enqueue(new InputSnapshot { Pointer = at, Wheel = random.Range(-4, 5) });
        Count("scroll");
        return true;
    }

    private List<SceneObject> Draggables() =>
        engine.Roots().SelectMany(r => r.DescendantsAndSelf())
            .Where(o => o.ShownInHierarchy && o.Size.X > 0 && (o is ScrollView || o.Components.Any(c => c is IPointerHandler)))
            .ToList();

    private void Count(string kind) => actions[kind] = actions.GetValueOrDefault(kind) + 1;

    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var p = inner.Parent; p != null; p = p.Parent)
            if (p == outer) return true;
        return false;
    }
}
