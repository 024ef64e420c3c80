/*
 * Turns a category number into the sprites and image layers that dressing and judging work on, and
 * exposes the current selection through IStyleSession. A click looks up the sprites and the
 * player's layer once IsCategory has passed the number, while dressing the opponent looks up the
 * sprites and her own layer. One item index serves both a category's catalogue list and its sprite
 * array, so the two must keep the same order.
 */
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The contest's category tables: scroller, item sprites, the player's layer and the opponent's layer of each category.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>
    /// Explicit implementations: they are reached only through an IStyleSession reference, not
    /// through a ComparsionMode variable.
    /// </summary>
    Component IStyleSession.Session => this;

    int IStyleSession.SelectedCategory => (int)selectedItem;

    int IStyleSession.SelectedIndex
    {
        get => selectedIndex;
        // Stored without a range check; CheckSelectedItem ignores an index below 0 or past the end
        // of the list.
        set => selectedIndex = value;
    }

    SpriteRef? IStyleSession.SelectedBackground => selectionSelectedSprite;

    SpriteRef? IStyleSession.DefaultBackground => selectionDefaultSprite;

    /// <summary>
    /// Hands out the array itself, not a copy, so later changes to its elements show through the
    /// returned list.
    /// </summary>
    IReadOnlyList<SpriteRef?>? IStyleSession.SpritesOf(int category) => SpritesOf(category);

    /// <summary>The scroller of a category, or none.</summary>
    public SceneObject? ScrollerOf(int category) => uIElements.ScrollerOf(category);

    /// <summary>The item sprites of a category, or none.</summary>
    public SpriteRef?[]? SpritesOf(int category) => (C)category switch
    {
        C.sari => sariSprites,
        C.hair => hairSprites,
        C.Bags => BagsSprites,
        C.bangles => banglesSprites,
        C.Bindi => bindiSprites,
        C.blush => blushSprites,
        C.earing => earingSprites,
        C.eyebrow => eyebrowSprites,
        C.eyelashes => eyelashesSprites,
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

    /// <summary>The player's bride's layer of a category, or none.</summary>
    public ImageView? ImageOf(int category) => uIElements.ImageOf(category);

    /// <summary>The opponent bride's layer of a category; the lehenga and the sharara have none.</summary>
    public ImageView? OpponentLayerOf(int category)
    {
        var o = oppElements;
        // A null here only skips the drawing: DressUpOpponent still draws an item and counts its
        // rank.
        return (C)category switch
        {
            C.sari => o.opposariImage,
            C.hair => o.oppohairImage,
            C.Bags => o.oppobagsImage,
            C.bangles => o.oppobanglesImage,
            C.Bindi => o.oppoBindiImage,
            C.blush => o.oppoblushImage,
            C.earing => o.oppoearingImage,
            C.eyebrow => o.oppoeyebrowImage,
            C.eyelashes => o.oppoeyelesheImage,
            C.eyelense => o.oppoEyelenseImage,
            C.eyeshades => o.oppoeyeshadesImage,
            C.Lips => o.oppoLipsImage,
            C.Mala => o.oppoMalaImage,
            C.Mathapatti => o.oppoMathapattiImage,
            C.neckless => o.oppoNecklessImage,
            C.nosering => o.oppoNoseringImage,
            C.shoes => o.oppoShoesImage,
            C.magelsuter => o.oppomagelsuterImage,
            _ => null,
        };
    }

    /// <summary>
    /// Guards the casts and null-forgiving lookups in SelectItem and UneuipItem; -1 and
    /// CategoryCount itself both fail.
    /// </summary>
    private static bool IsCategory(int value) => value is >= 0 and < StyleCatalog.CategoryCount;
}
