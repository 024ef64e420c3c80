using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The rank fields that feed the judgement: the player's rank per category, set from what she wears, and the
/// opponent's ranks and totals per judgement group.
/// </summary>
public sealed partial class ComparsionMode
{
    /// <summary>The rank of each category when nothing of it is worn; 0 or more makes the category take part.</summary>
    public static readonly IReadOnlyList<(C Category, int Start)> RankStartValues =
    [
        (C.sari, 1),
        (C.hair, 1),
        (C.nosering, -1),
        (C.eyebrow, -1),
        (C.eyeshades, -1),
        (C.earing, -1),
        (C.magelsuter, -1),
        (C.Leehga, -1),
        (C.neckless, -1),
        (C.Bags, -1),
        (C.Lips, -1),
        (C.Mala, -1),
        (C.Mathapatti, -1),
        (C.Bindi, -1),
        (C.eyelense, -1),
        (C.shoes, -1),
        (C.blush, -1),
        (C.bangles, 0),
        (C.Sharara, 0),
        (C.eyelashes, 0),
    ];

    /// <summary>The player's sari rank; negative keeps the category out of the judgement.</summary>
    public int SariRank;

    /// <summary>The player's hair rank; negative keeps the category out of the judgement.</summary>
    public int HairRank;

    /// <summary>The player's nose ring rank; negative keeps the category out of the judgement.</summary>
    public int NoserinsRank;

    /// <summary>The player's eyebrow rank; negative keeps the category out of the judgement.</summary>
    public int EyebrowsRank;

    /// <summary>The player's eye shade rank; negative keeps the category out of the judgement.</summary>
    public int EyeShadesRank;

    /// <summary>The player's earring rank; negative keeps the category out of the judgement.</summary>
    public int EarRingsRank;

    /// <summary>The player's mangalsutra rank; negative keeps the category out of the judgement.</summary>
    public int MagelsuterRank;

    /// <summary>The player's lehenga rank; negative keeps the category out of the judgement.</summary>
    public int LeehgaRank;

    /// <summary>The player's necklace rank; negative keeps the category out of the judgement.</summary>
    public int NecklessRank;

    /// <summary>The player's bag rank; negative keeps the category out of the judgement.</summary>
    public int BagsRank;

    /// <summary>The player's lips rank; negative keeps the category out of the judgement.</summary>
    public int LipsRank;

    /// <summary>The player's mala rank; negative keeps the category out of the judgement.</summary>
    public int MalaRank;

    /// <summary>The player's mathapatti rank; negative keeps the category out of the judgement.</summary>
    public int MathapattiRank;

    /// <summary>The player's bindi rank; negative keeps the category out of the judgement.</summary>
    public int BindiRank;

    /// <summary>The player's eye lens rank; negative keeps the category out of the judgement.</summary>
    public int EyelensRank;

    /// <summary>The player's shoes rank; negative keeps the category out of the judgement.</summary>
    public int ShoesRank;

    /// <summary>The player's blush rank; negative keeps the category out of the judgement.</summary>
    public int BlushRank;

    /// <summary>The player's bangles rank; negative keeps the category out of the judgement.</summary>
    public int banglesRank;

    /// <summary>The player's sharara rank; negative keeps the category out of the judgement.</summary>
    public int ShararaRank;

    /// <summary>The player's eyelash rank; negative keeps the category out of the judgement.</summary>
    public int EyelashesRank;

    /// <summary>The opponent's summed ranks of the dressing group.</summary>
    public int opDressingRank;

    /// <summary>The opponent's summed ranks of the jewellery group.</summary>
    public int opJewelleryRank;

    /// <summary>The opponent's summed ranks of the make-up group.</summary>
    public int opMakeupRank;

    /// <summary>10 per category dressed on the opponent in the dressing group.</summary>
    public int dressingTotalRank;

    /// <summary>10 per category dressed on the opponent in the jewellery group.</summary>
    public int jewelleryTotalRank;

    /// <summary>10 per category dressed on the opponent in the make-up group.</summary>
    public int makeupTotalRank;

    private readonly bool[] worn = new bool[StyleCatalog.CategoryCount];

    /// <summary>The start rank of a category.</summary>
    public static int StartRankOf(C category) => RankStartValues.First(r => r.Category == category).Start;

    /// <summary>The player's rank field of a category.</summary>
    public int RankOf(C category) => RankField(category);

    private void SetStartRanks()
    {
        foreach (var (category, start) in RankStartValues) RankField(category) = start;
    }

    // What she wears decides her rank: an item's place in its list on the 1-10 scale, so the richer items further
    // along each scroller rank higher; taking it off puts the category back as it was before anything was worn.
    private void RankWorn(C category, int index, int count)
    {
        RankField(category) = GetRank(index, count);
        worn[(int)category] = true;
    }

    private void RankTakenOff(C category)
    {
        RankField(category) = StartRankOf(category);
        worn[(int)category] = false;
    }

    /// <summary>True while an item of the category is on the player's bride and counts in her rank.</summary>
    public bool IsWorn(C category) => worn[(int)category];

    private ref int RankField(C category)
    {
        switch (category)
        {
            case C.sari: return ref SariRank;
            case C.hair: return ref HairRank;
            case C.nosering: return ref NoserinsRank;
            case C.eyebrow: return ref EyebrowsRank;
            case C.eyeshades: return ref EyeShadesRank;
            case C.earing: return ref EarRingsRank;
            case C.magelsuter: return ref MagelsuterRank;
            case C.Leehga: return ref LeehgaRank;
            case C.neckless: return ref NecklessRank;
            case C.Bags: return ref BagsRank;
            case C.Lips: return ref LipsRank;
            case C.Mala: return ref MalaRank;
            case C.Mathapatti: return ref MathapattiRank;
            case C.Bindi: return ref BindiRank;
            case C.eyelense: return ref EyelensRank;
            case C.shoes: return ref ShoesRank;
            case C.blush: return ref BlushRank;
            case C.bangles: return ref banglesRank;
            case C.Sharara: return ref ShararaRank;
            case C.eyelashes: return ref EyelashesRank;
            default: throw new ArgumentOutOfRangeException(nameof(category), category, "No such category.");
        }
    }
}
