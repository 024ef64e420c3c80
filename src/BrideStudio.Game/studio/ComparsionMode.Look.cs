using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The contest as the look tools see it: the player's bride's layers, a put-on without a click, and ranks that follow an undo.</summary>
public sealed partial class ComparsionMode : ILookSession
{
    /// <summary>Tells a dyed item's sprite from its own, so a recoloured item keeps its rank.</summary>
    public IItemDyes? itemDyes;

    IReadOnlyList<SceneObject> ILookSession.LookParts => LookLayers.Of(ImageOf, uIElements.coverdress);

    ImageView? ILookSession.LayerOf(int category) => ImageOf(category);

    IReadOnlyList<IReadOnlyList<int>> ILookSession.SurpriseGroups => StyleCatalog.SurpriseGroups;

    // A surprise item goes on by the same path as a click, so its rank is set as if she had picked it.
    bool ILookSession.WearItem(int category, int index)
    {
        var list = catalog.ListOf(category);
        if (list == null || index < 0 || index >= list.Count || list[index].isLocked) return false;
        return SpritesOf(category) is { } sprites && PutOn((C)category, index, list.Count, sprites, ImageOf(category));
    }

    // Undo puts layers back without the item buttons, so the ranks are read again from what she wears now: the judges
    // must never score an item that was taken back.
    void ILookSession.LookRestored()
    {
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
        {
            var category = (C)c;
            var index = WornIndexOf(c);
            if (index < 0 || IsBareLook(category, index)) RankTakenOff(category);
            else RankWorn(category, index, catalog.ListOf(c)!.Count);
        }
    }

    // The item whose sprite the category's layer shows, or -1 when the layer is hidden or shows no item of the list.
    private int WornIndexOf(int category)
    {
        if (ImageOf(category) is not { ShownSelf: true, Sprite: { } sprite } || SpritesOf(category) is not { } sprites) return -1;
        var count = catalog.ListOf(category)?.Count ?? 0;
        var index = Array.IndexOf(sprites, sprite);
        // A dyed item is still that item to the judges: its colour counts for nothing.
        if (index < 0 && itemDyes != null && itemDyes.TryIdentify(category, sprite, out var dyed, out _)) index = dyed;
        return index < count ? index : -1;
    }
}
