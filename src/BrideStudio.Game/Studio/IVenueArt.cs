using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The pictures of the venues: the backdrop behind the bride and the small picture a tile or a kept look shows.</summary>
public interface IVenueArt
{
    /// <summary>The full-screen backdrop of a venue; none (null) is the arch.</summary>
    SpriteRef Backdrop(string? venue);

    /// <summary>The small picture of a venue; none (null) is the arch.</summary>
    SpriteRef Tile(string? venue);
}
