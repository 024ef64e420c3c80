namespace BrideStudio.Engine.Input;

/// <summary>What made a click: the pointer (or code), or a key or gamepad button pressing the focused control.</summary>
public enum ClickSource
{
    /// <summary>A press and release of the mouse or a finger, or a click made by code.</summary>
    Pointer = 0,

    /// <summary>Enter, Space or the pad's A on the focused control.</summary>
    Keys = 1,
}
