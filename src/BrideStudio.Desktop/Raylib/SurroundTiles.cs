using System.Numerics;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Lays a backdrop's surround around the canvas so the window shows no bars: each side of the surround goes next to
/// its edge of the backdrop at the backdrop's scale; a window wider still gets that side again, mirrored, then plain,
/// and so on, so every seam meets its own picture; a window taller than the canvas gets the whole row again above and
/// below, upside down first. The backdrop's own place is left out: the canvas draws it.
/// </summary>
public static class SurroundTiles
{
    // A window as wide as a wall of monitors still takes only a few copies; past this, something is wrong with the sizes.
    private const int MaxCopies = 16;

    /// <summary>
    /// Puts into <paramref name="tiles"/> (emptied first: one list serves every frame) the tiles that reach into the
    /// window outside the canvas, for a backdrop drawn at a centre and size (canvas units) and a surround of the given
    /// pixel size; none when the window is the canvas's shape, the surround has no width, or the backdrop does not cover
    /// the canvas (its sides would not meet the canvas's edges).
    /// </summary>
    public static void Lay(List<SurroundTile> tiles, CanvasTransform view, Vector2 center, Vector2 size, int surroundWidth, int surroundHeight)
    {
        tiles.Clear();
        var half = Vector2.Abs(size) / 2f;
        var backdropLeft = center.X - half.X;
        var backdropRight = center.X + half.X;
        var backdropBottom = center.Y - half.Y;
        var backdropTop = center.Y + half.Y;
        if (!Covers(backdropLeft, backdropRight, backdropBottom, backdropTop) || surroundWidth < 2 || surroundHeight < 1 || !view.ReachesBeyondCanvas)
            return;
        var height = half.Y * 2f;
        var sideWidth = height * (surroundWidth / 2f) / surroundHeight;
        var windowLeft = -view.Origin.X / view.Scale;
        var windowRight = (view.TargetWidth - view.Origin.X) / view.Scale;
        var windowTop = view.Origin.Y / view.Scale;
        var windowBottom = (view.Origin.Y - view.TargetHeight) / view.Scale;
        var right = Copies(windowRight - backdropRight, sideWidth);
        var left = Copies(backdropLeft - windowLeft, sideWidth);
        var up = Copies(windowTop - backdropTop, height);
        var down = Copies(backdropBottom - windowBottom, height);
        for (var row = -down; row <= up; row++)
        {
            var bottom = backdropBottom + row * height;
            var upsideDown = row % 2 != 0;
            if (row != 0) tiles.Add(new SurroundTile(backdropLeft, bottom, half.X * 2f, height, SurroundPart.Backdrop, false, upsideDown));
            for (var k = 1; k <= right; k++)
                tiles.Add(new SurroundTile(backdropRight + (k - 1) * sideWidth, bottom, sideWidth, height, SurroundPart.RightSide, k % 2 == 0, upsideDown));
            for (var k = 1; k <= left; k++)
                tiles.Add(new SurroundTile(backdropLeft - k * sideWidth, bottom, sideWidth, height, SurroundPart.LeftSide, k % 2 == 0, upsideDown));
        }
    }

    /// <summary>Whether an upright box (canvas units) covers the whole canvas, to within a unit.</summary>
    public static bool Covers(float left, float right, float bottom, float top) =>
        left <= -Canvas.Width / 2f + 1f && right >= Canvas.Width / 2f - 1f && bottom <= -Canvas.Height / 2f + 1f && top >= Canvas.Height / 2f - 1f;

    /// <summary>Whether a flat rectangle (centre, size, rotation in canvas units) lies upright over the whole canvas.</summary>
    public static bool IsVeil(Vector2 center, Vector2 size, float rotation)
    {
        var half = Vector2.Abs(size) / 2f;
        return rotation == 0f && Covers(center.X - half.X, center.X + half.X, center.Y - half.Y, center.Y + half.Y);
    }

    private static int Copies(float gap, float width)
    {
        // Not a number never passes the test: such a gap takes no copies.
        if (!(gap > 0.01f) || !(width > 0f)) return 0;
        return (int)Math.Min(MaxCopies, MathF.Ceiling(gap / width));
    }
}
