using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// "Keep this look": puts what the bride wears, in its colours and prints, into the book of looks. When the book is full it
/// asks which kept look makes room, showing them all; the camera's pictures are kept the same way.
/// </summary>
public sealed class LookKeeper : Component
{
    /// <summary>Said when the look is in the book.</summary>
    public const string KeptText = "Kept in My looks!";

    /// <summary>The session whose bride is kept.</summary>
    public ILookSession? session;

    /// <summary>Tells the dyed pictures apart and paints the book's pictures.</summary>
    public IItemDyes? dyes;

    /// <summary>The notice shown once a look is kept.</summary>
    public SceneObject? notice;

    /// <summary>The notice's text.</summary>
    public TextLabel? noticeText;

    /// <summary>The question asked when the book is full, hidden until then.</summary>
    public SceneObject? replacePanel;

    /// <summary>The kept looks shown in the question, newest first; a tap on one replaces it.</summary>
    public LookPicture[] replaceChoices = [];

    /// <summary>The choice buttons around the pictures, in the same order.</summary>
    public SceneObject?[] replaceButtons = [];

    /// <summary>The venue she stands in, kept with her look; without it looks are kept in the arch.</summary>
    public VenuePicker? venues;

    /// <summary>Played when a look is kept.</summary>
    public SoundCue? sound;

    /// <summary>Seconds the notice stays up.</summary>
    public float noticeSeconds = 2f;

    private readonly TimedNotice shownNotice = new();
    private KeptLook? waiting;

    protected override void OnCreated()
    {
        notice?.Hide();
        replacePanel?.Hide();
    }

    /// <summary>Keeps what she wears now.</summary>
    public void KeepThisLook() => Keep(null);

    /// <summary>Keeps what she wears with the picture just saved of her; the camera says "Saved!" itself.</summary>
    public void KeepWithPicture(string picture) => Keep(picture);

    /// <summary>Puts the waiting look in place of the kept look at <paramref name="slot"/>.</summary>
    public void ReplaceLook(int slot)
    {
        if (waiting == null || slot < 0 || slot >= LookBook.Looks.Count) return;
        LookBook.Replace(slot, waiting);
        waiting = null;
        replacePanel?.Hide();
        Kept(quiet: false);
    }

    /// <summary>Closes the question; nothing is kept.</summary>
    public void CancelReplace()
    {
        waiting = null;
        replacePanel?.Hide();
    }

    /// <summary>What the bride wears now, in its colours, or none when the session cannot be read.</summary>
    public KeptLook? Current()
    {
        if (session == null || dyes == null) return null;
        var items = new List<KeptItem>();
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
        {
            if (session.LayerOf(c) is not { ShownSelf: true, Sprite: { } sprite }) continue;
            if (dyes.TryIdentify(c, sprite, out var index, out var dye, out var pattern)) items.Add(new KeptItem(c, index, dye, pattern));
            else Host.Log.Warning($"{this}: the layer of category {c} shows {sprite.Name}, which is no item; it is not kept.");
        }
        return new KeptLook(items, Venue: venues?.Venue);
    }

    private void Keep(string? picture)
    {
        if (Current() is not { } look)
        {
            Host.Log.Warning($"{this} has no session or no dyes; the look was not kept.");
            return;
        }
        look = look with { Picture = picture };
        // Keep and the camera, tapped again on the same look in either order, keep it once; a picture taken after
        // Keep goes with the look already kept, so the book shows its camera sign.
        var book = LookBook.Looks;
        for (var i = 0; i < book.Count; i++)
        {
            if (!book[i].SameItems(look)) continue;
            if (picture != null) LookBook.GivePicture(i, picture);
            // The same look kept again in another venue moves to it: a look is in the book once. Kept where no
            // venue can be chosen, it stays where it was.
            if (look.Venue != null) LookBook.SetVenue(i, look.Venue);
            Host.Log.Info("The look is already in the book; it was not kept again.");
            if (picture == null) Said();
            return;
        }
        if (LookBook.Keep(look))
        {
            Kept(quiet: picture != null);
            return;
        }
        waiting = look;
        AskWhichToReplace();
    }

    private void AskWhichToReplace()
    {
        var book = LookBook.Looks;
        for (var i = 0; i < replaceChoices.Length; i++)
        {
            var shown = i < book.Count;
            if (i < replaceButtons.Length && replaceButtons[i] is { } button)
            {
                if (shown) button.Show();
                else button.Hide();
            }
            if (shown && dyes != null) replaceChoices[i].Show(book[i], dyes);
        }
        if (replacePanel == null)
        {
            Host.Log.Warning($"{this} has no question to ask; the book is full and the look was not kept.");
            waiting = null;
            return;
        }
        replacePanel.Show();
        replacePanel.SetAsLastSibling();
    }

    private void Kept(bool quiet)
    {
        Host.Log.Info($"A look was kept; the book holds {LookBook.Looks.Count}.");
        if (!quiet) Said();
    }

    // The child hears and sees that the look is in the book, whether it went in now or was there already.
    private void Said()
    {
        sound?.Play();
        shownNotice.Show(this, notice, noticeText, KeptText, noticeSeconds);
    }
}
