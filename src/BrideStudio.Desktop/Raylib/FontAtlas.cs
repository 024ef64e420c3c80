using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>One weight of the font rasterised at one pixel size, on a premultiplied, bilinear-filtered texture.</summary>
public sealed class FontAtlas : IDisposable
{
    private readonly bool owned;

    private FontAtlas(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
    }

    /// <summary>The raylib font: texture, glyph rectangles and offsets.</summary>
    public Font Font { get; }

    /// <summary>The pixel size the glyphs were rasterised at.</summary>
    public int BaseSize => Font.BaseSize;

    /// <summary>Rasterises a TrueType file held in memory; none when it cannot be read.</summary>
    public static FontAtlas? FromTrueType(ReadOnlySpan<byte> ttf, int pixelSize, int[] codepoints, GameLog log) =>
        Upload(FontRaster.Rasterise(ttf, pixelSize, codepoints), pixelSize, log);

    /// <summary>Uploads a weight rasterised ahead (on any thread) as a texture; none when it could not be rasterised.</summary>
    public static FontAtlas? Upload(FontRaster? raster, int pixelSize, GameLog log)
    {
        if (raster == null)
        {
            log.Warning($"A game font file could not be read at {pixelSize} px.");
            return null;
        }
        var font = raster.ToFont();
        if (!Rl.IsTextureValid(font.Texture))
        {
            log.Warning($"A game font file could not be read at {pixelSize} px.");
            Rl.UnloadFont(font);
            return null;
        }
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, owned: true);
    }

    /// <summary>raylib's built-in font, prepared the same way.</summary>
    public static FontAtlas Default()
    {
        var font = Rl.GetFontDefault();
        Prepare(font);
        return new FontAtlas(font, owned: false);
    }

    private static unsafe void Prepare(Font font)
    {
        // raylib's own atlas is white (or gray) with coverage in alpha; the renderer blends premultiplied colour.
        var image = Rl.LoadImageFromTexture(font.Texture);
        if (image.Format == PixelFormat.UncompressedGrayAlpha)
        {
            var p = (byte*)image.Data;
            var n = image.Width * image.Height;
            // raylib's own font is shared by every user of the window: premultiply it only once (then no gray exceeds its alpha).
            var straight = false;
            for (var i = 0; i < n && !straight; i++) straight = p[2 * i] > p[2 * i + 1];
            if (straight)
            {
                for (var i = 0; i < n; i++) p[2 * i] = (byte)((p[2 * i] * p[2 * i + 1] + 127) / 255);
                Rl.UpdateTexture(font.Texture, image.Data);
            }
        }
        else if (image.Format == PixelFormat.UncompressedR8G8B8A8)
        {
            Rl.ImageAlphaPremultiply(ref image);
            Rl.UpdateTexture(font.Texture, image.Data);
        }
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (owned) Rl.UnloadFont(Font);
    }
}
