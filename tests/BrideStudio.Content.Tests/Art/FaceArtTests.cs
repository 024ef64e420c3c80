/*
 * Checks the closed lids, the smile and the two glances painted by the fixture's art library. One
 * test holds a sprite to the size of its region, another lays the lids over the lenses and the
 * left glance, and the last measures how far the irises travel. The geometry rests on a region's
 * Left, Top and PixelsPerUnit: pixels run down from the top left corner while doll units run up,
 * so a point of one sprite can be looked up in another.
 */
using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

/// <summary>The face's blink, smile and glances, which the doll shows over her own layers for a moment.</summary>
public sealed class FaceArtTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    public static TheoryData<string, string> FaceSprites => new()
    {
        { ArtKeys.BrideEyesClosed, "lids" },
        { ArtKeys.BrideSmile, "mouth" },
        { ArtKeys.BrideGlance(-1), "eyes" },
        { ArtKeys.BrideGlance(1), "eyes" },
    };

    /// <summary>
    /// A name that is neither lids nor mouth falls through to the eyes, so a misspelt row would be
    /// measured against that region.
    /// </summary>
    private static DollRegion RegionNamed(string name) => name switch
    {
        "lids" => BrideLayout.Lids,
        "mouth" => BrideLayout.Mouth,
        _ => BrideLayout.Eyes,
    };

    [Theory]
    [MemberData(nameof(FaceSprites))]
    public void Each_face_sprite_fills_its_own_region_and_stays_inside_it(string key, string region)
    {
        var r = RegionNamed(region);
        var image = art.Library.Sprite(key).Image;
        Assert.Equal(r.PixelWidth, image.Width);
        Assert.Equal(r.PixelHeight, image.Height);
        // More than a twentieth of the pixels must be visible, and under 2 % of the outermost ring
        // may be clearly painted, which a picture cut off by its region would exceed.
        Assert.True(PixelStats.Visible(image) > image.Width * image.Height / 20, key + " is nearly empty");
        Assert.True(PixelStats.EdgeCoverage(image) < 0.02, key + " runs off the edge of its region");
    }

    // A blink that let a lens's colour peep out round the lid would look like a wink gone wrong.
    [Fact]
    public void The_closed_lids_cover_every_lens_and_the_glancing_eyes_whole()
    {
        var lids = art.Library.Sprite(ArtKeys.BrideEyesClosed).Image;
        var under = art.Library.Items(IndianDressUpSelectedItem.eyelense)
            .Select(s => (s.Name, s.Image, BrideLayout.Region(IndianDressUpSelectedItem.eyelense)))
            .Append((ArtKeys.BrideGlance(-1), art.Library.Sprite(ArtKeys.BrideGlance(-1)).Image, BrideLayout.Eyes));
        foreach (var (name, image, region) in under)
        {
            var showing = 0;
            for (var j = 0; j < image.Height; j++)
                for (var i = 0; i < image.Width; i++)
                {
                    if (image.Rgba[(j * image.Width + i) * 4 + 3] <= 8) continue;
                    // The half steps to the pixel's centre. At two pixels a unit, column 3 lies
                    // 1.75 units right of the region's left side.
                    var x = region.Left + (i + 0.5f) / region.PixelsPerUnit;
                    var y = region.Top - (j + 0.5f) / region.PixelsPerUnit;
                    if (Alpha(lids, BrideLayout.Lids, x, y) < 250) showing++;
                }
            Assert.True(showing == 0, $"{name} shows {showing} pixels round the closed lids");
        }
    }

    [Fact]
    public void The_glances_move_the_irises_the_way_they_are_named()
    {
        var left = DarkCentreX(art.Library.Sprite(ArtKeys.BrideGlance(-1)).Image);
        var right = DarkCentreX(art.Library.Sprite(ArtKeys.BrideGlance(1)).Image);
        // Six units each way at two pixels a unit.
        Assert.InRange(right - left, 20, 28);
    }

    /// <summary>
    /// Reverses the pixel-to-unit sum. A point beyond the picture counts as transparent, so a lens
    /// reaching past the lids is reported as showing.
    /// </summary>
    private static byte Alpha(PixelImage image, DollRegion region, float x, float y)
    {
        var i = (int)((x - region.Left) * region.PixelsPerUnit);
        var j = (int)((region.Top - y) * region.PixelsPerUnit);
        if (i < 0 || j < 0 || i >= image.Width || j >= image.Height) return 0;
        return image.Rgba[(j * image.Width + i) * 4 + 3];
    }

    // The pupils are the darkest opaque pixels level with the irises' centres, away from the corners where the lid line
    // comes down; their mean column is where the eyes look.
    private static double DarkCentreX(PixelImage image)
    {
        var r = BrideLayout.Eyes;
        double sum = 0;
        var count = 0;
        for (var j = 0; j < image.Height; j++)
            for (var i = 0; i < image.Width; i++)
            {
                var x = r.Left + (i + 0.5f) / r.PixelsPerUnit;
                var y = r.Top - (j + 0.5f) / r.PixelsPerUnit;
                // Keeps y from 640 to 654 and x from 26 to 70 on both sides of the middle, one
                // strip for either eye.
                if (Math.Abs(y - 647) > 7 || Math.Abs(Math.Abs(x) - 48) > 22) continue;
                var p = (j * image.Width + i) * 4;
                if (image.Rgba[p + 3] < 250 || image.Rgba[p] + image.Rgba[p + 1] + image.Rgba[p + 2] > 120) continue;
                sum += i;
                count++;
            }
        Assert.True(count > 0, "no pupil pixels");
        return sum / count;
    }
}
