/*
 * Answers the shared catalogue's questions about the session by passing on its current fields, and
 * turns a category number into that category's scroller, sprites or image. The numbers are those
 * of the enum, so 19 means shoes in each lookup. Item clicks and look changes start from these
 * lookups.
 */
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The category tables of the dress-up session: scroller, item sprites and character image of each category.</summary>
public sealed partial class IndianDressUp
{
    Component IStyleSession.Session => this;

    int IStyleSession.SelectedCategory => (int)selectedItem;

    int IStyleSession.SelectedIndex
    {
        get => selectedIndex;
        // Stored without a range check; CheckSelectedItem ignores a position outside the
        // category's item list.
        set => selectedIndex = value;
    }

    SpriteRef? IStyleSession.SelectedBackground => selectionSelectedSprite;

    SpriteRef? IStyleSession.DefaultBackground => selectionDefaultSprite;

    IReadOnlyList<SpriteRef?>? IStyleSession.SpritesOf(int category) => SpritesOf(category);

    /// <summary>The scroller of a category, or none.</summary>
    public SceneObject? ScrollerOf(int category) => uIElements.ScrollerOf(category);

    /// <summary>
    /// Hands out the session's own array, where an item's position matches its place in the
    /// catalogue list. The array may be shorter than that list, so callers check its length too.
    /// </summary>
    private SpriteRef?[]? SpritesOf(int category) => (C)category switch
    {
        C.sari => sariSprites,
        C.hair => hairSprites,
        C.Bags => BagsSprites,
        C.bangles => banglesSprites,
        C.Bindi => bindiSprites,
        C.blush => blushSprites,
        C.earing => earingSprites,
        C.eyebrow => eyebrowSprites,
        C.eyelashes => eyelasheSprites,
        C.eyelense => eyelensSprites,
        C.eyeshades => eyeshadesSprites,
        C.Lips => lipsSprites,
        C.Sharara => ShararaSprites,
        C.Leehga => LeehgaSprites,
        C.magelsuter => magelsuterSprites,
        C.Mala => malaSprites,
        C.Mathapatti => mathapattiSprites,
        C.neckless => necklessSprites,
        C.nosering => noseringSprites,
        C.shoes => shoesSprites,
        _ => null,
    };

    private ImageView? ImageOf(int category) => uIElements.ImageOf(category);

    /// <summary>
    /// SelectedCatagory casts a tab number only after this test, so a number outside the range
    /// leaves the current category unchanged.
    /// </summary>
    private static bool IsCategory(int value) => value is >= 0 and < StyleCatalog.CategoryCount;
}
