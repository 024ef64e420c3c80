using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Content.Art.Ui;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>Every recipe the library can paint, by key.</summary>
public static class SpriteCatalog
{
    private static readonly Lazy<Dictionary<string, SpriteRecipe>> all = new(Build);

    /// <summary>The keys of every sprite except the items, in sheet order.</summary>
    public static IReadOnlyList<string> Keys => all.Value.Keys.Where(k => !IsItemKey(k)).ToArray();

    /// <summary>The recipe of a key, if there is one.</summary>
    public static bool TryGet(string key, out SpriteRecipe recipe) => all.Value.TryGetValue(key, out recipe!);

    /// <summary>How many items a category has.</summary>
    public static int ItemCount(IndianDressUpSelectedItem category) => ItemPainters.Count(category);

    /// <summary>The recipe of item i of a category.</summary>
    public static SpriteRecipe Item(IndianDressUpSelectedItem category, int index) => all.Value[ArtKeys.Item(category, index)];

    private static bool IsItemKey(string key) => Enum.TryParse<IndianDressUpSelectedItem>(key.Split('/')[0], out _);

    private static Dictionary<string, SpriteRecipe> Build()
    {
        var d = new Dictionary<string, SpriteRecipe>();
        void Add(IEnumerable<SpriteRecipe> recipes)
        {
            foreach (var r in recipes) d.Add(r.Key, r);
        }
        Add(BrideSprites.Recipes());
        Add(UiCatalog.Recipes());
        Add(Swatches.Recipes());
        foreach (var c in BrideLayout.Categories)
        {
            var region = BrideLayout.Region(c);
            var paint = ItemPainters.For(c);
            for (var i = 0; i < ItemPainters.Count(c); i++)
            {
                var index = i;
                d.Add(ArtKeys.Item(c, i), SpriteRecipe.OnDoll(ArtKeys.Item(c, i), region, (canvas, _) => paint(canvas, index)));
                AddPatterned(d, c, region, index);
                if (ItemDyes.PainterFor(c) is not { } dyed) continue;
                for (var k = 0; k < ItemDyes.Colours.Count; k++)
                {
                    var dye = ItemDyes.Colours[k];
                    var key = ArtKeys.DyedItem(c, i, k);
                    d.Add(key, SpriteRecipe.OnDoll(key, region, (canvas, _) => dyed(canvas, index, dye)));
                }
            }
        }
        return d;
    }

    // Every pattern in the item's own colours and in each dye; painted only when first asked for, like the dyes.
    private static void AddPatterned(Dictionary<string, SpriteRecipe> d, IndianDressUpSelectedItem c, DollRegion region, int index)
    {
        if (ItemPatterns.PainterFor(c) is not { } printed) return;
        for (var k = -1; k < ItemDyes.Colours.Count; k++)
        {
            int? dye = k < 0 ? null : k;
            SKColor? colour = k < 0 ? null : ItemDyes.Colours[k];
            foreach (var pattern in Enum.GetValues<ClothPattern>())
            {
                var key = ArtKeys.PatternedItem(c, index, dye, (int)pattern);
                d.Add(key, SpriteRecipe.OnDoll(key, region, (canvas, _) => printed(canvas, index, colour, pattern)));
            }
        }
    }
}
