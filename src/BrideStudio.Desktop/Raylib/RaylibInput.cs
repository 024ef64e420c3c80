using System.Text;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>Reads raylib's mouse and keyboard once a frame into a snapshot in canvas units.</summary>
public sealed class RaylibInput : IInputBackend
{
    private readonly Func<CanvasTransform> view;
    private readonly StringBuilder typed = new();
    private readonly List<Key> keys = new();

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
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed())
            if (KeyMap.Of(k) is { } key) keys.Add(key);
        foreach (var (key, raylibKey) in KeyMap.All)
            if (KeyMap.Repeats(key) && Rl.IsKeyPressedRepeat(raylibKey)) keys.Add(key);
        typed.Clear();
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            if (c >= 32 && c != 127 && Rune.IsValid(c)) typed.Append(char.ConvertFromUtf32(c));
        return new InputSnapshot
        {
            Pointer = pointer,
            PointerDown = Rl.IsMouseButtonDown(MouseButton.Left),
            Wheel = Rl.GetMouseWheelMove(),
            KeysPressed = keys.Count == 0 ? Array.Empty<Key>() : keys.ToArray(),
            TypedText = typed.Length == 0 ? "" : typed.ToString(),
        };
    }
}
