/*
 * Holds every item picture to the geometry in BrideLayout and checks the layer list that stacks
 * the pictures on the bride. Most tests run once per category over the fixture's painted items and
 * measure pixels through PixelStats. The garment test compares two pictures byte by byte, and the
 * last two tests read only the layout.
 */
using BrideStudio.Content.Art;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

public sealed class ItemArtTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    /// <summary>
    /// The cases come from the enum itself, so a new category is held to these rules as soon as it
    /// is declared.
    /// </summary>
    public static TheoryData<IndianDressUpSelectedItem> Categories => new(Enum.GetValues<IndianDressUpSelectedItem>());

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_category_has_at_least_twelve_items(IndianDressUpSelectedItem category)
    {
        Assert.True(art.Library.ItemCount(category) >= 12);
        Assert.Equal(art.Library.ItemCount(category), art.Library.Items(category).Count);
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Items_are_cropped_to_their_region_at_its_aspect(IndianDressUpSelectedItem category)
    {
        var region = BrideLayout.Region(category);
        foreach (var item in art.Library.Items(category))
        {
            Assert.Equal(region.PixelWidth, item.Width);
            Assert.Equal(region.PixelHeight, item.Height);
            // Whole pixels cannot hit the region's aspect exactly. One pixel of width shifts the
            // ratio by 1/height, 0.005 at a height of 200, and that is the error allowed.
            Assert.InRange(Math.Abs(item.Width / (double)item.Height - region.Width / region.Height), 0, 1.0 / item.Height + 1e-6);
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Items_have_visible_pixels_and_are_not_cut_off_at_the_region_edge(IndianDressUpSelectedItem category)
    {
        for (var i = 0; i < art.Library.ItemCount(category); i++)
        {
            var image = art.Library.Item(category, i).Image;
            // At least one pixel in 200 must be visible, which catches a painter that drew nearly
            // nothing or drew outside the region.
            Assert.True(PixelStats.Visible(image) >= image.Width * image.Height / 200, $"{category}/{i} is nearly empty");
            Assert.True(PixelStats.EdgeCoverage(image) < 0.02, $"{category}/{i} runs off the edge of its region");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void No_two_items_of_a_category_are_alike(IndianDressUpSelectedItem category)
    {
        var hashes = art.Library.Items(category).Select(s => PixelStats.Hash(s.Image)).ToList();
        Assert.Equal(hashes.Count, hashes.Distinct().Count());
    }

    [Theory]
    [InlineData(IndianDressUpSelectedItem.sari)]
    [InlineData(IndianDressUpSelectedItem.Leehga)]
    [InlineData(IndianDressUpSelectedItem.Sharara)]
    public void Garments_hide_the_cover_dress_completely(IndianDressUpSelectedItem garment)
    {
        var cover = art.Library.Sprite(ArtKeys.CoverDress).Image;
        // The loop below reads both pictures at the same byte offset, which is meaningful only
        // while garment and cover dress occupy the same region.
        Assert.Equal(BrideLayout.CoverDress, BrideLayout.Region(garment));
        for (var i = 0; i < art.Library.ItemCount(garment); i++)
        {
            var dress = art.Library.Item(garment, i).Image;
            var showing = 0;
            // Only alpha bytes are visited. A pixel shows through when the cover's alpha is above
            // 8 and the garment's is below 250, so even a soft garment edge over the cover dress
            // fails.
            for (var p = 3; p < cover.Rgba.Length; p += 4)
                if (cover.Rgba[p] > 8 && dress.Rgba[p] < 250) showing++;
            Assert.True(showing == 0, $"{garment}/{i} lets {showing} pixels of the cover dress show");
        }
    }

    [Fact]
    public void Every_category_has_exactly_one_layer_and_the_body_layers_are_there()
    {
        var names = BrideLayout.DrawOrder.Select(l => l.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Assert.Single fails for no match as well as for two, so a category can be neither
        // forgotten nor drawn twice.
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) Assert.Single(BrideLayout.DrawOrder, l => l.Category == c);
        foreach (var key in new[] { ArtKeys.BrideBase, ArtKeys.BrideHead, ArtKeys.BrideArms, ArtKeys.CoverDress })
            Assert.Single(BrideLayout.DrawOrder, l => l.SpriteKey == key);
    }

    [Fact]
    public void Every_layer_lies_within_the_figure()
    {
        foreach (var layer in BrideLayout.DrawOrder)
        {
            var r = layer.Region;
            // The figure is centred on x = 0, so the limits are the half width on either side.
            // Heights grow upwards, with 20 units of slack below the soles and 10 above the hair.
            Assert.True(r.Left >= -BrideLayout.HalfWidth && r.Right <= BrideLayout.HalfWidth, layer.Name);
            Assert.True(r.Bottom >= BrideLayout.SoleY - 20 && r.Top <= BrideLayout.HairTopY + 10, layer.Name);
        }
    }
}
