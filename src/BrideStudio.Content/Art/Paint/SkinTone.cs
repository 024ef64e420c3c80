using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>A skin colour with its light, shade and line tones, so portraits can show many different girls.</summary>
public sealed record SkinTone(SKColor Base, SKColor Light, SKColor Shade, SKColor Line)
{
    /// <summary>The bride's own tone.</summary>
    public static readonly SkinTone Bride = new(ArtPalette.Skin, ArtPalette.SkinLight, ArtPalette.SkinShade, ArtPalette.SkinLine);

    /// <summary>Tones for opponents and avatars, from fair to deep.</summary>
    public static readonly SkinTone[] All =
    [
        Bride,
        new(new SKColor(0xF6, 0xCF, 0xAE), new SKColor(0xFD, 0xE2, 0xC8), new SKColor(0xE2, 0xAA, 0x88), new SKColor(0xB0, 0x70, 0x58)),
        new(new SKColor(0xD8, 0x9E, 0x72), new SKColor(0xE8, 0xB8, 0x90), new SKColor(0xBC, 0x7E, 0x56), new SKColor(0x8A, 0x4E, 0x34)),
        new(new SKColor(0xB8, 0x7A, 0x52), new SKColor(0xCC, 0x94, 0x6A), new SKColor(0x9A, 0x60, 0x3E), new SKColor(0x6E, 0x3A, 0x24)),
        new(new SKColor(0x96, 0x5E, 0x3E), new SKColor(0xAE, 0x76, 0x52), new SKColor(0x7A, 0x46, 0x2C), new SKColor(0x52, 0x2A, 0x1A)),
    ];
}
