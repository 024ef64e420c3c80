/*
 * Maps each category to the session fields that hold its scroller, item sprites and character
 * image. Scroller and image fields are found by name through reflection, and a missing one throws,
 * while sprite fields are assigned directly in a switch. DressUpItems uses the scroller and sprite
 * setters, and DressUpScene uses the image setter, while the screen is being built. Renaming one
 * of the looked-up fields still compiles but fails at that point.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>Which session field holds each category's scroller, sprites and character image.</summary>
public static class DressUpTables
{
    /// <summary>The scroller's name, which is also its field's name.</summary>
    public static string ScrollerName(C c) => char.ToUpperInvariant(c.ToString()[0]) + c.ToString()[1..] + "Scroller";

    /// <summary>Sets a category's scroller field.</summary>
    public static void SetScroller(IndianDressUpUIElements u, C c, SceneObject scroller) =>
        (typeof(IndianDressUpUIElements).GetField(ScrollerName(c)) ?? throw new InvalidOperationException("No scroller field for " + c))
        .SetValue(u, scroller);

    /// <summary>Sets a category's item sprites.</summary>
    public static void SetSprites(IndianDressUp s, C c, SpriteRef?[] sprites)
    {
        // The field names don't follow one pattern from the category names, so each pair is
        // written out. There is no default case: a new category without a line here would leave
        // its sprites unset, with no error.
        switch (c)
        {
            case C.sari: s.sariSprites = sprites; break;
            case C.hair: s.hairSprites = sprites; break;
            case C.Bags: s.BagsSprites = sprites; break;
            case C.bangles: s.banglesSprites = sprites; break;
            case C.Bindi: s.bindiSprites = sprites; break;
            case C.blush: s.blushSprites = sprites; break;
            case C.earing: s.earingSprites = sprites; break;
            case C.eyebrow: s.eyebrowSprites = sprites; break;
            // The field drops the category's final s, and ImageName spells the same category
            // "eyelesheImage"; copy these names exactly.
            case C.eyelashes: s.eyelasheSprites = sprites; break;
            case C.eyelense: s.eyelensSprites = sprites; break;
            case C.eyeshades: s.eyeshadesSprites = sprites; break;
            case C.Lips: s.lipsSprites = sprites; break;
            case C.Sharara: s.ShararaSprites = sprites; break;
            case C.Leehga: s.LeehgaSprites = sprites; break;
            case C.magelsuter: s.magelsuterSprites = sprites; break;
            case C.Mala: s.malaSprites = sprites; break;
            case C.Mathapatti: s.mathapattiSprites = sprites; break;
            case C.neckless: s.necklessSprites = sprites; break;
            case C.nosering: s.noseringSprites = sprites; break;
            case C.shoes: s.shoesSprites = sprites; break;
        }
    }

    /// <summary>The name of a category's character-image field, which is also the image's name.</summary>
    public static string ImageName(C c) => c switch
    {
        C.sari => "sariImage",
        C.hair => "hairImage",
        C.Bags => "bagsImage",
        C.bangles => "banglesImage",
        C.Bindi => "BindiImage",
        C.blush => "blushImage",
        C.earing => "earingImage",
        C.eyebrow => "eyebrowImage",
        C.eyelashes => "eyelesheImage",
        C.eyelense => "EyelenseImage",
        C.eyeshades => "eyeshadesImage",
        C.Lips => "LipsImage",
        C.Sharara => "ShararaImage",
        C.Leehga => "LeehgaImage",
        C.magelsuter => "magelsuterImage",
        C.Mala => "MalaImage",
        C.Mathapatti => "MathapattiImage",
        C.neckless => "NecklessImage",
        C.nosering => "NoseringImage",
        _ => "ShoesImage",
    };

    /// <summary>Sets a category's character image and names it after its field.</summary>
    public static void SetImage(IndianDressUpUIElements u, C c, ImageView image)
    {
        // The rename comes first because the lookup below uses the new name: C.sari gives
        // "sariImage", and the public field of exactly that name is set. ImageName's last arm
        // catches shoes and whatever has no arm of its own, so a new category needs its own arm or
        // it would replace the bride's shoes image.
        image.Name = ImageName(c);
        (typeof(IndianDressUpUIElements).GetField(image.Name) ?? throw new InvalidOperationException("No image field for " + c)).SetValue(u, image);
    }
}
