using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.Studio;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art;

/// <summary>The application icon: the bride's face in a rounded gold-rimmed tile, painted by the doll's own painters at each size.</summary>
public static class AppIcon
{
    /// <summary>The square sizes desktops look for, in pixels.</summary>
    public static readonly IReadOnlyList<int> Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The file name of each icon, inside a folder per size ("256x256/bridestudio.png").</summary>
    public const string FileName = "bridestudio.png";

    private static readonly SKColor Back = new(0xFF, 0x9C, 0xC4);

    /// <summary>Paints the icon at a square pixel size; each size is painted from the shapes, not scaled from another.</summary>
    public static PixelImage Paint(int size)
    {
        if (size is < 16 or > 1024) throw new ArgumentOutOfRangeException(nameof(size), size, "An icon is 16 to 1024 pixels.");
        return Painter.Paint(size, size, c =>
        {
            // The artwork is laid out on a 100-unit tile.
            c.Scale(size / 100f);
            using var tile = Shapes.RoundRect(50, 50, 94, 94, 22);
            Draw.Fill(c, tile, Draw.Radial(50, 38, 70, ColorMath.Lighten(Back, 0.55f), Back, ColorMath.Darken(Back, 0.2f)));
            c.Save();
            c.ClipPath(tile, SKClipOperation.Intersect, true);
            Face(c);
            c.Restore();
            using var rim = Draw.StrokePaint(P.Gold, size <= 32 ? 6 : 4);
            rim.Shader = Draw.Sweep(50, 50, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight, P.GoldDark, P.GoldLight);
            c.DrawPath(tile, rim);
        });
    }

    /// <summary>The macOS icon's file name, beside the size folders.</summary>
    public const string MacFileName = "bridestudio.icns";

    /// <summary>
    /// Writes every size as a PNG into <paramref name="folder"/>/NxN/, and the macOS icon file with sizes up to 1024
    /// beside them; returns the files written.
    /// </summary>
    public static IReadOnlyList<string> Write(string folder, IFileSystem files)
    {
        var written = new List<string>();
        foreach (var size in Sizes)
        {
            using var data = Png(size);
            var path = Path.Combine(Path.GetFullPath(folder), $"{size}x{size}", FileName);
            ArtSheet.WriteWhole(data, path, files);
            written.Add(path);
        }
        var entries = IcnsFile.Entries.Select(e =>
        {
            using var png = Png(e.Size);
            return (e.Type, png.ToArray());
        }).ToList();
        using var icns = SKData.CreateCopy(IcnsFile.Pack(entries));
        var mac = Path.Combine(Path.GetFullPath(folder), MacFileName);
        ArtSheet.WriteWhole(icns, mac, files);
        written.Add(mac);
        return written;
    }

    private static SKData Png(int size)
    {
        using var sk = BrideComposer.ToSkImage(Paint(size));
        return sk.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException("PNG encoding failed.");
    }

    // Head and shoulders of a bride in red with her jewellery, drawn in doll units (y up) about her face.
    private static void Face(SKCanvas c)
    {
        c.Save();
        c.Translate(50, 52);
        const float span = 520;
        c.Scale(100 / span, -100 / span);
        c.Translate(0, -630);
        var tone = SkinTone.Bride;
        BodyPainter.Paint(c, tone);
        Item(c, IndianDressUpSelectedItem.sari, 0);
        Item(c, IndianDressUpSelectedItem.neckless, 2);
        HeadPainter.Paint(c, tone);
        Item(c, IndianDressUpSelectedItem.eyeshades, 3);
        Item(c, IndianDressUpSelectedItem.eyelense, 1);
        Item(c, IndianDressUpSelectedItem.eyelashes, 2);
        Item(c, IndianDressUpSelectedItem.eyebrow, 1);
        Item(c, IndianDressUpSelectedItem.blush, 2);
        Item(c, IndianDressUpSelectedItem.Lips, 3);
        Item(c, IndianDressUpSelectedItem.Bindi, 1);
        Item(c, IndianDressUpSelectedItem.nosering, 1);
        Item(c, IndianDressUpSelectedItem.hair, 2);
        Item(c, IndianDressUpSelectedItem.earing, 1);
        Item(c, IndianDressUpSelectedItem.Mathapatti, 1);
        c.Restore();
    }

    private static void Item(SKCanvas c, IndianDressUpSelectedItem category, int index) =>
        ItemPainters.For(category)(c, index);
}
