using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace BrideStudio.Content.Art.Paint;

/// <summary>
/// Every new SKPaint carries a font for text, and SkiaSharp makes it from the system's default typeface: its font
/// manager then opens every file under the system's font folder (on Linux, a hundred files and tens of milliseconds
/// at each start). The game paints no text through a paint (its text is its own font files, through raylib and
/// HarfBuzz), so before the first paint is made the paints' shared font is set to one with the empty typeface.
/// </summary>
public static class PaintWithoutSystemFonts
{
    /// <summary>True once paints are made without the system's fonts; false when this SkiaSharp keeps its font elsewhere.</summary>
    public static bool Installed { get; private set; }

    // The pinned SkiaSharp keeps the paints' font in these two private statics, filled on first use.
    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "defaultFont")]
    private static extern ref SKFont SharedFont(SKPaint? owner);

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "defaultFontInitialized")]
    private static extern ref bool SharedFontMade(SKPaint? owner);

    // Runs before any code of this assembly, which paints all of the game's art.
    [SuppressMessage("Usage", "CA2255", Justification = "It must run before the first paint, on whichever thread paints first.")]
    [ModuleInitializer]
    internal static void Install()
    {
        try
        {
            if (SharedFontMade(null)) return;
            SharedFont(null) = new SKFont(SKTypeface.Empty);
            SharedFontMade(null) = true;
            Installed = true;
        }
        catch (MissingFieldException)
        {
            // Another SkiaSharp: paints still work, only the system's fonts are read once more.
        }
    }
}
