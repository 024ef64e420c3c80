using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Elements;

/// <summary>An image asset that images and buttons show; the window uploads its pixels once.</summary>
public sealed class SpriteRef
{
    private static int nextId;

    public SpriteRef(string name, PixelImage image)
    {
        Name = name;
        Image = image;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>The asset's name, e.g. "sari/3" or "ui/coin".</summary>
    public string Name { get; }

    /// <summary>The pixels.</summary>
    public PixelImage Image { get; }

    /// <summary>A process-unique number the backend keys its textures by.</summary>
    public int Id { get; }

    /// <summary>Pixel width.</summary>
    public int Width => Image.Width;

    /// <summary>Pixel height.</summary>
    public int Height => Image.Height;

    public override string ToString() => Name;
}
