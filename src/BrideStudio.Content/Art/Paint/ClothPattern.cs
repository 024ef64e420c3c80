namespace BrideStudio.Content.Art.Paint;

/// <summary>The prints a garment's cloth can carry over its colour, in swatch order; plain cloth is no pattern.</summary>
public enum ClothPattern
{
    /// <summary>Tie-dye dots in little rings, as Gujarat and Rajasthan knot them.</summary>
    Bandhani,

    /// <summary>Rows of gold paisley (kairi) butas.</summary>
    Buta,

    /// <summary>Stripes that fan out with the flare of the cloth, edged in gold.</summary>
    Stripes,

    /// <summary>A trellis of gold vines with a flower at every crossing.</summary>
    Jaal,
}
