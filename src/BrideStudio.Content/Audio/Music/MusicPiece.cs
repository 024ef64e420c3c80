namespace BrideStudio.Content.Audio.Music;

/// <summary>A looping piece as written: its tempo, length in bars, melody, accompaniment and tabla.</summary>
internal sealed record MusicPiece
{
    /// <summary>The tonic (Sa) of the accompaniment, Hz; the tanpura sits an octave below.</summary>
    public required double SaHz { get; init; }

    /// <summary>Beats per minute; a bar has four beats of four sixteenths.</summary>
    public required double Bpm { get; init; }

    /// <summary>Bars in one loop; a multiple of four, since every fourth bar takes the tabla's fill.</summary>
    public required int Bars { get; init; }

    /// <summary>The melody's instrument.</summary>
    public required LeadInstrument Lead { get; init; }

    /// <summary>How many octaves above the tonic the melody is played.</summary>
    public int LeadOctave { get; init; } = 1;

    /// <summary>The melody, exactly <see cref="Bars"/> bars long.</summary>
    public required string Melody { get; init; }

    /// <summary>A santoor figure repeated under the melody; a whole number of bars.</summary>
    public required string Ostinato { get; init; }

    /// <summary>One bar of tabla, sixteen strokes or rests.</summary>
    public required string Theka { get; init; }

    /// <summary>The tabla bar closing each four-bar phrase.</summary>
    public required string Fill { get; init; }

    /// <summary>Seed for the small differences in how hard each stroke is played.</summary>
    public uint Seed { get; init; } = 1;
}
