using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Promo;
using SkiaSharp;

namespace BrideStudio.Content.Promo;

/// <summary>Decodes icon PNGs with SkiaSharp into straight RGBA; a truncated or damaged file is refused, not half-drawn.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    /// <summary>Decodes the bytes; throws InvalidDataException unless the whole image decodes.</summary>
    public unsafe PixelImage Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("the image format is not recognised");
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        if (w <= 0 || h <= 0 || w > PromoImages.MaxSide || h > PromoImages.MaxSide)
            throw new InvalidDataException($"{w} x {h} pixels is larger than an icon may be");
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[w * h * 4];
        SKCodecResult result;
        fixed (byte* p = bytes) result = codec.GetPixels(info, (IntPtr)p);
        if (result != SKCodecResult.Success) throw new InvalidDataException($"the image does not decode whole ({result})");
        return new PixelImage(w, h, bytes);
    }
}
