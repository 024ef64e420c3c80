using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Elements;

/// <summary>
/// An image asset that images and buttons show; the window uploads its pixels once. A sprite made with a loader
/// brings its pixels in when they are first read and may let them go again (<see cref="Unload"/>).
/// </summary>
public sealed class SpriteRef
{
    private static int nextId;
    private readonly Func<PixelImage>? load;
    private readonly PixelFill? fill;
    private readonly object gate = new();
    private PixelImage? image;
    private PixelLease? ahead;

    public SpriteRef(string name, PixelImage image)
    {
        Name = name;
        this.image = image;
        Width = image.Width;
        Height = image.Height;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>
    /// A sprite of a known size whose pixels are loaded when first read, and again after an unload; with
    /// <paramref name="fill"/>, pixels read only to be passed on (<see cref="TakePixels"/>) are written straight into a
    /// pooled buffer instead.
    /// </summary>
    public SpriteRef(string name, int width, int height, Func<PixelImage> load, PixelFill? fill = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.load = load;
        this.fill = fill;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>The asset's name, e.g. "sari/3" or "ui/coin".</summary>
    public string Name { get; }

    /// <summary>The pixels.</summary>
    public PixelImage Image
    {
        get
        {
            if (image is { } ready) return ready;
            lock (gate)
            {
                if (image is { } loaded) return loaded;
                image = Load();
                return image;
            }
        }
    }

    /// <summary>
    /// Shown for a moment again and again (a blink, a smile): the window keeps its texture between the moments, until it
    /// is released with its scene, rather than reading and uploading it anew each time.
    /// </summary>
    public bool Recurring { get; set; }

    /// <summary>True while the pixels are in memory (read, or loaded ahead).</summary>
    public bool IsLoaded => image != null || ahead != null;

    /// <summary>Lets go of the pixels of a sprite that can load them again (those loaded ahead too); others keep theirs.</summary>
    public void Unload()
    {
        if (load == null) return;
        lock (gate)
        {
            image = null;
            ahead?.Dispose();
            ahead = null;
        }
    }

    /// <summary>
    /// Loads the pixels before they are needed (from any thread) into a lease the sprite holds until
    /// <see cref="TakePixels"/> takes it or <see cref="Unload"/> gives it back; a sprite whose pixels are in memory stays as it is.
    /// </summary>
    public void LoadAhead()
    {
        if (load == null) return;
        lock (gate)
        {
            if (image == null && ahead == null) ahead = Lease();
        }
    }

    /// <summary>
    /// The pixels in a lease that the caller now owns and must dispose: the ones loaded ahead (the sprite no longer holds
    /// them), else a copy of the pixels in memory, else freshly loaded ones, which the sprite does not keep.
    /// </summary>
    public PixelLease TakePixels()
    {
        lock (gate)
        {
            if (ahead is { } ready)
            {
                ahead = null;
                return ready;
            }
            return Lease();
        }
    }

    // Called under the gate.
    private PixelLease Lease()
    {
        var lease = new PixelLease(Width, Height);
        try
        {
            if (image is { } loaded) loaded.Rgba.CopyTo(lease.Rgba);
            else if (fill != null) fill(lease.Rgba);
            else Load().Rgba.CopyTo(lease.Rgba);
            return lease;
        }
        catch
        {
            lease.Dispose();
            throw;
        }
    }

    private PixelImage Load()
    {
        var fresh = load!();
        if (fresh.Width != Width || fresh.Height != Height)
            throw new InvalidOperationException($"The sprite {Name} loaded {fresh.Width}×{fresh.Height} pixels, not {Width}×{Height}.");
        return fresh;
    }

    /// <summary>A process-unique number the backend keys its textures by.</summary>
    public int Id { get; }

    /// <summary>Pixel width.</summary>
    public int Width { get; }

    /// <summary>Pixel height.</summary>
    public int Height { get; }

    /// <summary>
    /// For a picture that fills the canvas, a wide picture of what lies beyond its left and right edges (the left
    /// side in the left half, the right side in the right half, each as tall as the picture): a window wider than
    /// the canvas shows it there instead of bars.
    /// </summary>
    public SpriteRef? Surround { get; init; }

    public override string ToString() => Name;
}
