/*
 * Checks how the tools write pictures to disk. A write or replace made to fail must leave the
 * earlier file byte for byte and nothing beside it, and a sheet must still come out when some of
 * its shots cannot be read. Work happens in a temporary folder that is removed after a test.
 */
using BrideStudio.Content.Art;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using SkiaSharp;

namespace BrideStudio.Content.Tests.Art;

/// <summary>The tools' picture files: written whole through the file layer, and a sheet that survives shots it cannot read.</summary>
public sealed class PictureFileTests : IDisposable
{
    private readonly string folder = TempPaths.New("pictures");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static PixelImage Red() => new(4, 3, Enumerable.Repeat(new byte[] { 255, 0, 0, 255 }, 12).SelectMany(p => p).ToArray());

    [Theory]
    [InlineData(nameof(FlakyFileSystem.Write))]
    [InlineData(nameof(FlakyFileSystem.Replace))]
    public void A_picture_that_cannot_be_written_whole_leaves_the_old_file_and_no_stray_one(string failing)
    {
        var path = Path.Combine(folder, "deep", "sheet.png");
        ArtSheet.WritePng(Red(), path, RealFileSystem.Instance);
        var old = File.ReadAllBytes(path);

        // The second picture differs in size and colour from the first, so even a partial
        // overwrite would show in the byte comparison below.
        Assert.Throws<IOException>(() => ArtSheet.WritePng(new PixelImage(2, 2, new byte[16]), path, new FlakyFileSystem { FailOn = failing }));

        Assert.Equal(old, File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_sheet_shows_the_shots_it_can_read_and_leaves_the_others_blank()
    {
        var good = Path.Combine(folder, "good.png");
        ArtSheet.WritePng(Red(), good, RealFileSystem.Instance);
        // A folder with a picture's name exists but cannot be opened as a file, which is a
        // different failure from the missing path.
        var aFolder = Path.Combine(folder, "folder.png");
        Directory.CreateDirectory(aFolder);
        var sheet = Path.Combine(folder, "sheet.png");

        ScreenSheet.Write([good, aFolder, Path.Combine(folder, "missing.png")], "SHOTS", sheet, RealFileSystem.Instance);

        using var image = SKBitmap.Decode(sheet);
        Assert.NotNull(image);
        // The first tile is the red shot scaled up; the second, unreadable, is the white of a blank tile.
        Assert.Equal(SKColors.Red, image.GetPixel(24 + 108, 64 + 192));
        // Steps past one tile of 216 and a gap of 14 to the middle of the second, at x 362.
        Assert.Equal(SKColors.White, image.GetPixel(24 + 216 + 14 + 108, 64 + 192));
    }
}
