using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The colour swatches of a styling screen: shown beside the scroller while the current category's item is worn and
/// can be dyed; a tap puts the item on in that colour. The worn item's thumbnail shows the same colour. Only the
/// pictures change: what was picked, and so every judged rank, stays as it was.
/// </summary>
public sealed class ItemColours : Component
{
    /// <summary>The session whose bride is dressed; it must be a styling session too.</summary>
    public ILookSession? session;

    /// <summary>The dyed pictures.</summary>
    public IItemDyes? dyes;

    /// <summary>The row of swatches, hidden while nothing dyeable is worn in the current category.</summary>
    public SceneObject? swatchRow;

    /// <summary>The ring around each swatch, shown on the colour being worn.</summary>
    public SceneObject?[] pickedRings = [];

    /// <summary>Played when a colour is put on.</summary>
    public SoundCue? sound;

    private IStyleSession? Style => session as IStyleSession;

    protected override void OnStarted()
    {
        if (session == null || dyes == null || Style == null) Host.Log.Warning($"{this} has no styling session or no dyes; the swatches stay hidden.");
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    /// <summary>Puts the current category's worn item on in dye <paramref name="dye"/>.</summary>
    public void Recolour(int dye)
    {
        if (Style is not { } style || dyes == null || dye < 0 || dye >= dyes.DyeCount) return;
        var category = style.SelectedCategory;
        if (!dyes.CanDye(category) || Styled(category) is not { } worn) return;
        // The print she wears stays on in the new colour.
        if (dyes.Sprite(category, worn.Index, dye, worn.Pattern) is not { } sprite || session!.LayerOf(category) is not { } layer) return;
        layer.Sprite = sprite;
        sound?.Play();
        Refresh();
    }

    /// <summary>The item a category's layer shows and its dye, or none when nothing of it is worn.</summary>
    public (int Index, int? Dye)? Worn(int category) => Styled(category) is { } worn ? (worn.Index, worn.Dye) : null;

    // The item a category's layer shows with its dye and its print.
    private (int Index, int? Dye, int? Pattern)? Styled(int category)
    {
        if (session?.LayerOf(category) is not { ShownSelf: true, Sprite: { } sprite } || dyes == null) return null;
        return dyes.TryIdentify(category, sprite, out var index, out var dye, out var pattern) ? (index, dye, pattern) : null;
    }

    private void Refresh()
    {
        if (Style is not { } style || dyes == null)
        {
            swatchRow?.Hide();
            return;
        }
        var category = style.SelectedCategory;
        var worn = dyes.CanDye(category) ? Worn(category) : null;
        var scrollerShown = style.ScrollerOf(category)?.ShownInHierarchy ?? false;
        if (swatchRow != null)
        {
            if (worn != null && scrollerShown) swatchRow.Show();
            else swatchRow.Hide();
        }
        for (var k = 0; k < pickedRings.Length; k++)
        {
            if (pickedRings[k] is not { } ring) continue;
            if (worn?.Dye == k) ring.Show();
            else ring.Hide();
        }
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
            if (dyes.CanDye(c)) RefreshThumbnails(c);
    }

    // The worn item's button shows it in its colour and print; every other button shows its item as designed.
    private void RefreshThumbnails(int category)
    {
        if (session?.Catalog.ListOf(category) is not { } list) return;
        var worn = Styled(category);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].itemIcon is not { } icon) continue;
            var (dye, pattern) = worn is { } w && w.Index == i ? (w.Dye, w.Pattern) : (null, null);
            if (dyes!.Sprite(category, i, dye, pattern) is { } want && !ReferenceEquals(icon.Sprite, want)) icon.Sprite = want;
        }
    }
}
