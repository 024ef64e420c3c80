using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The app itself in a window under the test display, run by a script that takes a shot.</summary>
[Collection(WindowCollection.Name)]
public sealed class AppWindowTests
{
    [Theory]
    [InlineData("game")]
    [InlineData("starter")]
    public void A_scripted_shot_of_the_first_scene_holds_the_whole_canvas_and_is_not_blank(string build)
    {
        var dir = AppProcess.TempFolder();
        var shot = Path.Combine(dir, "first.png");
        var script = Path.Combine(dir, "script.txt");
        File.WriteAllText(script, $"wait 1\nshot {shot}\nquit\n");
        // A wide window: the shot is still the canvas alone, at its own size.
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), "--build", build, "--window", "1000x600", "--fixed-dt", "0.0166667",
            "--data-dir", Path.Combine(dir, "data"), "--script", script);
        Assert.True(code == 0, $"exit {code}: {output}");
        var image = Shots.Load(shot);
        File.Copy(shot, Path.Combine(Directory.CreateDirectory(Shots.Folder).FullName, $"app-{build}-first-scene.png"), overwrite: true);
        Assert.Equal((1080, 1920), (image.Width, image.Height));
        var (topShare, colours) = Shots.Variety(image);
        Assert.True(topShare < 0.97f && colours > 3, $"the shot looks blank: one colour covers {topShare:P0}, {colours} colours");
    }
}
