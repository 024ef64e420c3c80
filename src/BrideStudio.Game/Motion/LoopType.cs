namespace BrideStudio.Game.Motion;

/// <summary>How a motion repeats: once, from its start again, or forth and back.</summary>
public enum LoopType
{
    none = 0,
    loop = 1,
    pingPong = 2,
}
