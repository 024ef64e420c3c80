/*
 * Covers the disk cache of painted pixels, first by itself and then through the art library that
 * uses it. A cache is bound to a folder, an art version and a seed, and a read returns null unless
 * the file matches them and the size asked for. The library answers such a miss by painting again
 * and writing the file anew. Pictures from a library without a cache folder serve as the
 * reference, compared by hash, and a file system that fails on demand stands for a bad disk.
 */
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Cache;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Art;

public sealed class PixelCacheTests : IDisposable
{
    private readonly string folder = TempPaths.New("art-cache");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static PixelImage Sample()
    {
        var rgba = new byte[7 * 5 * 4];
        // Gives neighbouring bytes different values, alpha included, so shifted or swapped pixels
        // would not compare equal.
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37 % 251);
        return new PixelImage(7, 5, rgba);
    }

    [Fact]
    public void Written_pixels_read_back_unchanged_and_no_temporary_file_is_left()
    {
        var cache = new PixelCache(folder, 3, 42);
        cache.Write("ui/coin", Sample());
        Assert.Equal(Sample().Rgba, cache.TryRead("ui/coin", 7, 5)!.Rgba);
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
    }

    public static TheoryData<string> Damage => new() { "truncated", "empty", "flipped byte", "garbage", "trailing bytes" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_ignored(string damage)
    {
        var cache = new PixelCache(folder, 3, 42);
        cache.Write("ui/coin", Sample());
        var path = cache.PathOf("ui/coin");
        var bytes = File.ReadAllBytes(path);
        // The flipped byte leaves the length as it was, so a check of the size alone would let it
        // pass; the trailing bytes leave the whole valid file in front, so reading just the
        // expected part would too.
        byte[] broken = damage switch
        {
            "truncated" => bytes[..(bytes.Length - 3)],
            "empty" => [],
            "flipped byte" => Flip(bytes, bytes.Length - 2),
            "garbage" => Enumerable.Range(0, 200).Select(i => (byte)(i * 13)).ToArray(),
            _ => [.. bytes, 1, 2, 3],
        };
        File.WriteAllBytes(path, broken);
        Assert.Null(cache.TryRead("ui/coin", 7, 5));
    }

    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a pipe with no writer")]
    public async Task A_cache_entry_that_is_no_cache_file_is_ignored_without_blocking(string kind)
    {
        var cache = new PixelCache(folder, 3, 42);
        cache.Write("ui/coin", Sample());
        var path = cache.PathOf("ui/coin");
        File.Delete(path);
        // Reading /dev/zero to its end would go on for ever, and opening a pipe for reading
        // normally waits for a writer. Both have to be turned down before such a read begins.
        switch (kind)
        {
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            default:
                using (var p = System.Diagnostics.Process.Start("mkfifo", new[] { path })!) await p.WaitForExitAsync();
                break;
        }
        // The read runs on another thread so that a blocked one fails the test after ten seconds
        // instead of hanging the run.
        var read = Task.Run(() => cache.TryRead("ui/coin", 7, 5));
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) == read, kind + ": the read did not return");
        Assert.Null(await read);
    }

    /// <summary>
    /// The bytes are encoded for version 3, seed 42 and 7 by 5 pixels, and a row changes one of
    /// these. The last swaps the sides: still 35 pixels and 140 bytes, so the byte count cannot
    /// tell them apart.
    /// </summary>
    [Theory]
    [InlineData(4, 42, 7, 5)]
    [InlineData(3, 43, 7, 5)]
    [InlineData(3, 42, 5, 7)]
    public void Pixels_of_other_art_another_seed_or_size_are_not_used(int version, int seed, int width, int height)
    {
        var bytes = new PixelCache(folder, 3, 42).Encode(Sample());
        Assert.Null(new PixelCache(folder, version, seed).Decode(bytes, width, height));
    }

    [Fact]
    public void A_library_with_a_cache_paints_once_and_a_later_run_reads_the_same_pixels()
    {
        var first = new ArtLibrary(7, folder);
        var hair = PixelStats.Hash(first.Item(IndianDressUpSelectedItem.hair, 3).Image);
        var coin = PixelStats.Hash(first.Sprite(ArtKeys.Coin).Image);
        var files = Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories);
        // Two pictures were read, so two files are expected: one for the hair and one for the
        // coin.
        Assert.Equal(2, files.Length);

        var second = new ArtLibrary(7, folder);
        Assert.Equal(hair, PixelStats.Hash(second.Item(IndianDressUpSelectedItem.hair, 3).Image));
        Assert.Equal(coin, PixelStats.Hash(second.Sprite(ArtKeys.Coin).Image));
    }

    [Fact]
    public void A_library_keeps_its_cache_through_the_file_layer_it_is_given()
    {
        var fresh = PixelStats.Hash(new ArtLibrary(7).Sprite(ArtKeys.Lock).Image);
        var files = new FlakyFileSystem { FailOn = nameof(FlakyFileSystem.Write) };

        // A layer that cannot write costs a repaint, never the picture, and nothing reaches the disk past it.
        Assert.Equal(fresh, PixelStats.Hash(new ArtLibrary(7, folder, files).Sprite(ArtKeys.Lock).Image));
        // The folder may not exist at all after the failed write, and listing a missing folder
        // would throw.
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories) : []);
    }

    [Fact]
    public void A_library_repaints_a_damaged_cache_file_and_mends_it()
    {
        var fresh = PixelStats.Hash(new ArtLibrary(7).Sprite(ArtKeys.Lock).Image);
        _ = new ArtLibrary(7, folder).Sprite(ArtKeys.Lock).Image;
        var path = Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories).Single();
        // Cuts the file to its first 40 bytes. The length check at the end then shows that the
        // file was written again, which the right pixels alone would not prove.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);

        Assert.Equal(fresh, PixelStats.Hash(new ArtLibrary(7, folder).Sprite(ArtKeys.Lock).Image));
        Assert.True(new FileInfo(path).Length > 40);
    }

    [Fact]
    public void Unfinished_files_of_a_killed_run_are_cleared_and_their_pictures_painted_again()
    {
        var fresh = PixelStats.Hash(new ArtLibrary(7).Sprite(ArtKeys.Lock).Image);
        // Version and seed must equal the library's own, or this cache would look in another
        // folder than the one the library uses.
        var cache = new PixelCache(folder, ArtLibrary.ArtVersion, 7);
        Directory.CreateDirectory(cache.Folder);
        // What a kill mid-write leaves: the picture's file never got its name, only a part of it under a temporary one.
        var leftover = cache.PathOf(ArtKeys.Lock) + ".999999-4.tmp";
        File.WriteAllBytes(leftover, new PixelCache(folder, ArtLibrary.ArtVersion, 7).Encode(Sample())[..20]);

        var sprite = new ArtLibrary(7, folder).Sprite(ArtKeys.Lock);
        Assert.Equal(fresh, PixelStats.Hash(sprite.Image));
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
        Assert.NotNull(cache.TryRead(ArtKeys.Lock, sprite.Width, sprite.Height));
    }

    [Fact]
    public void Art_of_an_older_version_is_swept_away_when_new_art_is_written()
    {
        // The name carries the version and the seed. This one has the library's seed and a version
        // one lower, and painting the coin causes the write that sweeps it away.
        var old = Path.Combine(folder, $"art-v{ArtLibrary.ArtVersion - 1}-s7");
        Directory.CreateDirectory(old);
        File.WriteAllBytes(Path.Combine(old, "ui_coin.px"), [1, 2, 3]);
        _ = new ArtLibrary(7, folder).Sprite(ArtKeys.Coin).Image;
        Assert.False(Directory.Exists(old));
    }

    [Fact]
    public void A_cached_sprite_is_painted_when_first_read_and_loads_the_same_pixels_after_an_unload()
    {
        var sprite = new ArtLibrary(7, folder).Sprite(ArtKeys.Lock);
        Assert.False(sprite.IsLoaded);
        // Asking for the sprite creates nothing on disk; the first read of its image does the
        // painting and the writing.
        Assert.False(Directory.Exists(folder));

        var painted = PixelStats.Hash(sprite.Image);
        Assert.Single(Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories));
        sprite.Unload();
        Assert.False(sprite.IsLoaded);
        Assert.Equal(painted, PixelStats.Hash(sprite.Image));
        Assert.Equal((sprite.Width, sprite.Height), (sprite.Image.Width, sprite.Image.Height));
    }

    [Fact]
    public void Pixels_taken_for_the_window_are_painted_into_the_cache_then_read_from_it_and_not_kept()
    {
        var fresh = PixelStats.Hash(new ArtLibrary(7).Sprite(ArtKeys.Lock).Image);
        string Taken(SpriteRef sprite)
        {
            using var pixels = sprite.TakePixels();
            // The pixels are copied and hashed before the using statement disposes of what was
            // taken.
            return PixelStats.Hash(new PixelImage(pixels.Width, pixels.Height, pixels.Rgba.ToArray()));
        }

        var painted = new ArtLibrary(7, folder).Sprite(ArtKeys.Lock);
        Assert.Equal(fresh, Taken(painted));
        Assert.False(painted.IsLoaded);
        var path = Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories).Single();

        // A later run reads them from the file; a damaged file is painted again and mended.
        Assert.Equal(fresh, Taken(new ArtLibrary(7, folder).Sprite(ArtKeys.Lock)));
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        Assert.Equal(fresh, Taken(new ArtLibrary(7, folder).Sprite(ArtKeys.Lock)));
        Assert.True(new FileInfo(path).Length > 40);
    }

    [Theory]
    [InlineData(nameof(FlakyFileSystem.CreateDirectory), "could not write")]
    [InlineData(nameof(FlakyFileSystem.Write), "could not write")]
    [InlineData(nameof(FlakyFileSystem.Replace), "could not write")]
    [InlineData(nameof(FlakyFileSystem.DeleteDirectory), "could not remove old art")]
    public void A_failing_disk_costs_only_a_repaint_and_leaves_no_stray_file(string failing, string logged)
    {
        // Gives the sweep something to remove; without an older folder the failing DeleteDirectory
        // case would have nothing to trip over.
        var old = Path.Combine(folder, "art-v2-s42");
        Directory.CreateDirectory(old);
        var lines = new List<string>();
        var files = new FlakyFileSystem { FailOn = failing };
        var cache = new PixelCache(folder, 3, 42, files, lines.Add);

        cache.Write("ui/coin", Sample());

        Assert.Contains(lines, l => l.Contains(logged, StringComparison.Ordinal));
        var kept = Directory.Exists(cache.Folder) ? Directory.GetFiles(cache.Folder).Select(Path.GetFileName).ToArray() : [];
        // Only the old art's sweep failed: the new pixels are kept whole; otherwise nothing is, not even a temporary file.
        Assert.Equal(failing == nameof(FlakyFileSystem.DeleteDirectory) ? ["ui_coin.px"] : [], kept);
        Assert.Equal(failing != nameof(FlakyFileSystem.DeleteDirectory), cache.TryRead("ui/coin", 7, 5) is null);

        // With the disk working again, the next write must both store the pixels and finish the
        // sweep that may have failed before. The earlier cache object then reads the new file, so
        // a failure does not put it out of use.
        files.FailOn = null;
        new PixelCache(folder, 3, 42, files).Write("ui/coin", Sample());
        Assert.Equal(Sample().Rgba, cache.TryRead("ui/coin", 7, 5)!.Rgba);
        Assert.False(Directory.Exists(old));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy so the caller's bytes stay whole; an XOR with a mask other than zero is
        // certain to change the byte.
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }
}
