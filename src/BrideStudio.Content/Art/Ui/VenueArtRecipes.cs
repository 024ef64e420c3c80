using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Content.Art.Ui;

/// <summary>
/// The venues' pictures: each venue's full-screen backdrop (with its surround, in <see cref="Surrounds"/>) and a small
/// picture of it for its button and the book's cards, and the same small picture of the arch for looks kept in none.
/// </summary>
public static class VenueArtRecipes
{
    /// <summary>The small pictures' size: a third of a backdrop, enough for a card a quarter of the screen wide.</summary>
    public const int TileWidth = Backgrounds.W / 3, TileHeight = Backgrounds.H / 3;

    /// <summary>The painter of each venue, by its name.</summary>
    internal static Action<SKCanvas, ArtRandom, bool> Stage(string venue) => venue switch
    {
        "palace-courtyard" => VenueStages.PalaceCourtyard,
        "marigold-mandap" => VenueStages.MarigoldMandap,
        "lantern-garden" => VenueStages.LanternGarden,
        "river-steps" => VenueStages.RiverSteps,
        "sangeet-stage" => VenueStages.SangeetStage,
        "mehndi-courtyard" => VenueStages.MehndiCourtyard,
        _ => throw new ArgumentOutOfRangeException(nameof(venue), venue, "no such venue"),
    };

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        foreach (var venue in Venues.Names)
        {
            var stage = Stage(venue);
            yield return SpriteRecipe.Up(ArtKeys.Venue(venue), Backgrounds.W, Backgrounds.H, (c, r) => stage(c, r, false));
            yield return Tile(ArtKeys.VenueTile(venue), stage);
        }
        yield return Tile(ArtKeys.VenueTile(null), Backgrounds.DressUp);
    }

    // The backdrop painted again at a third of its size: the same scene, not a blurred copy of the big one.
    private static SpriteRecipe Tile(string key, Action<SKCanvas, ArtRandom, bool> stage) =>
        SpriteRecipe.Up(key, TileWidth, TileHeight, (c, r) =>
        {
            c.Scale(1f / 3);
            stage(c, r, false);
        });
}
