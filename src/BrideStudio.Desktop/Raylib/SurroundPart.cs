namespace BrideStudio.Desktop.Raylib;

/// <summary>Which picture a tile of the surround shows.</summary>
public enum SurroundPart
{
    /// <summary>The backdrop itself (above or below a canvas narrower than the window is tall).</summary>
    Backdrop,

    /// <summary>The left half of the surround: what lies left of the backdrop.</summary>
    LeftSide,

    /// <summary>The right half of the surround.</summary>
    RightSide,
}
