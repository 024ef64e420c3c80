namespace BrideStudio.Content.Audio.Synth;

/// <summary>A running oscillator phase in cycles, kept in [0, 1) so long notes keep their precision.</summary>
internal struct Phase
{
    private double value;

    /// <summary>The current phase.</summary>
    public readonly double Value => value;

    /// <summary>Moves on by a fraction of a cycle and returns the phase before the step.</summary>
    public double Step(double cycles)
    {
        var now = value;
        value += cycles;
        if (value >= 1) value -= Math.Floor(value);
        return now;
    }
}
