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
    private readonly object gate = new();
    private PixelImage? image;

    public SpriteRef(string name, PixelImage image)
    {
        Name = name;
        this.image = image;
        Width = image.Width;
        Height = image.Height;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A sprite of a known size whose pixels are loaded when first read, and again after an unload.</summary>
    public SpriteRef(string name, int width, int height, Func<PixelImage> load)
    {
        Name = name;
        Width = width;
        Height = height;
        this.load = load;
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
                var fresh = load!();
                if (fresh.Width != Width || fresh.Height != Height)
                    throw new InvalidOperationException($"The sprite {Name} loaded {fresh.Width}×{fresh.Height} pixels, not {Width}×{Height}.");
                image = fresh;
                return fresh;
            }
        }
    }

    /// <summary>True while the pixels are in memory.</summary>
    public bool IsLoaded => image != null;

    /// <summary>Lets go of the pixels of a sprite that can load them again; others keep theirs.</summary>
    public void Unload()
    {
        if (load == null) return;
        lock (gate) image = null;
    }

    /// <summary>A process-unique number the backend keys its textures by.</summary>
    public int Id { get; }

    /// <summary>Pixel width.</summary>
    public int Width { get; }

    /// <summary>Pixel height.</summary>
    public int Height { get; }

    public override string ToString() => Name;
}
