namespace BrideStudio.Game.Motion;

/// <summary>The spin axis of an appear sequence.</summary>
public enum AnimationType
{
    /// <summary>No spin.</summary>
    firstAnimType = 0,

    /// <summary>Spin about x.</summary>
    secondAnimType = 1,

    /// <summary>Spin about y.</summary>
    thirdAnimType = 2,

    /// <summary>Spin about z.</summary>
    forthAnimType = 3,
}
