using System.Numerics;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The contest's bare looks and the player's rank following what she wears, after a click, a surprise look or an undo.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>Where the bride goes when the mala is taken off.</summary>
    public static readonly Vector3 MalaOffView = new(0, -1000, 400);

    // Hair, brows, lips, lashes and eyes never vanish here: taking them off shows their plain look.
    private protected override int? BareLookOf(int category) => (C)category switch
    {
        C.hair => HairOffSprite,
        C.eyebrow or C.Lips or C.eyelashes or C.eyelense => 0,
        _ => null,
    };

    // The plain hair, brows, lips, lashes and eyes are what taking them off shows, so wearing them is judged as wearing nothing.
    private static bool IsBareLook(C category, int index) =>
        (category == C.hair && index == HairOffSprite) || (category is C.eyebrow or C.Lips or C.eyelashes or C.eyelense && index == 0);

    private protected override void OnWorn(int category, int index, int count)
    {
        if (IsBareLook((C)category, index)) RankTakenOff((C)category);
        else RankWorn((C)category, index, count);
    }

    // A dress replaced by another counts as taken off too: only the dress she wears is judged. Only the mala's own
    // unequip reaches here with the mala, and it brings the bride to where the bare neck shows.
    private protected override void OnTakenOff(int category)
    {
        if ((C)category == C.Mala) MoveCharacter(MalaOffView, ViewMoveSeconds);
        RankTakenOff((C)category);
    }

    // Undo puts layers back without the item buttons, so the ranks are read again from what she wears now: the judges
    // must never score an item that was taken back.
    private protected override void OnLookRestored()
    {
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
        {
            var category = (C)c;
            var index = WornIndexOf(c);
            if (index < 0 || IsBareLook(category, index)) RankTakenOff(category);
            else RankWorn(category, index, Catalog.ListOf(c)!.Count);
        }
    }
}
