namespace BrideStudio.Game.State;

/// <summary>One lockable mode as saved.</summary>
public sealed class Modesprops
{
    /// <summary>True while the mode is locked.</summary>
    public bool isLocked;
}
