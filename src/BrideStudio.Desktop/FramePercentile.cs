namespace BrideStudio.Desktop;

/// <summary>Percentiles of sorted frame figures, as every summary of the stats file takes them.</summary>
public static class FramePercentile
{
    /// <summary>The value at share <paramref name="q"/> of the sorted values (nearest index); 0 when there are none.</summary>
    public static double Of(double[] sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(q * (sorted.Length - 1) + 0.5))];
}
