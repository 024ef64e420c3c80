namespace BrideStudio.Content.Audio.Synth;

/// <summary>Seeded white noise (xorshift32), so every render gives the same samples.</summary>
internal sealed class NoiseSource
{
    private uint state;

    public NoiseSource(uint seed)
    {
        // Zero would stick at zero for ever.
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}
