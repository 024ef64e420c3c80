using System.Numerics;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>
/// Which part of an item's picture its button shows: the item's own painted pixels, not the empty body region around
/// them, and one of a pair alone (one earring, one cheek's blush), so that it fills its slot.
/// </summary>
public static class ItemThumbnail
{
    // Softer pixels than this are a glow or a shadow's edge, not the item.
    private const byte SolidAlpha = 40;

    private const float Margin = 0.06f;

    /// <summary>True for the categories whose picture holds a pair, of which the button shows one.</summary>
    public static bool ShowsOneOfPair(IndianDressUpSelectedItem category) =>
        category is IndianDressUpSelectedItem.earing or IndianDressUpSelectedItem.blush;

    /// <summary>The bounds of the solid pixels of an image (of its left half only when asked), with a small margin, as fractions of the image.</summary>
    public static Vector4 CropOf(ReadOnlySpan<byte> px, int imageWidth, int imageHeight, bool leftHalf)
    {
        var width = leftHalf ? imageWidth / 2 : imageWidth;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < imageHeight; y++)
        {
            var row = y * imageWidth * 4 + 3;
            for (var x = 0; x < width; x++)
            {
                if (px[row + x * 4] < SolidAlpha) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        if (right < 0) return new Vector4(0, 0, 1, 1);
        var pad = Margin * Math.Max(right - left + 1, bottom - top + 1);
        return new Vector4(
            Math.Max(0f, (left - pad) / imageWidth),
            Math.Max(0f, (top - pad) / imageHeight),
            Math.Min(1f, (right + 1 + pad) / imageWidth),
            Math.Min(1f, (bottom + 1 + pad) / imageHeight));
    }
}
