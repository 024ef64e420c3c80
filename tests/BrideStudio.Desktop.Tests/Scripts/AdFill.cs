namespace BrideStudio.Desktop.Tests.Scripts;

/// <summary>The two ad fills every committed script is played at.</summary>
public enum AdFill
{
    /// <summary>The fill the script's own options give (the stand-ins' default unless it sets one).</summary>
    Default,

    /// <summary>Nothing fills, as offline: <c>--ads-fill 0</c>.</summary>
    None,
}
