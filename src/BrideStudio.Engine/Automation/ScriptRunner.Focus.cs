using BrideStudio.Engine.Input;

namespace BrideStudio.Engine.Automation;

/// <summary>The steps of keyboard and gamepad play: gamepad presses, held keys and buttons, and where focus is.</summary>
public sealed partial class ScriptRunner
{
    private object? holding;

    // pad BUTTON taps a gamepad button; hold KEY|BUTTON S keeps a key or a gamepad button down for S seconds, counted
    // in real frames like every other limit, so a pause cannot hold it for ever.
    private bool RunHeldInput(ScriptStep s)
    {
        if (s.Verb == "pad")
        {
            var button = Pad(s.Args[0]);
            inputs.Enqueue(new InputSnapshot { PadPressed = new[] { button } });
            return true;
        }
        if (holding == null)
        {
            holding = Enum.TryParse<Key>(s.Args[0], ignoreCase: true, out var key) ? key : Pad(s.Args[0]);
            waitUntil = Host.Time.RealTime + Number(s.Args[1]);
            inputs.Enqueue(Held(holding, pressed: true));
            return false;
        }
        if (Host.Time.RealTime < waitUntil!.Value - 1e-9)
        {
            inputs.Enqueue(Held(holding, pressed: false));
            return false;
        }
        holding = null;
        inputs.Enqueue(InputSnapshot.None);
        return true;
    }

    private static InputSnapshot Held(object what, bool pressed) => what switch
    {
        Key k => new InputSnapshot { KeysPressed = pressed ? new[] { k } : Array.Empty<Key>(), KeysHeld = new[] { k } },
        PadButton b => new InputSnapshot { PadPressed = pressed ? new[] { b } : Array.Empty<PadButton>(), PadHeld = new[] { b } },
        _ => InputSnapshot.None,
    };

    private static PadButton Pad(string name) =>
        Enum.TryParse<PadButton>(name, ignoreCase: true, out var b) && Enum.IsDefined(b) ? b : throw new ScriptFailure($"unknown gamepad button {name}");

    private void ExpectFocus(string name)
    {
        var focus = engine.Dispatcher.Focus;
        if (!focus.RingShown) throw new ScriptFailure("the focus ring is not shown");
        var expected = Host.Scenes.Find(name);
        // Copies share a name (every falling star is "target"): focus on any object of that name will do.
        var onIt = focus.Focused != null && (focus.Focused == expected || (!name.Contains('/') && focus.Focused.Name == name));
        if (!onIt)
        {
            // The reachable controls in their order, so a script's author sees where the keys can go from here.
            var order = FocusOrder.ReadingOrder(FocusCandidates.Collect(engine.Roots())).Select(c => c.Target.Name);
            throw new ScriptFailure($"{(expected == null ? $"there is no object named {name}; " : "")}the focus is on {focus.Focused?.Path ?? "nothing"} " +
                $"(in reading order: {string.Join(", ", order)})");
        }
    }
}
