using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>One horizontal scroller of item buttons per category, each button carrying its <see cref="ItemInfo"/>.</summary>
public static class DressUpItems
{
    /// <summary>Builds every scroller under <paramref name="holder"/>, all shown so the session can collect them, and fills the sprite tables.</summary>
    public static void Build(SceneObject holder, IndianDressUp session, CatalogData catalog, HostServices host)
    {
        foreach (var c in Enum.GetValues<C>())
        {
            var sprites = Assets.Art.Items(c).Cast<SpriteRef?>().ToArray();
            var entries = catalog.Of(c);
            if (sprites.Length < entries.Count)
                host.Log.Warning($"Dress-up: {c} has {entries.Count} items but {sprites.Length} pictures; the rest show an empty slot.");
            DressUpTables.SetSprites(session, c, sprites);
            DressUpTables.SetScroller(session.uIElements, c, ItemScroller.Build(holder, DressUpTables.ScrollerName(c), c, entries, DressUpLayout.ItemBar));
        }
    }
}
