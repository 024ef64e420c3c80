using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Graphics;
using SkiaSharp;

namespace BrideStudio.Content.Art.Ui;

/// <summary>A round portrait painted from a bride's own layers as she stands, framed like the opponents' portraits.</summary>
public static class StagePortrait
{
    // Her face and shoulders, a little wider than the opponents' portraits: a crown or a tall bun stays whole.
    private const float FaceCenterY = 665;
    private const float Span = 400;

    private static readonly SKColor Back = new(0xC8, 0xB8, 0xF4);

    /// <summary>Paints the layers, back to front, each filling its region of the doll.</summary>
    public static PixelImage Paint(IReadOnlyList<(DollRegion Region, PixelImage Image)> layers) =>
        Painter.Paint(Portraits.Size, Portraits.Size, c =>
        {
            // Painted y up, as every portrait is.
            c.Translate(0, Portraits.Size);
            c.Scale(1, -1);
            Portraits.Frame(c, Back, fc => Portraits.Doll(fc, FaceCenterY, Span, d =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
                foreach (var (r, image) in layers)
                {
                    // A picture's rows run downwards: flip back for it, so its top row lands at the region's top.
                    d.Save();
                    d.Scale(1, -1);
                    using var sk = BrideComposer.ToSkImage(image);
                    d.DrawImage(sk, new SKRect(r.Left, -r.Top, r.Right, -r.Bottom), sampling, paint);
                    d.Restore();
                }
            }));
        });
}
