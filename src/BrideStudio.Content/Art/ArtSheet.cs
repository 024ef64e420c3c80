/*
 * Lays out the art library's sprites and items as labelled tiles on one page, with the bride in
 * several looks below them, for checking by eye. Rendering first has the library paint everything,
 * then gathers the pictures into titled sections, works out the page size from them, and draws the
 * sections from top to bottom. The size sum and the drawing pass walk the same sections with the
 * same row heights, so a change to one must be made in the other. Saving encodes the pixels as PNG
 * and puts the file in place through a temporary name.
 */
using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>The contact sheet: every sprite on one labelled page, plus the bride in full looks in both views.</summary>
public static class ArtSheet
{
    private const int Columns = 12;
    private const int Tile = 180;
    private const int LabelHeight = 22;
    private const int Gap = 10;
    private const int Margin = 24;
    private const int ViewWidth = 300;
    private const int ViewHeight = 534;
    /// <summary>
    /// The last look is the plain one, so six gives five full looks. Page width comes from the tile
    /// grid, not this row: six panels end at 24 + 5 × 320 + 300 = 1924, inside a width of 2318.
    /// </summary>
    private const int Looks = 6;
    private static readonly SKColor Paper = new(0xFD, 0xF4, 0xF7);
    private static readonly SKColor Ink = new(0x5A, 0x1A, 0x3C);
    private static readonly SKColor Checker = new(0xEE, 0xE4, 0xEA);

    /// <summary>Paints the sheet and writes it as a PNG file.</summary>
    public static void Write(ArtLibrary art, string path, IFileSystem files) => WritePng(Render(art), path, files);

    /// <summary>Writes pixels as a PNG file, whole or not at all (through a temporary file), making its folder.</summary>
    public static void WritePng(PixelImage image, string path, IFileSystem files)
    {
        using var sk = BrideComposer.ToSkImage(image);
        // A failed encode throws here, before any file is touched.
        using var data = sk.Encode(SKEncodedImageFormat.Png, 90) ?? throw new InvalidOperationException("PNG encoding failed.");
        WriteWhole(data, path, files);
    }

    /// <summary>Writes encoded bytes to a file through a temporary name, so a crash leaves the old file or the new one; makes its folder.</summary>
    internal static void WriteWhole(SKData data, string path, IFileSystem files)
    {
        // The path is made full first, so a bare file name still yields a folder.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) files.CreateDirectory(dir);
        // Adding to the full name keeps the temporary file in the target's own folder.
        var temp = path + ".tmp";
        try
        {
            files.Write(temp, data.AsSpan());
            files.Replace(temp, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old file stays as it was; a half-written one is not left beside it.
            if (files.FileExists(temp)) files.Delete(temp);
            // The caller still learns of the failure; only the leftover was dealt with here.
            throw;
        }
    }

    /// <summary>Paints the sheet into pixels.</summary>
    public static PixelImage Render(ArtLibrary art)
    {
        // Painting runs on several threads here, so the one-by-one image reads below find their
        // pixels ready.
        art.PaintAll();
        var sections = new List<(string Title, List<(string Label, PixelImage Image)> Tiles)>();
        foreach (var cat in BrideLayout.Categories)
        {
            var tiles = art.Items(cat).Select((s, i) => ($"{i}", s.Image)).ToList();
            sections.Add(($"{(int)cat} {cat}", tiles));
        }
        // The part of a key before its first slash names its section; a key without a slash forms
        // its own.
        foreach (var group in art.SpriteKeys.GroupBy(k => k.Split('/')[0]))
            sections.Add((group.Key, group.Select(k => (k, art.Sprite(k).Image)).ToList()));

        var width = Margin * 2 + Columns * (Tile + Gap) - Gap;
        var rowHeight = Tile + LabelHeight + Gap;
        var height = Margin + 40;
        // Adding Columns - 1 rounds up to whole rows: 13 tiles make 2 rows, so 34 + 2 × 212 = 458
        // pixels.
        foreach (var s in sections) height += 34 + (s.Tiles.Count + Columns - 1) / Columns * rowHeight;
        height += 34 + 2 * (ViewHeight + LabelHeight + Gap) + Margin;

        return Painter.Paint(width, height, c =>
        {
            c.Clear(Paper);
            PixelFont.DrawText(c, $"BRIDE STUDIO ART  V{ArtLibrary.ArtVersion}  SEED {art.Seed}", Margin, Margin, 4, Ink);
            var y = Margin + 40f;
            foreach (var (title, tiles) in sections)
            {
                PixelFont.DrawText(c, title, Margin, y + 6, 3, Ink);
                y += 34;
                for (var i = 0; i < tiles.Count; i++)
                {
                    var x = Margin + i % Columns * (Tile + Gap);
                    var ty = y + i / Columns * rowHeight;
                    DrawTile(c, tiles[i].Image, x, ty);
                    // A long label keeps its last 28 characters, since keys in a section share
                    // their beginning.
                    var label = tiles[i].Label.Length > 28 ? tiles[i].Label[^28..] : tiles[i].Label;
                    var scale = PixelFont.Measure(label, 2) > Tile ? 1 : 2;
                    PixelFont.DrawText(c, label, x + 2, ty + Tile + 4, scale, Ink);
                }
                y += (tiles.Count + Columns - 1) / Columns * rowHeight;
            }
            PixelFont.DrawText(c, "FULL LOOKS: FULL-BODY VIEW (TOP) AND FACE VIEW (BOTTOM)", Margin, y + 6, 3, Ink);
            y += 34;
            for (var v = 0; v < 2; v++)
            {
                for (var l = 0; l < Looks; l++)
                {
                    var look = l == Looks - 1 ? BrideLook.Plain() : BrideLook.Full(l, art.ItemCount(Game.Studio.IndianDressUpSelectedItem.sari));
                    var view = v == 0 ? DollView.FullBody : DollView.Face;
                    var x = Margin + l * (ViewWidth + Gap * 2);
                    // Moves the origin to the panel's corner and confines the look to it. The
                    // restore must come before the caption, which uses page coordinates and lies
                    // below the clipped area.
                    c.Save();
                    c.Translate(x, y);
                    using (var bg = new SKPaint { Color = new SKColor(0xFF, 0xE4, 0xEE) }) c.DrawRect(0, 0, ViewWidth, ViewHeight, bg);
                    c.ClipRect(new SKRect(0, 0, ViewWidth, ViewHeight));
                    BrideComposer.DrawLook(c, art, look, view, ViewWidth, ViewHeight);
                    c.Restore();
                    PixelFont.DrawText(c, l == Looks - 1 ? "PLAIN" : $"LOOK {l}", x + 2, y + ViewHeight + 4, 2, Ink);
                }
                y += ViewHeight + LabelHeight + Gap;
            }
        });
    }

    private static void DrawTile(SKCanvas c, PixelImage image, float x, float y)
    {
        using (var a = new SKPaint { Color = SKColors.White })
        using (var b = new SKPaint { Color = Checker })
        {
            c.DrawRect(x, y, Tile, Tile, a);
            // Odd rows start 15 pixels in, which staggers the squares into a checkerboard that
            // shows through transparent art.
            for (var cy = 0; cy < Tile; cy += 15)
                for (var cx = (cy / 15) % 2 * 15; cx < Tile; cx += 30) c.DrawRect(x + cx, y + cy, 15, 15, b);
        }
        // The smaller ratio fits the whole picture without distortion: 300 by 600 scales by 0.3 to
        // 90 by 180, leaving 45 pixels on each side. Small pictures are enlarged the same way.
        var scale = MathF.Min((float)Tile / image.Width, (float)Tile / image.Height);
        var w = image.Width * scale;
        var h = image.Height * scale;
        using var sk = BrideComposer.ToSkImage(image);
        c.DrawImage(sk, new SKRect(x + (Tile - w) / 2, y + (Tile - h) / 2, x + (Tile + w) / 2, y + (Tile + h) / 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
