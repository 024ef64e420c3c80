using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>What the look tools (undo, surprise me, the stage picture) need of a styling session.</summary>
public interface ILookSession
{
    /// <summary>The bride's item images and cover dress (their sprites and visibility are her look); the list is refilled at the next read.</summary>
    IReadOnlyList<SceneObject> LookParts { get; }

    /// <summary>The bride's layer of a category, or none.</summary>
    ImageView? LayerOf(int category);

    /// <summary>The catalogue with the items and their locks.</summary>
    StyleCatalog Catalog { get; }

    /// <summary>Groups of categories of which a surprise look wears one item each; the dresses are one group.</summary>
    IReadOnlyList<IReadOnlyList<int>> SurpriseGroups { get; }

    /// <summary>Puts an unlocked item on as a click on it would, without its sound and ad; false when it cannot be worn.</summary>
    bool WearItem(int category, int index);

    /// <summary>Called after undo has put an earlier look back, so that what follows the look can catch up with it.</summary>
    void LookRestored()
    {
    }
}
