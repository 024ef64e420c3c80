using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>The studio's shared colours, so that every painter stays in one palette.</summary>
public static class ArtPalette
{
    /// <summary>Palette colour: skin.</summary>
    public static readonly SKColor Skin = new(0xEE, 0xBB, 0x93);
    /// <summary>Palette colour: skin light.</summary>
    public static readonly SKColor SkinLight = new(0xF8, 0xD2, 0xB0);
    /// <summary>Palette colour: skin shade.</summary>
    public static readonly SKColor SkinShade = new(0xD6, 0x96, 0x6E);
    /// <summary>Palette colour: skin line.</summary>
    public static readonly SKColor SkinLine = new(0xA5, 0x5E, 0x45);
    /// <summary>Palette colour: henna.</summary>
    public static readonly SKColor Henna = new(0xA8, 0x3A, 0x1E);
    /// <summary>Palette colour: alta.</summary>
    public static readonly SKColor Alta = new(0xD8, 0x20, 0x30);
    /// <summary>Palette colour: cheek.</summary>
    public static readonly SKColor Cheek = new(0xF4, 0x8F, 0x90);

    /// <summary>Palette colour: hair.</summary>
    public static readonly SKColor Hair = new(0x2A, 0x17, 0x1C);
    /// <summary>Palette colour: hair shine.</summary>
    public static readonly SKColor HairShine = new(0x6A, 0x3E, 0x45);
    /// <summary>Palette colour: eye dark.</summary>
    public static readonly SKColor EyeDark = new(0x2B, 0x14, 0x18);
    /// <summary>Palette colour: eye white.</summary>
    public static readonly SKColor EyeWhite = new(0xFF, 0xFB, 0xF7);
    /// <summary>Palette colour: iris brown.</summary>
    public static readonly SKColor IrisBrown = new(0x6B, 0x3A, 0x22);

    /// <summary>Palette colour: red.</summary>
    public static readonly SKColor Red = new(0xD0, 0x1C, 0x34);
    /// <summary>Palette colour: crimson.</summary>
    public static readonly SKColor Crimson = new(0xB0, 0x10, 0x2E);
    /// <summary>Palette colour: maroon.</summary>
    public static readonly SKColor Maroon = new(0x7A, 0x0E, 0x26);
    /// <summary>Palette colour: wine.</summary>
    public static readonly SKColor Wine = new(0x5C, 0x0A, 0x2A);
    /// <summary>Palette colour: rose.</summary>
    public static readonly SKColor Rose = new(0xF0, 0x5A, 0x88);
    /// <summary>Palette colour: pink.</summary>
    public static readonly SKColor Pink = new(0xF7, 0x8D, 0xB4);
    /// <summary>Palette colour: blush.</summary>
    public static readonly SKColor Blush = new(0xFB, 0xC4, 0xD4);
    /// <summary>Palette colour: magenta.</summary>
    public static readonly SKColor Magenta = new(0xC2, 0x18, 0x7A);
    /// <summary>Palette colour: orange.</summary>
    public static readonly SKColor Orange = new(0xF2, 0x7A, 0x1E);
    /// <summary>Palette colour: marigold.</summary>
    public static readonly SKColor Marigold = new(0xFF, 0xA8, 0x1C);
    /// <summary>Palette colour: turmeric.</summary>
    public static readonly SKColor Turmeric = new(0xF6, 0xC3, 0x22);
    /// <summary>Palette colour: emerald.</summary>
    public static readonly SKColor Emerald = new(0x0E, 0x8A, 0x5C);
    /// <summary>Palette colour: green.</summary>
    public static readonly SKColor Green = new(0x2E, 0xA0, 0x48);
    /// <summary>Palette colour: mint.</summary>
    public static readonly SKColor Mint = new(0x9C, 0xE0, 0xC4);
    /// <summary>Palette colour: peacock.</summary>
    public static readonly SKColor Peacock = new(0x08, 0x6F, 0x86);
    /// <summary>Palette colour: teal.</summary>
    public static readonly SKColor Teal = new(0x12, 0x9E, 0x9E);
    /// <summary>Palette colour: royal.</summary>
    public static readonly SKColor Royal = new(0x2A, 0x3E, 0xA8);
    /// <summary>Palette colour: purple.</summary>
    public static readonly SKColor Purple = new(0x6E, 0x2A, 0x9E);
    /// <summary>Palette colour: lilac.</summary>
    public static readonly SKColor Lilac = new(0xC9, 0xA6, 0xEC);
    /// <summary>Palette colour: peach.</summary>
    public static readonly SKColor Peach = new(0xFF, 0xC2, 0x9E);
    /// <summary>Palette colour: ivory.</summary>
    public static readonly SKColor Ivory = new(0xFF, 0xF6, 0xE4);
    /// <summary>Palette colour: cream.</summary>
    public static readonly SKColor Cream = new(0xFB, 0xEC, 0xCE);

    /// <summary>Palette colour: gold.</summary>
    public static readonly SKColor Gold = new(0xE8, 0xB4, 0x2C);
    /// <summary>Palette colour: gold light.</summary>
    public static readonly SKColor GoldLight = new(0xFF, 0xE6, 0x8A);
    /// <summary>Palette colour: gold dark.</summary>
    public static readonly SKColor GoldDark = new(0xA8, 0x6E, 0x10);
    /// <summary>Palette colour: silver.</summary>
    public static readonly SKColor Silver = new(0xD8, 0xDC, 0xE4);
    /// <summary>Palette colour: pearl.</summary>
    public static readonly SKColor Pearl = new(0xFF, 0xFA, 0xF0);
    /// <summary>Palette colour: ruby.</summary>
    public static readonly SKColor Ruby = new(0xE0, 0x10, 0x40);
    /// <summary>Palette colour: emerald stone.</summary>
    public static readonly SKColor EmeraldStone = new(0x10, 0xB0, 0x6A);
    /// <summary>Palette colour: sapphire.</summary>
    public static readonly SKColor Sapphire = new(0x22, 0x55, 0xE0);
    /// <summary>Palette colour: diamond.</summary>
    public static readonly SKColor Diamond = new(0xF0, 0xFA, 0xFF);

    /// <summary>Palette colour: ink.</summary>
    public static readonly SKColor Ink = new(0x4A, 0x12, 0x30);
    /// <summary>Palette colour: ui pink.</summary>
    public static readonly SKColor UiPink = new(0xFF, 0x6F, 0xA5);
    /// <summary>Palette colour: ui pink deep.</summary>
    public static readonly SKColor UiPinkDeep = new(0xD8, 0x2F, 0x74);
    /// <summary>Palette colour: ui plum.</summary>
    public static readonly SKColor UiPlum = new(0x6A, 0x1B, 0x52);
    /// <summary>Palette colour: ui green.</summary>
    public static readonly SKColor UiGreen = new(0x3C, 0xC0, 0x5C);
    /// <summary>Palette colour: ui green deep.</summary>
    public static readonly SKColor UiGreenDeep = new(0x1C, 0x86, 0x3A);
    /// <summary>Palette colour: ui grey.</summary>
    public static readonly SKColor UiGrey = new(0xB8, 0xAE, 0xB6);
}
