using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>One promoted game of the feed, with its icon once downloaded.</summary>
public sealed class GamesData
{
    /// <summary>A version text of the promoted game; stored, not used.</summary>
    public string appVersion = "";

    /// <summary>The game's name; also its icon's file name.</summary>
    public string appName = "";

    /// <summary>The store page opened when its icon is pressed.</summary>
    public string appLink = "";

    /// <summary>The downloaded icon, or none.</summary>
    public SpriteRef? appIcon;
}
