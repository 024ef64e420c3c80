namespace BrideStudio.Engine.Randomness;

/// <summary>The host's seeded random numbers (xorshift64*): the same seed gives the same run.</summary>
public sealed class SeededRandom
{
    private XorShift64Star core;

    public SeededRandom(int seed)
    {
        Reseed(seed);
    }

    /// <summary>Starts the sequence again from a seed.</summary>
    public void Reseed(int seed)
    {
        core = new XorShift64Star((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL);
        core.Next();
    }

    private ulong NextULong() => core.Next();

    /// <summary>An integer in the half-open range [min, max); max ≤ min gives min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(NextULong() % span));
    }

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * (float)NextDouble();

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));
}
