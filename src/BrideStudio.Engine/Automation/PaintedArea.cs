using System.Runtime.CompilerServices;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Automation;

/// <summary>The part of a sprite that shows: the bounds of its pixels that are not (nearly) transparent, as shares of its size.</summary>
public static class PaintedArea
{
    /// <summary>Below this alpha a pixel is see-through: a soft glow fading out does not hide what lies under it.</summary>
    public const byte SeeThrough = 40;

    private static readonly ConditionalWeakTable<SpriteRef, Area> Known = new();

    /// <summary>Left, top, right and bottom of the painted pixels, 0..1 from the image's top left; all zero when nothing shows.</summary>
    public sealed record Area(float Left, float Top, float Right, float Bottom)
    {
        /// <summary>True when no pixel shows.</summary>
        public bool IsEmpty => Right <= Left || Bottom <= Top;
    }

    /// <summary>The painted area of a sprite, measured once per sprite.</summary>
    public static Area Of(SpriteRef sprite) => Known.GetValue(sprite, s => Measure(s));

    private static Area Measure(SpriteRef sprite)
    {
        var image = sprite.Image;
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        var px = image.Rgba;
        for (var y = 0; y < image.Height; y++)
        {
            var row = y * image.Width * 4;
            for (var x = 0; x < image.Width; x++)
            {
                if (px[row + x * 4 + 3] < SeeThrough) continue;
                if (x < left) left = x;
                if (x > right) right = x;
                if (y < top) top = y;
                bottom = y;
            }
        }
        if (right < 0) return new Area(0, 0, 0, 0);
        return new Area((float)left / image.Width, (float)top / image.Height, (float)(right + 1) / image.Width, (float)(bottom + 1) / image.Height);
    }
}
