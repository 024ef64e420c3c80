/*
 * Yields two 160-pixel sprite recipes for each category, one plain and one selected; the drawing
 * itself waits until a recipe's callback runs. That callback paints the medallion disc and rim,
 * looks up which window of the doll suits the category, maps that window into the disc, and paints
 * any backing body part before the item. The class holds no mutable state, so the category and the
 * selected flag are all that is passed from recipe to drawing.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The twenty category tab pictures: a medallion showing one item of the category, plain or lit up when selected.</summary>
public static class CategoryTabs
{
    private const int Size = 160;

    // What part of the doll each tab shows, which item, and what goes behind it (0 none, 1 skin, 2 eye, 3 head).
    private static (DollRegion View, int Item, int Behind) TabFraming(IndianDressUpSelectedItem c) => c switch
    {
        // The three garments, each by what tells it apart in a small round: the sari by its pallu over the shoulder, the
        // lehenga by its flared skirt, the sharara by its two wide legs.
        IndianDressUpSelectedItem.sari => (new(30, 240, 440, 440, 1), 0, 0),
        IndianDressUpSelectedItem.Leehga => (new(0, -330, 700, 700, 1), 1, 0),
        IndianDressUpSelectedItem.Sharara => (new(0, -500, 640, 640, 1), 6, 0),
        IndianDressUpSelectedItem.hair => (new(0, 600, 360, 480, 1), 1, 3),
        IndianDressUpSelectedItem.Bags => (new(0, 110, 200, 200, 1), 0, 0),
        IndianDressUpSelectedItem.bangles => (new(-112, 236, 130, 130, 1), 0, 0),
        IndianDressUpSelectedItem.Bindi => (new(0, 690, 100, 100, 1), 5, 3),
        IndianDressUpSelectedItem.blush => (new(52, 622, 110, 110, 1), 2, 3),
        IndianDressUpSelectedItem.earing => (new(113, 570, 100, 110, 1), 0, 0),
        IndianDressUpSelectedItem.eyebrow => (new(50, 680, 96, 96, 1), 3, 2),
        IndianDressUpSelectedItem.eyelashes => (new(50, 660, 96, 96, 1), 2, 2),
        IndianDressUpSelectedItem.eyelense => (new(50, 650, 80, 80, 1), 3, 2),
        IndianDressUpSelectedItem.eyeshades => (new(50, 662, 96, 96, 1), 1, 2),
        IndianDressUpSelectedItem.Lips => (new(0, 578, 84, 84, 1), 1, 3),
        IndianDressUpSelectedItem.magelsuter => (new(0, 420, 200, 200, 1), 0, 0),
        IndianDressUpSelectedItem.Mala => (new(0, 345, 330, 330, 1), 0, 0),
        IndianDressUpSelectedItem.Mathapatti => (new(0, 758, 240, 150, 1), 2, 0),
        IndianDressUpSelectedItem.neckless => (new(0, 450, 160, 160, 1), 0, 0),
        IndianDressUpSelectedItem.nosering => (new(34, 604, 96, 96, 1), 2, 3),
        IndianDressUpSelectedItem.shoes => (new(72, -726, 150, 90, 1), 1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(c)),
    };

    /// <summary>The recipes: default and selected for every category.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        // A category listed here but absent from TabFraming still gets its two recipes; the
        // exception comes only when one of them is drawn. Add the framing row together with the
        // category.
        foreach (var cat in BrideLayout.Categories)
        {
            var category = cat;
            yield return SpriteRecipe.Up(ArtKeys.CategoryTab(category, false), Size, Size, (c, _) => Tab(c, category, false));
            yield return SpriteRecipe.Up(ArtKeys.CategoryTab(category, true), Size, Size, (c, _) => Tab(c, category, true));
        }
    }

    private static void Tab(SKCanvas c, IndianDressUpSelectedItem category, bool selected)
    {
        const float mid = Size / 2f;
        // The glow goes down before the disc, which then hides its middle and leaves only the
        // outer edge showing around the medallion.
        if (selected) Draw.Glow(c, mid, mid, mid, mid, ColorMath.Alpha(P.Marigold, 0.85f));
        var r = mid - 12;
        // The shadow has the disc's own radius of 68 but sits 3 pixels lower (y points up), so
        // only a thin crescent shows once the disc covers it.
        Draw.Circle(c, mid, mid - 3, r, ColorMath.Alpha(P.UiPlum, 0.4f));
        Draw.Circle(c, mid, mid, r, selected
            ? Draw.Radial(mid, mid + 20, r * 1.3f, new SKColor(0xFF, 0x9C, 0xC4), P.UiPinkDeep)
            : Draw.Radial(mid, mid + 20, r * 1.3f, SKColors.White, new SKColor(0xFF, 0xDC, 0xE8)));
        using var rim = Draw.StrokePaint(P.Gold, selected ? 9 : 6);
        // With a shader set, the paint's own colour no longer shows; the gradient runs from the
        // top of the sprite to the bottom.
        rim.Shader = Draw.GoldShader(0, Size, 0, 0);
        c.DrawCircle(mid, mid, r, rim);

        var (view, item, behind) = TabFraming(category);
        c.Save();
        // The clip radius is 60, while the inner edge of the wider, selected rim lies at 68 - 4.5
        // = 63.5, so the item cannot touch the rim.
        using var clip = Shapes.Ellipse(mid, mid, r - 8, r - 8);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var box = (r - 14) * 2;
        // The smaller ratio wins so that the whole window fits. The box is 108 pixels: the 150 by
        // 90 shoes window gives min(0.72, 1.2) = 0.72, and the 440 square sari window about 0.245.
        var scale = MathF.Min(box / view.Width, box / view.Height);
        // Points pass through these three calls in reverse order: the window's centre moves to the
        // origin, is scaled there, and lands on the medallion's centre at (80, 80).
        c.Translate(mid, mid);
        c.Scale(scale);
        c.Translate(-view.CenterX, -view.CenterY);
        Behind(c, behind);
        ItemPainters.For(category)(c, item);
        c.Restore();
        // The twinkles come after the restore because they are placed in sprite pixels and must
        // escape both the doll scale and the round clip.
        if (selected)
        {
            Ornaments.Twinkle(c, Size - 30, Size - 28, 12, SKColors.White);
            Ornaments.Twinkle(c, 30, 36, 8, SKColors.White);
        }
    }

    private static void Behind(SKCanvas c, int behind)
    {
        // Code 0 matches no case and draws nothing, leaving the item directly on the disc.
        switch (behind)
        {
            case 1:
                using (var head = Anatomy.HeadPath()) Draw.Fill(c, head, Draw.Radial(0, 650, 150, P.SkinLight, P.Skin, P.SkinShade));
                break;
            case 2:
                using (var head = Anatomy.HeadPath()) Draw.Fill(c, head, Draw.Radial(0, 650, 150, P.SkinLight, P.Skin));
                HeadPainter.PaintEye(c, 1);
                break;
            case 3:
                HeadPainter.Paint(c);
                break;
        }
    }
}
