namespace BrideStudio.Kits.Applovin;

/// <summary>How the stand-in ad networks behave: fill rate, load latency, and the limits that keep ads gentle for children.</summary>
public sealed record StandInSettings
{
    /// <summary>Share of loads that succeed, 0..1.</summary>
    public double Fill { get; init; } = 0.9;

    /// <summary>Longest load time in real seconds; each load takes a seeded time up to it.</summary>
    public double Latency { get; init; } = 1.5;

    /// <summary>Real seconds after launch during which no full-screen ad is ready.</summary>
    public double Grace { get; init; } = 30;

    /// <summary>Real seconds after which every full-screen ad can be closed.</summary>
    public double CloseAfter { get; init; } = 5;

    /// <summary>Seed of the loads' latency and fill draws.</summary>
    public int Seed { get; init; } = 1;
}
