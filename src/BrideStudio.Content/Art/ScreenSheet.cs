using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Storage;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>One page with every screen shot of a gallery, in order, each labelled with its file name.</summary>
public static class ScreenSheet
{
    private const int Columns = 8;
    private const int TileWidth = 216;
    private const int TileHeight = 384;
    private const int LabelHeight = 26;
    private const int Gap = 14;
    private const int Margin = 24;
    private static readonly SKColor Paper = new(0xFD, 0xF4, 0xF7);
    private static readonly SKColor Ink = new(0x5A, 0x1A, 0x3C);

    // A shot of the whole window (a wide one) keeps its shape in the middle of its tile.
    private static SKRect Fitted(SKImage shot, float x, float y)
    {
        var scale = MathF.Min(TileWidth / (float)shot.Width, TileHeight / (float)shot.Height);
        var (w, h) = (shot.Width * scale, shot.Height * scale);
        return SKRect.Create(x + (TileWidth - w) / 2, y + (TileHeight - h) / 2, w, h);
    }

    /// <summary>Paints the shots (PNG files) onto one sheet and writes it as a PNG file; a shot that cannot be read shows as a blank tile.</summary>
    public static void Write(IReadOnlyList<string> shots, string title, string path, IFileSystem files)
    {
        var rows = Math.Max(1, (shots.Count + Columns - 1) / Columns);
        var width = Margin * 2 + Columns * (TileWidth + Gap) - Gap;
        var height = Margin * 2 + 40 + rows * (TileHeight + LabelHeight + Gap);
        var sheet = Painter.Paint(width, height, c =>
        {
            c.Clear(Paper);
            PixelFont.DrawText(c, title, Margin, Margin, 4, Ink);
            for (var i = 0; i < shots.Count; i++)
            {
                var x = Margin + i % Columns * (TileWidth + Gap);
                var y = Margin + 40 + i / Columns * (TileHeight + LabelHeight + Gap);
                using (var frame = new SKPaint { Color = Ink }) c.DrawRect(x - 2, y - 2, TileWidth + 4, TileHeight + 4, frame);
                using (var blank = new SKPaint { Color = SKColors.White }) c.DrawRect(x, y, TileWidth, TileHeight, blank);
                using (var shot = Read(shots[i], files))
                    if (shot != null)
                        c.DrawImage(shot, Fitted(shot, x, y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
                var label = Path.GetFileNameWithoutExtension(shots[i]);
                var scale = PixelFont.Measure(label, 2) > TileWidth ? 1 : 2;
                PixelFont.DrawText(c, label, x, y + TileHeight + 6, scale, Ink);
            }
        });
        ArtSheet.WritePng(sheet, path, files);
    }

    // A shot is a window-sized PNG: anything far larger, or unreadable, is left blank rather than read.
    private const long MaxShotBytes = 64L << 20;

    private static SKImage? Read(string shot, IFileSystem files)
    {
        try
        {
            return SKImage.FromEncodedData(files.ReadAllBytes(shot, MaxShotBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
