using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

/// <summary>How an item's picture sits in its button as the strip draws it: cropped, fitted into the icon box.</summary>
public sealed class ItemButtonFillTests(ArtFixture art) : IClassFixture<ArtFixture>
{
    private const float Slot = DressUpLayout.ItemSize;

    private sealed record Fit(double Share, double Span, double Enlargement);

    // The painted share of the slot (alpha-weighted), the longer side of the solid pixels over the slot's side, and how
    // many screen pixels one picture pixel becomes.
    private Fit FitOf(IndianDressUpSelectedItem category, int index)
    {
        var image = art.Library.Item(category, index).Image;
        var crop = art.Library.ItemCrops(category)[index];
        int x0 = (int)(crop.X * image.Width), y0 = (int)(crop.Y * image.Height);
        int x1 = (int)Math.Ceiling(crop.Z * image.Width), y1 = (int)Math.Ceiling(crop.W * image.Height);
        var scale = Math.Min(Slot * ItemThumbnail.IconBox.X / (x1 - x0), Slot * ItemThumbnail.IconBox.Y / (y1 - y0));
        double painted = 0;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var a = image.AlphaAt(x, y);
                painted += a / 255.0;
                if (a < 40) continue;
                left = Math.Min(left, x); right = Math.Max(right, x);
                top = Math.Min(top, y); bottom = Math.Max(bottom, y);
            }
        var span = Math.Max(right - left + 1, bottom - top + 1) * scale / Slot;
        return new Fit(painted * scale * scale / (Slot * Slot), span, scale);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    // The thin and small pieces, with the share of the slot their typical button paints: a brow or a lash line is a
    // stroke across the slot, so its share is small however it is framed; these are what the strip can reach.
    public static TheoryData<IndianDressUpSelectedItem, double> ThinPieces => new()
    {
        { IndianDressUpSelectedItem.eyebrow, 0.05 },
        { IndianDressUpSelectedItem.eyelashes, 0.055 },
        { IndianDressUpSelectedItem.shoes, 0.13 },
        { IndianDressUpSelectedItem.Mathapatti, 0.05 },
        { IndianDressUpSelectedItem.bangles, 0.24 },
        { IndianDressUpSelectedItem.Mala, 0.07 },
        { IndianDressUpSelectedItem.nosering, 0.12 },
    };

    [Theory]
    [MemberData(nameof(ThinPieces))]
    public void A_thin_or_small_piece_fills_its_button(IndianDressUpSelectedItem category, double typicalShare)
    {
        var fits = Enumerable.Range(0, art.Library.ItemCount(category)).Select(i => FitOf(category, i)).ToArray();
        var median = Median(fits.Select(f => f.Share));
        Assert.True(median >= typicalShare, $"{category}: the typical button paints {median:P1} of its slot, less than {typicalShare:P1}");
    }

    public static TheoryData<IndianDressUpSelectedItem> Categories => new(Enum.GetValues<IndianDressUpSelectedItem>());

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_piece_spans_its_button_without_being_blown_up_into_a_blur(IndianDressUpSelectedItem category)
    {
        for (var i = 0; i < art.Library.ItemCount(category); i++)
        {
            var fit = FitOf(category, i);
            Assert.True(fit.Span >= 0.45, $"{category}/{i} spans {fit.Span:P0} of its slot");
            Assert.True(fit.Enlargement <= 2.7, $"{category}/{i} is drawn {fit.Enlargement:F1} times its painted size");
        }
    }
}
