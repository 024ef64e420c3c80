using System.Security.Cryptography;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Tests.Art;

/// <summary>Facts about an image that the tests compare, none of them about particular colours.</summary>
internal static class PixelStats
{
    public static string Hash(PixelImage image) => Convert.ToHexString(SHA256.HashData(image.Rgba));

    public static int Visible(PixelImage image, byte minAlpha = 16)
    {
        var n = 0;
        for (var i = 3; i < image.Rgba.Length; i += 4) if (image.Rgba[i] >= minAlpha) n++;
        return n;
    }

    /// <summary>Share of the outermost ring of pixels that is clearly painted: high when a picture is cut off.</summary>
    public static double EdgeCoverage(PixelImage image, byte minAlpha = 128)
    {
        int hit = 0, all = 0;
        for (var x = 0; x < image.Width; x++)
        {
            all += 2;
            if (image.AlphaAt(x, 0) >= minAlpha) hit++;
            if (image.AlphaAt(x, image.Height - 1) >= minAlpha) hit++;
        }
        for (var y = 1; y < image.Height - 1; y++)
        {
            all += 2;
            if (image.AlphaAt(0, y) >= minAlpha) hit++;
            if (image.AlphaAt(image.Width - 1, y) >= minAlpha) hit++;
        }
        return (double)hit / all;
    }
}
