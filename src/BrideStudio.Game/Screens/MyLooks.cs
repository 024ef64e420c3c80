using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.Screens;

/// <summary>
/// The book of kept looks: up to twelve pictures of the bride, newest first. A tap opens the look in the dress-up
/// mode; a grown-up, once past the gate, can delete looks.
/// </summary>
public sealed class MyLooks : Component
{
    /// <summary>What the gate says while it guards deleting.</summary>
    public const string GateHint = "This lets you delete kept looks.";

    /// <summary>The look buttons, newest first; hidden where the book has no look.</summary>
    public SceneObject?[] looks = [];

    /// <summary>The doll of each look button.</summary>
    public LookPicture[] pictures = [];

    /// <summary>The camera sign of each look, shown when its picture was saved with the camera.</summary>
    public SceneObject?[] cameraSigns = [];

    /// <summary>The delete button of each look, shown only while a grown-up deletes.</summary>
    public SceneObject?[] deleteButtons = [];

    /// <summary>Shown while the book is empty: what the book is for, and the way into the dress-up mode.</summary>
    public SceneObject? emptyText;

    /// <summary>Ends deleting; shown only while a grown-up deletes.</summary>
    public SceneObject? doneDeleting;

    /// <summary>The grown-ups' button that starts deleting.</summary>
    public SceneObject? deleteLooksButton;

    /// <summary>The loading screen laid over the book while the next screen loads.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The loading screen's bar.</summary>
    public ImageView? fillBar;

    /// <summary>The dyed pictures.</summary>
    public IItemDyes? dyes;

    /// <summary>The scene a look opens in.</summary>
    public string dressUpScene = SceneNames.Modeone;

    /// <summary>The scene the back button returns to.</summary>
    public string menuScene = SceneNames.MyMainMenu;

    private const float LoadingTime = 3f;
    private bool deleting;
    private bool leaving;

    /// <summary>True while a grown-up deletes looks.</summary>
    public bool IsDeleting => deleting;

    protected override void OnStarted()
    {
        ScreenEvents.LogSceneOpened(Host);
        SessionStart.Guard();
        loadingPanel?.Hide();
        Refresh();
    }

    /// <summary>Opens look <paramref name="index"/> in the dress-up mode.</summary>
    public void OpenLook(int index)
    {
        var book = LookBook.Looks;
        if (deleting || leaving || index < 0 || index >= book.Count) return;
        LookBook.Pending = book[index];
        Leave(dressUpScene);
    }

    /// <summary>Opens the dress-up mode with a bride of her own, for an empty book's first look.</summary>
    public void DressUp()
    {
        if (deleting || leaving) return;
        LookBook.Pending = null;
        Leave(dressUpScene);
    }

    /// <summary>Returns to the main menu.</summary>
    public void Back()
    {
        if (!leaving) Leave(menuScene);
    }

    /// <summary>Asks a grown-up through the gate, then shows the delete buttons.</summary>
    public void DeleteLooks()
    {
        if (Host.Links.Gate is not { } gate)
        {
            Host.Log.Error("There is no grown-up gate; kept looks cannot be deleted.");
            return;
        }
        void Delete()
        {
            deleting = true;
            Refresh();
        }
        if (gate is GrownUpGate ours) ours.Ask("deleting kept looks", GateHint, Delete);
        else gate.Ask("deleting kept looks", Delete);
    }

    /// <summary>Deletes look <paramref name="index"/>; only while a grown-up deletes.</summary>
    public void DeleteLook(int index)
    {
        if (!deleting || index < 0 || index >= LookBook.Looks.Count) return;
        LookBook.Delete(index);
        Host.Log.Info($"A grown-up deleted kept look {index}; {LookBook.Looks.Count} are left.");
        Refresh();
    }

    /// <summary>Ends deleting.</summary>
    public void DoneDeleting()
    {
        deleting = false;
        Refresh();
    }

    private void Leave(string scene)
    {
        leaving = true;
        loadingPanel?.Show();
        loadingPanel?.SetAsLastSibling();
        StartRoutine(LoadingBars.Timed(Host, fillBar ?? new ImageView("fillBar"), LoadingTime, scene));
    }

    private void Refresh()
    {
        var book = LookBook.Looks;
        if (book.Count > 0 && dyes == null) Host.Log.Warning($"{this} has no dyes; the looks cannot be pictured.");
        for (var i = 0; i < looks.Length; i++)
        {
            var look = i < book.Count ? book[i] : null;
            SetShown(looks[i], look != null);
            if (look == null) continue;
            if (i < pictures.Length && dyes != null) pictures[i].Show(look, dyes);
            if (i < cameraSigns.Length) SetShown(cameraSigns[i], look.Picture != null);
            if (i < deleteButtons.Length) SetShown(deleteButtons[i], deleting);
        }
        SetShown(emptyText, book.Count == 0);
        SetShown(doneDeleting, deleting);
        SetShown(deleteLooksButton, !deleting && book.Count > 0);
    }

    private static void SetShown(SceneObject? o, bool shown)
    {
        if (o == null) return;
        if (shown) o.Show();
        else o.Hide();
    }
}
