using BrideStudio.Engine.Randomness;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>Seeded white noise on the engine's random core, so every render gives the same samples.</summary>
internal sealed class NoiseSource
{
    private XorShift64Star core;

    // The seed is spread over the core's 64 bits: small seeds side by side would start close otherwise.
    public NoiseSource(uint seed) => core = new XorShift64Star(seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL);

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next() => (core.Next() >> 40) * (2f / 16777216f) - 1f;
}
