/*
 * Runs PromoBundle.Ensure again and again over one data folder, each time with a new TestHost, as
 * successive starts of the game would. A FlakyFileSystem shared between those starts makes chosen
 * operations fail and counts the renames, while the tests read and damage the files directly
 * through File. Together they require that icons and feed appear under their final names only when
 * whole, that damaged ones are replaced, and that good ones are not written again.
 */
using System.Text;
using BrideStudio.Content.Promo;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Content.Tests.Promo;

/// <summary>The shipped feed and icons put into the data folder, on a disk that may fail.</summary>
public sealed class PromoBundleTests : IDisposable
{
    private readonly string data = TempPaths.New("promo-bundle");

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    private string Icons => Path.Combine(data, PromoBundle.FolderName, "icons");

    private string Feed => Path.Combine(data, PromoBundle.FolderName, "feed.json");

    private static string[] Names(IEnumerable<string> paths) => paths.Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// One start of the game on this folder. Returns the log lines of that start, copied into a
    /// list before the host is disposed.
    /// </summary>
    private List<string> Ensure(FlakyFileSystem files)
    {
        using var test = new TestHost(TestHost.OneScene((_, _) => { }), data, fileSystem: files);
        PromoBundle.Ensure(test.Host);
        return test.Log.Lines.Select(l => l.Text).ToList();
    }

    [Theory]
    [InlineData(nameof(FlakyFileSystem.Write))]
    [InlineData(nameof(FlakyFileSystem.Replace))]
    public void An_icon_cut_short_by_a_full_disk_never_gets_its_name_and_is_written_whole_next_time(string failing)
    {
        // FailUnder points the failure at the icons folder.
        var files = new FlakyFileSystem { FailOn = failing, FailUnder = Icons };

        Assert.Contains(Ensure(files), l => l.StartsWith("The bundled promotion could not be written", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Icons, "*.png"));

        files.FailOn = null;
        Ensure(files);
        var expected = Names(PromoSettings.Bundled.BundledIcons.Keys.Select(n => n + ".png"));
        // Without this, an empty set of icons would satisfy the comparison and skip the decoding
        // loop.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, Names(Directory.GetFiles(Icons, "*.png")));
        foreach (var icon in Directory.GetFiles(Icons, "*.png"))
            Assert.True(new SkiaImageDecoder().Decode(File.ReadAllBytes(icon)).Width > 0, icon);
    }

    public enum Damage
    {
        Empty,
        NotAPicture,
        CutShort,
        WrongSize,
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.NotAPicture)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.WrongSize)]
    public void A_damaged_icon_is_painted_again_from_the_game_and_the_others_are_left_alone(Damage damage)
    {
        var files = new FlakyFileSystem();
        Ensure(files);
        // The first icon is the damaged one; Skip(1) below relies on the same order to leave it
        // out of the others.
        var (name, art) = PromoSettings.Bundled.BundledIcons.First();
        var damaged = Path.Combine(Icons, name + ".png");
        var good = File.ReadAllBytes(damaged);
        // The last arm is WrongSize: a well-formed 8 by 8 PNG that decodes without trouble, so
        // only a check of its dimensions can find it.
        File.WriteAllBytes(damaged, damage switch
        {
            Damage.Empty => [],
            Damage.NotAPicture => Encoding.UTF8.GetBytes("<html>not found</html>"),
            Damage.CutShort => good[..(good.Length / 2)],
            _ => PngEncoder.Encode(8, 8, new byte[8 * 8 * 4]),
        });
        // The times are taken after the first start and before the second, so any rewrite of a
        // healthy icon would show.
        var others = PromoSettings.Bundled.BundledIcons.Keys.Skip(1).ToDictionary(n => n, n => File.GetLastWriteTimeUtc(Path.Combine(Icons, n + ".png")));

        var log = Ensure(files);

        Assert.Single(log, l => l.StartsWith($"The bundled promotion icon {damaged} is damaged", StringComparison.Ordinal));
        var icon = new SkiaImageDecoder().Decode(File.ReadAllBytes(damaged));
        // Compared with the size of freshly painted art, which an 8 by 8 picture or a half file
        // would not give.
        Assert.Equal((PromoArt.Icon(art).Width, PromoArt.Icon(art).Height), (icon.Width, icon.Height));
        // The first start wrote it, the second wrote it again: each time whole, under a temporary name first.
        Assert.Equal(2, files.ReplacesOf(name + ".png"));
        foreach (var (other, written) in others) Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(Icons, other + ".png")));
        // Good again, it is trusted at the next start.
        Assert.DoesNotContain(Ensure(files), l => l.Contains("is damaged", StringComparison.Ordinal));
        // The count covers all three starts, so staying at 2 shows that the third wrote nothing
        // for this icon.
        Assert.Equal(2, files.ReplacesOf(name + ".png"));
    }

    [Fact]
    public void The_feed_is_written_only_when_it_differs_and_then_in_one_rename()
    {
        var files = new FlakyFileSystem();
        Ensure(files);
        var shipped = File.ReadAllBytes(Feed);
        // GetString keeps a byte order mark as a character, so the file must hold the feed's text
        // and nothing before it.
        Assert.Equal(PromoSettings.Bundled.BundledFeed, Encoding.UTF8.GetString(shipped));
        Assert.Equal(1, files.ReplacesOf("feed.json"));

        // The same feed at the next start: the file that may be being read is not touched.
        var written = File.GetLastWriteTimeUtc(Feed);
        Ensure(files);
        Assert.Equal(1, files.ReplacesOf("feed.json"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(Feed));

        // An older feed: when the rename fails it is still there whole, never half rewritten.
        var older = shipped[..(shipped.Length / 3)];
        // Written past the FlakyFileSystem, so it adds nothing to the rename count. A third of the
        // shipped feed is sure to differ from it, which forces the next start to try a write.
        File.WriteAllBytes(Feed, older);
        files.FailOn = nameof(FlakyFileSystem.Replace);
        // Only the feed's own rename is aimed at, the last step before the new text would take the
        // name.
        files.FailPath = Feed;
        Assert.Contains(Ensure(files), l => l.StartsWith("The bundled promotion could not be written", StringComparison.Ordinal));
        Assert.Equal(older, File.ReadAllBytes(Feed));
        // The temporary file must be cleared away even when its rename fails.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Feed)!, "*.tmp"));

        // The same start succeeds once the disk works, so the earlier failure left nothing that
        // blocks a later repair.
        files.FailOn = null;
        Ensure(files);
        Assert.Equal(shipped, File.ReadAllBytes(Feed));
    }
}
