using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The dress-up session as the look tools see it: its bride's layers and a put-on without a click.</summary>
public sealed partial class IndianDressUp : ILookSession
{
    IReadOnlyList<SceneObject> ILookSession.LookParts => LookLayers.Of(ImageOf, uIElements.coverdress);

    ImageView? ILookSession.LayerOf(int category) => ImageOf(category);

    IReadOnlyList<IReadOnlyList<int>> ILookSession.SurpriseGroups => StyleCatalog.SurpriseGroups;

    bool ILookSession.WearItem(int category, int index)
    {
        var list = catalog.ListOf(category);
        var sprites = SpritesOf(category);
        if (list == null || index < 0 || index >= list.Count || list[index].isLocked) return false;
        if (sprites == null || index >= sprites.Length || sprites[index] is not { } sprite || ImageOf(category) is not { } image) return false;
        // The dress rules go by the current category, so it is borrowed for the one put-on.
        var current = selectedItem;
        selectedItem = (C)category;
        Dress();
        selectedItem = current;
        if ((sari || sharara || leehga) && hair && shoes) uIElements.sheIsReady?.Show();
        image.Hide();
        image.Show();
        image.Sprite = sprite;
        return true;
    }
}
