namespace BrideStudio.Engine.Input;

/// <summary>A move of the keyboard and gamepad focus: along the reading order, or towards a side of the screen.</summary>
public enum FocusMove
{
    Next,
    Previous,
    Up,
    Down,
    Left,
    Right,
}
