namespace BrideStudio.Desktop.Raylib;

/// <summary>What presenting a frame takes, against the frame on screen.</summary>
public enum PresentPlan
{
    /// <summary>The frame on screen: nothing to draw or show.</summary>
    Unchanged,

    /// <summary>The frame on screen, shown again after a while in case the desktop lost it.</summary>
    Refresh,

    /// <summary>Some calls differ: draw what they touch.</summary>
    Changed,

    /// <summary>The window, its colour or the pictures changed: draw everything.</summary>
    Whole,
}
