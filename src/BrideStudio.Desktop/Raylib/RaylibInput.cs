using System.Text;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>Reads raylib's mouse, keyboard and gamepad once a frame into a snapshot in canvas units.</summary>
public sealed class RaylibInput : IInputBackend
{
    private readonly Func<CanvasTransform> view;
    private readonly StringBuilder typed = new();
    private readonly List<Key> keys = new();
    private readonly List<Key> held = new();
    private readonly RaylibGamepad pad = new();

    /// <param name="view">Where the canvas lies in the window now (the renderer's letterbox).</param>
    public RaylibInput(Func<CanvasTransform> view)
    {
        this.view = view;
    }

    public InputSnapshot Poll()
    {
        var pointer = Rl.IsCursorOnScreen() ? view().ToCanvas(Rl.GetMousePosition()) : null;
        keys.Clear();
        // The queue keeps a tap that went down and up between two frames, which the key states would miss.
        var shift = Rl.IsKeyDown(KeyboardKey.LeftShift) || Rl.IsKeyDown(KeyboardKey.RightShift);
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed())
        {
            // A quick Shift+Tab may go down and up between two frames: the queue still holds its Shift first.
            if (k is (int)KeyboardKey.LeftShift or (int)KeyboardKey.RightShift) shift = true;
            else if (KeyMap.Of(k) is { } key) keys.Add(key == Key.Tab && shift ? Key.BackTab : key);
        }
        held.Clear();
        foreach (var (key, raylibKey) in KeyMap.All)
        {
            if (KeyMap.Repeats(key) && Rl.IsKeyPressedRepeat(raylibKey)) keys.Add(key);
            if (Rl.IsKeyDown(raylibKey)) held.Add(key);
        }
        pad.Poll();
        typed.Clear();
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            if (c >= 32 && c != 127 && Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        return new InputSnapshot
        {
            Pointer = pointer,
            PointerDown = Rl.IsMouseButtonDown(MouseButton.Left),
            Wheel = Rl.GetMouseWheelMove(),
            KeysPressed = keys.Count == 0 ? Array.Empty<Key>() : keys.ToArray(),
            KeysHeld = held.Count == 0 ? Array.Empty<Key>() : held.ToArray(),
            PadPressed = pad.Pressed.Count == 0 ? Array.Empty<PadButton>() : pad.Pressed.ToArray(),
            PadHeld = pad.Held.Count == 0 ? Array.Empty<PadButton>() : pad.Held.ToArray(),
            TypedText = typed.Length == 0 ? "" : typed.ToString(),
        };
    }
}
