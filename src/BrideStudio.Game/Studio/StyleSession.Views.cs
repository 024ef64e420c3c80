using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Game.Studio;

/// <summary>Opening categories and phases with the bride in each one's view, the coin award, and leaving the session.</summary>
public abstract partial class StyleSession
{
    private protected const float ViewMoveSeconds = 0.5f;

    /// <summary>Switches to a category: its tab selected, its scroller shown, the bride in its view.</summary>
    public void SelectedCatagory(int index)
    {
        DisableScrollers();
        Play(categorySFX);
        CategoryTabImages.ShowSelected(Categorimage, SelectedCategorSprites, index);
        if (IsCategory(index))
        {
            Category = index;
            ScrollerOf(index)?.Show();
            if (ViewOfCategory(index) is { } view) MoveCharacter(view, ViewMoveSeconds);
        }
        GetItemsInfo();
    }

    /// <summary>Where opening a category slides the bride, or none where she stays.</summary>
    private protected abstract Vector3? ViewOfCategory(int category);

    /// <summary>Finishes the look: an interstitial, then the session's ready sequence.</summary>
    public void SheIsReady()
    {
        ShowInterStitial();
        StartRoutine(sheIsReadywithDelay());
    }

    /// <summary>The session's ready sequence; it begins by putting the dressing kit away.</summary>
    private protected abstract IEnumerator sheIsReadywithDelay();

    private protected void PutDressingAway()
    {
        Elements.allScrollers?.Hide();
        Elements.VideoSlot?.Hide();
        Elements.sheIsReady?.Hide();
        // The look is done: nothing is left to switch to or take off.
        Elements.makeUpBtn?.Hide();
        Elements.dressUpBtn?.Hide();
        Elements.unEquip?.Hide();
    }

    private protected void EnterMakeUp(Vector3 view)
    {
        MoveCharacter(view, ViewMoveSeconds);
        Elements.ShowMakeUpBar();
        OpenedWithPhase((int)IndianDressUpSelectedItem.blush);
    }

    private protected void EnterDressUp(Vector3 view)
    {
        Elements.ShowDressUpBar();
        OpenedWithPhase((int)IndianDressUpSelectedItem.sari);
        MoveCharacter(view, ViewMoveSeconds);
    }

    // A phase opens with one of its strips showing: its tab is marked as a tapped one would be.
    private void OpenedWithPhase(int category)
    {
        Category = category;
        CategoryTabImages.ShowSelected(Categorimage, SelectedCategorSprites, category);
    }

    private protected void DisableScrollers()
    {
        CategoryTabImages.ShowAllDefault(Categorimage, DefaultCategorSprites);
        Elements.HideScrollers();
    }

    private protected void MoveCharacter(Vector3 to, float seconds) => CharactorMover?.Move(to, seconds, true, false);

    private protected IEnumerator AddCoins(float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        if (coinsAdder == null) yield break;
        coinsAdder.addCoins = coins;
        coinsAdder.addNow = true;
    }

    /// <summary>Leaves an unfinished look for the named scene: no interstitial on the way, only the loading screen.</summary>
    public void LeaveLook(string scene) => LeaveFor(scene);

    /// <summary>Shows the loading screen and leaves for the named scene when its bar is full.</summary>
    private protected void LeaveFor(string scene)
    {
        Elements.loadingplane?.Show();
        StartRoutine(SessionLoadingBar.Loadscen(this, Elements.fillbar, scene));
    }
}
