using BrideStudio.Engine.Elements;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The dress-up session as the look tools see it: its bride's layers and a put-on without a click.</summary>
public sealed partial class IndianDressUp : ILookSession
{
    private static readonly IReadOnlyList<IReadOnlyList<int>> Groups = BuildGroups();

    IReadOnlyList<SceneObject> ILookSession.LookParts
    {
        get
        {
            var parts = new List<SceneObject>();
            for (var c = 0; c < StyleCatalog.CategoryCount; c++)
                if (ImageOf(c) is { } image) parts.Add(image);
            if (uIElements.coverdress is { } cover) parts.Add(cover);
            return parts;
        }
    }

    IReadOnlyList<IReadOnlyList<int>> ILookSession.SurpriseGroups => Groups;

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

    private static IReadOnlyList<IReadOnlyList<int>> BuildGroups()
    {
        // Only one dress can be worn at a time, so the three dresses share one pick.
        var dresses = new[] { (int)C.sari, (int)C.Sharara, (int)C.Leehga };
        var groups = new List<IReadOnlyList<int>> { dresses };
        foreach (var c in StyleCatalog.BuildOrder)
            if (!dresses.Contains((int)c)) groups.Add(new[] { (int)c });
        return groups;
    }
}
