/*
 * Runs the real app as a separate process with a short script that waits, saves a picture of the
 * window and quits, then judges that picture. The areas left and right of the canvas must hold no
 * letterbox colour and must show many shades, and the picture must continue smoothly across both
 * canvas edges.
 */
using BrideStudio.Desktop.Raylib;
using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// The app in a 16:9 window, as a player with a wide monitor gets it: the styling screens fill the window, their backdrop
/// carried on beside the canvas, with no bars.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WideWindowTests
{
    [Theory]
    [InlineData("Modeone")]
    [InlineData("vsmode")]
    public void A_styling_screen_in_a_1920_by_1080_window_shows_its_backdrop_beside_the_canvas_not_bars(string scene)
    {
        var dir = AppProcess.TempFolder();
        var shot = Path.Combine(dir, "wide.png");
        var script = Path.Combine(dir, "script.txt");
        // The wait gives the scene time to appear before the picture is taken, and quit ends the
        // process well before the 90 second limit below.
        File.WriteAllText(script, $"wait 1.5\nwindowshot {shot}\nquit\n");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90), "--scene", scene, "--window", "1920x1080", "--fixed-dt", "0.0166667",
            "--data-dir", Path.Combine(dir, "data"), "--script", script);
        Assert.True(code == 0, $"exit {code}: {output}");
        var image = Shots.Load(shot);
        // Keeps a copy named after the scene in the shots folder, for looking at by eye.
        File.Copy(shot, Path.Combine(Directory.CreateDirectory(Shots.Folder).FullName, $"app-wide-{scene}.png"), overwrite: true);
        Assert.Equal((1920, 1080), (image.Width, image.Height));
        var canvas = CanvasTransform.Fit(1920, 1080).CanvasRect;
        foreach (var (from, to, side) in new[] { (0, canvas.X, "left"), (canvas.Right, 1920, "right") })
        {
            var colours = new HashSet<Rgba>();
            for (var x = from; x < to; x += 9)
                for (var y = 0; y < 1080; y += 9)
                {
                    // Sampling each ninth pixel both ways keeps the check quick while still
                    // crossing any bar wider than that.
                    var c = image.At(x, y);
                    Assert.False(Shots.Near(c, CanvasPainter.Letterbox, 8), $"{scene}: a bar at ({x}, {y}) on the {side}");
                    // Dividing by 16 puts close shades together, so 200 and 207 both become 12 and
                    // slight noise in a flat colour does not pass for a picture.
                    colours.Add(new Rgba((byte)(c.R / 16), (byte)(c.G / 16), (byte)(c.B / 16)));
                }
            Assert.True(colours.Count > 40, $"{scene}: the {side} side is nearly one colour ({colours.Count} shades)");
        }
        // The backdrop carries on: the columns either side of each canvas edge are alike on the whole.
        foreach (var (outside, inside) in new[] { (canvas.X - 3, canvas.X + 2), (canvas.Right + 2, canvas.Right - 3) })
        {
            // Each pair lies three pixels either side of an edge, which keeps blending at the edge
            // itself out of the comparison.
            var (a, b) = (ColumnMean(image, outside), ColumnMean(image, inside));
            Assert.True(Math.Abs(a.R - b.R) < 40 && Math.Abs(a.G - b.G) < 40 && Math.Abs(a.B - b.B) < 40,
                $"{scene}: the backdrop breaks at the canvas edge: {a} beside {b}");
        }
    }

    /// <summary>
    /// Averages each channel over the full height, so small details that differ between
    /// neighbouring columns hardly count but a change of backdrop does.
    /// </summary>
    private static (float R, float G, float B) ColumnMean(PixelImage image, int x)
    {
        var (r, g, b) = (0f, 0f, 0f);
        for (var y = 0; y < image.Height; y++)
        {
            var c = image.At(x, y);
            (r, g, b) = (r + c.R, g + c.G, b + c.B);
        }
        return (r / image.Height, g / image.Height, b / image.Height);
    }
}
