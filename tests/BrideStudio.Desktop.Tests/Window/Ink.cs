using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The box around the pixels of a colour within a region of an image: where text landed.</summary>
public readonly record struct Ink(int Left, int Top, int Right, int Bottom, int Count)
{
    public int Width => Right - Left + 1;

    public int Height => Bottom - Top + 1;

    public float CenterX => (Left + Right) / 2f;

    public float CenterY => (Top + Bottom) / 2f;

    /// <summary>The pixels near a colour inside a region (x0..x1, y0..y1 exclusive), or none when there are none.</summary>
    public static Ink? Find(PixelImage image, int x0, int y0, int x1, int y1, Rgba color, int tolerance)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, count = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(image.Height, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(image.Width, x1); x++)
            {
                if (!Shots.Near(image.At(x, y), color, tolerance)) continue;
                count++;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        return count == 0 ? null : new Ink(left, top, right, bottom, count);
    }
}
