using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Graphics;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Tests.Art;

/// <summary>Printed garments: the print lies on the cloth only, inside its outline, and leaves the borders, trims and blouse as they were.</summary>
public sealed class PrintedGarmentArtTests
{
    private static readonly ArtLibrary Art = new(1);

    // Boxes in doll units (left, bottom, right, top) that show no cloth of the garment's own: a border, a band of gold
    // work, the blouse or the kurti over it.
    public static TheoryData<C, int, string, float[]> Trims() => new()
    {
        { C.sari, 0, "the hem border, left of the pleats", [-160, -690, -120, -682] },
        { C.sari, 0, "the blouse's sleeve beside the pallu", [-150, 380, -130, 400] },
        { C.Leehga, 0, "the gold waistband", [-60, 260, -20, 266] },
        { C.Leehga, 0, "the zari of the hem", [-30, -700, 30, -690] },
        { C.Sharara, 0, "the gold band at the front leg's hem", [-110, -706, -60, -700] },
        { C.Sharara, 0, "the kurti over the trousers", [-40, 100, -20, 140] },
    };

    [Theory]
    [MemberData(nameof(Trims))]
    public void Every_print_changes_the_cloth_and_keeps_the_outline_and_the_trims(C category, int index, string trim, float[] box)
    {
        var region = BrideLayout.Region(category);
        foreach (int? dye in new int?[] { null, 5 })
        {
            var plain = Art.PaintFresh(dye is { } d ? ArtKeys.DyedItem(category, index, d) : ArtKeys.Item(category, index));
            var hashes = new HashSet<string>();
            for (var p = 0; p < ItemPatterns.Count; p++)
            {
                var key = ArtKeys.PatternedItem(category, index, dye, p);
                var printed = Art.PaintFresh(key);
                Assert.Equal((plain.Width, plain.Height), (printed.Width, printed.Height));
                // Nothing painted outside the garment: the outline is the same to a pixel's edge.
                Assert.True(AlphaChanges(plain, printed) < plain.Width * plain.Height / 2000, $"{key} changed the garment's outline");
                Assert.True(ChangedShare(plain, printed, 0, 0, plain.Width, plain.Height) > 0.08, $"{key} hardly changed the cloth");
                var (x0, y0, x1, y1) = Pixels(region, box);
                Assert.True(ChangedShare(plain, printed, x0, y0, x1, y1) == 0, $"{key} changed {trim}");
                hashes.Add(PixelStats.Hash(printed));
            }
            Assert.Equal(ItemPatterns.Count, hashes.Count);
        }
    }

    [Fact]
    public void Prints_go_with_the_garments_only_and_name_their_sprites_back()
    {
        var dyes = ArtDyes.Shared;
        foreach (var c in Enum.GetValues<C>())
        {
            var garment = c is C.sari or C.Leehga or C.Sharara;
            Assert.Equal(garment, dyes.CanPattern((int)c));
            if (!garment)
            {
                Assert.Null(dyes.Sprite((int)c, 1, null, 0));
                continue;
            }
            foreach (int? dye in new int?[] { null, 7 })
            {
                var sprite = dyes.Sprite((int)c, 4, dye, 3)!;
                Assert.True(dyes.TryIdentify((int)c, sprite, out var index, out var worn, out var pattern));
                Assert.Equal((4, dye, (int?)3), (index, worn, pattern));
                // Read as the dyed item it is printed over where only the dye is asked.
                Assert.True(dyes.TryIdentify((int)c, sprite, out index, out worn));
                Assert.Equal((4, dye), (index, worn));
            }
            Assert.Null(dyes.Sprite((int)c, 4, null, ItemPatterns.Count));
            Assert.Null(dyes.Sprite((int)c, 4, 8, 0));
        }
        Assert.False(dyes.TryIdentify(0, Art.Sprite("sari/1/pat"), out _, out _, out _));
        Assert.False(dyes.TryIdentify(0, Art.Sprite("sari/1/pat2/dye3"), out _, out _, out _));
    }

    // The box in the sprite's pixels, y down.
    private static (int X0, int Y0, int X1, int Y1) Pixels(DollRegion r, float[] box) =>
        ((int)((box[0] - r.Left) * r.PixelsPerUnit), (int)((r.Top - box[3]) * r.PixelsPerUnit),
            (int)((box[2] - r.Left) * r.PixelsPerUnit), (int)((r.Top - box[1]) * r.PixelsPerUnit));

    private static int AlphaChanges(PixelImage a, PixelImage b)
    {
        var n = 0;
        for (var p = 3; p < a.Rgba.Length; p += 4)
            if (Math.Abs(a.Rgba[p] - b.Rgba[p]) > 24) n++;
        return n;
    }

    // The share of opaque pixels in a box whose colour moved by more than a rounding step.
    private static double ChangedShare(PixelImage a, PixelImage b, int x0, int y0, int x1, int y1)
    {
        int visible = 0, changed = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var p = 4 * (y * a.Width + x);
                if (a.Rgba[p + 3] < 200) continue;
                visible++;
                if (Math.Abs(a.Rgba[p] - b.Rgba[p]) > 2 || Math.Abs(a.Rgba[p + 1] - b.Rgba[p + 1]) > 2 || Math.Abs(a.Rgba[p + 2] - b.Rgba[p + 2]) > 2) changed++;
            }
        Assert.True(visible > 0, "the box shows nothing of the garment");
        return changed / (double)visible;
    }
}
