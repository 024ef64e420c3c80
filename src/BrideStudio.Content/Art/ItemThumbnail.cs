using System.Numerics;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Art;

/// <summary>
/// Which part of an item's picture its button shows: the item's own painted pixels, not the empty body region around
/// them, one of a pair alone (one earring, one shoe, one eyebrow), and the telling end of a long thin piece, so that it
/// fills its slot.
/// </summary>
public static class ItemThumbnail
{
    // Softer pixels than this are a glow or a shadow's edge, not the item.
    private const byte SolidAlpha = 40;

    // A glow fading out round the item is taken in down to this, so the button does not cut it off in a hard rectangle;
    // it may widen each side by at most half the item's own size, so a haze over the whole region is still left out.
    private const byte VisibleAlpha = 6;
    private const float GlowReach = 0.5f;

    private const float Margin = 0.06f;

    // The button draws its icon about 180 pixels across; a smaller picture than this is shown with room round it
    // rather than blown up past about two and a half times its painted size, where it blurs.
    private const int MinSidePixels = 68;

    /// <summary>
    /// The box an item button draws its icon in, as fractions of the button's side: nearly the whole slot inside its
    /// rim, so a thin piece (a brow, a shoe seen from the side) reaches across it, and clear of the price tag below.
    /// </summary>
    public static readonly Vector2 IconBox = new(0.86f, 0.8f);

    /// <summary>How far above the button's centre the icon box sits, as a fraction of the button's side, clear of the price tag.</summary>
    public const float IconRise = 0.04f;

    /// <summary>True for the categories whose picture holds a pair, of which the button shows one.</summary>
    public static bool ShowsOneOfPair(IndianDressUpSelectedItem category) => category is
        IndianDressUpSelectedItem.earing or IndianDressUpSelectedItem.blush or IndianDressUpSelectedItem.shoes
        or IndianDressUpSelectedItem.eyebrow or IndianDressUpSelectedItem.eyelashes or IndianDressUpSelectedItem.eyelense
        or IndianDressUpSelectedItem.eyeshades or IndianDressUpSelectedItem.bangles;

    /// <summary>True for the categories with white or silver pieces, which a pale slot would swallow.</summary>
    public static bool HasLightPieces(IndianDressUpSelectedItem category) => category is
        IndianDressUpSelectedItem.Mala or IndianDressUpSelectedItem.earing or IndianDressUpSelectedItem.nosering
        or IndianDressUpSelectedItem.Mathapatti or IndianDressUpSelectedItem.bangles;

    /// <summary>
    /// The shape a category's button shows: at most <c>Tallest</c> high for its width, kept from the bottom up, and at
    /// most <c>Widest</c> wide for its height, about the middle. A maang tikka hangs from a long chain and is shown by its
    /// pendant; a forehead chain (wider than its drop) by its middle piece; a string of beads round the neck, whose line
    /// is thin, by its lower middle, where its pendant hangs.
    /// </summary>
    public static (float Tallest, float Widest) ShapeLimits(IndianDressUpSelectedItem category) => category switch
    {
        IndianDressUpSelectedItem.Mathapatti => (1.2f, 0.7f),
        IndianDressUpSelectedItem.Mala or IndianDressUpSelectedItem.magelsuter => (0.6f, 1.25f),
        _ => (float.PositiveInfinity, float.PositiveInfinity),
    };

    /// <summary>The part of an item's picture its category's button shows, as fractions of the image.</summary>
    public static Vector4 CropOf(IndianDressUpSelectedItem category, ReadOnlySpan<byte> px, int imageWidth, int imageHeight)
    {
        var (tallest, widest) = ShapeLimits(category);
        return CropOf(px, imageWidth, imageHeight, ShowsOneOfPair(category), tallest, widest);
    }

    /// <summary>
    /// The bounds of the solid pixels of an image (of its left half only when asked) with their fading edge, kept to a
    /// shape (height over width at most <paramref name="tallest"/>, width over height at most <paramref name="widest"/>),
    /// grown about their centre to a side of at least <see cref="MinSidePixels"/> and given a small margin, as
    /// fractions of the image.
    /// </summary>
    public static Vector4 CropOf(ReadOnlySpan<byte> px, int imageWidth, int imageHeight, bool leftHalf,
        float tallest = float.PositiveInfinity, float widest = float.PositiveInfinity)
    {
        var width = leftHalf ? imageWidth / 2 : imageWidth;
        if (Bounds(px, imageWidth, width, imageHeight, SolidAlpha) is not { } solid) return new Vector4(0, 0, 1, 1);
        var box = WithGlow(solid, Bounds(px, imageWidth, width, imageHeight, VisibleAlpha)!.Value);
        box = Shaped(box, tallest, widest, imageWidth / 2f);
        box = Grown(box, MinSidePixels);
        var pad = Margin * Math.Max(box.Z - box.X, box.W - box.Y);
        return new Vector4(
            Math.Max(0f, (box.X - pad) / imageWidth),
            Math.Max(0f, (box.Y - pad) / imageHeight),
            Math.Min(1f, (box.Z + pad) / imageWidth),
            Math.Min(1f, (box.W + pad) / imageHeight));
    }

    // Left, top, right and bottom edges in pixels (right and bottom past the last pixel), y down.
    private static Vector4? Bounds(ReadOnlySpan<byte> px, int imageWidth, int width, int height, byte alpha)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = y * imageWidth * 4 + 3;
            for (var x = 0; x < width; x++)
            {
                if (px[row + x * 4] < alpha) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        return right < 0 ? null : new Vector4(left, top, right + 1, bottom + 1);
    }

    private static Vector4 WithGlow(Vector4 solid, Vector4 visible)
    {
        var reachX = GlowReach * (solid.Z - solid.X);
        var reachY = GlowReach * (solid.W - solid.Y);
        return new Vector4(
            Math.Max(visible.X, solid.X - reachX),
            Math.Max(visible.Y, solid.Y - reachY),
            Math.Min(visible.Z, solid.Z + reachX),
            Math.Min(visible.W, solid.W + reachY));
    }

    private static Vector4 Shaped(Vector4 box, float tallest, float widest, float centreX)
    {
        // The width is narrowed first, so a wide piece is then kept to its lower part by the height's limit. The pieces
        // narrowed hang from the middle of her face or neck, so they are narrowed about that line, not about the middle
        // of their box, which a side ornament pulls aside.
        var w = box.Z - box.X;
        var h = box.W - box.Y;
        if (w > h * widest)
        {
            w = h * widest;
            var left = Math.Clamp(centreX - w / 2, box.X, box.Z - w);
            box = box with { X = left, Z = left + w };
        }
        return h > w * tallest ? box with { Y = box.W - w * tallest } : box;
    }

    private static Vector4 Grown(Vector4 box, float side)
    {
        var growX = Math.Max(0, side - (box.Z - box.X)) / 2;
        var growY = Math.Max(0, side - (box.W - box.Y)) / 2;
        return new Vector4(box.X - growX, box.Y - growY, box.Z + growX, box.W + growY);
    }
}
