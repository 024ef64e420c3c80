/*
 * Gives tests the names of the contest's image and sprite fields for a category, borrowing the
 * dress-up tables where the two agree.
 */
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>The versus contest's field names per category, written out here so a wrong table in the contest shows.</summary>
public static class VersusTables
{
    /// <summary>
    /// The cast goes by number, so both enums must give a category the same value; reordering one
    /// would return another category's field.
    /// </summary>
    public static string ImageFieldOf(C c) => DressUpFixture.ImageFieldOf((BrideStudio.Game.Studio.IndianDressUpSelectedItem)(int)c);

    /// <summary>
    /// Eyelashes are the one category whose sprite field is not taken from the dress-up table.
    /// </summary>
    public static string SpritesFieldOf(C c) => c == C.eyelashes ? "eyelashesSprites" : DressUpFixture.SpritesFieldOf((BrideStudio.Game.Studio.IndianDressUpSelectedItem)(int)c);

    /// <summary>
    /// Null means no opponent layer is listed, as for Sharara and Leehga.
    /// </summary>
    public static string? OpponentLayerFieldOf(C c) => c switch
    {
        C.sari => "opposariImage",
        C.hair => "oppohairImage",
        C.Bags => "oppobagsImage",
        C.bangles => "oppobanglesImage",
        C.Bindi => "oppoBindiImage",
        C.blush => "oppoblushImage",
        C.earing => "oppoearingImage",
        C.eyebrow => "oppoeyebrowImage",
        C.eyelashes => "oppoeyelesheImage",
        C.eyelense => "oppoEyelenseImage",
        C.eyeshades => "oppoeyeshadesImage",
        C.Lips => "oppoLipsImage",
        C.magelsuter => "oppomagelsuterImage",
        C.Mala => "oppoMalaImage",
        C.Mathapatti => "oppoMathapattiImage",
        C.neckless => "oppoNecklessImage",
        C.nosering => "oppoNoseringImage",
        C.shoes => "oppoShoesImage",
        _ => null,
    };
}
