using BrideStudio.Engine.Components;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Opens a look from the book in the dress-up screen: once the session has set up its items, each kept item is put on
/// as a click would and then in its colour and print. Items that are locked again are left off without a word to the child.
/// </summary>
public sealed class LookOpener : Component
{
    /// <summary>The session to dress.</summary>
    public ILookSession? session;

    /// <summary>The dyed pictures.</summary>
    public IItemDyes? dyes;

    /// <summary>Puts her in the look's venue; a look kept without one opens in the arch.</summary>
    public VenuePicker? venues;

    private KeptLook? look;
    private int frames;

    protected override void OnCreated() => look = LookBook.TakePending();

    // A couple of frames in, after every start: the session's items, locks and sprites are in place by then.
    protected override void OnFrame()
    {
        if (look == null || ++frames < 2) return;
        var opening = look;
        look = null;
        Open(opening);
    }

    private void Open(KeptLook kept)
    {
        if (session == null || dyes == null)
        {
            Host.Log.Warning($"{this} has no session or no dyes; the look was not opened.");
            return;
        }
        venues?.Show(kept.Venue);
        var left = 0;
        // Garments first, so that the cover dress rules come before the rest, as a player would dress her.
        foreach (var item in kept.Items.OrderBy(i => LookPicture.IsGarment(i.Category) ? 0 : 1))
        {
            if (!session.WearItem(item.Category, item.Index))
            {
                left++;
                continue;
            }
            if ((item.Dye != null || item.Pattern != null) && dyes.Sprite(item.Category, item.Index, item.Dye, item.Pattern) is { } styled &&
                session.LayerOf(item.Category) is { } layer)
                layer.Sprite = styled;
        }
        Host.Log.Info($"A kept look was opened with {kept.Items.Count - left} of its {kept.Items.Count} items" + (left > 0 ? "; the rest are locked." : "."));
    }
}
