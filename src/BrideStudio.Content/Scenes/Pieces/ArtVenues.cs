using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The venues' painted pictures, from the game's art: none is the dress-up screen's arch.</summary>
public sealed class ArtVenues : IVenueArt
{
    /// <summary>The one instance the scenes share.</summary>
    public static ArtVenues Shared { get; } = new();

    /// <inheritdoc />
    public SpriteRef Backdrop(string? venue) => Assets.Art.Sprite(venue == null ? ArtKeys.BgDressUp : ArtKeys.Venue(venue));

    /// <inheritdoc />
    public SpriteRef Tile(string? venue) => Assets.Art.Sprite(ArtKeys.VenueTile(venue));
}
