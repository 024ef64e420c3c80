using System.Numerics;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Reading colours out of captured frames, and keeping the frames as PNG files for people to look at.</summary>
public static class Shots
{
    /// <summary>Where the window tests leave their pictures.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "window-shots");

    /// <summary>Writes an image as a PNG under <see cref="Folder"/> and returns its path.</summary>
    public static string Save(PixelImage image, string name)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".png");
        PngEncoder.Write(image, path, BrideStudio.Engine.Storage.RealFileSystem.Instance);
        return path;
    }

    /// <summary>Reads a PNG file (through raylib's image loader, which needs no window).</summary>
    public static unsafe PixelImage Load(string path)
    {
        var image = Raylib_cs.Raylib.LoadImage(path);
        if (image.Data == null) throw new InvalidOperationException($"{path} is not an image.");
        Raylib_cs.Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        var result = new PixelImage(image.Width, image.Height, bytes);
        Raylib_cs.Raylib.UnloadImage(image);
        return result;
    }

    /// <summary>The share of sampled pixels taken by the most common colour, and how many colours there are.</summary>
    public static (float TopShare, int Colours) Variety(PixelImage image)
    {
        var counts = new Dictionary<Rgba, int>();
        var total = 0;
        for (var y = 0; y < image.Height; y += 5)
            for (var x = 0; x < image.Width; x += 5)
            {
                var c = image.At(x, y);
                counts[c] = counts.GetValueOrDefault(c) + 1;
                total++;
            }
        return (counts.Values.Max() / (float)total, counts.Count);
    }

    /// <summary>The colour of a pixel.</summary>
    public static Rgba At(this PixelImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return new Rgba(image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }

    /// <summary>The colour of a full-size canvas capture at a canvas point (origin at the centre, y up).</summary>
    public static Rgba AtCanvas(this PixelImage capture, Vector2 p) =>
        capture.At((int)MathF.Floor(capture.Width / 2f + p.X * capture.Width / Canvas.Width),
            (int)MathF.Floor(capture.Height / 2f - p.Y * capture.Height / Canvas.Height));

    /// <summary>True when two colours differ by at most a tolerance in every colour channel.</summary>
    public static bool Near(Rgba a, Rgba b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Pixels along a row that are near a colour, from the first such pixel to the last.</summary>
    public static (int First, int Last)? RunInRow(this PixelImage image, int y, Rgba color, int tolerance)
    {
        int first = -1, last = -1;
        for (var x = 0; x < image.Width; x++)
            if (Near(image.At(x, y), color, tolerance))
            {
                if (first < 0) first = x;
                last = x;
            }
        return first < 0 ? null : (first, last);
    }

    /// <summary>Pixels down a column that are near a colour, from the first such pixel to the last.</summary>
    public static (int First, int Last)? RunInColumn(this PixelImage image, int x, Rgba color, int tolerance)
    {
        int first = -1, last = -1;
        for (var y = 0; y < image.Height; y++)
            if (Near(image.At(x, y), color, tolerance))
            {
                if (first < 0) first = y;
                last = y;
            }
        return first < 0 ? null : (first, last);
    }
}
