namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The strip along the bottom of the canvas that belongs to banner ads: no screen puts a control in it.</summary>
public static class AdBand
{
    /// <summary>The band's height in canvas units (a phone banner's 50 points on a 1080-wide screen, and a little air).</summary>
    public const float Height = 160f;

    /// <summary>The band's top edge; everything a child can press stays above it.</summary>
    public const float Top = -960f + Height;
}
