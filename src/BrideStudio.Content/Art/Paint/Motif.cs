namespace BrideStudio.Content.Art.Paint;

/// <summary>The all-over patterns a fabric can carry.</summary>
public enum Motif
{
    None,
    Buti,
    Sequins,
    Paisley,
    Jaal,
    Checks,
    Stripes,
    Chevron,
    Medallion,
    Leaves,
    Stars,
    Hearts,
    Lotus,
}
