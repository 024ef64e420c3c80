using BrideStudio.Engine.Randomness;

namespace BrideStudio.Content.Art.Paint;

/// <summary>Seeded numbers for painting on the engine's random core, so painted details come out the same for the same seed.</summary>
public sealed class ArtRandom
{
    private XorShift64Star core;

    /// <summary>A generator started from a seed.</summary>
    public ArtRandom(ulong seed)
    {
        // SplitMix64 spreads poor seeds (0, 1, 2 …) over the whole state space.
        core = new XorShift64Star(Mix(seed + 0x9E3779B97F4A7C15UL));
    }

    /// <summary>A generator for one sprite: the library seed mixed with the sprite's key.</summary>
    public static ArtRandom For(int seed, string key)
    {
        ulong h = 1469598103934665603UL;
        foreach (var ch in key)
        {
            h ^= ch;
            h *= 1099511628211UL;
        }
        return new ArtRandom(h ^ ((ulong)(uint)seed << 17) ^ (uint)seed);
    }

    /// <summary>The next 64 random bits.</summary>
    public ulong NextBits() => core.Next();

    /// <summary>A float in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1UL << 24);

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer in [min, max).</summary>
    public int Int(int min, int max) => max <= min ? min : min + (int)(NextBits() % (ulong)(max - min));

    /// <summary>True with the given probability.</summary>
    public bool Chance(float p) => Next() < p;

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
