namespace BrideStudio.Desktop;

/// <summary>The spread of one measure over a run's frames, in its own unit.</summary>
public sealed record StatsSummary(double P50, double P95, double P99, double Max, double Mean);
