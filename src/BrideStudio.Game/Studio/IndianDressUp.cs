using System.Numerics;
using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The dress-up session: categories and phases, putting items on and taking them off, coin and video unlocks,
/// paced interstitials, and the finishing presentation with its 2000-coin award.
/// </summary>
public sealed partial class IndianDressUp : StyleSession<IndianDressUpUIElements, C>
{
    /// <summary>Eyelash item sprites.</summary>
    public SpriteRef?[] eyelasheSprites = [];

    internal override ref SpriteRef?[] EyelashSprites => ref eyelasheSprites;

    /// <summary>The full-body view of the character.</summary>
    public static readonly Vector3 FullBodyView = new(0, -150, 0);

    /// <summary>The close-up of the face.</summary>
    public static readonly Vector3 FaceView = new(50, -600, -1000);

    /// <summary>Whether a category is dressed in the full-body view (otherwise the face view).</summary>
    public static bool IsFullBodyCategory(C category) =>
        category is C.sari or C.Bags or C.bangles or C.Sharara or C.Leehga or C.Mala or C.shoes;

    /// <summary>Switches the phase: 0 make-up (face view, blush), 1 dress-up (full body, sari).</summary>
    public void MakeUp(int index)
    {
        DisableScrollers();
        if (index == 0) EnterMakeUp(FaceView);
        else if (index == 1) EnterDressUp(FullBodyView);
        GetItemsInfo();
    }

    // Hair, brows and lips never vanish: taking them off shows their plain look.
    private protected override int? BareLookOf(int category) => (C)category switch
    {
        C.hair => HairOffSprite,
        C.eyebrow or C.Lips => 0,
        _ => null,
    };

    private protected override Vector3? ViewOfCategory(int category) =>
        IsFullBodyCategory((C)category) ? FullBodyView : FaceView;
}
