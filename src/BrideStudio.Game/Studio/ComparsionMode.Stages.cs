using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Which categories each judged stage compares. Both sides are judged on the same categories, stage by stage: the opponent
/// is dressed in every category the player takes part in, and each of her categories counts in the stage where the
/// player's does, so every vote weighs like with like.
/// </summary>
public sealed partial class ComparsionMode
{
    /// <summary>The categories dressed on the opponent, in drawing order, with the stage (0 dressing, 1 make-up, 2 jewellery) her rank goes to.</summary>
    public static readonly IReadOnlyList<(C Category, int Stage)> OpponentDressing =
    [
        (C.sari, 0), (C.hair, 1), (C.nosering, 2), (C.eyebrow, 2), (C.earing, 2), (C.eyeshades, 1), (C.magelsuter, 2),
        (C.neckless, 2), (C.Bags, 2), (C.Lips, 1), (C.Mala, 2), (C.Mathapatti, 2), (C.Bindi, 2), (C.eyelense, 2),
        (C.shoes, 0), (C.blush, 2), (C.bangles, 2), (C.eyelashes, 2),
    ];

    // The player's stages: the sari term stands for whichever dress she wears, since the opponent's only dress is a sari.
    // Each stage holds exactly the categories of the opponent's group of that stage: with her hair and lips among the
    // jewellery, the make-up vote set three of the player's categories against the rival's eye shade alone and read 10 nearly always.
    private static readonly C[][] PlayerStages =
    [
        [C.sari, C.shoes],
        [C.eyeshades, C.Lips, C.hair],
        [C.Bags, C.earing, C.neckless, C.nosering, C.eyebrow, C.magelsuter, C.Mala, C.Mathapatti, C.Bindi, C.eyelense, C.blush, C.bangles, C.eyelashes],
    ];

    /// <summary>The player's categories judged in a stage (the sari standing for her dress).</summary>
    public static IReadOnlyList<C> PlayerStageTerms(int stage) => stage is >= 0 and < 3 ? PlayerStages[stage] : [];

    // Only one dress is worn at a time and putting one on resets the other two, so the highest of the three is hers.
    private int DressValue() => Math.Max(GetRankValue(SariRank), Math.Max(GetRankValue(LeehgaRank), GetRankValue(ShararaRank)));

    // A star burst over each item of the stage that she wears, so a child sees what was judged; it changes no wait.
    private void MarkJudged(int stage)
    {
        foreach (var term in PlayerStageTerms(stage))
        {
            var worn = term == C.sari ? [C.sari, C.Sharara, C.Leehga] : new[] { term };
            foreach (var c in worn)
            {
                var i = (int)c;
                if (!IsWorn(c) || i >= judgedItemBursts.Length || judgedItemBursts[i] is not { } burst) continue;
                burst.Show();
                burst.Play();
            }
        }
    }
}
