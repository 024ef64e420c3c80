namespace BrideStudio.Content.Art;

/// <summary>A box on the paper doll in doll units (y up, origin at the doll root) and the pixel density it is painted at.</summary>
public readonly record struct DollRegion(float CenterX, float CenterY, float Width, float Height, float PixelsPerUnit)
{
    /// <summary>Left edge in doll units.</summary>
    public float Left => CenterX - Width / 2;

    /// <summary>Right edge in doll units.</summary>
    public float Right => CenterX + Width / 2;

    /// <summary>Top edge in doll units (the larger y).</summary>
    public float Top => CenterY + Height / 2;

    /// <summary>Bottom edge in doll units.</summary>
    public float Bottom => CenterY - Height / 2;

    /// <summary>Width of the painted sprite in pixels.</summary>
    public int PixelWidth => (int)MathF.Round(Width * PixelsPerUnit);

    /// <summary>Height of the painted sprite in pixels.</summary>
    public int PixelHeight => (int)MathF.Round(Height * PixelsPerUnit);

    /// <summary>Whether a doll point lies inside the box.</summary>
    public bool Contains(float x, float y) => x >= Left && x <= Right && y >= Bottom && y <= Top;
}
