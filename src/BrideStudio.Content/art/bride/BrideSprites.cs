/*
 * Ties each art key to the doll region that sets its pixel size and to the painter that fills it.
 * Painting happens only when a recipe's Draw runs, and the random source is ignored here.
 */
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>The recipes of the bride's own layers.</summary>
public static class BrideSprites
{
    /// <summary>Body, head, arms and cover dress.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideBase, BrideLayout.BaseBody, (c, _) => BodyPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideHead, BrideLayout.Head, (c, _) => HeadPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideArms, BrideLayout.Arms, (c, _) => ArmsPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.CoverDress, BrideLayout.CoverDress, (c, _) => CoverDressPainter.Paint(c));
    }
}
