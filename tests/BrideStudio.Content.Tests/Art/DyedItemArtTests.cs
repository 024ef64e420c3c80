/*
 * Compares each dyed picture with the undyed picture of the same item, and checks the lookup that
 * turns a sprite back into its item and dye numbers. The first test works on pixels through two
 * helpers: AlphaChanges guards the outline and Unchanged guards the parts that must not take the
 * dye. The second goes through ArtDyes.Shared, where a null dye means the item's own colours.
 */
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Tests.Art;

/// <summary>Dyed garments, bags and shoes: the painters change the cloth and keep the shape, the borders and the gold work.</summary>
public sealed class DyedItemArtTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    /// <summary>
    /// Five categories with three items each give 15 cases, and each case runs through every dye.
    /// </summary>
    public static TheoryData<C, int> Items()
    {
        var cases = new TheoryData<C, int>();
        foreach (var c in new[] { C.sari, C.Leehga, C.Sharara, C.Bags, C.shoes })
            foreach (var i in new[] { 0, 2, 7 }) cases.Add(c, i);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Every_dye_keeps_the_items_shape_and_its_gold_and_the_eight_differ(C category, int index)
    {
        var own = art.Library.Item(category, index).Image;
        var hashes = new HashSet<string>();
        for (var k = 0; k < ItemDyes.Colours.Count; k++)
        {
            var dyed = art.Library.DyedItem(category, index, k);
            Assert.Same(dyed, art.Library.DyedItem(category, index, k));
            Assert.Equal((own.Width, own.Height), (dyed.Width, dyed.Height));
            // Fewer than one pixel in 200 may change its alpha noticeably; a picture of 400 by 600
            // would be allowed under 1200.
            Assert.True(AlphaChanges(own, dyed.Image) < own.Width * own.Height / 200, $"{dyed.Name} changed its outline");
            // A flat tint would change every pixel; the painters leave the borders, trims, gold work and skin as they were.
            var kept = Unchanged(own, dyed.Image);
            Assert.True(kept >= 0.015, $"{dyed.Name} kept only {kept:P1} of its pixels as they were");
            hashes.Add(PixelStats.Hash(dyed.Image));
        }
        // Equal hashes collapse in the set, so the counts match only if no two dyes gave the same
        // picture.
        Assert.Equal(ItemDyes.Colours.Count, hashes.Count);
    }

    [Fact]
    public void The_dyes_go_with_the_categories_the_game_offers_colours_for_and_name_their_sprites_back()
    {
        var dyes = ArtDyes.Shared;
        foreach (var c in Enum.GetValues<C>())
        {
            Assert.Equal(ItemDyes.PainterFor(c) != null, dyes.CanDye((int)c));
            var own = dyes.Sprite((int)c, 3, null)!;
            Assert.True(dyes.TryIdentify((int)c, own, out var index, out var dye));
            Assert.Equal((3, (int?)null), (index, dye));
            if (!dyes.CanDye((int)c))
            {
                Assert.Null(dyes.Sprite((int)c, 3, 1));
                continue;
            }
            Assert.True(dyes.TryIdentify((int)c, dyes.Sprite((int)c, 3, 5)!, out index, out dye));
            Assert.Equal((3, (int?)5), (index, dye));
            // The sprite is looked up under another category, 1 for category 0 and 0 for the rest,
            // and must not be recognised there.
            Assert.False(dyes.TryIdentify((int)c == 0 ? 1 : 0, own, out _, out _));
        }
        // Item 99 and dye 8 must give null rather than an exception, unlike ArtLibrary.Item, which
        // throws for a bad index.
        Assert.Null(dyes.Sprite(0, 99, null));
        Assert.Null(dyes.Sprite(0, 1, 8));
        Assert.False(dyes.TryIdentify(0, art.Library.Sprite(ArtKeys.Coin), out _, out _));
    }

    private static int AlphaChanges(PixelImage a, PixelImage b)
    {
        // Starting at 3 and stepping by 4 visits only the alpha bytes. A drop from 255 to 231 is
        // tolerated, one to 230 counts.
        var n = 0;
        for (var p = 3; p < a.Rgba.Length; p += 4)
            if (Math.Abs(a.Rgba[p] - b.Rgba[p]) > 24) n++;
        return n;
    }

    /// <summary>
    /// Gives the share of pixels, among those with alpha of at least 200 in the first picture,
    /// whose three colours each moved by 6 or less: 200 to 206 counts as the same, 200 to 207 does
    /// not. Both pictures must have the same size.
    /// </summary>
    private static double Unchanged(PixelImage a, PixelImage b)
    {
        int visible = 0, same = 0;
        for (var p = 0; p < a.Rgba.Length; p += 4)
        {
            if (a.Rgba[p + 3] < 200) continue;
            visible++;
            if (Math.Abs(a.Rgba[p] - b.Rgba[p]) <= 6 && Math.Abs(a.Rgba[p + 1] - b.Rgba[p + 1]) <= 6 && Math.Abs(a.Rgba[p + 2] - b.Rgba[p + 2]) <= 6) same++;
        }
        // A picture with no such pixels counts as wholly unchanged, which avoids dividing zero by
        // zero.
        return visible == 0 ? 1 : same / (double)visible;
    }
}
