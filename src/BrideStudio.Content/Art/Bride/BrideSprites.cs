/*
 * Pairs each of the bride's own sprite keys with its layout region and the painter call that fills
 * it. The list is a lazy iterator, and each painter runs only when its recipe's callback is
 * invoked, so enumerating the recipes draws nothing by itself.
 */
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>The recipes of the bride's own layers.</summary>
public static class BrideSprites
{
    /// <summary>Body, head, arms and cover dress, and the face's blink, smile and glances.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideBase, BrideLayout.BaseBody, (c, _) => BodyPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideHead, BrideLayout.Head, (c, _) => HeadPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideArms, BrideLayout.Arms, (c, _) => ArmsPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.CoverDress, BrideLayout.CoverDress, (c, _) => CoverDressPainter.Paint(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideEyesClosed, BrideLayout.Lids, (c, _) => HeadPainter.PaintClosedEyes(c));
        yield return SpriteRecipe.OnDoll(ArtKeys.BrideSmile, BrideLayout.Mouth, (c, _) => HeadPainter.PaintSmile(c));
        // Each pass has its own loop variable, so the two callbacks keep -1 and 1 separately.
        foreach (var towards in new[] { -1, 1 })
            yield return SpriteRecipe.OnDoll(ArtKeys.BrideGlance(towards), BrideLayout.Eyes, (c, _) => HeadPainter.PaintGlance(c, towards));
    }
}
