using System.Numerics;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>Switching categories and phases, and the two views of the character.</summary>
public sealed partial class IndianDressUp
{
    /// <summary>The full-body view of the character.</summary>
    public static readonly Vector3 FullBodyView = new(0, -150, 0);

    /// <summary>The close-up of the face.</summary>
    public static readonly Vector3 FaceView = new(50, -600, -1000);

    private const float ViewMoveSeconds = 0.5f;

    /// <summary>Whether a category is dressed in the full-body view (otherwise the face view).</summary>
    public static bool IsFullBodyCategory(C category) =>
        category is C.sari or C.Bags or C.bangles or C.Sharara or C.Leehga or C.Mala or C.shoes;

    /// <summary>Switches to a category: its tab selected, its scroller shown, the character in its view.</summary>
    public void SelectedCatagory(int index)
    {
        DisableScrollers();
        Play(categorySFX);
        CategoryTabImages.ShowSelected(Categorimage, SelectedCategorSprites, index);
        if (IsCategory(index))
        {
            selectedItem = (C)index;
            ScrollerOf(index)?.Show();
            MoveCharacter(IsFullBodyCategory(selectedItem) ? FullBodyView : FaceView, ViewMoveSeconds);
        }
        GetItemsInfo();
    }

    /// <summary>Switches the phase: 0 make-up (face view, blush), 1 dress-up (full body, sari).</summary>
    public void MakeUp(int index)
    {
        DisableScrollers();
        var u = uIElements;
        if (index == 0)
        {
            u.ShowMakeUpBar();
            selectedItem = C.blush;
            MoveCharacter(FaceView, ViewMoveSeconds);
        }
        else if (index == 1)
        {
            u.Makeupcategoryscroll?.Hide();
            u.BlushScroller?.Hide();
            u.Dressupcategoryscroll?.Show();
            u.SariScroller?.Show();
            u.makeUpBtn?.Show();
            u.dressUpBtn?.Hide();
            selectedItem = C.sari;
            MoveCharacter(FullBodyView, ViewMoveSeconds);
        }
        GetItemsInfo();
    }

    private void DisableScrollers()
    {
        CategoryTabImages.ShowAllDefault(Categorimage, DefaultCategorSprites);
        uIElements.HideScrollers();
    }

    private void MoveCharacter(Vector3 to, float seconds) => CharactorMover?.Move(to, seconds, true, false);
}
