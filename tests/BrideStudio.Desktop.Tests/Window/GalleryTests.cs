/*
 * Runs the app as a separate process with --gallery and checks the picture files it leaves in a
 * temp folder. The expected names and sizes are not listed here: ShotNames parses the gallery
 * scripts embedded in the assembly that holds Gallery, so a shot added to a script is checked with
 * no change to the tests. A second run, with --headless, covers the refusal.
 */
using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Automation;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The gallery of every screen, written by the app in a window under the test display.</summary>
[Collection(WindowCollection.Name)]
public sealed class GalleryTests
{
    // Each shot's name and its size: the canvas, or the whole window for the wide ones.
    private static IEnumerable<(string Name, int Width, int Height)> ShotNames()
    {
        var app = typeof(Gallery).Assembly;
        foreach (var resource in app.GetManifestResourceNames().Where(r => r.StartsWith("gallery/", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(app.GetManifestResourceStream(resource)!);
            // Each script starts from the canvas size, and a window step holds for the windowshot
            // steps after it: once a script sets 1000x600, windowshot expects 1000 × 600 while
            // shot still expects 1080 × 1920.
            var window = (Width: 1080, Height: 1920);
            foreach (var step in ScriptParser.Parse(reader.ReadToEnd()))
            {
                if (step.Verb == "window") window = ScriptParser.WindowSize(step.Args[0])!.Value;
                if (step.Verb == "shot") yield return (step.Args[0], 1080, 1920);
                if (step.Verb == "windowshot") yield return (step.Args[0], window.Width, window.Height);
            }
        }
    }

    [Fact]
    public void The_gallery_writes_a_full_size_shot_of_every_screen_of_both_builds_in_each_language_and_a_sheet_of_each()
    {
        var dir = AppProcess.TempFolder();
        var (code, output) = AppProcess.Run(TimeSpan.FromMinutes(10), "--gallery", dir, "--window", "540x960");
        Assert.True(code == 0, $"exit {code}: {output}");
        var names = ShotNames().ToList();
        // The loop below would pass on an empty list, so these three checks first prove that
        // scripts of both builds and at least one wide window shot were found.
        Assert.Contains(names, n => n.Name.StartsWith("game-", StringComparison.Ordinal));
        Assert.Contains(names, n => n.Name.StartsWith("starter-", StringComparison.Ordinal));
        Assert.Contains(names, n => n.Width > n.Height);
        // Every shot twice: in English, and in Hindi in the hi/ folder.
        foreach (var (name, width, height) in names.SelectMany(n => new[] { n, n with { Name = Path.Combine(Gallery.HindiFolder, n.Name) } }))
        {
            var path = Path.Combine(dir, name);
            Assert.True(File.Exists(path), $"{name} was not written");
            var shot = Shots.Load(path);
            Assert.Equal((width, height), (shot.Width, shot.Height));
            // Variety samples every fifth pixel each way, 82,944 of them in a canvas shot, so
            // about 2,500 samples must differ from the commonest colour.
            var (topShare, colours) = Shots.Variety(shot);
            Assert.True(topShare < 0.97f && colours > 3, $"{name} looks blank: one colour covers {topShare:P0}, {colours} colours");
        }
        Assert.True(File.Exists(Path.Combine(dir, Gallery.HindiFolder, Gallery.SheetName)), "the Hindi sheet was not written");
        var sheet = Shots.Load(Path.Combine(dir, Gallery.SheetName));
        File.Copy(Path.Combine(dir, Gallery.SheetName), Path.Combine(Directory.CreateDirectory(Shots.Folder).FullName, "gallery-sheet.png"), overwrite: true);
        Assert.True(sheet.Width > 1000 && sheet.Height > 1000, $"the sheet is only {sheet.Width}×{sheet.Height}");
        var (sheetTop, sheetColours) = Shots.Variety(sheet);
        Assert.True(sheetTop < 0.9f && sheetColours > 3, $"the sheet looks blank: one colour covers {sheetTop:P0}");
        // Reached only when the checks above hold, so a failed run keeps its pictures.
        Directory.Delete(dir, true);
    }

    [Fact]
    public void Without_a_window_the_gallery_is_refused_with_a_reason_and_writes_nothing()
    {
        // Nothing here creates this subfolder, so its absence at the end shows that the app left
        // none.
        var dir = Path.Combine(AppProcess.TempFolder(), "gallery");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), "--gallery", dir, "--headless");
        Assert.Equal(2, code);
        Assert.Contains("cannot run with --headless", output);
        Assert.False(Directory.Exists(dir));
    }
}
