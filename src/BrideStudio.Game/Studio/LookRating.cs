using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>
/// How a finished look is rated: by how many items she wears and whether the colours of her dress, jewellery and
/// make-up go together. One star for a sparse look, two for a fuller one, three for a full and coordinated one.
/// </summary>
public static class LookRating
{
    /// <summary>Items from which a look is no longer sparse.</summary>
    public const int FullerFrom = 7;

    /// <summary>Items from which a look is full.</summary>
    public const int FullFrom = 12;

    /// <summary>Said for one star.</summary>
    public const string OneStarWords = "A sweet start!";

    /// <summary>Said for two stars.</summary>
    public const string TwoStarWords = "She looks lovely!";

    /// <summary>Said for three stars.</summary>
    public const string ThreeStarWords = "She looks stunning!";

    private static readonly C[] Dresses = [C.sari, C.Sharara, C.Leehga];

    private static readonly C[] Jewellery = [C.earing, C.neckless, C.Mala, C.Mathapatti, C.nosering, C.bangles, C.magelsuter];

    private static readonly C[] MakeUp = [C.Lips, C.eyeshades, C.blush, C.Bindi, C.eyelense];

    /// <summary>The stars of a look of <paramref name="worn"/> items, coordinated or not.</summary>
    public static int Stars(int worn, bool coordinated) =>
        worn >= FullFrom && coordinated ? 3 : worn >= FullerFrom ? 2 : 1;

    /// <summary>The words that go with a number of stars.</summary>
    public static string Words(int stars) => stars switch
    {
        >= 3 => ThreeStarWords,
        2 => TwoStarWords,
        _ => OneStarWords,
    };

    /// <summary>
    /// True when she wears a dress, jewellery and make-up, and all of them that have a colour of their own are of one
    /// family (neutral pieces go with either).
    /// </summary>
    public static bool Coordinated(IReadOnlyList<KeptItem> items, IItemTones tones)
    {
        bool Wears(C[] group) => items.Any(i => group.Contains((C)i.Category));
        if (!Wears(Dresses) || !Wears(Jewellery) || !Wears(MakeUp)) return false;
        var families = items.Where(i => Dresses.Contains((C)i.Category) || Jewellery.Contains((C)i.Category) || MakeUp.Contains((C)i.Category))
            .Select(i => tones.ToneOf(i.Category, i.Index, i.Dye))
            .Where(t => t != ItemTone.Neutral)
            .Distinct()
            .Count();
        return families <= 1;
    }
}
