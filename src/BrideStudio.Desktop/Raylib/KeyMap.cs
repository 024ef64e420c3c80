using BrideStudio.Engine.Input;
using Raylib_cs;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The raylib key behind each key the game reacts to.</summary>
public static class KeyMap
{
    /// <summary>Every game key with its raylib key, in the order they are read.</summary>
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Raylib)> All = new[]
    {
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.F11, KeyboardKey.F11),
    };

    /// <summary>The game key of a raylib key, or none when the game ignores it.</summary>
    public static Key? Of(int raylibKey)
    {
        foreach (var (key, rl) in All)
            if ((int)rl == raylibKey) return key;
        return null;
    }

    /// <summary>Keys that repeat while held, as editing keys do.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Left or Key.Right or Key.Up or Key.Down;
}
