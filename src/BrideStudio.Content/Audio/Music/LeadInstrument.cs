namespace BrideStudio.Content.Audio.Music;

/// <summary>The instrument that plays a piece's melody.</summary>
internal enum LeadInstrument
{
    /// <summary>Bansuri, a bamboo flute.</summary>
    Flute,

    /// <summary>Shehnai, the wedding double reed.</summary>
    Shehnai,

    /// <summary>Santoor, a hammered dulcimer.</summary>
    Santoor,
}
