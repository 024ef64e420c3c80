using System.Buffers.Binary;
using BrideStudio.Content.Scenes.Extras;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Desktop.Tests.Extras;

/// <summary>The versus result's camera in a headless run: one picture with both brides on the judges' stage.</summary>
public class VersusPictureTests
{
    [Fact]
    public void The_result_picture_is_a_png_of_the_stage_with_both_brides_side_by_side()
    {
        using var run = new ExtrasRun("vsmode");
        var contest = run.Engine.Host.Scenes.FindComponent<ComparsionMode>()!;
        contest.Submit();
        for (var frame = 0; frame < 60 * 30 && !run.Find("levelcomplete").ShownInHierarchy; frame++) run.Frames(1);
        run.Click("levelcomplete-card/btn-SavePicture");

        var path = Path.Combine(run.Pictures, "BrideStudio-contest-001.png");
        var bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, bytes[..8]);
        Assert.Equal((int)DressUpExtras.StageSize.X, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        Assert.Equal((int)DressUpExtras.StageSize.Y, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        Assert.Contains(run.Log.Lines, l => l.Text.Contains("Picture saved to " + path));
        Assert.Equal(StagePhoto.SavedText, ((TextLabel)run.Find("picture-notice-text")).Text);

        // The stage without anyone on it, drawn the same way, shows where each bride stands.
        var empty = run.Engine.Host.RenderPicture([run.Find("BgImage")], DressUpExtras.StageCenter, DressUpExtras.StageSize, Rgba.Black);
        using var picture = SKBitmap.Decode(path) ?? throw new InvalidDataException(path + " is not a picture");
        var width = (int)DressUpExtras.StageSize.X;
        // The player stands left of the middle and her rival right of it, whichever of them won.
        Assert.True(Covered(picture, empty, width / 4, width * 3 / 8) > 0.5, "the player's bride is not in the picture");
        Assert.True(Covered(picture, empty, width * 5 / 8, width * 3 / 4) > 0.5, "the rival's bride is not in the picture");
    }

    // The share of pixels of a band of columns, over the brides' bodies, that differ from the empty stage.
    private static double Covered(SKBitmap picture, PixelImage empty, int fromX, int toX)
    {
        int changed = 0, all = 0;
        for (var y = 600; y < 1300; y += 4)
            for (var x = fromX; x < toX; x += 4)
            {
                var p = picture.GetPixel(x, y);
                var i = (y * empty.Width + x) * 4;
                all++;
                if (Math.Abs(p.Red - empty.Rgba[i]) + Math.Abs(p.Green - empty.Rgba[i + 1]) + Math.Abs(p.Blue - empty.Rgba[i + 2]) > 30) changed++;
            }
        return (double)changed / all;
    }
}
