using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>Which saved lock list of the dress-up record belongs to each category; both styling modes share them.</summary>
public static class CatalogLocks
{
    /// <summary>The saved lock list of a category (0 to 19), or none for any other number.</summary>
    public static List<bool>? Of(scrollerElements mode1, int category) => (IndianDressUpSelectedItem)category switch
    {
        IndianDressUpSelectedItem.sari => mode1.sarilock,
        IndianDressUpSelectedItem.hair => mode1.hairlock,
        IndianDressUpSelectedItem.Bags => mode1.bagsLock,
        IndianDressUpSelectedItem.bangles => mode1.bangleslock,
        IndianDressUpSelectedItem.Bindi => mode1.BindiLock,
        IndianDressUpSelectedItem.blush => mode1.blushLock,
        IndianDressUpSelectedItem.earing => mode1.earinglock,
        IndianDressUpSelectedItem.eyebrow => mode1.eyebrowlock,
        IndianDressUpSelectedItem.eyelashes => mode1.eyelashesLock,
        IndianDressUpSelectedItem.eyelense => mode1.eyelenseLock,
        IndianDressUpSelectedItem.eyeshades => mode1.eyeshadesLock,
        IndianDressUpSelectedItem.Lips => mode1.lipslock,
        IndianDressUpSelectedItem.Sharara => mode1.shararaLock,
        IndianDressUpSelectedItem.Leehga => mode1.leehgaLock,
        IndianDressUpSelectedItem.magelsuter => mode1.magelsuterLock,
        IndianDressUpSelectedItem.Mala => mode1.malaLock,
        IndianDressUpSelectedItem.Mathapatti => mode1.mathapattilock,
        IndianDressUpSelectedItem.neckless => mode1.necklesslock,
        IndianDressUpSelectedItem.nosering => mode1.noseringlock,
        IndianDressUpSelectedItem.shoes => mode1.shoesLock,
        _ => null,
    };
}
