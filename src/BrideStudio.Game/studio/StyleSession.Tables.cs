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

    private protected static bool IsCategory(int value) => value is >= 0 and < StyleCatalog.CategoryCount;
}
