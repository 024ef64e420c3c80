namespace BrideStudio.Engine.Input;

/// <summary>The gamepad buttons the engine reacts to: the d-pad (or the left stick), A to press and B to go back.</summary>
public enum PadButton
{
    Up,
    Down,
    Left,
    Right,
    A,
    B,
}
