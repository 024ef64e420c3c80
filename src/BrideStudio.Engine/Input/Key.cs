namespace BrideStudio.Engine.Input;

/// <summary>Keys the game reacts to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Tab,
    /// <summary>Tab with Shift held: focus goes back.</summary>
    BackTab,
    Left,
    Right,
    Up,
    Down,
    F11,
}
