using BrideStudio.Engine.Graphics;

namespace BrideStudio.Game.Promo;

/// <summary>Turns downloaded PNG bytes into pixels; the caller has already checked the header and the size.</summary>
public interface IImageDecoder
{
    /// <summary>The decoded image; throws when the bytes are not a whole, readable image.</summary>
    PixelImage Decode(byte[] png);
}
