/*
 * Drives a running engine from a list of parsed steps, one frame at a time. Attach hooks two
 * points: the engine takes its input from a queue, and AfterFrame runs when a frame ends.
 * AfterFrame first applies the standing checks, then lets queued input play out, then hands the
 * current step to Run, which either completes it, asks to be called again after the next frame, or
 * throws ScriptFailure. Pointer and key steps only queue snapshots, so their effect shows in later
 * frames. Finish records the outcome and quits the app, whether the script passed or failed.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Automation;

/// <summary>Plays a script against a running engine: it injects input as a player would and checks what is shown and saved.</summary>
public sealed partial class ScriptRunner
{
    /// <summary>
    /// Seconds that `waitfor` allows when the step gives no limit of its own.
    /// </summary>
    private const float DefaultWaitFor = 10f;
    private const int MaxMessage = 600;
    private readonly GameEngine engine;
    private readonly IReadOnlyList<ScriptStep> steps;
    /// <summary>
    /// One snapshot is taken per request for input. A step queues its whole gesture at once, and
    /// the next step waits until the queue is empty.
    /// </summary>
    private readonly Queue<InputSnapshot> inputs = new();
    /// <summary>
    /// The step to run next. It stays put while a step is unfinished and equals steps.Count once
    /// all are done.
    /// </summary>
    private int index;
    // Limits count the frames' real seconds: a pause or a result panel stands game time still, and a script must still end.
    private double? waitUntil;

    public ScriptRunner(GameEngine engine, IReadOnlyList<ScriptStep> steps)
    {
        this.engine = engine;
        this.steps = steps;
    }

    /// <summary>The game's save file in the data folder, which `expect save` reads; none for a build that saves nothing.</summary>
    public string? SaveFile { get; init; }

    /// <summary>True once every step passed or one failed.</summary>
    public bool Finished { get; private set; }

    /// <summary>The failure, or none while all steps pass.</summary>
    public string? Failure { get; private set; }

    /// <summary>Where shot files are written when their path is relative.</summary>
    public string ShotDirectory { get; init; } = Directory.GetCurrentDirectory();

    /// <summary>Rules checked after every frame of the run.</summary>
    public IReadOnlyList<IScriptCheck> Checks { get; init; } = [];

    /// <summary>Connects the runner to the engine's frames.</summary>
    public void Attach()
    {
        // An empty queue yields InputSnapshot.None, so no press carries over between steps. Call
        // Attach once: a second call would add AfterFrame again and run it twice per frame.
        engine.InputOverride = () => inputs.Count > 0 ? inputs.Dequeue() : InputSnapshot.None;
        engine.FrameEnded += AfterFrame;
    }

    private HostServices Host => engine.Host;

    private void AfterFrame()
    {
        if (Finished) return;
        // Checks come before the test for queued input, so they also cover the frames in the
        // middle of a click or drag.
        foreach (var check in Checks)
            if (check.Check() is { } problem)
            {
                // After the last step index is one past the end, so a late problem is reported
                // against the last step; an empty script has no line to name.
                var at = steps.Count == 0 ? null : steps[Math.Min(index, steps.Count - 1)];
                Finish(at == null ? problem : $"script line {at.Line}: {at.Source}: {problem}");
                return;
            }
        // A click queues press and release after frame N; they are played in frames N+1 and N+2,
        // and only after N+2 does the next step run.
        if (inputs.Count > 0) return;
        if (index >= steps.Count)
        {
            Finish(null);
            return;
        }
        var step = steps[index];
        try
        {
            // On false neither index nor waitUntil changes, so the same step resumes after the
            // next frame with its deadline intact.
            if (Run(step))
            {
                index++;
                // Timed steps share this deadline and `wait` and `waitfor` set it only when it is
                // null. Left in place, it would make the next wait end against the old time.
                waitUntil = null;
                // With input still queued the frame does not yet show the step's effect, so a
                // `wait 0` is then left to run as an ordinary step once the queue is empty.
                if (inputs.Count == 0 && index < steps.Count && IsZeroWait(steps[index]))
                {
                    index++;
                    ExpectInThisFrame();
                }
            }
        }
        catch (ScriptFailure f)
        {
            Finish($"script line {step.Line}: {step.Source}: {f.Message}");
        }
    }

    /// <summary>
    /// Compares the text, not the value: `wait 0.0` is an ordinary wait step.
    /// </summary>
    private static bool IsZeroWait(ScriptStep step) => step.Verb == "wait" && step.Args.Count == 1 && step.Args[0] is "0";

    // "wait 0" takes no frame: the expect steps after it look at the frame in which the step before it ended (after
    // "waitfor NAME", the first frame NAME is shown), so a screen's first frame can be checked before anything a
    // frame later fills in.
    private void ExpectInThisFrame()
    {
        // Stops at the first step that is not `expect`, which is left for the next frame. The
        // Finished test is what ends the loop on a failure, as index then stays on the failed
        // step.
        while (!Finished && index < steps.Count && steps[index].Verb == "expect")
        {
            var step = steps[index];
            try
            {
                Run(step);
                index++;
            }
            catch (ScriptFailure f)
            {
                Finish($"script line {step.Line}: {step.Source}: {f.Message}");
            }
        }
    }

    /// <summary>
    /// Null means success. The log gets the same shortened message as Failure.
    /// </summary>
    private void Finish(string? failure)
    {
        Finished = true;
        // Names in a message come from the script: a huge one is cut, not repeated whole.
        Failure = failure is { Length: > MaxMessage } ? failure[..MaxMessage] + "…" : failure;
        if (Failure != null) Host.Log.Error(Failure);
        Host.App.Quit();
    }

    /// <summary>Runs a step; returns true when it is complete.</summary>
    private bool Run(ScriptStep s)
    {
        switch (s.Verb)
        {
            case "wait":
                // Only the first call sets the deadline. `wait 0.5` begun at 2.0 completes after
                // the first frame at 2.5 or later; the tiny margin keeps rounding from costing one
                // more frame.
                waitUntil ??= Host.Time.RealTime + Number(s.Args[0]);
                return Host.Time.RealTime >= waitUntil.Value - 1e-9;
            case "waitfor":
            {
                var limit = s.Args.Count > 1 ? Number(s.Args[1]) : DefaultWaitFor;
                waitUntil ??= Host.Time.RealTime + limit;
                // Tested before the deadline, so an object that appears in the very frame the
                // limit runs out still passes.
                if (Host.Scenes.Find(s.Args[0]) is { ShownInHierarchy: true }) return true;
                if (Host.Time.RealTime >= waitUntil.Value) throw new ScriptFailure($"{s.Args[0]} was not shown within {limit} s");
                return false;
            }
            case "click":
                Click(Require(s.Args[0]), sameFrame: false);
                return true;
            case "tap":
                Click(Require(s.Args[0]), sameFrame: true);
                return true;
            case "drag":
                Drag(Require(s.Args[0]), new Vector2(Number(s.Args[1]), Number(s.Args[2])));
                return true;
            case "scroll":
            {
                var target = Require(s.Args[0]);
                var at = Placement.Of(target).Center;
                // A positive amount gives a negative Wheel, and the division turns a distance into
                // wheel steps: twice WheelStep becomes -2.
                inputs.Enqueue(new InputSnapshot { Pointer = at, Wheel = -Number(s.Args[1]) / InputDispatcher.WheelStep });
                return true;
            }
            case "key":
                if (!Enum.TryParse<Key>(s.Args[0], ignoreCase: true, out var key)) throw new ScriptFailure($"unknown key {s.Args[0]}");
                inputs.Enqueue(new InputSnapshot { KeysPressed = new[] { key } });
                return true;
            case "expect":
                Expect(s.Args);
                return true;
            case "shot":
                Shot(s.Args[0]);
                return true;
            case "window":
                return SizeWindow(s.Args[0]);
            case "windowshot":
                return WindowShot(s.Args[0]);
            case "pad":
            case "hold":
                return RunHeldInput(s);
            // Ends the run as passed; steps after it are not run.
            case "quit":
                Finish(null);
                return true;
        }
        throw new ScriptFailure("unknown step");
    }

    /// <summary>
    /// Looks the object up afresh for each step and tells a missing object from a hidden one in the
    /// failure.
    /// </summary>
    private SceneObject Require(string name)
    {
        var obj = Host.Scenes.Find(name) ?? throw new ScriptFailure($"there is no object named {name} in scene {Host.Scenes.ActiveSceneName}");
        if (!obj.ShownInHierarchy) throw new ScriptFailure($"{name} is hidden");
        return obj;
    }

    // A tap is a press and release that both arrive between two frames, as a touchpad's tap-to-click sends them.
    private void Click(SceneObject target, bool sameFrame)
    {
        // Goes from the innermost scroll view outwards, so nested views each bring the target into
        // view. This must precede reading the centre, which scrolling moves.
        for (var p = target.Parent; p != null; p = p.Parent)
            if (p is ScrollView scroll) scroll.ScrollIntoView(target);
        var at = Placement.Of(target).Center;
        var hit = HitTester.TopTarget(engine.Roots(), at);
        if (hit == null) throw new ScriptFailure($"nothing takes a press at the centre of {target.Name}");
        // A hit on a child or an ancestor of the target counts as well, such as a label inside the
        // button that takes the press. Anything else on top fails the step before any input is
        // queued.
        if (hit != target && !IsWithin(hit, target) && !IsWithin(target, hit))
            throw new ScriptFailure($"{target.Name} is covered by {hit.Path}");
        if (sameFrame)
        {
            inputs.Enqueue(new InputSnapshot { Pointer = at, PointerWentDown = true, PointerWentUp = true });
            return;
        }
        // Two snapshots, so press and release fall in separate frames.
        inputs.Enqueue(new InputSnapshot { Pointer = at, PointerDown = true });
        inputs.Enqueue(new InputSnapshot { Pointer = at, PointerDown = false });
    }

    /// <summary>
    /// Queues ten snapshots: press, eight even moves, release. A delta of (0, 160) moves 20 per
    /// frame, and the eighth move already reaches the point of release.
    /// </summary>
    private void Drag(SceneObject target, Vector2 delta)
    {
        var from = Placement.Of(target).Center;
        const int moves = 8;
        inputs.Enqueue(new InputSnapshot { Pointer = from, PointerDown = true });
        for (var i = 1; i <= moves; i++)
            inputs.Enqueue(new InputSnapshot { Pointer = from + delta * i / moves, PointerDown = true });
        inputs.Enqueue(new InputSnapshot { Pointer = from + delta, PointerDown = false });
    }

    /// <summary>
    /// Strict: an object is not within itself.
    /// </summary>
    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var p = inner.Parent; p != null; p = p.Parent)
            if (p == outer) return true;
        return false;
    }

    /// <summary>
    /// Judges the state as it is now, without waiting: returning means the expectation holds,
    /// throwing fails the step.
    /// </summary>
    private void Expect(IReadOnlyList<string> a)
    {
        switch (a[0])
        {
            case "shown":
            case "hidden":
            {
                var obj = Host.Scenes.Find(a[1]);
                // A missing object counts as not shown, so `expect hidden` passes for a name that
                // does not exist.
                var shown = obj is { ShownInHierarchy: true };
                if (shown != (a[0] == "shown")) throw new ScriptFailure($"{a[1]} is {(obj == null ? "missing" : shown ? "shown" : "hidden")}");
                return;
            }
            case "text":
            {
                if (a.Count < 3) throw new ScriptFailure("expect text needs a name and a text");
                // If the named object is not a label itself, the first label beneath it is read,
                // so a button can be named for its caption.
                var label = Host.Scenes.Find(a[1]) as TextLabel ?? (Host.Scenes.Find(a[1])?.DescendantsAndSelf().OfType<TextLabel>().FirstOrDefault())
                    ?? throw new ScriptFailure($"{a[1]} is not a text label");
                if (label.Text != a[2]) throw new ScriptFailure($"{a[1]} shows \"{label.Text}\"");
                return;
            }
            case "sprite":
            {
                if (a.Count < 3) throw new ScriptFailure("expect sprite needs a name and a sprite");
                var image = Host.Scenes.Find(a[1]) as ImageView ?? throw new ScriptFailure($"{a[1]} is not a picture");
                if (image.Sprite?.Name != a[2]) throw new ScriptFailure($"{a[1]} shows {image.Sprite?.Name ?? "no sprite"}");
                return;
            }
            case "focus":
                ExpectFocus(a[1]);
                return;
            case "scene":
                if (Host.Scenes.ActiveSceneName != a[1]) throw new ScriptFailure($"the open scene is {Host.Scenes.ActiveSceneName}");
                return;
            case "save":
                if (a.Count < 3) throw new ScriptFailure("expect save needs a field and a value");
                ExpectSave(a[1], a[2]);
                return;
            case "uncovered":
                ExpectUncovered(a[1], a.Count > 2 ? a[2] : null);
                return;
        }
        // Kinds not handled above go to the file checks, which return a failure text, or null when
        // the expectation holds.
        if (ScriptFileChecks.Knows(a[0]))
        {
            if (ScriptFileChecks.Check(Host.Data, a) is { } failure) throw new ScriptFailure(failure);
            return;
        }
        throw new ScriptFailure($"unknown expectation {a[0]}");
    }

    /// <summary>
    /// Both names must exist; a mistyped `besides` fails the step instead of being ignored.
    /// </summary>
    private void ExpectUncovered(string name, string? besides)
    {
        var target = Host.Scenes.Find(name) ?? throw new ScriptFailure($"there is no object named {name} in scene {Host.Scenes.ActiveSceneName}");
        var allowed = besides == null ? null
            : Host.Scenes.Find(besides) ?? throw new ScriptFailure($"there is no object named {besides} in scene {Host.Scenes.ActiveSceneName}");
        if (Coverage.Problem(engine.Roots(), target, allowed, engine.Backend.Renderer) is { } problem) throw new ScriptFailure(problem);
    }

    private void ExpectSave(string field, string expected)
    {
        var file = SaveFile ?? throw new ScriptFailure("this run names no save file");
        string text;
        try
        {
            // This failure is not one of the types caught below, so it keeps its own message.
            if (Host.Data.Files.Kind(Host.Data.PathOf(file)) == Storage.EntryKind.Missing) throw new ScriptFailure("there is no save file");
            text = Host.Data.ReadAllText(file);
        }
        catch (Exception x) when (x is IOException or UnauthorizedAccessException)
        {
            // A link that leads round to itself, a folder, a file past the reader's cap: the step fails, the run does not.
            throw new ScriptFailure($"{file} cannot be read: {x.Message}");
        }
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException x)
        {
            throw new ScriptFailure($"{file} is not JSON: {x.Message}");
        }
        // The elements read below belong to the document, so it must stay undisposed until the
        // method ends.
        using var _ = doc;
        var e = doc.RootElement;
        // Each dotted part is an index in an array or a property name in an object. With
        // {"a":[5,{"b":true}]}, `a.1.b` goes to the array, its second entry, then true.
        foreach (var part in field.Split('.'))
        {
            if (e.ValueKind == JsonValueKind.Array && int.TryParse(part, out var i) && i >= 0 && i < e.GetArrayLength()) e = e[i];
            else if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty(part, out var child)) e = child;
            else throw new ScriptFailure($"the save has no {field}");
        }
        // Strings are compared without quotes, everything else as written in the JSON: true
        // matches `true`, but 1.0 does not match `1`.
        var actual = e.ValueKind == JsonValueKind.String ? e.GetString() : e.GetRawText();
        if (actual != expected) throw new ScriptFailure($"the save holds {field} = {actual}");
    }

    private void Shot(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(ShotDirectory, path);
        var image = engine.Backend.Renderer.CaptureCanvas();
        // Without a picture the step still passes, so the same script can run headless.
        if (image == null)
        {
            Host.Log.Info($"No window: the shot {full} was skipped.");
            return;
        }
        PngEncoder.Write(image, full, Host.Data.Files);
        Host.Log.Info($"Shot written to {full}");
    }

    /// <summary>
    /// Invariant culture makes `0.5` read alike on every machine; `0,5` fails the step.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new ScriptFailure($"{text} is not a number");

    /// <summary>
    /// Carries a step's failure to AfterFrame or ExpectInThisFrame, which add the script line and
    /// finish the run. Other exception types are not caught there.
    /// </summary>
    private sealed class ScriptFailure : Exception
    {
        public ScriptFailure(string message) : base(message)
        {
        }
    }
}
