/*
 * Runs PromoBundle.Ensure on a real temporary folder through a file system told to fail, then
 * again on the same folder once it works. The first run must leave no .png name behind, and the
 * second must produce every bundled icon in decodable form. The Ensure helper builds a new host
 * for each run, so the log lines it returns belong to that run alone.
 */
using BrideStudio.Content.Promo;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Content.Tests.Promo;

/// <summary>The shipped feed and icons put into the data folder, on a disk that may fail.</summary>
public sealed class PromoBundleTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "bride-promo-bundle-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    private string Icons => Path.Combine(data, PromoBundle.FolderName, "icons");

    private static string[] Names(IEnumerable<string> paths) => paths.Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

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
        var files = new FlakyFileSystem { FailOn = failing, FailUnder = Icons };

        Assert.Contains(Ensure(files), l => l.StartsWith("The bundled promotion could not be written", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Icons, "*.png"));

        files.FailOn = null;
        Ensure(files);
        // BundledIcons is keyed by name without an extension, so the extension is added before
        // comparing.
        var expected = Names(PromoSettings.Bundled.BundledIcons.Keys.Select(n => n + ".png"));
        Assert.NotEmpty(expected);
        Assert.Equal(expected, Names(Directory.GetFiles(Icons, "*.png")));
        // Matching names alone would let a cut file pass, so each icon is decoded as well.
        foreach (var icon in Directory.GetFiles(Icons, "*.png"))
            Assert.True(new SkiaImageDecoder().Decode(File.ReadAllBytes(icon)).Width > 0, icon);
    }
}
