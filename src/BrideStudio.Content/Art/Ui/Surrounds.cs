using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using static BrideStudio.Content.Art.Ui.Backgrounds;

namespace BrideStudio.Content.Art.Ui;

/// <summary>
/// What lies beside each full-screen background, for windows wider than the screen: its left side in the left half of
/// one picture, its right side in the right half, each <see cref="Side"/> pixels wide and as tall as the background.
/// Each side is the background's stage painted again as bays beside it, mirrored at every seam, so it meets the
/// screen's edge (and, copied once more by the window, its own) without a break.
/// </summary>
public static class Surrounds
{
    /// <summary>Width of one side in pixels: with the background's scale, enough for a 16:9 window and a little more.</summary>
    public const int Side = 600;

    /// <summary>The recipes, one for each background that fills a screen.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Of(ArtKeys.BgConsent, Consent);
        yield return Of(ArtKeys.BgSplash, Splash, SplashGlow);
        yield return Of(ArtKeys.BgMainMenu, MainMenu);
        yield return Of(ArtKeys.BgModeSelect, ModeSelect);
        yield return Of(ArtKeys.BgDressUp, DressUp);
        yield return Of(ArtKeys.BgVersus, Versus);
        yield return Of(ArtKeys.BgJudgement, Judgement, JudgementRays);
        yield return Of(ArtKeys.BgLoading, Loading, LoadingGlow);
        yield return Of(ArtKeys.BgStarterMenu, (c, r, side) => StarterArt.Meadow(c, r, false, side));
        yield return Of(ArtKeys.BgStarterLevels, (c, r, side) => StarterArt.Meadow(c, r, true, side));
        yield return Of(ArtKeys.BgStarterPlayers, StarterArt.Showroom, StarterArt.ShowroomGlow);
        foreach (var venue in Game.Studio.Venues.Names) yield return Of(ArtKeys.Venue(venue), VenueArtRecipes.Stage(venue));
        // The field beside the screen is the same field: the fence, grass and flowers carry on.
        yield return Of(ArtKeys.StarterArena, (c, r, _) => StarterArt.Arena(c, r));
    }

    /// <summary>
    /// A surround from a stage painter (with side set for the bays) and, for a glow centred on the screen, a painter
    /// of that across a span of x, painted first and unmirrored.
    /// </summary>
    private static SpriteRecipe Of(string backgroundKey, Action<SKCanvas, ArtRandom, bool> stage, Action<SKCanvas, float, float>? across = null) =>
        SpriteRecipe.Up(ArtKeys.SurroundOf(backgroundKey), 2 * Side, H, (c, rng) =>
        {
            // Every bay scatters its lights alike, so a bay and its mirror image meet without a cut one.
            var bays = rng.NextBits();
            // The left side shows x from -Side to 0 of the screen's own coordinates, the right one W to W + Side.
            foreach (var (left, offset) in new[] { (-Side, Side), (W, Side - W) })
            {
                c.Save();
                c.ClipRect(new SKRect(offset + left, 0, offset + left + Side, H));
                c.Translate(offset, 0);
                across?.Invoke(c, left, left + Side);
                Bays(c, bays, left, left + Side, stage);
                c.Restore();
            }
        });

    // Bay k spans kW to (k + 1)W; odd bays are mirrored, so each seam joins a bay to its own mirror image.
    private static void Bays(SKCanvas c, ulong seed, float left, float right, Action<SKCanvas, ArtRandom, bool> stage)
    {
        for (var k = (int)MathF.Floor(left / W); k * W < right; k++)
        {
            if (k == 0) continue;
            c.Save();
            c.ClipRect(new SKRect(Math.Max(left, k * W), 0, Math.Min(right, (k + 1) * W), H));
            if (k % 2 == 0) c.Translate(k * W, 0);
            else
            {
                c.Translate((k + 1) * W, 0);
                c.Scale(-1, 1);
            }
            stage(c, new ArtRandom(seed), true);
            c.Restore();
        }
    }
}
