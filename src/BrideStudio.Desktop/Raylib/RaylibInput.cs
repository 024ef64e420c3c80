using System.Text;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Reads raylib's mouse, keyboard and gamepad into one snapshot a frame, in canvas units. raylib keeps only the state
/// of its last poll, so the window polls again while it waits for the next frame and each poll is gathered here: a
/// press and a release that come a few milliseconds apart between two frames (a touchpad's tap) still make a click.
/// </summary>
public sealed class RaylibInput : IInputBackend
{
    private readonly Func<CanvasTransform> view;
    private readonly StringBuilder typed = new();
    private readonly List<Key> keys = new();
    private readonly List<Key> held = new();
    private readonly RaylibGamepad pad = new();
    private bool wentDown;
    private bool wentUp;
    private float wheel;
    private bool shift;
    private bool gathered;
    private InputSnapshot last = InputSnapshot.None;

    /// <param name="view">Where the canvas lies in the window now (the renderer's letterbox).</param>
    public RaylibInput(Func<CanvasTransform> view)
    {
        this.view = view;
    }

    /// <summary>Takes what raylib's last poll read into this frame's input; called once after every poll.</summary>
    public void Gather()
    {
        gathered = true;
        wentDown |= Rl.IsMouseButtonPressed(MouseButton.Left);
        wentUp |= Rl.IsMouseButtonReleased(MouseButton.Left);
        wheel += Rl.GetMouseWheelMove();
        // The queue keeps a tap that went down and up between two polls, which the key states would miss.
        shift |= Rl.IsKeyDown(KeyboardKey.LeftShift) || Rl.IsKeyDown(KeyboardKey.RightShift);
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed())
        {
            // A quick Shift+Tab may go down and up between two frames: the queue still holds its Shift first.
            if (k is (int)KeyboardKey.LeftShift or (int)KeyboardKey.RightShift) shift = true;
            else if (KeyMap.Of(k) is { } key) keys.Add(key == Key.Tab && shift ? Key.BackTab : key);
        }
        // Indexed: a foreach over the read-only list boxes an enumerator at every poll.
        for (var i = 0; i < KeyMap.All.Count; i++)
            if (KeyMap.All[i] is var (key, raylibKey) && KeyMap.Repeats(key) && Rl.IsKeyPressedRepeat(raylibKey)) keys.Add(key);
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            if (c >= 32 && c != 127 && Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
    }

    public InputSnapshot Poll()
    {
        // A frame whose wait gathered nothing (none came between) still has the last poll to read.
        if (!gathered) Gather();
        var pointer = Rl.IsCursorOnScreen() ? view().ToCanvas(Rl.GetMousePosition()) : null;
        held.Clear();
        for (var i = 0; i < KeyMap.All.Count; i++)
            if (Rl.IsKeyDown(KeyMap.All[i].Raylib)) held.Add(KeyMap.All[i].Key);
        pad.Poll();
        var down = Rl.IsMouseButtonDown(MouseButton.Left);
        // A frame whose input is the last one's (a resting pointer, no key, no pad) gets the same snapshot again: a
        // standing screen then makes no garbage from one frame to the next.
        var same = last.Pointer == pointer && last.PointerDown == down && !wentDown && !wentUp && wheel == 0 && keys.Count == 0
            && held.Count == 0 && pad.Pressed.Count == 0 && pad.Held.Count == 0 && typed.Length == 0 && last.KeysHeld.Count == 0
            && last.PadHeld.Count == 0 && !last.PointerWentDown && !last.PointerWentUp && last.Wheel == 0
            && last.KeysPressed.Count == 0 && last.PadPressed.Count == 0 && last.TypedText.Length == 0;
        if (same)
        {
            shift = gathered = false;
            return last;
        }
        var snapshot = new InputSnapshot
        {
            Pointer = pointer,
            PointerDown = down,
            PointerWentDown = wentDown,
            PointerWentUp = wentUp,
            Wheel = wheel,
            KeysPressed = keys.Count == 0 ? Array.Empty<Key>() : keys.ToArray(),
            KeysHeld = held.Count == 0 ? Array.Empty<Key>() : held.ToArray(),
            PadPressed = pad.Pressed.Count == 0 ? Array.Empty<PadButton>() : pad.Pressed.ToArray(),
            PadHeld = pad.Held.Count == 0 ? Array.Empty<PadButton>() : pad.Held.ToArray(),
            TypedText = typed.Length == 0 ? "" : typed.ToString(),
        };
        keys.Clear();
        typed.Clear();
        wentDown = wentUp = shift = gathered = false;
        wheel = 0;
        last = snapshot;
        return snapshot;
    }
}
