namespace BrideStudio.Engine.Randomness;

/// <summary>The one random core (xorshift64*) under every seeded source: the host's numbers, the painted art, the synthesised sound.</summary>
public struct XorShift64Star
{
    // Zero would stick at zero for ever.
    private const ulong NonZero = 0x2545F4914F6CDD1DUL;
    private ulong state;

    /// <summary>A core started from a state; zero is taken as a fixed other one.</summary>
    public XorShift64Star(ulong state) => this.state = state == 0 ? NonZero : state;

    /// <summary>The next 64 random bits.</summary>
    public ulong Next()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }
}
