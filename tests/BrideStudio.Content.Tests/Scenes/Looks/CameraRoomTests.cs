using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Tests.Scenes.Looks;

/// <summary>The dress-up camera never fills the disk: a nearly full one gets no picture, the data folder keeps a few dozen, a look is written once.</summary>
public sealed class CameraRoomTests : IDisposable
{
    private readonly string dir = TempPaths.New("camera");

    private string Data => Path.Combine(dir, "data");

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    private TestHost Open(string pictures)
    {
        var build = GameBuilds.Game();
        build.FirstScene = "Modeone";
        var test = new TestHost(build, Data, picturesDir: pictures);
        test.Frame();
        test.Run(1f);
        return test;
    }

    private static StagePhoto Camera(TestHost test) => test.Host.Scenes.FindComponent<StagePhoto>()!;

    private static string[] Pictures(string folder) =>
        Directory.GetFiles(folder, "BrideStudio-bride-*.png").Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    private static string Shown(TestHost test) => ((TextLabel)test.Find("picture-notice-text")).Text;

    private sealed class FixedFreeSpace(long? free) : IFreeSpace
    {
        public List<string> Asked { get; } = [];

        public long? FreeBytes(string folder)
        {
            Asked.Add(folder);
            return free;
        }
    }

    [Theory]
    [InlineData(12L << 20, false)]        // a dozen megabytes left: nothing is written
    [InlineData(StagePhoto.MinFreeBytes - 1, false)]
    [InlineData(StagePhoto.MinFreeBytes, true)]
    [InlineData(null, true)]              // a disk that cannot tell: the write itself finds out
    public void A_nearly_full_disk_gets_no_picture_and_the_child_is_told_kindly(long? free, bool written)
    {
        using var test = Open(".");
        var camera = Camera(test);
        var space = new FixedFreeSpace(free);
        camera.freeSpace = space;
        test.Click("SariScroller/item-0");

        test.Click("lookTools/btn-SavePicture");

        Assert.Equal([Path.GetFullPath(Data)], space.Asked);
        Assert.True(test.Find("picture-notice").ShownInHierarchy);
        if (written)
        {
            Assert.Equal(["BrideStudio-bride-001.png"], Pictures(Data));
            Assert.Equal(StagePhoto.SavedText, Shown(test));
            Assert.Equal("BrideStudio-bride-001.png", Assert.Single(LookBook.Looks).Picture);
            return;
        }
        Assert.Empty(Pictures(Data));
        Assert.Empty(Directory.GetFiles(Data, "*.tmp"));
        Assert.Null(camera.LastPath);
        Assert.Empty(LookBook.Looks);
        Assert.Equal(StagePhoto.NoRoomText, Shown(test));
        Assert.Contains(test.Log.Lines, l => l.Text.StartsWith("No picture was saved: the disk of", StringComparison.Ordinal));
        // Room made again, the next tap saves the picture.
        space.Asked.Clear();
        camera.freeSpace = new FixedFreeSpace(1L << 30);
        test.Click("lookTools/btn-SavePicture");
        Assert.Equal(["BrideStudio-bride-001.png"], Pictures(Data));
        Assert.Equal(StagePhoto.SavedText, Shown(test));
    }

    [Theory]
    [InlineData(".", true)]          // no Pictures folder: they go to the data folder itself
    [InlineData("pictures", true)]   // a folder inside the data folder
    [InlineData("../mine", false)]   // the player's own folder is never trimmed
    public void In_the_data_folder_the_oldest_pictures_go_first_but_never_one_a_kept_look_shows(string pictures, bool trimmed)
    {
        var folder = Path.GetFullPath(pictures, Data);
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(Data);
        var start = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Written out of their numbers' order: age is when a picture was written.
        var ages = Enumerable.Range(1, PictureBound.MostKept).ToDictionary(n => n, n => n switch { 5 => 0, 1 => 40, _ => n });
        foreach (var (n, age) in ages)
        {
            var file = Path.Combine(folder, $"BrideStudio-bride-{n:000}.png");
            File.WriteAllBytes(file, [1]);
            File.SetLastWriteTimeUtc(file, start.AddMinutes(age));
        }
        File.WriteAllBytes(Path.Combine(folder, "holiday.png"), [1]);
        File.SetLastWriteTimeUtc(Path.Combine(folder, "holiday.png"), start.AddYears(-1));
        // The two oldest of the game's pictures are shown by kept looks.
        File.WriteAllText(Path.Combine(Data, LookBook.FileName), """
            { "version": 1, "looks": [
              { "items": [ { "category": 0, "index": 1, "dye": null } ], "picture": "BrideStudio-bride-005.png" },
              { "items": [ { "category": 0, "index": 2, "dye": null } ], "picture": "BrideStudio-bride-002.png" }
            ] }
            """);

        using var test = Open(pictures);
        test.Click("SariScroller/item-0");
        test.Click("lookTools/btn-SavePicture");

        var left = Pictures(folder);
        Assert.Contains("BrideStudio-bride-037.png", left);
        Assert.True(File.Exists(Path.Combine(folder, "holiday.png")));
        if (!trimmed)
        {
            Assert.Equal(PictureBound.MostKept + 1, left.Length);
            return;
        }
        Assert.Equal(PictureBound.MostKept, left.Length);
        // 005 and 002 are older, but kept looks show them; 003 is the oldest no look names.
        Assert.Contains("BrideStudio-bride-005.png", left);
        Assert.Contains("BrideStudio-bride-002.png", left);
        Assert.DoesNotContain("BrideStudio-bride-003.png", left);
        Assert.Contains("BrideStudio-bride-001.png", left);
        Assert.Contains(test.Log.Lines, l => l.Text.StartsWith("1 old picture deleted from", StringComparison.Ordinal));
    }

    [Fact]
    public void The_look_last_pictured_is_not_written_again_on_a_screen_opened_again_unless_its_picture_is_gone()
    {
        using var test = Open(".");
        test.Click("SariScroller/item-0");
        test.Click("lookTools/btn-SavePicture");
        // Another colour of the same sari is another look.
        test.Click("swatch-3");
        test.Click("lookTools/btn-SavePicture");
        test.Click("lookTools/btn-SavePicture");
        Assert.Equal(["BrideStudio-bride-001.png", "BrideStudio-bride-002.png"], Pictures(Data));
        Assert.Equal(2, LookBook.Looks.Count);

        // The dress-up screen opened again in the same run, dressed as she was: the camera remembers its last picture.
        test.Host.Scenes.LoadScene("Modeone");
        test.Frame();
        test.Run(1f);
        var savedBefore = test.Log.Lines.Count(l => l.Text.StartsWith("Picture saved to", StringComparison.Ordinal));
        test.Click("SariScroller/item-0");
        test.Click("swatch-3");
        test.Click("lookTools/btn-SavePicture");
        Assert.Equal(Path.Combine(Path.GetFullPath(Data), "BrideStudio-bride-002.png"), Camera(test).LastPath);
        Assert.Equal(StagePhoto.SavedText, Shown(test));
        Assert.Equal(["BrideStudio-bride-001.png", "BrideStudio-bride-002.png"], Pictures(Data));
        Assert.Equal(2, LookBook.Looks.Count);

        // Deleted by the player: the look is pictured again.
        File.Delete(Path.Combine(Data, "BrideStudio-bride-002.png"));
        test.Click("lookTools/btn-SavePicture");
        Assert.Equal(["BrideStudio-bride-001.png", "BrideStudio-bride-002.png"], Pictures(Data));
        Assert.Equal(savedBefore + 1, test.Log.Lines.Count(l => l.Text.StartsWith("Picture saved to", StringComparison.Ordinal)));
    }
}
