using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The session as the catalogue and the look tools see it: its category tables, its bride's layers and a put-on without a click.</summary>
public abstract partial class StyleSession : ILookSession
{
    Component IStyleSession.Session => this;

    int IStyleSession.SelectedCategory => Category;

    int IStyleSession.SelectedIndex
    {
        get => selectedIndex;
        set => selectedIndex = value;
    }

    SpriteRef? IStyleSession.SelectedBackground => selectionSelectedSprite;

    SpriteRef? IStyleSession.DefaultBackground => selectionDefaultSprite;

    int IStyleSession.WornIndexOf(int category) => WornIndexOf(category);

    IReadOnlyList<SpriteRef?>? IStyleSession.SpritesOf(int category) => SpritesOf(category);

    // Asked every frame by the undo history: one list, filled again each time.
    IReadOnlyList<SceneObject> ILookSession.LookParts => LookLayers.Fill(lookParts, Elements);

    private readonly List<SceneObject> lookParts = new();

    ImageView? ILookSession.LayerOf(int category) => ImageOf(category);

    IReadOnlyList<IReadOnlyList<int>> ILookSession.SurpriseGroups => StyleCatalog.SurpriseGroups;

    bool ILookSession.WearItem(int category, int index)
    {
        var list = catalog.ListOf(category);
        if (list == null || index < 0 || index >= list.Count || list[index].isLocked) return false;
        return SpritesOf(category) is { } sprites && PutOn(category, index, list.Count, sprites, ImageOf(category));
    }

    void ILookSession.LookRestored() => OnLookRestored();

    /// <summary>Called after undo has put an earlier look back.</summary>
    private protected virtual void OnLookRestored()
    {
    }

    /// <summary>The scroller of a category, or none.</summary>
    public SceneObject? ScrollerOf(int category) => Elements.ScrollerOf(category);

    /// <summary>The item sprites of a category, or none.</summary>
    public SpriteRef?[]? SpritesOf(int category) => StyleCategories.Of(category) is { } fields ? fields.Sprites(this) : null;

    /// <summary>The bride's layer of a category, or none.</summary>
    public ImageView? ImageOf(int category) => Elements.ImageOf(category);

    // The item whose sprite the category's layer shows, or -1 when the layer is hidden or shows no item of the list.
    private protected int WornIndexOf(int category)
    {
        if (ImageOf(category) is not { ShownSelf: true, Sprite: { } sprite } || SpritesOf(category) is not { } sprites) return -1;
        var count = catalog.ListOf(category)?.Count ?? 0;
        var index = Array.IndexOf(sprites, sprite);
        // A dyed item is still that item: its colour is only a picture.
        if (index < 0 && itemDyes != null && itemDyes.TryIdentify(category, sprite, out var dyed, out _)) index = dyed;
        return index < count ? index : -1;
    }

    private protected static bool IsCategory(int value) => value is >= 0 and < StyleCatalog.CategoryCount;
}
