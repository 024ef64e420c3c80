namespace BrideStudio.Game.Ads;

/// <summary>Where an Admob banner is anchored on the screen.</summary>
public enum AdmobAdPosition
{
    /// <summary>Top edge, centred.</summary>
    Top = 0,

    /// <summary>Bottom edge, centred.</summary>
    Bottom = 1,

    /// <summary>Top-left corner.</summary>
    TopLeft = 2,

    /// <summary>Top-right corner.</summary>
    TopRight = 3,

    /// <summary>Bottom-left corner.</summary>
    BottomLeft = 4,

    /// <summary>Bottom-right corner.</summary>
    BottomRight = 5,

    /// <summary>Screen centre.</summary>
    Center = 6,
}
