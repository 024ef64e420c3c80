using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The game font's files read and rasterised at the sizes the first screens draw, on a worker thread: started before the
/// window opens, so that the two overlap; <see cref="GameFonts"/> takes the result once the window is there.
/// </summary>
public sealed class FontPreload
{
    /// <summary>Pixel sizes rasterised ahead: the metric atlas and the one small labels use.</summary>
    public static readonly int[] Sizes = { 48, FontFace.MetricSize };

    private readonly Task<Dictionary<FontWeight, (NativeBytes Ttf, FontRaster?[] Rasters)>> work;

    /// <summary>Starts reading the weights found in a folder (the fonts folder beside the exe when none is given).</summary>
    public FontPreload(string? folder = null)
    {
        Folder = folder ?? Path.Combine(AppContext.BaseDirectory, "fonts");
        var codepoints = GameFonts.Codepoints();
        work = Task.Run(() => Read(Folder, codepoints));
    }

    /// <summary>The folder the files are read from.</summary>
    public string Folder { get; }

    /// <summary>Waits for the work; each weight whose file is there, with its rasters by slot of <see cref="FontFace.AtlasSizes"/>.</summary>
    public Dictionary<FontWeight, (NativeBytes Ttf, FontRaster?[] Rasters)> Take() => work.GetAwaiter().GetResult();

    private static Dictionary<FontWeight, (NativeBytes Ttf, FontRaster?[] Rasters)> Read(string folder, int[] codepoints)
    {
        var read = new Dictionary<FontWeight, (NativeBytes Ttf, FontRaster?[] Rasters)>();
        foreach (var (weight, file) in GameFonts.Files)
        {
            var path = Path.Combine(folder, file);
            // Missing or unreadable: the game font's loader says which weights are missing.
            if (GameFonts.ReadFont(path) is not { } ttf) continue;
            var rasters = new FontRaster?[FontFace.AtlasSizes.Length];
            foreach (var size in Sizes) rasters[Array.IndexOf(FontFace.AtlasSizes, size)] = FontRaster.Rasterise(ttf.Span, size, codepoints);
            read[weight] = (ttf, rasters);
        }
        return read;
    }
}
