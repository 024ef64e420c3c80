namespace BrideStudio.Desktop.Wiring;

/// <summary>The stand-in ad networks' settings a run changes; each one left unset keeps the build's own.</summary>
public sealed record AdsOverrides
{
    /// <summary>The share of ad loads that fill, 0 to 1.</summary>
    public double? Fill { get; init; }

    /// <summary>The longest load latency in seconds.</summary>
    public double? Latency { get; init; }

    /// <summary>Seconds after launch with no full-screen ad.</summary>
    public double? Grace { get; init; }

    /// <summary>Seconds before a full-screen ad can be closed.</summary>
    public double? CloseAfter { get; init; }
}
