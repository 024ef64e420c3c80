/*
 * Starts the real app on an empty data folder, leaves it on its menu and checks that the art cache
 * fills meanwhile. The test watches from outside for the crop table, kills the app, then compares
 * the files on disk with the keys the art library lists.
 */
using System.Diagnostics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Cache;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A first launch paints the art no screen has shown yet behind its first screens, not when a screen opens.</summary>
[Collection(WindowCollection.Name)]
public sealed class FirstLaunchArtTests
{
    [Fact]
    public void While_the_player_is_on_the_first_screens_every_picture_and_item_crop_reaches_the_cache()
    {
        var dir = AppProcess.TempFolder();
        try
        {
            var data = Path.Combine(dir, "data");
            // Uses the same folder, art version and seed as the app, so that looking up a key here
            // finds what the app wrote.
            var cache = new PixelCache(Path.Combine(data, "art-cache"), ArtLibrary.ArtVersion, Assets.ArtSeed);
            var crops = Path.Combine(cache.Folder, CropCache.FileName);
            var art = new ArtLibrary(Assets.ArtSeed);
            var items = BrideLayoutKeys(art);
            var script = Path.Combine(dir, "menu.txt");
            // The long last wait keeps the game on its menu while the loop below watches.
            File.WriteAllText(script, "waitfor btn-Yes\nclick btn-Yes\nwaitfor btn-Play-SelectionLevel 10\nwait 90\nquit\n");
            var (app, said) = AppProcess.Start("--window", "540x960", "--data-dir", data, "--script", script);
            using var _ = app;
            // The table is written once the last picture is in: watched from outside while the game waits on its menu.
            var limit = Stopwatch.StartNew();
            while (!app.HasExited && limit.Elapsed < TimeSpan.FromSeconds(80) && !File.Exists(crops)) Thread.Sleep(20);
            // Must be read before Kill, after which the app has exited in any case.
            var stillRunning = !app.HasExited;
            app.Kill(entireProcessTree: true);
            // Kill does not wait, and the folder is read and deleted next, so the process has to
            // be gone first.
            app.WaitForExit();
            Assert.True(stillRunning && File.Exists(crops), "no crop table while the game stood on its menu: " + said);

            // The first word of each line in the table is the item's key.
            var listed = File.ReadAllLines(crops).Select(l => l.Split(' ')[0]).ToHashSet();
            var unlisted = items.Where(k => !listed.Contains(k)).ToList();
            Assert.True(unlisted.Count == 0, "items without a crop: " + string.Join(", ", unlisted));
            var missing = art.SpriteKeys.Concat(items).Where(k => !cache.Contains(k)).ToList();
            Assert.True(missing.Count == 0, "pictures not in the cache: " + string.Join(", ", missing));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Lists one key per item of each bride category, counting from 0.
    /// </summary>
    private static List<string> BrideLayoutKeys(ArtLibrary art) =>
        BrideLayout.Categories.SelectMany(c => Enumerable.Range(0, art.ItemCount(c)).Select(i => ArtKeys.Item(c, i))).ToList();
}
