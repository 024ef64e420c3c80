using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

public sealed class CategoryTabArtTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    // The three garments share the body's region; their tabs must still tell them apart at a glance, so the pictures in
    // the medallions differ in their colours, not only in small details.
    [Theory]
    [InlineData(IndianDressUpSelectedItem.sari, IndianDressUpSelectedItem.Leehga)]
    [InlineData(IndianDressUpSelectedItem.sari, IndianDressUpSelectedItem.Sharara)]
    [InlineData(IndianDressUpSelectedItem.Leehga, IndianDressUpSelectedItem.Sharara)]
    public void The_garment_tabs_look_different(IndianDressUpSelectedItem a, IndianDressUpSelectedItem b)
    {
        foreach (var selected in new[] { false, true })
        {
            var first = MeanInside(art.Library.Sprite(ArtKeys.CategoryTab(a, selected)).Image);
            var second = MeanInside(art.Library.Sprite(ArtKeys.CategoryTab(b, selected)).Image);
            var distance = Math.Sqrt(Math.Pow(first.R - second.R, 2) + Math.Pow(first.G - second.G, 2) + Math.Pow(first.B - second.B, 2));
            Assert.True(distance >= 40, $"{a} and {b} (selected {selected}) differ by only {distance:0} in their mean colour");
        }
    }

    // The mean colour of the medallion's middle, where the item is painted.
    private static (double R, double G, double B) MeanInside(PixelImage image)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        var radius = image.Width * 0.3;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var dx = x + 0.5 - image.Width / 2.0;
                var dy = y + 0.5 - image.Height / 2.0;
                if (dx * dx + dy * dy > radius * radius) continue;
                var i = (y * image.Width + x) * 4;
                r += image.Rgba[i];
                g += image.Rgba[i + 1];
                b += image.Rgba[i + 2];
                n++;
            }
        return (r / n, g / n, b / n);
    }
}
