namespace BrideStudio.Engine.Input;

/// <summary>Keys the game reacts to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F11,
}
