/*
 * Starts the game as a separate process on an empty data folder, kills it once a first .px file
 * shows in the art cache, then runs it again on the same data. The second run must exit with 0 and
 * leave a cache with no .tmp file, no picture that cannot be read at its sprite's size, and none
 * of the first screen's pictures missing. The test method owns the temporary folder and deletes it
 * even on failure; Play does the launches and the checks inside it.
 */
using System.Diagnostics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Cache;
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A first launch killed while it paints the first screen's pictures in the background.</summary>
[Collection(WindowCollection.Name)]
public sealed class KilledFirstLaunchTests
{
    [Fact]
    public void The_next_launch_finds_no_half_picture_and_completes_the_cache()
    {
        var dir = AppProcess.TempFolder();
        try
        {
            Play(dir);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void Play(string dir)
    {
        var data = Path.Combine(dir, "data");
        // Built with the same art version and seed as the game, so that Folder and PathOf point at
        // the files the launched processes write.
        var cache = new PixelCache(Path.Combine(data, "art-cache"), ArtLibrary.ArtVersion, Assets.ArtSeed);
        var idle = Path.Combine(dir, "idle.txt");
        // The script only waits, which keeps the first process alive long enough to be killed in
        // the middle of its painting.
        File.WriteAllText(idle, "wait 60\nquit\n");
        var (first, said) = AppProcess.Start("--window", "540x960", "--data-dir", data, "--script", idle);
        using (first)
        {
            // Killed as the first picture reaches the cache: the others are still being painted or written.
            var limit = Stopwatch.StartNew();
            while (!first.HasExited && limit.Elapsed < TimeSpan.FromSeconds(60) && !Directory.Exists(cache.Folder)) Thread.Sleep(1);
            while (!first.HasExited && limit.Elapsed < TimeSpan.FromSeconds(60) && Directory.GetFiles(cache.Folder, "*.px").Length == 0) Thread.Sleep(1);
            Assert.False(first.HasExited, "the first launch ended before it wrote a picture: " + said);
            first.Kill(entireProcessTree: true);
            // The process must be gone before the next launch, or both could be working in the
            // same data folder.
            first.WaitForExit();
        }

        // The next launch answers the dialog, so that the splash after it is drawn too.
        var answer = Path.Combine(dir, "answer.txt");
        File.WriteAllText(answer, "waitfor btn-Yes\nclick btn-Yes\nwaitfor splashImage\nwait 0.5\nquit\n");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), "--window", "540x960", "--data-dir", data, "--script", answer);
        Assert.True(code == 0, $"exit {code}: {output}");

        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
        // Supplies the expected width and height of each picture, from a folder of its own so that
        // the cache under test stays as the game left it.
        var sizes = new ArtLibrary(Assets.ArtSeed, Path.Combine(dir, "sizes"));
        // Behind the first screens the rest of the art is being painted too, items among it.
        var sprites = sizes.SpriteKeys.Select(k => (Key: k, Sprite: sizes.Sprite(k)))
            .Concat(BrideLayout.Categories.SelectMany(c => Enumerable.Range(0, sizes.ItemCount(c)).Select(i => (Key: ArtKeys.Item(c, i), Sprite: sizes.Item(c, i)))))
            .ToDictionary(s => Path.GetFileName(cache.PathOf(s.Key)), s => s);
        // File names are turned back into art keys through the dictionary; a .px file that belongs
        // to no known picture throws here and fails the test as well.
        var unreadable = Directory.GetFiles(cache.Folder, "*.px").Select(Path.GetFileName).OfType<string>()
            .Select(name => sprites[name])
            .Where(s => cache.TryRead(s.Key, s.Sprite.Width, s.Sprite.Height) == null).Select(s => s.Key).ToList();
        Assert.True(unreadable.Count == 0, "cache files that do not hold their picture: " + string.Join(", ", unreadable));
        var missing = FirstScreenArt.Of("game").Where(k => !cache.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "first-screen pictures the cache still lacks: " + string.Join(", ", missing));
    }
}
