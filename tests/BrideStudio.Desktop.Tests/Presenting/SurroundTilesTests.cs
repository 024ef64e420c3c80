using System.Numerics;
using BrideStudio.Desktop.Raylib;

namespace BrideStudio.Desktop.Tests.Presenting;

/// <summary>The backdrop's surround leaves no part of any window bare around the canvas, and never covers the canvas.</summary>
public class SurroundTilesTests
{
    // A surround of two 600-pixel sides for a 540 × 960 backdrop: each side 1200 canvas units wide.
    private const int SurroundWidth = 1200, SurroundHeight = 960;

    private static List<SurroundTile> Lay(int width, int height, Vector2? center = null, Vector2? size = null)
    {
        var tiles = new List<SurroundTile> { new(0, 0, 1, 1, SurroundPart.Backdrop, false, false) };
        SurroundTiles.Lay(tiles, CanvasTransform.Fit(width, height), center ?? Vector2.Zero, size ?? new Vector2(1080, 1920), SurroundWidth, SurroundHeight);
        return tiles;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(5760, 1080)] // three monitors side by side: the sides are copied, mirrored in turn
    [InlineData(450, 1000)] // taller than the canvas: the row again above and below
    [InlineData(1200, 3000)]
    public void Every_pixel_outside_the_canvas_is_covered_and_none_inside(int width, int height)
    {
        var view = CanvasTransform.Fit(width, height);
        var tiles = Lay(width, height);
        bool Covered(Vector2 p) => tiles.Any(t => p.X >= t.Left && p.X <= t.Left + t.Width && p.Y >= t.Bottom && p.Y <= t.Bottom + t.Height);
        for (var x = 0; x < width; x += 7)
            for (var y = 0; y < height; y += 7)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                var canvas = (pixel - view.Origin) / view.Scale * new Vector2(1, -1);
                if (view.CanvasRect.Contains(pixel)) continue;
                Assert.True(Covered(canvas), $"{width}×{height}: pixel ({x}, {y}) shows a bar");
            }
        foreach (var t in tiles)
            Assert.False(t.Left < 539 && t.Left + t.Width > -539 && t.Bottom < 959 && t.Bottom + t.Height > -959, $"{t} lies over the canvas");
    }

    [Fact]
    public void Each_side_meets_its_own_edge_and_copies_past_it_are_mirrored_so_every_seam_matches()
    {
        var tiles = Lay(5760, 1080).OrderBy(t => t.Left).ToList();
        var right = tiles.Where(t => t.Part == SurroundPart.RightSide).ToList();
        var left = tiles.Where(t => t.Part == SurroundPart.LeftSide).OrderByDescending(t => t.Left).ToList();
        Assert.Equal(540f, right[0].Left, 0.01f);
        Assert.Equal(-540f, left[0].Left + left[0].Width, 0.01f);
        Assert.Equal(1200f, right[0].Width, 0.01f);
        Assert.Equal([false, true, false], right.Take(3).Select(t => t.MirrorX));
        Assert.Equal([false, true, false], left.Take(3).Select(t => t.MirrorX));
        for (var i = 1; i < right.Count; i++) Assert.Equal(right[i - 1].Left + right[i - 1].Width, right[i].Left, 0.01f);

        // Above and below a tall canvas the row comes upside down first, so the backdrop's top meets its own top.
        var tall = Lay(450, 1000);
        var above = Assert.Single(tall, t => t.Part == SurroundPart.Backdrop && t.Bottom > 0);
        Assert.True(above.MirrorY);
        Assert.Equal(960f, above.Bottom, 0.01f);
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 1080, 1920)] // the window is the canvas's shape
    [InlineData(1920, 1080, 0, 200, 1080, 1920)] // a picture moved off the canvas's middle would not meet its edges
    [InlineData(1920, 1080, 0, 0, 900, 1600)] // nor one smaller than the canvas
    public void No_surround_is_laid_where_it_would_not_meet_the_canvas_edges(int width, int height, float x, float y, float w, float h) =>
        Assert.Empty(Lay(width, height, new Vector2(x, y), new Vector2(w, h)));
}
