/*
 * Runs SoundLibrary on top of a MusicCache in a temporary folder and compares every clip it
 * returns with Fresh, the same clip from the fixture's shared library. A new library over the same
 * folder plays the part of a later run, so state can pass between runs only through the files on
 * disk. The tests cover a plain read back, a leftover temporary file, damaged or odd entries under
 * a clip's name, and a file system that fails on write or read. In each case the caller must still
 * get the right bytes.
 */
using BrideStudio.Content.Audio;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Content.Tests.Audio;

public sealed class MusicCacheTests(SoundFixture sounds) : IClassFixture<SoundFixture>, IDisposable
{
    private readonly string folder = TempPaths.New("music-cache");

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and a test can end before anything was
        // created there.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private byte[] Fresh => sounds.Library.Get(SoundKeys.MusicMenu).Wav.ToArray();

    [Fact]
    public void A_later_library_reads_the_clips_the_first_made()
    {
        var lines = new List<string>();
        var first = new SoundLibrary(new MusicCache(folder, log: lines.Add));
        Assert.Equal(Fresh, first.Get(SoundKeys.MusicMenu).Wav.ToArray());
        var click = first.Get(SoundKeys.ButtonClick).Wav.ToArray();
        var cache = new MusicCache(folder);
        // Exactly one file per requested clip and nothing else may be in the folder. Both sides
        // are sorted because GetFiles promises no order.
        Assert.Equal(new[] { SoundKeys.ButtonClick, SoundKeys.MusicMenu }.Select(k => Path.GetFileName(cache.PathOf(k))).Order(),
            Directory.GetFiles(cache.Folder).Select(Path.GetFileName).Order());
        Assert.Equal(click, new SoundLibrary(new MusicCache(folder)).Get(SoundKeys.ButtonClick).Wav.ToArray());

        // Read back, not made again: a file changed in its samples (and only there) comes back as it is.
        var path = cache.PathOf(SoundKeys.MusicMenu);
        var marked = File.ReadAllBytes(path);
        // The last byte belongs to the last sample, so the header stays valid. XOR with a non-zero
        // value is sure to change it, so a clip made anew could not equal the marked bytes.
        marked[^1] ^= 0x55;
        File.WriteAllBytes(path, marked);
        var later = new SoundLibrary(new MusicCache(folder)).Get(SoundKeys.MusicMenu);
        Assert.Equal(marked, later.Wav.ToArray());
        Assert.Equal(first.Get(SoundKeys.MusicMenu).LengthSeconds, later.LengthSeconds);
        Assert.Empty(lines);
    }

    [Fact]
    public void A_piece_a_killed_run_left_half_written_is_cleared_when_the_next_run_keeps_music()
    {
        var cache = new MusicCache(folder);
        Directory.CreateDirectory(cache.Folder);
        // What a kill mid-write leaves: only a part of the piece, under another process's temporary name.
        var leftover = cache.PathOf(SoundKeys.MusicMenu) + ".999999-4.tmp";
        // 100 bytes hold the 44-byte header and only 56 bytes of samples.
        File.WriteAllBytes(leftover, Fresh[..100]);

        Assert.Equal(Fresh, new SoundLibrary(new MusicCache(folder)).Get(SoundKeys.MusicMenu).Wav.ToArray());
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
        using var kept = new MusicCache(folder).TryRead(SoundKeys.MusicMenu);
        Assert.Equal(Fresh, kept?.Span.ToArray());
    }

    public static TheoryData<string> Damage => new() { "empty", "header only", "truncated", "odd length", "another rate", "garbage", "a folder", "a pipe with no writer" };

    [Theory]
    [MemberData(nameof(Damage))]
    public async Task A_file_this_version_would_not_write_is_ignored_and_the_piece_made_again(string damage)
    {
        // A proper file is written first to learn its exact bytes, then deleted so that a folder
        // or a pipe can take its name.
        var cache = new MusicCache(folder);
        cache.Write(SoundKeys.MusicMenu, Fresh);
        var path = cache.PathOf(SoundKeys.MusicMenu);
        var good = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case "a folder": Directory.CreateDirectory(path); break;
            case "a pipe with no writer":
                // Opening a named pipe for reading blocks until a writer opens it, and none ever
                // does here.
                using (var p = System.Diagnostics.Process.Start("mkfifo", new[] { path })!) await p.WaitForExitAsync();
                break;
            default:
                File.WriteAllBytes(path, damage switch
                {
                    "empty" => [],
                    "header only" => good[..44],
                    "truncated" => good[..(good.Length - 2)],
                    "odd length" => [.. good, 7],
                    "another rate" => Rate(good, 44100),
                    _ => Enumerable.Range(0, 5000).Select(i => (byte)(i * 31)).ToArray(),
                });
                break;
        }

        // The read runs on its own task because a blocked open would hang the test; WhenAny turns
        // that into a failure after 20 seconds.
        var made = Task.Run(() => new SoundLibrary(new MusicCache(folder)).Get(SoundKeys.MusicMenu));
        Assert.True(await Task.WhenAny(made, Task.Delay(TimeSpan.FromSeconds(20))) == made, damage + ": the read did not return");
        Assert.Equal(Fresh, (await made).Wav.ToArray());
        // Mended on the way, unless something that is no file is in its place.
        if (damage is not ("a folder" or "a pipe with no writer")) Assert.Equal(good, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_disk_that_fails_costs_only_the_making()
    {
        var lines = new List<string>();
        var files = new FlakyFileSystem { FailOn = nameof(FlakyFileSystem.Write) };

        Assert.Equal(Fresh, new SoundLibrary(new MusicCache(folder, files, lines.Add)).Get(SoundKeys.MusicMenu).Wav.ToArray());
        Assert.Contains(lines, l => l.Contains("could not write", StringComparison.Ordinal));
        // A failed write may leave nothing behind, not even a temporary file.
        Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));

        files.FailOn = nameof(FlakyFileSystem.OpenRead);
        // This cache uses no failing file system, so a good file exists and the next library fails
        // in reading it, not in finding it.
        new MusicCache(folder).Write(SoundKeys.MusicMenu, Fresh);
        Assert.Equal(Fresh, new SoundLibrary(new MusicCache(folder, files, lines.Add)).Get(SoundKeys.MusicMenu).Wav.ToArray());
        Assert.Contains(lines, l => l.Contains("could not read", StringComparison.Ordinal));
    }

    /// <summary>
    /// Changes the sample rate at byte 24 and the byte rate at byte 28 together, so the header
    /// still agrees with itself: 44100 frames of 2 bytes give 88200 bytes a second.
    /// </summary>
    private static byte[] Rate(byte[] wav, int rate)
    {
        var copy = wav.ToArray();
        BitConverter.TryWriteBytes(copy.AsSpan(24, 4), rate);
        BitConverter.TryWriteBytes(copy.AsSpan(28, 4), rate * 2);
        return copy;
    }
}
