/*
 * Checks that a table of crops, keyed by names such as "earing/0", survives from one run to the
 * next and that trouble with its file costs no more than a new measurement. A second CropCache on
 * the same folder plays the later run, since it can know only what the first one saved. The tests
 * go from a plain round trip through damaged lines, an unusable file and a failing disk to refused
 * input. The last one drives the table through ArtLibrary, where crops are measured from painted
 * pictures.
 */
using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Cache;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

public sealed class CropCacheTests : IDisposable
{
    private readonly string folder = TempPaths.New("crops");

    /// <summary>
    /// The folder may be absent, as when a test uses a cache with no folder, and deleting a missing
    /// directory would throw.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string FilePath => Path.Combine(folder, CropCache.FileName);

    /// <summary>
    /// Each number is an exact binary fraction, so the decimal text the tests write by hand parses
    /// to precisely this value.
    /// </summary>
    private static readonly Vector4 Kept = new(0.125f, 0.25f, 0.75f, 0.875f);

    [Fact]
    public void Added_crops_read_back_exactly_in_a_later_run_and_no_temporary_file_is_left()
    {
        var first = new CropCache(folder, RealFileSystem.Instance);
        first.Add("earing/0", Kept);
        // A third has no finite decimal or binary form, so this crop comes back equal only if the
        // text keeps enough digits.
        first.Add("shoes/3", new Vector4(0, 0, 1, 1 / 3f));
        first.Save();

        var later = new CropCache(folder, RealFileSystem.Instance);
        Assert.True(later.TryGet("earing/0", out var crop));
        Assert.Equal(Kept, crop);
        Assert.True(later.TryGet("shoes/3", out crop));
        Assert.Equal(new Vector4(0, 0, 1, 1 / 3f), crop);
        Assert.False(later.TryGet("shoes/4", out _));
        Assert.Equal([CropCache.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// In order: too few numbers, too many, left edge beyond the right, below 0, above 1, not a
    /// number, decimal commas, an empty key, and junk characters.
    /// </summary>
    public static TheoryData<string> DamagedLines => new()
    {
        "shoes/1 0.1 0.1 0.9",
        "shoes/1 0.1 0.1 0.9 0.9 0.9",
        "shoes/1 0.9 0.1 0.1 0.9",
        "shoes/1 -0.1 0.1 0.9 0.9",
        "shoes/1 0.1 0.1 1.5 0.9",
        "shoes/1 NaN 0.1 0.9 0.9",
        "shoes/1 0,1 0,1 0,9 0,9",
        " 0.1 0.1 0.9 0.9",
        "\0\u00ff\u2603",
    };

    [Theory]
    [MemberData(nameof(DamagedLines))]
    public void A_damaged_or_impossible_line_is_ignored_and_the_good_lines_are_kept(string line)
    {
        Directory.CreateDirectory(folder);
        // The bad line sits between two good ones and ends in a carriage return too, so reading
        // must go on past it.
        File.WriteAllText(FilePath, $"earing/0 0.125 0.25 0.75 0.875\n{line}\r\nbag/2 0 0 1 1\n");

        var cache = new CropCache(folder, RealFileSystem.Instance);

        Assert.False(cache.TryGet("shoes/1", out _));
        Assert.True(cache.TryGet("earing/0", out var crop));
        Assert.Equal(Kept, crop);
        Assert.True(cache.TryGet("bag/2", out _));
    }

    [Theory]
    [InlineData("too large")]
    [InlineData("a folder")]
    public void A_file_that_is_not_a_table_of_crops_is_not_read_and_costs_at_most_measuring_again(string kind)
    {
        Directory.CreateDirectory(folder);
        // The oversized file opens with a valid line, so the failed lookup below shows the file is
        // refused whole, not read up to the filler.
        if (kind == "a folder") Directory.CreateDirectory(FilePath);
        else File.WriteAllText(FilePath, "earing/0 0.125 0.25 0.75 0.875\n" + new string('x', 300 * 1024));

        var cache = new CropCache(folder, RealFileSystem.Instance);
        Assert.False(cache.TryGet("earing/0", out _));
        cache.Add("bag/2", Kept);
        cache.Save();

        // A large file is replaced; a folder in the way is left, and its crops are measured again each run.
        Assert.Equal(kind == "too large", new CropCache(folder, RealFileSystem.Instance).TryGet("bag/2", out _));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.True(cache.TryGet("bag/2", out _));
    }

    [Theory]
    [InlineData(nameof(FlakyFileSystem.CreateDirectory))]
    [InlineData(nameof(FlakyFileSystem.Write))]
    [InlineData(nameof(FlakyFileSystem.Replace))]
    public void A_failing_disk_keeps_the_crops_in_memory_leaves_no_stray_file_and_writes_them_once_it_works(string failing)
    {
        var files = new FlakyFileSystem { FailOn = failing };
        var cache = new CropCache(folder, files);
        cache.Add("earing/0", Kept);

        cache.Save();

        Assert.True(cache.TryGet("earing/0", out _));
        // When creating the directory is what failed, there may be no folder to list.
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        files.FailOn = null;
        // The same cache saves again with nothing new added, so a failed save must leave its crops
        // still waiting to be written.
        cache.Save();
        Assert.True(new CropCache(folder, files).TryGet("earing/0", out _));
    }

    [Fact]
    public void Something_that_is_not_a_crop_is_refused()
    {
        var cache = new CropCache(null, RealFileSystem.Instance);
        // Left and right are both 0.5, so the crop has no width.
        Assert.Throws<ArgumentException>(() => cache.Add("earing/0", new Vector4(0.5f, 0, 0.5f, 1)));
        // Spaces separate the fields of a line, so this key would read back as one field too many.
        Assert.Throws<ArgumentException>(() => cache.Add("ear ing/0", Kept));
        cache.Add("earing/0", Kept);
        // With no folder there is nowhere to write, and saving must still pass quietly and keep
        // the crop in memory.
        cache.Save();
        Assert.True(cache.TryGet("earing/0", out _));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Item_crops_are_measured_once_from_the_pictures_and_a_later_run_reads_them_without_painting(bool byFillingTheCache)
    {
        const IndianDressUpSelectedItem category = IndianDressUpSelectedItem.earing;
        var first = new ArtLibrary(7, folder);
        var crops = byFillingTheCache ? null : first.ItemCrops(category);
        if (byFillingTheCache) first.FillCache();

        // A library without a folder gives the expected crops independently of anything the first
        // one stored.
        var fresh = new ArtLibrary(7);
        var measured = Enumerable.Range(0, fresh.ItemCount(category)).Select(i =>
        {
            var image = fresh.Item(category, i).Image;
            return ItemThumbnail.CropOf(image.Rgba, image.Width, image.Height, leftHalf: true);
        }).ToArray();
        Assert.Equal(measured, crops ?? first.ItemCrops(category));
        // Pixels read only to be measured are not kept.
        Assert.DoesNotContain(Enumerable.Range(0, first.ItemCount(category)), i => first.Item(category, i).IsLoaded);

        // Without the pictures on disk, a later run that had to measure would paint and write them again.
        var pictures = Directory.GetFiles(folder, "earing_*.px", SearchOption.AllDirectories);
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures) File.Delete(picture);
        // Equal crops alone could come from repainting; the check that no picture file has
        // reappeared rules that out.
        Assert.Equal(measured, new ArtLibrary(7, folder).ItemCrops(category));
        Assert.Empty(Directory.GetFiles(folder, "earing_*.px", SearchOption.AllDirectories));
    }
}
