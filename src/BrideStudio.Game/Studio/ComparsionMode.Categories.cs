using System.Numerics;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>Opening categories and switching between the make-up and the dress-up categories, with the contest's own views.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The view of the whole bride after switching to the dress-up categories.</summary>
    public static readonly Vector3 DressUpView = new(10, -150, 0);

    /// <summary>The close-up of the face after switching to the make-up categories.</summary>
    public static readonly Vector3 MakeUpView = new(17, -656, -1000);

    /// <summary>Where opening a category slides the bride, or none for the make-up categories that keep the view.</summary>
    public static Vector3? ViewOf(C category) => category switch
    {
        C.sari => new Vector3(-5, -127, 500),
        C.hair => new Vector3(17, -649, -1000),
        C.Bags or C.Mala => new Vector3(-10, -129, 200),
        C.bangles or C.Sharara or C.Leehga or C.shoes => new Vector3(-5, -190, 200),
        C.Bindi or C.earing or C.Mathapatti or C.nosering => MakeUpView,
        C.magelsuter or C.neckless => new Vector3(17, -500, -400),
        _ => null,
    };

    private protected override Vector3? ViewOfCategory(int category) => ViewOf((C)category);

    /// <summary>With 0 switches to the make-up categories; any other value only closes the scrollers and refreshes the buttons.</summary>
    public void MakeUp(int index)
    {
        DisableScrollers();
        if (index == 0) EnterMakeUp(MakeUpView);
        GetItemsInfo();
    }

    /// <summary>Switches to the dress-up categories, with the sari open and the whole bride in view.</summary>
    public void DressUp()
    {
        DisableScrollers();
        EnterDressUp(DressUpView);
        GetItemsInfo();
    }

    private void MoveOpponent(Vector3 to, float seconds) => OpponentMover?.Move(to, seconds, true, false);
}
