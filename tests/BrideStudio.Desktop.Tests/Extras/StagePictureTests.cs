using System.Buffers.Binary;
using System.Numerics;
using BrideStudio.Content.Scenes;
using BrideStudio.Content.Scenes.Extras;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Rendering;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Desktop.Tests.Extras;

/// <summary>The dress-up screen's camera in a headless run, where the picture is composed in software.</summary>
public class StagePictureTests
{
    [Fact]
    public void The_picture_is_a_png_of_the_stage_with_the_bride_and_none_of_the_buttons()
    {
        using var run = new ExtrasRun("Modeone");
        var photo = run.Engine.Host.Scenes.FindComponent<StagePhoto>()!;
        photo.SavePicture();
        var bare = Decode(photo.LastPath!);
        run.Click("SariScroller/item-0");
        photo.SavePicture();
        var path = photo.LastPath!;

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, bytes[..8]);
        Assert.Equal((int)DressUpExtras.StageSize.X, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        Assert.Equal((int)DressUpExtras.StageSize.Y, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        using var dressed = Decode(path);
        Assert.Equal((int)DressUpExtras.StageSize.X, dressed.Width);
        Assert.Equal((int)DressUpExtras.StageSize.Y, dressed.Height);
        Assert.Equal(Path.Combine(run.Pictures, "BrideStudio-bride-002.png"), path);
        Assert.Contains(run.Log.Lines, l => l.Text.Contains("Picture saved to " + path));
        Assert.Equal(StagePhoto.SavedText, ((TextLabel)run.Find("picture-notice-text")).Text);
        Assert.True(run.Find("picture-notice").ShownInHierarchy);

        // The sari is in the picture: the middle of her skirt changed colour once she wore it.
        var skirt = PixelOf(run.Find("sariImage"));
        Assert.NotEqual(bare.GetPixel(skirt.X, skirt.Y), dressed.GetPixel(skirt.X, skirt.Y));
        // Where the buttons are on the screen, the picture shows the stage's background and nothing else.
        var background = ((ImageView)run.Find("background")).Sprite!.Image;
        foreach (var name in new[] { "lookTools/btn-SavePicture", "btn-Undo", "btn-SurpriseMe", "btn-ToggleMusic", "unEquip", "makeUpBtn" })
        {
            var at = PixelOf(run.Find(name));
            var got = dressed.GetPixel(at.X, at.Y);
            // The curtains are finely striped, so a pixel's near neighbours in the background count as the same place.
            var near = Enumerable.Range(-2, 5).SelectMany(dx => Enumerable.Range(-2, 5).Select(dy => BackgroundPixel(background, (at.X + dx, at.Y + dy))));
            Assert.True(near.Any(bg => Close(got, bg)), $"{name}: the picture has {got} where the background has {BackgroundPixel(background, at)}");
        }
        bare.Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_kindly_and_logs_why()
    {
        using var run = new ExtrasRun("Modeone", blockPictures: true);
        var photo = run.Engine.Host.Scenes.FindComponent<StagePhoto>()!;
        photo.SavePicture();
        Assert.Null(photo.LastPath);
        Assert.Equal(StagePhoto.FailedText, ((TextLabel)run.Find("picture-notice-text")).Text);
        Assert.True(run.Find("picture-notice").ShownInHierarchy);
        Assert.Contains(run.Log.Lines, l => l.Text.StartsWith("The picture could not be saved", StringComparison.Ordinal));
        run.Frames(150);
        Assert.False(run.Find("picture-notice").ShownInHierarchy);
    }

    private static SKBitmap Decode(string path) => SKBitmap.Decode(path) ?? throw new InvalidDataException(path + " is not a picture");

    // Picture pixels run from the stage area's top-left corner, one per canvas unit.
    private static (int X, int Y) PixelOf(SceneObject obj)
    {
        var c = Placement.Of(obj).Center;
        var topLeft = DressUpExtras.StageCenter + new Vector2(-DressUpExtras.StageSize.X, DressUpExtras.StageSize.Y) / 2f;
        return ((int)(c.X - topLeft.X), (int)(topLeft.Y - c.Y));
    }

    private static SKColor BackgroundPixel(Engine.Graphics.PixelImage bg, (int X, int Y) at)
    {
        // The background fills the canvas, so its pixel rows start at the canvas top.
        var topLeft = DressUpExtras.StageCenter + new Vector2(-DressUpExtras.StageSize.X, DressUpExtras.StageSize.Y) / 2f;
        var x = (int)((at.X + topLeft.X + 540f) * bg.Width / 1080f);
        var y = (int)((960f - (topLeft.Y - at.Y)) * bg.Height / 1920f);
        var i = (y * bg.Width + x) * 4;
        return new SKColor(bg.Rgba[i], bg.Rgba[i + 1], bg.Rgba[i + 2], bg.Rgba[i + 3]);
    }

    private static bool Close(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 12 && Math.Abs(a.Green - b.Green) <= 12 && Math.Abs(a.Blue - b.Blue) <= 12;
}
